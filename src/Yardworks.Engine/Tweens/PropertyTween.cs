namespace Yardworks.Engine.Tweens;

/// <summary>A single eased tween of one value from its start to an end.</summary>
internal abstract class PropertyTween : TweenNode
{
    internal Ease Ease;

    protected sealed override void Apply(float loopTime)
    {
        var t = Duration > 0f ? Math.Clamp(loopTime / Duration, 0f, 1f) : 1f;
        if (Owner.IsAlive)
        {
            Write(Easing.Evaluate(Ease, t));
        }
    }

    protected sealed override void Restart()
    {
        if (Owner.IsAlive)
        {
            Write(0f);
        }
    }

    /// <summary>Writes the value at eased progress <paramref name="progress"/> (0 = start, 1 = end; may overshoot).</summary>
    protected abstract void Write(float progress);
}
