using System.Diagnostics;

namespace SixRooms.EndToEnd;

/// <summary>What ./release built, made once per test run for every release test (the first to ask builds it, the
/// others wait), and the small process runner those tests share.</summary>
public static class ReleaseBuild
{
    /// <summary>The artefacts; the zip and the package are null where ./release lacked the tools to make them
    /// (it says so in <paramref name="Log"/>).</summary>
    public sealed record Artefacts(string Tarball, string? Zip, string? Deb, string Log)
    {
        public string WindowsZip => Zip ?? throw new InvalidOperationException("./release made no Windows zip:\n" + Log);
        public string DebianPackage => Deb ?? throw new InvalidOperationException("./release made no Debian package:\n" + Log);
    }

    private static readonly Lazy<Artefacts> built = new(Build, LazyThreadSafetyMode.ExecutionAndPublication);

    public static Artefacts Get() => built.Value;

    private static Artefacts Build()
    {
        string root = GameRun.RepoRoot();
        var watch = Stopwatch.StartNew();
        var run = Run("bash", root, null, TimeSpan.FromMinutes(12), Path.Combine(root, "release"));
        if (run.Code != 0) throw new InvalidOperationException("./release failed:\n" + run.Output);
        string dist = Path.Combine(root, "dist");
        // Only what this run made (an older build's file may lie beside it).
        var since = DateTime.UtcNow - watch.Elapsed - TimeSpan.FromSeconds(5);
        string? Newest(string pattern) => Directory.GetFiles(dist, pattern).Where(f => File.GetLastWriteTimeUtc(f) >= since)
            .OrderByDescending(File.GetLastWriteTimeUtc).FirstOrDefault();
        return new Artefacts(Newest("six-rooms-*-linux-x64.tar.gz") ?? throw new InvalidOperationException("./release made no tarball:\n" + run.Output),
            Newest("six-rooms-*-win-x64.zip"), Newest("six-rooms_*_amd64.deb"),
            $"./release took {watch.Elapsed.TotalSeconds:0} s\n{run.Output}");
    }

    /// <summary>Runs a program to its end (killed after <paramref name="limit"/>); its exit code and its output.</summary>
    public static (int Code, string Output) Run(string exe, string dir, IReadOnlyDictionary<string, string?>? env, TimeSpan limit, params string[] args)
    {
        var psi = new ProcessStartInfo(exe) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = dir };
        foreach (var a in args) psi.ArgumentList.Add(a);
        foreach (var (k, v) in env ?? new Dictionary<string, string?>())
        {
            if (v == null) psi.Environment.Remove(k);
            else psi.Environment[k] = v;
        }
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(limit))
        {
            p.Kill(true);
            return (-1, $"{Path.GetFileName(exe)} timed out after {limit.TotalSeconds:0} s");
        }
        return (p.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>A folder of links to the named programs only, for a PATH without dotnet.</summary>
    public static string ToolsOnly(string work, params string[] names)
    {
        string tools = Path.Combine(work, "tools");
        Directory.CreateDirectory(tools);
        foreach (var t in names)
            File.CreateSymbolicLink(Path.Combine(tools, t), WindowFactAttribute.Which(t) ?? throw new InvalidOperationException(t + " is missing"));
        return tools;
    }
}
