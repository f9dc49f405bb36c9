/*
 * Plays a recorded input file through the built game on a private X display, then judges the run
 * by what it left on disk: a log, screenshots and a SQLite save. The test takes the replay's quit
 * time to set its time limits and gives the game a new temporary folder. RunGame blocks until the
 * process has ended, so the results are read only after that. SceneOf and SavedInt turn them into
 * values to compare, and the folder is removed whether the checks pass or fail.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace SixRooms.EndToEnd;

/// <summary>Chapter 6 played to its ending in the real window under Xvfb, from the committed replay
/// (tests/replays/chapter6.txt, kept in step with the headless walkthrough by the unit tests), on an empty save.</summary>
public class Chapter6WindowTests(ITestOutputHelper output)
{
    private const double ShotEvery = 2.5;

    [WindowFact]
    public void The_replay_plays_chapter_6_to_the_ending_screen_and_records_it()
    {
        var xvfb = VirtualDisplay.FindXvfb();
        if (xvfb == null)
        {
            Assert.Fail("Xvfb is missing: install the xvfb package to run the window test");
        }
        string root = RepoRoot();
        string exe = Path.Combine(root, "src", "SixRooms.Desktop", "bin", "Release", "net10.0", "six-rooms");
        Assert.True(File.Exists(exe), "build the game in Release first: " + exe);
        string replay = Path.Combine(root, "tests", "replays", "chapter6.txt");
        // A line such as "95.5 quit" gives 95.5, read with a point as decimal mark in any locale.
        // Single throws if the replay has no quit line or more than one.
        double quitAt = File.ReadLines(replay).Select(l => l.Trim()).Where(l => l.EndsWith(" quit", StringComparison.Ordinal))
            .Select(l => double.Parse(l.Split(' ')[0], CultureInfo.InvariantCulture)).Single();

        string work = Path.Combine(Path.GetTempPath(), "six-rooms-e2e-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(work);
        try
        {
            string saves = Path.Combine(work, "save"), shots = Path.Combine(work, "shots");
            using var display = VirtualDisplay.Start(xvfb);
            var watch = Stopwatch.StartNew();
            // Two limits back up the replay's own quit. With a quit at 100 s the game ends itself
            // at 130 s, and RunGame kills it after 210 s.
            int code = RunGame(exe, display.Name, TimeSpan.FromSeconds(quitAt * 1.5 + 60),
                "--save-dir", saves, "--window", "540x960", "--lang", "en", "--ads", "off", "--replay", replay,
                "--screenshot-every", ShotEvery.ToString(CultureInfo.InvariantCulture), shots,
                "--exit-after", (quitAt + 30).ToString(CultureInfo.InvariantCulture));
            output.WriteLine($"the game ran {watch.Elapsed.TotalSeconds:0} s for a replay of {quitAt:0} s");
            string log = File.ReadAllText(Path.Combine(saves, "six-rooms.log"));
            Assert.Equal(0, code);
            var scenes = Regex.Matches(log, @"scene (\w+)").Select(m => m.Groups[1].Value).ToList();
            output.WriteLine("scenes: " + string.Join(", ", scenes));
            Assert.DoesNotContain("replay: no button", log);
            // Distinct keeps the order of first appearance, so a scene may load again but a new,
            // missing or reordered one fails.
            Assert.Equal(new[] { "Title", "Info", "Main6", "End" }, scenes.Distinct());
            Assert.Contains("quitting (replay): saving", log);
            // The room logs every tap it is given: each of the replay's taps and clicks but the three of the
            // title and the menu reached it once, none lost in a slow frame, none twice.
            int inputs = File.ReadLines(replay).Count(l => Regex.IsMatch(l, @"^\s*[\d.]+\s+(tap|click)\s"));
            Assert.Equal(inputs - 3, Regex.Matches(log, @"X= [\d.]+ Y= [\d.]+").Count);

            // The sort is by text, so the last entry is the latest shot only while the numbers in
            // the names sort as text in the order they were taken.
            var frames = Directory.GetFiles(shots, "shot-*.png").Order().ToList();
            var scenesShot = frames.Select(SceneOf).ToList();
            output.WriteLine("screenshots: " + string.Join(" ", scenesShot));
            Assert.True(frames.Count >= 10, $"only {frames.Count} screenshots");
            Assert.All(frames.TakeLast(2), f => Assert.Equal("End", SceneOf(f)));
            var ending = new Frame(frames[^1]);
            Assert.True(ending.ShowsAPicture, "the ending screen is blank or uniform");
            // The two lists share their indexes, so this is the last shot taken in the room. With
            // no such shot the index is -1 and the lookup throws.
            var room = new Frame(frames[scenesShot.LastIndexOf("Main6")]);
            Assert.True(ending.DifferenceTo(room) > 4, "the ending screen looks like the room");

            // Read-only mode keeps the check from creating or changing the save. Without pooling,
            // disposing the connection closes the file before the folder is deleted.
            using var db = new SqliteConnection($"Data Source={Path.Combine(saves, "save.db")};Mode=ReadOnly;Pooling=False");
            db.Open();
            Assert.Equal(6, SavedInt(db, "STAGECLEARED"));
            Assert.Equal(0, SavedInt(db, "CHAPTERNUM"));
            Assert.Equal(0, SavedInt(db, "CHAPTERSELECT"));
        }
        finally
        {
            try { Directory.Delete(work, true); } catch (IOException) { }
        }
    }

    private static long? SavedInt(SqliteConnection db, string key)
    {
        using var q = db.CreateCommand();
        q.CommandText = "SELECT ivalue FROM kv WHERE key = $key";
        q.Parameters.AddWithValue("$key", key);
        // SQLite integers arrive as long. A missing row or a NULL gives null, so an unsaved key
        // fails a comparison with 0.
        return q.ExecuteScalar() is long v ? v : null;
    }

    /// <summary>
    /// "shot-0012-Main6.png" gives "Main6"; a name of another shape gives an empty string.
    /// </summary>
    private static string SceneOf(string shot) => Regex.Match(Path.GetFileNameWithoutExtension(shot), @"^shot-\d+-(.+)$").Groups[1].Value;

    private static int RunGame(string exe, string display, TimeSpan limit, params string[] args)
    {
        var psi = new ProcessStartInfo(exe) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = display;
        // A toolkit that finds this variable could open its window on the desktop's Wayland
        // session instead of the virtual display.
        psi.Environment.Remove("WAYLAND_DISPLAY");
        using var p = Process.Start(psi)!;
        // Both pipes must be drained, or the game would block once one filled up.
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        if (!p.WaitForExit(limit))
        {
            p.Kill(true);
            Assert.Fail($"the game did not exit within {limit.TotalSeconds:0} s");
        }
        return p.ExitCode;
    }

    private static string RepoRoot()
    {
        // Climbs from the test binaries' folder to the one holding the solution file; Parent is
        // null above the root, which ends the loop.
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            if (File.Exists(Path.Combine(d.FullName, "SixRooms.slnx"))) return d.FullName;
        }
        throw new InvalidOperationException("the repository root was not found");
    }
}
