/*
 * Builds the release archive with the repository's release script, unpacks it and proves that the
 * result starts where no dotnet can be found. The one test runs in stages that build on each
 * other: contents, help text, picture rendering, then a window on a virtual display. One
 * environment dictionary serves every start of the game and gains DISPLAY only for the last. Run
 * returns a timeout as an exit code, so the caller's own assertion reports it.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace SixRooms.EndToEnd;

/// <summary>The release archive, unpacked into a fresh folder and run with no .NET on the PATH: its help, its
/// picture tool, and the window from the title to the menu by a tap.</summary>
public class ReleaseTests(ITestOutputHelper output)
{
    [WindowFact]
    public void The_unpacked_release_runs_without_dotnet()
    {
        string root = RepoRoot();
        var build = Run("bash", root, null, TimeSpan.FromMinutes(5), Path.Combine(root, "release"));
        Assert.True(build.Code == 0, "./release failed:\n" + build.Output);
        // Archives of earlier builds may still lie in dist, so the one written last is taken.
        string archive = Directory.GetFiles(Path.Combine(root, "dist"), "six-rooms-*-linux-x64.tar.gz").OrderByDescending(File.GetLastWriteTimeUtc).First();

        string work = Path.Combine(Path.GetTempPath(), "six-rooms-release-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(work);
        try
        {
            Assert.Equal(0, Run("tar", work, null, TimeSpan.FromMinutes(1), "-xzf", archive).Code);
            // Single also checks that the archive unpacks into exactly one top folder.
            string folder = Directory.GetDirectories(work).Single();
            foreach (var f in new[] { "six-rooms", "six-rooms.desktop", "six-rooms.png", "FONT-LICENSE.txt", "install.sh", "lib/assets/fonts/OFL.txt" })
                Assert.True(File.Exists(Path.Combine(folder, f)), "the archive lacks " + f);
            // Self-contained: the program names the runtime it carries, not one to look for.
            string config = File.ReadAllText(Path.Combine(folder, "lib", "six-rooms.runtimeconfig.json"));
            Assert.Contains("includedFrameworks", config);

            // A PATH with only what the start script needs, and no dotnet.
            string tools = Path.Combine(work, "tools");
            Directory.CreateDirectory(tools);
            foreach (var t in new[] { "sh", "dirname", "readlink" })
                File.CreateSymbolicLink(Path.Combine(tools, t), WindowFactAttribute.Which(t) ?? throw new InvalidOperationException(t + " is missing"));
            // DOTNET_ROOT names a folder that is not created, so an installed runtime is not found
            // through it. HOME lies in the work folder, so what the game writes there is deleted
            // with it.
            var env = new Dictionary<string, string?> { ["PATH"] = tools, ["DOTNET_ROOT"] = Path.Combine(work, "none"), ["HOME"] = work };
            string game = Path.Combine(folder, "six-rooms");

            var help = Run(game, work, env, TimeSpan.FromMinutes(1), "--help");
            Assert.True(help.Code == 0, help.Output);
            Assert.Contains("Usage: six-rooms", help.Output);

            string pictures = Path.Combine(work, "pictures");
            var render = Run(game, work, env, TimeSpan.FromMinutes(2), "--render-pictures", pictures, "--only", "ETC/");
            Assert.True(render.Code == 0, render.Output);
            Assert.True(File.Exists(Path.Combine(pictures, "ETC", "COPYRIGHT.png")), render.Output);

            var xvfb = VirtualDisplay.FindXvfb()!;
            using var display = VirtualDisplay.Start(xvfb);
            string replay = Path.Combine(work, "replay.txt");
            // The replay has no quit line, so --exit-after ends the run at 7 s, about 2.5 s after
            // the tap, and the Info scene must be logged by then.
            File.WriteAllText(replay, "4.5 tap 360 640\n");
            env["DISPLAY"] = display.Name;
            string saves = Path.Combine(work, "save");
            var window = Run(game, work, env, TimeSpan.FromMinutes(1), "--save-dir", saves, "--window", "540x960", "--replay", replay, "--exit-after", "7");
            string log = File.ReadAllText(Path.Combine(saves, "six-rooms.log"));
            // Printed before the assertions, so that a failed run still shows its log.
            output.WriteLine(log);
            Assert.True(window.Code == 0, window.Output);
            Assert.Contains("scene Info", log);
        }
        finally
        {
            try { Directory.Delete(work, true); } catch (IOException) { }
        }
    }

    private static (int Code, string Output) Run(string exe, string dir, Dictionary<string, string?>? env, TimeSpan limit, params string[] args)
    {
        var psi = new ProcessStartInfo(exe) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = dir };
        foreach (var a in args) psi.ArgumentList.Add(a);
        if (env != null)
        {
            // These entries are laid over the inherited environment; variables not named here stay
            // as they are.
            foreach (var (k, v) in env) psi.Environment[k] = v;
        }
        using var p = Process.Start(psi)!;
        // Both streams are read while the program runs, since reading one after the other could
        // stall it on a full pipe.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(limit))
        {
            p.Kill(true);
            // Callers compare the code with 0, so -1 fails them, and those that print the output
            // show this text.
            return (-1, "timed out");
        }
        return (p.ExitCode, stdout.Result + stderr.Result);
    }

    private static string RepoRoot() => GameRun.RepoRoot();
}
