/*
 * Tests SqliteStore on real files in a temporary folder: values must outlast a killed writer, an
 * unreadable file must not stop the game from saving, and ints and texts must stay distinct.
 * Durability is checked by opening a second store on the same folder and reading back. Two further
 * tests need no database: one holds the two readers of flag texts to the same strict rule, the
 * other checks the order in which SaveFolder.Resolve consults its sources.
 */
using SixRooms.Desktop.Platform;
using SixRooms.Game.Core;
using SixRooms.Tests.Saves;

namespace SixRooms.Tests.Foundation;

public class SqliteStoreTests
{
    [Fact]
    public void A_write_survives_the_writer_being_killed()
    {
        using var dir = new TempFolder();
        // The arguments come in threes: type, key and value. The writer is killed rather than
        // closed, so the values must already be on disk without any help from Dispose.
        Assert.Equal("written", StoreProbe.RunAndKill(dir.Path, "int", StoreKeys.ChapterNum, "3", "text", StoreKeys.Direction, "8S", "text", StoreKeys.Flag(0), "True"));

        using var store = new SqliteStore(dir.Path);
        Assert.Equal(3, store.GetInt(StoreKeys.ChapterNum));
        Assert.Equal("8S", store.GetString(StoreKeys.Direction));
        Assert.True(FlagText.Parse(store.GetString(StoreKeys.Flag(0))));
    }

    [Fact]
    public void A_garbage_file_is_moved_aside_and_a_fresh_store_works()
    {
        using var dir = new TempFolder();
        var file = Path.Combine(dir.Path, SqliteStore.FileName);
        // A fixed pattern (0, 37, 74 and so on) keeps the test repeatable and does not begin with
        // SQLite's file header.
        var garbage = Enumerable.Range(0, 5000).Select(i => (byte)(i * 37 % 251)).ToArray();
        File.WriteAllBytes(file, garbage);
        var log = new List<string>();

        using (var store = new SqliteStore(dir.Path, log.Add))
        {
            Assert.NotNull(store.MovedAsideTo);
            Assert.Equal(garbage, File.ReadAllBytes(store.MovedAsideTo!));
            Assert.Single(log);
            Assert.Contains(store.MovedAsideTo!, log[0]);
            Assert.Equal(0, store.GetInt(StoreKeys.ChapterNum));
            store.SetInt(StoreKeys.ChapterNum, 2);
        }
        // The replacement file is healthy, so nothing is moved this time, and the shared log still
        // holds only the first opening's line.
        using var again = new SqliteStore(dir.Path, log.Add);
        Assert.Null(again.MovedAsideTo);
        Assert.Equal(2, again.GetInt(StoreKeys.ChapterNum));
        Assert.Single(log);
    }

    [Fact]
    public void Ints_and_texts_keep_their_types_and_missing_keys_read_as_defaults()
    {
        using var dir = new TempFolder();
        using var store = new SqliteStore(dir.Path);
        store.SetInt(StoreKeys.Int(0), 42);
        store.SetString(StoreKeys.Scene, "BLANK");
        store.SetString("EMPTY", "");
        Assert.Equal(42, store.GetInt(StoreKeys.Int(0)));
        // Reading a value as the other type gives the default, with no conversion: 42 does not
        // become "42".
        Assert.Equal("", store.GetString(StoreKeys.Int(0)));
        Assert.Equal("BLANK", store.GetString(StoreKeys.Scene));
        Assert.Equal(0, store.GetInt(StoreKeys.Scene));
        // A stored empty text counts as a value, so the fallback "x" is not used.
        Assert.Equal("", store.GetString("EMPTY", "x"));
        Assert.Equal(0, store.GetInt("MISSING"));
        Assert.Equal("BLANK", store.GetString("MISSING", "BLANK"));
        Assert.False(store.HasKey("MISSING"));
        // Writing a text over an int replaces it whole; GetInt then returns its fallback 7, not
        // the old 42.
        store.SetString(StoreKeys.Int(0), "now text");
        Assert.Equal(7, store.GetInt(StoreKeys.Int(0), 7));
        Assert.Equal("now text", store.GetString(StoreKeys.Int(0)));
    }

    /// <summary>
    /// bool.Parse would accept "true", "TRUE" and "True " as well, so it cannot replace either
    /// reader.
    /// </summary>
    [Theory]
    [InlineData("True", true)]
    [InlineData("true", false)]
    [InlineData("TRUE", false)]
    [InlineData("True ", false)]
    [InlineData("False", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_the_exact_text_True_reads_as_true(string? text, bool expected)
    {
        Assert.Equal(expected, FlagText.Parse(text));
        Assert.Equal(expected, Controller.StrToBool(text));
    }

    [Fact]
    public void The_save_folder_follows_option_then_environment_then_xdg_then_home()
    {
        // Each step adds a stronger source and leaves the weaker ones set, so every assertion also
        // proves precedence.
        var env = new Dictionary<string, string?> { ["HOME"] = "/home/p" };
        string? Env(string k) => env.GetValueOrDefault(k);
        Assert.Equal(Path.Combine("/home/p", ".local", "share", "six-rooms"), SaveFolder.Resolve(null, Env));
        env["XDG_DATA_HOME"] = "/data";
        Assert.Equal(Path.Combine("/data", "six-rooms"), SaveFolder.Resolve(null, Env));
        // The game's own variable and the option name the save folder itself, so no six-rooms is
        // appended as it is under XDG_DATA_HOME.
        env[SaveFolder.EnvironmentVariable] = "/saves";
        Assert.Equal("/saves", SaveFolder.Resolve(null, Env));
        Assert.Equal("/opt/x", SaveFolder.Resolve("/opt/x", Env));
    }
}
