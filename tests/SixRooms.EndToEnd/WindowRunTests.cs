/*
 * Starts the built game as a separate process on a virtual X display and judges it from outside:
 * by its exit code, its log file, its save and its screenshots. Two tests let a timed replay drive
 * the game and block in RunGame until it exits. The other two keep the process running, follow its
 * log through WaitFor and ReadShared, send real mouse and key events through Xdo, and end it with
 * SIGTERM. The tests share no mutable state: each makes its own temp folder and display. The exact
 * wording of the game's log lines is therefore part of what these tests depend on.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using SixRooms.Game;
using Xunit.Abstractions;

namespace SixRooms.EndToEnd;

/// <summary>The built game in a real window under Xvfb, driven by a replay: the title, a tap, the menu,
/// chapter 1 chosen and entered. The screenshots must show pictures, and different ones.</summary>
public class WindowRunTests(ITestOutputHelper output)
{
    /// <summary>
    /// Each line is a time in seconds, then the action and its position. Positions are not window
    /// pixels: the sound test sends the same taps to a 360x640 window, where y 947 would lie below
    /// the bottom edge.
    /// </summary>
    private const string Replay = """
        # After the opening (3.5 s) a tap leaves the title for the menu.
        4.5 tap 360 640
        # Chapter 1's panel: the first tap highlights it, the second enters it.
        6.5 tap 235 947
        7.5 tap 235 947
        """;

    /// <summary>
    /// Scene names as SceneOf returns them for a screenshot. They must match the names given to
    /// IsBuilt, or a scene is skipped below instead of checked.
    /// </summary>
    private static readonly string[] Scenes = { "Title", "Info", "Main" };

    [WindowFact]
    public void Title_menu_and_first_room_show_their_pictures()
    {
        var xvfb = VirtualDisplay.FindXvfb();
        if (xvfb == null)
        {
            Assert.Fail("Xvfb is missing: install the xvfb package to run the window test");
        }
        string exe = GameRun.Executable();
        // The test does not build the game itself, so a missing executable stops it here with a
        // hint, before a display is started.
        Assert.True(File.Exists(exe), "build the game in Release first: " + exe);

        // The random name keeps tests and runs that overlap from sharing saves, logs or
        // screenshots.
        string work = Path.Combine(Path.GetTempPath(), "six-rooms-e2e-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(work);
        try
        {
            string replay = Path.Combine(work, "replay.txt");
            File.WriteAllText(replay, Replay);
            string saves = Path.Combine(work, "save"), shots = Path.Combine(work, "shots");
            // Declared inside the try block, so the display is disposed before the finally block
            // deletes the folder.
            using var display = VirtualDisplay.Start(xvfb);
            // The last tap comes at 7.5 s and the exit at 13 s, which leaves about 5.5 s for the
            // room to appear in screenshots. Moving the taps later means moving the exit too.
            int code = RunGame(exe, display.Name, "--save-dir", saves, "--window", "540x960", "--lang", "en",
                "--replay", replay, "--screenshot-every", "0.5", shots, "--exit-after", "13");
            string log = File.ReadAllText(Path.Combine(saves, "six-rooms.log"));
            // Written before the first assertion, so that a failed run still shows its log.
            output.WriteLine(log);
            Assert.Equal(0, code);
            Assert.Contains("first frame drawn", log);
            Assert.Contains("quitting (--exit-after): saving", log);
            Assert.True(File.Exists(Path.Combine(saves, "save.db")));

            var frames = Directory.GetFiles(shots, "shot-*.png").Order().Select(p => new Frame(p)).ToList();
            // 13 s at one shot per 0.5 s gives about 26 pictures; the range, both ends included,
            // allows for slow starts and timing drift.
            Assert.InRange(frames.Count, 20, 30);
            Assert.All(frames, f => Assert.Equal((540, 960), (f.Width, f.Height)));

            var built = GameScenes.Create();
            var best = new Dictionary<string, Frame>();
            // Scenes that are not built are left out of both the picture check and the comparison,
            // so with a single built scene there is no pair to compare.
            foreach (var scene in Scenes.Where(built.IsBuilt))
            {
                var ofScene = frames.Where(f => SceneOf(f.Path) == scene).ToList();
                Assert.True(ofScene.Count > 0, $"no screenshot of {scene}; the run went through: " +
                    string.Join(", ", frames.Select(f => SceneOf(f.Path)).Distinct()));
                // A scene is judged by its frame with the largest spread, so a dark or half-faded
                // frame at a scene change does not fail it. The count asserted above guarantees
                // that MaxBy finds one.
                var frame = ofScene.MaxBy(f => f.Spread)!;
                output.WriteLine($"{scene}: {Path.GetFileName(frame.Path)} colours {frame.Colours} spread {frame.Spread:0.0}");
                Assert.True(frame.ShowsAPicture, $"{scene} shows a blank or uniform frame ({Path.GetFileName(frame.Path)})");
                best[scene] = frame;
            }
            var shown = best.ToList();
            for (int i = 0; i < shown.Count; i++)
            {
                // Starting at i + 1 compares each pair once and no frame with itself: three scenes
                // give (0,1), (0,2) and (1,2).
                for (int j = i + 1; j < shown.Count; j++)
                {
                    double d = shown[i].Value.DifferenceTo(shown[j].Value);
                    Assert.True(d > 4, $"{shown[i].Key} and {shown[j].Key} look the same (difference {d:0.0})");
                }
            }
        }
        finally
        {
            // An exception thrown here would replace the test's own failure, so a folder that
            // cannot be removed because of an IOException is left behind.
            try { Directory.Delete(work, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Covers what a replay cannot: a click that travels through the X server to the window, and a
    /// stop from outside that must still save and exit with code 0.
    /// </summary>
    [WindowFact("xdotool")]
    public void A_real_click_reaches_the_game_and_a_stop_signal_saves_before_exit()
    {
        var xvfb = VirtualDisplay.FindXvfb();
        var xdotool = WindowFactAttribute.Which("xdotool");
        if (xvfb == null || xdotool == null)
        {
            Assert.Fail("Xvfb and xdotool are needed for the window test");
        }
        if (!GameScenes.Create().IsBuilt("Title")) return;
        string exe = GameRun.Executable();
        string work = Path.Combine(Path.GetTempPath(), "six-rooms-e2e-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(work);
        try
        {
            using var display = VirtualDisplay.Start(xvfb);
            var psi = new ProcessStartInfo(exe) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            // Disposing a Process object does not end the program, so the 60 s limit is what stops
            // the game if an assertion fails before the signal is sent. It must stay longer than
            // all the waits of a normal run.
            foreach (var a in new[] { "--save-dir", work, "--window", "540x960", "--exit-after", "60" }) psi.ArgumentList.Add(a);
            psi.Environment["DISPLAY"] = display.Name;
            using var game = Process.Start(psi)!;
            // Both redirected streams are drained in the background; a full pipe would otherwise
            // block the game in the middle of a write.
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
            string logPath = Path.Combine(work, "six-rooms.log");
            // File.Exists comes first because ReadShared throws while the game has not yet created
            // its log.
            WaitFor(() => File.Exists(logPath) && ReadShared(logPath).Contains("first frame drawn"), 20, "the first frame");
            // The title takes taps after its opening.
            Thread.Sleep(4500);
            // The anchors demand the exact window title. Several matches come one id to a line and
            // the first is taken; with no match the index throws.
            string id = Xdo(xdotool, display.Name, "search", "--name", "^Six Rooms$").Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
            var geometry = Xdo(xdotool, display.Name, "getwindowgeometry", "--shell", id);
            int wx = int.Parse(Regex.Match(geometry, @"X=(\d+)").Groups[1].Value), wy = int.Parse(Regex.Match(geometry, @"Y=(\d+)").Groups[1].Value);
            // xdotool moves the pointer in screen coordinates, so the window's corner is added:
            // 270, 480 is the middle of the 540x960 window. A window at 100, 50 would be clicked
            // at 370, 530.
            Xdo(xdotool, display.Name, "mousemove", (wx + 270).ToString(), (wy + 480).ToString());
            Xdo(xdotool, display.Name, "mousedown", "1");
            Thread.Sleep(80);
            Xdo(xdotool, display.Name, "mouseup", "1");
            WaitFor(() => ReadShared(logPath).Contains("scene Info"), 10, "the menu after a real click");

            // Process.Kill would send SIGKILL, which leaves a program no chance to save. The wait
            // on this line is only for the kill command; the game's own exit is awaited next, and
            // ExitCode can be read only after that.
            Process.Start("kill", new[] { "-TERM", game.Id.ToString() })!.WaitForExit();
            Assert.True(game.WaitForExit(15_000), "the game did not stop on SIGTERM");
            Assert.Equal(0, game.ExitCode);
            Assert.Contains("quitting (SIGTERM): saving", ReadShared(logPath));
        }
        finally
        {
            try { Directory.Delete(work, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// The replay brings the game to chapter 1's room, then real input takes over. Ten clicks with
    /// no hold time must each be logged once, and a key pressed and released at once must take
    /// effect.
    /// </summary>
    [WindowFact("xdotool")]
    public void Clicks_and_keys_too_quick_for_a_frame_all_reach_the_game()
    {
        var xvfb = VirtualDisplay.FindXvfb()!;
        var xdotool = WindowFactAttribute.Which("xdotool")!;
        if (!GameScenes.Create().IsBuilt("Main")) return;
        string exe = GameRun.Executable();
        string work = Path.Combine(Path.GetTempPath(), "six-rooms-e2e-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(work);
        try
        {
            string replay = Path.Combine(work, "replay.txt");
            File.WriteAllText(replay, Replay);
            using var display = VirtualDisplay.Start(xvfb);
            var psi = new ProcessStartInfo(exe) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in new[] { "--save-dir", work, "--window", "540x960", "--replay", replay, "--exit-after", "60" }) psi.ArgumentList.Add(a);
            psi.Environment["DISPLAY"] = display.Name;
            using var game = Process.Start(psi)!;
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
            string logPath = Path.Combine(work, "six-rooms.log");
            WaitFor(() => File.Exists(logPath) && ReadShared(logPath).Contains("scene Main"), 30, "chapter 1's room");
            Thread.Sleep(1500);
            string id = Xdo(xdotool, display.Name, "search", "--name", "^Six Rooms$").Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
            var geometry = Xdo(xdotool, display.Name, "getwindowgeometry", "--shell", id);
            int wx = int.Parse(Regex.Match(geometry, @"X=(\d+)").Groups[1].Value), wy = int.Parse(Regex.Match(geometry, @"Y=(\d+)").Groups[1].Value);
            Xdo(xdotool, display.Name, "mousemove", (wx + 270).ToString(), (wy + 300).ToString());
            Thread.Sleep(200);
            // Press and release in one go: both reach the window library between two of its frames.
            const int clicks = 10;
            for (int i = 0; i < clicks; i++)
            {
                Xdo(xdotool, display.Name, "mousedown", "1", "mouseup", "1");
                Thread.Sleep(300);
            }
            // The room logs every tap it is given.
            WaitFor(() => Regex.Matches(ReadShared(logPath), @"X= [\d.]+ Y= [\d.]+").Count >= clicks, 5, "every quick click in the room");
            Thread.Sleep(500);
            // The wait above accepts ten or more; after another half second the count must be
            // exactly ten, so a click delivered twice fails as well as a lost one.
            Assert.Equal(clicks, Regex.Matches(ReadShared(logPath), @"X= [\d.]+ Y= [\d.]+").Count);

            Xdo(xdotool, display.Name, "key", "m");
            WaitFor(() => ReadShared(logPath).Contains("settings: effects 10 muted"), 5, "a quick M to mute");
            Process.Start("kill", new[] { "-TERM", game.Id.ToString() })!.WaitForExit();
            Assert.True(game.WaitForExit(15_000), "the game did not stop on SIGTERM");
        }
        finally
        {
            try { Directory.Delete(work, true); } catch (IOException) { }
        }
    }

    [WindowFact]
    public void With_a_sound_device_the_tunes_and_clicks_play_without_harm()
    {
        var xvfb = VirtualDisplay.FindXvfb();
        if (xvfb == null)
        {
            Assert.Fail("Xvfb is missing: install the xvfb package to run the window test");
        }
        string exe = GameRun.Executable();
        string work = Path.Combine(Path.GetTempPath(), "six-rooms-e2e-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(work);
        try
        {
            // A sound device that takes every sample and plays nothing: the ALSA null device, through a home of its own.
            string home = Path.Combine(work, "home");
            Directory.CreateDirectory(home);
            // ALSA reads .asoundrc from the home folder, and "!default" replaces the default
            // device outright. Only the game gets this HOME, through the environment passed to
            // RunGame, so the user's own sound settings are untouched.
            File.WriteAllText(Path.Combine(home, ".asoundrc"), "pcm.!default {\n    type null\n}\n");
            string replay = Path.Combine(work, "replay.txt");
            File.WriteAllText(replay, "4.5 tap 360 640\n6.5 tap 235 947\n7.5 tap 235 947\n");
            string saves = Path.Combine(work, "save");
            using var display = VirtualDisplay.Start(xvfb);
            int code = RunGame(exe, display.Name, new Dictionary<string, string> { ["HOME"] = home },
                "--save-dir", saves, "--window", "360x640", "--replay", replay, "--exit-after", "10");
            string log = File.ReadAllText(Path.Combine(saves, "six-rooms.log"));
            output.WriteLine(log);
            Assert.Equal(0, code);
            Assert.Contains("quitting (--exit-after): saving", log);
            // The match ignores case and covers the whole log, so any new log line containing
            // "error", even a harmless one, fails this test.
            Assert.DoesNotContain("error", log, StringComparison.OrdinalIgnoreCase);
            if (log.Contains("no sound device")) return; // this machine's sound library could not open even the null device
            // The title's tune, asked for while the window was still opening, plays once the device is there.
            Assert.Contains("sound: titleTheme playing", log);
        }
        finally
        {
            try { Directory.Delete(work, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Reads the whole log while the game may still hold it open for writing, which
    /// FileShare.ReadWrite permits. The file must exist.
    /// </summary>
    private static string ReadShared(string path)
    {
        using var s = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(s).ReadToEnd();
    }

    /// <summary>
    /// Checks the condition every 50 ms and returns as soon as it holds, so a generous limit costs
    /// time only on failure. Exceptions from the condition are not caught and end the wait.
    /// </summary>
    private static void WaitFor(Func<bool> condition, double seconds, string what)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < until)
        {
            if (condition()) return;
            Thread.Sleep(50);
        }
        Assert.Fail($"waited {seconds} s for {what}");
    }

    /// <summary>
    /// Runs one xdotool command to its end and returns its standard output. Arguments go through
    /// ArgumentList, so a window pattern containing a space stays one argument.
    /// </summary>
    private static string Xdo(string xdotool, string display, params string[] args)
    {
        var psi = new ProcessStartInfo(xdotool) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = display;
        using var p = Process.Start(psi)!;
        // Read to the end before waiting: a child blocked on a full output pipe would never exit.
        string o = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return o;
    }

    private static string SceneOf(string shot) => GameRun.SceneOf(shot);

    private static int RunGame(string exe, string display, params string[] args) => RunGame(exe, display, null, args);

    /// <summary>
    /// The 90 s limit has to stay well above the longest --exit-after passed here, 13 s, plus the
    /// game's start and shutdown.
    /// </summary>
    private static int RunGame(string exe, string display, Dictionary<string, string>? env, params string[] args) =>
        GameRun.Run(exe, display, TimeSpan.FromSeconds(90), env, args);
}
