/*
 * Checks the committed replay file in two ways. The first test records the walkthrough anew and
 * compares the file with it step by step, in button or position and in time, after rewriting the
 * file if the write variable is 1. The theory plays the file on a SQLite store through a headless
 * host, then reopens the store to check what was saved.
 */
using SixRooms.Desktop.Host;
using SixRooms.Desktop.Platform;
using SixRooms.Game.Hosting;
using SixRooms.Headless;
using SixRooms.Tests.Replays;

namespace SixRooms.Tests.Chapter4;

/// <summary>The committed replay of chapter 4 (played in the real window by the end-to-end test) stays the
/// walkthrough's, and plays to the ending through the headless game at the window's fastest and slowest frames.</summary>
public class Chapter4ReplayTests
{
    [Fact]
    public void The_committed_replay_follows_the_walkthrough_with_a_margin_before_every_step()
    {
        var (steps, end) = Chapter4Replay.Record();
        if (Environment.GetEnvironmentVariable(Chapter1Replay.WriteVariable) == "1")
        {
            // Written before the file is loaded below, so a regenerating run also checks that the
            // new text parses back to the recorded steps.
            File.WriteAllText(Chapter4Replay.FilePath, Chapter4Replay.Text(steps, end));
        }
        string redo = $"the replay no longer follows the walkthrough: regenerate it ({Chapter1Replay.WriteVariable}=1, see its header)";
        var file = ReplayScript.Load(Chapter4Replay.FilePath).Steps;
        // Besides giving a clear message, this keeps file[i] within range in the loop below.
        Assert.True(file.Count == steps.Count + 1, $"{redo}; it has {file.Count} steps, the walkthrough {steps.Count} and a quit");
        Assert.Equal(ReplayAction.Quit, file[^1].Action);
        var times = Chapter1Replay.Times(steps, end);
        for (int i = 0; i < steps.Count; i++)
        {
            var f = file[i];
            var input = steps[i].Input;
            // Positions are written with at most two decimals, so rounding moves them by no more
            // than 0.005, which the 0.01 tolerance admits.
            bool same = input.Button is { } name
                ? f.Action == ReplayAction.Click && f.Name == name
                : f.Action == ReplayAction.Tap && Math.Abs(f.X - input.X) < 0.01 && Math.Abs(f.Y - input.Y) < 0.01;
            Assert.True(same, $"{redo}; step {i + 1} at {f.Time:0.00} s differs");
            Assert.True(Math.Abs(f.Time - times[i]) < 0.005, $"{redo}; step {i + 1} is at {f.Time:0.00} s, the walkthrough asks for {times[i]:0.00} s");
        }
    }

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void The_replay_plays_from_the_title_to_the_ending_and_records_chapter_4(int framesPerSecond)
    {
        using var dir = new TempFolder();
        using (var store = new SqliteStore(dir.Path))
        {
            Chapter4Replay.Prepare(store);
            var host = new HeadlessHost(store, adFill: false);
            // The frame length is 1/60 s or 0.1 s; the 1.0 matters, as an integer division would
            // give 0.
            bool quit = HeadlessReplay.Play(host, ReplayScript.Load(Chapter4Replay.FilePath), 1.0 / framesPerSecond);
            Assert.True(quit, "the replay ended without its quit step");
            Assert.Contains("Main4", host.LoadedScenes);
            Assert.Equal("End", host.SceneName);
        }
        // Opened only after the first store is disposed, so the values come from what was saved in
        // the folder and not from the live store.
        using var saved = new SqliteStore(dir.Path);
        Assert.Equal(4, saved.GetInt("STAGECLEARED"));
        Assert.Equal(0, saved.GetInt("CHAPTERNUM"));
        Assert.Equal(0, saved.GetInt("CHAPTERSELECT"));
        Assert.Equal("True", saved.GetString("FLAG12"));
        Assert.Equal(10, saved.GetInt("KEY"));
    }
}
