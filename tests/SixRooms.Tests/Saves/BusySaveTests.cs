/*
 * Plays the part of a second program: a plain SQLite connection takes a lock on the save with
 * Exec, and the tests watch what SqliteStore does about it at opening, during play and at
 * quitting. Connect works on the file that a store has already made, because the lock statements
 * need its kv table. During play the store's time is a local variable handed over as Clock, so its
 * patience runs out without real waiting. The waits at opening and at quitting pass in real time.
 */
using SixRooms.Game.Core;
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using SixRooms.Desktop.Host;
using SixRooms.Desktop.Platform;

namespace SixRooms.Tests.Saves;

/// <summary>A save held by another program is not an unreadable one: it is never moved aside. At the start the game
/// waits a moment and then says who has it; during play a commit that finds the save busy gives up within the frame,
/// keeps its writes in memory and tries again the next frame, and the player hears of it only if it lasts.</summary>
public class BusySaveTests
{
    /// <summary>
    /// Both rows leave their transaction open, so the lock lasts until the connection closes. A
    /// database can leave WAL mode only while no other connection has it open, so the test closes
    /// its first store before it runs these.
    /// </summary>
    public static TheoryData<string, string> Holders => new()
    {
        { "a save in the older journal mode, locked exclusively", "PRAGMA journal_mode=DELETE; BEGIN EXCLUSIVE" },
        { "a WAL save held in exclusive locking mode", "PRAGMA locking_mode=EXCLUSIVE; BEGIN EXCLUSIVE; INSERT INTO kv VALUES('X', 0, 1, NULL)" },
    };

    [Theory]
    [MemberData(nameof(Holders))]
    public void A_save_held_at_the_start_is_refused_in_a_moment_and_kept_where_it_is(string what, string hold)
    {
        using var dir = new TempFolder();
        using (var s = new SqliteStore(dir.Path)) s.SetInt(StoreKeys.ChapterNum, 3);
        using var other = Connect(dir.Path);
        Exec(other, hold);
        // Listed after the lock is taken, so side files made by the holder are counted too. The
        // same names afterwards show that nothing was renamed or added.
        var files = Directory.GetFiles(dir.Path).Order().ToArray();

        var took = Stopwatch.StartNew();
        var e = Assert.Throws<SaveProblem>(() => new SqliteStore(dir.Path));
        Assert.True(e.Busy, what);
        Assert.StartsWith(SaveProblem.InUse, e.Message);
        Assert.InRange(took.Elapsed.TotalSeconds, 0, SqliteStore.OpenWaitSeconds + 5);
        Assert.Equal(files, Directory.GetFiles(dir.Path).Order().ToArray());

        // Closing rolls back the open transaction and drops the lock. The same file must then open
        // in its place with the 3 still in it.
        other.Close();
        using var again = new SqliteStore(dir.Path);
        Assert.Null(again.MovedAsideTo);
        Assert.Equal(3, again.GetInt(StoreKeys.ChapterNum));
    }

    [Fact]
    public void A_busy_commit_gives_up_at_once_keeps_its_writes_and_the_player_hears_only_if_it_lasts()
    {
        using var dir = new TempFolder();
        double now = 100;
        var log = new List<string>();
        var heard = new List<string>();
        using var store = new SqliteStore(dir.Path, log.Add) { Clock = () => now };
        store.SavingStopped += heard.Add;
        store.SavingResumed += () => heard.Add("resumed");
        store.SetInt(StoreKeys.ChapterNum, 1);

        using var other = Connect(dir.Path);
        // BEGIN IMMEDIATE takes SQLite's one write lock, so the store's commits find the save
        // busy. The OTHER row is rolled back later, which is why the last snapshot holds just two
        // keys.
        Exec(other, "BEGIN IMMEDIATE; INSERT INTO kv VALUES('OTHER', 0, 1, NULL)");
        var slowest = TimeSpan.Zero;
        // Keeps the longest single call, so one slow frame cannot hide among quick ones.
        void Timed(Action a)
        {
            var t = Stopwatch.StartNew();
            a();
            if (t.Elapsed > slowest) slowest = t.Elapsed;
        }
        Timed(() => store.InOneCommit(() =>
        {
            store.SetInt(StoreKeys.ChapterNum, 2);
            store.SetString(StoreKeys.Direction, "8S");
        }));
        // The reason is set at the first refused commit, while the event has not yet been raised:
        // NotSavingBecause runs ahead of what the player hears.
        Assert.Equal(SaveProblem.InUse, store.NotSavingBecause);
        Assert.Equal((2, "8S"), (store.GetInt(StoreKeys.ChapterNum), store.GetString(StoreKeys.Direction)));
        Assert.Empty(heard);

        // Frames go on, each trying again; after a while of it the player is told, once.
        for (int frame = 0; frame < 10; frame++)
        {
            // Ten steps of 0.5 take the clock from 100 to 105. The patience runs out on the way,
            // and the refused commits after that add no second message.
            now += 0.5;
            Timed(() => store.InOneCommit(() => { }));
        }
        Assert.Equal(new[] { SaveProblem.InUse }, heard);
        // Waiting is SQLite's own short wait, not the library's seconds of retries.
        Assert.InRange(slowest.TotalMilliseconds, 0, 1000);

        Exec(other, "ROLLBACK");
        // This group writes nothing itself. What it commits is the 2 and the "8S" kept from the
        // refused group.
        store.InOneCommit(() => { });
        Assert.Null(store.NotSavingBecause);
        Assert.Equal(new[] { SaveProblem.InUse, "resumed" }, heard);
        Assert.Equal(new Dictionary<string, object> { [StoreKeys.ChapterNum] = 2, [StoreKeys.Direction] = "8S" }, store.Snapshot());
        Assert.Contains(log, l => l.Contains("another program is using it"));
    }

