using Yardworks.Core;
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Yard.Collectables;

namespace Yardworks.Yard.Bolts;

/// <summary>The gold and blue bolts of a location, each under the object of the one day it lies in the yard, so only today's show.</summary>
public sealed class BoltsLocationFeature : ILocationFeature
{
    public void Build(World world, int location, GameObject root, LocationSettings settings)
    {
        var all = BoltLayoutLoader.Load(world.Log);
        if (all is null || location < 1 || location > all.Count)
        {
            return;
        }
        foreach (var placement in all[location - 1])
        {
            var day = settings.DayObject(placement.Day);
            if (day is null)
            {
                world.Log.Warning($"BoltsLocationFeature: {GameNames.LocationScene(location)} has no {GameNames.DayObject(placement.Day)} for bolt {placement.Identifier}");
                continue;
            }
            Bolt bolt = placement.IsBlue
                ? BoltTemplates.Build<BlueBolt>(world, day.Transform, placement.Weight, placement.Identifier)
                : BoltTemplates.Build<GoldBolt>(world, day.Transform, placement.Weight, placement.Identifier);
            bolt.Transform.LocalPosition = placement.Spot.Position;
        }
    }
}
