using System.Numerics;
using Yardworks.Yard.Layout;

namespace Yardworks.Yard.Surroundings;

/// <summary>Places in the band of land around a yard, beyond its fence.</summary>
public static class YardRing
{
    /// <summary>A random point between <paramref name="near"/> and <paramref name="far"/> units outside <paramref name="area"/>, each side as likely as its length.</summary>
    public static Vector3 Around(Random random, YardGroundArea area, float near, float far)
    {
        var size = area.Size;
        var along = (float)random.NextDouble() * 2f * (size.X + size.Z);
        var outward = near + (float)random.NextDouble() * (far - near);
        if (along < size.X)
        {
            return new(area.MinX + along, 0f, area.MaxZ + outward);
        }
        along -= size.X;
        if (along < size.X)
        {
            return new(area.MinX + along, 0f, area.MinZ - outward);
        }
        along -= size.X;
        if (along < size.Z)
        {
            return new(area.MinX - outward, 0f, area.MinZ + along);
        }
        return new(area.MaxX + outward, 0f, area.MinZ + along - size.Z);
    }
}
