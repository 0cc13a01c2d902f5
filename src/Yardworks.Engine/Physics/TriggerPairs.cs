namespace Yardworks.Engine.Physics;

/// <summary>
/// The set of overlapping volume pairs and the queue of enter/leave events they produce.
/// Events are delivered after the step has settled every pair, so handlers may move, disable
/// or destroy volumes freely; what they change is seen by the next step, except that a volume
/// leaving the world during delivery has its leave events delivered in the same pass.
/// </summary>
internal sealed class TriggerPairs
{
    private readonly World _world;
    private readonly HashSet<long> _pairs = new();
    private readonly List<TriggerEvent> _queue = new();
    private bool _delivering;

    public TriggerPairs(World world) => _world = world;

    public bool Contains(PhysicsVolume a, PhysicsVolume b) => _pairs.Contains(Key(a.Id, b.Id));

    public void Begin(PhysicsVolume a, PhysicsVolume b)
    {
        _pairs.Add(Key(a.Id, b.Id));
        a.Partners.Add(b);
        b.Partners.Add(a);
        _queue.Add(new TriggerEvent(a, b, Enter: true));
        _queue.Add(new TriggerEvent(b, a, Enter: true));
    }

    /// <summary>Ends the pair; a side that is being destroyed hears nothing.</summary>
    public void End(PhysicsVolume a, PhysicsVolume b)
    {
        _pairs.Remove(Key(a.Id, b.Id));
        a.Partners.Remove(b);
        b.Partners.Remove(a);
        QueueLeave(a, b);
        QueueLeave(b, a);
    }

    /// <summary>Ends every pair of a volume that leaves the world.</summary>
    public void EndAll(PhysicsVolume volume)
    {
        for (var i = volume.Partners.Count - 1; i >= 0; i--)
        {
            End(volume, volume.Partners[i]);
        }
    }

    public void Deliver()
    {
        if (_delivering)
        {
            return;
        }
        _delivering = true;
        try
        {
            // Index loop: handlers that disable volumes append their leave events here.
            for (var i = 0; i < _queue.Count; i++)
            {
                Deliver(_queue[i]);
            }
        }
        finally
        {
            _queue.Clear();
            _delivering = false;
        }
    }

    private static long Key(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    private static bool IsGoing(PhysicsVolume volume) => volume.Destroyed || volume.GameObject.Destroyed;

    private void QueueLeave(PhysicsVolume self, PhysicsVolume other)
    {
        if (!IsGoing(self))
        {
            _queue.Add(new TriggerEvent(self, other, Enter: false));
        }
    }

    private void Deliver(in TriggerEvent e)
    {
        if (IsGoing(e.Self))
        {
            return;
        }
        var target = e.Self.GameObject;
        Notify(target, e);
        var body = e.Self.FindBody();
        if (body is not null && !ReferenceEquals(body.GameObject, target))
        {
            Notify(body.GameObject, e);
        }
    }

    private void Notify(GameObject target, in TriggerEvent e)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { IsEffectivelyEnabled: true } behaviour)
            {
                continue;
            }
            if (e.Enter)
            {
                _world.Guard((behaviour, e.Other), static x => x.behaviour.OnTriggerEnter(x.Other));
            }
            else
            {
                _world.Guard((behaviour, e.Other), static x => x.behaviour.OnTriggerExit(x.Other));
            }
        }
    }

    private readonly record struct TriggerEvent(PhysicsVolume Self, PhysicsVolume Other, bool Enter);
}
