using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Processing.Wagons;

/// <summary>A location's railway station, its wagons and the rails to the shredders, when the location has one.</summary>
public sealed class WagonsLocationFeature : ILocationFeature
{
    public void Build(World world, int location, GameObject root, LocationSettings settings)
    {
        var plans = StationPlanLoader.Load(world.Log);
        if (plans is null)
        {
            return;
        }
        foreach (var plan in plans)
        {
            if (plan.Location == location)
            {
                StationBuilder.Build(world, root.Transform, plan);
            }
        }
    }
}
