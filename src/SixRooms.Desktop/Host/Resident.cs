namespace SixRooms.Desktop.Host;

/// <summary>The process's resident memory, for the log.</summary>
public static class Resident
{
    public static string Text()
    {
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
