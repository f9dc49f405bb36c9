using Microsoft.Data.Sqlite;
using SixRooms.Desktop.Platform;
using SixRooms.Game.Core;
using SixRooms.Game;
using SixRooms.Tests.Chapter1;
using SixRooms.Tests.Kit;

namespace SixRooms.Tests.Saves;

/// <summary>SQLite keeps whatever a column is given, so a save edited by hand (or by another program) can hold rows
/// the game never writes. Such a row is a bad value of its key: read as neither an int nor a text, logged once, and
/// repaired by the game as any value it cannot use, never a stop.</summary>
public class OddRowTests
{
    public static TheoryData<string, string, string, string, int?, string?> Rows => new()
    {
        // what, kind, ivalue, svalue (SQL), then the int and the text read, null where the row is a bad value
        { "an int", "0", "5", "NULL", 5, null },
        { "an int without a value", "0", "NULL", "NULL", 0, null },
        { "a text", "1", "NULL", "'8S'", null, "8S" },
        { "a kind beyond 32 bits", "1099511627776", "3", "'8S'", null, null },
        { "a kind beyond 64 bits", "1e30", "3", "NULL", null, null },
        { "a negative kind", "-1", "3", "NULL", null, null },
        { "a kind the game has not", "2", "3", "'8S'", null, null },
        { "a kind that is text", "'abc'", "3", "NULL", null, null },
        { "an int beyond 32 bits", "0", "1099511627777", "NULL", null, null },
        { "an int that is text", "0", "'abc'", "NULL", null, null },
        { "an int that is a fraction", "0", "2.5", "NULL", null, null },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_the_game_did_not_write_reads_as_a_bad_value_of_its_key(string what, string kind, string ivalue, string svalue, int? asInt, string? asText)
    {
        using var dir = new TempFolder();
        using (new SqliteStore(dir.Path)) { }
        Sql(dir.Path, $"INSERT INTO kv VALUES('CHAPTERNUM', {kind}, {ivalue}, {svalue})");
        var log = new List<string>();

        using var store = new SqliteStore(dir.Path, log.Add);
        Assert.True(store.HasKey(StoreKeys.ChapterNum), what);
        Assert.Equal(asInt ?? 7, store.GetInt(StoreKeys.ChapterNum, 7));
        Assert.Equal(asText ?? "d", store.GetString(StoreKeys.ChapterNum, "d"));
        bool bad = asInt == null && asText == null;
        Assert.Equal(bad ? 1 : 0, log.Count(l => l.Contains("the save's value of CHAPTERNUM is not one the game writes")));
        Assert.Equal(bad ? 0 : 1, store.Snapshot().Count);

        // The game's repair is a write like any other, and the key reads well from then on.
        store.SetInt(StoreKeys.ChapterNum, 2);
        Assert.Equal(2, store.GetInt(StoreKeys.ChapterNum));
    }

    [Theory]
    [InlineData(StoreKeys.ChapterNum)]
    [InlineData(StoreKeys.Direction)]
    [InlineData("MAG")]
    [InlineData(StoreKeys.SoundSetting)]
    public void A_save_with_a_key_of_another_kind_still_starts_and_resumes(string key)
    {
        using var dir = new TempFolder();
        using (var store = new SqliteStore(dir.Path))
        {
            var first = Chapter1Driver.FromTitle(store);
            var walk = ChapterCases.Of(1).Walkthrough;
            walk.Run(first, 0, walk.Count / 2);
            first.Host.Quit();
            store.SetString(StoreKeys.SoundSetting, "4");
        }
        Sql(dir.Path, $"UPDATE kv SET kind = 1099511627776 WHERE key = '{key}'");

        var log = new List<string>();
        using (var store = new SqliteStore(dir.Path, log.Add))
        {
            Assert.Equal(key == StoreKeys.SoundSetting ? 10 : 4, PlayerSettings.Load(store, log.Add).EffectsLevel);
            var second = Chapter1Driver.FromTitle(store);
            second.Host.Advance(3);
            second.Host.Quit();
            Assert.Contains(log, l => l.Contains($"the save's value of {key}"));
        }
    }

    private static void Sql(string folder, string sql)
    {
        using var c = new SqliteConnection($"Data Source={Path.Combine(folder, SqliteStore.FileName)};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }
}
