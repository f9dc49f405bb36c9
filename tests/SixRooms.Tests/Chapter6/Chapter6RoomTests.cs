/*
 * Tests the winter room by writing a saved game with chosen flags, items and light, starting the
 * room from it, tapping as a player would and comparing layers, fields, item statuses and sounds.
 * BASE holds the view and the OL layers hold what lies over it, with a light loop on OL10 and
 * short-lived pictures on OL9. The driver's own moves serve for ordinary play, while taps sent
 * straight to the host leave a passing picture or sign up to be checked, and Settle then lets it
 * run out. Where a test sets a room field by hand, SetScene must follow before the pictures agree
 * with it.
 */
using SixRooms.Game.Core;
using SixRooms.Tests.Kit;
using SixRooms.Game.Platform;
using static SixRooms.Tests.Chapter6.Chapter6Setup;
using A = SixRooms.Game.Chapters.Chapter6.Chapter6Answers;
using G = SixRooms.Game.Chapters.Chapter6.GameController6;
using T = SixRooms.Game.Chapters.Chapter6.Chapter6Table;

namespace SixRooms.Tests.Chapter6;

/// <summary>The winter room's views, light loops, codes and timed sequences, case by case.</summary>
public class Chapter6RoomTests
{
    // ---- Views ----

    [Fact]
    public void A_new_game_starts_in_the_light_with_the_bear_and_without_the_key_in_the_music_box()
    {
        // No store is given, so this is a new game and not a saved one as in most of the tests
        // below.
        var d = new Chapter6Driver();
        Assert.True(d.Room.lightOn);
        Assert.Equal(("Room6/BN", "Room6/BN_BEAR"), (d.Host.LayerPicture("BASE"), d.Host.LayerPicture("OL1")));
        Assert.Equal(G.OWNED, d.Status(G.CAMERA));
        // The camera is owned while all the persisted items stand at ORIGIN, so it is not one of
        // them: the room hands it out at the start instead of reading it from the store.
        Assert.All(Game.Chapters.Chapter6.Chapter6Items.PersistedItems, n => Assert.Equal(G.ORIGIN, d.Status(n)));
        d.Face("BS");
        Assert.Equal("Room6/BS", d.Host.LayerPicture("BASE"));
        Assert.Null(d.Host.LayerPicture("OL1"));
    }

    /// <summary>
    /// Each row gives the view, flags, items, light, base picture and what lies on OL1. The rows
    /// with the bear gone or the fire out matter most: an overlay that the items alone would call
    /// for must then be missing.
    /// </summary>
    public static TheoryData<string, string[], (string, int)[], bool, string, string?> StandingViews => new()
    {
        { "BN", Array.Empty<string>(), new[] { Disposed(G.HAT) }, true, "Room6/BN_CABLE", "Room6/BN_BEAR_HAT" },
        { "BN", Array.Empty<string>(), new[] { Disposed(G.HAT), Disposed(G.CABLE) }, true, "Room6/BN_ON", "Room6/BN_BEAR_HAT" },
        { "BN", new[] { "bearGimmick" }, new[] { Disposed(G.HAT), Disposed(G.CABLE) }, true, "Room6/BN_ON", null },
        { "BN", Array.Empty<string>(), Array.Empty<(string, int)>(), false, "Room6/BN_DARK", null },
        { "BE", Array.Empty<string>(), Array.Empty<(string, int)>(), false, "Room6/BE_DARK", null },
        { "BW", new[] { "boardOff" }, Array.Empty<(string, int)>(), false, "Room6/BW_HOLE_BOOK_DARK", null },
        { "BW", new[] { "boardOff" }, new[] { Owned(G.CHRBOOK_LOCK) }, true, "Room6/BW_HOLE", null },
        { "BS", Array.Empty<string>(), new[] { Disposed(G.ZENMAI) }, false, "Room6/BS_DARK", "Room6/BS_ZENMAI_DARK" },
        { "BS", new[] { "firePlaceGimmick" }, new[] { Disposed(G.ZENMAI) }, true, "Room6/BS_END", null },
    };

    /// <summary>
    /// A null in the last column is a check too: it demands an empty layer, so an overlay left over
    /// from another state fails the test.
    /// </summary>
    [Theory]
    [MemberData(nameof(StandingViews))]
    public void Standing_views_follow_the_state_and_the_light(string view, string[] flags, (string, int)[] items, bool light, string base0, string? ol1)
    {
        var d = Start(InProgress(view, "BLANK", flags, Items(items), light));
        Assert.Equal(base0, d.Host.LayerPicture("BASE"));
        Assert.Equal(ol1, d.Host.LayerPicture("OL1"));
    }

    /// <summary>The fireplace close up shows the music box on the mantel as "BS" does: with its key once it is in.</summary>
    public static TheoryData<string[], (string, int)[], bool, string, string?> FireplaceCloseUps => new()
    {
        { Array.Empty<string>(), Array.Empty<(string, int)>(), true, "CloseUp6/FIREPLACE", null },
        { Array.Empty<string>(), new[] { Disposed(G.ZENMAI) }, true, "CloseUp6/FIREPLACE", "CloseUp6/FIREPLACE_ZENMAI" },
        { Array.Empty<string>(), new[] { Disposed(G.ZENMAI) }, false, "CloseUp6/FIREPLACE_DARK", "CloseUp6/FIREPLACE_ZENMAI_DARK" },
        { new[] { "firePlaceGimmick" }, new[] { Disposed(G.ZENMAI) }, false, "CloseUp6/FIREPLACE_END_DARK", null },
    };

    /// <summary>
    /// The last row has the key in the box and still expects no overlay, because the picture of the
    /// fireplace after the fire does without it, in the dark as in the light.
    /// </summary>
    [Theory]
    [MemberData(nameof(FireplaceCloseUps))]
    public void The_fireplace_close_up_shows_the_key_in_the_music_box_as_the_room_does(string[] flags, (string, int)[] items, bool light, string base0, string? ol1)
    {
        var d = Start(InProgress("BS", "FIREPLACE", flags, Items(items), light));
        Assert.Equal(base0, d.Host.LayerPicture("BASE"));
        Assert.Equal(ol1, d.Host.LayerPicture("OL1"));
    }

