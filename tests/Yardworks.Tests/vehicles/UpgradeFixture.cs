/*
 * Builds upgrade tables for the crane and the blender from simple formulas, so a test can work out
 * an expected weight, price or size from the level alone. Crane and Blender combine a power, a
 * range and a capacity table with templates that hold the step sizes. In the generated lists the
 * index is the level, starting at 0. The lists and step templates are created anew on each call,
 * while the magnet templates are shared.
 */
using Yardworks.Engine;
using Yardworks.Progression.Upgrades;

namespace Yardworks.Tests.Vehicles;

/// <summary>Small upgrade tables with numbers that are easy to follow in assertions.</summary>
internal static class UpgradeFixture
{
    /// <summary>
    /// Shared, so a test can compare a tool by reference. The crane's range template switches to
    /// the second at 13 and to the third at 25.
    /// </summary>
    public static readonly Template[] Magnets = [Tool("Magnet_0"), Tool("Magnet_1"), Tool("Magnet_2")];

    /// <summary>Power: weight 10 + level, price 100 + level, evolutions at 4, 9 and 13. Range: radius 1 + level/2, price 10 × level.</summary>
    public static VehicleUpgrades Crane() => new(
        UpgradeTrackLayout.Crane,
        Power(21),
        Range(7, static level => new UpgradeCollectRadius { collectRadius = 1f + level * 0.5f }),
        new UpgradeCollectRadiusTemplate
        {
            radiusChangeDelta = 0.25f,
            priceChangeDelta = 100,
            toolEvolveProperties = [new(0, Magnets[0]), new(13, Magnets[1]), new(25, Magnets[2])],
        },
        Capacity(),
        CapacityTemplate());

    /// <summary>Range: width 2 + level/10, price 5 × level; entry 47 costs 235.</summary>
    public static VehicleUpgrades Blender() => new(
        UpgradeTrackLayout.Blender,
        Power(14),
        Range(49, static level => new UpgradeBlenderCollectRadius { _triggerScaleWidth = 2f + level * 0.1f }),
        new UpgradeBlenderCollectRadiusTemplate { toolScaleChangeDelta = 0.01f, priceChangeDelta = 10 },
        Capacity(),
        CapacityTemplate());

    private static List<UpgradeMaxItemWeight> Power(int levels)
    {
        var list = new List<UpgradeMaxItemWeight>();
        for (var level = 0; level < levels; level++)
        {
            // Level 4, for example, has weight 14, price 104 and the evolve mark. The blender's 14
            // levels end at 13, so its last entry is an evolution, while the crane's 21 run on to
            // level 20.
            list.Add(new UpgradeMaxItemWeight { maxItemWeight = 10 + level, price = 100 + level, icon = $"power{level}", _evolve = level is 4 or 9 or 13 });
        }
        return list;
    }

    /// <summary>
    /// Fills the range list of either vehicle; the create function supplies the size, and price and
    /// icon are set here.
    /// </summary>
    private static List<T> Range<T>(int levels, Func<int, T> create) where T : UpgradeProperty
    {
        var list = new List<T>();
        for (var level = 0; level < levels; level++)
        {
            var entry = create(level);
            // The entry type picks the price step: 10 per level for the crane's radius entries, 5
            // for others. Level 3 costs 30 for the crane and 15 for the blender, and level 0 is
            // free.
            entry.price = level * (typeof(T) == typeof(UpgradeCollectRadius) ? 10 : 5);
            entry.icon = $"range{level}";
            list.Add(entry);
        }
        return list;
    }

    /// <summary>Trunk size 2 + level/2 and bar 3: level 1 holds 7.</summary>
    private static List<UpgradeTrunk> Capacity()
    {
        var list = new List<UpgradeTrunk>();
        for (var level = 0; level < 7; level++)
        {
            // Only the trunk size and the price grow, while the bar stays at 3. Level 0 is free
            // with size 2; level 6, the last, has size 5 and costs 120.
            list.Add(new UpgradeTrunk { trunkSize = 2f + level * 0.5f, barValue = 3f, price = 20 * level, icon = $"capacity{level}" });
        }
        return list;
    }

    private static UpgradeTrunkTemplate CapacityTemplate() =>
        new() { trunkSizeChangeDelta = 0.5f, barSizeChangeDelta = 0.5f, priceChangeDelta = 50 };

    /// <summary>
    /// Instantiating a tool gives just an empty object with the given name under the parent, enough
    /// to tell which tool was built.
    /// </summary>
    private static Template Tool(string name) => new(name, (world, parent) => new GameObject(world, name, parent));
}
