using Xunit.Abstractions;

namespace SixRooms.EndToEnd;

/// <summary>The built game's window as the desktop sees it: named in the language shown, with the picture book's
/// icon; and every real click reaching it, however briefly held (as under Wine).</summary>
public class WindowIdentityTests(ITestOutputHelper output)
{
    [WindowFact("xdotool", "xprop")]
    public void The_window_carries_the_games_icon_and_its_name_in_the_language_chosen()
    {
        string work = GameRun.NewWorkFolder();
        try
        {
            string saves = Path.Combine(work, "save"), logPath = Path.Combine(saves, "six-rooms.log");
            using var display = VirtualDisplay.Start(VirtualDisplay.FindXvfb()!);
            // Japanese chosen on the settings panel of an English computer: the window opens under the computer's
            // language and takes the saved one's name once the save is read.
            using (var store = new SixRooms.Desktop.Platform.SqliteStore(saves)) store.SetString(SixRooms.Game.Core.StoreKeys.LanguageSetting, "ja");
            using var game = GameRun.Start(GameRun.Executable(), display.Name, new Dictionary<string, string> { ["LANG"] = "en_US.UTF-8", ["LC_ALL"] = "" },
                ["--save-dir", saves, "--exit-after", "30"]);
            try
            {
                XPointer.WaitFor(() => XPointer.ReadShared(logPath).Contains("first frame drawn"), 30, "the first frame");
                XPointer.WaitFor(() => XPointer.On(display).HasWindow("^むっつのへや$"), 10, "the window named in Japanese");
                string id = XPointer.On(display).WindowId("^むっつのへや$");
                string name = ReleaseBuild.Run("xprop", work, new Dictionary<string, string?> { ["DISPLAY"] = display.Name }, TimeSpan.FromSeconds(20),
                    "-id", id, "_NET_WM_NAME").Output;
                Assert.Contains("\"むっつのへや\"", name);
                string icon = ReleaseBuild.Run("xprop", work, new Dictionary<string, string?> { ["DISPLAY"] = display.Name }, TimeSpan.FromSeconds(20),
                    "-id", id, "_NET_WM_ICON").Output;
                foreach (int size in SixRooms.Desktop.Host.WindowIcon.Sizes) Assert.Contains($"Icon ({size} x {size})", icon);
            }
            finally
            {
                if (!game.HasExited) game.Kill(true);
            }
        }
        finally
        {
            GameRun.Remove(work);
        }
    }

    [WindowFact("xdotool")]
    public void Every_click_reaches_the_game_at_0_10_and_80_ms_holds()
    {
        string work = GameRun.NewWorkFolder();
        try
        {
            string saves = Path.Combine(work, "save");
            using var display = VirtualDisplay.Start(VirtualDisplay.FindXvfb()!);
            using var game = GameRun.Start(GameRun.Executable(), display.Name, null, ClickHolds.Arguments(saves));
            ClickHolds.Measure(game, display, Path.Combine(saves, "six-rooms.log"), output, "on Linux");
        }
        finally
        {
            GameRun.Remove(work);
        }
    }
}

/// <summary>The privacy button of the built game on a Linux desktop whose xdg-open cannot start a browser: GNOME's
/// launcher is tried next with the shipped page, and the notice is not shown.</summary>
public class PrivacyPageWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void When_xdg_open_fails_the_page_is_opened_with_gio()
    {
        string work = GameRun.NewWorkFolder();
        try
        {
            var launchers = new FakeLaunchers(work, new Dictionary<string, int> { ["xdg-open"] = 3, ["gio"] = 0, ["sensible-browser"] = 0 });
            string saves = Path.Combine(work, "save"), replay = Path.Combine(work, "privacy.txt");
            File.WriteAllText(replay, "4.5 tap 360 640\n6.5 tap 360 250\n9 quit\n");
            using var display = VirtualDisplay.Start(VirtualDisplay.FindXvfb()!);
            int code = GameRun.Run(GameRun.Executable(), display.Name, TimeSpan.FromSeconds(60),
                new Dictionary<string, string> { ["PATH"] = launchers.SearchPath },
                "--save-dir", saves, "--lang", "en", "--ads", "off", "--replay", replay);
            string log = File.ReadAllText(Path.Combine(saves, "six-rooms.log"));
            output.WriteLine(log);
            Assert.Equal(0, code);
            string page = new Uri(Path.Combine(Path.GetDirectoryName(GameRun.Executable())!, "assets", "privacy", "en.html")).AbsoluteUri;
            Assert.Equal(new[] { "xdg-open " + page, "gio open " + page }, launchers.Launched());
            Assert.Contains("xdg-open ended with 3", log);
        }
        finally
        {
            GameRun.Remove(work);
        }
    }
}
