/*
 * Checks what the player sees and hears after a press: pressed keys, the bear's bubble, the
 * wrong-code blink, the nothing-happens sign and the shared timed sequences. Tests put FixtureRoom
 * into a chosen view through the save, trigger a sequence by a tap or one of the room's public
 * wrappers, and move the host's clock to points just before and after a change is due. RestartCode
 * is tested on its own, without a room.
 */
using SixRooms.Game.Core;
using SixRooms.Game.Room;
using static SixRooms.Tests.RoomFramework.RoomTestKit;

namespace SixRooms.Tests.RoomFramework;

/// <summary>Every press answered on screen, and the sequences the chapters share.</summary>
public class FeedbackTests
{
    /// <summary>
    /// Turns a RoomLayer number into the name the host knows: the base layer is "BASE", and layer n
    /// is "OL" followed by n.
    /// </summary>
    private static string? Layer(SixRooms.Headless.HeadlessHost host, int layer) =>
        host.LayerPicture(layer == RoomLayer.Base ? "BASE" : "OL" + layer);

    [Fact]
    public void A_pressed_key_lasts_its_minimum_through_compositions_and_ends_with_the_view()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter(s => InProgress(s, scene: "BOX"));
        var room = Room(host);
        // Asks for 0.05 s but is still shown after 0.1 s, so the minimum time counts and not the
        // shorter one asked for.
        room.MomentAnime("CloseUp/KEY_1", 0.05f);
        host.Advance(0.1);
        room.SetScene();                                  // a composition of the same view keeps it
        Assert.Equal("CloseUp/KEY_1", Layer(host, RoomLayer.Pressed));
        room.MomentAnime("CloseUp/KEY_2", 0.05f);         // a later press replaces it and has its own time
        // KEY_2 is now 0.15 s old and KEY_1's press 0.25 s old. KEY_2 is gone after a further 0.1
        // s, so the minimum lies between 0.15 and 0.25 s, and KEY_1's timer has not cut KEY_2
        // short.
        host.Advance(0.15);
        Assert.Equal("CloseUp/KEY_2", Layer(host, RoomLayer.Pressed));
        host.Advance(0.1);
        Assert.Null(Layer(host, RoomLayer.Pressed));

