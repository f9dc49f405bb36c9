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

    /// <summary>How long opening waits for another program that holds the save before saying so.</summary>
    public const int OpenWaitSeconds = 2;

    // SQLite's side files: the write-ahead log, its shared index, and the journal of a save in the older mode.
    private static readonly string[] SideFiles = { "-wal", "-shm", "-journal" };

    private SqliteConnection OpenChecked(string path)
    {
        if (SaveFolderFiles.IsLink(path)) return MoveAsideAndOpen(path, "it is a link, which the game does not follow");
        if (Directory.Exists(path)) return MoveAsideAndOpen(path, "it is a folder, not a file");
        MoveAsideOddSideFiles(path);
        try
        {
            return OpenAndRead(path);
        }
        catch (SqliteException e) when (SaveProblem.IsBusy(e))
        {
            SqliteConnection.ClearAllPools();
            throw new SaveProblem($"{SaveProblem.InUse} {path} (close it and start the game again)", e) { Busy = true };
        }
        catch (SqliteException e) when (SaveProblem.IsAboutTheDisk(e))
        {
            SqliteConnection.ClearAllPools();
            throw new SaveProblem($"cannot open the save {path}: {SaveProblem.Reason(e)} ({e.Message})", e);
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException)
        {
            SqliteConnection.ClearAllPools();
            saved.Clear();
            return MoveAsideAndOpen(path, e.Message);
        }
    }

    /// <summary>A folder or a link where SQLite keeps a side file holds nothing of the save, yet stops every open or
    /// every commit: it is moved aside (kept) and the save itself is used as it is.</summary>
    private void MoveAsideOddSideFiles(string path)
    {
        foreach (var side in SideFiles)
        {
            string file = path + side;
            string? what = SaveFolderFiles.IsLink(file) ? "a link" : Directory.Exists(file) ? "a folder" : null;
            if (what == null) continue;
            string aside = SaveFolderFiles.AsideName(file, "unreadable");
            try
            {
                SaveFolderFiles.Move(file, aside);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new SaveProblem($"{file} is {what}, not SQLite's file, and could not be moved aside: {e.Message}", e);
            }
            log?.Invoke($"{file} was {what}, not SQLite's file: moved it to {aside}");
        }
    }

    private SqliteConnection MoveAsideAndOpen(string path, string why)
    {
        string aside = SaveFolderFiles.AsideName(path, "unreadable");
        try
        {
            SaveFolderFiles.Move(path, aside);
            foreach (var extra in SideFiles)
            {
                if (SaveFolderFiles.Exists(path + extra)) SaveFolderFiles.Move(path + extra, aside + extra);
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
            return OpenAndRead(path);
        }
        catch (SqliteException e)
        {
            throw new SaveProblem($"cannot create a fresh save {path}: {SaveProblem.Reason(e)} ({e.Message})", e);
        }
    }

    private SqliteConnection OpenAndRead(string path)
    {
        var c = Open(path);
        try
        {
            ReadAll(c);
            return c;
        }
        catch
        {
            c.Dispose();
            throw;
        }
    }

    private static SqliteConnection Open(string path)
    {
        var c = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            // Another program holding the save is waited for a moment only (the library retries until then).
            DefaultTimeout = OpenWaitSeconds,
        }.ToString());
        try
        {
            c.Open();
            // Before SQLite makes its side files, which take the save's permissions.
            foreach (var f in SideFiles.Select(side => path + side).Prepend(path)) SaveFolderFiles.MakePrivate(f);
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
            // A commit waits this long for another program's lock in SQLite itself, then gives up until the next frame.
            Exec(c, $"PRAGMA busy_timeout = {BusyWaitMilliseconds}");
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
