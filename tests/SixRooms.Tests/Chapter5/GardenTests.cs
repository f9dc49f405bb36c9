/*
 * Plays the garden through the Garden helper and checks its rules: finished chapters decide which
 * statues stand, turning them in StatueOrder raises statueStat, and the gate opens on complete
 * progress or refuses and resets it. Tests judge the result by layer pictures, by sounds played
 * since a mark and by values in the store. Helper moves that settle run animations out, while a
 * direct Host.Tap leaves one in progress so that the moment in between can be examined. Each test
 * creates its own Garden, and reopening it keeps the store but replaces the driver.
 */
using SixRooms.Tests.Kit;
using SixRooms.Game.Chapters.Chapter5;
using SixRooms.Game.Core;
using static SixRooms.Game.Chapters.Chapter5.Chapter5Table;

namespace SixRooms.Tests.Chapter5;

public class GardenTests
{
    /// <summary>
    /// The statues in the enum's order, for checks where sequence is irrelevant; the puzzle's
    /// sequence is StatueOrder.
    /// </summary>
    private static readonly Statue[] All = Enum.GetValues<Statue>();

    /// <summary>
    /// Each count from 1 to 4 adds one statue: Pear, Mikan, Grape, then the remaining one. The row
    /// for 6 shows that a count past 4 changes nothing more.
    /// </summary>
    public static TheoryData<int, Statue[]> StandingByChaptersFinished => new()
    {
        { 0, Array.Empty<Statue>() },
        { 1, new[] { Statue.Pear } },
        { 2, new[] { Statue.Pear, Statue.Mikan } },
        { 3, new[] { Statue.Pear, Statue.Grape, Statue.Mikan } },
        { 4, All },
        { 6, All },
    };

