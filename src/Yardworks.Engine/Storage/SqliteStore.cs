using Microsoft.Data.Sqlite;

namespace Yardworks.Engine.Storage;

/// <summary>
/// The store in one SQLite file. Every value is read once at open and served from memory afterwards.
/// Each write, or each batch of them, is one committed transaction in WAL mode with synchronous=NORMAL,
/// which a killed process keeps (a power cut may lose the last writes; full sync would cost about ten
/// times as much per set). A write the file refuses (a full disk) is kept with every later one and
/// retried until they land together, so the file never holds half of a change. A file that is not a
/// readable store is moved aside and what can still be read of it starts the fresh one, so a broken
/// save never stops the game; a file that cannot be opened now (a full disk) is left as it was. Main
/// thread only; checkpoints at quiet moments and a reset's file work may run off it.
/// </summary>
public sealed class SqliteStore : IKeyValueStore, IDisposable
{
    /// <summary>WAL pages before SQLite checkpoints on its own: small, so the fold that falls on a write stays short.</summary>
    public const int AutoCheckpointPages = 256;

    private readonly MemoryStore _cache = new();
    private readonly ILog _log;
    private readonly SqliteOpener _open;

    // Null only after a reset that could not open a fresh file: the session then plays on in memory.
    private SqliteConnection? _connection;
    private SqliteWrites? _writes;

    // Changes not on disk yet, the newest per key: those of an open batch, and those a failed commit kept.
    private readonly Dictionary<string, PendingWrite> _pending = new(StringComparer.Ordinal);

    // Every key's staging slot, kept after it lands for the key's next write.
    private readonly Dictionary<string, PendingWrite> _slots = new(StringComparer.Ordinal);
    // Keys of rows the file holds but could not read, until something is written under them.
    private readonly HashSet<string> _unreadable;
    private bool _deleteAllPending;
    private int _batchDepth;
    private Task _backgroundCheckpoint = Task.CompletedTask;

    // While a reset runs on a worker, the connection is its own; changes wait in memory until it ends.
    private Task<string?> _reset = Task.FromResult<string?>(null);

    /// <summary>
    /// Opens or creates the store at <paramref name="path"/>. Throws <see cref="StoreUnavailableException"/>,
    /// leaving the file as it was, when it cannot be opened now (a full disk, an I/O error).
    /// </summary>
    public SqliteStore(string path, ILog log)
        : this(path, log, SqliteStoreFile.Connect)
    {
    }

    internal SqliteStore(string path, ILog log, SqliteOpener open)
    {
        FilePath = Path.GetFullPath(path);
        _log = log;
        _open = open;
        _connection = SqliteStoreFile.OpenOrReplace(FilePath, _cache, log, open, out var rescued);
        _writes = new SqliteWrites(_connection);
        _unreadable = SqliteStoreFile.UnreadableKeys(_connection, _cache);
        // What the broken file still held is written into the fresh one as one change.
        foreach (var (key, _, _) in rescued)
        {
            StageFromCache(key);
        }
        Persist("the keys rescued from the broken file");
    }

    public string FilePath { get; }

    /// <summary>The open connection, for tests that make the file refuse writes.</summary>
    internal SqliteConnection Connection => _connection!;

    public bool WritesFailing { get; private set; }

    public bool HasKey(string key) => _cache.HasKey(key);

    public StoredKind KindOf(string key) => _cache.KindOf(key);

    public bool IsUnreadable(string key) => _unreadable.Contains(key);

    public int GetInt(string key, int defaultValue = 0) => _cache.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => _cache.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => _cache.GetString(key, defaultValue);

    public void SetInt(string key, int value)
    {
        _cache.SetInt(key, value);
        Stage(key).SetInt(value);
        Persist(key);
    }

    public void SetFloat(string key, float value)
    {
        _cache.SetFloat(key, value);
        Stage(key).SetFloat(value);
        Persist(key);
    }

    public void SetString(string key, string value)
    {
        _cache.SetString(key, value);
        Stage(key).SetText(value);
        Persist(key);
    }

    public void SetText(string key, ReadOnlySpan<char> value)
    {
        _cache.SetText(key, value);
        Stage(key).SetText(value);
        Persist(key);
    }

    public void DeleteKey(string key)
    {
        _cache.DeleteKey(key);
        Stage(key).SetDeleted();
        Persist(key);
    }

    public void DeleteAll()
    {
        _cache.DeleteAll();
        _unreadable.Clear();
        _pending.Clear();
        _deleteAllPending = true;
        Persist("the deletion of every key");
    }

    public StoreBatch Batch()
    {
        _batchDepth++;
        return new StoreBatch(this);
    }

    public void EndBatch()
    {
        if (_batchDepth > 0 && --_batchDepth == 0)
        {
            Persist("a batch");
        }
    }

    public void Flush() => Persist("the kept changes");

