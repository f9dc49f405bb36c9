using System.Runtime.InteropServices;

namespace SixRooms.Desktop.Host;

/// <summary>Hands memory freed by released pictures back to the system: the C allocator keeps it otherwise,
/// and so does the garbage collector, whose first generation here is sized after the processor's large cache.</summary>
public static partial class MemoryTrim
{
    private static bool due;
    private static double last = double.NegativeInfinity;
    private static bool unavailable;

    public static void Soon() => due = true;

    /// <summary>The longest a quiet game goes without a trim: the collector's first generation is large here,
    /// so the little a frame allocates would otherwise stay resident for minutes (about 17 MB in ten minutes).</summary>
    public const double EverySeconds = 30;

    /// <summary>Trim at most once a second, when pictures were let go, and every half minute regardless.</summary>
    public static void RunIfDue(double now)
    {
        if (unavailable || now - last < 1.0 || (!due && now - last < EverySeconds)) return;
        due = false;
        last = now;
        // The managed heap is small (a few MB), so a full collection that also gives its free space back
        // costs a few milliseconds, at most once a second.
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
