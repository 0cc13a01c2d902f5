namespace Yardworks.Engine.Tweens;

/// <summary>A handle to a running tween or sequence; it goes stale once that run is over.</summary>
public interface ITweenHandle
{
    /// <summary>The node while the handle's run is still on; null once it completed or was killed.</summary>
    internal TweenNode? Live { get; }
}
