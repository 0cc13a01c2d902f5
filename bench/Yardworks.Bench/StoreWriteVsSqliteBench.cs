using BenchmarkDotNet.Attributes;
using Microsoft.Data.Sqlite;
using Yardworks.Engine;
using Yardworks.Engine.Storage;

namespace Yardworks.Bench;

/// <summary>
/// One saved int through the store against the same upsert on a bare SQLite connection with the same
/// journal settings, in the same run: the median ratio is what the store's batching and retry cost.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class StoreWriteVsSqliteBench
{
    private string _folder = "";
    private SqliteStore _store = null!;
    private SqliteConnection _bare = null!;
    private SqliteCommand _upsert = null!;
    private int _money;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "yardworks-bench", Guid.NewGuid().ToString("N"));
        _store = new SqliteStore(Path.Combine(_folder, "save.db"), new MemoryLog());
        _bare = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path.Combine(_folder, "bare.db") }.ToString());
        _bare.Open();
        using (var setup = _bare.CreateCommand())
        {
            setup.CommandText =
                "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; " +
                $"PRAGMA wal_autocheckpoint = {SqliteStore.AutoCheckpointPages}; " +
                "CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL, value) WITHOUT ROWID";
            setup.ExecuteNonQuery();
        }
        _upsert = _bare.CreateCommand();
        _upsert.CommandText = "INSERT INTO entries (key, type, value) VALUES ($key, 'int', $value) " +
            "ON CONFLICT (key) DO UPDATE SET type = excluded.type, value = excluded.value";
        _upsert.Parameters.Add(new SqliteParameter("$key", "Money"));
        _upsert.Parameters.Add(new SqliteParameter("$value", 0));
        _upsert.Prepare();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _store.Dispose();
        _upsert.Dispose();
        _bare.Dispose();
        SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public void BareSqliteUpsert()
    {
        _upsert.Parameters[1].Value = ++_money;
        _upsert.ExecuteNonQuery();
    }

    [Benchmark]
    public void StoreSetInt() => _store.SetInt("Money", ++_money);

    /// <summary>The sale: the in-flight list and the money as one batch.</summary>
    [Benchmark]
    public void StoreBatchOfTwo()
    {
        using (_store.Batch())
        {
            _store.SetString("RecoveryInFlight", "[]");
            _store.SetInt("Money", ++_money);
        }
    }
}