    /// <summary>
    /// The first three rows fit the head, at two places on the extinguisher and with the two items
    /// swapped; the last two show that a bare tap or another selected item does not.
    /// </summary>
    public static TheoryData<string, string?, float, float, bool> HeadFittings => new()
    {
        // item looked at, item selected, where the tap goes, the head is fitted
        { G.EXTINGUISHER, G.EXTHEAD, 360, 700, true },
        { G.EXTINGUISHER, G.EXTHEAD, 360, 1000, true },
        { G.EXTHEAD, G.EXTINGUISHER, 360, 800, true },
        { G.EXTINGUISHER, null, 360, 700, false },
        { G.EXTINGUISHER, G.HAT, 360, 700, false },
    };

    /// <summary>The head goes on the way items are used: select it, tap the extinguisher anywhere (or the other
    /// way round).</summary>
    [Theory]
    [MemberData(nameof(HeadFittings))]
    public void The_head_is_fitted_by_selecting_it_and_tapping_the_extinguisher(string shown, string? selected, float x, float y, bool fitted)
    {
        var d = Start(InProgress(items: Items(Owned(G.EXTINGUISHER), Owned(G.EXTHEAD), Owned(G.HAT))));
        d.Examine(shown);
        if (selected != null) d.Select(selected);
        d.Tap(Chapter6Driver.At(x, y));
        // Fitting uses up the head and creates a third item, EXTINGUISHER2. A failed try must
        // leave the head owned and the new item at ORIGIN, or a player could lose the head or gain
        // the extinguisher for nothing.
        Assert.Equal(fitted ? G.OWNED : G.ORIGIN, d.Status(G.EXTINGUISHER2));
        Assert.Equal(fitted ? G.DISPOSED : G.OWNED, d.Status(G.EXTHEAD));
        if (fitted) Assert.Equal("Item/EXTINGUISHER2", d.Host.LayerPicture("OL1"));
    }

    /// <summary>
    /// The dials and the switch have layers of their own, OL2 to OL4, so leaving the panel has to
    /// clear them as well as change the picture on OL1.
    /// </summary>
    [Fact]
    public void The_extinguishers_panel_shows_its_dials_and_switch_only_while_it_is_open_and_the_hose_is_not()
    {
        var d = Start(InProgress(items: Items(Owned(G.EXTINGUISHER2))));
        d.Examine(G.EXTINGUISHER2);
        Assert.Equal("Item/EXTINGUISHER2", d.Host.LayerPicture("OL1"));
        d.Tap(T.extheadPos);
        Assert.Equal(("Item/EX_PUZZLE_OUT", "Item/EX_PUZZLE_M0", "Item/EX_PUZZLE_IN0", "Item/EX_PUZZLE_OFF"),
            (d.Host.LayerPicture("OL1"), d.Host.LayerPicture("OL2"), d.Host.LayerPicture("OL3"), d.Host.LayerPicture("OL4")));
        // Nine taps on the inner dial go once round its eight positions and end at 1. The outer
        // dial is tapped again after the switch is set and stays at 1, since a set panel holds its
        // dials fast.
        d.Tap(Chapter6Driver.OuterDial).Tap(Chapter6Driver.InnerDial, 9).Tap(T.exPuzzleSetPos).Tap(Chapter6Driver.OuterDial);
        Assert.Equal((1, 1, true), (d.Room.exPuzzleM, d.Room.exPuzzleIn, d.Room.exSet));
        Assert.Equal("Item/EX_PUZZLE_ON", d.Host.LayerPicture("OL4"));
        // The hose view is forced through the field, so that only the composing of the layers is
        // tested and not the way there.
        d.Room.itemLook2 = true;
        d.Room.SetScene();
        Assert.Equal("Item/EXTINGUISHER2_HOSE", d.Host.LayerPicture("OL1"));
        Assert.Null(d.Host.LayerPicture("OL2"));
    }

    // ---- The light loops ----

    /// <summary>Runs frames until the light loop lights something (it starts, and starts each cycle, in the dark).</summary>
    private static string AdvanceToLit(Chapter6Driver d)
    {
        // Waits at most four seconds, so a loop that does not run ends in a failed comparison with
        // "nothing lit" instead of hanging the test.
        for (int i = 0; i < 60 * 4 && d.Host.LayerPicture("OL10") == null; i++) d.Host.Step();
        return d.Host.LayerPicture("OL10") ?? "nothing lit";
    }

    /// <summary>
    /// Follows one loop through starting, leaving and coming back. The frame number outlives the
    /// visit, so the third light comes next rather than the first.
    /// </summary>
    [Fact]
    public void The_lit_trees_loop_starts_with_the_view_stops_when_it_is_left_and_resumes_where_it_stopped()
    {
        var d = Start(InProgress("BN", "BLANK", null, Items(Disposed(G.HAT), Disposed(G.CABLE))));
        d.Tap(T.chrTreePos);
        Assert.True(d.Room.nowTreeAnime);
        Assert.Equal("CloseUp6/CHR_TREE_ON_BRIGHT1", AdvanceToLit(d));
        // Just over the time of one lit step takes the loop into the dark gap; without it the next
        // call would return at once with the first light, which is still on.
        d.Host.Advance(G.LoopStepLit + 0.05);
        Assert.Equal("CloseUp6/CHR_TREE_ON_BRIGHT2", AdvanceToLit(d));
        // A tap on the tree itself must neither stop the loop nor move it on.
        d.Host.Tap(T.allPos);
        Assert.Equal("CloseUp6/CHR_TREE_ON_BRIGHT2", d.Host.LayerPicture("OL10"));
        d.Back();
        Assert.False(d.Room.nowTreeAnime);
        // Five seconds would be enough for further steps, so a loop that went on unseen after Back
        // would show up in treeLightFrame.
        d.Host.Advance(5);
        Assert.Equal(2, d.Room.treeLightFrame);
        d.Tap(T.chrTreePos);
        Assert.Equal("CloseUp6/CHR_TREE_ON_BRIGHT3", AdvanceToLit(d));
        // The room logs each start, stop and frame number. Other lines are filtered out, and what
        // remains proves that the loop was started twice and that no frame was repeated or
        // skipped.
        var lines = d.Host.LogLines.Where(l => l is "STARTTREE" or "STOPTREE" or "1" or "2" or "3").ToArray();
        Assert.Equal(new[] { "STARTTREE", "1", "2", "STOPTREE", "STARTTREE", "3" }, lines);
    }

