namespace Yardworks.Progression.Upgrades;

/// <summary>One capacity level: the load size is the product of two factors.</summary>
public class UpgradeTrunk : UpgradeProperty
{
    public float trunkSize;
    public float barValue;

    /// <summary>Load points (the capacity) of this level with the template's additions.</summary>
    public int GetPointValue(float trunkSizeNum, float barSizeNum) =>
        WholeUnits.Floor((trunkSize + trunkSizeNum) * (barValue + barSizeNum));
}
