using Yardworks.Core.Seams;
using Yardworks.Progression.Upgrades;

namespace Yardworks.Vehicles.Cranes;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class CraneDriver
{
    public UpgradeMaxItemWeight? upgradeMaxItemWeight => _tracks?.PowerEntry;

    public IRangeUpgrade? upgradeCollectRadius => _tracks?.RangeEntry;

    public UpgradeTrunk? upgradeTrunk => _tracks?.CapacityEntry;
}
