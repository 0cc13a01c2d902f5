using BenchmarkDotNet.Attributes;
using Yardworks.Engine;
using Yardworks.Engine.Storage;

namespace Yardworks.Bench;

/// <summary>Cost of the saves the game makes while playing (a sale writes the money at once) and of the reads.</summary>
[MemoryDiagnoser]
public class SqliteStoreBench
{
    private string _folder = "";
    private SqliteStore _store = null!;
    private int _money;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "yardworks-bench", Guid.NewGuid().ToString("N"));
        _store = new SqliteStore(Path.Combine(_folder, "save.db"), new MemoryLog());
        _store.SetInt("Money", 0);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _store.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public void SetInt() => _store.SetInt("Money", ++_money);

    [Benchmark]
    public void SetString() => _store.SetString("Recovery", "[12,7,30,4]");

    [Benchmark]
    public int GetInt() => _store.GetInt("Money");

    /// <summary>What a quiet-moment checkpoint costs after a few hundred writes.</summary>
    [Benchmark]
    public void WritesThenCheckpoint()
    {
        for (var i = 0; i < 300; i++)
        {
            _store.SetInt("Money", ++_money);
        }
        _store.Checkpoint();
    }
}