    /// <summary>
    /// The order within a cycle differs: the front of the tree counts up from 1, the back counts
    /// down from its highest frame. A player reads a code from this order, so it must not be turned
    /// round.
    /// </summary>
    public static TheoryData<string, string, int[]> LoopOrders => new()
    {
        // close-up, its frames, the frames of one cycle in order
        { "CHR_TREE", "CloseUp6/CHR_TREE_ON_BRIGHT", Enumerable.Range(1, A.TreeLightFrames).ToArray() },
        { "TREE_BACK", "CloseUp6/TREE_BACK_BRIGHT", Enumerable.Range(1, A.TreeBackFrames).Reverse().ToArray() },
    };

    /// <summary>What the loop shows, frame by frame, collapsed into runs: the picture (null: all dark) and how
    /// many frames it stayed.</summary>
    private static List<(string? Picture, int Frames)> Runs(Chapter6Driver d, double seconds)
    {
        // The layer is read before each frame is run, so the picture standing at the start is
        // counted too. A picture that stays lengthens the last run and a change begins a new one.
        var runs = new List<(string?, int)>();
        for (int i = 0; i < seconds * 60; i++)
        {
            var p = d.Host.LayerPicture("OL10");
            if (runs.Count > 0 && runs[^1].Item1 == p) runs[^1] = (p, runs[^1].Item2 + 1);
            else runs.Add((p, 1));
            d.Host.Step();
        }
        return runs;
    }

    /// <summary>Each cycle starts after a long dark pause and every light goes dark before the next, so that the
    /// loop's start can be seen and a light lit twice in a row reads as two steps.</summary>
    [Theory]
    [MemberData(nameof(LoopOrders))]
    public void The_light_loops_start_dark_and_go_dark_between_steps(string scene, string frames, int[] order)
    {
        var d = Start(InProgress("BN", scene, new[] { "bearGimmick" }, Items(Disposed(G.CABLE))));
        // One cycle is the pause at its start, a lit time for each step and a gap between steps,
        // which is one gap fewer than there are steps: three lights make three lit times and two
        // gaps.
        double cycle = G.LoopStartGap + order.Length * G.LoopStepLit + (order.Length - 1) * G.LoopStepGap;
        // Two cycles and half a second are recorded, so that after the first long pause a whole
        // cycle still follows, wherever the recording began.
        var runs = Runs(d, cycle * 2 + 0.5);
        // from the first dark pause on: pause, light, gap, light, ..., light, pause, ...
        int start = runs.FindIndex(r => r.Picture == null && r.Frames >= G.LoopStartGap * 60 - 2);
        // The pause is told from the gaps between lights by its length. Two frames are allowed for
        // rounding, here and in the check of the gaps.
        Assert.True(start >= 0, "no dark pause before a cycle");
        // After the pause the runs alternate between light and dark, so step k has its light at 2k
        // and its dark at 2k + 1. The dark after the last light is the next cycle's pause, which
        // is long enough to pass as a gap.
        var cycleRuns = runs.Skip(start + 1).Take(order.Length * 2).ToList();
        for (int k = 0; k < order.Length; k++)
        {
            Assert.Equal(frames + order[k], cycleRuns[2 * k].Picture);
            Assert.Null(cycleRuns[2 * k + 1].Picture);
            Assert.True(cycleRuns[2 * k + 1].Frames >= G.LoopStepGap * 60 - 2, "too short a gap after step " + (k + 1));
        }
    }

    /// <summary>
    /// No name of a frame in one light begins with the name used in the other, so StartsWith is
    /// enough to tell them apart.
    /// </summary>
    public static TheoryData<string, bool, string, string, string> LightLoops => new()
    {
        // close-up, light on, its base, the loop's frames, the frames of the other light
        { "CHR_TREE", true, "CloseUp6/CHR_TREE_ON", "CloseUp6/CHR_TREE_ON_BRIGHT", "CloseUp6/CHR_TREE_DARK_BRIGHT" },
        { "CHR_TREE", false, "CloseUp6/CHR_TREE_DARK", "CloseUp6/CHR_TREE_DARK_BRIGHT", "CloseUp6/CHR_TREE_ON_BRIGHT" },
        { "TREE_BACK", true, "CloseUp6/TREE_BACK", "CloseUp6/TREE_BACK_BRIGHT", "CloseUp6/TREE_BACK_DARK_BRIGHT" },
        { "TREE_BACK", false, "CloseUp6/TREE_BACK_DARK", "CloseUp6/TREE_BACK_DARK_BRIGHT", "CloseUp6/TREE_BACK_BRIGHT" },
    };

