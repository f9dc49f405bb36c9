using System.Runtime.InteropServices;

namespace SixRooms.Desktop.Host;

/// <summary>Whether a window can be opened, asked before the window library starts: on Linux it talks to X (it has
/// no other way to draw), and a display that does not answer makes it crash instead of failing.</summary>
public static class DisplayCheck
{
    public const string NoDisplay = "could not open a window (is there a display? DISPLAY is the X display to use)";

    /// <summary>One line saying why no window can be opened; null when the display answers.</summary>
    public static string? Problem(Func<string, string?>? env = null)
    {
        if (!OperatingSystem.IsLinux()) return null;
        env ??= Environment.GetEnvironmentVariable;
        string? display = env("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(env("WAYLAND_DISPLAY"))
                ? NoDisplay
                : "could not open a window: the game draws through X, and DISPLAY is not set (start it in a desktop with XWayland)";
        }
        // Loaded for good: the window library loads the same one next.
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return "could not open a window: the X library (libX11.so.6) is not installed";
        return Answers(x11, display) ? null : $"could not open a window: the display '{Shown(display)}' (DISPLAY) does not answer";
    }

    /// <summary>A display name as said in one line: a name of any length could be set, and it is cut.</summary>
    public static string Shown(string display) => display.Length <= 60 ? display : display[..60] + $"... ({display.Length} characters)";

    private static unsafe bool Answers(IntPtr x11, string display)
    {
        var open = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var close = (delegate* unmanaged[Cdecl]<IntPtr, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        IntPtr name = Marshal.StringToCoTaskMemUTF8(display);
        try
        {
            IntPtr d = open(name);
            if (d == IntPtr.Zero) return false;
            close(d);
            return true;
        }
        finally
        {
            Marshal.FreeCoTaskMem(name);
        }
    }
}
