using System.Numerics;
using Yardworks.Yard.Food;
using Yardworks.Yard.Metal;

namespace Yardworks.Yard.Layout;

/// <summary>One location's authored yard: the ground's extent, where the vehicle starts, its metal junk and its food junk.</summary>
public sealed record YardLayout(int Location, YardGroundArea Ground, YardSpot Spawn, IReadOnlyList<JunkPlacement> Junk)
{
    public IReadOnlyList<FoodPlacement> Food { get; init; } = [];
}

/// <summary>The ground's extent in world units.</summary>
public sealed record YardGroundArea(float MinX, float MaxX, float MinZ, float MaxZ)
{
    public bool Contains(float x, float z) => x >= MinX && x <= MaxX && z >= MinZ && z <= MaxZ;

    public Vector3 Center => new((MinX + MaxX) * 0.5f, 0f, (MinZ + MaxZ) * 0.5f);

    public Vector3 Size => new(MaxX - MinX, 0f, MaxZ - MinZ);
}

/// <summary>A place on the ground with a heading in degrees.</summary>
public readonly record struct YardSpot(float X, float Z, float Yaw)
{
    public Vector3 Position => new(X, 0f, Z);
}

/// <summary>
/// One placed metal item: its identifier (the key of its collected mark), the first day it lies in
/// the yard (it stays for the location's later days), its kind, weight and spot.
/// </summary>
public sealed record JunkPlacement(int Identifier, int Day, MetalJunkKind Kind, float Weight, YardSpot Spot);

/// <summary>One placed food item, as <see cref="JunkPlacement"/> is for metal.</summary>
public sealed record FoodPlacement(int Identifier, int Day, FoodJunkKind Kind, float Weight, YardSpot Spot);