    /// <summary>Each loop shows the frames of the light as it is: a loop paused in one light and resumed in the
    /// other shows the other light's frames at once.</summary>
    [Theory]
    [MemberData(nameof(LightLoops))]
    public void The_light_loops_follow_the_light(string scene, bool light, string expectedBase, string frames, string otherFrames)
    {
        // The room starts in the opposite light, so the loop has already shown the wrong frames
        // for what follows and would go on with them if it kept its old picture names.
        var d = Start(InProgress("BN", scene, new[] { "bearGimmick", "switchGimmick" }, Items(Disposed(G.CABLE)), lightOn: !light));
        Assert.StartsWith(otherFrames, AdvanceToLit(d));
        d.Back();
        // Light and close-up are set by hand between Back and SetScene: the loop is paused at that
        // moment and has to pick up the new light when it is resumed.
        d.Room.lightOn = light;
        d.Room.sceneName = scene;
        d.Room.SetScene();
        Assert.Equal(expectedBase, d.Host.LayerPicture("BASE"));
        Assert.StartsWith(frames, AdvanceToLit(d));
        // Looks again a little later, because the first frame after the change could be right and
        // the following ones not.
        d.Host.Advance(1.2);
        Assert.StartsWith(frames, AdvanceToLit(d));
    }

    public static TheoryData<string, bool, bool> LoopCases => new()
    {
        // close-up, cable in, the tree's loop runs
        { "CHR_TREE", true, true },
        { "CHR_TREE", false, false },
        { "PLUG", true, false },
    };

    /// <summary>
    /// The room's flag and the coroutine are both checked, since a flag that says the loop runs
    /// while the coroutine stands still, or the reverse, would leave the tree dark or light up
    /// another view.
    /// </summary>
    [Theory]
    [MemberData(nameof(LoopCases))]
    public void The_trees_loop_runs_only_on_the_lit_tree(string scene, bool cableIn, bool runs)
    {
        var d = Start(InProgress("BN", scene, null, cableIn ? Items(Disposed(G.CABLE)) : null));
        Assert.Equal(runs, d.Room.nowTreeAnime);
        Assert.Equal(runs, d.Room.CTreeAnime.IsRunning);
    }

    /// <summary>
    /// An item's close-up covers the view, so the loop has to stop under it and start again on
    /// Back. In the dark it begins with frame 3, the first of the order that counts down.
    /// </summary>
    [Fact]
    public void The_back_of_the_trees_loop_follows_the_light_and_stops_under_an_item_close_up()
    {
        var d = Start(InProgress("BN", "TREE_BACK", new[] { "bearGimmick" }, Items(Owned(G.KEY)), lightOn: false));
        Assert.True(d.Room.nowTreeBackAnime);
        Assert.Equal("CloseUp6/TREE_BACK_DARK", d.Host.LayerPicture("BASE"));
        Assert.Equal("CloseUp6/TREE_BACK_DARK_BRIGHT3", AdvanceToLit(d));
        d.Examine(G.KEY);
        Assert.False(d.Room.nowTreeBackAnime);
        Assert.Contains("STOPTREEBACK", d.Host.LogLines);
        d.Back();
        Assert.True(d.Room.nowTreeBackAnime);
    }

    // ---- Taps ----

    [Theory]
    [InlineData(50, 770, true)]
    [InlineData(50, 1000, false)]
    [InlineData(170, 770, false)]
    public void The_back_of_the_tree_opens_only_where_its_two_rectangles_overlap(float x, float y, bool opens)
    {
        // The point is tapped as a hotspot two units wide, so the tap lands exactly there; one
        // inside only one of the two rectangles leaves the player at the counter.
        var d = Start(InProgress("BN", "COUNTER_BACK", new[] { "bearGimmick" }));
        d.Tap(Chapter6Driver.At(x, y));
        Assert.Equal(opens ? "TREE_BACK" : "COUNTER_BACK", d.Room.sceneName);
    }

    /// <summary>
    /// The first tap opens the bubble, the second closes it without a sound, and the third opens it
    /// again for the timing. These go through the host, because the bubble closes by itself after a
    /// while.
    /// </summary>
    [Fact]
    public void A_tap_while_the_bears_bubble_shows_only_closes_it_and_left_alone_it_stays_three_seconds()
    {
        var d = Start(InProgress("BN", "BEAR_CHR"));
        d.Host.Tap(T.bearBubblePos);
        Assert.True(d.Room.bubbleShown);
        Assert.Equal("CloseUp6/BEAR_BUBBLE_SANTAHAT", d.Host.LayerPicture("OL8"));
        // The sounds are counted before the closing tap; an equal count afterwards proves that the
        // tap was used up by the bubble and not also answered as a new tap on the bear.
        int sounds = d.Host.SoundsPlayed.Count();
        d.Host.Tap(T.bearBubblePos);
        Assert.Equal(sounds, d.Host.SoundsPlayed.Count());
        Assert.False(d.Room.bubbleShown);
        d.Host.Tap(T.bearBubblePos);
        // The two checks stand on either side of three seconds, at 2.5 and at 3.1, so a small
        // change of frame timing does not upset them.
        d.Host.Advance(2.5);
        Assert.True(d.Room.bubbleShown);
        d.Host.Advance(0.6);
        Assert.False(d.Room.bubbleShown);
        Assert.Null(d.Host.LayerPicture("OL8"));
    }

    /// <summary>
    /// The tree no longer opens its close-up once there is nothing left to do there, but its
    /// hotspot must not swallow the way to the counter.
    /// </summary>
    [Fact]
    public void Once_the_bear_is_gone_and_the_head_taken_the_tree_only_clicks_and_the_counter_is_still_reached()
    {
        var d = Start(InProgress("BN", "BLANK", new[] { "bearGimmick" }, Items(Owned(G.EXTHEAD), Disposed(G.CABLE))));
        d.Tap(T.chrTreePos);
        Assert.Equal("BLANK", d.Room.sceneName);
        Assert.EndsWith(":search", d.Host.SoundsPlayed.Last());
        d.Tap(T.goCounterBackPos);
        Assert.Equal("COUNTER_BACK", d.Room.sceneName);
    }

