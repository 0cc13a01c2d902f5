using System.Numerics;

namespace Yardworks.Engine.Physics;

/// <summary>
/// Common part of the box, sphere and capsule volumes: joins the physics world while live and
/// keeps its world shape cached until its transform (<see cref="Transform.WorldVersion"/>), size,
/// layer or trigger flag changes.
/// </summary>
public abstract class PhysicsVolume : Collider
{
    internal int Id = -1;
    internal WorldShape Shape;
    internal GridPlacement Placement;
    internal int SeenVersion;
    internal int SeenLayer;
    internal bool SeenTrigger;
    internal bool Stale = true;
    internal int DirtyMark;

    /// <summary>The body this volume moves with, as of the last refresh.</summary>
    internal Rigidbody? Body;

    /// <summary>Volumes this one overlaps now.</summary>
    internal readonly List<PhysicsVolume> Partners = new();

    internal bool IsRegistered => Id >= 0;

    /// <summary>The nearest live body on this object or an ancestor; its object hears this volume's events too.</summary>
    public Rigidbody? AttachedRigidbody => FindBody();

    /// <summary>Centre and size are in the object's local space, scaled by its lossy scale.</summary>
    internal abstract WorldShape BuildShape(Transform transform);

    protected internal override void OnEnable() => World.Physics.Register(this);

    protected internal override void OnDisable() => World.Physics.Unregister(this);

    /// <summary>Size setters call this so the next step rebuilds the shape.</summary>
    protected void MarkShapeChanged() => Stale = true;

    internal Rigidbody? FindBody()
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Rigidbody { IsRegistered: true } body)
                {
                    return body;
                }
            }
        }
        return null;
    }

    private protected static Vector3 AbsScale(Transform transform) => Vector3.Abs(transform.LossyScale);

    private protected static float MaxOf(Vector3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));
}
