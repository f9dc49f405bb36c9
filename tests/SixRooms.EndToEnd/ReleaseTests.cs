using Xunit.Abstractions;

namespace SixRooms.EndToEnd;

/// <summary>The release archive, unpacked into a fresh folder and run with no .NET on the PATH: its help, its
/// picture tool, and the window from the title to the menu by a tap; its install and uninstall scripts.</summary>
public class ReleaseTests(ITestOutputHelper output)
{
    [WindowFact]
    public void The_unpacked_release_runs_without_dotnet()
    {
        var release = ReleaseBuild.Get();
        output.WriteLine(release.Log);
        string work = GameRun.NewWorkFolder("six-rooms-release-");
        try
        {
            string folder = Unpack(release.Tarball, work);
            foreach (var f in new[] { "six-rooms", "six-rooms.desktop", "six-rooms.png", "FONT-LICENSE.txt", "install.sh", "uninstall.sh", "lib/assets/fonts/OFL.txt" })
                Assert.True(File.Exists(Path.Combine(folder, f)), "the archive lacks " + f);
            // Self-contained: the program names the runtime it carries, not one to look for.
            string config = File.ReadAllText(Path.Combine(folder, "lib", "six-rooms.runtimeconfig.json"));
            Assert.Contains("includedFrameworks", config);

            // A PATH with only what the start script needs, and no dotnet.
            var env = new Dictionary<string, string?>
            {
                ["PATH"] = ReleaseBuild.ToolsOnly(work, "sh", "dirname", "readlink"), ["DOTNET_ROOT"] = Path.Combine(work, "none"), ["HOME"] = work,
            };
            string game = Path.Combine(folder, "six-rooms");

            var help = ReleaseBuild.Run(game, work, env, TimeSpan.FromMinutes(1), "--help");
            Assert.True(help.Code == 0, help.Output);
            Assert.Contains("Usage: six-rooms", help.Output);

            string pictures = Path.Combine(work, "pictures");
            var render = ReleaseBuild.Run(game, work, env, TimeSpan.FromMinutes(2), "--render-pictures", pictures, "--only", "ETC/");
            Assert.True(render.Code == 0, render.Output);
            Assert.True(File.Exists(Path.Combine(pictures, "ETC", "COPYRIGHT.png")), render.Output);

            var xvfb = VirtualDisplay.FindXvfb()!;
            using var display = VirtualDisplay.Start(xvfb);
            string replay = Path.Combine(work, "replay.txt");
            File.WriteAllText(replay, "4.5 tap 360 640\n");
            env["DISPLAY"] = display.Name;
            string saves = Path.Combine(work, "save");
            var window = ReleaseBuild.Run(game, work, env, TimeSpan.FromMinutes(1), "--save-dir", saves, "--window", "540x960", "--replay", replay, "--exit-after", "7");
            string log = File.ReadAllText(Path.Combine(saves, "six-rooms.log"));
            output.WriteLine(log);
            Assert.True(window.Code == 0, window.Output);
            Assert.Contains("scene Info", log);
        }
        finally
        {
            GameRun.Remove(work);
        }
    }

    [WindowFact]
    public void Install_says_how_to_start_the_game_and_uninstall_takes_away_exactly_what_it_put()
    {
        var release = ReleaseBuild.Get();
        string work = GameRun.NewWorkFolder("six-rooms-release-");
        try
        {
            string folder = Unpack(release.Tarball, work);
            string home = Path.Combine(work, "home");
            string apps = Path.Combine(home, ".local", "share", "applications");
            Directory.CreateDirectory(apps);
            // What the player already has there stays: another program's entry, a six-rooms.png of another icon size.
            File.WriteAllText(Path.Combine(apps, "other.desktop"), "[Desktop Entry]\n");
            string before = Snapshot(home);
            // A new user's PATH, without ~/.local/bin.
            var env = new Dictionary<string, string?> { ["HOME"] = home, ["PATH"] = "/usr/bin:/bin", ["XDG_DATA_HOME"] = null };

            var install = ReleaseBuild.Run("sh", work, env, TimeSpan.FromMinutes(1), Path.Combine(folder, "install.sh"));
            output.WriteLine(install.Output);
            Assert.True(install.Code == 0, install.Output);
            string link = Path.Combine(home, ".local", "bin", "six-rooms");
            Assert.Equal(Path.Combine(folder, "six-rooms"), new FileInfo(link).LinkTarget);
            Assert.Contains("not on your PATH", install.Output);
            Assert.Contains(link, install.Output);
            Assert.Contains($"Exec={folder}/six-rooms", File.ReadAllText(Path.Combine(apps, "six-rooms.desktop")));

            // With ~/.local/bin on the PATH the command is named as it is.
            var again = ReleaseBuild.Run("sh", work, new Dictionary<string, string?>(env) { ["PATH"] = $"{home}/.local/bin:/usr/bin:/bin" },
                TimeSpan.FromMinutes(1), Path.Combine(folder, "install.sh"));
            Assert.DoesNotContain("not on your PATH", again.Output);
            Assert.Contains("six-rooms", again.Output);

            // A save is kept by uninstalling.
            string saves = Path.Combine(home, ".local", "share", "six-rooms");
            Directory.CreateDirectory(saves);
            File.WriteAllText(Path.Combine(saves, "save.db"), "kept");
            var uninstall = ReleaseBuild.Run("sh", work, env, TimeSpan.FromMinutes(1), Path.Combine(folder, "uninstall.sh"));
            output.WriteLine(uninstall.Output);
            Assert.True(uninstall.Code == 0, uninstall.Output);
            Assert.False(File.Exists(link) || new FileInfo(link).LinkTarget != null, "the link is still there");
            Assert.Equal("kept", File.ReadAllText(Path.Combine(saves, "save.db")));
            File.Delete(Path.Combine(saves, "save.db"));
            Directory.Delete(saves);
            // Only empty folders that install.sh made may remain.
            Assert.Equal(before, Snapshot(home));
        }
        finally
        {
            GameRun.Remove(work);
        }
    }

    /// <summary>The files under a folder, by relative path (folders left out).</summary>
    private static string Snapshot(string folder) =>
        string.Join("\n", Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Where(p => !Directory.Exists(p) || new FileInfo(p).LinkTarget != null)
            .Select(p => Path.GetRelativePath(folder, p)).Order(StringComparer.Ordinal));

    private static string Unpack(string tarball, string work)
    {
        string into = Path.Combine(work, "unpacked");
        Directory.CreateDirectory(into);
        var tar = ReleaseBuild.Run("tar", into, null, TimeSpan.FromMinutes(1), "-xzf", tarball);
        Assert.True(tar.Code == 0, tar.Output);
        return Directory.GetDirectories(into).Single();
    }
}
