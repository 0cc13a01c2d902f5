namespace Yardworks.Engine.Tweens;

/// <summary>
/// Handle to a sequence: tweens and callbacks on one timeline, built before it starts playing (it
/// starts in the frame after it is made). Tweens added to it are driven by it from then on; the
/// sequence runs linearly in time, each tween keeps its own ease. <c>default</c> is "no sequence".
/// </summary>
public readonly struct Sequence : ITweenHandle
{
    private readonly SequenceNode? _node;
    private readonly int _version;

    internal Sequence(SequenceNode node)
    {
        _node = node;
        _version = node.Version;
    }

    TweenNode? ITweenHandle.Live => Live;

    private SequenceNode? Live => _node is not null && _node.IsLive(_version) ? _node : null;

    /// <summary>Starts <paramref name="tween"/> when everything added so far has ended.</summary>
    public Sequence Append(Tween tween)
    {
        Live?.Append(tween.Live);
        return this;
    }

    public Sequence Append(Sequence sequence)
    {
        Live?.Append(sequence.Live);
        return this;
    }

    /// <summary>Starts <paramref name="tween"/> together with the item added last.</summary>
    public Sequence Join(Tween tween)
    {
        Live?.Join(tween.Live);
        return this;
    }

    public Sequence Join(Sequence sequence)
    {
        Live?.Join(sequence.Live);
        return this;
    }

    /// <summary>Waits <paramref name="seconds"/> before whatever is appended next.</summary>
    public Sequence AppendInterval(float seconds)
    {
        Live?.AppendInterval(seconds);
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when the timeline reaches the current end.</summary>
    public Sequence AppendCallback(Action callback)
    {
        Live?.AppendCallback(callback);
        return this;
    }
}
