namespace Yardworks.Vehicles.Drivers;

/// <summary>A kind without a vehicle: on its first frame it puts its silhouette on its lot, and does nothing more.</summary>
public abstract class SilhouetteDriver : Driver
{
    protected override void Start()
    {
        if (parkingLot is null)
        {
            World.Log.Warning($"{GetType().Name}: no parking lot for the silhouette");
            return;
        }
        parkingLot.CreateDriver(_silhouettePrefab, false);
    }
}
