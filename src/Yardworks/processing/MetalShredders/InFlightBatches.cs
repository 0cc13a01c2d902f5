using Yardworks.Core.State;

namespace Yardworks.Processing.MetalShredders;

/// <summary>
/// The saved lists "RecoveryInFlight" and "LiquidRecoveryInFlight": the whole kilograms of every
/// metal (food) batch that has left "Recovery" ("LiquidRecovery") but is not yet sold, one entry per
/// batch. A kill while pieces ride, a barrel fills or a product slides leaves the entry behind, and
/// the shredder's next start puts it back into the waiting list. A value always leaves one list
/// before it joins the other, so a kill between two writes can at worst lose a batch, never pay it twice.
/// </summary>
public static class InFlightBatches
{
    /// <summary>Whose lists: the metal shredder's or the food shredder's.</summary>
    public enum Road
    {
        Metal,
        Food,
    }

    /// <summary>A new batch's first kilograms.</summary>
    public static void Open(GameData data, int kilograms, Road road = Road.Metal)
    {
        InFlight(data, road).Add(kilograms);
        Save(data, road);
    }

    /// <summary>Adds a piece to the open batch recorded as <paramref name="batch"/>; returns the batch's new entry.</summary>
    public static int Grow(GameData data, int batch, int kilograms, Road road = Road.Metal)
    {
        var grown = (int)Math.Min((long)batch + kilograms, int.MaxValue);
        var list = InFlight(data, road);
        // The open batch was appended last.
        var index = list.LastIndexOf(batch);
        if (index < 0)
        {
            list.Add(grown);
        }
        else
        {
            list[index] = grown;
        }
        Save(data, road);
        return grown;
    }

    /// <summary>The batch is paid or gone with the day: its entry goes.</summary>
    public static void Drop(GameData data, int batch, Road road = Road.Metal)
    {
        if (InFlight(data, road).Remove(batch))
        {
            Save(data, road);
        }
    }

    /// <summary>Entries left by a kill or an unload go back to the front of the waiting list, as its oldest.</summary>
    public static void ReturnToWaiting(GameData data, Road road = Road.Metal)
    {
        var inFlight = InFlight(data, road);
        if (inFlight.Count == 0)
        {
            return;
        }
        var waiting = road == Road.Metal ? data.RecoveryList : data.LiquidRecoveryList;
        waiting.InsertRange(0, inFlight);
        inFlight.Clear();
        Save(data, road);
        data.SetGameValue(road == Road.Metal ? data.Recovery : data.LiquidRecovery, waiting);
    }

    private static List<int> InFlight(GameData data, Road road) => road == Road.Metal ? data.RecoveryInFlightList : data.LiquidRecoveryInFlightList;

    private static void Save(GameData data, Road road) =>
        data.SetGameValue(road == Road.Metal ? data.RecoveryInFlight : data.LiquidRecoveryInFlight, InFlight(data, road));
}
