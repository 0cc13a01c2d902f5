using Yardworks.Yard.Layout;

namespace Yardworks.Yard.MoneyRewards;

/// <summary>Where one money reward stands in a location's yard, on every day of the location.</summary>
public sealed record MoneyRewardPlacement(YardSpot Spot);