    /// <summary>
    /// The file name carries the chapter's number, and the log line tells that the key was
    /// answered.
    /// </summary>
    [Fact]
    public void The_S_key_saves_a_screenshot_and_says_so()
    {
        var d = new Chapter6Driver();
        d.Host.PressKey(GameKey.S);
        Assert.Equal(new[] { "episode6.png" }, d.Host.Platform.Screenshots);
        Assert.Contains("screenshot", d.Host.LogLines);
    }

    // ---- Codes ----

    [Fact]
    public void The_hat_code_forgives_a_wrong_first_button_and_opens_only_while_the_hat_is_inside()
    {
        var d = Start(InProgress("BE", "ROOM_EL"));
        var code = A.HatCode;
        var first = code[0] == A.GREEN ? T.hatGPos : T.hatRPos;
        var other = code[0] == A.GREEN ? T.hatRPos : T.hatGPos;
        // These are the code's first three presses. The next press of first makes 4; the one after
        // is wrong but may begin the code, so the count is 1. Three times other then gives 2, 3
        // and, wrong at the fourth place, 0.
        d.Tap(first).Tap(other).Tap(other);
        Assert.Equal(3, d.Room.gimmickTrigger);
        d.Tap(first).Tap(first);
        Assert.Equal(1, d.Room.gimmickTrigger);
        d.Tap(other, 3);
        Assert.Equal(0, d.Room.gimmickTrigger);
        // the ninth press completes an entry that is not the code: its lamps flash and go out, and it starts over
        d.Host.Tap(first);
        Assert.Equal(Game.Room.RoomController.WrongPicture, d.Room.SignShown);
        d.Settle();
        // The entry has to be cleared together with the count, or the marks left over would cut
        // the next full code short.
        Assert.Equal((0, 0), (d.Room.gimmickTrigger, d.Room.entryCount));
        Assert.Null(d.Host.LayerPicture("OL1"));
        foreach (int b in code) d.Tap(b == A.GREEN ? T.hatGPos : T.hatRPos);
        Assert.True(d.Room.hatGimmick);
        Assert.Equal(G.OWNED, d.Status(G.HAT));

        // Once the hat has been taken and used, the same code must not hand it out a second time
        // or move the player out of the close-up.
        var after = Start(InProgress("BE", "ROOM_EL", new[] { "hatGimmick" }, Items(Disposed(G.HAT))));
        foreach (int b in code) after.Tap(b == A.GREEN ? T.hatGPos : T.hatRPos);
        Assert.Equal(G.DISPOSED, after.Status(G.HAT));
        Assert.Equal("ROOM_EL", after.Room.sceneName);
    }

    /// <summary>
    /// Each tap on a row adds one turn and goes from 3 back to 0: the bottom row passes 2 and 3 to
    /// reach 0. That does not solve the puzzle, since the top row still stands at 3; its one tap
    /// does.
    /// </summary>
    [Fact]
    public void The_wooden_trees_rows_cycle_and_the_puzzle_is_solved_when_all_stand_at_0()
    {
        var d = Start(InProgress("BW", "DOOR_WL"));
        d.Tap(T.doorOpenPos).Tap(T.doorOpenPos);
        Assert.Equal(A.TreeStart, new[] { d.Room.num1, d.Room.num2, d.Room.num3 });
        // The rows are set by hand so that the test does not depend on the positions they start
        // from, which the line above has checked.
        d.Room.num1 = 3; d.Room.num2 = 0; d.Room.num3 = 1;
        d.Tap(T.treeBPos);
        Assert.Equal(2, d.Room.num3);
        d.Tap(T.treeBPos).Tap(T.treeBPos);
        Assert.Equal(0, d.Room.num3);
        Assert.False(d.Room.treeGimmick);
        Assert.Equal("CloseUp6/ROOM_WL_T3", d.Host.LayerPicture("OL1"));
        d.Tap(T.treeTPos);
        Assert.True(d.Room.treeGimmick);
        Assert.Equal("CloseUp6/ROOM_WL_UP", d.Host.LayerPicture("BASE"));
    }

    /// <summary>
    /// The switches first take a code, and work the light only after it is solved. Until then a
    /// wrong entry must leave the light on, as the check after the fourth press shows.
    /// </summary>
    [Fact]
    public void The_switch_code_puts_the_light_out_then_every_switch_toggles_it_without_a_flash()
    {
        var store = InProgress("BN", "SWITCH", new[] { "bearGimmick" });
        var d = Start(store);
        var code = A.SwitchCode;
        d.Tap(T.SwitchPos[code[0]]).Tap(T.SwitchPos[code[1]]).Tap(T.SwitchPos[code[0]]);
        // The third press is wrong as the code's third but right as its first, so the count falls
        // to 1 instead of 0.
        Assert.Equal(1, d.Room.gimmickTrigger);
        // the fourth press completes an entry that is not the code: it flashes, goes out and starts over
        d.Host.Tap(T.SwitchPos[code[2]]);
        Assert.Equal(Game.Room.RoomController.WrongPicture, d.Room.SignShown);
        d.Settle();
        Assert.Equal((0, 0, true), (d.Room.gimmickTrigger, d.Room.entryCount, d.Room.lightOn));
        foreach (int s in code) d.Tap(T.SwitchPos[s]);
        Assert.True(d.Room.switchGimmick);
        Assert.False(d.Room.lightOn);
        // The light is saved as text and must be in the store at once, or a restart would bring it
        // back on.
        Assert.Equal("False", store.GetString(Flag("lightOn")));
        Assert.Equal("CloseUp6/SWITCH_DARK", d.Host.LayerPicture("BASE"));
        d.Host.Tap(T.switch3Pos);
        Assert.True(d.Room.lightOn);
        // OL9 stays empty: once the switches work the light, the changed base picture is the only
        // answer to a press.
        Assert.Null(d.Host.LayerPicture("OL9"));
        Assert.Equal("CloseUp6/SWITCH", d.Host.LayerPicture("BASE"));
    }

