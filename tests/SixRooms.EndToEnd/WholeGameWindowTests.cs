using SixRooms.Game.Core;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace SixRooms.EndToEnd;

/// <summary>Runs only when <see cref="Variable"/> is 1 (it takes over ten minutes): the whole game's replay.</summary>
public sealed class WholeGameWindowFactAttribute : FactAttribute
{
    public const string Variable = "SIXROOMS_WHOLE_GAME";

    public WholeGameWindowFactAttribute()
    {
        if (Environment.GetEnvironmentVariable(Variable) != "1") Skip = $"the whole game in the window runs when {Variable}=1";
        else if (Environment.GetEnvironmentVariable("CI") != "true" && WindowFactAttribute.Which("Xvfb") == null) Skip = "not installed: Xvfb";
    }
}

/// <summary>The whole game played in the real window under Xvfb from an empty save to the closing ending, from
/// tests/replays/whole-game.txt (the chapters' replays joined, kept in step by the unit tests). It prints what the
/// performance notes record: the replay's length, the resident memory after each chapter and the frame times.</summary>
public class WholeGameWindowTests(ITestOutputHelper output)
{
    [WholeGameWindowFact]
    public void The_whole_game_plays_in_the_window_from_an_empty_save_to_the_closing_ending()
    {
        string root = RepoRoot();
        string exe = Path.Combine(root, "src", "SixRooms.Desktop", "bin", "Release", "net10.0", "six-rooms");
        Assert.True(File.Exists(exe), "build the game in Release first: " + exe);
        string replay = Path.Combine(root, "tests", "replays", "whole-game.txt");
        double quitAt = File.ReadLines(replay).Select(l => l.Trim()).Where(l => l.EndsWith(" quit", StringComparison.Ordinal))
            .Select(l => double.Parse(l.Split(' ')[0], CultureInfo.InvariantCulture)).Single();

        string work = Path.Combine(Path.GetTempPath(), "six-rooms-whole-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(work);
        try
        {
            // No screenshots: saving one costs its frame tens of milliseconds, and these frames are what is measured.
            string saves = Path.Combine(work, "save"), frames = Path.Combine(work, "frames.txt");
            using var display = VirtualDisplay.Start(VirtualDisplay.FindXvfb() ?? "Xvfb");
            var watch = Stopwatch.StartNew();
            var (code, peakResidentKb) = RunGame(exe, display.Name, TimeSpan.FromSeconds(quitAt * 1.5 + 120),
                "--save-dir", saves, "--window", "540x960", "--lang", "en", "--ads", "off", "--replay", replay,
                "--frame-log", frames,
                "--exit-after", (quitAt + 60).ToString(CultureInfo.InvariantCulture));
            output.WriteLine($"replay {quitAt:0.0} s; the game ran {watch.Elapsed.TotalSeconds:0} s; peak resident {peakResidentKb / 1024} MB");

            string log = File.ReadAllText(Path.Combine(saves, "six-rooms.log"));
            Assert.Equal(0, code);
            Assert.DoesNotContain("replay: no button", log);
            Assert.Contains("quitting (replay): saving", log);
            var loads = Regex.Matches(log, @"scene (\w+) \(resident (\d+) kB").Select(m => (Scene: m.Groups[1].Value, Kb: int.Parse(m.Groups[2].Value))).ToList();
            var rooms = loads.Select(l => l.Scene).Where(s => s.StartsWith("Main", StringComparison.Ordinal)).ToList();
            Assert.Equal(new[] { "Main5", "Main", "Main5", "Main2", "Main5", "Main3", "Main5", "Main4", "Main5", "Main6", "Main5" }, rooms);
            Assert.Equal("End2", loads[^1].Scene);

            // The resident memory as each ending loads, that is after each chapter.
            string? room = null;
            foreach (var (scene, kb) in loads)
            {
                if (scene.StartsWith("Main", StringComparison.Ordinal)) room = scene;
                if (scene is "End" or "End2") output.WriteLine($"after {room}: resident {kb / 1024} MB");
            }
            output.WriteLine($"largest resident at a scene load: {loads.Max(l => l.Kb) / 1024} MB");
            WriteFrameTimes(frames);

            // The window drew the closing ending before the replay quit.
            var lastDrawn = File.ReadLines(frames).Where(l => !l.StartsWith('#')).Select(l => l.Split(' ')).Last(f => f[2] == "1");
            Assert.Equal("End2", lastDrawn[3]);

            using var db = new SqliteConnection($"Data Source={Path.Combine(saves, "save.db")};Mode=ReadOnly;Pooling=False");
            db.Open();
            Assert.Equal(6, SavedInt(db, StoreKeys.StageCleared));
            Assert.Equal(0, SavedInt(db, StoreKeys.ChapterNum));
            Assert.Equal(0, SavedInt(db, StoreKeys.ChapterSelect));
        }
        finally
        {
            try { Directory.Delete(work, true); } catch (IOException) { }
        }
    }

    /// <summary>The game's work per frame after the first second: all frames, the frames that drew, and every frame
    /// over 50 ms with its scene.</summary>
    private void WriteFrameTimes(string file)
    {
        var rows = File.ReadLines(file).Where(l => !l.StartsWith('#')).Select(l => l.Split(' '))
            .Select(f => (T: double.Parse(f[0], CultureInfo.InvariantCulture), Ms: double.Parse(f[1], CultureInfo.InvariantCulture), Drew: f[2] == "1", Scene: f[3]))
            .Where(r => r.T > 1).ToList();
        static string Stats(IEnumerable<double> ms)
        {
            var s = ms.Order().ToArray();
            double P(double p) => s.Length == 0 ? double.NaN : s[Math.Clamp((int)Math.Ceiling(s.Length * p / 100) - 1, 0, s.Length - 1)];
            return $"{s.Length} frames, p50 {P(50):0.00} ms, p99 {P(99):0.00} ms, max {P(100):0.00} ms";
        }
        output.WriteLine("all frames: " + Stats(rows.Select(r => r.Ms)));
        output.WriteLine("frames that drew: " + Stats(rows.Where(r => r.Drew).Select(r => r.Ms)));
        foreach (var r in rows.Where(r => r.Ms > 50)) output.WriteLine($"over 50 ms: {r.Ms:0.0} ms at {r.T:0.0} s in {r.Scene}{(r.Drew ? ", drawing" : "")}");
        foreach (var g in rows.GroupBy(r => r.Scene).Where(g => g.Key.StartsWith("Main", StringComparison.Ordinal)))
        {
            output.WriteLine($"{g.Key}, frames that drew: " + Stats(g.Where(r => r.Drew).Select(r => r.Ms)));
        }
    }

    private static long? SavedInt(SqliteConnection db, string key) => GameRun.SavedInt(db, key);

    /// <summary>Runs the game to its exit, reading its peak resident memory (VmHWM) while it runs.</summary>
    private static (int Code, long PeakKb) RunGame(string exe, string display, TimeSpan limit, params string[] args)
    {
        using var p = GameRun.Start(exe, display, null, args);
        long peak = 0;
        var until = DateTime.UtcNow + limit;
        while (!p.WaitForExit(1000))
        {
            try
            {
                var hwm = File.ReadLines($"/proc/{p.Id}/status").FirstOrDefault(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
                if (hwm != null) peak = Math.Max(peak, long.Parse(Regex.Match(hwm, @"\d+").Value));
            }
            catch (IOException)
            {
            }
            if (DateTime.UtcNow > until)
            {
                p.Kill(true);
                Assert.Fail($"the game did not exit within {limit.TotalSeconds:0} s");
            }
        }
        return (p.ExitCode, peak);
    }

    private static string RepoRoot() => GameRun.RepoRoot();
}
