namespace Yardworks.Engine.Storage;

/// <summary>The store kept in memory, for tests and headless runs that must leave nothing behind.</summary>
public sealed class MemoryStore : IKeyValueStore
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    public int Count => _values.Count;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public StoredKind KindOf(string key) => _values.TryGetValue(key, out var v) ? v switch
    {
        int => StoredKind.Int,
        float => StoredKind.Float,
        _ => StoredKind.Text,
    } : StoredKind.None;

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => _values[key] = value;

    public void SetFloat(string key, float value) => _values[key] = value;

    public void SetString(string key, string value) => _values[key] = value;

    public void DeleteKey(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    // Memory has nothing to land: every write is whole at once.
    public StoreBatch Batch() => new(this);

    public void EndBatch()
    {
    }
}
