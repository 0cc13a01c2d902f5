/*
 * Turns a level index into the two additions that the inherited GetPointValue takes, and into a
 * stepped price.
 */
namespace Yardworks.Progression.Upgrades;

/// <summary>Capacity beyond the list, in fixed steps per level.</summary>
public sealed class UpgradeTrunkTemplate : UpgradeTrunk
{
    public int priceChangeDelta;
    public float trunkSizeChangeDelta;
    public float barSizeChangeDelta;

    /// <summary>
    /// Index 6 adds nothing, 8 adds two steps, and a lower index gives a negative addition.
    /// </summary>
    public float GetMagnetTrunkSize(int magnetTrunkIndex) => trunkSizeChangeDelta * (magnetTrunkIndex - 6);

    public float GetMagnetBarSize(int magnetTrunkIndex) => barSizeChangeDelta * (magnetTrunkIndex - 6);

    public int UpgradePrice(int magnetTrunkIndex) => TemplatePricing.SteppedPrice(magnetTrunkIndex, priceChangeDelta);
}
