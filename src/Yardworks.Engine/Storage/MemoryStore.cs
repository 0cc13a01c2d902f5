namespace Yardworks.Engine.Storage;

/// <summary>
/// The store kept in memory, for tests and headless runs that must leave nothing behind, and as the
/// file store's copy. A key's slot is made once and written over in place, so steady writes allocate
/// nothing; a text written from a span becomes a string only when it is read.
/// </summary>
public sealed class MemoryStore : IKeyValueStore
{
    private readonly Dictionary<string, Slot> _slots = new(StringComparer.Ordinal);

    public int Count => _slots.Count;

    public bool HasKey(string key) => _slots.ContainsKey(key);

    public StoredKind KindOf(string key) => _slots.TryGetValue(key, out var slot) ? slot.Kind : StoredKind.None;

    public int GetInt(string key, int defaultValue = 0) => _slots.TryGetValue(key, out var slot) && slot.Kind == StoredKind.Int ? slot.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => _slots.TryGetValue(key, out var slot) && slot.Kind == StoredKind.Float ? slot.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") => _slots.TryGetValue(key, out var slot) && slot.Kind == StoredKind.Text ? slot.Text : defaultValue;

    public void SetInt(string key, int value)
    {
        var slot = SlotOf(key);
        slot.Kind = StoredKind.Int;
        slot.Int = value;
    }

    public void SetFloat(string key, float value)
    {
        var slot = SlotOf(key);
        slot.Kind = StoredKind.Float;
        slot.Float = value;
    }

    public void SetString(string key, string value)
    {
        var slot = SlotOf(key);
        slot.Kind = StoredKind.Text;
        slot.SetText(value);
    }

    public void SetText(string key, ReadOnlySpan<char> value)
    {
        var slot = SlotOf(key);
        slot.Kind = StoredKind.Text;
        slot.SetText(value);
    }

    public void DeleteKey(string key) => _slots.Remove(key);

    public void DeleteAll() => _slots.Clear();

    // Memory has nothing to land: every write is whole at once.
    public StoreBatch Batch() => new(this);

    public void EndBatch()
    {
    }

    private Slot SlotOf(string key)
    {
        if (!_slots.TryGetValue(key, out var slot))
        {
            slot = new Slot();
            _slots.Add(key, slot);
        }
        return slot;
    }

    private sealed class Slot
    {
        public StoredKind Kind;
        public int Int;
        public float Float;
        // The same text again keeps its string, so a reader gets no new one.
        private readonly ReusedText _text = new();

        public string Text => _text.Value;

        public void SetText(string text) => _text.Set(text);

        public void SetText(ReadOnlySpan<char> text) => _text.Set(text);
    }
}
