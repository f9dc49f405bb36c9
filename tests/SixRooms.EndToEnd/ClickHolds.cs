using System.Diagnostics;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace SixRooms.EndToEnd;

/// <summary>Real clicks on a running game, held 0, 10 and 80 ms, counted by the room's log of every tap: from the
/// title (a click) to the menu, into chapter 1 (two clicks on its panel), then ten clicks of each hold in the room.</summary>
public static class ClickHolds
{
    public static readonly int[] HoldsMs = { 0, 10, 80 };
    public const int ClicksPerHold = 10;

    /// <summary>The game's options for the run: English (the window is found by its name), no advertisement card to
    /// cover the room, and a quit in time for the test to see it.</summary>
    public static string[] Arguments(string saveDir) =>
        ["--save-dir", saveDir, "--window", "540x960", "--lang", "en", "--ads", "off", "--exit-after", "50"];

    /// <summary>Clicks as above and checks that each reached the game; <paramref name="inMenu"/> runs while the menu
    /// is shown. Waits for the game to quit by itself, saving.</summary>
    public static void Measure(Process game, VirtualDisplay display, string logPath, ITestOutputHelper output, string where, Action? inMenu = null,
        Func<string>? gameOutput = null)
    {
        try
        {
            // A loaded machine (every window test at once, Wine's first runs) can take a while to show the title.
            var drawBy = DateTime.UtcNow.AddSeconds(150);
            while (!game.HasExited && !XPointer.ReadShared(logPath).Contains("first frame drawn") && DateTime.UtcNow < drawBy) Thread.Sleep(100);
            Assert.True(XPointer.ReadShared(logPath).Contains("first frame drawn"),
                $"no first frame (the game {(game.HasExited ? "exited with " + game.ExitCode : "still ran after 150 s")}); it printed:\n" +
                $"{gameOutput?.Invoke()}\nits log:\n{XPointer.ReadShared(logPath)}");
            var pointer = XPointer.On(display);
            // The title takes taps after its opening.
            Thread.Sleep(4500);
            var (wx, wy) = pointer.WindowAt("^Six Rooms$");
            pointer.MoveTo(wx + 270, wy + 480);
            Thread.Sleep(200);
            pointer.Click(0);
            XPointer.WaitFor(() => XPointer.ReadShared(logPath).Contains("scene Info"), 10, "the menu after a click on the title");
            inMenu?.Invoke();

            // Chapter 1's panel: the first click highlights it, the second enters it.
            pointer.MoveTo(wx + 176, wy + 250);
            Thread.Sleep(200);
            pointer.Click(0);
            Thread.Sleep(1000);
            pointer.Click(0);
            XPointer.WaitFor(() => XPointer.ReadShared(logPath).Contains("scene Main"), 15, "chapter 1's room");
            Thread.Sleep(1500);

            // The room logs every tap it is given.
            pointer.MoveTo(wx + 270, wy + 300);
            Thread.Sleep(200);
            int Taps() => Regex.Matches(XPointer.ReadShared(logPath), @"X= [\d.]+ Y= [\d.]+").Count;
            var reached = new List<(int Hold, int Count)>();
            int before = Taps();
            foreach (int hold in HoldsMs)
            {
                for (int i = 0; i < ClicksPerHold; i++)
                {
                    pointer.Click(hold);
                    Thread.Sleep(300);
                }
                var until = DateTime.UtcNow.AddSeconds(3);
                while (Taps() < before + ClicksPerHold && DateTime.UtcNow < until) Thread.Sleep(50);
                reached.Add((hold, Taps() - before));
                before = Taps();
            }
            output.WriteLine($"clicks that reached the game {where}: " + string.Join("; ", reached.Select(r => $"{r.Hold} ms hold: {r.Count} of {ClicksPerHold}")));
            Assert.All(reached, r => Assert.True(r.Count == ClicksPerHold, $"{r.Count} of {ClicksPerHold} clicks held {r.Hold} ms reached the game {where}"));

            Assert.True(game.WaitForExit(90_000), "the game did not quit after --exit-after");
            Assert.Equal(0, game.ExitCode);
            Assert.Contains("quitting (--exit-after): saving", XPointer.ReadShared(logPath));
        }
        finally
        {
            if (!game.HasExited) game.Kill(true);
        }
    }
}
