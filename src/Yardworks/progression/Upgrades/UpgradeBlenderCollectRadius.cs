using Yardworks.Core.Seams;

namespace Yardworks.Progression.Upgrades;

/// <summary>One range level of the blender: the width of its suction volume.</summary>
public class UpgradeBlenderCollectRadius : UpgradeProperty, IRangeUpgrade
{
    public float _triggerScaleWidth;

    public float CollectRadius() => _triggerScaleWidth;
}
