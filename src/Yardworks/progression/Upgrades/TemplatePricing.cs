namespace Yardworks.Progression.Upgrades;

/// <summary>The price steps of the range and capacity templates.</summary>
public static class TemplatePricing
{
    /// <summary>
    /// Steps above the last list level: one per level up to level 10, then 6 steps at level 11
    /// growing by 2 steps per level.
    /// </summary>
    public static int SteppedPrice(int level, int priceChangeDelta) =>
        Steps(level <= 10 ? level - 6L : 2L * level - 16, priceChangeDelta);

    /// <summary>
    /// <paramref name="steps"/> price steps, worked wide: a level read from a save must never make a price
    /// wrap into one that pays the player; past the int range it stays at the range's end.
    /// </summary>
    public static int Steps(long steps, int priceChangeDelta) => (int)Math.Clamp(steps * priceChangeDelta, int.MinValue, int.MaxValue);
}
