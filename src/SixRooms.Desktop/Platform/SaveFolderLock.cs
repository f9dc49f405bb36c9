namespace SixRooms.Desktop.Platform;

/// <summary>One game at a time on a save folder: the game holds "six-rooms.lock" open, locked, while it runs, so
/// that a second copy cannot write its older state over the first one's. The lock goes with the process, even
/// when it is killed.</summary>
public sealed class SaveFolderLock : IDisposable
{
    public const string FileName = "six-rooms.lock";
    // What .NET reports for a file another process has locked: EWOULDBLOCK from flock on Linux,
    // ERROR_SHARING_VIOLATION or ERROR_LOCK_VIOLATION on Windows.
    private const int WouldBlock = 11, SharingViolation = 32, LockViolation = 33;
    private readonly FileStream stream;

    private SaveFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>The lock, or null when another game holds it.</summary>
    public static SaveFolderLock? TryTake(string folder) => TryTake(folder, out _);

    /// <summary>The lock; or null, with <paramref name="problem"/> null when another game holds it, or one line
    /// saying what keeps the game from taking it (a lock file it may not read, a folder in its place).</summary>
    public static SaveFolderLock? TryTake(string folder, out string? problem)
    {
        problem = null;
        string path = Path.Combine(folder, FileName);
        try
        {
            // A link in its place is never followed (it would create or lock whatever it leads to).
            SaveFolderFiles.MoveAsideIfLink(path);
            if (Directory.Exists(path))
            {
                problem = $"the lock file {path} is a folder: remove it and start the game again";
                return null;
            }
            // FileShare.None takes an exclusive advisory lock on the file (flock on Linux).
            var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = SaveFolderFiles.FileMode;
            return new SaveFolderLock(new FileStream(path, options));
        }
        catch (UnauthorizedAccessException)
        {
            // Left by another user: reading is enough to hold the lock.
            return TryRead(path, out problem);
        }
        catch (IOException e) when (IsHeld(e))
        {
            return null;
        }
        catch (IOException e)
        {
            problem = $"cannot take the lock file {path}: {e.Message}";
            return null;
        }
    }

    private static SaveFolderLock? TryRead(string path, out string? problem)
    {
        problem = null;
        try
        {
            return new SaveFolderLock(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None));
        }
        catch (UnauthorizedAccessException)
        {
            problem = $"the game may not read its lock file {path} (left by another user?): remove it and start the game again";
            return null;
        }
        catch (IOException e) when (IsHeld(e))
        {
            return null;
        }
        catch (IOException e)
        {
            problem = $"cannot take the lock file {path}: {e.Message}";
            return null;
        }
    }

    private static bool IsHeld(IOException e) => (e.HResult & 0xFFFF) is WouldBlock or SharingViolation or LockViolation;

    public void Dispose() => stream.Dispose();
}
