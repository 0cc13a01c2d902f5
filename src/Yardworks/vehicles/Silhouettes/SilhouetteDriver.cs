using Yardworks.Parking;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Vehicles.Silhouettes;

/// <summary>
/// A kind without a vehicle: it only stands as a silhouette on its lot, put there on its first
/// frame and again on the lot of each newly loaded location.
/// </summary>
public abstract class SilhouetteDriver : Driver
{
    private ParkingLot? _silhouetteLot;

    /// <summary>Puts the silhouette on the current lot unless it already stands there.</summary>
    public void PutSilhouette()
    {
        if (parkingLot is null || ReferenceEquals(parkingLot, _silhouetteLot) || !parkingLot.IsAlive)
        {
            return;
        }
        parkingLot.CreateDriver(_silhouettePrefab, false);
        _silhouetteLot = parkingLot;
    }

    protected override void Start() => PutSilhouette();
}
