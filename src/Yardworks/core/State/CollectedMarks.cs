using System.Globalization;
using Yardworks.Engine;
using Yardworks.Engine.Storage;

namespace Yardworks.Core.State;

/// <summary>
/// The used-up mark of a pick-up item: an int 1 in the store under the item's identifier in decimal.
/// Written and read by the items themselves, straight in the store.
/// </summary>
public static class CollectedMarks
{
    public static string KeyOf(int identifier) => identifier.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Whether the item is used up. A mark of another kind that still means collected (a nonzero number,
    /// as a float or a text, or the text true) counts, and is written back as the int it should be, so the item is not sold
    /// twice; one that means nothing is dropped, named in <paramref name="log"/>.
    /// </summary>
    public static bool IsCollected(IKeyValueStore store, int identifier, ILog? log = null)
    {
        var key = KeyOf(identifier);
        switch (store.KindOf(key))
        {
            case StoredKind.Int:
                return store.GetInt(key) != 0;
            case StoredKind.None:
                if (store.IsUnreadable(key))
                {
                    // The store has named the row; it marks nothing and goes.
                    store.DeleteKey(key);
                }
                return false;
        }
        if (MarkOf(store, key) is not { } collected)
        {
            log?.Warning($"CollectedMarks: the mark of item {key} is not a number; dropped it");
            store.DeleteKey(key);
            return false;
        }
        if (collected)
        {
            MarkCollected(store, identifier);
        }
        else
        {
            store.DeleteKey(key);
        }
        return collected;
    }

    public static void MarkCollected(IKeyValueStore store, int identifier) => store.SetInt(KeyOf(identifier), 1);

    /// <summary>Lets the item come back (a day played again).</summary>
    public static void Clear(IKeyValueStore store, int identifier) => store.DeleteKey(KeyOf(identifier));

    // Whether a float or text mark means collected; null when it is neither a number nor true or false.
    private static bool? MarkOf(IKeyValueStore store, string key)
    {
        if (store.KindOf(key) == StoredKind.Float)
        {
            var value = store.GetFloat(key);
            return float.IsNaN(value) ? null : value != 0f;
        }
        var text = store.GetString(key);
        if (bool.TryParse(text, out var flag))
        {
            return flag;
        }
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) && !double.IsNaN(parsed)
            ? parsed != 0d
            : null;
    }
}
