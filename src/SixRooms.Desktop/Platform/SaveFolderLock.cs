namespace SixRooms.Desktop.Platform;

/// <summary>One game at a time on a save folder: the game holds "six-rooms.lock" open, locked, while it runs, so
/// that a second copy cannot write its older state over the first one's. The lock goes with the process, even
/// when it is killed.</summary>
public sealed class SaveFolderLock : IDisposable
{
    public const string FileName = "six-rooms.lock";
    private readonly FileStream stream;

    private SaveFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>The lock, or null when another game holds it.</summary>
    public static SaveFolderLock? TryTake(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            // FileShare.None takes an exclusive advisory lock on the file (flock on Linux).
            return new SaveFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (UnauthorizedAccessException)
        {
            // Left by another user: reading is enough to hold the lock.
            return TryRead(path);
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static SaveFolderLock? TryRead(string path)
    {
        try
        {
            return new SaveFolderLock(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Dispose() => stream.Dispose();
}