    /// <summary>
    /// Unlike the hat and the switches, the register does not start over by itself. One wrong
    /// button spoils the whole entry, even if the right first button follows, and only the lever or
    /// leaving clears it.
    /// </summary>
    [Fact]
    public void The_register_spoils_its_count_on_a_wrong_button_until_the_lever_and_needs_the_book()
    {
        var d = Start(InProgress("BN", "CASHIER_CHR", new[] { "bearGimmick" }));
        var code = A.RegisterCode;
        d.Tap(T.CashierButtonPos[code[0] - 1]);
        // Buttons are numbered from 1 and positions from 0, so code[1] % 4 is the position of the
        // button after the right one, and after 4 it comes round to button 1. The press is wrong
        // whatever the code is.
        d.Tap(T.CashierButtonPos[code[1] % 4]);
        Assert.Equal(A.RegisterSpoiled, d.Room.gimmickTrigger);
        d.Tap(T.CashierButtonPos[code[0] - 1]);
        Assert.Equal(A.RegisterSpoiled, d.Room.gimmickTrigger);
        // the lever on a wrong entry: the lever moves, the display flashes "wrong" and clears
        d.Host.Tap(T.cashierLeverPos);
        Assert.Equal("CloseUp6/CASHIER_CHR_LEVER_ON", d.Host.LayerPicture("OL9"));
        Assert.Equal(Game.Room.RoomController.WrongPicture, d.Room.SignShown);
        d.Settle();
        Assert.Equal((0, 0), (d.Room.gimmickTrigger, d.Room.entryCount));
        Assert.Null(d.Host.LayerPicture("OL2"));
        foreach (int b in code) d.Tap(T.CashierButtonPos[b - 1]);
        d.Tap(T.cashierLeverPos);
        // The code was right but the book is not owned, so the register stays shut. The second
        // room below differs only in owning it, and opening the register uses the book up.
        Assert.False(d.Room.cashierGimmick);

        var withBook = Start(InProgress("BN", "CASHIER_CHR", new[] { "bearGimmick" }, Items(Owned(G.CHRBOOK))));
        foreach (int b in code) withBook.Tap(T.CashierButtonPos[b - 1]);
        withBook.Tap(T.cashierLeverPos);
        Assert.True(withBook.Room.cashierGimmick);
        Assert.Equal(G.DISPOSED, withBook.Status(G.CHRBOOK));
        Assert.Equal("CloseUp6/CASHIER_CHR_OPEN", withBook.Host.LayerPicture("BASE"));
    }

    public static TheoryData<string, TouchPoint, TouchPoint?, string, int> EntryCases => new()
    {
        // close-up, the key pressed, the control that clears the entry (or none), the entry's pictures, marks at most
        { "CASHIER_CHR", T.cashier2Pos, T.cashierLeverPos, "CloseUp6/CASHIER_CHR_ENTRY", A.RegisterCode.Length },
        { "ROOM_EL", T.hatRPos, null, "CloseUp6/ROOM_EL_ENTRY", A.HatCode.Length },
        { "SWITCH", T.switch3Pos, null, "CloseUp6/SWITCH_ENTRY", A.SwitchCode.Length },
    };

    /// <summary>Each press of a code shows one more mark, right or wrong; the register's lever and leaving clear
    /// them; the codes without a lever start their marks afresh after a full row.</summary>
    [Theory]
    [MemberData(nameof(EntryCases))]
    public void Every_press_of_a_code_shows_a_mark(string scene, TouchPoint key, TouchPoint? clears, string entry, int length)
    {
        // Each close-up belongs to a wall, so the view is chosen to match and Back has somewhere
        // to return to.
        var d = Start(InProgress(scene == "ROOM_EL" ? "BE" : "BN", scene, new[] { "bearGimmick" }));
        string layer = scene == "CASHIER_CHR" ? "OL2" : "OL1";
        Assert.Null(d.Host.LayerPicture(layer));
        d.Tap(key);
        Assert.Equal(entry + 1, d.Host.LayerPicture(layer));
        // With the press before, that makes one more than the code is long. The register holds at
        // a full row, while the others have cleared themselves and show one mark: for the four
        // switches, the fifth press is mark 1 again.
        d.Tap(key, length);
        Assert.Equal(entry + (clears == null ? 1 : length), d.Host.LayerPicture(layer));
        if (clears != null)
        {
            d.Tap(clears);
            Assert.Null(d.Host.LayerPicture(layer));
        }
        d.Tap(key).Back();
        Assert.Equal(0, d.Room.entryCount);
    }

    // ---- The fireplace ----

    private static Chapter6Driver ReadyAtTheFire(string[]? flags = null, bool dials = true) =>
        Start(InProgress("BS", "FIREPLACE", (flags ?? Array.Empty<string>()).Append("exSet").ToArray(), Items(Owned(G.EXTINGUISHER2)))
            .Also(s =>
            {
                // The dials must be in the store before Start reads it. Wrong dials differ only in
                // the outer one, so the test of wrong dials relies on ExtinguisherOuter not being
                // 0.
                s.SetInt(StoreKeys.Int(0), dials ? A.ExtinguisherOuter : 0);
                s.SetInt(StoreKeys.Int(1), A.ExtinguisherInner);
            }));

    /// <summary>
    /// Putting the fire out leaves the close-up and uses up both the extinguisher and the camera,
    /// but does not end the chapter yet: that takes one more tap on the fireplace.
    /// </summary>
    [Fact]
    public void The_extinguisher_set_to_the_clock_puts_the_fire_out_and_the_fireplace_then_ends_the_chapter()
    {
        var d = ReadyAtTheFire();
        d.Use(G.EXTINGUISHER2, T.allPos);
        Assert.True(d.Room.firePlaceGimmick);
        Assert.Equal("BLANK", d.Room.sceneName);
        Assert.Equal((G.DISPOSED, G.DISPOSED), (d.Status(G.EXTINGUISHER2), d.Status(G.CAMERA)));
        Assert.Contains("Main6:spray", d.Host.SoundsPlayed);
        Assert.Equal("Room6/BS_END", d.Host.LayerPicture("BASE"));
        d.Tap(T.firePlacePos);
        Assert.Equal("End", d.Host.SceneName);
    }