    [Fact]
    public void A_lock_held_for_a_moment_is_waited_out_without_a_word()
    {
        using var dir = new TempFolder();
        double now = 0;
        var heard = new List<string>();
        using var store = new SqliteStore(dir.Path) { Clock = () => now };
        store.SavingStopped += heard.Add;
        using var other = Connect(dir.Path);
        Exec(other, "BEGIN IMMEDIATE; INSERT INTO kv VALUES('OTHER', 0, 1, NULL)");
        store.SetInt(StoreKeys.ChapterNum, 4);
        // Half the patience has passed at the second refused try, so SavingStopped must not be
        // raised yet.
        now += SqliteStore.BusyPatienceSeconds / 2;
        store.InOneCommit(() => { });
        // Committed this time, so the OTHER row stays in the save and the snapshot is asked for
        // one key, not compared whole.
        Exec(other, "COMMIT");
        store.InOneCommit(() => { });
        Assert.Empty(heard);
        Assert.Null(store.NotSavingBecause);
        Assert.Equal(4, store.Snapshot()[StoreKeys.ChapterNum]);
    }

    [Fact]
    public void The_quit_save_waits_a_little_for_a_busy_save_and_says_whether_it_got_everything()
    {
        using var dir = new TempFolder();
        using var store = new SqliteStore(dir.Path);
        using var other = Connect(dir.Path);
        Exec(other, "BEGIN IMMEDIATE; INSERT INTO kv VALUES('OTHER', 0, 1, NULL)");
        store.SetInt(StoreKeys.ChapterNum, 5);
        Assert.False(store.SaveEverything(TimeSpan.FromMilliseconds(200)));

        // SaveEverything blocks this thread, so the lock has to be released from another one. The
        // 300 ms lie well inside the 10 seconds allowed.
        var release = new Thread(() =>
        {
            Thread.Sleep(300);
            Exec(other, "ROLLBACK");
        });
        release.Start();
        Assert.True(store.SaveEverything(TimeSpan.FromSeconds(10)));
        release.Join();
        Assert.Equal(5, store.Snapshot()[StoreKeys.ChapterNum]);
    }

    [Fact]
    public void The_notice_names_the_other_program_in_both_languages()
    {
        Assert.Contains("another program", SaveNotice.Stopped(SaveProblem.InUse, japanese: false));
        Assert.Contains("ほかのプログラム", SaveNotice.Stopped(SaveProblem.InUse, japanese: true));
    }

    private static SqliteConnection Connect(string folder)
    {
        // Without pooling, Close really closes the file and lets go of its locks. The timeout is
        // in seconds and limits how long this side retries.
        var c = new SqliteConnection($"Data Source={Path.Combine(folder, SqliteStore.FileName)};Pooling=False;Default Timeout=1");
        c.Open();
        return c;
    }

    private static void Exec(SqliteConnection c, string sql)
    {
        // The text may hold several statements, and all are run. A transaction begun here belongs
        // to the connection and outlives the command.
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }
}
