using Yardworks.Yard.Layout;

namespace Yardworks.Yard.Bolts;

/// <summary>One gold bolt of a yard: its identifier (the key of its collected mark), the one day it lies there, its weight and spot.</summary>
public sealed record BoltPlacement(int Identifier, int Day, float Weight, YardSpot Spot);
