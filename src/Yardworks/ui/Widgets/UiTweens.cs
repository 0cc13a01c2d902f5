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
        target.GameObject.World.Tweens.Sequence(target.GameObject)
            .Append(target.ScaleTo(scale, halfDuration).SetEase(Ease.Linear))
            .Append(target.ScaleTo(1f, halfDuration).SetEase(Ease.Linear));
}
