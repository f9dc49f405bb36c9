/*
 * Puts something unusable where the save file belongs, opens a SqliteStore on the folder, and
 * checks that the old content survives under MovedAsideTo, that one line is logged and that the
 * new save takes writes. One test uses databases whose kv does not fit, the other a folder with
 * the file's name.
 */
using SixRooms.Game.Core;
using Microsoft.Data.Sqlite;
using SixRooms.Desktop.Platform;

namespace SixRooms.Tests.Saves;

/// <summary>A save the game cannot use is moved aside as it is, and the game starts on a fresh one, saying so once.</summary>
public class UnusableSaveTests
{
    /// <summary>
    /// Each text is valid SQL, so the file opens as a database and only the shape of kv, or the
    /// NULL kind in its row, is wrong.
    /// </summary>
    public static TheoryData<string, string> Shapes => new()
    {
        { "other columns", "CREATE TABLE kv(key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value TEXT, note TEXT NOT NULL)" },
        { "a view", "CREATE TABLE t(key TEXT, kind INTEGER, ivalue INTEGER, svalue TEXT); CREATE VIEW kv AS SELECT * FROM t" },
        { "no primary key", "CREATE TABLE kv(key TEXT NOT NULL, kind INTEGER NOT NULL, ivalue INTEGER, svalue TEXT)" },
        { "NULL kinds", "CREATE TABLE kv(key TEXT PRIMARY KEY NOT NULL, kind INTEGER, ivalue INTEGER, svalue TEXT); INSERT INTO kv VALUES('CHAPTERNUM', NULL, 3, NULL)" },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_save_of_another_shape_is_moved_aside_and_the_game_starts_fresh(string what, string sql)
    {
        using var dir = new TempFolder();
        string file = Path.Combine(dir.Path, SqliteStore.FileName);
        // Pooling is off so that the file is closed before its bytes are read and the store moves
        // it.
        using (var c = new SqliteConnection($"Data Source={file};Pooling=False"))
        {
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = sql;
            cmd.ExecuteNonQuery();
        }
        var bytes = File.ReadAllBytes(file);
        var log = new List<string>();

        using (var store = new SqliteStore(dir.Path, log.Add))
        {
            Assert.True(store.MovedAsideTo != null, what);
            Assert.Equal(bytes, File.ReadAllBytes(store.MovedAsideTo!));
            Assert.Contains(store.MovedAsideTo!, Assert.Single(log));
            Assert.Equal(0, store.GetInt(StoreKeys.ChapterNum));
            // Written to the fresh save, so that the second opening can show it was kept.
            store.InOneCommit(() => store.SetInt(StoreKeys.ChapterNum, 2));
        }
        using var again = new SqliteStore(dir.Path, log.Add);
        Assert.Null(again.MovedAsideTo);
        Assert.Equal(2, again.GetInt(StoreKeys.ChapterNum));
        // Both openings share the log: still one line means the second had nothing to report.
        Assert.Single(log);
    }

    [Fact]
    public void A_folder_in_the_save_files_place_is_moved_aside_with_what_it_holds()
    {
        using var dir = new TempFolder();
        string file = Path.Combine(dir.Path, SqliteStore.FileName);
        Directory.CreateDirectory(file);
        File.WriteAllText(Path.Combine(file, "inside.txt"), "kept");
        var log = new List<string>();

        using var store = new SqliteStore(dir.Path, log.Add);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(store.MovedAsideTo!, "inside.txt")));
        Assert.Contains("folder", Assert.Single(log));
        store.SetString(StoreKeys.Direction, "8N");
        // File.Exists is false for a folder, so this shows that a real file has taken its place.
        Assert.True(File.Exists(file));
    }
}
