using Yardworks.Engine.Storage;

namespace Yardworks.Core.State;

/// <summary>
/// A key saved as JSON text. An absent or empty text starts from the empty value (or a default
/// derived from values read before it); a text that does not parse starts from the empty value.
/// </summary>
internal abstract class SavedText(string key, SavedKind kind, string startsAs, Action<GameData>? then) : SavedKey(key, kind)
{
    public override (string Was, string Now) Unreadable => ($"not a valid {startsAs}", $"an empty {startsAs}");

    public sealed override bool Load(GameData data, IKeyValueStore store)
    {
        var text = store.GetString(Key);
        var read = true;
        if (text.Length == 0)
        {
            StartAbsent(data);
        }
        else
        {
            read = TryRead(data, text);
        }
        then?.Invoke(data);
        return read;
    }

    protected abstract void StartAbsent(GameData data);

    /// <summary>Fills the field from <paramref name="text"/>; false, and the field left empty, when it does not parse.</summary>
    protected abstract bool TryRead(GameData data, string text);
}
