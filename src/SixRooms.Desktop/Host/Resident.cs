namespace SixRooms.Desktop.Host;

/// <summary>The process's resident memory, for the log.</summary>
public static class Resident
{
    /// <summary>"resident N kB, managed heap M kB".</summary>
    public static string Summary() =>
        $"resident {Text()}, managed heap {GC.GetGCMemoryInfo().HeapSizeBytes / 1024} kB, committed {GC.GetGCMemoryInfo().TotalCommittedBytes / 1024} kB";

    public static string Text()
    {
        // Windows has no /proc (and under Wine it would be the Linux side's): the system's working set is the same figure.
        if (OperatingSystem.IsWindows()) return $"{Environment.WorkingSet / 1024} kB";
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
            {
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal)) return line[6..].Trim();
            }
        }
        catch (IOException)
        {
        }
        return "unknown";
    }
}
