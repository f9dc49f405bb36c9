using SixRooms.Game.Hosting;

namespace SixRooms.Desktop.Platform;

/// <summary>The files and folders named on the command line, checked before any window opens: a replay must be a
/// regular file of a sensible size, and every place the game writes into must take a file. Each problem is one line
/// (exit code 2) instead of a crash seconds into the game.</summary>
public static class CommandLineFiles
{
    /// <summary>The longest replay read: a whole game is about 50 KB.</summary>
    public const long MaxReplayBytes = 10 * 1024 * 1024;

    /// <summary>The replay in <paramref name="file"/>, read; throws <see cref="FormatException"/> with one line when it is not one.</summary>
    public static ReplayScript LoadReplay(string file)
    {
        switch (FileKind.Of(file))
        {
            case FileKind.Kind.Missing: throw new FormatException($"the replay file {file} does not exist");
            case FileKind.Kind.Folder: throw new FormatException($"the replay file {file} is a folder");
            case FileKind.Kind.Other: throw new FormatException($"the replay file {file} is not a regular file (a device or a pipe is not read)");
        }
        long size = new FileInfo(file).Length;
        if (size > MaxReplayBytes) throw new FormatException($"the replay file {file} is {size / (1024 * 1024)} MB; a replay is at most {MaxReplayBytes / (1024 * 1024)} MB");
        return ReplayScript.Load(file);
    }

    /// <summary>One line saying why <paramref name="file"/> (named by <paramref name="option"/>) cannot be
    /// written as a whole file, looked at without opening it; null when it may be opened.</summary>
    public static string? NotAFileToWrite(string option, string file)
    {
        string full = Path.GetFullPath(file);
        string? folder = Path.GetDirectoryName(full);
        if (folder != null && !Directory.Exists(folder)) return $"{option}: the folder {folder} does not exist";
        return FileKind.Of(full) switch
        {
            FileKind.Kind.Folder => $"{option}: {file} is a folder, not a file",
            FileKind.Kind.Other => $"{option}: {file} is not a regular file",
            _ => null,
        };
    }
}
