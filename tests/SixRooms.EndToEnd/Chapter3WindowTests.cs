/*
 * Runs the built game as a separate process on a virtual display and judges it by its exit code,
 * log, screenshots and save database. The test seeds a save, RunGame blocks until the process
 * ends, and the checks then read the files it left. Save and shots live in one temporary folder,
 * which the finally block removes whether the checks pass or not.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace SixRooms.EndToEnd;

/// <summary>Chapter 3 played to its ending in the real window under its own Xvfb, from the committed replay
/// (tests/replays/chapter3.txt, kept in step with the headless walkthrough by the unit tests), on a save where
/// chapter 2 is finished.</summary>
public class Chapter3WindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// Seconds between screenshots, passed to the game in invariant format so that a local decimal
    /// comma cannot spoil the argument.
    /// </summary>
    private const double ShotEvery = 2.5;

    [WindowFact]
    public void The_replay_plays_chapter_3_to_the_ending_screen_and_saves_chapter_4_open()
    {
        var xvfb = VirtualDisplay.FindXvfb();
        if (xvfb == null)
        {
            Assert.Fail("Xvfb is missing: install the xvfb package to run the window test");
        }
        string root = RepoRoot();
        string exe = Path.Combine(root, "src", "SixRooms.Desktop", "bin", "Release", "net10.0", "six-rooms");
        Assert.True(File.Exists(exe), "build the game in Release first: " + exe);
        string replay = Path.Combine(root, "tests", "replays", "chapter3.txt");
        // The quit line gives the length of the replay: "100.0 quit" yields 100. Single throws
        // unless there is exactly one such line.
        double quitAt = File.ReadLines(replay).Select(l => l.Trim()).Where(l => l.EndsWith(" quit", StringComparison.Ordinal))
            .Select(l => double.Parse(l.Split(' ')[0], CultureInfo.InvariantCulture)).Single();

        string work = Path.Combine(Path.GetTempPath(), "six-rooms-e2e-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(work);
        try
        {
            string saves = Path.Combine(work, "save"), shots = Path.Combine(work, "shots");
            Directory.CreateDirectory(saves);
            // The block closes the connection before the game opens the same file.
            using (var db = Connect(saves, SqliteOpenMode.ReadWriteCreate))
            {
                Exec(db, "CREATE TABLE kv(key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, ivalue INTEGER, svalue TEXT)");
                // Two finished chapters are the least that opens chapter 3 on the menu.
                Exec(db, "INSERT INTO kv(key, kind, ivalue) VALUES('STAGECLEARED', 0, 2)");
            }
            using var display = VirtualDisplay.Start(xvfb);
            var watch = Stopwatch.StartNew();
            // The kill limit lies well beyond the value given to --exit-after: a quitAt of 100
            // gives 210 and 130 seconds, so a slow game can still end by itself.
            int code = RunGame(exe, display.Name, TimeSpan.FromSeconds(quitAt * 1.5 + 60),
                "--save-dir", saves, "--window", "540x960", "--lang", "ja", "--ads", "off", "--replay", replay,
                "--screenshot-every", ShotEvery.ToString(CultureInfo.InvariantCulture), shots,
                "--exit-after", (quitAt + 30).ToString(CultureInfo.InvariantCulture));
            output.WriteLine($"the game ran {watch.Elapsed.TotalSeconds:0} s for a replay of {quitAt:0} s");
            string log = File.ReadAllText(Path.Combine(saves, "six-rooms.log"));
            Assert.Equal(0, code);
            var scenes = Regex.Matches(log, @"scene (\w+)").Select(m => m.Groups[1].Value).ToList();
            output.WriteLine("scenes: " + string.Join(", ", scenes));
            Assert.DoesNotContain("replay: no button", log);
            // Distinct drops repeated loads but keeps the order of first appearance, so this
            // checks the route and not how often a scene was loaded.
            Assert.Equal(new[] { "Title", "Info", "Main3", "End" }, scenes.Distinct());
            Assert.Contains("quitting (replay): saving", log);
            // Every tap and click of the replay but the three of the title and the menu reached the room once.
            int inputs = File.ReadLines(replay).Count(l => Regex.IsMatch(l, @"^\s*[\d.]+\s+(tap|click)\s"));
            Assert.Equal(inputs - 3, Regex.Matches(log, @"X= [\d.]+ Y= [\d.]+").Count);

            // Names are sorted as text, so taking the last one as the final shot relies on shot
            // numbers of equal width.
            var frames = Directory.GetFiles(shots, "shot-*.png").Order().ToList();
            var scenesShot = frames.Select(SceneOf).ToList();
            Assert.True(frames.Count >= 20, $"only {frames.Count} screenshots");
            Assert.Equal("End", SceneOf(frames[^1]));
            var room = frames.Where((f, i) => scenesShot[i] == "Main3").Select(f => new Frame(f)).ToList();
            // Fades (the entrance card, the bomb's dark) may catch a shot; nearly every other shows the room.
            Assert.True(room.Count(f => f.ShowsAPicture) >= room.Count * 0.9, "room screenshots are blank or uniform");

            // Read-only mode makes a missing save fail on opening instead of creating an empty
            // one.
            using var saved = Connect(saves, SqliteOpenMode.ReadOnly);
            // 3 is the value that opens chapter 4; CHAPTERNUM 0 means that no chapter is left in
            // progress.
            Assert.Equal(3, SavedInt(saved, "STAGECLEARED"));
            Assert.Equal(0, SavedInt(saved, "CHAPTERNUM"));
        }
        finally
        {
            // A file still in use must not turn into an exception that hides the test's own
            // result.
            try { Directory.Delete(work, true); } catch (IOException) { }
        }
    }

    private static SqliteConnection Connect(string saves, SqliteOpenMode mode)
    {
        // Without pooling, disposing really closes the file, so the game can use it and the folder
        // can be deleted.
        var db = new SqliteConnection($"Data Source={Path.Combine(saves, "save.db")};Mode={mode};Pooling=False");
        db.Open();
        return db;
    }

    private static void Exec(SqliteConnection db, string sql)
    {
        using var cmd = db.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    private static long? SavedInt(SqliteConnection db, string key)
    {
        using var q = db.CreateCommand();
        q.CommandText = "SELECT ivalue FROM kv WHERE key = $key";
        q.Parameters.AddWithValue("$key", key);
        // A missing row or a NULL value is not a long and gives null, so an unsaved key fails the
        // comparison with 0.
        return q.ExecuteScalar() is long v ? v : null;
    }

    /// <summary>
    /// "shot-0012-Main3.png" gives "Main3"; a name of another form gives an empty string.
    /// </summary>
    private static string SceneOf(string shot) => Regex.Match(Path.GetFileNameWithoutExtension(shot), @"^shot-\d+-(.+)$").Groups[1].Value;

    private static int RunGame(string exe, string display, TimeSpan limit, params string[] args)
    {
        var psi = new ProcessStartInfo(exe) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = display;
        // Keeps a window library from choosing the developer's Wayland session over the virtual
        // display.
        psi.Environment.Remove("WAYLAND_DISPLAY");
        using var p = Process.Start(psi)!;
        // Both pipes have to be drained, or a full one would block the game and the wait would run
        // to its limit.
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        if (!p.WaitForExit(limit))
        {
            // Ends child processes too. Assert.Fail then throws, so ExitCode is read only after a
            // normal exit.
            p.Kill(true);
            Assert.Fail($"the game did not exit within {limit.TotalSeconds:0} s");
        }
        return p.ExitCode;
    }

    private static string RepoRoot()
    {
        // Climbs from the test's output folder until a folder holds SixRooms.slnx, so the working
        // directory does not matter.
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            if (File.Exists(Path.Combine(d.FullName, "SixRooms.slnx"))) return d.FullName;
        }
        throw new InvalidOperationException("the repository root was not found");
    }
}
