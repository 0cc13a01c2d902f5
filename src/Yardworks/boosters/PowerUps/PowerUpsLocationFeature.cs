/*
 * Loads the pickup table, keeps the entries of the location being built, and places a trigger for
 * each under its day's group.
 */
using Yardworks.Core;
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Boosters.PowerUps;

/// <summary>A location's power-up pickups, grouped under a "PowerUps_Day{n}" object per day; each knows its day, so only today's stay.</summary>
public sealed class PowerUpsLocationFeature : ILocationFeature
{
    public void Build(World world, int location, GameObject root, LocationSettings settings)
    {
        var pickups = PowerUpPickupLoader.Load(world.Log);
        // Null means a faulty file, already logged by the loader; the location is then built
        // without pickups.
        if (pickups is null)
        {
            return;
        }
        Dictionary<int, Transform>? parents = null;
        foreach (var pickup in pickups)
        {
            if (pickup.Location != location)
            {
                continue;
            }
            parents ??= new Dictionary<int, Transform>();
            // The first pickup of a day creates the group and later ones reuse it, so days without
            // pickups get none.
            if (!parents.TryGetValue(pickup.Day, out var parent))
            {
                parent = new GameObject(world, GameNames.PowerUpsDay(pickup.Day), root.Transform).Transform;
                parents.Add(pickup.Day, parent);
            }
            var trigger = PowerUpPickupTemplate.Build(world, parent, pickup.Video, pickup.Day);
            trigger.Transform.LocalPosition = pickup.Spot.Position;
        }
    }
}
