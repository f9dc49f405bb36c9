/*
 * Checks the garden's replay file in two independent ways. One test records the walkthrough afresh
 * and compares its text with the file; the other plays the file on a database save and checks the
 * scenes and saved values.
 */
using SixRooms.Desktop.Platform;
using SixRooms.Game.Hosting;
using SixRooms.Headless;

namespace SixRooms.Tests.Replays;

/// <summary>The committed replay of the garden stays its walkthrough's, and plays to the closing ending through the
/// headless game at the window's fastest and slowest frames.</summary>
public class Chapter5ReplayTests
{
    [Fact]
    public void The_committed_replay_follows_the_walkthrough()
    {
        var (steps, end) = Chapter5Replay.Record();
        // Writing comes before the comparison, so a run with the variable set checks the file it
        // has just written.
        if (Environment.GetEnvironmentVariable(Chapter1Replay.WriteVariable) == "1")
        {
            File.WriteAllText(Chapter5Replay.FilePath, Chapter5Replay.Text(steps, end));
        }
        // The whole text is compared, so a renamed section or changed header fails just as a moved
        // tap does.
        Assert.True(File.ReadAllText(Chapter5Replay.FilePath) == Chapter5Replay.Text(steps, end),
            $"the replay no longer follows the walkthrough: regenerate it ({Chapter1Replay.WriteVariable}=1, see its header)");
    }

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void The_replay_plays_from_the_title_to_the_closing_ending(int framesPerSecond)
    {
        using var dir = new TempFolder();
        using (var store = new SqliteStore(dir.Path))
        {
            Chapter5Replay.Prepare(store);
            var host = new HeadlessHost(store, adFill: false);
            // The step is in seconds: 60 gives about 0.017, 10 gives 0.1.
            bool quit = HeadlessReplay.Play(host, ReplayScript.Load(Chapter5Replay.FilePath), 1.0 / framesPerSecond);
            Assert.True(quit, "the replay ended without its quit step");
            Assert.Equal(new[] { "Title", "Info", "Main5", "End2" }, host.LoadedScenes);
        }
        // The first store is disposed by now, so these values come from what reached the folder.
        using var saved = new SqliteStore(dir.Path);
        Assert.Equal(4, saved.GetInt("STAGECLEARED"));
        Assert.Equal(0, saved.GetInt("CHAPTERNUM"));
        Assert.Equal(4, saved.GetInt("INT0"));
    }
}
