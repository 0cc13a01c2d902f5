using System.Numerics;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;

namespace Yardworks.UI.Widgets;

/// <summary>Tweens of interface values, tied to the tweened object's lifetime; no closure is made.</summary>
public static class UiTweens
{
    public static Tween AnchorMoveTo(this RectTransform rect, Vector2 position, float duration) =>
        rect.World.Tweens.To(rect.GameObject, rect, static r => r.AnchoredPosition, static (r, v) => r.AnchoredPosition = v, position, duration);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        group.World.Tweens.To(group.GameObject, group, static g => g.Alpha, static (g, v) => g.Alpha = v, alpha, duration);
}
