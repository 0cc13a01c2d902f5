namespace Yardworks.Core.Seams;

/// <summary>
/// The money boosters in force, as the booster manager (a main-scene component) holds them.
/// Without such a component no money booster runs.
/// </summary>
public interface IMoneyBoosterState
{
    /// <summary>The 1.5-times money booster is in force.</summary>
    bool IsMoneyHalf { get; }

    /// <summary>The double-money booster is in force.</summary>
    bool IsMoneyAll { get; }
}
