/*
 * Covers how the fixture room moves between views: turning, going into and out of close-ups,
 * changing area, and the fades that lock input meanwhile. Actions go in as clicks and taps on the
 * headless host, and results are read from the room's public state, the layer pictures and the
 * recorded sounds and requests. Standing views have the scene name BLANK and are identified by
 * direction, while close-ups have a scene name and remember the way back in four stock fields. The
 * fade tests depend on elapsed time, so their Advance calls must be read as one running clock.
 */
using SixRooms.Game.Core;
using static SixRooms.Tests.RoomFramework.RoomTestKit;

namespace SixRooms.Tests.RoomFramework;

public class NavigationTests
{
    /// <summary>
    /// The four look states are set to true before each turn, so a turn that failed to clear one
    /// would be caught in any direction. After four turns the view is 1N again, which is why one
    /// left turn then gives 1W.
    /// </summary>
    [Fact]
    public void Turning_right_four_times_passes_every_direction_and_clears_the_view_states()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter();
        var room = Room(host);
        var seen = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            room.sceneLook = room.sceneLook2 = room.sceneLook3 = room.sceneLook4 = true;
            host.Click("TURNRIGHT");
            seen.Add(host.LayerPicture("BASE")!);
            Assert.False(room.sceneLook || room.sceneLook2 || room.sceneLook3 || room.sceneLook4);
        }
        Assert.Equal(new[] { "Room/1E", "Room/1S", "Room/1W", "Room/1N" }, seen);
        host.Click("TURNLEFT");
        Assert.Equal("1W", room.directionName);
    }

    /// <summary>Each composition changes the pictures on screen; the ones it no longer shows must be let go, or a
    /// tour of the chapter would keep every picture it passed in memory.</summary>
    [Fact]
    public void Every_composition_lets_the_pictures_it_no_longer_shows_go()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter();
        var room = Room(host);
        foreach (var step in new Action[] { () => host.Click("TURNRIGHT"), () => host.Click("TURNLEFT"), room.SetScene })
        {
            // The counter is compared with its value just before the step, so releases made on
            // entering or by an earlier step do not count. SetScene is called directly to cover a
            // recomposition that changes no direction.
            int before = host.Platform.ReleaseRequests;
            step();
            Assert.True(host.Platform.ReleaseRequests > before);
        }
    }

    [Fact]
    public void Composition_puts_folders_in_front_and_loads_no_BLANK_layer()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter();
        Assert.Equal("Room/1N", host.LayerPicture("BASE"));
        Assert.Equal("Room/1N_KEY", host.LayerPicture("OL1"));
        Assert.Null(host.LayerPicture("OL2"));
        // An empty layer would look the same if a BLANK picture had been requested and not found,
        // so the requests themselves are searched.
        Assert.DoesNotContain(host.RequestedPictures, p => p.Contains("BLANK"));

        host.Click("TURNRIGHT");
        host.Tap(FixtureRoom.deskPos);
        host.Tap(FixtureRoom.deeperPos);
        Assert.Equal("CloseUp/DRAWER", host.LayerPicture("BASE"));
        Assert.Equal("CloseUp/DRAWER_COIN", host.LayerPicture("OL1"));
        Assert.True(host.Scene.Button("GOBACK").Visible);
        Assert.False(host.Scene.Button("TURNRIGHT").Visible);
    }

    /// <summary>
    /// The taps lead from DESK through DRAWER, BOX, LID and GEM to STONE. Each step pushes the
    /// scene being left into stock 1 and moves the others down. At GEM the stock is LID, BOX,
    /// DRAWER, DESK, and the tap to STONE pushes DESK out.
    /// </summary>
    [Fact]
    public void The_stock_goes_four_deep_and_drops_the_oldest()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter();
        var room = Room(host);
        host.Click("TURNRIGHT");
        host.Tap(FixtureRoom.deskPos);
        Assert.Equal(("DESK", "BLANK"), (room.sceneName, room.sceneStock1));
        host.Tap(FixtureRoom.deeperPos);
        Assert.Equal(new[] { "DESK", "BLANK", "BLANK", "BLANK" }, Stock(room));
        for (int i = 0; i < 4; i++) host.Tap(FixtureRoom.deeperPos);
        Assert.Equal("STONE", room.sceneName);
        Assert.Equal(new[] { "GEM", "LID", "BOX", "DRAWER" }, Stock(room));

        var back = new List<string>();
        for (int i = 0; i < 5; i++)
        {
            // Both values are made non-zero before each step back, so the reset is tested at every
            // depth and not just the first time.
            room.num1 = 3;
            room.gimmickTrigger = 2;
            host.Click("GOBACK");
            back.Add(room.sceneName);
            Assert.Equal((0, 0), (room.num1, room.gimmickTrigger));
        }
        // DESK was dropped, so the standing view comes one step early.
        Assert.Equal(new[] { "GEM", "LID", "BOX", "DRAWER", "BLANK" }, back);
        Assert.Equal("Room/1E", host.LayerPicture("BASE"));
        Assert.True(host.Scene.Button("TURNRIGHT").Visible);
        Assert.False(host.Scene.Button("GOBACK").Visible);
    }

    /// <summary>
    /// Four deeper taps after the desk end at GEM, where the stock is full. After the pick-up,
    /// GOBACK skips the stocked scenes, lands on BLANK instead of LID and clears the first stock
    /// field.
    /// </summary>
    [Fact]
    public void Picking_up_from_a_deep_close_up_can_return_to_the_standing_view()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter();
        var room = Room(host);
        host.Click("TURNRIGHT");
        host.Tap(FixtureRoom.deskPos);
        for (int i = 0; i < 4; i++) host.Tap(FixtureRoom.deeperPos);
        host.Tap(FixtureRoom.keyPos);
        Assert.True(room.itemMode);
        Assert.Equal("Item/KEY", host.LayerPicture("OL1"));
        Assert.Contains("Main:getItem", host.SoundsPlayed);
        host.Click("GOBACK");
        Assert.Equal(("BLANK", "BLANK"), (room.sceneName, room.sceneStock1));
        Assert.Equal(1, host.Store.GetInt("KEY"));
    }

    /// <summary>
    /// Newest first: the first entry is the scene that GOBACK shows next.
    /// </summary>
    private static string[] Stock(SixRooms.Game.Room.RoomController r) => new[] { r.sceneStock1, r.sceneStock2, r.sceneStock3, r.sceneStock4 };

    /// <summary>
    /// Measured from entry, taps are locked at 0.4 s and free at 0.6 s with the mask still opaque.
    /// It is partly faded at 0.9 s and below zero alpha at 1.9 s. The end of the lock and the end
    /// of the fade are therefore separate moments. The next turn must leave the mask without a
    /// picture and must not start the fade again.
    /// </summary>
    [Fact]
    public void The_entrance_fade_holds_the_chapter_card_then_fades_and_is_not_replayed()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter(settle: false);
        var room = Room(host);
        var mask = host.Scene.Layer("FADE");
        Assert.True(room.disabledUI);
        host.Advance(0.4);
        host.Click("TURNRIGHT");
        Assert.Equal("1N", room.directionName);       // dropped while locked
        host.Advance(0.2);
        Assert.False(room.disabledUI);                 // the alert's delayed release gives taps back at 0.5 s
        Assert.Equal(1f, mask.Alpha);
        Assert.Equal("ETC/EP1", mask.PicturePath);
        host.Advance(0.3);                             // 0.9 s: fading
        Assert.InRange(mask.Alpha, 0.8f, 0.95f);
        host.Advance(1.0);
        Assert.True(mask.Alpha < 0);
        host.Click("TURNRIGHT");
        Assert.Null(mask.PicturePath);
        Assert.Equal("1E", room.directionName);
    }

    [Fact]
    public void Going_through_the_door_plays_the_area_change_fade_and_gives_taps_back_early()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter(s => { InProgress(s); s.SetString(StoreKeys.Flag(0), "True"); s.SetInt("KEY", 21); });
        var room = Room(host);
        host.Tap(FixtureRoom.doorPos);
        Assert.Equal("2S", room.directionName);
        Assert.Equal("ETC/DARKBLUE", host.LayerPicture("FADE"));
        // The new direction is in the store before any time passes, so it does not wait for the
        // fade to finish.
        Assert.Equal("2S", host.Store.GetString(StoreKeys.Direction));
        Assert.True(room.disabledUI);
        host.Advance(0.26);
        Assert.False(room.disabledUI);
        Assert.Equal(1f, host.Scene.Layer("FADE").Alpha);
        host.Advance(1.1);
        Assert.True(host.Scene.Layer("FADE").Alpha < 0);
    }

    /// <summary>
    /// Two locks overlap here. The lever is pulled 0.3 s after the door, so after another 1.2 s the
    /// fade is over while the 2 s sequence still runs, and the turn must be dropped. One more
    /// second makes 2.2 s since the lever, and turning works again.
    /// </summary>
    [Fact]
    public void A_fade_ending_during_a_chapter_sequence_does_not_give_taps_back()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter(s => { InProgress(s, "1N"); s.SetString(StoreKeys.Flag(0), "True"); s.SetInt("KEY", 21); });
        var room = Room(host);
        host.Tap(FixtureRoom.doorPos);          // into area 2 at 2S
        host.Click("TURNRIGHT");                // ignored: the fade holds the lock
        host.Advance(0.3);
        host.Click("TURNRIGHT");
        host.Click("TURNRIGHT");                // 2W, 2N
        host.Tap(FixtureRoom.leverPos);         // a 2 s chapter sequence while the fade still runs
        Assert.True(room.InputLocked);
        host.Advance(1.2);                      // the fade has ended
        Assert.True(host.Scene.Layer("FADE").Alpha < 0);
        host.Click("TURNRIGHT");
        Assert.Equal("2N", room.directionName);
        host.Advance(1.0);
        Assert.True(room.leverPulled);
        Assert.False(room.InputLocked);
        host.Click("TURNRIGHT");
        Assert.Equal("2E", room.directionName);
    }

    [Fact]
    public void A_tap_below_the_picture_area_only_recomposes_without_a_click()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter();
        int before = host.SoundsPlayed.Count();
        int loads = host.RequestedPictures.Count;
        host.Tap(360, 250);
        Assert.Equal(before, host.SoundsPlayed.Count());
        // The log line proves that the tap reached the room, so an unchanged sound count means
        // silence and not a lost tap. The later tap at 600, 600 is the counter-check, as it does
        // play a sound.
        Assert.Contains("X= 360 Y= 250", host.LogLines);
        host.Tap(600, 600);
        Assert.Equal("Main:search", host.SoundsPlayed.Last());
    }
}
