using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SixRooms.Desktop.Host;

/// <summary>When the X server goes away (it stopped, the session ended, the connection broke), the X library calls
/// its input-output error handler and then ends the process on the spot. Ours runs first: it saves, says so in one
/// line, and ends the game with exit code 1, so that a lost display is never a crash and never loses the game.</summary>
public static unsafe partial class DisplayLoss
{
    private static Action? lost;
    private static int mainThread;

    /// <summary>From the window's thread, before the window opens: <paramref name="onLost"/> runs on that thread
    /// when the display goes away, and the process then exits with 1.</summary>
    public static void Watch(Action onLost)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var x11)) return;
        lost = onLost;
        mainThread = Environment.CurrentManagedThreadId;
        var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, int>, IntPtr>)NativeLibrary.GetExport(x11, "XSetIOErrorHandler");
        set(&OnInputOutputError);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static int OnInputOutputError(IntPtr display)
    {
        // Another thread's connection (the raw clicks) may hear of it first: the window's thread hears of it within
        // a frame and saves; this one waits, since the X library would end the process as soon as it returned.
        if (Environment.CurrentManagedThreadId != mainThread) Thread.Sleep(Timeout.Infinite);
        try
        {
            lost?.Invoke();
        }
        catch (Exception)
        {
            // Nothing may leave a native callback; what could be saved was saved.
        }
        _exit(1);
        return 0;
    }

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void _exit(int code);
}
