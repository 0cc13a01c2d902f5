/*
 * Builds the parking area under the location's root, passing the metal shredder found there, even
 * an inactive one, or null; the shredder must already exist to be found.
 */
using Yardworks.Content.Scenes;
using Yardworks.Core;
using Yardworks.Engine;
using Yardworks.Processing.Shredders;

namespace Yardworks.Content.ParkingArea;

/// <summary>Every location's parking area with its five lots.</summary>
public sealed class ParkingFeature : ILocationFeature
{
    public void Build(World world, int location, GameObject root, LocationSettings settings) =>
        ParkingAreaBuilder.Build(world, root.Transform, root.GetComponentInChildren<MetalShredder>(includeInactive: true)?.GameObject);
}
