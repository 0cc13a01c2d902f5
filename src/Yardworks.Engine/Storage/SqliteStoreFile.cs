using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Yardworks.Engine.Storage;

/// <summary>Opens a SQLite connection; tests put in one that fails as a full disk does.</summary>
internal delegate SqliteConnection SqliteOpener(string path, SqliteOpenMode mode);

/// <summary>
/// Opens the store file: sets aside a log that is not its own, checks and reads the file on a
/// read-only connection, moves a damaged file out of the way, and only then opens it for writing.
/// Trouble that is not damage (a full disk, an I/O error) leaves every file as it was.
/// </summary>
internal static class SqliteStoreFile
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private const int SqliteShortRead = 522;
    private const int NoCheckpointOnClose = 1006;
    private static readonly string[] Columns = ["key", "type", "value"];
    private static readonly string[] CompanionSuffixes = ["-wal", "-shm"];

    public static readonly SqliteOpener Connect = static (path, mode) =>
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode }.ToString());
        try
        {
            connection.Open();
        }
        catch
        {
            Close(connection);
            throw;
        }
        return connection;
    };

    /// <summary>
    /// An open connection with every row of the file loaded into <paramref name="values"/>. When the file had
    /// to be replaced, <paramref name="rescued"/> holds the rows still readable in it, already in
    /// <paramref name="values"/> and yet to be written into the fresh file. Throws
    /// <see cref="StoreUnavailableException"/>, touching nothing, when the file cannot be used now.
    /// </summary>
    public static SqliteConnection OpenOrReplace(string path, MemoryStore values, ILog log, SqliteOpener open, out List<(string Key, string Type, object Value)> rescued)
    {
        rescued = [];
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            SetAsideForeignLog(path, log);
            var problem = Read(path, values, log, open);
            if (problem is not null && HasLog(path))
            {
                // A log that turns a sound file unreadable is not the file's own; the file is tried alone.
                SetAsideLog(path, log, $"the file cannot be read with it ({problem})");
                problem = Read(path, values, log, open);
            }
            if (problem is not null)
            {
                var movedTo = StoreFileAside.Move(path, "broken", CompanionSuffixes);
                rescued = SqliteStoreSalvage.ReadWhatIsLeft(movedTo);
                values.DeleteAll();
                foreach (var (key, type, value) in rescued)
                {
                    TryLoadValue(values, key, type, value);
                }
                log.Error($"Save store {path} could not be read ({problem}); moved it to {movedTo} and started a fresh one with the {rescued.Count} key(s) still readable in it.");
            }
            return OpenForWriting(path, open);
        }
        catch (SqliteException ex)
        {
            throw new StoreUnavailableException(path, ex.Message, ex);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new StoreUnavailableException(path, ex.Message, ex);
        }
    }

    /// <summary>Closes for real: a pooled connection would keep the file open (and stale after a move).</summary>
    public static void Close(SqliteConnection connection)
    {
        connection.Dispose();
        SqliteConnection.ClearPool(connection);
    }

    /// <summary>Moves the file and its log aside under <paramref name="kind"/>; the path is free for a fresh file.</summary>
    public static string MoveAside(string path, string kind) => StoreFileAside.Move(path, kind, CompanionSuffixes);

    private static bool HasLog(string path) => File.Exists(path + "-wal") && new FileInfo(path + "-wal").Length > 0;

    private static void SetAsideForeignLog(string path, ILog log)
    {
        if (HasLog(path) && SqliteWalCheck.WhyForeign(path, path + "-wal") is { } why)
        {
            SetAsideLog(path, log, why);
        }
    }

    private static void SetAsideLog(string path, ILog log, string why)
    {
        var movedTo = StoreFileAside.Move(path + "-wal", "foreign", []);
        // The shared-memory index describes the log it came with.
        if (File.Exists(path + "-shm"))
        {
            File.Move(path + "-shm", movedTo + "-shm");
        }
        log.Warning($"Save store {path}: the write-ahead log beside it does not belong to it ({why}); set it aside as {movedTo} and opened the file alone.");
    }

    /// <summary>
    /// Loads every row on a read-only connection that never folds the log in, so a file or log that
    /// proves bad is left exactly as it was. Null when the file is sound or not there yet; else the damage.
    /// </summary>
    private static string? Read(string path, MemoryStore values, ILog log, SqliteOpener open)
    {
        values.DeleteAll();
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
        {
            return null;
        }
        SqliteConnection? connection = null;
        try
        {
            connection = open(path, SqliteOpenMode.ReadOnly);
            raw.sqlite3_db_config(connection.Handle, NoCheckpointOnClose, 1, out _);
            return TableProblem(connection, out var hasTable) ?? (hasTable ? Load(connection, values, path, log) : null);
        }
        catch (SqliteException ex) when (IsDamage(ex))
        {
            return ex.Message;
        }
        finally
        {
            if (connection is not null)
            {
                Close(connection);
            }
        }
    }

    // A file cut short reads as a short read; what it still holds is rescued like any broken file's.
    private static bool IsDamage(SqliteException ex) =>
        ex.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase || ex.SqliteExtendedErrorCode == SqliteShortRead;

    private static SqliteConnection OpenForWriting(string path, SqliteOpener open)
    {
        var connection = open(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            // synchronous is per connection, so every connection sets it; a committed write then survives a killed process.
            Execute(connection,
                "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; " +
                $"PRAGMA wal_autocheckpoint = {SqliteStore.AutoCheckpointPages}; " +
                "CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL, value) WITHOUT ROWID");
            return connection;
        }
        catch
        {
            Close(connection);
            throw;
        }
    }

    /// <summary>Null when the file has the entries table as this store makes it, or nothing at all yet.</summary>
    private static string? TableProblem(SqliteConnection connection, out bool hasTable)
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
        hasTable = columns.Count > 0;
        if (hasTable)
        {
            return columns.SequenceEqual(Columns) ? QuickCheck(connection) : $"its entries table has the columns {string.Join(", ", columns)}";
        }
        using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT count(*) FROM sqlite_schema";
            return Convert.ToInt64(command.ExecuteScalar(), CultureInfo.InvariantCulture) > 0 ? "it holds other tables and no entries table" : null;
        }
    }

    // Pages that read but do not fit together (a log from another file replayed into this one) show here.
    private static string? QuickCheck(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check(1)";
        var answer = command.ExecuteScalar() as string;
        return answer == "ok" ? null : $"its pages do not fit together: {answer}";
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

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
