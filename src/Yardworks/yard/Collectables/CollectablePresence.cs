using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Storage;

namespace Yardworks.Yard.Collectables;

/// <summary>Whether a placed item is in the yard when its scene starts, from its collected mark.</summary>
public static class CollectablePresence
{
    /// <summary>
    /// Junk: on the first load of a day number completed before (until start is pressed) the mark is
    /// deleted, so all of that day's junk comes back; then the item is present unless marked.
    /// </summary>
    public static bool IsJunkPresent(IKeyValueStore store, GameData? data, int identifier, ILog? log = null)
    {
        if (data is not null && data.NextStateType == 1 && data.OnlyDayList.Contains(data.LevelDayNum))
        {
            CollectedMarks.Clear(store, identifier);
        }
        return !CollectedMarks.IsCollected(store, identifier, log);
    }

    /// <summary>Bolts and vehicle parts never come back on a day played again.</summary>
    public static bool IsGoodsPresent(IKeyValueStore store, GameData? data, int identifier, ILog? log = null)
    {
        if (data is not null && data.OnlyDayList.Contains(data.LevelDayNum))
        {
            return false;
        }
        return !CollectedMarks.IsCollected(store, identifier, log);
    }
}
