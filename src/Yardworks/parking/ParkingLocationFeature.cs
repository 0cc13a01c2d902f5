/*
 * Gives a location its parking area, passing ParkingAreaBuilder the objects of the location's two
 * shredders.
 */
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Processing.FoodShredders;
using Yardworks.Processing.MetalShredders;

namespace Yardworks.Parking;

/// <summary>Every location's parking area with its five lots.</summary>
public sealed class ParkingLocationFeature : ILocationFeature
{
    /// <summary>
    /// Inactive shredders are found too, and a location lacking one passes null for it.
    /// </summary>
    public void Build(World world, int location, GameObject root, LocationSettings settings) =>
        ParkingAreaBuilder.Build(
            world,
            root.Transform,
            root.GetComponentInChildren<MetalShredder>(includeInactive: true)?.GameObject,
            root.GetComponentInChildren<FoodShredder>(includeInactive: true)?.GameObject);
}
