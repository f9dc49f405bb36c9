using SixRooms.Game.Core;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using SixRooms.Desktop.Platform;
using Xunit.Abstractions;

namespace SixRooms.EndToEnd;

/// <summary>One chapter's replay in the real window: the save it starts from, its replay file, the room it plays
/// in, the language and window size it runs at and the values it must leave saved.</summary>
public sealed record WindowReplay(
    string Replay,
    string Room,
    (string Key, int Value)[] Seed,
    (string Key, long Value)[] Saved,
    string Lang = "en",
    string Window = "540x960");

/// <summary>A chapter played to its ending in the real window under its own Xvfb, from its committed replay (kept in
/// step with the headless walkthrough by the unit tests). Each chapter is a small class of its own, so that xunit
/// runs the chapters side by side.</summary>
public abstract class ChapterWindowReplay(ITestOutputHelper output)
{
    private const double ShotEvery = 2.5;

    protected abstract WindowReplay Case { get; }

    [WindowFact]
    public void The_replay_plays_the_chapter_to_its_ending_screen_and_saves_what_it_opens()
    {
        var xvfb = VirtualDisplay.FindXvfb();
        if (xvfb == null)
        {
            Assert.Fail("Xvfb is missing: install the xvfb package to run the window test");
        }
        string exe = GameRun.Executable();
        Assert.True(File.Exists(exe), "build the game in Release first: " + exe);
        string replay = GameRun.Replay(Case.Replay);
        double quitAt = File.ReadLines(replay).Select(l => l.Trim()).Where(l => l.EndsWith(" quit", StringComparison.Ordinal))
            .Select(l => double.Parse(l.Split(' ')[0], CultureInfo.InvariantCulture)).Single();

        string work = GameRun.NewWorkFolder();
        try
        {
            string saves = Path.Combine(work, "save"), shots = Path.Combine(work, "shots");
            if (Case.Seed.Length > 0)
            {
                using var store = new SqliteStore(saves);
                foreach (var (key, value) in Case.Seed) store.SetInt(key, value);
            }
            using var display = VirtualDisplay.Start(xvfb);
            var watch = Stopwatch.StartNew();
            int code = GameRun.Run(exe, display.Name, TimeSpan.FromSeconds(quitAt * 1.5 + 60), null,
                "--save-dir", saves, "--window", Case.Window, "--lang", Case.Lang, "--ads", "off", "--replay", replay,
                "--screenshot-every", ShotEvery.ToString(CultureInfo.InvariantCulture), shots,
                "--exit-after", (quitAt + 30).ToString(CultureInfo.InvariantCulture));
            output.WriteLine($"the game ran {watch.Elapsed.TotalSeconds:0} s for a replay of {quitAt:0} s");
            string log = File.ReadAllText(Path.Combine(saves, "six-rooms.log"));
            Assert.Equal(0, code);
            var scenes = Regex.Matches(log, @"scene (\w+)").Select(m => m.Groups[1].Value).ToList();
            output.WriteLine("scenes: " + string.Join(", ", scenes));
            Assert.DoesNotContain("replay: no button", log);
            Assert.Equal(new[] { "Title", "Info", Case.Room, "End" }, scenes.Distinct());
            Assert.Contains("quitting (replay): saving", log);
            // The room logs every tap it is given: each of the replay's taps and clicks but the three of the
            // title and the menu reached it once, none lost in a slow frame, none twice.
            int inputs = File.ReadLines(replay).Count(l => Regex.IsMatch(l, @"^\s*[\d.]+\s+(tap|click)\s"));
            Assert.Equal(inputs - 3, Regex.Matches(log, @"X= [\d.]+ Y= [\d.]+").Count);

            var frames = Directory.GetFiles(shots, "shot-*.png").Order().ToList();
            var scenesShot = frames.Select(GameRun.SceneOf).ToList();
            output.WriteLine("screenshots: " + string.Join(" ", scenesShot));
            CheckScreenshots(frames, scenesShot);

            using var db = GameRun.OpenSave(saves);
            Assert.All(Case.Saved, s => Assert.True(s.Value == GameRun.SavedInt(db, s.Key),
                $"{s.Key} saved as {GameRun.SavedInt(db, s.Key)?.ToString() ?? "nothing"}, expected {s.Value}"));
        }
        finally
        {
            GameRun.Remove(work);
        }
    }

