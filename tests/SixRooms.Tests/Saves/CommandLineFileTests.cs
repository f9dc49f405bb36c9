/*
 * Runs the game through StartUpCheckTests.RunGame with command lines it must refuse, and checks
 * the one line on stderr, the empty stdout and the exit code. Each row of Cases has a label, the
 * arguments and the start of the expected message. In the last two, {dir} stands for the temporary
 * folder, whose path is known only when the test runs. The test first puts in that folder the
 * things the rows name, then fills in the path.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace SixRooms.Tests.Saves;

/// <summary>Every file and folder the command line names is looked at before the window opens: a replay that is
/// not a regular file of a sensible size, and a place the game cannot write into, are one line and exit code 2,
/// never a crash or a game that hangs reading.</summary>
[SupportedOSPlatform("linux")]
public class CommandLineFileTests
{
    /// <summary>
    /// The expected text is matched as a beginning, so the /proc/version row can stop at the colon
    /// before the system's own reason. Reading /dev/zero never ends, and opening a pipe with no
    /// writer blocks, so those rows can pass only if the kind of file is checked before reading.
    /// </summary>
    public static TheoryData<string, string[], string> Cases => new()
    {
        { "a replay that never ends", ["--replay", "/dev/zero"], "the replay file /dev/zero is not a regular file (a device or a pipe is not read)" },
        { "a replay from a pipe", ["--replay", "{dir}/fifo"], "the replay file {dir}/fifo is not a regular file (a device or a pipe is not read)" },
        { "a replay that is a folder", ["--replay", "{dir}"], "the replay file {dir} is a folder" },
        { "a replay too large", ["--replay", "{dir}/big.txt"], "the replay file {dir}/big.txt is 11 MB; a replay is at most 10 MB" },
        { "a replay line with a word too many", ["--replay", "{dir}/extra.txt"], "replay line 1: quit takes nothing after it, not 'extra'" },
        { "a frame log in a missing folder", ["--frame-log", "{dir}/missing/frames.txt"], "--frame-log: the folder {dir}/missing does not exist" },
        { "a frame log that is a folder", ["--frame-log", "{dir}"], "--frame-log: {dir} is a folder, not a file" },
        { "a frame log that takes no writes", ["--frame-log", "/proc/version"], "--frame-log: cannot write /proc/version: " },
        { "a frame log into a pipe", ["--frame-log", "{dir}/fifo"], "--frame-log: {dir}/fifo is not a regular file" },
        { "screenshots into a read-only folder", ["--screenshot-every", "1", "{dir}/locked"], "--screenshot-every: cannot write into {dir}/locked" },
        { "pictures into a read-only folder", ["--render-pictures", "{dir}/locked"], "--render-pictures: cannot write into {dir}/locked" },
        { "an empty save folder", ["--save-dir", ""], "--save-dir needs the name of a folder, not an empty one" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_file_the_game_cannot_use_is_one_line_and_exit_code_2(string what, string[] args, string expected)
    {
        using var dir = new TempFolder();
        // Read, write and enter for everyone, so the folder itself refuses nobody and only
        // "locked" inside it does.
        File.SetUnixFileMode(dir.Path, (UnixFileMode)0b111_111_111);
        using (var mkfifo = Process.Start("mkfifo", [Path.Combine(dir.Path, "fifo")])!)
        {
            // WaitForExit comes first because ExitCode throws while the process is still running.
            Assert.True(mkfifo.WaitForExit(10_000) && mkfifo.ExitCode == 0);
        }
        // SetLength gives the file its 11,534,336 bytes without writing them, just over the limit
        // of 10 MB.
        using (var big = File.Create(Path.Combine(dir.Path, "big.txt"))) big.SetLength(11 * 1024 * 1024);
        File.WriteAllText(Path.Combine(dir.Path, "extra.txt"), "1 quit extra\n");
        Directory.CreateDirectory(Path.Combine(dir.Path, "locked"));
        File.SetUnixFileMode(Path.Combine(dir.Path, "locked"), UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        string saves = Path.Combine(dir.Path, "saves");
        // A game that wrongly went on to open a window would look for display :999, not the
        // tester's own. The save folder is named but not made, so its absence can be checked at
        // the end.
        var env = new Dictionary<string, string?> { ["DISPLAY"] = ":999", ["WAYLAND_DISPLAY"] = null, ["SIXROOMS_SAVE_DIR"] = saves };

        var (code, stdout, stderr) = StartUpCheckTests.RunGame(env, args.Select(a => a.Replace("{dir}", dir.Path)).ToArray());
        // Only the final newline is trimmed, so a second line, such as a stack trace, fails here.
        string line = Assert.Single(stderr.TrimEnd('\n').Split('\n'));
        Assert.StartsWith("six-rooms: " + expected.Replace("{dir}", dir.Path), line);
        Assert.Equal("", stdout);
        Assert.True(code == 2, what);
        // Nothing was made in the save folder for a command line that cannot run.
        Assert.False(Directory.Exists(saves), what);
    }
}
