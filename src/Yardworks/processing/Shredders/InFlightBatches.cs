using Yardworks.Core.State;

namespace Yardworks.Processing.Shredders;

/// <summary>
/// The saved lists "RecoveryInFlight" and "LiquidRecoveryInFlight": the whole kilograms of every
/// metal (food) batch that has left "Recovery" ("LiquidRecovery") but is not yet sold, one entry per
/// batch. While a metal batch is open its pieces' entries are taken in memory only
/// (<see cref="GameData.RecoveryTakenList"/>, still saved in "Recovery"); when it closes, both lists
/// are written once, in one store batch. A food batch leaves the waiting list and joins the
/// in-flight one in one store batch as well. A kill therefore leaves every value waiting, in flight
/// or paid, exactly once, and the shredder's next start puts what was in flight back into the
/// waiting list.
/// </summary>
public static class InFlightBatches
{
    /// <summary>Whose lists: the metal shredder's or the food shredder's.</summary>
    public enum Road
    {
        Metal,
        Food,
    }

    /// <summary>A batch's kilograms with one more piece; stops at the int range.</summary>
    public static int Add(int batch, int kilograms) => (int)Math.Min((long)batch + kilograms, int.MaxValue);

    /// <summary>The open metal batch closed at <paramref name="kilograms"/>: its entries leave "Recovery" and it is saved in flight.</summary>
    public static void Record(GameData data, int kilograms)
    {
        using var batch = data.World.Store.Batch();
        data.RecoveryTakenList.Clear();
        data.RecoveryInFlightList.Add(kilograms);
        Save(data, Road.Metal);
        data.SetGameValue(data.Recovery, data.RecoveryList);
    }

    /// <summary>The open metal batch goes with the day: its taken entries are gone for good.</summary>
    public static void ForgetTaken(GameData data)
    {
        if (data.RecoveryTakenList.Count == 0)
        {
            return;
        }
        data.RecoveryTakenList.Clear();
        data.SetGameValue(data.Recovery, data.RecoveryList);
    }

    /// <summary>A new food batch's first kilograms; the caller saves the waiting list in the same store batch.</summary>
    public static void Open(GameData data, int kilograms, Road road)
    {
        InFlight(data, road).Add(kilograms);
        Save(data, road);
    }

    /// <summary>Adds a piece to the open food batch recorded as <paramref name="batch"/>; returns the batch's new entry.</summary>
    public static int Grow(GameData data, int batch, int kilograms, Road road)
    {
        var grown = Add(batch, kilograms);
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
        var taken = road == Road.Metal ? data.RecoveryTakenList : null;
        if (inFlight.Count == 0 && (taken is null || taken.Count == 0))
        {
            return;
        }
        using var batch = data.World.Store.Batch();
        var waiting = Waiting(data, road);
        if (taken is not null)
        {
            waiting.InsertRange(0, taken);
            taken.Clear();
        }
        waiting.InsertRange(0, inFlight);
        inFlight.Clear();
        Save(data, road);
        SaveWaiting(data, road);
    }

    /// <summary>The waiting list the road's batches are taken from: "Recovery" or "LiquidRecovery".</summary>
    public static List<int> Waiting(GameData data, Road road) => road == Road.Metal ? data.RecoveryList : data.LiquidRecoveryList;

    public static void SaveWaiting(GameData data, Road road) =>
        data.SetGameValue(road == Road.Metal ? data.Recovery : data.LiquidRecovery, Waiting(data, road));

    private static List<int> InFlight(GameData data, Road road) => road == Road.Metal ? data.RecoveryInFlightList : data.LiquidRecoveryInFlightList;

    private static void Save(GameData data, Road road) =>
        data.SetGameValue(road == Road.Metal ? data.RecoveryInFlight : data.LiquidRecoveryInFlight, InFlight(data, road));
}
