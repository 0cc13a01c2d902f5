using Yardworks.Core.State;

namespace Yardworks.Processing.MetalShredders;

/// <summary>
/// The saved list "RecoveryInFlight": the whole kilograms of every metal batch that has left
/// "Recovery" but is not yet sold, one entry per batch. A kill while pieces ride or a product slides
/// leaves the entry behind, and the shredder's next start puts it back into the waiting list.
/// A value leaves one list and joins the other in one store batch, so a kill neither loses nor doubles it.
/// </summary>
public static class InFlightBatches
{
    /// <summary>A new batch's first kilograms.</summary>
    public static void Open(GameData data, int kilograms)
    {
        data.RecoveryInFlightList.Add(kilograms);
        Save(data);
    }

    /// <summary>Adds a piece to the open batch recorded as <paramref name="batch"/>; returns the batch's new entry.</summary>
    public static int Grow(GameData data, int batch, int kilograms)
    {
        var grown = (int)Math.Min((long)batch + kilograms, int.MaxValue);
        // The open batch was appended last.
        var index = data.RecoveryInFlightList.LastIndexOf(batch);
        if (index < 0)
        {
            data.RecoveryInFlightList.Add(grown);
        }
        else
        {
            data.RecoveryInFlightList[index] = grown;
        }
        Save(data);
        return grown;
    }

    /// <summary>The batch is paid or gone with the day: its entry goes.</summary>
    public static void Drop(GameData data, int batch)
    {
        if (data.RecoveryInFlightList.Remove(batch))
        {
            Save(data);
        }
    }

    /// <summary>Entries left by a kill or an unload go back to the front of the waiting list, as its oldest.</summary>
    public static void ReturnToWaiting(GameData data)
    {
        if (data.RecoveryInFlightList.Count == 0)
        {
            return;
        }
        using var batch = data.World.Store.Batch();
        data.RecoveryList.InsertRange(0, data.RecoveryInFlightList);
        data.RecoveryInFlightList.Clear();
        Save(data);
        data.SetGameValue(data.Recovery, data.RecoveryList);
    }

    private static void Save(GameData data) => data.SetGameValue(data.RecoveryInFlight, data.RecoveryInFlightList);
}
