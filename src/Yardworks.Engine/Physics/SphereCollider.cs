using System.Numerics;

namespace Yardworks.Engine.Physics;

/// <summary>A sphere volume; its radius grows with the largest axis of the object's scale.</summary>
public sealed class SphereCollider : PhysicsVolume
{
    private Vector3 _center;
    private float _radius = 0.5f;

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

    internal override WorldShape BuildShape(Transform transform) =>
        WorldShape.Sphere(transform.TransformPoint(_center), MathF.Abs(_radius) * MaxOf(AbsScale(transform)));
}
