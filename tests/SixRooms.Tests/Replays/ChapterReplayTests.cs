/*
 * Holds a chapter's replay file to its walkthrough in two ways. One test records the walkthrough
 * afresh and compares the file with it step by step, then as whole text; the other plays the file
 * headless into a real save, closes that save and reads the values back. Both tests sit in an
 * abstract base, so xUnit runs them once for each concrete class below, which supplies the replay,
 * the expected values and, where needed, its own scene check. The file on disk is what the tests
 * share, and the first rewrites it before comparing when the write variable is "1".
 */
using SixRooms.Game.Core;
using SixRooms.Desktop.Platform;
using SixRooms.Game.Hosting;
using SixRooms.Headless;

namespace SixRooms.Tests.Replays;

/// <summary>A chapter's committed replay (played in the real window by the end-to-end tests) stays its walkthrough's,
/// and plays to the ending through the headless game at the window's fastest and slowest frames. Each chapter is a
/// small class of its own, with the values its ending must leave saved.</summary>
public abstract class ChapterReplayTests
{
    protected abstract ChapterReplay Replay { get; }

    /// <summary>What the ending leaves in the save: numbers and texts.</summary>
    protected abstract (string Key, object Value)[] Saved { get; }

    /// <summary>The scenes the replay went through: the chapter's room, then its ending.</summary>
    protected virtual void CheckScenes(HeadlessHost host)
    {
        // Chapter 1's room scene has no number, so chapter 3 looks for "Main3" but chapter 1 for
        // "Main". Other scenes may come before or between.
        Assert.Contains(Replay.Chapter == 1 ? "Main" : $"Main{Replay.Chapter}", host.LoadedScenes);
        Assert.Equal(Replay.EndScene, host.SceneName);
    }

    [Fact]
    public void The_committed_replay_follows_the_walkthrough_with_a_margin_before_every_step()
    {
        var (steps, end) = Replay.Record();
        string text = Replay.Text(steps, end);
        // Writing comes before loading, so a regenerating run checks the new file by the same
        // comparisons.
        if (Environment.GetEnvironmentVariable(ChapterReplay.WriteVariable) == "1") File.WriteAllText(Replay.FilePath, text);
        string redo = $"the replay no longer follows the walkthrough: regenerate it ({ChapterReplay.WriteVariable}=1, see its header)";
        var file = ReplayScript.Load(Replay.FilePath).Steps;
        // The count is checked first because the loop indexes the file up to steps.Count, where
        // the quit stands.
        Assert.True(file.Count == steps.Count + 1, $"{redo}; it has {file.Count} steps, the walkthrough {steps.Count} and a quit");
        Assert.Equal(ReplayAction.Quit, file[^1].Action);
        var times = ChapterReplay.Times(steps, end);
        double previousFile = 0, previousRecorded = 0;
        for (int i = 0; i <= steps.Count; i++)
        {
            var f = file[i];
            // The last round has no input to compare: it pairs the quit with the time the ending
            // was reached.
            double recorded = i < steps.Count ? steps[i].Input.Time : end;
            if (i < steps.Count)
            {
                var input = steps[i].Input;
                // Taps are written with at most two decimals, so a coordinate may differ from the
                // recorded one by up to 0.005.
                bool same = input.Button is { } name
                    ? f.Action == ReplayAction.Click && f.Name == name
                    : f.Action == ReplayAction.Tap && Math.Abs(f.X - input.X) < 0.01 && Math.Abs(f.Y - input.Y) < 0.01;
                Assert.True(same, $"{redo}; step {i + 1} at {f.Time:0.00} s differs");
            }
            // The wait the window needs: the walkthrough's, with its margin (and the first pictures before the first tap).
            double wait = f.Time - previousFile, needed = recorded - previousRecorded;
            // The margin is taken from the bare wait, before FirstWait is added, as Times does. A
            // first input recorded at 3.6 s gets 0.25 + 0.36 = 0.61, so the file must wait 4.6 +
            // 0.61 = 5.21 s.
            double margin = i < steps.Count ? ChapterReplay.Margin(needed) : ChapterReplay.EndingSeconds;
            if (i == 0) needed += ChapterReplay.FirstWait;
            Assert.True(wait >= needed + margin - 0.005,
                $"{redo}; step {i + 1} at {f.Time:0.00} s waits {wait:0.00} s, the walkthrough needs {needed:0.00} s plus the margin");
            // The check above accepts any longer wait; this one also refuses a step that comes too
            // late.
            Assert.True(Math.Abs(f.Time - times[i]) < 0.005, $"{redo}; step {i + 1} is at {f.Time:0.00} s, the walkthrough asks for {times[i]:0.00} s");
            previousFile = f.Time;
            previousRecorded = recorded;
        }
        // Its comments too: the sections of the walkthrough and the header that says how to write it again.
        Assert.True(File.ReadAllText(Replay.FilePath) == text, $"{redo}; its comments differ");
    }

