using System.Numerics;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;

namespace Yardworks.Progression.DayCycle;

/// <summary>Tweens of a rectangle's anchors, tied to its object; no closure is made.</summary>
internal static class RectTweens
{
    public static Tween AnchorMaxTo(this RectTransform rect, Vector2 anchorMax, float duration) =>
        rect.World.Tweens.To(rect.GameObject, rect, static r => r.AnchorMax, static (r, v) => r.AnchorMax = v, anchorMax, duration);
}
