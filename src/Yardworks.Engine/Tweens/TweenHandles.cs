namespace Yardworks.Engine.Tweens;

/// <summary>One tween at a time in a handle: the new one stops the one before it, so quick presses never fight.</summary>
public static class TweenHandles
{
    /// <summary>Stops <paramref name="running"/> and scales <paramref name="target"/> in its place; nothing when there is no target.</summary>
    public static void ScaleTo(ref Tween running, Transform? target, float uniform, float duration)
    {
        if (target is null)
        {
            return;
        }
        running.Kill();
        running = target.ScaleTo(uniform, duration);
    }
}
