/*
 * Turns one entry of the loaded yard layouts into scene objects under the given root, in a single
 * pass through Build. PlaceJunk then filters the metal and the food by the same day rule,
 * LiesToday, which falls back on FirstDay when the current day belongs to another location. Only
 * the day is weighed here; a metal item that should not be present switches itself off in its own
 * Start.
 */
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Yard.Food;
using Yardworks.Yard.Metal;
using Yardworks.Yard.Surroundings;

namespace Yardworks.Yard.Layout;

/// <summary>
/// The yard of a location: ground, fence and surroundings, the vehicle's spawn point, and the metal and food junk
/// that lies there today (an item stays from the day it first appears to the location's last day).
/// </summary>
public sealed class YardLocationFeature : ILocationFeature
{
    public const string JunkHolder = "MetalJunk";
    public const string FoodHolder = "FoodJunk";

    public void Build(World world, int location, GameObject root, LocationSettings settings)
    {
        var layouts = YardLayoutLoader.Load(world.Log);
        // Locations count from 1 and the list from 0, so location 3 reads layouts[2]. Without a
        // usable entry the root stays as it was, with no ground and no spawn point.
        if (layouts is null || location < 1 || location > layouts.Count)
        {
            return;
        }
        var layout = layouts[location - 1];
        var palette = YardPalettes.For(location);
        YardGround.Build(world, root.Transform, layout.Ground, layout.Spawn, palette, location).AddComponent<Ground.GroundController>();
        YardSurroundings.Build(world, root.Transform, layout.Ground, palette, location);
        var spawn = new GameObject(world, "SpawnPoint", root.Transform);
        spawn.Transform.LocalPosition = layout.Spawn.Position;
        spawn.Transform.LocalEulerAngles = new(0f, layout.Spawn.Yaw, 0f);
        spawn.AddComponent<VehicleSpawnPoint>();
        PlaceJunk(world, root.Transform, layout, GameData.Instance?.LevelDayNum ?? 0);
    }

    /// <summary>The items of <paramref name="layout"/> that lie in the yard on <paramref name="today"/>; on a day of another location, its first day's.</summary>
    public static bool LiesToday(YardLayout layout, JunkPlacement item, int today) => LiesToday(layout, item.Day, today);

    /// <summary>
    /// If the location's days were 4 to 6, an item of day 5 would be missing on day 4 and lie there
    /// on days 5 and 6. Seen on day 9, the yard would hold just the items of day 4.
    /// </summary>
    public static bool LiesToday(YardLayout layout, int itemDay, int today) =>
        DayCalendar.LocationOfDay(today) == layout.Location ? itemDay <= today : itemDay == FirstDay(layout);

    private static void PlaceJunk(World world, Transform root, YardLayout layout, int today)
    {
        var holder = new GameObject(world, JunkHolder, root).Transform;
        holder.GameObject.AddComponent<Collectables.JunkCounter>();
        foreach (var item in layout.Junk)
        {
            if (!LiesToday(layout, item, today))
            {
                continue;
            }
            var junk = MetalJunkTemplates.Build(world, holder, item.Kind, item.Weight, item.Identifier);
            // Must be set before the item's Start runs, which keeps this local height as the rest
            // height of its shake.
            junk.Transform.LocalPosition = item.Spot.Position;
            junk.Transform.LocalEulerAngles = new(0f, item.Spot.Yaw, 0f);
        }
        var foodHolder = new GameObject(world, FoodHolder, root).Transform;
        foreach (var item in layout.Food)
        {
            if (!LiesToday(layout, item.Day, today))
            {
                continue;
            }
            var food = FoodJunkTemplates.Build(world, foodHolder, item.Kind, item.Weight, item.Identifier);
            food.Transform.LocalPosition = item.Spot.Position;
            food.Transform.LocalEulerAngles = new(0f, item.Spot.Yaw, 0f);
        }
    }

    private static int FirstDay(YardLayout layout)
    {
        for (var day = 1; day <= DayCalendar.LastDay; day++)
        {
            if (DayCalendar.LocationOfDay(day) == layout.Location)
            {
                return day;
            }
        }
        // No day belongs to this location, so the fallback matches only items whose day is 0.
        return 0;
    }
}
