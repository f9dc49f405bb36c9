using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;
using SixRooms.Game.Platform;

[assembly: InternalsVisibleTo("SixRooms.Tests")]

namespace SixRooms.Desktop.Platform;

/// <summary>The saved key-value store: one SQLite file in WAL mode. A write outside a group is committed at
/// once; a group (<see cref="InOneCommit"/>) is committed as one transaction when it ends, so that a save is
/// on disk whole or not at all. A commit that fails (a full disk, another program holding the save) keeps its
/// writes in memory, where the game reads them, and they go into the next commit; the store says so once, and
/// again when saving works. The file is read whole when it opens, so that reading never waits for the disk.</summary>
public sealed partial class SqliteStore : IKeyValueStore, IDisposable
{
    public const string FileName = "save.db";
    private const int IntKind = 0;
    private const int TextKind = 1;
    // What a read gives for a key with no row, and for a row the game cannot read (never written to the file).
    private const int MissingKind = -1;
    private const int BadKind = -2;

    /// <summary>How long a commit waits for another program's lock on the save: well inside a frame.</summary>
    public const int BusyWaitMilliseconds = 20;

    /// <summary>How long the save may stay busy before the player is told that progress is not being saved.</summary>
    public const double BusyPatienceSeconds = 2;

    private readonly SqliteConnection connection;
    private readonly SqliteCommand write;
    private readonly SqliteParameter writeKey, writeKind, writeInt, writeText;
    private readonly Action<string>? log;

    // What the file holds, as read at the start and committed since.
    private readonly Dictionary<string, Value> saved = new(StringComparer.Ordinal);
    // The writes of the group being run, and those a failed commit left to the next one; both are read first.
    private readonly Dictionary<string, Value> group = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Value> unsaved = new(StringComparer.Ordinal);
    private int depth;
    private double? busySince;
    private bool told;

    private readonly record struct Value(int Kind, long Int, string? Text);

    /// <summary>Opens (or creates) the store in <paramref name="folder"/>. <paramref name="log"/> hears one line
    /// when a save the game cannot use had to be moved aside, and when saving fails or works again.
    /// Throws <see cref="SaveProblem"/> when the save cannot be opened at all (<see cref="SaveProblem.Busy"/> when
    /// another program holds it).</summary>
    public SqliteStore(string folder, Action<string>? log = null)
    {
        this.log = log;
        Directory.CreateDirectory(folder);
        PathName = Path.Combine(folder, FileName);
        connection = OpenChecked(PathName);
        write = connection.CreateCommand();
        write.CommandText =
            "INSERT INTO kv(key, kind, ivalue, svalue) VALUES($key, $kind, $ivalue, $svalue) " +
            "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, ivalue = excluded.ivalue, svalue = excluded.svalue";
        writeKey = write.Parameters.Add("$key", SqliteType.Text);
        writeKind = write.Parameters.Add("$kind", SqliteType.Integer);
        writeInt = write.Parameters.Add("$ivalue", SqliteType.Integer);
        writeText = write.Parameters.Add("$svalue", SqliteType.Text);
        write.Prepare();
    }

    public string PathName { get; }

    /// <summary>Where a save the game could not use was moved, when it had to be.</summary>
    public string? MovedAsideTo { get; private set; }

    /// <summary>Why the last commit failed, while the writes since then are only in memory; null when all is saved.</summary>
    public string? NotSavingBecause { get; private set; }

    /// <summary>A commit failed after the last one had worked (or the save stayed busy a while): the reason, for the player.</summary>
    public event Action<string>? SavingStopped;

    /// <summary>A commit worked again after failing.</summary>
    public event Action? SavingResumed;

    /// <summary>For tests: every commit fails as on a full disk, after its writes went into the transaction.</summary>
    internal bool DiskFull { get; set; }

    /// <summary>The clock of the busy patience, in seconds; replaced by tests.</summary>
    internal Func<double> Clock { get; set; } = () => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    public int GetInt(string key, int defaultValue = 0)
    {
        var v = Read(key);
        return v.Kind == IntKind ? (int)v.Int : defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        var v = Read(key);
        return v.Kind == TextKind && v.Text != null ? v.Text : defaultValue;
    }

    public bool HasKey(string key) => Read(key).Kind != MissingKind;

    public void SetInt(string key, int value) => Put(key, new Value(IntKind, value, null));

    public void SetString(string key, string value) => Put(key, new Value(TextKind, 0, value));

    public void InOneCommit(Action writes)
    {
        depth++;
        try
        {
            writes();
        }
        catch
        {
            // A group that did not finish is not a save: none of it is kept.
            if (depth == 1) group.Clear();
            throw;
        }
        finally
        {
            depth--;
        }
        if (depth == 0) Commit();
    }

    /// <summary>The quit save: the writes still only in memory are committed, trying again for up to
    /// <paramref name="patience"/> while another program holds the save. True when everything is on disk.</summary>
    public bool SaveEverything(TimeSpan patience)
    {
        var until = Stopwatch.GetTimestamp() + (long)(patience.TotalSeconds * Stopwatch.Frequency);
        while (true)
        {
            Commit();
            if (unsaved.Count == 0) return true;
            if (!IsBusy || Stopwatch.GetTimestamp() >= until) return false;
            Thread.Sleep(50);
        }
    }

    private bool IsBusy => busySince != null;

