using Yardworks.Core.Seams;
using Yardworks.Progression.Upgrades;

namespace Yardworks.Vehicles.Drivers;

/// <summary>
/// The three upgrade-track refresh procedures the crane and blender drivers share: each turns a
/// saved level into the driver's number and fills the track's record for the upgrade panel. The
/// driver passes its own saved levels and power-up factors, then writes the result into its tool.
/// </summary>
public sealed class DriverUpgradeTracks
{
    private readonly Driver _driver;

    public DriverUpgradeTracks(Driver driver, VehicleUpgrades upgrades)
    {
        _driver = driver;
        Upgrades = upgrades;
    }

    public VehicleUpgrades Upgrades { get; }

    /// <summary>The power entry in use.</summary>
    public UpgradeMaxItemWeight? PowerEntry { get; private set; }

    /// <summary>The range entry in use (the last list entry beyond the list).</summary>
    public IRangeUpgrade? RangeEntry { get; private set; }

    /// <summary>The capacity entry in use (the last list entry beyond the list).</summary>
    public UpgradeTrunk? CapacityEntry { get; private set; }

    /// <summary>
    /// Sets <see cref="Driver.magnetMaxItemWeightLv"/> and the power record; true when the level is an
    /// evolution. Beyond the last level the record stays as it is and nothing evolves.
    /// </summary>
    public bool SetMagnetMaxItemWeight(int level)
    {
        var list = Upgrades.Power;
        var last = Upgrades.Layout.PowerLastLevel;
        level = NotNegative(level, "power");
        if (level > last)
        {
            // A vehicle built fresh for the day still lifts what the last level allows.
            _driver.magnetMaxItemWeightLv = list[last].MaxItemWeight();
            return false;
        }
        var entry = list[level];
        PowerEntry = entry;
        _driver.magnetMaxItemWeightLv = entry.MaxItemWeight();
        var record = _driver.maxWeight;
        if (level < last)
        {
            record.price = list[level + 1].Price();
        }
        record.id = Upgrades.Layout.PowerId;
        record.icon = entry.Icon();
        record.lv = level;
        record.lvList.Clear();
        var groupBase = DriverInfo.GroupBase(level);
        for (var k = 0; k < DriverInfo.GroupSize; k++)
        {
            var tile = groupBase + k;
            record.lvList.Add(tile < list.Count && list[tile].Evolve());
        }
        _driver.UpdateUpgradeInfo();
        return entry.Evolve();
    }

    /// <summary>
    /// Sets <see cref="Driver.collectRadius"/> (times the range power-up factor) and the range record;
    /// true when the level is an evolution.
    /// </summary>
    public bool SetMagnetRadius(int level, float powerUpRadius)
    {
        var layout = Upgrades.Layout;
        var list = Upgrades.Range;
        level = NotNegative(level, "range");
        IRangeUpgrade entry;
        float radius;
        bool evolve;
        if (level <= layout.RangeLastListLevel)
        {
            entry = list[level];
            radius = entry.CollectRadius();
            evolve = entry.Evolve();
        }
        else
        {
            entry = list[layout.RangeLastListLevel];
            radius = entry.CollectRadius() + Upgrades.RangeTemplate.CollectRadius(level);
            evolve = layout.IsRangeEvolutionBeyondList(level);
        }
        RangeEntry = entry;
        _driver.collectRadius = radius * powerUpRadius;
        var record = _driver.magnetRadius;
        record.id = layout.RangeId;
        record.icon = entry.Icon();
        record.lv = level;
        record.lvList.Clear();
        var groupBase = DriverInfo.GroupBase(level);
        for (var k = 0; k < DriverInfo.GroupSize; k++)
        {
            record.lvList.Add(layout.IsRangeEvolutionBeyondList(groupBase + k));
        }
        record.price = level <= UpgradeTrackLayout.ListPricedLevel
            ? list[level + 1].Price()
            : list[layout.RangePriceEntry].Price() + Upgrades.RangeTemplate.UpgradePrice(level + 1);
        _driver.UpdateUpgradeInfo();
        return evolve;
    }

    /// <summary>
    /// Sets <see cref="Driver.pointCount"/> (times the capacity power-up factor, cut to a whole number)
    /// and the capacity record, and returns the capacity for the driver's counter and container.
    /// </summary>
    public int SetMagnetTrunk(int level, float powerUpCapacity)
    {
        var list = Upgrades.Capacity;
        const int last = UpgradeTrackLayout.CapacityLastListLevel;
        level = NotNegative(level, "capacity");
        var trunkSizeNum = 0f;
        var barSizeNum = 0f;
        if (level > last)
        {
            trunkSizeNum = Upgrades.CapacityTemplate.GetMagnetTrunkSize(level);
            barSizeNum = Upgrades.CapacityTemplate.GetMagnetBarSize(level);
        }
        var entry = list[Math.Min(level, last)];
        CapacityEntry = entry;
        var points = entry.GetPointValue(trunkSizeNum, barSizeNum);
        var record = _driver.trunkKg;
        record.id = Upgrades.Layout.CapacityId;
        record.icon = entry.Icon();
        record.lv = level;
        record.lvList.Clear();
        for (var k = 0; k < DriverInfo.GroupSize; k++)
        {
            record.lvList.Add(false);
        }
        record.price = level <= UpgradeTrackLayout.ListPricedLevel
            ? list[level + 1].Price()
            : list[last].Price() + Upgrades.CapacityTemplate.UpgradePrice(level + 1);
        _driver.UpdateUpgradeInfo();
        _driver.pointCount = WholeUnits.Truncate(powerUpCapacity * points);
        return _driver.pointCount;
    }

    private int NotNegative(int level, string track)
    {
        if (level >= 0)
        {
            return level;
        }
        _driver.World.Log.Warning($"{_driver.GetType().Name}: saved {track} level {level} is below 0; level 0 is used");
        return 0;
    }
}
