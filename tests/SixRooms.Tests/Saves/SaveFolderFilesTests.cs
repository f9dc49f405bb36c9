/*
 * Puts folders, links and loose permissions into a save folder, then opens the store, the log and
 * the lock over them. The links lead into a second temporary folder, so a look at the target shows
 * whether a link was followed or set aside. What stands in the way is renamed and not deleted,
 * with ".unreadable-" for a side file and ".link-" for the log and the lock. The last test follows
 * the permissions, which SaveFolderCheck sets on the folder and the classes that open the files
 * set on those.
 */
using SixRooms.Game.Core;
using System.Runtime.Versioning;
using SixRooms.Desktop.Host;
using SixRooms.Desktop.Platform;

namespace SixRooms.Tests.Saves;

/// <summary>What else can stand in the save folder: folders or links where SQLite keeps its side files, links in the
/// places of the save, the log and the lock (never followed: kept aside), and who may read what the game writes.</summary>
[SupportedOSPlatform("linux")]
public class SaveFolderFilesTests
{
    /// <summary>
    /// The endings are SQLite's own: -wal and -shm belong to WAL mode, -journal to the older
    /// rollback mode.
    /// </summary>
    [Theory]
    [InlineData("-wal", false)]
    [InlineData("-journal", false)]
    [InlineData("-shm", false)]
    [InlineData("-wal", true)]
    [InlineData("-shm", true)]
    public void A_folder_or_a_link_in_a_side_files_place_is_moved_aside_and_the_save_goes_on(string side, bool link)
    {
        using var dir = new TempFolder();
        using var elsewhere = new TempFolder();
        // The store is closed at once. SQLite removes the WAL side files when the last connection
        // closes, which leaves their places free for the folder or the link.
        using (var s = new SqliteStore(dir.Path)) s.SetInt(StoreKeys.ChapterNum, 3);
        string file = Path.Combine(dir.Path, SqliteStore.FileName + side);
        string target = Path.Combine(elsewhere.Path, "target");
        // The target is not made, so the link leads nowhere. If the target exists at the end,
        // something was written through the link.
        if (link) File.CreateSymbolicLink(file, target);
        else
        {
            Directory.CreateDirectory(file);
            File.WriteAllText(Path.Combine(file, "inside.txt"), "kept");
        }
        var log = new List<string>();

        using (var store = new SqliteStore(dir.Path, log.Add))
        {
            // MovedAsideTo speaks of the save itself, which stays where it is. Only the thing in
            // the side file's place moves.
            Assert.Null(store.MovedAsideTo);
            Assert.Equal(3, store.GetInt(StoreKeys.ChapterNum));
            store.SetInt(StoreKeys.ChapterNum, 4);
            Assert.Null(store.NotSavingBecause);
        }
        // Asks for entries of any kind, because what was moved may be a folder or a link.
        string aside = Assert.Single(Directory.GetFileSystemEntries(dir.Path, SqliteStore.FileName + side + ".unreadable-*"));
        // LinkTarget reads the link itself, so it works although the target does not exist.
        if (link) Assert.Equal(target, new FileInfo(aside).LinkTarget);
        else Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "inside.txt")));
        Assert.False(File.Exists(target));
        Assert.Contains(aside, Assert.Single(log));
        using var again = new SqliteStore(dir.Path);
        Assert.Equal(4, again.GetInt(StoreKeys.ChapterNum));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_in_the_saves_place_is_kept_aside_and_never_written_through(bool leadsToASave)
    {
        using var dir = new TempFolder();
        using var elsewhere = new TempFolder();
        // When there is no save behind the link, the risk is another one: SQLite could make a new
        // database at the target.
        string target = Path.Combine(elsewhere.Path, SqliteStore.FileName);
        if (leadsToASave)
        {
            // The braces close this store before the bytes are read, so the copy to compare with
            // is the finished file.
            using var s = new SqliteStore(elsewhere.Path);
            s.SetInt(StoreKeys.ChapterNum, 5);
        }
        var before = leadsToASave ? File.ReadAllBytes(target) : null;
        File.CreateSymbolicLink(Path.Combine(dir.Path, SqliteStore.FileName), target);

        using (var store = new SqliteStore(dir.Path))
        {
            Assert.NotNull(store.MovedAsideTo);
            Assert.Equal(target, new FileInfo(store.MovedAsideTo!).LinkTarget);
            // 0 is GetInt's default, so the 5 behind the link was not read and the game starts
            // from an empty save.
            Assert.Equal(0, store.GetInt(StoreKeys.ChapterNum));
            store.SetInt(StoreKeys.ChapterNum, 1);
        }
        Assert.False(SaveFolderFiles.IsLink(Path.Combine(dir.Path, SqliteStore.FileName)));
        if (leadsToASave) Assert.Equal(before, File.ReadAllBytes(target));
        else Assert.False(File.Exists(target));
    }

    [Fact]
    public void Links_in_the_logs_and_the_locks_places_are_kept_aside_and_never_written_through()
    {
        using var dir = new TempFolder();
        using var elsewhere = new TempFolder();
        string logTarget = Path.Combine(elsewhere.Path, "log-target");
        string lockTarget = Path.Combine(elsewhere.Path, "lock-target");
        File.WriteAllText(logTarget, "someone's file\n");
        File.CreateSymbolicLink(Path.Combine(dir.Path, LogFile.FileName), logTarget);
        // The lock's target is not made, unlike the log's. One is checked by its absence and the
        // other by its unchanged text.
        File.CreateSymbolicLink(Path.Combine(dir.Path, SaveFolderLock.FileName), lockTarget);

        using (var held = SaveFolderLock.TryTake(dir.Path))
        using (var log = new LogFile(dir.Path, console: false))
        {
            Assert.NotNull(held);
            log.Write("a line of the game's");
        }
        Assert.Equal("someone's file\n", File.ReadAllText(logTarget));
        Assert.False(File.Exists(lockTarget));
        string logFile = Path.Combine(dir.Path, LogFile.FileName);
        Assert.False(SaveFolderFiles.IsLink(logFile));
        // The new log tells of the link it replaced, so the player can find out why a ".link-"
        // entry stands beside it.
        Assert.Contains("was a link", File.ReadAllText(logFile));
        Assert.Contains("a line of the game's", File.ReadAllText(logFile));
        Assert.Single(Directory.GetFileSystemEntries(dir.Path, LogFile.FileName + ".link-*"));
        Assert.Single(Directory.GetFileSystemEntries(dir.Path, SaveFolderLock.FileName + ".link-*"));
    }

    [Fact]
    public void The_save_folder_and_everything_the_game_writes_in_it_are_the_players_alone()
    {
        using var home = new TempFolder();
        string folder = Path.Combine(home.Path, "share", "six-rooms");
        // Neither the folder nor its parent "share" exists yet. Problem makes them and returns
        // null when nothing is wrong.
        Assert.Null(SaveFolderCheck.Problem(folder, ownFolder: true));
        Assert.Equal(SaveFolderFiles.FolderMode, File.GetUnixFileMode(folder));

        using (SaveFolderLock.TryTake(folder))
        using (var log = new LogFile(folder, console: false))
        using (var store = new SqliteStore(folder))
        {
            log.Write("a line");
            store.SetInt(StoreKeys.ChapterNum, 1);
            // Checked while the store is open, since the two side files are there only until it
            // closes.
            foreach (var f in Directory.GetFiles(folder)) Assert.True(SaveFolderFiles.FileMode == File.GetUnixFileMode(f), f);
            Assert.Equal(5, Directory.GetFiles(folder).Length);   // the lock, the log, the save and its two side files
        }

        // A save of an older version, readable by everyone, is made the player's alone; so is its default folder.
        foreach (var f in Directory.GetFiles(folder)) File.SetUnixFileMode(f, (UnixFileMode)0b110_100_100);
        // The files now have rw-r--r-- and the folder rwxr-xr-x, so others can read both until the
        // calls below tighten them.
        File.SetUnixFileMode(folder, (UnixFileMode)0b111_101_101);
        Assert.Null(SaveFolderCheck.Problem(folder, ownFolder: true));
        using (new LogFile(folder, console: false))
        using (new SqliteStore(folder))
        {
            Assert.Equal(SaveFolderFiles.FolderMode, File.GetUnixFileMode(folder));
            Assert.Equal(SaveFolderFiles.FileMode, File.GetUnixFileMode(Path.Combine(folder, SqliteStore.FileName)));
            Assert.Equal(SaveFolderFiles.FileMode, File.GetUnixFileMode(Path.Combine(folder, LogFile.FileName)));
        }

        // A folder the player named keeps its own permissions.
        File.SetUnixFileMode(folder, (UnixFileMode)0b111_101_101);
        // With ownFolder false the same rwxr-xr-x is accepted and left alone, so that argument
        // decides whether the folder's mode may be changed.
        Assert.Null(SaveFolderCheck.Problem(folder, ownFolder: false));
        Assert.Equal((UnixFileMode)0b111_101_101, File.GetUnixFileMode(folder));
    }
}
