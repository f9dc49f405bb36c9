namespace SixRooms.Desktop.Platform;

/// <summary>Finds the helper programs the game starts (the desktop's opener for a web page) in the folders of PATH.
/// Only absolute entries count: "." , an empty entry or a relative one would run whatever the folder the game was
/// started from (an unpacked download, say) calls by that name. The process library itself would also look in the
/// current folder and beside the game, so helpers are always started by the full path found here.</summary>
public static class HelperPrograms
{
    /// <summary>The full path of the program <paramref name="name"/> in the first absolute PATH entry that holds it
    /// as an executable file, or null. <paramref name="pathVariable"/> replaces $PATH (for tests).</summary>
    public static string? Find(string name, string? pathVariable = null)
    {
        if (name.Length == 0 || name.Contains('/') || name.Contains('\\')) return null;
        pathVariable ??= Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var entry in pathVariable.Split(Path.PathSeparator))
        {
            if (!Path.IsPathFullyQualified(entry)) continue;
            string file = Path.Combine(entry, name);
            if (IsExecutableFile(file)) return file;
            if (OperatingSystem.IsWindows() && IsExecutableFile(file + ".exe")) return file + ".exe";
        }
        return null;
    }

    private static bool IsExecutableFile(string file)
    {
        try
        {
            if (!File.Exists(file)) return false;
            if (OperatingSystem.IsWindows()) return true;
            const UnixFileMode anyExecute = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
            return (File.GetUnixFileMode(file) & anyExecute) != 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
