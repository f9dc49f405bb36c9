/*
 * Guards the stored replay file in two ways. One test records the walkthrough again and compares
 * the text exactly, so any change of route or timing shows up; the other plays the file on a
 * headless host with a real SqliteStore and checks the ending and the save.
 */
using SixRooms.Desktop.Host;
using SixRooms.Desktop.Platform;
using SixRooms.Game.Hosting;
using SixRooms.Headless;
using SixRooms.Tests.Replays;

namespace SixRooms.Tests.Chapter3;

/// <summary>The committed replay of chapter 3 stays the walkthrough's, and plays to the ending through the headless
/// game at the window's fastest and slowest frames.</summary>
public class Chapter3ReplayTests
{
    [Fact]
    public void The_committed_replay_follows_the_walkthrough()
    {
        var (steps, end) = Chapter3Replay.Record();
        string text = Chapter3Replay.Text(steps, end);
        // Writing comes before the comparison, so a run that regenerates the file then reads back
        // its own text.
        if (Environment.GetEnvironmentVariable(Chapter1Replay.WriteVariable) == "1") File.WriteAllText(Chapter3Replay.FilePath, text);
        Assert.True(File.ReadAllText(Chapter3Replay.FilePath) == text,
            $"the replay no longer follows the walkthrough: regenerate it ({Chapter1Replay.WriteVariable}=1, see its header)");
    }

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void The_replay_plays_from_the_title_to_the_ending_and_opens_chapter_4(int framesPerSecond)
    {
        using var dir = new TempFolder();
        // The inner block closes the store before it is opened again below, so the checks read
        // what reached the disk.
        using (var store = new SqliteStore(dir.Path))
        {
            Chapter3Replay.Prepare(store);
            var host = new HeadlessHost(store, adFill: false);
            // Frame lengths are about 0.017 s at 60 frames and 0.1 s at 10.
            bool quit = HeadlessReplay.Play(host, ReplayScript.Load(Chapter3Replay.FilePath), 1.0 / framesPerSecond);
            Assert.True(quit, "the replay ended without its quit step");
            Assert.Contains("Main3", host.LoadedScenes);
            Assert.Equal("End", host.SceneName);
        }
        using var saved = new SqliteStore(dir.Path);
        // Prepare stored 2, so 3 can only come from finishing the chapter in this run.
        Assert.Equal(3, saved.GetInt("STAGECLEARED"));
        Assert.Equal(0, saved.GetInt("CHAPTERNUM"));
        Assert.Equal("True", saved.GetString("FLAG14"));
    }
}
