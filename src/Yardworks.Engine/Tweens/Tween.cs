namespace Yardworks.Engine.Tweens;

/// <summary>
/// Handle to one tween. A copy of the handle stays safe after the tween ends: the pooled tween is
/// reused under a new version, and a stale handle does nothing. <c>default</c> is "no tween".
/// </summary>
public readonly struct Tween : ITweenHandle
{
    private readonly PropertyTween? _node;
    private readonly int _version;

    internal Tween(PropertyTween node)
    {
        _node = node;
        _version = node.Version;
    }

    TweenNode? ITweenHandle.Live => Live;

    internal PropertyTween? Live => _node is not null && _node.IsLive(_version) ? _node : null;

    /// <summary>Replaces the runner's default ease for this tween.</summary>
    public Tween SetEase(Ease ease)
    {
        Live?.Ease = ease;
        return this;
    }
}
