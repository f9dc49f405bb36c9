using Microsoft.Data.Sqlite;
using SixRooms.Game.Platform;

namespace SixRooms.Desktop.Platform;

/// <summary>The saved key-value store: one SQLite file in WAL mode, every write committed at once.
/// A file that cannot be read is moved aside (never deleted) and a fresh store takes its place.</summary>
public sealed class SqliteStore : IKeyValueStore, IDisposable
{
    public const string FileName = "save.db";
    private const int IntKind = 0;
    private const int TextKind = 1;

    private readonly SqliteConnection connection;
    private readonly SqliteCommand read;
    private readonly SqliteCommand write;
    private readonly SqliteParameter readKey;
    private readonly SqliteParameter writeKey, writeKind, writeInt, writeText;

    /// <summary>Opens (or creates) the store in <paramref name="folder"/>. <paramref name="log"/> hears one line
    /// when a damaged file had to be moved aside.</summary>
    public SqliteStore(string folder, Action<string>? log = null)
    {
        Directory.CreateDirectory(folder);
        PathName = Path.Combine(folder, FileName);
        connection = OpenChecked(PathName, log);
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

    /// <summary>Where a damaged file was moved, when it had to be.</summary>
    public string? MovedAsideTo { get; private set; }

    public int GetInt(string key, int defaultValue = 0)
    {
        var (kind, i, _) = Read(key);
        return kind == IntKind ? (int)i : defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        var (kind, _, s) = Read(key);
        return kind == TextKind && s != null ? s : defaultValue;
    }

    public bool HasKey(string key) => Read(key).Kind >= 0;

    public void SetInt(string key, int value) => Write(key, IntKind, value, null);

    public void SetString(string key, string value) => Write(key, TextKind, 0, value);

    /// <summary>Every key with its value, for the save-folder tools and tests.</summary>
    public IReadOnlyDictionary<string, object> Snapshot()
    {
        var d = new Dictionary<string, object>(StringComparer.Ordinal);
        using var c = connection.CreateCommand();
        c.CommandText = "SELECT key, kind, ivalue, svalue FROM kv";
        using var r = c.ExecuteReader();
        while (r.Read()) d[r.GetString(0)] = r.GetInt32(1) == IntKind ? r.GetInt32(2) : r.IsDBNull(3) ? "" : r.GetString(3);
        return d;
    }

    public void Dispose()
    {
        read.Dispose();
        write.Dispose();
        connection.Dispose();
    }

    private (int Kind, long Int, string? Text) Read(string key)
    {
        readKey.Value = key;
        using var r = read.ExecuteReader();
        if (!r.Read()) return (-1, 0, null);
        return (r.GetInt32(0), r.IsDBNull(1) ? 0 : r.GetInt64(1), r.IsDBNull(2) ? null : r.GetString(2));
    }

    private void Write(string key, int kind, long i, string? s)
    {
        writeKey.Value = key;
        writeKind.Value = kind;
        writeInt.Value = i;
        writeText.Value = (object?)s ?? DBNull.Value;
        // Autocommit: each write is its own committed transaction, in the WAL before this returns.
        write.ExecuteNonQuery();
    }

    private SqliteConnection OpenChecked(string path, Action<string>? log)
    {
        try
        {
            return Open(path);
        }
        catch (Exception e) when (e is SqliteException or InvalidOperationException or IOException)
        {
            SqliteConnection.ClearAllPools();
            string aside = path + ".unreadable-" + DateTime.Now.ToString("yyyyMMdd-HHmmss");
            File.Move(path, aside);
            foreach (var extra in new[] { "-wal", "-shm" })
            {
                if (File.Exists(path + extra)) File.Move(path + extra, aside + extra);
            }
            MovedAsideTo = aside;
            log?.Invoke($"save file could not be read ({e.Message}); moved it to {aside} and started a fresh save");
            return Open(path);
        }
    }

    private static SqliteConnection Open(string path)
    {
        var c = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        try
        {
            c.Open();
            Exec(c, "PRAGMA journal_mode=WAL");
            // NORMAL in WAL mode keeps every committed write across a crash of the process.
            Exec(c, "PRAGMA synchronous=NORMAL");
            Exec(c, "CREATE TABLE IF NOT EXISTS kv(key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, ivalue INTEGER, svalue TEXT)");
            using var check = c.CreateCommand();
            check.CommandText = "PRAGMA quick_check";
            var result = check.ExecuteScalar() as string;
            if (result != "ok") throw new InvalidOperationException("integrity check: " + result);
            Exec(c, "SELECT count(*) FROM kv");
            return c;
        }
        catch
        {
            c.Dispose();
            throw;
        }
    }

    private static void Exec(SqliteConnection c, string sql)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }
}
