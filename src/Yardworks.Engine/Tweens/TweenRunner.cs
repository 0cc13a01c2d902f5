namespace Yardworks.Engine.Tweens;

/// <summary>
/// Advances every running tween once per frame, after the delayed calls and before LateUpdate. A
/// tween starts counting in the frame after it is made, takes its start values when its first run
/// begins, and is killed without calling back once its owner object is destroyed. Tweens and
/// sequences are pooled, so steady play allocates nothing.
/// </summary>
public sealed partial class TweenRunner
{
    private readonly World _world;
    private readonly List<TweenNode> _active = new();
    private readonly Dictionary<Type, Stack<TweenNode>> _pools = new();

    // Set when a tween is made, dies or joins a sequence: only then has the list anything to drop.
    private bool _compactDue;

    internal TweenRunner(World world) => _world = world;

    /// <summary>Ease of every tween that does not name its own.</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Tweens and sequences running at the top level (not counting those inside sequences).</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var node in _active)
            {
                if (node.State == NodeState.Active && node.Parent is null)
                {
                    count++;
                }
            }
            return count;
        }
    }

    internal ILog Log => _world.Log;

    internal void CompactDue() => _compactDue = true;

    internal void Tick(float deltaTime, float unscaledDeltaTime)
    {
        var frame = _world.Time.FrameCount;
        // Tweens started by callbacks during this walk wait for the next frame.
        var count = _active.Count;
        for (var i = 0; i < count; i++)
        {
            var node = _active[i];
            if (node.State != NodeState.Active || node.Parent is not null)
            {
                continue;
            }
            if (!node.Owner.IsAlive)
            {
                node.MarkDead();
                continue;
            }
            if (node.Paused || node.CreatedFrame == frame)
            {
                continue;
            }
            Advance(node, node.Unscaled ? unscaledDeltaTime : deltaTime);
            if (node.Finished && node.State == NodeState.Active)
            {
                Finish(node);
            }
        }
        Compact();
    }

    /// <summary>Kills the tweens of owners destroyed since the last frame, before a pooled owner can come back to life.</summary>
    internal void KillOrphans()
    {
        foreach (var node in _active)
        {
            if (node.State == NodeState.Active && node.Parent is null && !node.Owner.IsAlive)
            {
                node.MarkDead();
            }
        }
    }

    internal void Kill(TweenNode node, bool complete)
    {
        if (!complete || !node.Owner.IsAlive)
        {
            node.MarkDead();
            return;
        }
        node.CompleteNow();
        if (node.State == NodeState.Active)
        {
            Finish(node);
        }
    }

    internal void Invoke(Action? callback)
    {
        if (callback is not null)
        {
            _world.Guard(callback, static c => c());
        }
    }

    internal void Recycle(TweenNode node)
    {
        node.Release();
        if (!_pools.TryGetValue(node.GetType(), out var pool))
        {
            pool = new Stack<TweenNode>();
            _pools.Add(node.GetType(), pool);
        }
        pool.Push(node);
    }

    private TNode Start<TNode>(GameObject owner, float duration) where TNode : TweenNode, new()
    {
        ArgumentNullException.ThrowIfNull(owner);
        var node = _pools.TryGetValue(typeof(TNode), out var pool) && pool.TryPop(out var pooled) ? (TNode)pooled : new TNode();
        node.Init(this, owner, duration, _world.Time.FrameCount);
        _active.Add(node);
        _compactDue = true;
        return node;
    }

    // A tween whose accessor throws is dropped, so one bad target costs one log line, not one per frame.
    private void Advance(TweenNode node, float dt)
    {
        try
        {
            node.Advance(dt);
        }
        catch (Exception ex) when (!_world.RethrowErrors)
        {
            node.MarkDead();
            Log.Error("Tween on '" + node.Owner.Name + "' failed and was killed: " + ex);
        }
    }

    // Killed first so the callback sees the tween as over and may start a new one in its place.
    private void Finish(TweenNode node)
    {
        var callback = node.Completed;
        node.MarkDead();
        Invoke(callback);
    }

    private void Compact()
    {
        if (!_compactDue)
        {
            return;
        }
        _compactDue = false;
        var write = 0;
        for (var read = 0; read < _active.Count; read++)
        {
            var node = _active[read];
            if (node.Parent is null && node.State == NodeState.Active)
            {
                _active[write++] = node;
            }
            else if (node.Parent is null && node.State == NodeState.Dead)
            {
                Recycle(node);
            }
        }
        _active.RemoveRange(write, _active.Count - write);
    }
}
