using System.Diagnostics;

namespace SixRooms.Desktop.Host;

/// <summary>Finds the clicks the window library misses. It reads the mouse button's state once a frame, so a
/// press and release that both happen between two frames (a quick click, a click from a tool) leave no trace in
/// it. The system's own report of every release (on Linux the X server's raw button events, on Windows the
/// window's messages) is paired with what the window saw; a release the window did not see within a few frames,
/// with the pointer over the window, is given to the game as a click. Where the system's releases cannot be read,
/// nothing is added.</summary>
public sealed class ShortClicks : IDisposable
{
    /// <summary>How long a system release waits for the window's own report of it before it counts as missed.</summary>
    public const double MatchSeconds = 0.06;

    private readonly Queue<double> unmatchedRaw = new(), unmatchedWindow = new();
    private readonly Func<double> clock;
    private readonly IButtonReleases? releases;

    private ShortClicks(IButtonReleases? releases, Func<double> clock)
    {
        this.releases = releases;
        this.clock = clock;
    }

    /// <summary>Pairs releases without a system to read them from: for the rules alone.</summary>
    public static ShortClicks ForRules(Func<double> clock) => new(null, clock);

    /// <summary>Reads the releases of this system for the game's window (<paramref name="windowHandle"/>, the
    /// window library's handle); null when they cannot be read here. Only the reader of this system is touched:
    /// no X library is loaded on Windows.</summary>
    public static ShortClicks? Open(nint windowHandle, Action<string> log)
    {
        IButtonReleases? source = OperatingSystem.IsWindows() ? Win32Releases.Hook(windowHandle, log)
            : OperatingSystem.IsLinux() ? X11RawReleases.Open(log)
            : null;
        if (source == null) return null;
        log("quick clicks are read from " + source.Source);
        var watch = Stopwatch.StartNew();
        return new ShortClicks(source, () => watch.Elapsed.TotalSeconds);
    }

    /// <summary>Called once a frame with whether the window saw a release of the left button; true when a release
    /// it missed is due (the pointer's place then says where the click was).</summary>
    public bool Missed(bool windowReleased)
    {
        double now = clock();
        for (int n = releases?.TakeReleases() ?? 0; n > 0; n--) unmatchedRaw.Enqueue(now);
        if (windowReleased) unmatchedWindow.Enqueue(now);
        return Settle(now);
    }

    /// <summary>Pairs what the server and the window reported; true when the oldest raw release went unseen.</summary>
    public bool Settle(double now)
    {
        while (unmatchedRaw.Count > 0 && unmatchedWindow.Count > 0)
        {
            unmatchedRaw.Dequeue();
            unmatchedWindow.Dequeue();
        }
        // A release the window saw that the server never reported (no raw events) is forgotten after a while.
        while (unmatchedWindow.Count > 0 && now - unmatchedWindow.Peek() > 1) unmatchedWindow.Dequeue();
        if (unmatchedRaw.Count > 0 && now - unmatchedRaw.Peek() >= MatchSeconds)
        {
            unmatchedRaw.Dequeue();
            return true;
        }
        return false;
    }

    /// <summary>A raw release noted for the rules' tests.</summary>
    public void RawRelease(double at) => unmatchedRaw.Enqueue(at);

    /// <summary>A release the window saw, noted for the rules' tests.</summary>
    public void WindowRelease(double at) => unmatchedWindow.Enqueue(at);

    public void Dispose() => releases?.Dispose();
}
