using Yardworks.Core.State;

namespace Yardworks.Progression.Upgrades;

/// <summary>The fixed shape of one vehicle's three tracks: ids, list lengths and where prices come from.</summary>
public sealed class UpgradeTrackLayout
{
    /// <summary>Capacity levels up to this one come from the list; the template extends the track.</summary>
    public const int CapacityLastListLevel = 6;

    /// <summary>Range and capacity levels up to this one take the next level's price from the next list entry.</summary>
    public const int ListPricedLevel = 5;

    public static readonly UpgradeTrackLayout Crane = new(
        UpgradeTrackIds.CranePower, powerLastLevel: UpgradeLevelEnds.CranePower,
        UpgradeTrackIds.CraneRange, rangeLastListLevel: 6, rangePriceEntry: 6, rangeEvolutionLevels: [13, 25],
        UpgradeTrackIds.CraneCapacity);

    public static readonly UpgradeTrackLayout Blender = new(
        UpgradeTrackIds.BlenderPower, powerLastLevel: UpgradeLevelEnds.BlenderPower,
        UpgradeTrackIds.BlenderRange, rangeLastListLevel: 48, rangePriceEntry: 47, rangeEvolutionLevels: [],
        UpgradeTrackIds.BlenderCapacity);

    private readonly int[] _rangeEvolutionLevels;

    private UpgradeTrackLayout(
        int powerId, int powerLastLevel,
        int rangeId, int rangeLastListLevel, int rangePriceEntry, int[] rangeEvolutionLevels,
        int capacityId)
    {
        PowerId = powerId;
        PowerLastLevel = powerLastLevel;
        RangeId = rangeId;
        RangeLastListLevel = rangeLastListLevel;
        RangePriceEntry = rangePriceEntry;
        _rangeEvolutionLevels = rangeEvolutionLevels;
        CapacityId = capacityId;
    }

    public int PowerId { get; }
    public int PowerLastLevel { get; }
    public int RangeId { get; }
    public int RangeLastListLevel { get; }

    /// <summary>The list entry whose price the range template adds to beyond <see cref="ListPricedLevel"/>.</summary>
    public int RangePriceEntry { get; }

    /// <summary>Range levels beyond the list at which the vehicle's tool changes model.</summary>
    public IReadOnlyList<int> RangeEvolutionLevels => _rangeEvolutionLevels;

    public int CapacityId { get; }

    public bool IsRangeEvolutionBeyondList(int level) => Array.IndexOf(_rangeEvolutionLevels, level) >= 0;
}
