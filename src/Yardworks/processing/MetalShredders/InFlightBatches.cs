using Yardworks.Core.State;

namespace Yardworks.Processing.MetalShredders;

/// <summary>
/// The saved list "RecoveryInFlight": the whole kilograms of every metal batch that has left
/// "Recovery" but is not yet sold, one entry per batch. While a batch is open its pieces' entries are
/// taken in memory only (<see cref="GameData.RecoveryTakenList"/>, still saved in "Recovery"); when
/// it closes, both lists are written once, in one store batch. A kill therefore leaves every value
/// waiting, in flight or paid, exactly once, and the shredder's next start puts what was in flight
/// back into the waiting list.
/// </summary>
public static class InFlightBatches
{
    /// <summary>A batch's kilograms with one more piece; stops at the int range.</summary>
    public static int Add(int batch, int kilograms) => (int)Math.Min((long)batch + kilograms, int.MaxValue);

    /// <summary>The open batch closed at <paramref name="kilograms"/>: its entries leave "Recovery" and it is saved in flight.</summary>
    public static void Record(GameData data, int kilograms)
    {
        using var batch = data.World.Store.Batch();
        data.RecoveryTakenList.Clear();
        data.RecoveryInFlightList.Add(kilograms);
        Save(data);
        data.SetGameValue(data.Recovery, data.RecoveryList);
    }

    /// <summary>The open batch goes with the day: its taken entries are gone for good.</summary>
    public static void ForgetTaken(GameData data)
    {
        if (data.RecoveryTakenList.Count == 0)
        {
            return;
        }
        data.RecoveryTakenList.Clear();
        data.SetGameValue(data.Recovery, data.RecoveryList);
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
        if (data.RecoveryInFlightList.Count == 0 && data.RecoveryTakenList.Count == 0)
        {
            return;
        }
        using var batch = data.World.Store.Batch();
        data.RecoveryList.InsertRange(0, data.RecoveryTakenList);
        data.RecoveryTakenList.Clear();
        data.RecoveryList.InsertRange(0, data.RecoveryInFlightList);
        data.RecoveryInFlightList.Clear();
        Save(data);
        data.SetGameValue(data.Recovery, data.RecoveryList);
    }

    private static void Save(GameData data) => data.SetGameValue(data.RecoveryInFlight, data.RecoveryInFlightList);
}
