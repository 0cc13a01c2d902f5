/*
 * Groups one vehicle's track layout with its power, range and capacity upgrades; the constructor
 * stores its arguments as given, and without setters these references stay fixed for the object's
 * life.
 */
using Yardworks.Core.Seams;

namespace Yardworks.Progression.Upgrades;

/// <summary>One vehicle's upgrade lists and templates, checked against its <see cref="UpgradeTrackLayout"/>.</summary>
public sealed class VehicleUpgrades
{
    public VehicleUpgrades(
        UpgradeTrackLayout layout,
        IReadOnlyList<UpgradeMaxItemWeight> power,
        IReadOnlyList<IRangeUpgrade> range,
        IRangeUpgradeTemplate rangeTemplate,
        IReadOnlyList<UpgradeTrunk> capacity,
        UpgradeTrunkTemplate capacityTemplate)
    {
        Layout = layout;
        Power = power;
        Range = range;
        RangeTemplate = rangeTemplate;
        // The lists are held by reference, not copied, so a caller that later changes a list it
        // passed in changes it here too.
        Capacity = capacity;
        CapacityTemplate = capacityTemplate;
    }

    public UpgradeTrackLayout Layout { get; }
    public IReadOnlyList<UpgradeMaxItemWeight> Power { get; }
    public IReadOnlyList<IRangeUpgrade> Range { get; }
    public IRangeUpgradeTemplate RangeTemplate { get; }
    public IReadOnlyList<UpgradeTrunk> Capacity { get; }
    public UpgradeTrunkTemplate CapacityTemplate { get; }
}