    /// <summary>From an empty game with this many chapters finished: the statues that stand are drawn and
    /// turn when tapped in the statue order, the others only click; the gate refuses unless all four
    /// stand, and with all four it opens, and a second tap ends the game on the final ending.</summary>
    [Theory]
    [MemberData(nameof(StandingByChaptersFinished))]
    public void Walkthrough_by_chapters_finished(int stageCleared, Statue[] standing)
    {
        using var g = new Garden(stageCleared);
        Assert.Equal("Main5", g.Host.SceneName);
        Assert.Equal(North, g.Room.directionName);
        Assert.Contains("ETC/EP5", g.Host.RequestedPictures);

        // This pass looks before anything is touched: a standing statue shows its rest frame 0,
        // and a missing one leaves its layer empty.
        foreach (var s in All)
        {
            g.Face(ViewOf(s));
            string? shown = g.Layer(LayerOf(s));
            if (standing.Contains(s)) Assert.Equal("Room5/" + StatueFrame(s, 0), shown);
            else Assert.Null(shown);
        }
        g.Face(East);
        Assert.Equal("Room5/AE_TREE", g.Layer(5));

        foreach (var s in StatueOrder)
        {
            g.Face(ViewOf(s));
            // The mark is taken after facing the view, so sounds made on the way there are not
            // counted.
            int mark = g.SoundMark;
            g.TapAndSettle(HotspotOf(s));
            if (standing.Contains(s))
            {
                Assert.Equal(new[] { "Main5:rockwall" }, g.SoundsSince(mark));
                Assert.Equal("Room5/" + StatueFrame(s, TurnedFrame), g.Layer(LayerOf(s)));
                // All frames from rest to turned must have been requested, which shows that the
                // statue turned step by step and did not jump to the end.
                for (int f = 0; f <= TurnedFrame; f++) Assert.Contains("Room5/" + StatueFrame(s, f), g.Host.RequestedPictures);
            }
            else
            {
                // The hotspot of a missing statue still answers, with the plain search sound and
                // no picture.
                Assert.Equal(new[] { "Main5:search" }, g.SoundsSince(mark));
                Assert.Null(g.Layer(LayerOf(s)));
            }
        }

        g.Face(South);
        bool gate = stageCleared >= 4;
        // The base picture itself depends on whether all four statues stand, before the gate is
        // ever tapped.
        Assert.Equal(gate ? "Room5/AS_BEAR" : "Room5/AS", g.Layer(0));

        int before = g.SoundMark;
        g.TapAndSettle(gatePos);
        if (!gate)
        {
            Assert.Equal(new[] { "Main5:locked" }, g.SoundsSince(before));
            // The refusal also undoes the turns: with one chapter finished Pear was turned just
            // above, yet now no statue counts as turned and the stored progress is 0.
            Assert.Equal(0, g.Room.statueStat);
            Assert.All(All, s => Assert.False(g.Room.IsTurned(s)));
            Assert.Equal("False", g.Store.GetString(StoreKeys.Flag(4)));
            Assert.Equal(0, g.Store.GetInt(StoreKeys.Int(0)));
            Assert.All(g.Host.RequestedScenes, n => Assert.Equal("Main5", n));
            Pictures.AssertAllDrawn(g.RequestedInGarden);
            // The rest concerns the way out, which exists only with all four statues standing.
            return;
        }

        Assert.Equal(new[] { "Main5:gate" }, g.SoundsSince(before));
        Assert.Equal("Room5/AS_OPEN", g.Layer(0));
        // Tapped without settling, because the next checks look at the departure while it is under
        // way: input is locked, and after 5.5 seconds the room is still loaded behind the dark
        // fade.
        g.Host.Tap(gatePos);
        Assert.True(g.Room.InputLocked);
        g.Host.Advance(5.5);
        Assert.Equal("Main5", g.Host.SceneName);
        Assert.Equal("ETC/DARKBLUE", g.Host.LayerPicture("FADE"));
        Assert.True(g.Host.RunUntilIdle());
        Assert.Contains("Main5:closeDoor", g.Host.SoundsPlayed);
        Assert.Equal("End2", g.Host.SceneName);

        // What the room wrote on its way out.
        for (int k = 0; k < 8; k++) Assert.Equal("True", g.Store.GetString("FLAG" + k));
        Assert.Equal(4, g.Store.GetInt(StoreKeys.Int(0)));
        Assert.Equal(South, g.Store.GetString(StoreKeys.Direction));
        Assert.Equal("BLANK", g.Store.GetString(StoreKeys.Scene));
        Assert.False(g.Store.HasKey(StoreKeys.TipsNum));
        Pictures.AssertAllDrawn(g.RequestedInGarden);
        // The ending closed the chapter and recorded nothing more as finished.
        Assert.Equal(0, g.Store.GetInt(StoreKeys.ChapterNum));
        // The count stays as it was, so finishing the garden does not register as one more
        // finished chapter, even from 6.
        Assert.Equal(stageCleared, g.Store.GetInt(StoreKeys.StageCleared));
    }

    [Fact]
    public void From_the_title_through_the_menu_to_the_final_ending_with_a_restart_halfway()
    {
        // The room is not entered on construction, so that the entry through the title and menu is
        // the first one.
        using var g = new Garden(4, open: false);
        g.EnterFromTitle();
        Assert.False(g.Room.Resumed);
        Assert.Equal(5, g.Store.GetInt(StoreKeys.ChapterNum));
        g.TurnStatue(StatueOrder[0]);
        g.TurnStatue(StatueOrder[1]);
        // Quitting with two statues turned leaves a half-solved garden in the store for the second
        // entry to resume.
        g.Host.Quit();

        // Back from the title straight into the garden, where the order starts afresh.
        g.EnterFromTitle();
        Assert.True(g.Room.Resumed);
        // The view is restored, and it is that of the second statue because the player last stood
        // there; the progress is not restored.
        Assert.Equal(ViewOf(StatueOrder[1]), g.Room.directionName);
        Assert.Equal(0, g.Room.statueStat);
        // All four are turned again, since the two from before the restart no longer count.
        foreach (var s in StatueOrder) g.TurnStatue(s);
        g.TapGate();
        g.Host.Tap(gatePos);
        Assert.True(g.Host.RunUntilIdle());

        Assert.Equal("End2", g.Host.SceneName);
        Assert.Equal(0, g.Store.GetInt(StoreKeys.ChapterNum));
        Assert.Equal(0, g.Store.GetInt(StoreKeys.ChapterSelect));
        Assert.Equal(4, g.Store.GetInt(StoreKeys.StageCleared));
        Assert.Contains("End2:endingTheme", g.Host.SoundsPlayed);
    }