    /// <summary>
    /// At 10 frames a second a frame lasts 0.1 s, as long as the whole margin after an instant
    /// step.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void The_replay_plays_from_the_title_to_the_ending_and_saves_it(int framesPerSecond)
    {
        using var dir = new TempFolder();
        using (var store = new SqliteStore(dir.Path))
        {
            Replay.Prepare(store);
            // The walkthrough is recorded without advertisements, so the playback has none either.
            var host = new HeadlessHost(store, adFill: false);
            bool quit = HeadlessReplay.Play(host, ReplayScript.Load(Replay.FilePath), 1.0 / framesPerSecond);
            Assert.True(quit, "the replay ended without its quit step");
            CheckScenes(host);
        }
        // The first store is disposed by now, so the values come from the save folder and not from
        // the store the game was using.
        using var saved = new SqliteStore(dir.Path);
        foreach (var (key, expected) in Saved)
        {
            // The expected value's type picks the getter, and Equals on boxed values needs the
            // same type as well: numbers must be listed as int. Keys not listed go unchecked.
            object? value = expected is string ? saved.GetString(key) : saved.GetInt(key);
            Assert.True(Equals(expected, value), $"{key} saved as {value ?? "nothing"}, expected {expected}");
        }
    }
}

public class Chapter1ReplayTests : ChapterReplayTests
{
    protected override ChapterReplay Replay => ChapterReplays.Chapter1;

    protected override (string Key, object Value)[] Saved =>
        [(StoreKeys.StageCleared, 1), (StoreKeys.ChapterNum, 0), (StoreKeys.ChapterSelect, 2)];
}

public class Chapter2ReplayTests : ChapterReplayTests
{
    protected override ChapterReplay Replay => ChapterReplays.Chapter2;

    protected override (string Key, object Value)[] Saved =>
        [(StoreKeys.StageCleared, 2), (StoreKeys.ChapterNum, 0), (StoreKeys.ChapterSelect, 3), ("WOOD_HAMMER", 3)];
}

public class Chapter3ReplayTests : ChapterReplayTests
{
    protected override ChapterReplay Replay => ChapterReplays.Chapter3;

    /// <summary>
    /// A flag is expected as the text "True", so it is read with GetString.
    /// </summary>
    protected override (string Key, object Value)[] Saved =>
        [(StoreKeys.StageCleared, 3), (StoreKeys.ChapterNum, 0), (StoreKeys.Flag(14), "True")];
}

public class Chapter4ReplayTests : ChapterReplayTests
{
    protected override ChapterReplay Replay => ChapterReplays.Chapter4;

    protected override (string Key, object Value)[] Saved =>
        [(StoreKeys.StageCleared, 4), (StoreKeys.ChapterNum, 0), (StoreKeys.ChapterSelect, 0), (StoreKeys.Flag(12), "True"), ("KEY", 10)];
}

/// <summary>The garden: its replay ends on the closing ending.</summary>
public class Chapter5ReplayTests : ChapterReplayTests
{
    protected override ChapterReplay Replay => ChapterReplays.Chapter5;

    /// <summary>
    /// Replaces the base check with the exact list in order, so an extra or repeated scene fails.
    /// </summary>
    protected override void CheckScenes(HeadlessHost host) =>
        Assert.Equal(new[] { "Title", "Info", "Main5", "End2" }, host.LoadedScenes);

    /// <summary>
    /// The garden's ending leaves StageCleared at 4, not 5.
    /// </summary>
    protected override (string Key, object Value)[] Saved =>
        [(StoreKeys.StageCleared, 4), (StoreKeys.ChapterNum, 0), (StoreKeys.Int(0), 4)];
}

public class Chapter6ReplayTests : ChapterReplayTests
{
    protected override ChapterReplay Replay => ChapterReplays.Chapter6;

    protected override (string Key, object Value)[] Saved =>
        [(StoreKeys.StageCleared, 6), (StoreKeys.ChapterNum, 0), (StoreKeys.ChapterSelect, 0), (StoreKeys.Flag(9), "True"), ("EXTINGUISHER2", 21)];
}
