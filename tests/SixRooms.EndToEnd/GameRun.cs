using System.Diagnostics;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace SixRooms.EndToEnd;

/// <summary>What the window tests share: where the built game and the replays are, running the game on a display,
/// the scene a screenshot was taken in and the values the game left in its save.</summary>
internal static class GameRun
{
    public static string RepoRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            if (File.Exists(Path.Combine(d.FullName, "SixRooms.slnx"))) return d.FullName;
        }
        throw new InvalidOperationException("the repository root was not found");
    }

    public static string Executable() => Path.Combine(RepoRoot(), "src", "SixRooms.Desktop", "bin", "Release", "net10.0", "six-rooms");

    public static string Replay(string file) => Path.Combine(RepoRoot(), "tests", "replays", file);

    /// <summary>An empty folder of its own for one run; <see cref="Remove"/> it afterwards.</summary>
    public static string NewWorkFolder(string prefix = "six-rooms-e2e-")
    {
        string work = Path.Combine(Path.GetTempPath(), prefix + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(work);
        return work;
    }

    public static void Remove(string work)
    {
        try { Directory.Delete(work, true); } catch (IOException) { }
    }

    /// <summary>Starts the game on <paramref name="display"/>, its output read and dropped.</summary>
    public static Process Start(string exe, string display, IReadOnlyDictionary<string, string>? env, IEnumerable<string> args)
    {
        var psi = new ProcessStartInfo(exe) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        foreach (var (k, v) in env ?? new Dictionary<string, string>()) psi.Environment[k] = v;
        psi.Environment["DISPLAY"] = display;
        psi.Environment.Remove("WAYLAND_DISPLAY");
        var p = Process.Start(psi)!;
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        return p;
    }

    /// <summary>Runs the game to its exit and returns its exit code; a game still running after
    /// <paramref name="limit"/> is killed and fails the test.</summary>
    public static int Run(string exe, string display, TimeSpan limit, IReadOnlyDictionary<string, string>? env, params string[] args)
    {
        using var p = Start(exe, display, env, args);
        if (!p.WaitForExit(limit))
        {
            p.Kill(true);
            Assert.Fail($"the game did not exit within {limit.TotalSeconds:0} s");
        }
        return p.ExitCode;
    }

    public static string SceneOf(string shot) => Regex.Match(Path.GetFileNameWithoutExtension(shot), @"^shot-\d+-(.+)$").Groups[1].Value;

    public static SqliteConnection OpenSave(string saves)
    {
        var db = new SqliteConnection($"Data Source={Path.Combine(saves, "save.db")};Mode=ReadOnly;Pooling=False");
        db.Open();
        return db;
    }

    public static string? SavedText(SqliteConnection db, string key)
    {
        using var q = db.CreateCommand();
        q.CommandText = "SELECT svalue FROM kv WHERE key = $key";
        q.Parameters.AddWithValue("$key", key);
        return q.ExecuteScalar() as string;
    }

    public static long? SavedInt(SqliteConnection db, string key)
    {
        using var q = db.CreateCommand();
        q.CommandText = "SELECT ivalue FROM kv WHERE key = $key";
        q.Parameters.AddWithValue("$key", key);
        return q.ExecuteScalar() is long v ? v : null;
    }
}
