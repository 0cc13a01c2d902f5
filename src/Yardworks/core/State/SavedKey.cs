using Yardworks.Engine.Storage;

namespace Yardworks.Core.State;

/// <summary>A field of the saved state, reached by reference so that its declaration can read, repair and write it.</summary>
internal delegate ref T FieldOf<T>(GameData data);

/// <summary>
/// One saved key: how it is read with its default, the kind the store keeps under it, how a value
/// outside its range is repaired and how the repaired value is written back.
/// </summary>
internal abstract class SavedKey(string key, SavedKind kind)
{
    public string Key { get; } = key;

    public SavedKind Kind { get; } = kind;

    /// <summary>What the store holds under the key in a sound save; None for a key that is never written.</summary>
    public StoredKind Stored => Kind switch
    {
        SavedKind.Int => StoredKind.Int,
        SavedKind.Float => StoredKind.Float,
        SavedKind.IntList or SavedKind.Record => StoredKind.Text,
        _ => StoredKind.None,
    };

    /// <summary>
    /// Reads the key into its field, or the default when the store holds none; false when the store
    /// holds a value that cannot be read, and the field then starts from its empty value.
    /// </summary>
    public abstract bool Load(GameData data, IKeyValueStore store);

    /// <summary>How a value <see cref="Load"/> could not read is named, and what replaces it, for the log line.</summary>
    public virtual (string Was, string Now) Unreadable => ("unreadable", "the default");

    /// <summary>Brings a loaded value back into its range and names the change to <paramref name="repair"/>; a sound value is left.</summary>
    public virtual void Repair(GameData data, SavedValueRepair repair)
    {
    }

    /// <summary>Writes the field's value under the key, once it has been repaired.</summary>
    public abstract void WriteBack(GameData data);
}
