/*
 * Counts left-button releases as the X server reports them, apart from the events the game's
 * window receives. Open connects through Xlib, checks the input extension and selects raw button
 * events on the root window, giving null when the display or the extension is not available.
 * TakeReleases then drains what has queued up since its last call, and Dispose closes the
 * connection. Event fields are read at fixed byte offsets that follow the 64-bit layout of the
 * Xlib structures.
 */
using System.Runtime.InteropServices;

namespace SixRooms.Desktop.Host;

/// <summary>The X server's raw button releases of the left button, read on a connection of our own (the input
/// extension reports them for every device, whichever window they happen over).</summary>
public sealed partial class X11RawReleases : IButtonReleases
{
    /// <summary>
    /// The Xlib connection, owned by this object; zero once Dispose has closed it.
    /// </summary>
    private nint display;
    /// <summary>
    /// The server assigns this number to the extension at run time, so TakeReleases compares events
    /// with it and not with a constant.
    /// </summary>
    private readonly int opcode;

    private X11RawReleases(nint display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
    }

    public string Source => "the X server's raw button events";

    /// <summary>Listens to the raw button events of the display in DISPLAY; null when that cannot be done.</summary>
    public static X11RawReleases? Open(Action<string> log)
    {
        try
        {
            if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
            nint dpy = XOpenDisplay(0);
            if (dpy == 0) return null;
            // The wanted version goes in and the supported one comes back in the same variables:
            // 2.0 is refused, 2.1 and 2.2 pass.
            int major = 2, minor = 2;
            if (XQueryExtension(dpy, "XInputExtension", out int op, out _, out _) == 0 || XIQueryVersion(dpy, ref major, ref minor) != 0
                || major < 2 || (major == 2 && minor < 1))
            {
                XCloseDisplay(dpy);
                return null;
            }
            // XI_RawButtonPress (15) and XI_RawButtonRelease (16), from every master device.
            var mask = new byte[3];
            // One bit per event type: 15 is bit 7 of byte 1 and 16 is bit 0 of byte 2, hence three
            // bytes.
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
            // Xlib buffers requests; flushing sends the selection now, so that clicks are reported
            // from here on.
            XFlush(dpy);
            return new X11RawReleases(dpy, op);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log("quick clicks are read from the window only (" + e.Message + ")");
            return null;
        }
    }

    public unsafe int TakeReleases()
    {
        if (display == 0) return 0;
        int releases = 0;
        var ev = stackalloc byte[192];
        // XNextEvent blocks on an empty queue, so it is called only while XPending reports an
        // event.
        while (XPending(display) > 0)
        {
            XNextEvent(display, ev);
            // A generic event (35) of the input extension: its cookie holds the raw event.
            if (*(int*)ev != 35 || *(int*)(ev + 32) != opcode) continue;
            if (XGetEventData(display, ev) == 0) continue;
            int evtype = *(int*)(ev + 36);
            byte* data = *(byte**)(ev + 48);
            // Presses arrive too but are not counted; offset 56 holds the button number, 1 for the
            // left.
            if (evtype == 16 && data != null && *(int*)(data + 56) == 1) releases++;
            XFreeEventData(display, ev);
        }
        return releases;
    }

    public void Dispose()
    {
        if (display != 0) XCloseDisplay(display);
        // Zero makes a second Dispose do nothing and a later TakeReleases return 0.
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
