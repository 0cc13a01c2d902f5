using System.Globalization;
using Yardworks.Engine.Storage;

namespace Yardworks.Core.State;

/// <summary>
/// The used-up mark of a pick-up item: an int 1 in the store under the item's identifier in decimal.
/// Written and read by the items themselves, straight in the store.
/// </summary>
public static class CollectedMarks
{
    public static string KeyOf(int identifier) => identifier.ToString(CultureInfo.InvariantCulture);

    public static bool IsCollected(IKeyValueStore store, int identifier) => store.GetInt(KeyOf(identifier)) != 0;

    public static void MarkCollected(IKeyValueStore store, int identifier) => store.SetInt(KeyOf(identifier), 1);

    /// <summary>Lets the item come back (a day played again).</summary>
    public static void Clear(IKeyValueStore store, int identifier) => store.DeleteKey(KeyOf(identifier));
}
