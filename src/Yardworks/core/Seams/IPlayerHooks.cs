namespace Yardworks.Core.Seams;

/// <summary>What the core asks of the player (a main-scene component).</summary>
public interface IPlayerHooks
{
    /// <summary>Takes the day's parking data and builds and parks the day's vehicles.</summary>
    void InitParkDataDriver(IDayParkingData parkingData);

    /// <summary>Dismantles the vehicles of the day that ends.</summary>
    void ResetDriver();

    /// <summary>Hides the tutorial arrow once no tutorial step is left.</summary>
    void HiddleArrow();
}
