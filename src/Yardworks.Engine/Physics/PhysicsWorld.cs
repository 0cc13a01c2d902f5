using System.Numerics;

namespace Yardworks.Engine.Physics;

/// <summary>
/// Moves bodies and reports volume overlaps once per frame. A step: refresh the volumes whose
/// transform, size, layer or trigger flag changed (still ones cost one version check) → move the
/// non-kinematic bodies and keep them out of solids → re-test the pairs of every volume that
/// changed → deliver enter/leave events. A pair reports while at least one side is a trigger;
/// two solids only block each other. Volumes on the same object, or moving with the same body,
/// never pair.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly World _world;
    private readonly SpatialGrid _grid = new();
    private readonly LayerMatrix _layers = new();
    private readonly TriggerPairs _pairs;
    private readonly BodySolver _solver;
    private readonly Stack<int> _freeIds = new();
    private readonly List<PhysicsVolume> _dirty = new();
    private readonly List<int> _candidates = new();
    private readonly List<PhysicsVolume> _subtree = new();
    private PhysicsVolume?[] _volumes = new PhysicsVolume?[64];
    /// <summary>
    /// Stamp of the last query that gathered each id. An id counts as gathered only while this
    /// equals the current stamp, so nothing needs clearing between queries.
    /// </summary>
    private int[] _seen = new int[64];
    private int[] _touching = new int[64];
    private int _idCount;
    private int _stamp;
    /// <summary>
    /// Starts above the DirtyMark default of 0, so a volume refreshed before the first step is
    /// still queued.
    /// </summary>
    private int _stepMark = 1;
    private bool _recheckAll;
    private float _groundHeight;
    private float _friction = 0.6f;
    private Vector3 _gravity = new(0f, -9.81f, 0f);

    internal PhysicsWorld(World world)
    {
        _world = world;
        _pairs = new TriggerPairs(world);
        _solver = new BodySolver(this, world.Log);
    }

    /// <summary>Bodies rest on a horizontal plane at <see cref="GroundHeight"/> while this is on.</summary>
    public bool HasGround { get; set; } = true;

    public float GroundHeight
    {
        get => _groundHeight;
        set => _groundHeight = Finite(value, _groundHeight, nameof(GroundHeight));
    }

    public Vector3 Gravity
    {
        get => _gravity;
        // Components are checked one by one: (NaN, -5, 0) keeps the old X and takes the other two.
        set => _gravity = new Vector3(Finite(value.X, _gravity.X, nameof(Gravity)), Finite(value.Y, _gravity.Y, nameof(Gravity)), Finite(value.Z, _gravity.Z, nameof(Gravity)));
    }

    /// <summary>Share of the pressing speed that a contact takes off the sliding speed; above tan(slope) a body rests.</summary>
    public float Friction
    {
        get => _friction;
        // Finite runs first because MathF.Max would let NaN through; -0.2 ends up as 0.
        set => _friction = MathF.Max(0f, Finite(value, _friction, nameof(Friction)));
    }

    /// <summary>Whether volumes on layers <paramref name="a"/> and <paramref name="b"/> meet (report and block); all layers meet by default.</summary>
    public void SetLayerCollision(int a, int b, bool collide)
    {
        if (!LayerMatrix.IsValid(a) || !LayerMatrix.IsValid(b))
        {
            _world.Log.Warning($"physics: layer pair ({a}, {b}) is outside 0..{LayerMatrix.LayerCount - 1}; ignored");
            return;
        }
        _layers.Set(a, b, collide);
        // The volumes themselves have not changed, so without this flag the next step would not
        // re-test their pairs under the new rule.
        _recheckAll = true;
    }

    /// <summary>Bumped whenever a volume or body joins or leaves, or an object moves in the tree: what each body carries may differ.</summary>
    internal int CarriedVersion { get; private set; }

    /// <summary>An object changed parent or place among its siblings.</summary>
    internal void HierarchyChanged() => CarriedVersion++;

    public bool GetLayerCollision(int a, int b) => LayerMatrix.IsValid(a) && LayerMatrix.IsValid(b) && _layers.Meet(a, b);

    internal void Step(float deltaTime)
    {
        // A new mark lets a volume enter the dirty list once per step, however often the solver
        // refreshes it.
        _stepMark++;
        RefreshAll();
        _solver.Step(deltaTime);
        // Must follow the solver, whose refreshes add moved volumes to this same list. With a zero
        // time step no body moves, but changed volumes still get their pairs updated.
        for (var i = 0; i < _dirty.Count; i++)
        {
            UpdatePairs(_dirty[i]);
        }
        _dirty.Clear();
        _pairs.Deliver();
    }

    internal void Register(PhysicsVolume volume)
    {
        if (volume.IsRegistered)
        {
            return;
        }
        var id = _freeIds.Count > 0 ? _freeIds.Pop() : _idCount++;
        if (id >= _volumes.Length)
        {
            var size = _volumes.Length * 2;
            Array.Resize(ref _volumes, size);
            Array.Resize(ref _seen, size);
            Array.Resize(ref _touching, size);
        }
        CarriedVersion++;
        volume.Id = id;
        volume.Stale = true;
        volume.Placement = default;
        _volumes[id] = volume;
    }

    internal void Unregister(PhysicsVolume volume)
    {
        if (!volume.IsRegistered)
        {
            return;
        }
        CarriedVersion++;
        _pairs.EndAll(volume);
        _grid.Remove(volume.Id, ref volume.Placement);
        _volumes[volume.Id] = null;
        _freeIds.Push(volume.Id);
        volume.Id = -1;
        volume.Body = null;
    }

    internal void AddBody(Rigidbody body)
    {
        CarriedVersion++;
        body.IsRegistered = true;
        _solver.Add(body);
        MarkSubtreeStale(body);
    }

    internal void RemoveBody(Rigidbody body)
    {
        CarriedVersion++;
        body.IsRegistered = false;
        _solver.Remove(body);
        MarkSubtreeStale(body);
    }

    /// <summary>Volumes filed near the bounds; valid until the next call.</summary>
    internal List<int> Nearby(Vector3 min, Vector3 max)
    {
        var stamp = NextStamp();
        _candidates.Clear();
        if (!_grid.TryGather(min, max, _candidates, _seen, stamp))
        {
            GatherAll(stamp);
        }
        return _candidates;
    }

    internal PhysicsVolume VolumeAt(int id) => _volumes[id]!;

    internal bool LayersMeet(PhysicsVolume a, PhysicsVolume b) => _layers.Meet(ValidLayer(a.SeenLayer), ValidLayer(b.SeenLayer));

    /// <summary>Brings a volume's cached state up to date and queues its pairs for a re-test if anything changed.</summary>
    internal void Refresh(PhysicsVolume volume, bool force = false)
    {
        var transform = volume.Transform;
        var version = transform.WorldVersion;
        var layer = volume.GameObject.Layer;
        // A layer change, a trigger change or a forced recheck keeps the cached shape and grid
        // place and only queues the volume.
        var moved = volume.Stale || version != volume.SeenVersion;
        if (!moved && !force && layer == volume.SeenLayer && volume.IsTrigger == volume.SeenTrigger)
        {
            return;
        }
        if (moved)
        {
            var wasFinite = volume.Shape.IsFinite;
            volume.SeenVersion = version;
            volume.Stale = false;
            volume.Shape = volume.BuildShape(transform);
            volume.Body = volume.FindBody();
            _grid.Place(volume.Id, ref volume.Placement, volume.Shape.Min, volume.Shape.Max);
            if (wasFinite && !volume.Shape.IsFinite)
            {
                _world.Log.Warning($"physics: '{volume.Name}' has a non-finite position, rotation or size; its volume touches nothing until that is fixed");
            }
        }
        if (layer != volume.SeenLayer && !LayerMatrix.IsValid(layer))
        {
            _world.Log.Warning($"physics: '{volume.Name}' is on layer {layer}, outside 0..{LayerMatrix.LayerCount - 1}; it counts as layer 0");
        }
        volume.SeenLayer = layer;
        volume.SeenTrigger = volume.IsTrigger;
        if (volume.DirtyMark != _stepMark)
        {
            volume.DirtyMark = _stepMark;
            _dirty.Add(volume);
        }
    }

    /// <summary>
    /// SeenLayer keeps the raw number, so the warning comes once per change; the mapping happens
    /// only at lookup, where 40 and -1 both act as layer 0.
    /// </summary>
    private static int ValidLayer(int layer) => LayerMatrix.IsValid(layer) ? layer : 0;

    /// <summary>
    /// Bounds that merely meet at a face count as overlapping and go on to the exact shape test.
    /// </summary>
    private static bool BoundsOverlap(in WorldShape a, in WorldShape b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X
        && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y
        && a.Min.Z <= b.Max.Z && b.Min.Z <= a.Max.Z;

    private float Finite(float value, float current, string name)
    {
        if (float.IsFinite(value))
        {
            return value;
        }
        _world.Log.Warning($"physics: {name} must be a finite number; kept {current}");
        return current;
    }

    private void RefreshAll()
    {
        var force = _recheckAll;
        _recheckAll = false;
        for (var id = 0; id < _idCount; id++)
        {
            var volume = _volumes[id];
            if (volume is not null)
            {
                Refresh(volume, force);
            }
        }
    }

    private void UpdatePairs(PhysicsVolume volume)
    {
        // A queued volume may have been unregistered since; its id of -1 would index outside the
        // arrays.
        if (!volume.IsRegistered)
        {
            return;
        }
        var stamp = NextStamp();
        // Stamping the volume itself first keeps it out of its own candidates.
        _seen[volume.Id] = stamp;
        _candidates.Clear();
        // A non-finite shape gathers no candidates, so the last loop ends whatever pairs it still
        // had.
        if (volume.Shape.IsFinite && !_grid.TryGather(volume.Shape.Min, volume.Shape.Max, _candidates, _seen, stamp))
        {
            GatherAll(stamp);
        }
        for (var i = 0; i < _candidates.Count; i++)
        {
            var other = _volumes[_candidates[i]]!;
            if (!Touches(volume, other))
            {
                continue;
            }
            _touching[other.Id] = stamp;
            // When both sides changed, the pair is tested once from each; the second time it is
            // already open.
            if (!_pairs.Contains(volume, other))
            {
                _pairs.Begin(volume, other);
            }
        }
        // Partners without this pass's stamp no longer touch. Walking backwards means that
        // dropping the current one does not shift those still to be visited.
        for (var i = volume.Partners.Count - 1; i >= 0; i--)
        {
            var partner = volume.Partners[i];
            if (_touching[partner.Id] != stamp)
            {
                _pairs.End(volume, partner);
            }
        }
    }

    private bool Touches(PhysicsVolume a, PhysicsVolume b)
    {
        // The null check matters: two volumes without a body would otherwise count as sharing one.
        // Only b is checked for a finite shape, since UpdatePairs gathers no candidates for a
        // non-finite a.
        if ((!a.SeenTrigger && !b.SeenTrigger)
            || ReferenceEquals(a.GameObject, b.GameObject)
            || (a.Body is not null && ReferenceEquals(a.Body, b.Body))
            || !LayersMeet(a, b)
            || !b.Shape.IsFinite
            || !BoundsOverlap(a.Shape, b.Shape))
        {
            return false;
        }
        // Always test in id order so both sides of a pair get the same answer.
        return a.Id < b.Id
            ? ShapeContact.Test(a.Shape, b.Shape, out _, out _)
            : ShapeContact.Test(b.Shape, a.Shape, out _, out _);
    }

    private void GatherAll(int stamp)
    {
        // Skips ids the grid stamped before giving up, so the fallback adds no duplicates.
        for (var id = 0; id < _idCount; id++)
        {
            if (_volumes[id] is not null && _seen[id] != stamp)
            {
                _seen[id] = stamp;
                _candidates.Add(id);
            }
        }
    }

    private int NextStamp()
    {
        // Stamps only rise, so a reused id cannot match an old entry. Before the counter would
        // overflow, both arrays are wiped to 0 and counting restarts at 1, which no wiped entry
        // holds.
        if (_stamp == int.MaxValue)
        {
            Array.Clear(_seen);
            Array.Clear(_touching);
            _stamp = 0;
        }
        return ++_stamp;
    }

    private void MarkSubtreeStale(Rigidbody body)
    {
        _subtree.Clear();
        body.GameObject.GetComponentsInChildren(_subtree, includeInactive: true);
        for (var i = 0; i < _subtree.Count; i++)
        {
            _subtree[i].Stale = true;
        }
        _subtree.Clear();
    }
}
