using SixRooms.Game.Core;
using SixRooms.Desktop.Platform;
using SixRooms.Game.Hosting;
using SixRooms.Headless;

namespace SixRooms.Tests.Replays;

/// <summary>The whole game's replay is the chapters' replays joined through the menu, and plays from an empty save
/// to the closing ending in one game, at the window's fastest and slowest frames.</summary>
public class WholeGameReplayTests
{
    [Fact]
    public void The_committed_replay_is_the_chapters_replays_joined()
    {
        string text = WholeGameReplay.Text();
        if (Environment.GetEnvironmentVariable(ChapterReplay.WriteVariable) == "1") File.WriteAllText(WholeGameReplay.FilePath, text);
        Assert.True(File.ReadAllText(WholeGameReplay.FilePath) == text,
            $"a chapter's replay changed: write the whole game's again ({ChapterReplay.WriteVariable}=1, see its header)");
    }

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void The_replay_plays_the_whole_game_from_an_empty_save_to_the_closing_ending(int framesPerSecond)
    {
        using var dir = new TempFolder();
        var endings = new List<string>();
        using (var store = new SqliteStore(dir.Path))
        {
            var host = new HeadlessHost(store, adFill: false);
            host.Runtime.SceneLoaded += s =>
            {
                if (s.Name is "End" or "End2") endings.Add($"{s.Name} {store.GetInt(StoreKeys.StageCleared)}");
            };
            bool quit = HeadlessReplay.Play(host, ReplayScript.Load(WholeGameReplay.FilePath), 1.0 / framesPerSecond);
            Assert.True(quit, "the replay ended without its quit step");
            string[] garden = { "Main5", "Info" };
            string[] Chapter(string room) => new[] { room, "End", "Info" };
            Assert.Equal(new[] { "Title", "Info" }
                .Concat(garden).Concat(Chapter("Main")).Concat(garden).Concat(Chapter("Main2"))
                .Concat(garden).Concat(Chapter("Main3")).Concat(garden).Concat(Chapter("Main4"))
                .Concat(new[] { "Main5", "End2", "Info" }).Concat(Chapter("Main6")).Concat(new[] { "Main5", "End2" }), host.LoadedScenes);
            // Every picture the whole game asked for is drawn, and no scene was asked for that does not exist.
            Kit.Pictures.AssertAllDrawn(host.RequestedPictures);
            Assert.DoesNotContain(host.LogLines, l => l.Contains("does not exist", StringComparison.Ordinal));
        }
        Assert.Equal(new[] { "End 1", "End 2", "End 3", "End 4", "End2 4", "End 6", "End2 6" }, endings);
        using var saved = new SqliteStore(dir.Path);
        Assert.Equal(6, saved.GetInt(StoreKeys.StageCleared));
        Assert.Equal(0, saved.GetInt(StoreKeys.ChapterNum));
        Assert.Equal(0, saved.GetInt(StoreKeys.ChapterSelect));
    }
}
