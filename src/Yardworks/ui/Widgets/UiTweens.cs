using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;

namespace Yardworks.UI.Widgets;

/// <summary>Tweens of interface values, tied to the tweened object's lifetime; no closure is made.</summary>
public static partial class UiTweens
{
    public static Tween AnchorMoveTo(this RectTransform rect, Vector2 position, float duration) =>
        rect.World.Tweens.To(rect.GameObject, rect, static r => r.AnchoredPosition, static (r, v) => r.AnchoredPosition = v, position, duration);

    public static Tween FillTo(this Image image, float fill, float duration) =>
        image.World.Tweens.To(image.GameObject, image, static i => i.FillAmount, static (i, v) => i.FillAmount = v, fill, duration);

    /// <summary>
    /// Scales <paramref name="target"/> to <paramref name="scale"/> in place of the scaling kept in
    /// <paramref name="running"/>, so a press and its release never fight; nothing without a target.
    /// </summary>
    public static Tween Rescale(ref Tween running, Transform? target, float scale, float duration)
    {
        if (target is null)
        {
            return running;
        }
        running.Kill();
        running = target.ScaleTo(scale, duration);
        return running;
    }

    /// <summary>Grows <paramref name="target"/> to <paramref name="scale"/> and back at an even pace.</summary>
    public static Sequence Bump(this Transform target, float scale, float halfDuration) =>
        target.Pulse(target.GameObject, scale, halfDuration, halfDuration, Ease.Linear);

    /// <summary>
    /// Grows <paramref name="target"/> to <paramref name="scale"/> and back to full size, in a sequence that
    /// lives as long as <paramref name="owner"/>; eased as the world eases unless <paramref name="ease"/> is given.
    /// </summary>
    public static Sequence Pulse(this Transform target, GameObject owner, float scale, float outSeconds, float backSeconds, Ease? ease = null) =>
        owner.World.Tweens.Sequence(owner)
            .Append(Eased(target.ScaleTo(scale, outSeconds), ease))
            .Append(Eased(target.ScaleTo(1f, backSeconds), ease));

    private static Tween Eased(Tween tween, Ease? ease) => ease is { } chosen ? tween.SetEase(chosen) : tween;
}
