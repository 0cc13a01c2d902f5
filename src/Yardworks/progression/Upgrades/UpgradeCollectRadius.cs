using Yardworks.Core.Seams;

namespace Yardworks.Progression.Upgrades;

/// <summary>One range level of the crane: the magnet's collect radius.</summary>
public class UpgradeCollectRadius : UpgradeProperty, IRangeUpgrade
{
    public float collectRadius;

    public float CollectRadius() => collectRadius;
}