    [Fact]
    public void A_statue_turned_out_of_order_leaves_the_progress_and_the_gate_then_resets_everything()
    {
        using var g = new Garden(4);
        g.TurnStatue(StatueOrder[0]);
        g.TurnStatue(StatueOrder[1]);
        // The fourth statue is turned third. It turns visibly but adds no progress, so the count
        // runs 1, 2, 2 and then 3 when the third statue follows. All four end up turned with
        // progress short of 4, which is why the gate refuses.
        g.TurnStatue(StatueOrder[3]);
        Assert.Equal(2, g.Room.statueStat);
        g.TurnStatue(StatueOrder[2]);
        Assert.Equal(3, g.Room.statueStat);
        Assert.All(All, s => Assert.True(g.Room.IsTurned(s)));

        g.Face(South);
        int mark = g.SoundMark;
        // A tap without settling, so that the sign is caught while it still shows the wrong-order
        // picture.
        g.Host.Tap(gatePos);
        Assert.Equal(GameController5.WrongPicture, g.Room.SignShown);   // the wrong order is shown, not only heard
        g.TapAndSettle(gatePos);                                          // a tap during the flash is ignored
        // Two taps but a single locked sound: this is the proof that the second one was ignored.
        Assert.Equal(new[] { "Main5:locked" }, g.SoundsSince(mark));
        Assert.Equal("Room5/AS_BEAR", g.Layer(0));
        Assert.Equal(0, g.Store.GetInt(StoreKeys.Int(0)));

        // The statues stand at rest again and the right order now opens the gate.
        g.Face(East);
        Assert.Equal("Room5/" + StatueFrame(Statue.Pear, 0), g.Layer(1));
        // A full pass in the right order works without reopening the room, so the refusal left
        // nothing behind that blocks a new attempt.
        foreach (var s in StatueOrder) g.TurnStatue(s);
        g.TapGate();
        Assert.Equal("Room5/AS_OPEN", g.Layer(0));
    }

    [Fact]
    public void A_turned_statue_does_not_turn_again_and_input_waits_while_one_turns()
    {
        using var g = new Garden(4);
        g.Face(East);
        // Starts Pear's turn and leaves it running. The tap on Grape and the turn button that
        // follow must both be lost, not queued, which the view and Grape's state confirm once all
        // is idle.
        g.Host.Tap(statueLeftPos);
        Assert.True(g.Room.InputLocked);
        g.Host.Tap(statueRightPos);
        g.Host.Click("TURNRIGHT");
        Assert.True(g.Host.RunUntilIdle());
        Assert.Equal(East, g.Room.directionName);
        Assert.True(g.Room.IsTurned(Statue.Pear));
        Assert.False(g.Room.IsTurned(Statue.Grape));
        Assert.False(g.Room.InputLocked);

        int mark = g.SoundMark;
        g.TapAndSettle(statueLeftPos);
        // The search sound alone, without rockwall, shows that no second turn began.
        Assert.Equal(new[] { "Main5:search" }, g.SoundsSince(mark));
    }

    [Fact]
    public void Coming_back_clears_the_turned_statues_and_the_progress_but_keeps_those_that_stand()
    {
        using var g = new Garden(2);
        g.TurnStatue(Statue.Pear);
        // Flag 4 records that Pear is turned; the refusal in the walkthrough expects the same flag
        // to be False again.
        Assert.Equal("True", g.Store.GetString(StoreKeys.Flag(4)));

        g.Host.Click("INFO");
        g.Host.Advance(1);
        Assert.Equal("Info", g.Host.RequestedScenes.Last());

        // A statue that stood once keeps standing, whatever the count of finished chapters says now.
        g.Store.SetInt(StoreKeys.StageCleared, 1);

        // Opens a new driver on the same store, which is how the test returns from the info
        // screen.
        g.Open();
        Assert.True(g.Room.Resumed);
        Assert.Equal(East, g.Room.directionName);
        Assert.False(g.Room.IsTurned(Statue.Pear));
        Assert.Equal(0, g.Room.statueStat);
        Assert.True(g.Room.IsStanding(Statue.Pear));
        // Mikan is the telling case: a count of 1 alone would give only Pear, so it stands because
        // that was remembered. Grape never stood and stays absent.
        Assert.True(g.Room.IsStanding(Statue.Mikan));
        Assert.False(g.Room.IsStanding(Statue.Grape));
        Assert.Equal("Room5/" + StatueFrame(Statue.Pear, 0), g.Layer(1));
        g.Face(West);
        Assert.Equal("Room5/" + StatueFrame(Statue.Mikan, 0), g.Layer(2));
    }

