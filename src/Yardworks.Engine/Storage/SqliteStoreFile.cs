using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Yardworks.Engine.Storage;

/// <summary>Opens the store file, checks its table, reads it, and moves an unreadable file out of the way.</summary>
internal static class SqliteStoreFile
{
    private const int SqliteIoError = 10;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private static readonly string[] Columns = ["key", "type", "value"];
    private static readonly string[] CompanionSuffixes = ["", "-wal", "-shm"];

    /// <summary>
    /// An open connection with every row of the file loaded into <paramref name="values"/>. When the file had
    /// to be replaced, <paramref name="rescued"/> holds the rows still readable in it, already in
    /// <paramref name="values"/> and yet to be written into the fresh file.
    /// </summary>
    public static SqliteConnection OpenOrReplace(string path, MemoryStore values, ILog log, out List<(string Key, string Type, object Value)> rescued)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        rescued = [];
        var problem = TryOpen(path, values, log, out var connection);
        if (problem is null)
        {
            return connection!;
        }
        var movedTo = MoveAside(path);
        if (TryOpen(path, values, log, out connection) is { } again)
        {
            throw new IOException($"A fresh save store at {path} could not be read: {again}");
        }
        rescued = SqliteStoreSalvage.ReadWhatIsLeft(movedTo);
        foreach (var (key, type, value) in rescued)
        {
            TryLoadValue(values, key, type, value);
        }
        log.Error($"Save store {path} could not be read ({problem}); moved it to {movedTo} and started a fresh one with the {rescued.Count} key(s) still readable in it.");
        return connection!;
    }

    /// <summary>Closes for real: a pooled connection would keep the file open (and stale after a move).</summary>
    public static void Close(SqliteConnection connection)
    {
        connection.Dispose();
        SqliteConnection.ClearPool(connection);
    }

    private static string? TryOpen(string path, MemoryStore values, ILog log, out SqliteConnection? connection)
    {
        values.DeleteAll();
        connection = null;
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
        }.ToString());
        try
        {
            opened.Open();
            // Checked before anything is written, so a file that is not ours is moved aside exactly as it was.
            var problem = TableProblem(opened);
            if (problem is not null)
            {
                Close(opened);
                return problem;
            }
            // synchronous is per connection, so every connection sets it; a committed write then survives a killed process.
            Execute(opened,
                "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; " +
                $"PRAGMA wal_autocheckpoint = {SqliteStore.AutoCheckpointPages}; " +
                "CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL, value) WITHOUT ROWID");
            if (Load(opened, values, path, log) is { } damage)
            {
                Close(opened);
                return damage;
            }
            connection = opened;
            return null;
        }
        // A file cut short reads as an I/O error; what it still holds is rescued like any broken file's.
        catch (SqliteException ex) when (ex.SqliteErrorCode is SqliteIoError or SqliteCorrupt or SqliteNotADatabase && File.Exists(path))
        {
            Close(opened);
            return ex.Message;
        }
        catch
        {
            Close(opened);
            throw;
        }
    }

    /// <summary>Null when the file has the entries table as this store makes it, or nothing at all yet.</summary>
    private static string? TableProblem(SqliteConnection connection)
    {
        var columns = new List<string>();
        using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT name FROM pragma_table_info('entries') ORDER BY cid";
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                columns.Add(reader.GetString(0));
            }
        }
        if (columns.Count > 0)
        {
            return columns.SequenceEqual(Columns) ? null : $"its entries table has the columns {string.Join(", ", columns)}";
        }
        using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT count(*) FROM sqlite_schema";
            return Convert.ToInt64(command.ExecuteScalar(), CultureInfo.InvariantCulture) > 0 ? "it holds other tables and no entries table" : null;
        }
    }

    /// <summary>Null when every row read; else what shows the file is damaged (a row without a key cannot be ours).</summary>
    private static string? Load(SqliteConnection connection, MemoryStore values, string path, ILog log)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, type, value FROM entries";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (reader.GetValue(0) is not string key)
            {
                return "a row has no key";
            }
            var type = reader.GetValue(1) as string;
            if (!TryLoadValue(values, key, type, reader.GetValue(2)))
            {
                // One hand-edited row must not cost the rest of the save.
                log.Warning($"Save store {path}: ignored key '{key}', its value is not a readable {type}.");
            }
        }
        return null;
    }

    /// <summary>The keys of the rows <paramref name="values"/> could not take from the file: they read as absent.</summary>
    public static HashSet<string> UnreadableKeys(SqliteConnection connection, MemoryStore values)
    {
        var keys = new HashSet<string>(StringComparer.Ordinal);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key FROM entries";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (reader.GetValue(0) is string key && !values.HasKey(key))
            {
                keys.Add(key);
            }
        }
        return keys;
    }

    internal static bool TryLoadValue(MemoryStore values, string key, string? type, object value)
    {
        switch (type)
        {
            case StoredType.Int when value is long l:
                // An int too wide for the store reads as the nearest one it holds, so the reader's range check repairs it.
                values.SetInt(key, (int)Math.Clamp(l, int.MinValue, int.MaxValue));
                return true;
            case StoredType.Float when value is double d:
                values.SetFloat(key, (float)d);
                return true;
            case StoredType.Float when value is DBNull:
                // SQLite keeps NaN as NULL.
                values.SetFloat(key, float.NaN);
                return true;
            case StoredType.Text when value is string s:
                values.SetString(key, s);
                return true;
            default:
                return false;
        }
    }

    private static string MoveAside(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = $"{path}.broken-{stamp}";
        for (var n = 2; File.Exists(target); n++)
        {
            target = $"{path}.broken-{stamp}-{n}";
        }
        // The log and shared-memory files belong to the broken file; left behind they would be replayed into the fresh one.
        foreach (var suffix in CompanionSuffixes)
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, target + suffix);
            }
        }
        return target;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
