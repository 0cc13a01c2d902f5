using System.Numerics;

namespace Yardworks.Engine.Physics;

internal enum ShapeKind : byte
{
    Box,
    Sphere,
    Capsule,
}

/// <summary>
/// A volume's shape in world space: an oriented box, a sphere, or a capsule as a segment with a
/// radius. Rebuilt only when the volume's transform or size changes.
/// </summary>
internal struct WorldShape
{
    public ShapeKind Kind;

    /// <summary>Box and sphere centre; midpoint of a capsule's segment.</summary>
    public Vector3 Center;

    public Vector3 AxisX;
    public Vector3 AxisY;
    public Vector3 AxisZ;
    public Vector3 HalfExtents;

    public Vector3 SegmentA;
    public Vector3 SegmentB;
    public float Radius;

    public Vector3 Min;
    public Vector3 Max;

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents)
    {
        var shape = new WorldShape
        {
            Kind = ShapeKind.Box,
            Center = center,
            AxisX = Vector3.Transform(Vector3.UnitX, rotation),
            AxisY = Vector3.Transform(Vector3.UnitY, rotation),
            AxisZ = Vector3.Transform(Vector3.UnitZ, rotation),
            HalfExtents = halfExtents,
        };
        shape.UpdateBounds();
        return shape;
    }

    public static WorldShape Sphere(Vector3 center, float radius)
    {
        var shape = new WorldShape { Kind = ShapeKind.Sphere, Center = center, Radius = radius };
        shape.UpdateBounds();
        return shape;
    }

    public static WorldShape Capsule(Vector3 a, Vector3 b, float radius)
    {
        var shape = new WorldShape { Kind = ShapeKind.Capsule, Center = (a + b) * 0.5f, SegmentA = a, SegmentB = b, Radius = radius };
        shape.UpdateBounds();
        return shape;
    }

    /// <summary>False when a transform or size was NaN or infinite; such a volume touches nothing.</summary>
    public readonly bool IsFinite => float.IsFinite(Min.X + Min.Y + Min.Z + Max.X + Max.Y + Max.Z);

    /// <summary>Height of the lowest point, for the ground plane.</summary>
    public readonly float LowestY => Min.Y;

    /// <summary>The same shape grown by <paramref name="margin"/> on every side.</summary>
    public readonly WorldShape Inflated(float margin)
    {
        var grown = this;
        if (Kind == ShapeKind.Box)
        {
            grown.HalfExtents += new Vector3(margin);
        }
        else
        {
            grown.Radius += margin;
        }
        grown.Min -= new Vector3(margin);
        grown.Max += new Vector3(margin);
        return grown;
    }

    private void UpdateBounds()
    {
        Vector3 reach;
        switch (Kind)
        {
            case ShapeKind.Box:
                reach = Vector3.Abs(AxisX) * HalfExtents.X + Vector3.Abs(AxisY) * HalfExtents.Y + Vector3.Abs(AxisZ) * HalfExtents.Z;
                Min = Center - reach;
                Max = Center + reach;
                break;
            case ShapeKind.Sphere:
                reach = new Vector3(Radius);
                Min = Center - reach;
                Max = Center + reach;
                break;
            default:
                reach = new Vector3(Radius);
                Min = Vector3.Min(SegmentA, SegmentB) - reach;
                Max = Vector3.Max(SegmentA, SegmentB) + reach;
                break;
        }
    }
}
