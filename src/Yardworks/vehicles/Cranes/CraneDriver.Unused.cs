using Yardworks.Core.Seams;

namespace Yardworks.Vehicles.Cranes;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class CraneDriver
{
    public IRangeUpgrade? upgradeCollectRadius => RangeEntry;
}
