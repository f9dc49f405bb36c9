using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SixRooms.Desktop.Host;

/// <summary>On Windows, every release of the left button over the game's window: its window procedure is wrapped by
/// one that counts the left-button-up messages and hands every message on unchanged. The messages are dispatched on
/// the window's own thread while the window library polls its events, so the count needs no lock.</summary>
public sealed unsafe partial class Win32Releases : IButtonReleases
{
    private const int GwlpWndProc = -4;
    private const uint WmLButtonUp = 0x0202;

    // One game window per process; the window procedure is a static function, so its state is static too.
    private static nint window, previousProcedure;
    private static int releases;

    private Win32Releases() { }

    public string Source => "the window's messages";

    /// <summary>Wraps the window procedure of <paramref name="hwnd"/>; null when it cannot be done.</summary>
    public static Win32Releases? Hook(nint hwnd, Action<string> log)
    {
        if (!OperatingSystem.IsWindows() || hwnd == 0 || window != 0) return null;
        try
        {
            delegate* unmanaged[Stdcall]<nint, uint, nuint, nint, nint> procedure = &Procedure;
            nint old = SetWindowLongPtrW(hwnd, GwlpWndProc, (nint)procedure);
            if (old == 0)
            {
                log($"quick clicks are read from the window only (its window procedure could not be wrapped, error {Marshal.GetLastPInvokeError()})");
                return null;
            }
            window = hwnd;
            previousProcedure = old;
            releases = 0;
            return new Win32Releases();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log("quick clicks are read from the window only (" + e.Message + ")");
            return null;
        }
    }

    public int TakeReleases()
    {
        int n = releases;
        releases = 0;
        return n;
    }

    public void Dispose()
    {
        if (window == 0) return;
        SetWindowLongPtrW(window, GwlpWndProc, previousProcedure);
        window = 0;
        previousProcedure = 0;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvStdcall) })]
    private static nint Procedure(nint hwnd, uint message, nuint wParam, nint lParam)
    {
        if (message == WmLButtonUp) releases++;
        return CallWindowProcW(previousProcedure, hwnd, message, wParam, lParam);
    }

    [LibraryImport("user32.dll", SetLastError = true)]
    private static partial nint SetWindowLongPtrW(nint hwnd, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint previous, nint hwnd, uint message, nuint wParam, nint lParam);
}