    /// <summary>Folds the write-ahead log into the main file and empties it, waiting for it.</summary>
    public void Checkpoint()
    {
        _reset.Wait();
        _backgroundCheckpoint.Wait();
        if (_connection is null)
        {
            return;
        }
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

    /// <summary>
    /// Folds the log on a connection of its own on a worker thread. A passive fold never waits for a
    /// writer, and once it is whole the next write starts the log from its beginning again.
    /// </summary>
    public void CheckpointInBackground()
    {
        if (!_backgroundCheckpoint.IsCompleted || !_reset.IsCompleted || _connection is null)
        {
            return;
        }
        var connectionString = new SqliteConnectionStringBuilder { DataSource = FilePath, Mode = SqliteOpenMode.ReadWrite, Pooling = false }.ToString();
        var log = _log;
        var path = FilePath;
        _backgroundCheckpoint = Task.Run(() =>
        {
            try
            {
                using var connection = new SqliteConnection(connectionString);
                connection.Open();
                using var command = connection.CreateCommand();
                command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
                command.ExecuteNonQuery();
            }
            catch (SqliteException ex)
            {
                log.Warning($"Save store {path}: checkpoint failed ({ex.Message}); writes stay in the log file.");
            }
        });
    }

    /// <summary>
    /// Starts a new game's store: every value is gone at once, and on a worker the log is folded into
    /// the file, which is moved aside as "<c>save.db.reset-&lt;UTC time&gt;</c>" and replaced by a fresh
    /// one. The task gives where the old file went, or null when it could not be moved (then the old
    /// file stays as it was and this session plays on in memory).
    /// </summary>
    public Task<string?> ResetInBackground()
    {
        if (!_reset.IsCompleted)
        {
            return _reset;
        }
        _cache.DeleteAll();
        _pending.Clear();
        _deleteAllPending = false;
        _reset = Task.Run(StartAfresh);
        return _reset;
    }

    public void Dispose()
    {
        _reset.Wait();
        _batchDepth = 0;
        Persist("the kept changes");
        _backgroundCheckpoint.Wait();
        CloseFile();
    }

    private string? StartAfresh()
    {
        _backgroundCheckpoint.Wait();
        string? movedTo = null;
        try
        {
            if (_connection is not null)
            {
                using var command = _connection.CreateCommand();
                command.CommandText = "PRAGMA wal_checkpoint(TRUNCATE)";
                command.ExecuteNonQuery();
            }
            CloseFile();
            movedTo = SqliteStoreFile.MoveAside(FilePath, "reset");
            _connection = SqliteStoreFile.OpenOrReplace(FilePath, new MemoryStore(), _log, _open, out _);
            _writes = new SqliteWrites(_connection);
        }
        catch (Exception ex) when (ex is SqliteException or IOException or UnauthorizedAccessException)
        {
            // A connection still open would write the new game over the old save.
            CloseFile();
            _log.Error(movedTo is null
                ? $"Save store {FilePath}: could not move the old save aside ({ex.Message}); it is kept as it was and this session plays in memory."
                : $"Save store {FilePath}: moved the old save to {movedTo}, but a fresh file could not be opened ({ex.Message}); this session plays in memory.");
        }
        return movedTo;
    }

    private void CloseFile()
    {
        _writes?.Dispose();
        _writes = null;
        if (_connection is not null)
        {
            SqliteStoreFile.Close(_connection);
            _connection = null;
        }
    }

    /// <summary>The key's slot, staged as its newest change; the caller fills it.</summary>
    private PendingWrite Stage(string key)
    {
        _unreadable.Remove(key);
        if (!_slots.TryGetValue(key, out var write))
        {
            write = new PendingWrite(key);
            _slots.Add(key, write);
        }
        _pending[key] = write;
        return write;
    }

    private void StageFromCache(string key)
    {
        var write = Stage(key);
        switch (_cache.KindOf(key))
        {
            case StoredKind.Int: write.SetInt(_cache.GetInt(key)); break;
            case StoredKind.Float: write.SetFloat(_cache.GetFloat(key)); break;
            case StoredKind.Text: write.SetText(_cache.GetString(key)); break;
            default: _pending.Remove(key); break;
        }
    }

    // Everything kept goes in one transaction: a change lands whole with the ones before it, or waits with them.
    private void Persist(string what)
    {
        if (_batchDepth > 0 || !_reset.IsCompleted || (_pending.Count == 0 && !_deleteAllPending))
        {
            return;
        }
        if (_writes is null)
        {
            Failing(what, "no file is open");
            return;
        }
        try
        {
            _writes.Begin();
            if (_deleteAllPending)
            {
                _writes.DeleteAll();
            }
            foreach (var (_, write) in _pending)
            {
                _writes.Apply(write);
            }
            _writes.Commit();
        }
        catch (SqliteException ex)
        {
            RollBack();
            Failing(what, ex.Message);
            return;
        }
        _pending.Clear();
        _deleteAllPending = false;
        if (WritesFailing)
        {
            WritesFailing = false;
            _log.Info($"Save store {FilePath}: writing works again; every kept change is saved.");
        }
    }

    private void Failing(string what, string reason)
    {
        if (!WritesFailing)
        {
            WritesFailing = true;
            _log.Error($"Save store {FilePath}: could not save {what} ({reason}); it and every later change are kept and written again until they land.");
        }
    }

    private void RollBack()
    {
        if (_connection?.State != System.Data.ConnectionState.Open)
        {
            return;
        }
        try
        {
            _writes!.Rollback();
        }
        catch (SqliteException)
        {
            // No transaction was open (BEGIN itself failed), or SQLite already rolled it back.
        }
    }
}
