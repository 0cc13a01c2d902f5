namespace Yardworks.Engine.Tweens;

/// <summary>The pulse that draws the eye to a piece: its scale swells and settles back to 1.</summary>
public static class ScalePulses
{
    /// <summary>Scales <paramref name="target"/> to <paramref name="scale"/> and back to 1, in a sequence that lives as long as <paramref name="owner"/>.</summary>
    public static Sequence Pulse(this Transform target, GameObject owner, float scale, float outSeconds, float backSeconds) =>
        owner.World.Tweens.Sequence(owner)
            .Append(target.ScaleTo(scale, outSeconds))
            .Append(target.ScaleTo(1f, backSeconds));
}
