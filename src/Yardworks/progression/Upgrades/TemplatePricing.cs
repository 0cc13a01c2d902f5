namespace Yardworks.Progression.Upgrades;

/// <summary>The price step of the crane range and capacity templates, shared by both.</summary>
public static class TemplatePricing
{
    /// <summary>
    /// Steps above the last list level: one per level up to level 10, then 6 steps at level 11
    /// growing by 2 steps per level.
    /// </summary>
    public static int SteppedPrice(int level, int priceChangeDelta) =>
        level <= 10 ? (level - 6) * priceChangeDelta : (2 * level - 16) * priceChangeDelta;
}
