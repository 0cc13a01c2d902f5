using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Processing.FoodShredders;

/// <summary>Each location's food shredder, under the point the blender flies to; the parking shows it on the blender's days.</summary>
public sealed class FoodShredderLocationFeature : ILocationFeature
{
    public void Build(World world, int location, GameObject root, LocationSettings settings) =>
        FoodShredderBuilder.Build(world, root.Transform, FlyHandleRegion.FlyPoint);
}