    /// <summary>
    /// The panel is set and the inner dial is right here, so neither of them is enough without the
    /// outer one.
    /// </summary>
    [Fact]
    public void Wrong_dials_leave_the_fire_burning()
    {
        var d = ReadyAtTheFire(dials: false);
        d.Use(G.EXTINGUISHER2, T.allPos);
        Assert.False(d.Room.firePlaceGimmick);
    }

    /// <summary>
    /// The store has the fire already out and the extinguisher still owned with the right dials.
    /// Nothing may be used up or sprayed a second time, and the player stays in the close-up.
    /// </summary>
    [Fact]
    public void Once_the_fire_is_out_the_extinguisher_cannot_put_it_out_again()
    {
        var d = ReadyAtTheFire(new[] { "firePlaceGimmick" });
        d.Use(G.EXTINGUISHER2, T.allPos);
        Assert.Equal("FIREPLACE", d.Room.sceneName);
        Assert.Equal(G.OWNED, d.Status(G.EXTINGUISHER2));
        Assert.DoesNotContain("Main6:spray", d.Host.SoundsPlayed);
        Assert.Equal("CloseUp6/FIREPLACE_END", d.Host.LayerPicture("BASE"));
    }

    /// <summary>
    /// The camera is given at each start rather than loaded, so the start has to look at
    /// firePlaceGimmick. The second room shows that the same save without that flag does get it.
    /// </summary>
    [Fact]
    public void After_the_fire_is_out_the_camera_is_not_given_back_on_a_new_start()
    {
        var d = Start(InProgress("BS", "BLANK", new[] { "firePlaceGimmick" }));
        Assert.Equal(G.ORIGIN, d.Status(G.CAMERA));
        var before = Start(InProgress("BS", "BLANK"));
        Assert.Equal(G.OWNED, before.Status(G.CAMERA));
    }

    // ---- Hints ----

    public static TheoryData<string[], (string, int)[], int> HintCases => new()
    {
        { Array.Empty<string>(), Array.Empty<(string, int)>(), 1 },
        { new[] { "hatGimmick" }, Array.Empty<(string, int)>(), 2 },
        { new[] { "hatGimmick", "treeGimmick" }, Array.Empty<(string, int)>(), 3 },
        { new[] { "hatGimmick", "treeGimmick" }, new[] { Disposed(G.CABLE) }, 4 },
        { new[] { "hatGimmick", "treeGimmick", "musicBoxGimmick" }, new[] { Disposed(G.CABLE) }, 5 },
        { new[] { "hatGimmick", "treeGimmick", "musicBoxGimmick", "switchGimmick" }, new[] { Disposed(G.CABLE) }, 6 },
        { new[] { "hatGimmick", "treeGimmick", "musicBoxGimmick", "switchGimmick", "boardOff" }, new[] { Disposed(G.CABLE) }, 7 },
        { new[] { "hatGimmick", "treeGimmick", "musicBoxGimmick", "switchGimmick", "boardOff", "musicBoxGimmick2" }, new[] { Disposed(G.CABLE) }, 8 },
        { new[] { "hatGimmick", "treeGimmick", "musicBoxGimmick", "switchGimmick", "boardOff", "musicBoxGimmick2", "cashierGimmick" }, new[] { Disposed(G.CABLE) }, 9 },
    };

    /// <summary>
    /// The flags are looked at in the order of play and the first one missing decides: with the hat
    /// and the tree done but the cable not plugged in, the hint is 3, and after the cable it is 4.
    /// </summary>
    [Theory]
    [MemberData(nameof(HintCases))]
    public void The_bird_asks_for_the_hint_of_the_first_step_not_done(string[] flags, (string, int)[] items, int hint)
    {
        var d = Start(InProgress("BE", "BIRD_CHR", flags, Items(items)));
        d.Tap(T.birdHintPos);
        Assert.Equal(hint, d.Room.tipsNum);
        // Asking for a hint holds the input, unlike the other answers of the bird. Both languages'
        // pictures must exist for the number, so a new step needs a pair of them.
        Assert.True(d.Room.InputLocked);
        Assert.True(Pictures.Book.Has("Tips/TIPS6_" + hint) && Pictures.Book.Has("Tips/TIPS6_" + hint + "J"));
    }
}

internal static class StoreExtensions
{
    /// <summary>
    /// Runs the change on the value and returns that value, so a store can be altered in the middle
    /// of an expression, before the call around it uses it.
    /// </summary>
    public static T Also<T>(this T value, Action<T> change)
    {
        change(value);
        return value;
    }
}

/// <summary>The presses players found answered by nothing: each thing there only to be looked at glints when
/// tapped (and rattles when shut fast), but not under a selected item, which gets the "nothing happens" sign.</summary>
public class Chapter6GlimpseTests
{
    /// <summary>
    /// Builds a row for each glimpse in the table, so a new one is tested without a change here.
    /// Only its name is passed on, to be looked up again in the test.
    /// </summary>
    public static TheoryData<string, string, string> Things()
    {
        var data = new TheoryData<string, string, string>();
        foreach (var g in T.Glimpses)
        {
            // A view with a two-letter name is a wall seen standing, such as BN; longer names are
            // close-ups.
            bool standing = g.View.Length == 2;
            // A close-up also needs the wall it belongs to. Those not named here count as BN, so a
            // glimpse in a close-up on another wall has to be added to this choice.
            data.Add(standing ? g.View : g.View == "FIREPLACE" || g.View == "MUSICBOX" ? "BS" : g.View is "ROOM_WR" ? "BW" : "BN",
                standing ? "BLANK" : g.View, g.Name);
        }
        return data;
    }

