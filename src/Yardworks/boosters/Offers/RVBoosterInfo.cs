namespace Yardworks.Boosters.Offers;

/// <summary>One booster kind as the offers and countdowns show it.</summary>
public sealed record RVBoosterInfo(BoosterTargetType type, string icon, string info, int index);
