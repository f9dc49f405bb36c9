/*
 * Runs a private X server for a test, so that the game's window needs no real screen. FindXvfb
 * locates the program, Start launches it and waits for its display number, and Name is what the
 * game gets as DISPLAY. The returned object owns the process, and disposing it ends the server.
 */
using System.Diagnostics;

namespace SixRooms.EndToEnd;

/// <summary>An Xvfb server on a free display number, stopped when disposed.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process process;

    private VirtualDisplay(Process process, int number)
    {
        this.process = process;
        Number = number;
    }

    public int Number { get; }
    public string Name => ":" + Number;

    public static string? FindXvfb()
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "/usr/bin").Split(':'))
        {
            var p = Path.Combine(dir, "Xvfb");
            if (File.Exists(p)) return p;
        }
        return null;
    }

    /// <summary>Starts Xvfb on a display number it chooses itself (it reports the number once it is ready).</summary>
    public static VirtualDisplay Start(string xvfb)
    {
        var psi = new ProcessStartInfo(xvfb) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        // With -displayfd 1 the server picks a free number and writes it to standard output, so
        // tests running side by side do not collide.
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" }) psi.ArgumentList.Add(a);
        var p = Process.Start(psi)!;
        p.BeginErrorReadLine();
        var line = p.StandardOutput.ReadLineAsync();
        // A line "99" gives the name ":99". A timeout, a closed stream or other text falls through
        // to the cleanup.
        if (line.Wait(TimeSpan.FromSeconds(15)) && int.TryParse(line.Result?.Trim(), out int n)) return new VirtualDisplay(p, n);
        if (!p.HasExited) p.Kill();
        p.Dispose();
        throw new InvalidOperationException("Xvfb did not start");
    }

    public void Dispose()
    {
        try
        {
            if (!process.HasExited)
            {
                process.Kill();
                process.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException)
        {
        }
        process.Dispose();
    }
}
