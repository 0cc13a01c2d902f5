using System.Numerics;

namespace Yardworks.Engine.Physics;

/// <summary>
/// A moving body. The physics step moves a non-kinematic body by its velocity (with gravity and
/// drag) and keeps its solid volumes out of static solids and the ground. A kinematic body is
/// never moved by physics: code and tweens place it. Volumes on the body's object and its
/// children move with it and report their events to the body's object as well.
/// </summary>
public sealed class Rigidbody : Component
{
    private float _drag;

    /// <summary>World units per second.</summary>
    public Vector3 Velocity { get; set; }

    public bool IsKinematic { get; set; }

    public bool UseGravity { get; set; } = true;

    /// <summary>Linear damping per second; negative or invalid values count as 0.</summary>
    public float Drag
    {
        get => _drag;
        set => _drag = value > 0f && float.IsFinite(value) ? value : 0f;
    }

    internal bool IsRegistered { get; set; }

    /// <summary>The live volumes on this object and its children, in tree order, as of <see cref="CarriedVersion"/>.</summary>
    internal readonly List<PhysicsVolume> Carried = new();

    internal int CarriedVersion = -1;

    /// <summary>An instant change of velocity, whatever the body's mass.</summary>
    public void AddVelocityChange(Vector3 change) => Velocity += change;

    private (Vector3 Velocity, bool IsKinematic, bool UseGravity, float Drag) _built;

    protected internal override void OnEnable() => World.Physics.AddBody(this);

    protected internal override void OnDisable() => World.Physics.RemoveBody(this);

    internal override void KeepBuiltSettings() => _built = (Velocity, IsKinematic, UseGravity, _drag);

    internal override void RestoreBuiltSettings() => (Velocity, IsKinematic, UseGravity, _drag) = _built;
}
