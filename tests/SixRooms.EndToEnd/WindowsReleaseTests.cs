using SixRooms.Game.Core;
using System.Globalization;
using System.IO.Compression;
using System.Text.RegularExpressions;
using SixRooms.Art;
using SixRooms.Desktop.Platform;
using Xunit.Abstractions;

namespace SixRooms.EndToEnd;

/// <summary>The Windows zip from ./release, unpacked and run under Wine and Xvfb: its help, its picture tool, the
/// window with its save in the player's application data folder, the privacy page through the shell, and the garden
/// played to its ending by a replay.</summary>
[Collection(Wine.Collection)]
public class WindowsReleaseTests(ITestOutputHelper output)
{
    [WineFact]
    public void The_windows_zip_runs_under_wine_and_plays_the_garden_to_its_ending()
    {
        Wine.Prepare();
        var release = ReleaseBuild.Get();
        output.WriteLine(release.Log);
        string work = GameRun.NewWorkFolder("six-rooms-windows-");
        try
        {
            string folder = WindowsZip.Unpack(release.WindowsZip, work);
            foreach (var f in new[] { "six-rooms.exe", "FONT-LICENSE.txt", "README.txt", Path.Combine("assets", "fonts", "OFL.txt") })
                Assert.True(File.Exists(Path.Combine(folder, f)), "the zip lacks " + f);
            Assert.Contains("%APPDATA%\\six-rooms", File.ReadAllText(Path.Combine(folder, "README.txt")));
            // The program's Windows icon is the picture book's: its largest image is inside the program as drawn.
            using (var icons = new TempIcons())
                Assert.True(File.ReadAllBytes(Path.Combine(folder, "six-rooms.exe")).AsSpan().IndexOf(icons.Png(256)) >= 0,
                    "six-rooms.exe does not carry the game's icon");

            string exe = Path.Combine(folder, "six-rooms.exe");
            // A window program (subsystem 2), so that no console opens beside the game; a console program is 3.
            byte[] image = File.ReadAllBytes(exe);
            Assert.Equal(2, BitConverter.ToUInt16(image, BitConverter.ToInt32(image, 0x3c) + 0x5c));
            Wine.Prefix();
            output.WriteLine($"Wine's first start took {Wine.PrefixSeconds:0} s");
            var help = Wine.Run(exe, work, TimeSpan.FromMinutes(2), null, "--help");
            Assert.True(help.Code == 0, help.Output);
            Assert.Contains("Usage: six-rooms", help.Output);
            Assert.Contains("%APPDATA%", help.Output);

            string pictures = Path.Combine(work, "pictures");
            var render = Wine.Run(exe, work, TimeSpan.FromMinutes(2), null, "--render-pictures", Wine.WindowsPath(pictures), "--only", "ETC/");
            Assert.True(render.Code == 0, render.Output);
            Assert.True(File.Exists(Path.Combine(pictures, "ETC", "COPYRIGHT.png")), render.Output);

            var xvfb = VirtualDisplay.FindXvfb()!;
            using var display = VirtualDisplay.Start(xvfb);
            // Without --save-dir the save goes where Windows keeps a program's data for the player. On the menu the
            // privacy button opens the shipped page through the shell (Wine hands it on to the desktop's opener).
            var launchers = new FakeLaunchers(work, new Dictionary<string, int> { ["xdg-open"] = 0 });
            var env = Wine.Environment(display.Name);
            env["PATH"] = launchers.SearchPath;
            string privacy = Path.Combine(work, "privacy.txt");
            File.WriteAllText(privacy, "4.5 tap 360 640\n6.5 tap 360 250\n12 quit\n");
            var first = Wine.RunWith(env, exe, work, TimeSpan.FromMinutes(2), "--window", "540x960", "--lang", "en", "--ads", "off",
                "--replay", Wine.WindowsPath(privacy));
            string appData = Path.Combine(Wine.RoamingAppData(), "six-rooms");
            string firstLog = XPointer.ReadShared(Path.Combine(appData, "six-rooms.log"));
            output.WriteLine(firstLog);
            Assert.True(first.Code == 0, first.Output);
            Assert.True(File.Exists(Path.Combine(appData, "save.db")), "no save in " + appData);
            Assert.Contains("first frame drawn", firstLog);
            Assert.Contains(@"saves in C:\users\", firstLog);
            // Every click is read from the window's own messages, and nothing of X is touched.
            Assert.Contains("quick clicks are read from the window's messages", firstLog);
            Assert.DoesNotContain("X server", firstLog);
            Assert.DoesNotContain("could not start the browser", firstLog);
            XPointer.WaitFor(() => launchers.Launched().Count > 0, 15, "the privacy page opened");
            Assert.Equal($"xdg-open file://{Path.Combine(folder, "assets", "privacy", "en.html")}", Assert.Single(launchers.Launched()));

            // The garden from a save where chapter 4 is finished, to the closing ending.
            string saves = Path.Combine(work, "save");
            using (var store = new SqliteStore(saves)) store.SetInt(StoreKeys.StageCleared, 4);
            string replay = GameRun.Replay("chapter5.txt");
            double quitAt = File.ReadLines(replay).Select(l => l.Trim()).Where(l => l.EndsWith(" quit", StringComparison.Ordinal))
                .Select(l => double.Parse(l.Split(' ')[0], CultureInfo.InvariantCulture)).Single();
            var garden = Wine.Run(exe, work, TimeSpan.FromSeconds(quitAt * 2 + 90), display.Name, "--save-dir", Wine.WindowsPath(saves),
                "--window", "540x960", "--lang", "en", "--ads", "off", "--replay", Wine.WindowsPath(replay),
                "--exit-after", (quitAt + 30).ToString(CultureInfo.InvariantCulture));
            string log = File.ReadAllText(Path.Combine(saves, "six-rooms.log"));
            output.WriteLine(log);
            Assert.True(garden.Code == 0, garden.Output);
            Assert.DoesNotContain("replay: no button", log);
            Assert.Equal(new[] { "Title", "Info", "Main5", "End2" }, Regex.Matches(log, @"scene (\w+)").Select(m => m.Groups[1].Value).Distinct());
            Assert.Contains("quitting (replay): saving", log);
            using var db = GameRun.OpenSave(saves);
            foreach (var (key, value) in new[] { (StoreKeys.StageCleared, 4L), (StoreKeys.ChapterNum, 0L), (StoreKeys.Int(0), 4L) })
                Assert.True(GameRun.SavedInt(db, key) == value, $"{key} saved as {GameRun.SavedInt(db, key)?.ToString() ?? "nothing"}, expected {value}");
        }
        finally
        {
            GameRun.Remove(work);
        }
    }
}

/// <summary>The real mouse on the Windows build under Wine: every click reaches the game however briefly the button
/// is held, and a second copy on the same save is refused while the first runs.</summary>
[Collection(Wine.Collection)]
public class WindowsClickTests(ITestOutputHelper output)
{
    [WineFact]
    public void Every_click_reaches_the_game_under_wine_and_one_copy_runs_per_save()
    {
        Wine.Prepare();
        var release = ReleaseBuild.Get();
        string work = GameRun.NewWorkFolder("six-rooms-windows-");
        try
        {
            string exe = Path.Combine(WindowsZip.Unpack(release.WindowsZip, work), "six-rooms.exe");
            Wine.Prefix();
            string saves = Path.Combine(work, "save");
            using var display = VirtualDisplay.Start(VirtualDisplay.FindXvfb()!);
            using var game = Wine.Start(exe, display.Name, ClickHolds.Arguments(Wine.WindowsPath(saves)));
            ClickHolds.Measure(game, display, Path.Combine(saves, "six-rooms.log"), output, "under Wine", inMenu: () =>
            {
                var second = Wine.Run(exe, work, TimeSpan.FromMinutes(1), display.Name, "--save-dir", Wine.WindowsPath(saves), "--exit-after", "3");
                Assert.True(second.Code == 1, $"a second copy on the same save exited with {second.Code}:\n{second.Output}");
                Assert.Contains("already running", second.Output);
            }, gameOutput: () => Wine.OutputOf(game));
        }
        finally
        {
            GameRun.Remove(work);
        }
    }
}

/// <summary>The zip unpacked into a test's folder; the game's own folder inside it.</summary>
internal static class WindowsZip
{
    public static string Unpack(string zip, string work)
    {
        string into = Path.Combine(work, "unpacked");
        ZipFile.ExtractToDirectory(zip, into);
        return Directory.GetDirectories(into).Single();
    }
}

/// <summary>The icon files as the picture book draws them now, to compare with what a package carries.</summary>
internal sealed class TempIcons : IDisposable
{
    private readonly string folder = GameRun.NewWorkFolder("six-rooms-icons-");

    public TempIcons() => IconFiles.Write(folder);

    public byte[] Png(int size) => File.ReadAllBytes(Path.Combine(folder, $"{size}x{size}", IconFiles.FileName + ".png"));

    public void Dispose() => GameRun.Remove(folder);
}
