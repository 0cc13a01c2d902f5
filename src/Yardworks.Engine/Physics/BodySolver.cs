using System.Numerics;

namespace Yardworks.Engine.Physics;

/// <summary>
/// Moves non-kinematic bodies. Contacts are handled in two passes: before moving, each contact
/// within reach takes off the velocity that would carry the body into it (closing any gap
/// exactly) and, in proportion, sliding speed (friction); after moving, any remaining overlap is
/// pushed out along its shallowest direction. Solids of other non-kinematic bodies do not
/// block; everything else solid does, and so does the ground plane.
/// </summary>
internal sealed class BodySolver
{
    // Contacts this close count as touching, so a resting body keeps its support.
    private const float Skin = 0.01f;

    // Overlaps this shallow are rounding noise; pushing them would keep resting bodies twitching.
    private const float PenetrationSlop = 0.001f;

    // A supported body slower than this is at rest.
    private const float RestSpeed = 0.005f;

    private const int PushPasses = 2;

    private readonly PhysicsWorld _physics;
    private readonly ILog _log;
    private readonly List<Rigidbody> _bodies = new();
    private readonly List<PhysicsVolume> _solids = new();

    public BodySolver(PhysicsWorld physics, ILog log)
    {
        _physics = physics;
        _log = log;
    }

    public void Add(Rigidbody body) => _bodies.Add(body);

    public void Remove(Rigidbody body) => _bodies.Remove(body);

    public void Step(float deltaTime)
    {
        if (deltaTime <= 0f)
        {
            return;
        }
        for (var i = 0; i < _bodies.Count; i++)
        {
            if (!_bodies[i].IsKinematic)
            {
                Move(_bodies[i], deltaTime);
            }
        }
    }

    private void Move(Rigidbody body, float dt)
    {
        CollectVolumes(body);
        var velocity = StartVelocity(body, dt);
        var margin = velocity.Length() * dt + Skin;
        var supported = false;
        for (var i = 0; i < _solids.Count; i++)
        {
            supported |= LimitVelocity(_solids[i], body, margin, dt, ref velocity);
        }
        if (supported && velocity.LengthSquared() < RestSpeed * RestSpeed)
        {
            velocity = Vector3.Zero;
        }
        if (velocity != Vector3.Zero)
        {
            body.Transform.Position += velocity * dt;
        }
        for (var pass = 0; pass < PushPasses; pass++)
        {
            for (var i = 0; i < _solids.Count; i++)
            {
                PushOut(_solids[i], body, ref velocity);
            }
        }
        body.Velocity = velocity;
        var carried = body.Carried;
        for (var i = 0; i < carried.Count; i++)
        {
            _physics.Refresh(carried[i]);
        }
    }

    private Vector3 StartVelocity(Rigidbody body, float dt)
    {
        var velocity = body.Velocity;
        if (!float.IsFinite(velocity.X + velocity.Y + velocity.Z))
        {
            _log.Warning($"physics: body '{body.Name}' had a non-finite velocity; set to zero");
            velocity = Vector3.Zero;
        }
        if (body.UseGravity)
        {
            velocity += _physics.Gravity * dt;
        }
        return velocity / (1f + body.Drag * dt);
    }

    /// <summary>Every live volume moving with the body (to refresh after the move) and its own solids (to collide).</summary>
    private void CollectVolumes(Rigidbody body)
    {
        var carried = body.Carried;
        // The walk of the body's tree is redone only when a volume, a body or the tree itself changed.
        if (body.CarriedVersion != _physics.CarriedVersion)
        {
            body.CarriedVersion = _physics.CarriedVersion;
            carried.Clear();
            body.GameObject.GetComponentsInChildren(carried);
            for (var i = carried.Count - 1; i >= 0; i--)
            {
                if (!carried[i].IsRegistered)
                {
                    carried.RemoveAt(i);
                }
            }
        }
        _solids.Clear();
        for (var i = carried.Count - 1; i >= 0; i--)
        {
            var volume = carried[i];
            if (!volume.SeenTrigger && ReferenceEquals(volume.Body, body) && volume.Shape.IsFinite)
            {
                _solids.Add(volume);
            }
        }
    }

    /// <summary>True when some contact held the body back.</summary>
    private bool LimitVelocity(PhysicsVolume solid, Rigidbody body, float margin, float dt, ref Vector3 velocity)
    {
        var shape = solid.Shape;
        var held = false;
        if (_physics.HasGround)
        {
            var gap = shape.LowestY - _physics.GroundHeight;
            if (gap < margin)
            {
                held = Constrain(Vector3.UnitY, gap, dt, ref velocity);
            }
        }
        var reach = shape.Inflated(margin);
        var near = _physics.Nearby(reach.Min, reach.Max);
        for (var i = 0; i < near.Count; i++)
        {
            var other = _physics.VolumeAt(near[i]);
            if (Blocks(other, solid, body) && ShapeContact.Test(reach, other.Shape, out var normal, out var depth))
            {
                held |= Constrain(normal, margin - depth, dt, ref velocity);
            }
        }
        return held;
    }

    /// <summary>Lets the body close <paramref name="gap"/> along <paramref name="normal"/> this step but no more, with friction on what was taken off.</summary>
    private bool Constrain(Vector3 normal, float gap, float dt, ref Vector3 velocity)
    {
        var allowed = -MathF.Max(gap, 0f) / dt;
        var along = Vector3.Dot(velocity, normal);
        if (along >= allowed)
        {
            return false;
        }
        var taken = allowed - along;
        velocity += normal * taken;
        var sliding = velocity - normal * Vector3.Dot(velocity, normal);
        var speed = sliding.Length();
        if (speed > 0f)
        {
            velocity -= sliding * (MathF.Min(speed, _physics.Friction * taken) / speed);
        }
        return true;
    }

    private void PushOut(PhysicsVolume solid, Rigidbody body, ref Vector3 velocity)
    {
        _physics.Refresh(solid);
        if (_physics.HasGround)
        {
            var depth = _physics.GroundHeight - solid.Shape.LowestY;
            if (depth > PenetrationSlop)
            {
                Push(solid, body, Vector3.UnitY, depth, ref velocity);
            }
        }
        var near = _physics.Nearby(solid.Shape.Min, solid.Shape.Max);
        for (var i = 0; i < near.Count; i++)
        {
            var other = _physics.VolumeAt(near[i]);
            if (Blocks(other, solid, body) && ShapeContact.Test(solid.Shape, other.Shape, out var normal, out var depth) && depth > PenetrationSlop)
            {
                Push(solid, body, normal, depth, ref velocity);
            }
        }
    }

    private void Push(PhysicsVolume solid, Rigidbody body, Vector3 normal, float depth, ref Vector3 velocity)
    {
        body.Transform.Position += normal * depth;
        velocity -= normal * MathF.Min(0f, Vector3.Dot(velocity, normal));
        _physics.Refresh(solid);
    }

    private bool Blocks(PhysicsVolume other, PhysicsVolume solid, Rigidbody body) =>
        !other.SeenTrigger
        && !ReferenceEquals(other, solid)
        && !ReferenceEquals(other.GameObject, solid.GameObject)
        && (other.Body is null || (!ReferenceEquals(other.Body, body) && other.Body.IsKinematic))
        && other.Shape.IsFinite
        && _physics.LayersMeet(other, solid);
}
