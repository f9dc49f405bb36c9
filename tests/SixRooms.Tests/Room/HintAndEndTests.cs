/*
 * Drives the fixture room's hint question, information button and exit through the headless host,
 * using clicks, taps and simulated seconds, then reads the scene, the save store, the log and the
 * list of requested scenes. kit.Enter puts the room on a real save file and, unless settle is
 * false, runs 2 seconds so that the entrance fade is over before the test acts. Time moves when a
 * test advances the host, so the waits within one test add up, and their sums decide which side of
 * a delayed hand-over an assertion falls on.
 */
using SixRooms.Game.Core;
using SixRooms.Game.Platform.House;
using SixRooms.Game.Room;
using static SixRooms.Tests.RoomFramework.RoomTestKit;

namespace SixRooms.Tests.RoomFramework;

public class HintAndEndTests
{
    /// <summary>
    /// Flag 0 decides which hint is due here: with it stored as True the room saves hint 2, while
    /// the tests that enter a new game find hint 1 in the log.
    /// </summary>
    [Fact]
    public void A_watched_advertisement_leads_to_the_hint_screen_with_the_hint_saved()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter(s => { InProgress(s); s.SetString(StoreKeys.Flag(0), "True"); });
        host.Click("TIPS");
        Assert.True(host.Scene.Picture("ALERT").Visible);
        Assert.Equal("ETC/TIPSSELECT", host.Scene.Picture("ALERT").PicturePath);
        Assert.Equal("ETC/YES", host.Scene.Button("YES").FacePicture.PicturePath);
        host.Click("YES");
        // The null-conditional read makes a missing card fail as an unequal kind instead of
        // throwing.
        Assert.Equal(AdCardKind.Rewarded, host.Ads.ActiveCard?.Kind);
        host.Advance(5.1);                       // the game's clock stands still meanwhile
        Assert.True(host.Ads.ActiveCard!.RewardEarned);
        host.Click("YES");                       // a tap on the card does not reach the room
        Assert.True(host.Ads.CloseCard());
        host.Click("YES");                       // a second YES while the hand-over waits is ignored
        host.Advance(0.6);
        // The scene is requested only after a wait that began when the card closed, so 0.6 s must
        // pass before the request, the two stored numbers and the new scene name can be checked.
        Assert.Equal("Tips", host.RequestedScenes.Last());
        Assert.Equal(2, host.Store.GetInt(StoreKeys.TipsNum));
        Assert.Equal(1, host.Store.GetInt(StoreKeys.ChapterNum));
        Assert.Equal("Tips", host.SceneName);
    }

    [Fact]
    public void With_no_advertisement_the_notice_says_so_and_its_one_button_opens_the_hint()
    {
        using var kit = new RoomTestKit();
        // With adFill false the host has no advertisement to show, so YES leads to the error
        // notice after its delay instead of to a card.
        var host = kit.Enter(s => { InProgress(s); s.SetString(StoreKeys.Flag(0), "True"); }, adFill: false);
        host.Click("TIPS");
        host.Click("YES");
        host.Click("YES");                   // ignored while the first waits
        host.Advance(0.55);
        Assert.Equal("ETC/TIPSERROR", host.Scene.Picture("ALERT").PicturePath);
        // No invisible buttons: the one shown says where it leads.
        Assert.False(host.Scene.Button("YES").Visible);
        Assert.True(host.Scene.Button("NO").Visible);
        Assert.Equal(RoomController.HintAnywayPicture, host.Scene.Button("NO").FacePicture.PicturePath);
        // Guards against the notice handing over by itself: without this check, a room that opened
        // the hint unasked would still satisfy the assertions after NO.
        Assert.DoesNotContain("Tips", host.RequestedScenes);
        host.Click("NO");
        host.Advance(0.1);
        Assert.Equal("Tips", host.RequestedScenes.Last());
        Assert.Equal(2, host.Store.GetInt(StoreKeys.TipsNum));
        Assert.Equal(1, host.Store.GetInt(StoreKeys.ChapterNum));
        Assert.Contains("hint asked: chapter 1, hint 2", host.LogLines);
        Assert.Contains("hint given: chapter 1, hint 2, without an advertisement", host.LogLines);
    }

    /// <summary>
    /// The reward depends on how long the card was up: closed after 2 s it gives nothing, closed
    /// after 5.1 s it gives the hint. CloseCard returns true both times, so the difference shows
    /// only in what the room does next.
    /// </summary>
    [Fact]
    public void An_advertisement_closed_early_keeps_the_question_and_the_next_yes_is_served_another()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter();
        host.Click("TIPS");
        host.Click("YES");
        host.Advance(2);
        Assert.True(host.Ads.CloseCard());
        host.Advance(0.6);
        Assert.True(host.Scene.Picture("ALERT").Visible);
        Assert.Equal("ETC/TIPSSELECT", host.Scene.Picture("ALERT").PicturePath);
        Assert.True(Room(host).disabledUI);
        // Matching just the start of the line catches a hint given by either route, after an
        // advertisement or without one.
        Assert.DoesNotContain(host.LogLines, l => l.StartsWith("hint given", StringComparison.Ordinal));
        host.Click("YES");
        Assert.Equal(AdCardKind.Rewarded, host.Ads.ActiveCard?.Kind);
        host.Advance(5.1);
        Assert.True(host.Ads.CloseCard());
        host.Advance(0.6);
        Assert.Equal("Tips", host.RequestedScenes.Last());
        Assert.Contains("hint given: chapter 1, hint 1, after an advertisement", host.LogLines);
    }

    [Fact]
    public void Closing_the_question_with_no_gives_no_hint_and_gives_input_back()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter(adFill: false);
        var room = Room(host);
        host.Click("TIPS");
        host.Click("NO");
        Assert.False(host.Scene.Picture("ALERT").Visible);
        // The question disappears at once but the input lock outlives it. It is still held right
        // after the click and is gone by 0.55 s, so a test that clicks the room immediately after
        // NO would have its click dropped.
        Assert.True(room.disabledUI);
        host.Advance(0.55);
        Assert.False(room.disabledUI);
        Assert.DoesNotContain("Tips", host.RequestedScenes);
        Assert.Contains("hint asked: chapter 1, hint 1", host.LogLines);
    }

    [Fact]
    public void Answering_no_from_an_item_close_up_returns_to_the_view()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter();
        // Two clicks on the same box open the item's close-up. The question is then asked from
        // there, so NO has to close both the question and the close-up.
        host.Click("ITEMBOX1");
        host.Click("ITEMBOX1");
        Assert.True(Room(host).itemMode);
        host.Click("TIPS");
        host.Click("NO");
        Assert.False(Room(host).itemMode);
        Assert.Equal("Room/1N", host.LayerPicture("BASE"));
    }

    [Fact]
    public void The_information_button_locks_at_once_saves_and_hands_over()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter();
        host.Click("INFO");
        Assert.True(Room(host).disabledUI);
        Assert.False(host.Scene.Button("TURNRIGHT").Visible);
        // Read before any time passes, which shows that the save belongs to the click itself. The
        // scene change comes later, between 0.3 s and 0.6 s.
        Assert.Equal("True", host.Store.GetString(StoreKeys.ButtonStat));
        host.Advance(0.3);
        Assert.Equal("Main", host.SceneName);
        host.Advance(0.3);
        Assert.Equal("Info", host.SceneName);
    }

    [Fact]
    public void The_exit_empties_the_bar_darkens_for_five_seconds_and_loads_the_ending()
    {
        using var kit = new RoomTestKit();
        // BOOK stored as 1 puts an item in the bar, so the check for blank boxes has something to
        // prove. The exit must also change the stored number, from 1 to 21.
        var host = kit.Enter(s => { InProgress(s, "1S"); s.SetString(StoreKeys.Flag(0), "True"); s.SetInt("BOOK", 1); });
        var room = Room(host);
        host.Tap(FixtureRoom.exitPos);
        Assert.All(room.itemBoxes, b => Assert.Equal("BLANK", b.itemName));
        Assert.Equal(21, host.Store.GetInt("BOOK"));
        Assert.Equal("ETC/DARKBLUE", host.LayerPicture("FADE"));
        // The turn is dropped because the exit sequence holds the input, so the direction stays
        // 1S.
        host.Click("TURNRIGHT");
        Assert.Equal("1S", room.directionName);
        // Counted from the tap, the door is still silent at 5.3 s, has sounded by 5.6 s with the
        // room still loaded, and the ending is in place by 6.1 s.
        host.Advance(5.3);
        Assert.DoesNotContain("Main:closeDoor", host.SoundsPlayed);
        host.Advance(0.3);
        Assert.Contains("Main:closeDoor", host.SoundsPlayed);
        Assert.Equal("Main", host.SceneName);
        host.Advance(0.5);
        Assert.Equal("End", host.SceneName);
    }

    [Fact]
    public void The_exit_tapped_during_the_entrance_fade_still_reaches_the_ending()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter(s =>
        {
            // A resumed game has no entrance fade of its own accord, so the entry flag is stored
            // as True to bring it back, and settle: false keeps Enter from running past it.
            InProgress(s, "1S");
            s.SetString(StoreKeys.Flag(0), "True");
            s.SetString(StoreKeys.EntryFlag, "True");
        }, settle: false);
        host.Advance(0.6);                        // taps are back, the card still covers the room
        host.Tap(FixtureRoom.exitPos);
        // Longer than the 6.1 s within which the exit sequence finishes when no entrance fade is
        // running.
        host.Advance(7);
        Assert.Equal("End", host.SceneName);
    }
}
