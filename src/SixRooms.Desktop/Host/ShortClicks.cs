using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SixRooms.Desktop.Host;

/// <summary>Finds the clicks the window library misses. It reads the mouse button's state once a frame, so a
/// press and release that both happen between two frames (a quick click, a click from a tool) leave no trace in
/// it. The X server's raw button events, read on a connection of our own, tell every release; a release the
/// window did not see within a few frames, with the pointer over the window, is given to the game as a click.
/// Where raw events are not available (no X server, no input extension) nothing is added.</summary>
public sealed partial class ShortClicks : IDisposable
{
    /// <summary>How long a raw release waits for the window's own report of it before it counts as missed.</summary>
    public const double MatchSeconds = 0.06;

    private readonly Queue<double> unmatchedRaw = new(), unmatchedWindow = new();
    private readonly Func<double> clock;
    private nint display;
    private int opcode;

    private ShortClicks(nint display, int opcode, Func<double> clock)
    {
        this.display = display;
        this.opcode = opcode;
        this.clock = clock;
    }

    /// <summary>Pairs releases without an X server: for the rules alone.</summary>
    public static ShortClicks ForRules(Func<double> clock) => new(0, 0, clock);

    /// <summary>Listens to the raw button events of the display in DISPLAY; null when that cannot be done.</summary>
    public static ShortClicks? Open(Action<string> log)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
            nint dpy = XOpenDisplay(0);
            if (dpy == 0) return null;
            int major = 2, minor = 2;
            if (XQueryExtension(dpy, "XInputExtension", out int op, out _, out _) == 0 || XIQueryVersion(dpy, ref major, ref minor) != 0
                || major < 2 || (major == 2 && minor < 1))
            {
                XCloseDisplay(dpy);
                return null;
            }
            // XI_RawButtonPress (15) and XI_RawButtonRelease (16), from every master device.
            var mask = new byte[3];
            mask[15 >> 3] |= 1 << (15 & 7);
            mask[16 >> 3] |= 1 << (16 & 7);
            unsafe
            {
                fixed (byte* m = mask)
                {
                    var em = new XIEventMask { DeviceId = 1, MaskLength = mask.Length, Mask = (nint)m };
                    XISelectEvents(dpy, XDefaultRootWindow(dpy), ref em, 1);
                }
            }
            XFlush(dpy);
            return new ShortClicks(dpy, op, () => watch.Elapsed.TotalSeconds);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log("quick clicks are read from the window only (" + e.Message + ")");
            return null;
        }
    }

    /// <summary>Called once a frame with whether the window saw a release of the left button; true when a release
    /// it missed is due (the pointer's place then says where the click was).</summary>
    public bool Missed(bool windowReleased)
    {
        double now = clock();
        for (int n = ReadRawReleases(); n > 0; n--) unmatchedRaw.Enqueue(now);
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

    private unsafe int ReadRawReleases()
    {
        if (display == 0) return 0;
        int releases = 0;
        var ev = stackalloc byte[192];
        while (XPending(display) > 0)
        {
            XNextEvent(display, ev);
            // A generic event (35) of the input extension: its cookie holds the raw event.
            if (*(int*)ev != 35 || *(int*)(ev + 32) != opcode) continue;
            if (XGetEventData(display, ev) == 0) continue;
            int evtype = *(int*)(ev + 36);
            byte* data = *(byte**)(ev + 48);
            if (evtype == 16 && data != null && *(int*)(data + 56) == 1) releases++;
            XFreeEventData(display, ev);
        }
        return releases;
    }

    public void Dispose()
    {
        if (display != 0) XCloseDisplay(display);
        display = 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public nint Mask;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(nint display);

    [LibraryImport("libX11.so.6")]
    private static unsafe partial int XNextEvent(nint display, byte* ev);

    [LibraryImport("libX11.so.6")]
    private static unsafe partial int XGetEventData(nint display, byte* cookie);

    [LibraryImport("libX11.so.6")]
    private static unsafe partial void XFreeEventData(nint display, byte* cookie);

    [LibraryImport("libXi.so.6")]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport("libXi.so.6")]
    private static partial int XISelectEvents(nint display, nuint window, ref XIEventMask masks, int count);
}