    [Fact]
    public void The_open_gate_shuts_when_turning_away_and_opens_again_at_once()
    {
        using var g = new Garden(6);
        foreach (var s in StatueOrder) g.TurnStatue(s);
        g.TapGate();
        Assert.Equal("Room5/AS_OPEN", g.Layer(0));
        // One turn left and one right lead back to the south view, where the gate is drawn shut
        // again.
        g.Host.Click("TURNLEFT");
        g.Host.Click("TURNRIGHT");
        Assert.Equal("Room5/AS_BEAR", g.Layer(0));
        int mark = g.SoundMark;
        // A single tap reopens the gate with no statue turned again, so turning away shuts it
        // without losing the progress.
        g.TapAndSettle(gatePos);
        Assert.Equal(new[] { "Main5:gate" }, g.SoundsSince(mark));
        Assert.Equal("Room5/AS_OPEN", g.Layer(0));
        // Opening the gate does not leave the garden; the ending needs a further tap on the open
        // gate.
        Assert.DoesNotContain("End2", g.Host.RequestedScenes);
    }

    [Fact]
    public void The_fountain_runs_on_the_north_view_pauses_away_from_it_and_continues_where_it_paused()
    {
        using var g = new Garden(0);
        Assert.Equal("Room5/AN_8", g.Layer(0));
        var seen = new List<string>();
        for (int i = 0; i < 70; i++)
        {
            g.Host.Step();
            var f = g.Layer(3)!;
            // A frame stays up for several steps, so it is noted only when it differs from the one
            // before.
            if (seen.Count == 0 || seen[^1] != f) seen.Add(f);
        }
        Assert.True(seen.Count >= 8);
        for (int i = 1; i < seen.Count; i++)
        {
            int a = int.Parse(seen[i - 1]["Room5/AN_".Length..]), b = int.Parse(seen[i]["Room5/AN_".Length..]);
            // Frames count from 1 to 8 and wrap: 3 is followed by 4, and 8 % 8 + 1 gives 1.
            Assert.Equal(a % 8 + 1, b);
        }

        // A tap on the fountain only clicks: the water goes on and its sound is not cut.
        var stream = g.Room.streamSound!;
        // A point on the fountain given in raw coordinates; the stream's sound, the animation and
        // the record of audio stops are all checked after it.
        g.Host.Tap(360, 800);
        Assert.True(stream.IsPlaying);
        Assert.True(g.Room.FTAnime.IsRunning);
        Assert.DoesNotContain(g.Host.Platform.AudioEvents, e => e.Action == Game.Platform.AudioAction.Stop && e.ClipName == "stream");

        int paused = g.Room.fountainFrame;
        g.Host.Click("TURNRIGHT");
        Assert.False(g.Room.FTAnime.IsRunning);
        Assert.False(stream.IsPlaying);
        Assert.Contains(g.Host.Platform.AudioEvents, e => e.Action == Game.Platform.AudioAction.Stop && e.ClipName == "stream");
        g.Host.Advance(3);
        // Three seconds away from the view must not advance the frame, so the animation is paused
        // and not merely hidden.
        Assert.Equal(paused, g.Room.fountainFrame);

        g.Host.Click("TURNLEFT");
        Assert.True(g.Room.FTAnime.IsRunning);
        // Coming back shows the next frame at once: paused on 5, it resumes on 6, and paused on 8,
        // on 1.
        Assert.Equal(paused % 8 + 1, g.Room.fountainFrame);
        Assert.Equal("Room5/AN_" + g.Room.fountainFrame, g.Layer(3));
        Assert.True(stream.IsPlaying);
        Assert.False(g.Room.InputLocked);
    }
}
