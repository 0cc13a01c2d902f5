using Microsoft.Data.Sqlite;

namespace Yardworks.Engine.Storage;

/// <summary>
/// The store in one SQLite file. Every value is read once at open and served from memory afterwards;
/// every set is one committed statement in WAL mode with synchronous=NORMAL, which a killed process keeps
/// (a power cut may lose the last writes; full sync would cost about ten times as much per set). A file
/// that is not a readable store is moved aside and a fresh one started, so a broken save never stops the
/// game. Main thread only.
/// </summary>
public sealed class SqliteStore : IKeyValueStore, IDisposable
{
    /// <summary>WAL pages before SQLite checkpoints on its own; large, so checkpoints happen at quiet moments instead.</summary>
    public const int AutoCheckpointPages = 10000;

    private readonly MemoryStore _cache = new();
    private readonly ILog _log;
    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _upsert;
    private readonly SqliteCommand _delete;
    private readonly SqliteCommand _deleteAll;

    /// <summary>Opens or creates the store at <paramref name="path"/>; throws only when the file cannot be opened at all.</summary>
    public SqliteStore(string path, ILog log)
    {
        FilePath = Path.GetFullPath(path);
        _log = log;
        _connection = SqliteStoreFile.OpenOrReplace(FilePath, _cache, log);
        _upsert = Prepare(
            "INSERT INTO entries (key, type, value) VALUES ($key, $type, $value) " +
            "ON CONFLICT (key) DO UPDATE SET type = excluded.type, value = excluded.value",
            "$key", "$type", "$value");
        _delete = Prepare("DELETE FROM entries WHERE key = $key", "$key");
        _deleteAll = Prepare("DELETE FROM entries");
    }

    public string FilePath { get; }

    public bool HasKey(string key) => _cache.HasKey(key);

    public int GetInt(string key, int defaultValue = 0) => _cache.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => _cache.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => _cache.GetString(key, defaultValue);

    public void SetInt(string key, int value)
    {
        _cache.SetInt(key, value);
        Upsert(key, StoredType.Int, value);
    }

    public void SetFloat(string key, float value)
    {
        _cache.SetFloat(key, value);
        // SQLite has no NaN; the loader reads a float NULL back as NaN.
        Upsert(key, StoredType.Float, float.IsNaN(value) ? DBNull.Value : value);
    }

    public void SetString(string key, string value)
    {
        _cache.SetString(key, value);
        Upsert(key, StoredType.Text, value);
    }

    public void DeleteKey(string key)
    {
        _cache.DeleteKey(key);
        _delete.Parameters[0].Value = key;
        Execute(_delete, "delete", key);
    }

    public void DeleteAll()
    {
        _cache.DeleteAll();
        Execute(_deleteAll, "delete", null);
    }

    /// <summary>Folds the write-ahead log into the main file and empties it.</summary>
    public void Checkpoint()
    {
        try
        {
            using var command = _connection.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(TRUNCATE)";
            command.ExecuteNonQuery();
        }
        catch (SqliteException ex)
        {
            _log.Warning($"Save store {FilePath}: checkpoint failed ({ex.Message}); writes stay in the log file.");
        }
    }

    public void Dispose()
    {
        _upsert.Dispose();
        _delete.Dispose();
        _deleteAll.Dispose();
        SqliteStoreFile.Close(_connection);
    }

    private void Upsert(string key, string type, object value)
    {
        _upsert.Parameters[0].Value = key;
        _upsert.Parameters[1].Value = type;
        _upsert.Parameters[2].Value = value;
        Execute(_upsert, "save", key);
    }

    // The cache already holds the new state, so a failed write leaves the session consistent; the line says what will not last.
    private void Execute(SqliteCommand command, string action, string? key)
    {
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException ex)
        {
            var what = key is null ? "every key" : $"'{key}'";
            _log.Error($"Save store {FilePath}: could not {action} {what} ({ex.Message}); the change lasts only until the game closes.");
        }
    }

    private SqliteCommand Prepare(string sql, params string[] parameterNames)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        foreach (var name in parameterNames)
        {
            command.Parameters.Add(new SqliteParameter(name, null));
        }
        command.Prepare();
        return command;
    }
}
