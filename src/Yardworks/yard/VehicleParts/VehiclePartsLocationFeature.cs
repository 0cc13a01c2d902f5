using Yardworks.Core;
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Yard.VehicleParts;

/// <summary>The vehicle parts of a location, each under the object of the one day it lies in the yard, so only today's show.</summary>
public sealed class VehiclePartsLocationFeature : ILocationFeature
{
    public void Build(World world, int location, GameObject root, LocationSettings settings)
    {
        var all = VehiclePartLayoutLoader.Load(world.Log);
        if (all is null)
        {
            return;
        }
        foreach (var placement in all)
        {
            if (placement.Location != location)
            {
                continue;
            }
            var day = settings.DayObject(placement.Day);
            if (day is null)
            {
                world.Log.Warning($"VehiclePartsLocationFeature: {GameNames.LocationScene(location)} has no {GameNames.DayObject(placement.Day)} for part {placement.Id}");
                continue;
            }
            var part = VehiclePartTemplates.Build(world, day.Transform, placement.Id, placement.Identifier);
            part.Transform.LocalPosition = placement.Spot.Position;
        }
    }
}
