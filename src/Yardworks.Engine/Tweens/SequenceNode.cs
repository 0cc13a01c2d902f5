/*
 * Builds a timeline by giving each child or callback a start offset, then plays it by passing
 * elapsed time down to the children. Placement grows Duration and is refused once the first
 * advance sets Begun. From then on the inherited Advance calls Apply with the time within the
 * current loop, and Restart between loops. Adopted children share this node's fate: the runner
 * skips them, so they are advanced, killed and recycled only from here.
 */
namespace Yardworks.Engine.Tweens;

/// <summary>
/// Tweens and callbacks laid out on one timeline. A child starts (and takes its start values) when
/// the timeline reaches it; on each new loop the children are put back to their starts, last first.
/// </summary>
internal sealed class SequenceNode : TweenNode
{
    private readonly List<Item> _items = new();
    /// <summary>
    /// Start of the item added last, which Join reuses; an interval leaves it alone, so a Join
    /// after one still lines up with that item.
    /// </summary>
    private float _lastStart;

    internal void Append(TweenNode? child) => Place(child, Duration);

    internal void Join(TweenNode? child) => Place(child, _lastStart);

    internal void AppendInterval(float seconds)
    {
        if (CanEdit())
        {
            Duration += Math.Max(0f, seconds);
        }
    }

    internal void AppendCallback(Action callback)
    {
        if (CanEdit())
        {
            _lastStart = Duration;
            _items.Add(new Item(null, callback, Duration));
        }
    }

    internal override void MarkDead()
    {
        base.MarkDead();
        foreach (var item in _items)
        {
            item.Node?.MarkDead();
        }
    }

    internal override void Release()
    {
        base.Release();
        foreach (var item in _items)
        {
            if (item.Node is not null)
            {
                // The runner's compaction recycles only nodes without a parent, so children return
                // to their pools here.
                Runner.Recycle(item.Node);
            }
        }
        _items.Clear();
        _lastStart = 0f;
    }

    protected override void Begin()
    {
    }

    protected override void Apply(float loopTime)
    {
        // A callback may kill this sequence, so the state is checked before each item.
        for (var i = 0; i < _items.Count && State == NodeState.Active; i++)
        {
            var item = _items[i];
            if (item.Done || loopTime + Epsilon < item.Start)
            {
                continue;
            }
            if (item.Node is null)
            {
                // Marked before the call, so a callback that completes this sequence does not run
                // itself again.
                _items[i] = item with { Done = true };
                Runner.Invoke(item.Callback);
                continue;
            }
            var child = item.Node;
            if (!child.Owner.IsAlive)
            {
                _items[i] = item with { Done = true };
                continue;
            }
            // Advances by what the child still lacks: start 1, loop time 1.25 and elapsed 0.1 give
            // 0.15. The clamp covers a start reached slightly early through Epsilon.
            child.Advance(Math.Max(0f, loopTime - item.Start - child.Elapsed));
            if (child.Finished)
            {
                _items[i] = item with { Done = true };
                Runner.Invoke(child.Completed);
            }
        }
    }

    protected override void Restart()
    {
        // With scale 1 to 1.2 and back, the second tween restores 1.2, then the first restores 1;
        // forward order would leave 1.2.
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            _items[i] = item with { Done = false };
            if (item.Node is not null && item.Node.Owner.IsAlive)
            {
                item.Node.ResetProgress();
            }
        }
    }

    private void Place(TweenNode? child, float start)
    {
        if (!CanEdit() || !CanAdopt(child))
        {
            return;
        }
        if (child.Loops < 0)
        {
            Runner.Log.Warning("A tween that loops forever plays once inside a sequence");
            child.Loops = 1;
        }
        child.Parent = this;
        // Having a parent takes the child off the top level, so the runner's list must drop it.
        Runner.CompactDue();
        _items.Add(new Item(child, null, start));
        _lastStart = start;
        // A shorter joined child must not shrink the timeline: spans 0.5 and 0.3 from 0 keep 0.5.
        Duration = Math.Max(Duration, start + child.Span);
    }

    private bool CanEdit()
    {
        if (!Begun)
        {
            return true;
        }
        Runner.Log.Warning("A sequence cannot change once it has started playing");
        return false;
    }

    private bool CanAdopt([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] TweenNode? child)
    {
        string? problem = null;
        if (child is null)
        {
            problem = "it has already finished or been killed";
        }
        else if (child.Parent is not null)
        {
            problem = "it already belongs to a sequence";
        }
        else if (child.Begun || child.Elapsed > 0f)
        {
            // Elapsed also catches a tween still waiting out its delay, before Begun is set.
            problem = "it has already started playing";
        }
        else if (child.Runner != Runner || Contains(child))
        {
            problem = "it belongs to another world or contains this sequence";
        }
        if (problem is null)
        {
            return true;
        }
        Runner.Log.Warning("Tween not added to the sequence: " + problem);
        return false;
    }

    private bool Contains(TweenNode node)
    {
        // Starts at this node, so adding a sequence to itself or to its own descendant is refused.
        for (TweenNode? n = this; n is not null; n = n.Parent)
        {
            if (ReferenceEquals(n, node))
            {
                return true;
            }
        }
        return false;
    }

    private readonly record struct Item(TweenNode? Node, Action? Callback, float Start, bool Done = false);
}
