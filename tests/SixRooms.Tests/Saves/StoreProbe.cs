using System.Diagnostics;

namespace SixRooms.Tests.Saves;

/// <summary>Runs the store's child process (tests/SixRooms.StoreProbe) until it says a word, then kills it.</summary>
public static class StoreProbe
{
    /// <summary>Starts the probe, waits for its first line, kills it with SIGKILL and returns the line.</summary>
    public static string RunAndKill(params string[] args)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.ArgumentList.Add(ProbePath());
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var child = Process.Start(psi)!;
        string? said = child.StandardOutput.ReadLine();
        child.Kill();
        child.WaitForExit();
        return said ?? "(nothing: " + child.StandardError.ReadToEnd() + ")";
    }

    private static string ProbePath()
    {
        var baseDir = AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar);
        var tfm = Path.GetFileName(baseDir);
        var config = Path.GetFileName(Path.GetDirectoryName(baseDir)!);
        var testsDir = Path.GetFullPath(Path.Combine(baseDir, "..", "..", "..", ".."));
        var probe = Path.Combine(testsDir, "SixRooms.StoreProbe", "bin", config, tfm, "SixRooms.StoreProbe.dll");
        Assert.True(File.Exists(probe), "store probe not built: " + probe);
        return probe;
    }
}
