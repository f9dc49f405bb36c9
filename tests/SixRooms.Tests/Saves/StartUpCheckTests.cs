/*
 * Starts the built game as a child process where its save folder, save file, lock or display is
 * unusable, and compares its whole error output, its empty standard output and its exit code. Each
 * name in Cases picks a switch arm, which spoils a temporary folder or the environment and sets
 * the message to expect; RunGame then starts the program and collects what it printed. Under root
 * the child runs as another user, so the arms set permission bits for others as well as for the
 * owner.
 */
using SixRooms.Game.Core;
using System.Diagnostics;
using System.Runtime.Versioning;
using SixRooms.Desktop.Platform;

namespace SixRooms.Tests.Saves;

/// <summary>The game started where it cannot save or cannot show a window says in one line what is wrong, with the
/// path, and exits with 1 before any window opens.</summary>
[SupportedOSPlatform("linux")]
public class StartUpCheckTests
{
    // Run as a normal user even when the tests run as root, for whom nothing is read-only.
    private static readonly bool Root = Environment.UserName == "root";

    /// <summary>
    /// The switch matches these texts exactly. A name without an arm of its own lands in the
    /// default arm, which sets up the Wayland case, so a misspelt name would test that instead.
    /// </summary>
    public static TheoryData<string> Cases => new()
    {
        "the save folder is a file",
        "the save folder is inside a file",
        "the save folder is read-only",
        "the save file is read-only",
        "a game is running with the save",
        "another program holds the save",
        "the lock file may not be read",
        "the display does not answer",
        "a display of a hundred thousand characters",
        "only a Wayland display is named",
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_start_that_cannot_work_says_what_is_wrong_in_one_line(string what)
    {
        // Disposed last, after the child has ended and the lock and the connection have been
        // released.
        using var dir = new TempFolder();
        string saves = Path.Combine(dir.Path, "saves");
        Directory.CreateDirectory(saves);
        // Display :999 also stays set in the save folder cases. They expect only the folder's
        // message, so the save must be checked before the display. A null value removes the
        // variable from the child's environment.
        var env = new Dictionary<string, string?> { ["DISPLAY"] = ":999", ["WAYLAND_DISPLAY"] = null };
        SaveFolderLock? held = null;
        Microsoft.Data.Sqlite.SqliteConnection? holder = null;
        string expected;
        switch (what)
        {
            case "the save folder is a file":
                File.WriteAllText(saves + "/x", "");
                // The path changes before the message is built, because here the message names the
                // file itself.
                saves += "/x";
                expected = $"the save folder {saves} is a file, not a folder";
                break;
            case "the save folder is inside a file":
                File.WriteAllText(saves + "/x", "");
                // Built before the path grows: with saves at /t/saves it names /t/saves/x/y as the
                // folder and /t/saves/x as the file in its way.
                expected = $"cannot make the save folder {saves}/x/y: {saves}/x is a file";
                saves += "/x/y";
                break;
            case "the save folder is read-only":
                // Read and execute let the owner and others enter and list the folder, but nobody
                // without root's powers can create a file in it.
                File.SetUnixFileMode(saves, UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
                expected = $"the save folder {saves} is read-only";
                break;
            case "the save file is read-only":
                // All nine permission bits (0777) on both folders, so that only the file's own
                // mode stops the child.
                File.SetUnixFileMode(dir.Path, (UnixFileMode)0b111_111_111);
                File.SetUnixFileMode(saves, (UnixFileMode)0b111_111_111);
                // Closed again at once, so save.db exists and is no longer open here when its mode
                // changes.
                using (var s = new SqliteStore(saves)) s.SetInt(StoreKeys.ChapterNum, 1);
                File.SetUnixFileMode(saves + "/save.db", UnixFileMode.UserRead | UnixFileMode.OtherRead);
                expected = $"the save file {saves}/save.db is read-only";
                break;
            case "a game is running with the save":
                File.SetUnixFileMode(saves, (UnixFileMode)0b111_111_111);
                // Readable by the game's user, who then finds it locked.
                File.WriteAllText(Path.Combine(saves, SaveFolderLock.FileName), "");
                File.SetUnixFileMode(Path.Combine(saves, SaveFolderLock.FileName), (UnixFileMode)0b110_110_110);
                // Kept in a variable declared outside the switch, so that the lock lasts until the
                // child has exited.
                held = SaveFolderLock.TryTake(saves);
                expected = $"the game is already running with the save in {saves}";
                break;
            case "the lock file may not be read":
                File.SetUnixFileMode(saves, (UnixFileMode)0b111_111_111);
                File.WriteAllText(Path.Combine(saves, SaveFolderLock.FileName), "");
                // With no permission bits even the owner cannot open the file.
                File.SetUnixFileMode(Path.Combine(saves, SaveFolderLock.FileName), UnixFileMode.None);
                expected = $"the game may not read its lock file {saves}/{SaveFolderLock.FileName} (left by another user?): remove it and start the game again";
                break;
            case "another program holds the save":
                File.SetUnixFileMode(dir.Path, (UnixFileMode)0b111_111_111);
                File.SetUnixFileMode(saves, (UnixFileMode)0b111_111_111);
                using (var s = new SqliteStore(saves)) s.SetInt(StoreKeys.ChapterNum, 1);
                File.SetUnixFileMode(saves + "/save.db", (UnixFileMode)0b110_110_110);
                // Without pooling, disposing the connection really closes the file and so ends its
                // lock.
                holder = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={saves}/save.db;Pooling=False");
                holder.Open();
                using (var hold = holder.CreateCommand())
                {
                    // Outside WAL mode an exclusive transaction shuts out readers as well as
                    // writers. It is left open on purpose and ends with the connection.
                    hold.CommandText = "PRAGMA journal_mode=DELETE; BEGIN EXCLUSIVE";
                    hold.ExecuteNonQuery();
                }
                expected = $"another program is using the save {saves}/save.db (close it and start the game again)";
                break;
            case "a display of a hundred thousand characters":
                File.SetUnixFileMode(saves, (UnixFileMode)0b111_111_111);
                env["DISPLAY"] = new string('x', 100_000);
                // A long display name is cut to its first 60 characters, followed by its full
                // length.
                expected = $"could not open a window: the display '{new string('x', 60)}... (100000 characters)' (DISPLAY) does not answer";
                break;
            case "the display does not answer":
                File.SetUnixFileMode(saves, (UnixFileMode)0b111_111_111);
                expected = "could not open a window: the display ':999' (DISPLAY) does not answer";
                break;
            default:
                File.SetUnixFileMode(saves, (UnixFileMode)0b111_111_111);
                env["DISPLAY"] = null;
                env["WAYLAND_DISPLAY"] = "wayland-9";
                expected = "could not open a window: the game draws through X, and DISPLAY is not set (start it in a desktop with XWayland)";
                break;
        }
        // Both are null in most cases, which using accepts.
        using (holder)
        using (held)
        {
            var (code, stdout, stderr) = RunGame(env, "--save-dir", saves);
            // Only line ends are trimmed, so a second line or a stray warning fails the
            // comparison.
            Assert.Equal("six-rooms: " + expected, stderr.TrimEnd('\n'));
            Assert.Equal("", stdout);
            Assert.Equal(1, code);
        }
    }

    /// <summary>The built game run as a normal user with <paramref name="env"/>; its exit code and what it printed.</summary>
    internal static (int Code, string Out, string Err) RunGame(Dictionary<string, string?> env, params string[] args)
    {
        string exe = Path.Combine(AppContext.BaseDirectory, "six-rooms");
        var psi = new ProcessStartInfo(Root ? "setpriv" : exe) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        if (Root)
        {
            // setpriv takes its own options first, then the program to run; the game's arguments
            // must follow the program's path.
            foreach (var a in new[] { "--reuid=65534", "--regid=65534", "--clear-groups", exe }) psi.ArgumentList.Add(a);
        }
        foreach (var a in args) psi.ArgumentList.Add(a);
        // Set before env is applied, so a HOME given in env would win.
        psi.Environment["HOME"] = Path.GetTempPath();
        foreach (var (k, v) in env)
        {
            if (v == null) psi.Environment.Remove(k);
            else psi.Environment[k] = v;
        }
        using var p = Process.Start(psi)!;
        // Both pipes are drained at once: read one after the other, a child that filled the second
        // pipe would block and never finish the first.
        var err = p.StandardError.ReadToEndAsync();
        string o = p.StandardOutput.ReadToEnd();
        Assert.True(p.WaitForExit(30_000), "the game did not exit");
        return (p.ExitCode, o, err.Result);
    }
}
