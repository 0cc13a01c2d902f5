using System.Numerics;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;

namespace Yardworks.Progression.DayCycle;

/// <summary>Tweens of interface rectangles, tied to the rectangle's object; no closure is made.</summary>
internal static class RectTweens
{
    public static Tween AnchorMoveTo(this RectTransform rect, Vector2 position, float duration) =>
        rect.World.Tweens.To(rect.GameObject, rect, static r => r.AnchoredPosition, static (r, v) => r.AnchoredPosition = v, position, duration);

    public static Tween AnchorMaxTo(this RectTransform rect, Vector2 anchorMax, float duration) =>
        rect.World.Tweens.To(rect.GameObject, rect, static r => r.AnchorMax, static (r, v) => r.AnchorMax = v, anchorMax, duration);
}