    /// <summary>Every key with its value as the file holds it, for the save-folder tools and tests.</summary>
    public IReadOnlyDictionary<string, object> Snapshot()
    {
        var d = new Dictionary<string, object>(StringComparer.Ordinal);
        using var c = connection.CreateCommand();
        c.CommandText = "SELECT key, kind, ivalue, svalue FROM kv";
        using var r = c.ExecuteReader();
        while (r.Read())
        {
            var v = FromRow(r, quiet: true);
            // A bad row is left out, as the game sees no int and no text in it.
            if (v.Kind == IntKind) d[r.GetString(0)] = (int)v.Int;
            else if (v.Kind == TextKind) d[r.GetString(0)] = v.Text ?? "";
        }
        return d;
    }

    public void Dispose()
    {
        write.Dispose();
        connection.Dispose();
    }

    private void Put(string key, Value v)
    {
        group[key] = v;
        if (depth == 0) Commit();
    }

    private Value Read(string key)
    {
        if (group.TryGetValue(key, out var g)) return g;
        if (unsaved.TryGetValue(key, out var u)) return u;
        return saved.TryGetValue(key, out var s) ? s : new Value(MissingKind, 0, null);
    }

    /// <summary>Every row of the file, read once as the store opens.</summary>
    private void ReadAll(SqliteConnection c)
    {
        using var all = c.CreateCommand();
        all.CommandText = "SELECT key, kind, ivalue, svalue FROM kv";
        using var r = all.ExecuteReader();
        while (r.Read()) saved[r.GetString(0)] = FromRow(r, quiet: false);
    }

    /// <summary>A row as the game reads it. SQLite keeps whatever a column was given, so a row the game did not write
    /// (a kind other than int or text, an int beyond 32 bits, a number that is text) is a bad value of its key: it
    /// reads as neither an int nor a text, and the game repairs it as it does any value it cannot use.</summary>
    private Value FromRow(SqliteDataReader r, bool quiet)
    {
        object kind = r.GetValue(1), ivalue = r.GetValue(2);
        string? svalue = r.IsDBNull(3) ? null : r.GetString(3);
        switch (kind)
        {
            case long k when k == IntKind && ivalue is DBNull: return new Value(IntKind, 0, null);
            case long k when k == IntKind && ivalue is long i && i is >= int.MinValue and <= int.MaxValue: return new Value(IntKind, i, null);
            case long k when k == TextKind: return new Value(TextKind, 0, svalue);
        }
        if (!quiet)
            log?.Invoke($"the save's value of {Cut(r.GetString(0))} is not one the game writes (kind {Show(kind)}, value {Show(ivalue)}): read as a bad value");
        return new Value(BadKind, 0, null);
    }

    private static string Show(object v) => v is DBNull ? "NULL" : Cut(Convert.ToString(v, CultureInfo.InvariantCulture) ?? "");

    private static string Cut(string s) => s.Length <= 40 ? s : s[..40] + "...";

    /// <summary>One transaction with the group's writes and any left by a failed commit; in the WAL (and so
    /// kept across a crash of the process) before this returns. The write lock is taken first, waiting at most
    /// <see cref="BusyWaitMilliseconds"/> for another program, so that a busy save never holds up a frame.</summary>
    private void Commit()
    {
        foreach (var (k, v) in group) unsaved[k] = v;
        group.Clear();
        if (unsaved.Count == 0) return;
        bool begun = false;
        try
        {
            Raw("BEGIN IMMEDIATE");
            begun = true;
            foreach (var (k, v) in unsaved)
            {
                writeKey.Value = k;
                writeKind.Value = v.Kind;
                writeInt.Value = v.Int;
                writeText.Value = (object?)v.Text ?? DBNull.Value;
                write.ExecuteNonQuery();
            }
            if (DiskFull) throw new SqliteException("SQLite Error 13: 'database or disk is full'.", 13);
            Raw("COMMIT");
            begun = false;
            foreach (var (k, v) in unsaved) saved[k] = v;
            unsaved.Clear();
            busySince = null;
            if (NotSavingBecause != null)
            {
                NotSavingBecause = null;
                if (told) log?.Invoke("saving works again; every change is saved");
                if (told) SavingResumed?.Invoke();
                told = false;
            }
        }
        catch (Exception e) when (e is SqliteException or InvalidOperationException)
        {
            if (begun) TryRollback();
            Failed(e);
        }
    }

    private void Failed(Exception e)
    {
        bool busy = e is SqliteException s && SaveProblem.IsBusy(s);
        NotSavingBecause = SaveProblem.Reason(e);
        if (busy)
        {
            double now = Clock();
            if (busySince == null) log?.Invoke($"the save is busy ({e.Message}): another program is using it; trying again every frame");
            busySince ??= now;
            // A lock held for a moment (a backup, a look with a database tool) is waited out without a word.
            if (now - busySince.Value < BusyPatienceSeconds) return;
        }
        else busySince = null;
        if (told) return;
        told = true;
        log?.Invoke($"progress is not being saved ({NotSavingBecause}: {e.Message}); trying again at the next save");
        SavingStopped?.Invoke(NotSavingBecause);
    }

    private void TryRollback()
    {
        try
        {
            Raw("ROLLBACK");
        }
        catch (SqliteException)
        {
            // SQLite may have rolled back by itself; the writes stay in memory either way.
        }
    }

    private void Raw(string sql)
    {
        int rc = SQLitePCL.raw.sqlite3_exec(connection.Handle, sql);
        if (rc != SQLitePCL.raw.SQLITE_OK)
            throw new SqliteException($"SQLite Error {rc}: '{SQLitePCL.raw.sqlite3_errmsg(connection.Handle).utf8_to_string()}'.", rc,
                SQLitePCL.raw.sqlite3_extended_errcode(connection.Handle));
    }
}
