using System.Numerics;
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Processing.MetalShredders;

/// <summary>Each location's metal shredder with its line running north (+Z).</summary>
public sealed class MetalShredderLocationFeature : ILocationFeature
{
    /// <summary>
    /// The hopper's place: the same free corner in every yard, east of the vehicle's spawn and of the
    /// parking row, south of the junk, so the line ends just short of where the junk begins.
    /// </summary>
    public static readonly Vector3 HopperPosition = new(12f, 0f, -22f);

    public void Build(World world, int location, GameObject root, LocationSettings settings) =>
        MetalShredderBuilder.Build(world, root.Transform, HopperPosition);
}
