using Xunit.Abstractions;

namespace SixRooms.EndToEnd;

/// <summary>The built game's window as the desktop sees it: named in the language shown, with the picture book's
/// icon; and every real click reaching it, however briefly held (as under Wine).</summary>
public class WindowIdentityTests(ITestOutputHelper output)
{
    [WindowFact("xdotool", "xprop")]
    public void The_window_carries_the_games_icon_and_its_name_in_japanese()
    {
        string work = GameRun.NewWorkFolder();
        try
        {
            string saves = Path.Combine(work, "save"), logPath = Path.Combine(saves, "six-rooms.log");
            using var display = VirtualDisplay.Start(VirtualDisplay.FindXvfb()!);
            using var game = GameRun.Start(GameRun.Executable(), display.Name, null, ["--save-dir", saves, "--lang", "ja", "--exit-after", "30"]);
            try
            {
                XPointer.WaitFor(() => XPointer.ReadShared(logPath).Contains("first frame drawn"), 30, "the first frame");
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
