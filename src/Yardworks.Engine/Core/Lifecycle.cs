/*
 * Decides when components get their Awake, Start, Update, LateUpdate and destroy calls. A new
 * component wakes at once, or is queued while a batch is open or its object is inactive; the
 * outermost EndBatch and ObjectActivated pick up what waited. A woken behaviour that overrides a
 * per-frame hook goes to the pending list, and RunStarts moves it into the update lists, whose
 * positions it keeps in its own slot fields. Destruction runs its hooks at once, then takes the
 * tree apart or, for an unbroken pooled copy, parks it. Compact must not run during a walk,
 * because it shifts the positions the walk counts by.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;

namespace Yardworks.Engine;

/// <summary>
/// Created hooks, pending first frames and the opt-in per-frame lists. Lists are walked by index
/// with the count read at the start of each walk; removals leave holes compacted at frame end,
/// so the walks allocate nothing.
/// </summary>
internal sealed class Lifecycle
{
    /// <summary>
    /// Reflection runs when a type is first seen and its answer cannot change afterwards, so worlds
    /// can share the results.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Overrides> OverrideCache = new();

    private readonly World _world;
    private readonly List<Component> _awaitingAwake = new();
    private List<Behaviour> _pendingStart = new();
    private List<Behaviour> _deferredStart = new();
    private readonly List<Behaviour?> _updates = new();
    private readonly List<Behaviour?> _lateUpdates = new();
    private bool _holes;
    /// <summary>
    /// Batches nest: a template built inside a scene builder raises this to 2, and components wake
    /// when the count is back at 0.
    /// </summary>
    private int _batchDepth;

    internal Lifecycle(World world) => _world = world;

    /// <summary>
    /// Counts list entries, so disabled behaviours and holes not yet compacted are included.
    /// </summary>
    internal int UpdateCount => _updates.Count;

    internal void BeginBatch() => _batchDepth++;

    internal void EndBatch()
    {
        if (--_batchDepth > 0)
        {
            return;
        }
        // A hook run from here may open and close a batch of its own, which walks and clears this
        // same list. The Awoken test then prevents a second Awake, and reading the live count ends
        // this loop.
        for (var i = 0; i < _awaitingAwake.Count; i++)
        {
            var c = _awaitingAwake[i];
            if (!c.Awoken && !c.DestroyRequested && c.GameObject.ActiveInHierarchy && c.GameObject.IsAlive)
            {
                Awake(c);
            }
        }
        // Components skipped because their object is inactive are dropped as well; AwakeSubtree
        // finds them through the object tree on activation.
        _awaitingAwake.Clear();
    }

    internal void ComponentAdded(Component component)
    {
        if (_batchDepth > 0 || !component.GameObject.ActiveInHierarchy)
        {
            _awaitingAwake.Add(component);
            return;
        }
        Awake(component);
    }

    internal void ObjectActivated(GameObject gameObject) => AwakeSubtree(gameObject, defer: _batchDepth > 0);

    /// <summary>
    /// Queues a behaviour that overrides only Update or LateUpdate too, because RunStarts is where
    /// update slots are handed out.
    /// </summary>
    internal void AfterAwake(Behaviour behaviour)
    {
        var o = OverridesOf(behaviour.GetType());
        // A pooled copy taken again before its first frame is still waiting.
        if ((o.Start || o.Update || o.LateUpdate) && !behaviour.PendingStart)
        {
            behaviour.PendingStart = true;
            _pendingStart.Add(behaviour);
        }
    }

    /// <summary>
    /// Blanks the entries instead of removing them, so a walk in progress keeps its index and the
    /// other behaviours' slots stay right. A slot of -1 means not listed, which makes a second call
    /// harmless.
    /// </summary>
    internal void Forget(Behaviour behaviour)
    {
        if (behaviour.UpdateSlot >= 0)
        {
            _updates[behaviour.UpdateSlot] = null;
            behaviour.UpdateSlot = -1;
            _holes = true;
        }
        if (behaviour.LateUpdateSlot >= 0)
        {
            _lateUpdates[behaviour.LateUpdateSlot] = null;
            behaviour.LateUpdateSlot = -1;
            _holes = true;
        }
    }

    internal void RunStarts()
    {
        // Starts may create objects whose own Start must still come before their first Update.
        for (var i = 0; i < _pendingStart.Count; i++)
        {
            var b = _pendingStart[i];
            // Clearing the flag lets a pooled copy that was destroyed before its first frame queue
            // again when it is reused.
            if (b.Destroyed)
            {
                b.PendingStart = false;
                continue;
            }
            // PendingStart stays true while a disabled behaviour is deferred, so AfterAwake cannot
            // queue it twice.
            if (!b.IsEffectivelyEnabled)
            {
                _deferredStart.Add(b);
                continue;
            }
            b.PendingStart = false;
            b.Started = true;
            _world.Guard(b, static x => x.CallStart());
            // Start may have destroyed its own behaviour; giving it a slot now would list it after
            // its destruction.
            if (b.Destroyed)
            {
                continue;
            }
            var o = OverridesOf(b.GetType());
            if (o.Update)
            {
                b.UpdateSlot = _updates.Count;
                _updates.Add(b);
            }
            if (o.LateUpdate)
            {
                b.LateUpdateSlot = _lateUpdates.Count;
                _lateUpdates.Add(b);
            }
        }
        // The emptied list becomes the next deferred list, and the behaviours deferred in this run
        // are tried again in the next one.
        _pendingStart.Clear();
        (_pendingStart, _deferredStart) = (_deferredStart, _pendingStart);
    }

    internal void RunUpdates() => Walk(_updates, static b => b.CallUpdate());

    internal void RunLateUpdates() => Walk(_lateUpdates, static b => b.CallLateUpdate());

    internal void Compact()
    {
        if (!_holes)
        {
            return;
        }
        CompactList(_updates, late: false);
        CompactList(_lateUpdates, late: true);
        _holes = false;
    }

    internal void Destroy(GameObject gameObject)
    {
        if (gameObject.Destroyed)
        {
            return;
        }
        // IsWhole has to be read before Retire, which sets the Destroyed flags it looks at. A
        // child of a copy is not its root, so it is destroyed outright, and the copy is no longer
        // whole.
        if (gameObject.Copy is { } copy && ReferenceEquals(copy.Root, gameObject) && copy.IsWhole)
        {
            Retire(gameObject, copy);
            // Runs while the copy's objects still count as destroyed; Restore clears those flags
            // on reuse.
            _world.Tweens.KillOrphans();
            gameObject.Park();
            _world.Pools.Park(copy);
            return;
        }
        // Set before any hook runs, so a hook that destroys this object again returns at the top.
        gameObject.Destroyed = true;
        gameObject.DestroyRequested = true;
        var t = gameObject.Transform;
        // Backwards, because a destroyed child takes itself out of this list. Children go before
        // the object's own components.
        for (var i = t.ChildCount - 1; i >= 0; i--)
        {
            Destroy(t.GetChild(i).GameObject);
        }
        var components = gameObject.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            DestroyComponentCore(components[i]);
        }
        if (t.Parent is not null)
        {
            t.Parent.RemoveChildForDestroy(t);
            t.DetachForDestroy();
        }
        gameObject.Scene.RemoveRoot(gameObject);
    }

    internal void Destroy(Component component)
    {
        if (component.Destroyed)
        {
            return;
        }
        DestroyComponentCore(component);
        // Removed after the hooks have run, so the component is still listed on its object during
        // them.
        component.GameObject.RemoveComponent(component);
    }

    // As Destroy, but the copy's own objects and components stay together for reuse; what was added to it goes.
    private void Retire(GameObject gameObject, PooledCopy copy)
    {
        gameObject.Destroyed = true;
        gameObject.DestroyRequested = true;
        var t = gameObject.Transform;
        for (var i = t.ChildCount - 1; i >= 0; i--)
        {
            var child = t.GetChild(i).GameObject;
            // A child from elsewhere was attached after the build. If it is the root of another
            // whole copy, Destroy parks it in its own pool.
            if (ReferenceEquals(child.Copy, copy))
            {
                Retire(child, copy);
            }
            else
            {
                Destroy(child);
            }
        }
        var components = gameObject.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            var component = components[i];
            if (!ReferenceEquals(component.Copy, copy))
            {
                Destroy(component);
                continue;
            }
            DestroyComponentCore(component);
            if (component is Behaviour b)
            {
                // The same instance comes back on reuse, so a call left over from this life could
                // otherwise reach the next one.
                _world.DelayedCalls.CancelAll(b);
            }
        }
    }

    private void DestroyComponentCore(Component component)
    {
        if (component.Destroyed)
        {
            return;
        }
        component.Destroyed = true;
        component.DestroyRequested = true;
        // The flags are set first, so this refresh already sees a destroyed component; it comes
        // before OnDestroy.
        _world.Guard(component, static c => c.RefreshEnabledState());
        // A component that never woke gets no destroy hook, which keeps Awake and OnDestroy
        // paired.
        if (component.Awoken)
        {
            if (component is Behaviour b)
            {
                _world.Guard(b, static x => x.CallOnDestroy());
            }
            component.OnDestroyInternal();
        }
    }

    // Inside a batch the components wait for its end: they may have been queued by an earlier batch that skipped them while inactive.
    private void AwakeSubtree(GameObject gameObject, bool defer)
    {
        // An inactive child ends the descent here; its subtree is woken when that child is
        // activated itself.
        if (!gameObject.ActiveInHierarchy || !gameObject.IsAlive)
        {
            return;
        }
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].Awoken || components[i].DestroyRequested)
            {
                continue;
            }
            if (defer)
            {
                _awaitingAwake.Add(components[i]);
            }
            else
            {
                Awake(components[i]);
            }
        }
        var t = gameObject.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            AwakeSubtree(t.GetChild(i).GameObject, defer);
        }
    }

    private void Awake(Component component)
    {
        // Set before the hook, so activating the object or closing a batch inside Awake does not
        // wake the component again.
        component.Awoken = true;
        if (component is Behaviour b)
        {
            _world.Guard(b, static x => x.CallAwake());
        }
        // Awake may destroy its own component, which must then not be set up or enabled.
        if (component.Destroyed)
        {
            return;
        }
        component.OnAwakeInternal();
        _world.Guard(component, static c => c.RefreshEnabledState());
    }

    private void Walk(List<Behaviour?> list, Action<Behaviour> call)
    {
        var probe = _world.Probe;
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var b = list[i];
            if (b is null || !b.IsEffectivelyEnabled)
            {
                continue;
            }
            if (probe is null)
            {
                _world.Guard(b, call);
                continue;
            }
            var start = Stopwatch.GetTimestamp();
            _world.Guard(b, call);
            probe.BehaviourDone(b, Stopwatch.GetTimestamp() - start);
        }
    }

    /// <summary>
    /// Slides the live entries down in order and rewrites their slots, which Forget uses as
    /// indexes. For example, [A, null, C] becomes [A, C], and C's slot goes from 2 to 1.
    /// </summary>
    private void CompactList(List<Behaviour?> list, bool late)
    {
        var write = 0;
        for (var read = 0; read < list.Count; read++)
        {
            var b = list[read];
            if (b is null)
            {
                continue;
            }
            if (late)
            {
                b.LateUpdateSlot = write;
            }
            else
            {
                b.UpdateSlot = write;
            }
            list[write++] = b;
        }
        list.RemoveRange(write, list.Count - write);
    }

    private static Overrides OverridesOf(Type type) => OverrideCache.GetOrAdd(type, static t => new Overrides(
        Overrides.IsOverridden(t, "Start"),
        Overrides.IsOverridden(t, "Update"),
        Overrides.IsOverridden(t, "LateUpdate")));

    private readonly record struct Overrides(bool Start, bool Update, bool LateUpdate)
    {
        /// <summary>
        /// True for a real override of Behaviour's method, including one inherited from a class in
        /// between. A method that merely hides it with "new" has a base definition outside
        /// Behaviour and gives false.
        /// </summary>
        internal static bool IsOverridden(Type type, string name)
        {
            var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
            return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Behaviour) && method.DeclaringType != typeof(Behaviour);
        }
    }
}
