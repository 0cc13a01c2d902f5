using System.Numerics;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;

namespace Yardworks.UI.Widgets;

/// <summary>Tweens of interface values, tied to the tweened object's lifetime; no closure is made.</summary>
public static partial class UiTweens
{
    public static Tween AnchorMoveTo(this RectTransform rect, Vector2 position, float duration) =>
        rect.World.Tweens.To(rect.GameObject, rect, static r => r.AnchoredPosition, static (r, v) => r.AnchoredPosition = v, position, duration);
}
