/*
 * Plays the built game into a chapter's room, stops it from outside, and checks the exit code, the
 * log and the saved chapter. Both tests go through StopInTheRoom, which learns from the log file
 * that the room is reached and so polls it while the game runs. The save is opened only once the
 * game has exited.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace SixRooms.EndToEnd;

/// <summary>The game stopped from outside while a chapter is being played: the terminal's hang-up saves and quits
/// as a stop signal does (exit code 0), and the display going away saves and ends the game with exit code 1, never
/// a crash.</summary>
public class StopTests(ITestOutputHelper output)
{
    [WindowFact]
    public void A_hang_up_saves_and_quits() => StopInTheRoom("SIGHUP", 0, "quitting (SIGHUP): saving");

    [WindowFact]
    public void A_display_that_goes_away_saves_and_exits_1() =>
        StopInTheRoom("the display goes away", 1, "the display went away (the X server closed the connection): saving and quitting");

    /// <summary>
    /// Only the exact text SIGHUP sends the signal; with other values of how the display is taken
    /// away.
    /// </summary>
    private void StopInTheRoom(string how, int expectedCode, string expectedLog)
    {
        string exe = GameRun.Executable();
        Assert.True(File.Exists(exe), "build the game in Release first: " + exe);
        string work = GameRun.NewWorkFolder();
        try
        {
            string replay = Path.Combine(work, "replay.txt");
            File.WriteAllText(replay, "4.5 tap 360 640\n6.5 tap 235 947\n7.5 tap 235 947\n");
            string saves = Path.Combine(work, "save"), logFile = Path.Combine(saves, "six-rooms.log");
            // Not a using declaration, because one test takes the display away while the game
            // runs; the finally below then disposes it a second time.
            var display = VirtualDisplay.Start(VirtualDisplay.FindXvfb()!);
            using var game = GameRun.Start(exe, display.Name, new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "null" },
                ["--save-dir", saves, "--window", "360x640", "--lang", "en", "--ads", "off", "--replay", replay]);
            try
            {
                var waited = Stopwatch.StartNew();
                // The space after Main keeps a scene such as Main5 from matching. The wait also
                // ends after 90 s or when the game exits early, and the check below decides
                // whether the room was reached.
                while (!(File.Exists(logFile) && ReadShared(logFile).Contains("scene Main ")) && waited.Elapsed < TimeSpan.FromSeconds(90) && !game.HasExited)
                    Thread.Sleep(200);
                Assert.True(ReadShared(logFile).Contains("scene Main "), "the room was not entered");
                Thread.Sleep(1000);
                if (how == "SIGHUP")
                {
                    using var kill = Process.Start("kill", ["-HUP", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])!;
                    kill.WaitForExit();
                }
                else display.Dispose();
                Assert.True(game.WaitForExit(30_000), "the game did not exit");
            }
            finally
            {
                if (!game.HasExited) game.Kill(true);
                display.Dispose();
            }
            string log = ReadShared(logFile);
            output.WriteLine(log);
            Assert.Equal(expectedCode, game.ExitCode);
            Assert.Contains(expectedLog, log);
            using var db = GameRun.OpenSave(saves);
            Assert.Equal(1, GameRun.SavedInt(db, "CHAPTERNUM"));
        }
        finally
        {
            GameRun.Remove(work);
        }
    }

    private static string ReadShared(string file)
    {
        // A log not yet written reads as empty, so the room check fails with its own message, not
        // a missing file exception.
        if (!File.Exists(file)) return "";
        // Sharing ReadWrite allows for the game still having the log open for writing.
        using var s = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(s).ReadToEnd();
    }
}
