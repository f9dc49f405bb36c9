using System.Globalization;
using Microsoft.Data.Sqlite;

namespace SixRooms.Desktop.Platform;

// Opening the save: a file the game cannot use (not a database, damaged, of another shape, a folder) is moved
// aside whole and a fresh save takes its place; a save that cannot be opened because of the disk is refused.
public sealed partial class SqliteStore
{
    private static readonly (string Name, string Type, bool NotNull, bool Key)[] Columns =
    {
        ("key", "TEXT", true, true), ("kind", "INTEGER", true, false), ("ivalue", "INTEGER", false, false), ("svalue", "TEXT", false, false),
    };

    private SqliteConnection OpenChecked(string path)
    {
        if (Directory.Exists(path)) return MoveAsideAndOpen(path, "it is a folder, not a file");
        try
        {
            return Open(path);
        }
        catch (SqliteException e) when (SaveProblem.IsAboutTheDisk(e))
        {
            SqliteConnection.ClearAllPools();
            throw new SaveProblem($"cannot open the save {path}: {SaveProblem.Reason(e)} ({e.Message})", e);
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException)
        {
            SqliteConnection.ClearAllPools();
            return MoveAsideAndOpen(path, e.Message);
        }
    }

    private SqliteConnection MoveAsideAndOpen(string path, string why)
    {
        string aside = path + ".unreadable-" + DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (int n = 2; Exists(aside); n++) aside = $"{path}.unreadable-{DateTime.Now:yyyyMMdd-HHmmss}-{n}";
        try
        {
            Move(path, aside);
            foreach (var extra in new[] { "-wal", "-shm" })
            {
                if (Exists(path + extra)) Move(path + extra, aside + extra);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SaveProblem($"the save {path} cannot be used ({why}) and could not be moved aside: {e.Message}", e);
        }
        MovedAsideTo = aside;
        log?.Invoke($"save file could not be read ({why}); moved it to {aside} and started a fresh save");
        try
        {
            return Open(path);
        }
        catch (SqliteException e)
        {
            throw new SaveProblem($"cannot create a fresh save {path}: {SaveProblem.Reason(e)} ({e.Message})", e);
        }
    }

    private static bool Exists(string p) => File.Exists(p) || Directory.Exists(p);

    private static void Move(string from, string to)
    {
        if (Directory.Exists(from)) Directory.Move(from, to);
        else File.Move(from, to);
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
            // SQLite quietly opens a file it may not write for reading only; the game would then lose every save.
            if (SQLitePCL.raw.sqlite3_db_readonly(c.Handle, "main") == 1) throw new SaveProblem($"the save {path} is read-only");
            // Checked before anything is written, so that a file moved aside is the file as it was.
            using (var check = c.CreateCommand())
            {
                check.CommandText = "PRAGMA quick_check";
                var result = check.ExecuteScalar() as string;
                if (result != "ok") throw new InvalidDataException("integrity check: " + result);
            }
            CheckShape(c);
            Exec(c, "PRAGMA journal_mode=WAL");
            // NORMAL in WAL mode keeps every committed write across a crash of the process.
            Exec(c, "PRAGMA synchronous=NORMAL");
            Exec(c, "CREATE TABLE IF NOT EXISTS kv(key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, ivalue INTEGER, svalue TEXT)");
            return c;
        }
        catch
        {
            c.Dispose();
            throw;
        }
    }

    /// <summary>The reads and writes rely on "kv" being a table of exactly these columns, keyed by "key",
    /// with a kind on every row (a file without it gets it).</summary>
    private static void CheckShape(SqliteConnection c)
    {
        using (var type = c.CreateCommand())
        {
            type.CommandText = "SELECT type FROM sqlite_master WHERE name = 'kv'";
            var t = type.ExecuteScalar() as string;
            if (t == null) return;
            if (t != "table") throw new InvalidDataException($"\"kv\" is a {t}, not a table");
        }
        var found = new List<(string, string, bool, bool)>();
        using (var info = c.CreateCommand())
        {
            info.CommandText = "PRAGMA table_info(kv)";
            using var r = info.ExecuteReader();
            while (r.Read()) found.Add((r.GetString(1), r.GetString(2).ToUpperInvariant(), r.GetInt32(3) != 0, r.GetInt32(5) != 0));
        }
        if (!found.SequenceEqual(Columns))
            throw new InvalidDataException("the table \"kv\" has the columns (" + string.Join(", ", found.Select(Describe)) + "), not the game's");
    }

    private static string Describe((string Name, string Type, bool NotNull, bool Key) c) =>
        c.Name + (c.Type.Length > 0 ? " " + c.Type : "") + (c.Key ? " PRIMARY KEY" : "") + (c.NotNull ? " NOT NULL" : "");

    private static void Exec(SqliteConnection c, string sql)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }
}