        // 0.3 s has not begun to run when GOBACK is clicked, so a picture that vanishes was ended
        // by leaving the view and not by its timer.
        room.MomentAnime("CloseUp/KEY_3", 0.3f);
        host.Click("GOBACK");                             // leaving the view ends it at once
        Assert.Null(Layer(host, RoomLayer.Pressed));
    }

    [Fact]
    public void The_bubble_stays_three_seconds_or_until_the_next_tap_which_only_closes_it()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter(s => InProgress(s, scene: "DESK"));
        var room = Room(host);
        room.Speak();
        Assert.Contains("Main:bearVoice", host.SoundsPlayed);
        host.Advance(2.9);
        Assert.Equal("CloseUp/DESK_BUBBLE", Layer(host, RoomLayer.Bubble));
        host.Advance(0.2);
        Assert.Null(Layer(host, RoomLayer.Bubble));

        room.Speak();
        host.Tap(FixtureRoom.deeperPos);                  // would open the drawer, but only closes the bubble
        Assert.Equal("DESK", room.sceneName);
        Assert.Null(Layer(host, RoomLayer.Bubble));
        host.Tap(FixtureRoom.deeperPos);
        Assert.Equal("DRAWER", room.sceneName);

        // An old bubble's timer never takes a newer bubble away early.
        host.Click("GOBACK");
        room.Speak();
        // The first bubble's timer would run out at 3 s, which is 1 s into the second bubble. The
        // check comes 1.5 s into the second, after the old timer's end and before the new one's.
        host.Advance(2);
        host.Tap(360, 900);
        room.Speak();
        host.Advance(1.5);
        Assert.Equal("CloseUp/DESK_BUBBLE", Layer(host, RoomLayer.Bubble));
    }

    [Fact]
    public void A_wrong_code_flashes_its_marks_with_the_wrong_sign_then_clears_them_and_gives_input_back()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter(s => InProgress(s, scene: "BOX"));
        var room = Room(host);
        // Each press raises marks[0] by one, so two presses draw BOX_MARKS2.
        room.PressMark();
        room.PressMark();
        var marksLayer = RoomLayer.FirstOverlay + 1;
        Assert.Equal("CloseUp/BOX_MARKS2", Layer(host, marksLayer));
        room.ConfirmWrongMarks();
        Assert.True(room.InputLocked);
        Assert.Contains("Main:locked", host.SoundsPlayed);
        Assert.Equal(RoomController.WrongPicture, room.SignShown);
        var seen = new List<string?>();
        // Samples before stepping, so the first entry is the screen right after the wrong code was
        // confirmed. The 40 frames must outlast the whole blink, as the checks below expect the
        // marks reset and input unlocked.
        for (int f = 0; f < 40; f++)
        {
            seen.Add(Layer(host, marksLayer));
            host.Step();
        }
        // cleared, shown, cleared, shown, cleared: the marks blink twice and stay cleared
        var runs = seen.Where((v, i) => i == 0 || v != seen[i - 1]).ToArray();
        Assert.Equal(new[] { null, "CloseUp/BOX_MARKS2", null, "CloseUp/BOX_MARKS2", null }, runs);
        Assert.Equal(0, room.marks[0]);
        Assert.False(room.InputLocked);
        Assert.Null(room.SignShown);
    }

    [Fact]
    public void An_item_used_where_it_does_nothing_shows_the_sign_and_one_that_does_something_does_not()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter();
        var room = Room(host);
        // Boxes follow the order of the items held: camera in box 1, key in box 2, coin in box 3.
        room.Give("KEY", RoomController.OWNED);
        room.Give("COIN", RoomController.OWNED);

        host.Tap(360, 900);                               // nothing selected: no sign
        Assert.Null(room.SignShown);

        host.Click("ITEMBOX3");                           // the coin, on the wall of 1N
        Assert.Equal("COIN", room.hotItemName);
        // Misses doorPos, whose x runs from 300 to 420, so the room has no action for the coin
        // here.
        host.Tap(600, 1200);
        Assert.Equal(RoomController.NothingHappensPicture, room.SignShown);
        host.Advance(RoomController.NothingHappensSeconds + 0.1);
        Assert.Null(room.SignShown);

        host.Click("ITEMBOX2");                           // the key on the door: it opens
        Assert.Equal("KEY", room.hotItemName);
        host.Tap(FixtureRoom.doorPos);
        Assert.True(room.doorOpen);
        Assert.Null(room.SignShown);

        room.Give("COIN", RoomController.OWNED);
        host.Click("TURNRIGHT");
        // The key was disposed of at the door, so the coin has moved up from box 3 to box 2.
        host.Click("ITEMBOX2");                           // the coin again; walking to the desk is no use of it
        Assert.Equal("COIN", room.hotItemName);
        // Opening the desk returns false from CheckStandingViewAction, just as a missed tap does,
        // yet no sign may follow because the view changed.
        host.Tap(FixtureRoom.deskPos);
        Assert.Equal("DESK", room.sceneName);
        Assert.Null(room.SignShown);

        host.Click("ITEMBOX1");                           // the camera takes a photo, it is not "used"
        host.Tap(600, 1200);
        Assert.Null(room.SignShown);
    }

    [Fact]
    public void Picture_then_finish_locks_shows_clears_then_finishes_composes_and_saves()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter(s => InProgress(s, direction: "2N"));
        var room = Room(host);
        room.PullLever();
        Assert.True(room.InputLocked);
        Assert.Equal("CloseUp/LEVER_ON", Layer(host, RoomLayer.Pressed));
        // Checks the gap between the two halves of the sequence: the picture is already cleared,
        // but the finishing action has not yet set leverPulled.
        host.Advance(0.25);
        Assert.Null(Layer(host, RoomLayer.Pressed));
        Assert.False(room.leverPulled);
        host.Advance(1);
        Assert.False(room.InputLocked);
        Assert.True(room.leverPulled);
        // leverPulled is the second flag registered in FixtureRoom.Keys, hence index 1. The lambda
        // sets only the field, so the stored value shows that the shared sequence saves.
        Assert.Equal("True", host.Store.GetString(StoreKeys.Flag(1)));
        Assert.Contains("Main:cashier", host.SoundsPlayed);
    }

    [Fact]
    public void The_bear_takes_an_item_closes_its_bubble_and_shows_what_it_gave_back_saved()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter(s => { InProgress(s, scene: "DESK"); s.SetInt("COIN", 1); });
        var room = Room(host);
        room.Speak();
        room.GiveCoinToBear();
        Assert.False(room.bubbleShown);
        Assert.True(room.InputLocked);
        // The coin's disposal reaches the store as soon as the bear takes it, while the sequence
        // is still running; the new scene is checked after it ends.
        Assert.Equal(FixtureRoom.DISPOSED, host.Store.GetInt("COIN"));
        host.Advance(2.1);
        Assert.False(room.InputLocked);
        Assert.Equal("DRAWER", room.sceneName);
        Assert.Equal("DRAWER", host.Store.GetString(StoreKeys.Scene));
        Assert.Equal(2, host.SoundsPlayed.Count(s => s == "Main:drop"));
    }

    [Theory]
    // presses, then the count after each of them (code 1 2 1 3)
    [InlineData(new[] { 1, 2, 1, 3 }, new[] { 1, 2, 3, 4 })]
    [InlineData(new[] { 2, 1, 2, 2 }, new[] { 0, 1, 2, 0 })]
    [InlineData(new[] { 1, 2, 1, 1, 2, 1, 3 }, new[] { 1, 2, 3, 1, 2, 3, 4 })]   // a wrong 1 starts again at once
    [InlineData(new[] { 1, 2, 1, 3, 1 }, new[] { 1, 2, 3, 4, 1 })]               // a press after the code is a new try
    public void A_restart_code_starts_again_at_a_wrong_press(int[] presses, int[] counts)
    {
        int[] code = { 1, 2, 1, 3 };
        int count = 0;
        // The lambda carries count from press to press, and ToArray runs it once per press, in
        // order, before IsComplete reads count below.
        var seen = presses.Select(p => count = RestartCode.Next(count, p, code)).ToArray();
        Assert.Equal(counts, seen);
        // Completion depends on the last count alone: 1 2 1 3 1 passes through 4 but ends at 1, so
        // it is no longer complete.
        Assert.Equal(counts[^1] == 4, RestartCode.IsComplete(count, code));
    }
}
