namespace SixRooms.Desktop;

/// <summary>Checks a folder a tool writes into before the tool starts, so that a bad path is one line and
/// exit code 2, not an exception halfway through.</summary>
public static class OutputFolder
{
    /// <summary>Why nothing can be written into <paramref name="folder"/> (made when missing), or null.</summary>
    public static string? Problem(string folder)
    {
        if (string.IsNullOrWhiteSpace(folder)) return "no folder given";
        if (File.Exists(folder)) return $"{folder} is a file, not a folder";
        try
        {
            Directory.CreateDirectory(folder);
            string probe = Path.Combine(folder, ".six-rooms-write-check");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"cannot write into {folder} ({e.Message})";
        }
    }
}
