using System.Diagnostics;

namespace SixRooms.EndToEnd;

/// <summary>A test of the Windows build under Wine and Xvfb. Without Wine (or Xvfb, xdotool) it is reported as
/// skipped, never as passed; under CI (CI=true) it runs anyway, so that a missing program fails it.</summary>
public sealed class WineFactAttribute : FactAttribute
{
    public WineFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("CI") == "true") return;
        var missing = new[] { "Xvfb", "xdotool", "wine" }.Where(p => WindowFactAttribute.Which(p) == null).ToArray();
        if (missing.Length > 0) Skip = "not installed: " + string.Join(", ", missing) + " (the Windows build was not run)";
    }
}

/// <summary>One Wine prefix (Wine's idea of a Windows installation) for the whole test run: made by the first test
/// that needs it while the release builds, since Wine's first start takes a while, and shared by the others.</summary>
public static class Wine
{
    /// <summary>The Windows tests run one after the other (beside the other window tests): two games starting at once
    /// in a fresh prefix raced for Wine's desktop, and one could not make its window.</summary>
    public const string Collection = "Wine";

    private static readonly Lazy<Task<string>> prefix = new(() => Task.Run(MakePrefix), LazyThreadSafetyMode.ExecutionAndPublication);
    private static readonly string folder = Path.Combine(Path.GetTempPath(), "six-rooms-wine-" + Guid.NewGuid().ToString("N"));

    /// <summary>Starts making the prefix (if not yet started); returns at once.</summary>
    public static void Prepare() => _ = prefix.Value;

    /// <summary>The prefix, once made.</summary>
    public static string Prefix() => prefix.Value.GetAwaiter().GetResult();

    /// <summary>The environment Wine runs the game in: the prefix and no debug chatter. (Wine's .NET loader and its
    /// browser engine stay: the first loads the game's assemblies, the second gives web pages their program.)</summary>
    public static Dictionary<string, string?> Environment(string? display = null)
    {
        var env = new Dictionary<string, string?>
        {
            ["WINEPREFIX"] = Prefix(),
            ["WINEARCH"] = "win64",
            ["WINEDEBUG"] = "-all",
            ["DISPLAY"] = display,
            ["WAYLAND_DISPLAY"] = null,
        };
        return env;
    }

    /// <summary>A Linux path as the game sees it under Wine (Wine maps the root folder to drive Z:).</summary>
    public static string WindowsPath(string path) => "Z:" + Path.GetFullPath(path).Replace('/', '\\');

    /// <summary>The player's roaming application data folder in the prefix.</summary>
    public static string RoamingAppData()
    {
        string users = Path.Combine(Prefix(), "drive_c", "users");
        string user = Directory.GetDirectories(users).Select(Path.GetFileName).First(n => n != "Public")!;
        return Path.Combine(users, user, "AppData", "Roaming");
    }

    public static (int Code, string Output) Run(string exe, string dir, TimeSpan limit, string? display, params string[] args) =>
        RunWith(Environment(display), exe, dir, limit, args);

    public static (int Code, string Output) RunWith(Dictionary<string, string?> env, string exe, string dir, TimeSpan limit, params string[] args) =>
        ReleaseBuild.Run("wine", dir, env, limit, new[] { exe }.Concat(args).ToArray());

    /// <summary>Starts the game under Wine without waiting for it.</summary>
    public static Process Start(string exe, string display, params string[] args)
    {
        var psi = new ProcessStartInfo("wine") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(exe);
        foreach (var a in args) psi.ArgumentList.Add(a);
        foreach (var (k, v) in Environment(display))
        {
            if (v == null) psi.Environment.Remove(k);
            else psi.Environment[k] = v;
        }
        var p = new Process { StartInfo = psi };
        p.OutputDataReceived += (_, e) => Note(p, e.Data);
        p.ErrorDataReceived += (_, e) => Note(p, e.Data);
        p.Start();
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        return p;
    }

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Process, System.Text.StringBuilder> outputs = new();

    private static void Note(Process p, string? line)
    {
        if (line == null || line.StartsWith("ALSA lib", StringComparison.Ordinal)) return;
        var text = outputs.GetOrCreateValue(p);
        lock (text) text.AppendLine(line);
    }

    /// <summary>What a game started by <see cref="Start"/> has printed so far (Wine's and the game's own lines).</summary>
    public static string OutputOf(Process p)
    {
        var text = outputs.GetOrCreateValue(p);
        lock (text) return text.ToString();
    }

    private static string MakePrefix()
    {
        Directory.CreateDirectory(folder);
        var env = new Dictionary<string, string?>
        {
            ["WINEPREFIX"] = folder, ["WINEARCH"] = "win64", ["WINEDEBUG"] = "-all",
            ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null,
        };
        var watch = Stopwatch.StartNew();
        var boot = ReleaseBuild.Run("wineboot", folder, env, TimeSpan.FromMinutes(5), "-i");
        if (boot.Code != 0) throw new InvalidOperationException("wineboot -i failed:\n" + boot.Output);
        // wineboot returns before the server has written the prefix out; wait for it to settle.
        ReleaseBuild.Run("wineserver", folder, env, TimeSpan.FromMinutes(2), "-w");
        PrefixSeconds = watch.Elapsed.TotalSeconds;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            ReleaseBuild.Run("wineserver", folder, env, TimeSpan.FromSeconds(20), "-k");
            GameRun.Remove(folder);
        };
        return folder;
    }

    /// <summary>How long Wine's first start took.</summary>
    public static double PrefixSeconds { get; private set; }
}
