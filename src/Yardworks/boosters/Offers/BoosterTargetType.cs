namespace Yardworks.Boosters.Offers;

/// <summary>What a booster does while it is in force; kept as a 32-bit integer.</summary>
public enum BoosterTargetType
{
    none = 0,

    /// <summary>Final products pay 1.5 times.</summary>
    money_50 = 1,

    /// <summary>Final products pay 2 times.</summary>
    money_100 = 2,

    /// <summary>Junk can be lifted whatever its weight.</summary>
    junkErase_all = 3,

    /// <summary>The vehicle's load capacity is doubled.</summary>
    capacity_double = 4,
}
