using System.Numerics;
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
}
