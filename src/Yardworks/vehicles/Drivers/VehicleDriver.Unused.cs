using Yardworks.Core.Seams;
using Yardworks.Progression.Upgrades;

namespace Yardworks.Vehicles.Drivers;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class VehicleDriver<TModel, TVolume, TContainer>
{
    public UpgradeMaxItemWeight? upgradeMaxItemWeight => _tracks?.PowerEntry;

    public UpgradeTrunk? upgradeTrunk => _tracks?.CapacityEntry;

    /// <summary>The range entry in use.</summary>
    protected IRangeUpgrade? RangeEntry => _tracks?.RangeEntry;
}
