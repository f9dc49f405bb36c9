using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;
using SixRooms.Game.Platform;

[assembly: InternalsVisibleTo("SixRooms.Tests")]

namespace SixRooms.Desktop.Platform;

/// <summary>The saved key-value store: one SQLite file in WAL mode. A write outside a group is committed at
/// once; a group (<see cref="InOneCommit"/>) is committed as one transaction when it ends, so that a save is
/// on disk whole or not at all. A commit that fails (a full disk) keeps its writes in memory, where the game
/// reads them, and they go into the next commit; the store says so once, and again when saving works.</summary>
public sealed partial class SqliteStore : IKeyValueStore, IDisposable
{
    public const string FileName = "save.db";
    private const int IntKind = 0;
    private const int TextKind = 1;
    // What Read returns for a key with no row, and for a row the game cannot read (never written to the file).
    private const int MissingKind = -1;
    private const int BadKind = -2;

    private readonly SqliteConnection connection;
    private readonly SqliteCommand read;
    private readonly SqliteCommand write;
    private readonly SqliteParameter readKey;
    private readonly SqliteParameter writeKey, writeKind, writeInt, writeText;
    private readonly Action<string>? log;

    // The writes of the group being run, and those a failed commit left to the next one; both are read first.
    private readonly Dictionary<string, Value> group = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Value> unsaved = new(StringComparer.Ordinal);
    private int depth;
    // Keys whose row could not be read, said once each in the log.
    private readonly HashSet<string> badKeys = new(StringComparer.Ordinal);

    private readonly record struct Value(int Kind, long Int, string? Text);

    /// <summary>Opens (or creates) the store in <paramref name="folder"/>. <paramref name="log"/> hears one line
    /// when a save the game cannot use had to be moved aside, and when saving fails or works again.
    /// Throws <see cref="SaveProblem"/> when the save cannot be opened at all.</summary>
    public SqliteStore(string folder, Action<string>? log = null)
    {
        this.log = log;
        Directory.CreateDirectory(folder);
        PathName = Path.Combine(folder, FileName);
        connection = OpenChecked(PathName);
        read = connection.CreateCommand();
        read.CommandText = "SELECT kind, ivalue, svalue FROM kv WHERE key = $key";
        readKey = read.Parameters.Add("$key", SqliteType.Text);
        write = connection.CreateCommand();
        write.CommandText =
            "INSERT INTO kv(key, kind, ivalue, svalue) VALUES($key, $kind, $ivalue, $svalue) " +
            "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, ivalue = excluded.ivalue, svalue = excluded.svalue";
        writeKey = write.Parameters.Add("$key", SqliteType.Text);
        writeKind = write.Parameters.Add("$kind", SqliteType.Integer);
        writeInt = write.Parameters.Add("$ivalue", SqliteType.Integer);
        writeText = write.Parameters.Add("$svalue", SqliteType.Text);
        read.Prepare();
        write.Prepare();
    }

    public string PathName { get; }

    /// <summary>Where a save the game could not use was moved, when it had to be.</summary>
    public string? MovedAsideTo { get; private set; }

    /// <summary>Why the last commit failed, while the writes since then are only in memory; null when all is saved.</summary>
    public string? NotSavingBecause { get; private set; }

    /// <summary>A commit failed after the last one had worked: the reason, for the player.</summary>
    public event Action<string>? SavingStopped;

    /// <summary>A commit worked again after failing.</summary>
    public event Action? SavingResumed;

    /// <summary>For tests: every commit fails as on a full disk, after its writes went into the transaction.</summary>
    internal bool DiskFull { get; set; }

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

    /// <summary>Every key with its value as the file holds it, for the save-folder tools and tests.</summary>
    public IReadOnlyDictionary<string, object> Snapshot()
    {
        var d = new Dictionary<string, object>(StringComparer.Ordinal);
        using var c = connection.CreateCommand();
        c.CommandText = "SELECT key, kind, ivalue, svalue FROM kv";
        using var r = c.ExecuteReader();
        while (r.Read())
        {
            string key = r.GetString(0);
            var v = FromRow(key, r.GetValue(1), r.GetValue(2), r.IsDBNull(3) ? null : r.GetString(3));
            // A bad row is left out, as the game sees no int and no text in it.
            if (v.Kind == IntKind) d[key] = (int)v.Int;
            else if (v.Kind == TextKind) d[key] = v.Text ?? "";
        }
        return d;
    }

    public void Dispose()
    {
        read.Dispose();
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
        readKey.Value = key;
        using var r = read.ExecuteReader();
        if (!r.Read()) return new Value(MissingKind, 0, null);
        return FromRow(key, r.GetValue(0), r.GetValue(1), r.IsDBNull(2) ? null : r.GetString(2));
    }

    /// <summary>A row as the game reads it. SQLite keeps whatever a column was given, so a row the game did not write
    /// (a kind other than int or text, an int beyond 32 bits, a number that is text) is a bad value of its key: it
    /// reads as neither an int nor a text, and the game repairs it as it does any value it cannot use.</summary>
    private Value FromRow(string key, object kind, object ivalue, string? svalue)
    {
        switch (kind)
        {
            case long k when k == IntKind && ivalue is DBNull: return new Value(IntKind, 0, null);
            case long k when k == IntKind && ivalue is long i && i is >= int.MinValue and <= int.MaxValue: return new Value(IntKind, i, null);
            case long k when k == TextKind: return new Value(TextKind, 0, svalue);
        }
        if (badKeys.Add(key))
            log?.Invoke($"the save's value of {key} is not one the game writes (kind {Show(kind)}, value {Show(ivalue)}): read as a bad value");
        return new Value(BadKind, 0, null);
    }

    private static string Show(object v) => v is DBNull ? "NULL" : LogText(Convert.ToString(v, System.Globalization.CultureInfo.InvariantCulture) ?? "");

    private static string LogText(string s) => s.Length <= 40 ? s : s[..40] + "...";

    /// <summary>One transaction with the group's writes and any left by a failed commit; in the WAL (and so
    /// kept across a crash of the process) before this returns.</summary>
    private void Commit()
    {
        foreach (var (k, v) in group) unsaved[k] = v;
        group.Clear();
        if (unsaved.Count == 0) return;
        SqliteTransaction? tx = null;
        try
        {
            tx = connection.BeginTransaction();
            write.Transaction = tx;
            foreach (var (k, v) in unsaved)
            {
                writeKey.Value = k;
                writeKind.Value = v.Kind;
                writeInt.Value = v.Int;
                writeText.Value = (object?)v.Text ?? DBNull.Value;
                write.ExecuteNonQuery();
            }
            if (DiskFull) throw new SqliteException("SQLite Error 13: 'database or disk is full'.", 13);
            tx.Commit();
            unsaved.Clear();
            if (NotSavingBecause != null)
            {
                NotSavingBecause = null;
                log?.Invoke("saving works again; every change is saved");
                SavingResumed?.Invoke();
            }
        }
        catch (Exception e) when (e is SqliteException or InvalidOperationException)
        {
            try
            {
                tx?.Rollback();
            }
            catch (Exception again) when (again is SqliteException or InvalidOperationException)
            {
                // SQLite may have rolled back by itself; the writes stay in memory either way.
            }
            bool first = NotSavingBecause == null;
            NotSavingBecause = SaveProblem.Reason(e);
            if (first)
            {
                log?.Invoke($"progress is not being saved ({NotSavingBecause}: {e.Message}); trying again at the next save");
                SavingStopped?.Invoke(NotSavingBecause);
            }
        }
        finally
        {
            write.Transaction = null;
            tx?.Dispose();
        }
    }
}