    /// <summary>
    /// Covers the glint, the rattle and the case of a selected item in one run. Names must be
    /// unique in the table, or Single throws.
    /// </summary>
    [Theory]
    [MemberData(nameof(Things))]
    public void A_thing_only_to_look_at_glints_when_tapped(string direction, string scene, string name)
    {
        var g = T.Glimpses.Single(x => x.Name == name);
        // the doors, the bird and the music box open in the light: they glint in the dark
        bool dark = name.Contains("_DOOR_") || name is "BE_BIRD" or "BS_MUSICBOX";
        // The hat is owned so that there is something to select later, and the music box has its
        // key in.
        var store = InProgress(direction, scene, null, Items(Disposed(G.ZENMAI), Owned(G.HAT)), lightOn: !dark);
        var d = Start(store);
        d.Host.Tap(g.Spot);
        Assert.Equal((scene == "BLANK" ? "Room6/" : "CloseUp6/") + G.GlimpsePicture(g), d.Host.LayerPicture("OL9"));
        // Compares both ways: a thing marked as shut must rattle, and one that is not must stay
        // silent.
        Assert.Equal(g.Shut, d.Host.SoundsPlayed.Contains("Main6:locked"));
        // The first glint has to be gone before the second tap, or an empty OL9 would prove
        // nothing about the selected hat.
        d.Settle();
        d.Select(G.HAT);
        d.Host.Tap(g.Spot);
        Assert.Null(d.Host.LayerPicture("OL9"));
    }
}

/// <summary>The room and its close-ups agree on the music box's drawers: each tune's drawer stays open once its
/// tune was played, in the box's close-up, in the south view and in the mantel's close-up, by day and at night.</summary>
public class Chapter6DrawerTests
{
    /// <summary>
    /// The second drawer's picture takes the place of the first one's on the same layer, so there
    /// is one picture for each stage. The layer depends on the view: OL5 in the box's close-up, OL2
    /// elsewhere.
    /// </summary>
    public static TheoryData<string[], bool, string, string, string, string?> Drawers => new()
    {
        // flags, light, view, close-up, layer, its picture
        { Array.Empty<string>(), true, "BS", "MUSICBOX", "OL5", null },
        { new[] { "musicBoxGimmick" }, true, "BS", "MUSICBOX", "OL5", "CloseUp6/MUSICBOX_DRAWER1" },
        { new[] { "musicBoxGimmick", "musicBoxGimmick2" }, true, "BS", "MUSICBOX", "OL5", "CloseUp6/MUSICBOX_DRAWER2" },
        { Array.Empty<string>(), true, "BS", "BLANK", "OL2", null },
        { new[] { "musicBoxGimmick" }, true, "BS", "BLANK", "OL2", "Room6/BS_DRAWER1" },
        { new[] { "musicBoxGimmick", "musicBoxGimmick2", "switchGimmick" }, false, "BS", "BLANK", "OL2", "Room6/BS_DRAWER2_DARK" },
        { new[] { "musicBoxGimmick" }, true, "BS", "FIREPLACE", "OL2", "CloseUp6/FIREPLACE_DRAWER1" },
        { new[] { "musicBoxGimmick", "switchGimmick" }, false, "BS", "FIREPLACE", "OL2", "CloseUp6/FIREPLACE_DRAWER1_DARK" },
    };

    /// <summary>
    /// The drawers are drawn from the saved flags alone, with no tune played in the test, so this
    /// also shows that they are still open after a restart.
    /// </summary>
    [Theory]
    [MemberData(nameof(Drawers))]
    public void The_music_boxs_open_drawers_show_wherever_the_box_does(string[] flags, bool light, string view, string scene, string layer, string? picture)
    {
        var d = Start(InProgress(view, scene, flags, Items(Disposed(G.ZENMAI), Owned(G.KEY)), light));
        Assert.Equal(picture, d.Host.LayerPicture(layer));
    }
}

/// <summary>
/// Checks that a selected item shown to the bird gets the "nothing happens" sign instead of a hint:
/// the close-up stays and the input is not held, as it would be for a hint. The tap goes through
/// the host so that the sign is still up when it is read.
/// </summary>
public class Chapter6BirdTests
{
    [Fact]
    public void An_item_shown_to_the_bird_asks_for_no_hint_and_does_nothing()
    {
        var d = Start(InProgress("BE", "BIRD_CHR", null, Items(Owned(G.HAT))));
        d.Select(G.HAT);
        d.Host.Tap(T.birdHintPos);
        Assert.Equal(Game.Room.RoomController.NothingHappensPicture, d.Room.SignShown);
        Assert.Equal("BIRD_CHR", d.Room.sceneName);
        Assert.False(d.Room.InputLocked);
    }
}

/// <summary>
/// Checks that the red case seen from the room follows two item statuses: KEY used up means that it
/// is open, and an extinguisher already taken means that it is empty. While it is shut OL2 has no
/// picture, and in the dark the overlay has a picture of its own.
/// </summary>
public class Chapter6CaseTests
{
    [Theory]
    [InlineData(G.ORIGIN, G.ORIGIN, true, null)]
    [InlineData(G.DISPOSED, G.ORIGIN, true, "Room6/BN_CASE_OPEN")]
    [InlineData(G.DISPOSED, G.OWNED, true, "Room6/BN_CASE_EMPTY")]
    [InlineData(G.DISPOSED, G.OWNED, false, "Room6/BN_CASE_EMPTY_DARK")]
    public void The_room_shows_the_red_case_as_its_close_up_does(int key, int extinguisher, bool light, string? overlay)
    {
        var d = Start(InProgress("BN", "BLANK", new[] { "bearGimmick", "switchGimmick" }, Items(("KEY", key), ("EXTINGUISHER", extinguisher)), light));
        Assert.Equal(overlay, d.Host.LayerPicture("OL2"));
    }
}
