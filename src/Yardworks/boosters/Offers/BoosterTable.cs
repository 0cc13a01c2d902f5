namespace Yardworks.Boosters.Offers;

/// <summary>The four booster infos, in the panel's order, and the timing of each offer kind.</summary>
public sealed record BoosterTable(IReadOnlyList<RVBoosterInfo> Infos, IReadOnlyList<BoosterOfferTiming> Offers)
{
    /// <summary>The type entry i of <see cref="Infos"/> must carry: the panel picks entries by position.</summary>
    public static readonly BoosterTargetType[] TypeOfEntry =
        [BoosterTargetType.money_50, BoosterTargetType.money_100, BoosterTargetType.junkErase_all, BoosterTargetType.capacity_double];

    public BoosterOfferTiming TimingOf(BoosterOfferKind kind) => Offers[(int)kind];
}
