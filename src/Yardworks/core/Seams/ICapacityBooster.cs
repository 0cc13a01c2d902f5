namespace Yardworks.Core.Seams;

/// <summary>The rewarded booster that doubles a vehicle's capacity, as the load containers read it.</summary>
public interface ICapacityBooster
{
    bool IsCapacityDouble { get; }
}
