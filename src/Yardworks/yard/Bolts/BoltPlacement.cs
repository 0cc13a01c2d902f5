using Yardworks.Yard.Layout;

namespace Yardworks.Yard.Bolts;

/// <summary>One bolt of a yard: its identifier (the key of its collected mark), the one day it lies there, its weight and spot, and whether it is blue.</summary>
public sealed record BoltPlacement(int Identifier, int Day, float Weight, YardSpot Spot)
{
    /// <summary>A blue bolt, taken by the blender; otherwise a gold one, taken by the crane.</summary>
    public bool IsBlue { get; init; }
}
