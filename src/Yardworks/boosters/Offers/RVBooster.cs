namespace Yardworks.Boosters.Offers;

/// <summary>A booster named by its id; the game keeps the record but reads nothing from it.</summary>
public sealed record RVBooster(string id);
