using System.Runtime.InteropServices;

namespace SixRooms.Desktop.Platform;

/// <summary>The Windows build is a window program, so that starting it from the Explorer opens no console beside
/// the game. Started from a terminal, it writes its messages (--help, a bad option, why it cannot start) into that
/// terminal's console; where its output goes to a file or a pipe, that is kept.</summary>
public static partial class WindowsConsole
{
    private const int AttachParentProcess = -1;

    public static void AttachToParent()
    {
        if (!OperatingSystem.IsWindows()) return;
        try
        {
            // Output handed over by whoever started the game (a pipe, a file) is used as it is.
            if (GetStdHandle(-11) != 0 && GetStdHandle(-12) != 0) return;
            AttachConsole(AttachParentProcess);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);
}
