namespace SixRooms.Desktop.Platform;

/// <summary>What is wrong with a save folder, found before the window opens so that the player hears it in one line
/// instead of a window that fails: a file where the folder should be, a folder that cannot be made or written, a
/// full disk, a save file that may not be written.</summary>
public static class SaveFolderCheck
{
    private const string Probe = ".six-rooms-write-check";

    // A commit and the shared-memory index need a few pages; less room than this fails at the first save.
    private const int RoomNeeded = 64 * 1024;

    /// <summary>One line saying what is wrong, with the path; null when the game can save there. A folder the game
    /// makes is the player's alone (700); so is the default folder (<paramref name="ownFolder"/>) when it exists
    /// already, while a folder the player named keeps its permissions (its files are the player's alone anyway).</summary>
    public static string? Problem(string folder, bool ownFolder = false)
    {
        if (File.Exists(folder)) return $"the save folder {folder} is a file, not a folder";
        for (var up = Path.GetDirectoryName(folder); up != null; up = Path.GetDirectoryName(up))
        {
            if (File.Exists(up)) return $"cannot make the save folder {folder}: {up} is a file";
        }
        try
        {
            if (Directory.Exists(folder))
            {
                if (ownFolder) SaveFolderFiles.MakeFolderPrivate(folder);
            }
            else if (OperatingSystem.IsWindows()) Directory.CreateDirectory(folder);
            else Directory.CreateDirectory(folder, SaveFolderFiles.FolderMode);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"cannot make the save folder {folder}: {e.Message}";
        }

        // A name of this process's own, so that two games started at once do not trip over each other's probe.
        string probe = Path.Combine(folder, $"{Probe}-{Environment.ProcessId}");
        try
        {
            // Made anew (never opened through whatever a crashed run or anyone else left under that name).
            File.Delete(probe);
            using (var s = new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite, 1, FileOptions.None))
            {
                s.Write(new byte[RoomNeeded]);
            }
        }
        catch (Exception e) when (IsReadOnly(e))
        {
            return $"the save folder {folder} is read-only";
        }
        catch (IOException e) when (SaveProblem.DiskFull(e))
        {
            return $"the disk of the save folder {folder} is full";
        }
        catch (IOException e)
        {
            return $"cannot write in the save folder {folder}: {e.Message}";
        }
        finally
        {
            try
            {
                File.Delete(probe);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
        }

        foreach (var name in new[] { SqliteStore.FileName, SqliteStore.FileName + "-wal", SqliteStore.FileName + "-shm" })
        {
            string file = Path.Combine(folder, name);
            // A link is not opened here: the store moves it aside.
            if (!File.Exists(file) || SaveFolderFiles.IsLink(file)) continue;
            try
            {
                using var s = new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            }
            catch (Exception e) when (IsReadOnly(e))
            {
                return $"the save file {file} is read-only";
            }
            catch (IOException e)
            {
                return $"cannot open the save file {file}: {e.Message}";
            }
        }
        return null;
    }

    private static bool IsReadOnly(Exception e) =>
        e is UnauthorizedAccessException || (e is IOException && e.Message.Contains("Read-only file system", StringComparison.OrdinalIgnoreCase));
}
