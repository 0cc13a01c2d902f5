/*
 * Gives the physics step an oriented box: the setters only mark the cached shape stale, and
 * BuildShape recomputes it at the next refresh.
 */
using System.Numerics;

namespace Yardworks.Engine.Physics;

/// <summary>An oriented box volume.</summary>
public sealed class BoxCollider : PhysicsVolume
{
    private Vector3 _center;
    private Vector3 _size = Vector3.One;

    public Vector3 Center
    {
        get => _center;
        set { _center = value; MarkShapeChanged(); }
    }

    public Vector3 Size
    {
        get => _size;
        set { _size = value; MarkShapeChanged(); }
    }

    /// <summary>
    /// WorldShape.Box gets half extents: size (2, -4, 1) at scale 1 becomes (1, 2, 0.5).
    /// </summary>
    internal override WorldShape BuildShape(Transform transform) =>
        WorldShape.Box(transform.TransformPoint(_center), transform.Rotation, Vector3.Abs(_size) * AbsScale(transform) * 0.5f);
}
