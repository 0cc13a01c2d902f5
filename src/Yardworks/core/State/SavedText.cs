using Yardworks.Engine;
using Yardworks.Engine.Storage;

namespace Yardworks.Core.State;

/// <summary>
/// A key saved as JSON text. An absent or empty text starts from the empty value (or a default
/// derived from values read before it); a text that does not parse starts empty, with one log line.
/// </summary>
internal abstract class SavedText(string key, SavedKind kind, string startsAs, Action<GameData>? then) : SavedKey(key, kind)
{
    public sealed override void Load(GameData data, IKeyValueStore store, ILog log)
    {
        var text = store.GetString(Key);
        if (text.Length == 0)
        {
            StartAbsent(data);
        }
        else if (!TryRead(data, text))
        {
            log.Warning($"GameData: saved \"{Key}\" is not valid JSON; starting from an empty {startsAs}");
        }
        then?.Invoke(data);
    }

    protected abstract void StartAbsent(GameData data);

    /// <summary>Fills the field from <paramref name="text"/>; false, and the field left empty, when it does not parse.</summary>
    protected abstract bool TryRead(GameData data, string text);
}
