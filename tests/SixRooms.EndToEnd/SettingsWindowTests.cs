/*
 * Runs the built game twice on one virtual display and one save folder. The first start replays
 * timed clicks on the settings panel and quits; its log and save database then show that the
 * clicks took effect and were stored. The second start gets no replay, so the language and full
 * screen it logs come from what the first one saved.
 */
using Xunit.Abstractions;

namespace SixRooms.EndToEnd;

/// <summary>The settings panel in the real window: the volume, the language and full screen changed by clicks on
/// the menu's panel, the game quit, and a second start that finds them kept.</summary>
public class SettingsWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// Each row is a time in seconds, an action and its target. The quit row ends the first start,
    /// which is given no --exit-after.
    /// </summary>
    private const string Replay = """
        # After the opening a tap leaves the title for the menu; its gear opens the settings.
        4.5 tap 360 640
        6.0 click SETTINGS
        7.0 click SET_FX_DOWN
        7.6 click SET_FX_DOWN
        8.2 click SET_MUSIC_DOWN
        9.0 click SET_JA
        10.5 click SET_FULL
        11.5 click SET_CLOSE
        12.5 quit
        """;

    [WindowFact]
    public void Settings_changed_by_clicks_are_kept_for_the_next_start()
    {
        // WindowFact skips the test without Xvfb except under CI=true, where this throw fails it
        // with a reason.
        var xvfb = VirtualDisplay.FindXvfb() ?? throw new InvalidOperationException("Xvfb is missing");
        string exe = GameRun.Executable();
        Assert.True(File.Exists(exe), "build the game in Release first: " + exe);
        string work = GameRun.NewWorkFolder();
        try
        {
            string replay = Path.Combine(work, "replay.txt"), saves = Path.Combine(work, "save");
            File.WriteAllText(replay, Replay);
            using var display = VirtualDisplay.Start(xvfb);
            int code = GameRun.Run(exe, display.Name, TimeSpan.FromSeconds(60), null,
                "--save-dir", saves, "--window", "540x960", "--replay", replay, "--ads", "off");
            string log = File.ReadAllText(Path.Combine(saves, "six-rooms.log"));
            output.WriteLine(log);
            Assert.Equal(0, code);
            Assert.DoesNotContain("replay: no button", log);
            Assert.Contains("settings opened", log);
            Assert.Contains("full screen", log);
            // Closed before the second start uses the same save. Two clicks down on the effects
            // leave 8 and one on the music leaves 9, which fits a start of 10 and a step of 1.
            using (var db = GameRun.OpenSave(saves))
            {
                Assert.Equal("8", GameRun.SavedText(db, "SOUNDSETTING"));
                Assert.Equal("9", GameRun.SavedText(db, "MUSICSETTING"));
                Assert.Equal("ja", GameRun.SavedText(db, "LANGUAGESETTING"));
                Assert.Equal(1, GameRun.SavedInt(db, "FULLSCREENSETTING"));
            }

            // A second start, in a computer language of English, comes up in Japanese and in full screen.
            File.Delete(Path.Combine(saves, "six-rooms.log"));
            code = GameRun.Run(exe, display.Name, TimeSpan.FromSeconds(60), new Dictionary<string, string> { ["LANG"] = "en_US.UTF-8", ["LC_ALL"] = "en_US.UTF-8", ["LC_MESSAGES"] = "en_US.UTF-8" },
                "--save-dir", saves, "--window", "540x960", "--exit-after", "3");
            // The first start's log was deleted, so what is read here was written by the second.
            string second = File.ReadAllText(Path.Combine(saves, "six-rooms.log"));
            output.WriteLine(second);
            Assert.Equal(0, code);
            Assert.Contains("language ja", second);
            Assert.Contains("full screen", second);
        }
        finally
        {
            GameRun.Remove(work);
        }
    }
}
