using Microsoft.Data.Sqlite;

namespace SixRooms.Desktop.Platform;

/// <summary>The save folder or file cannot be used; the message is one line for the player, with the path.</summary>
public sealed class SaveProblem(string message, Exception? inner = null) : Exception(message, inner)
{
    // SQLite's primary result codes that concern the disk rather than the file's contents.
    private const int ReadOnly = 8, IoError = 10, Full = 13, CantOpen = 14, Permission = 3;
    // Another connection (another program) holds a lock on the file: nothing is wrong with it.
    private const int BusyCode = 5, LockedCode = 6;

    public const string InUse = "another program is using the save";

    /// <summary>The save is held by another program: nothing is wrong with it, and it is never moved aside.</summary>
    public bool Busy { get; init; }

    /// <summary>A short reason for a failed write, in the player's words.</summary>
    public static string Reason(Exception e) => e switch
    {
        SqliteException s => (s.SqliteErrorCode & 0xFF) switch
        {
            Full => "the disk is full",
            BusyCode or LockedCode => InUse,
            ReadOnly or Permission => "the save is read-only",
            IoError => "the disk could not be written",
            CantOpen => "the save file could not be opened",
            _ => "the save could not be written",
        },
        IOException io when DiskFull(io) => "the disk is full",
        UnauthorizedAccessException => "the save is read-only",
        _ => "the save could not be written",
    };

    /// <summary>Whether SQLite failed because of the disk or the permissions, not because of what the file holds.</summary>
    public static bool IsAboutTheDisk(SqliteException e) => (e.SqliteErrorCode & 0xFF) is ReadOnly or IoError or Full or CantOpen or Permission;

    /// <summary>Whether SQLite failed because another connection holds a lock on the file.</summary>
    public static bool IsBusy(SqliteException e) => (e.SqliteErrorCode & 0xFF) is BusyCode or LockedCode;

    /// <summary>ENOSPC (28) or EDQUOT (122) on Linux.</summary>
    public static bool DiskFull(IOException e) => (e.HResult & 0xFFFF) is 28 or 122 || e.Message.Contains("No space left", StringComparison.OrdinalIgnoreCase)
        || e.Message.Contains("quota", StringComparison.OrdinalIgnoreCase);
}