    /// <summary>The last screenshots show the ending screen, a picture unlike the room's.</summary>
    protected virtual void CheckScreenshots(IReadOnlyList<string> frames, IReadOnlyList<string> scenes)
    {
        Assert.True(frames.Count >= 10, $"only {frames.Count} screenshots");
        Assert.All(frames.TakeLast(2), f => Assert.Equal("End", GameRun.SceneOf(f)));
        var ending = new Frame(frames[^1]);
        Assert.True(ending.ShowsAPicture, "the ending screen is blank or uniform");
        var room = new Frame(frames[scenes.ToList().LastIndexOf(Case.Room)]);
        Assert.True(ending.DifferenceTo(room) > 4, "the ending screen looks like the room");
    }
}

public class Chapter1WindowTests(ITestOutputHelper output) : ChapterWindowReplay(output)
{
    protected override WindowReplay Case => new("chapter1.txt", "Main", [],
        [(StoreKeys.StageCleared, 1), (StoreKeys.ChapterNum, 0), (StoreKeys.ChapterSelect, 2)]);
}

/// <summary>From a save where chapter 1 is finished, so that the menu opens chapter 2.</summary>
public class Chapter2WindowTests(ITestOutputHelper output) : ChapterWindowReplay(output)
{
    protected override WindowReplay Case => new("chapter2.txt", "Main2", [(StoreKeys.StageCleared, 1)],
        [(StoreKeys.StageCleared, 2), (StoreKeys.ChapterNum, 0), (StoreKeys.ChapterSelect, 3)]);
}

/// <summary>From a save where chapter 2 is finished, in Japanese.</summary>
public class Chapter3WindowTests(ITestOutputHelper output) : ChapterWindowReplay(output)
{
    protected override WindowReplay Case => new("chapter3.txt", "Main3", [(StoreKeys.StageCleared, 2)],
        [(StoreKeys.StageCleared, 3), (StoreKeys.ChapterNum, 0)], Lang: "ja");

    /// <summary>Fades (the entrance card, the bomb's dark) may catch a shot; nearly every other shows the room.</summary>
    protected override void CheckScreenshots(IReadOnlyList<string> frames, IReadOnlyList<string> scenes)
    {
        Assert.True(frames.Count >= 20, $"only {frames.Count} screenshots");
        Assert.Equal("End", GameRun.SceneOf(frames[^1]));
        var room = frames.Where((f, i) => scenes[i] == Case.Room).Select(f => new Frame(f)).ToList();
        Assert.True(room.Count(f => f.ShowsAPicture) >= room.Count * 0.9, "room screenshots are blank or uniform");
    }
}

/// <summary>From a save where chapter 3 is finished; the chapter leaves its key saved.</summary>
public class Chapter4WindowTests(ITestOutputHelper output) : ChapterWindowReplay(output)
{
    protected override WindowReplay Case => new("chapter4.txt", "Main4", [(StoreKeys.StageCleared, 3)],
        [(StoreKeys.StageCleared, 4), (StoreKeys.ChapterNum, 0), (StoreKeys.ChapterSelect, 0), ("KEY", 10)]);
}

/// <summary>From an empty save: chapter 6 is always open.</summary>
public class Chapter6WindowTests(ITestOutputHelper output) : ChapterWindowReplay(output)
{
    protected override WindowReplay Case => new("chapter6.txt", "Main6", [],
        [(StoreKeys.StageCleared, 6), (StoreKeys.ChapterNum, 0), (StoreKeys.ChapterSelect, 0)]);
}
