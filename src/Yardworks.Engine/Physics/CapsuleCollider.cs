/*
 * Turns a local centre, radius, height and axis into a world-space segment with a radius. The
 * setters only mark the cached shape stale; BuildShape does the arithmetic at the next refresh.
 */
using System.Numerics;

namespace Yardworks.Engine.Physics;

/// <summary>The local axis a capsule's height runs along.</summary>
public enum CapsuleDirection
{
    X,
    Y,
    Z,
}

/// <summary>
/// A capsule volume: <see cref="Height"/> is the full length including both caps, so a height
/// below twice the radius gives a sphere.
/// </summary>
public sealed class CapsuleCollider : PhysicsVolume
{
    private Vector3 _center;
    private float _radius = 0.5f;
    private float _height = 2f;
    private CapsuleDirection _direction = CapsuleDirection.Y;

    public Vector3 Center
    {
        get => _center;
        set { _center = value; MarkShapeChanged(); }
    }

    public float Radius
    {
        get => _radius;
        set { _radius = value; MarkShapeChanged(); }
    }

    public float Height
    {
        get => _height;
        set { _height = value; MarkShapeChanged(); }
    }

    public CapsuleDirection Direction
    {
        get => _direction;
        set { _direction = value; MarkShapeChanged(); }
    }

    internal override WorldShape BuildShape(Transform transform)
    {
        var scale = AbsScale(transform);
        // Height scales along the capsule's own axis and radius by the larger of the two cross
        // scales, so the caps stay round under uneven scaling.
        var (localAxis, axisScale, radiusScale) = _direction switch
        {
            CapsuleDirection.X => (Vector3.UnitX, scale.X, MathF.Max(scale.Y, scale.Z)),
            CapsuleDirection.Z => (Vector3.UnitZ, scale.Z, MathF.Max(scale.X, scale.Y)),
            _ => (Vector3.UnitY, scale.Y, MathF.Max(scale.X, scale.Z)),
        };
        var radius = MathF.Abs(_radius) * radiusScale;
        // Half the full height less one cap: at scale 1, height 2 and radius 0.5 give 0.5. Height
        // 0.6 gives 0.3 - 0.5, clamped to 0, so both segment ends coincide.
        var halfSegment = MathF.Max(0f, MathF.Abs(_height) * axisScale * 0.5f - radius);
        var center = transform.TransformPoint(_center);
        var axis = Vector3.Transform(localAxis, transform.Rotation) * halfSegment;
        return WorldShape.Capsule(center - axis, center + axis, radius);
    }
}
