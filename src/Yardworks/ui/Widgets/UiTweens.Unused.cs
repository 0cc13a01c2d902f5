using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;

namespace Yardworks.UI.Widgets;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class UiTweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        group.World.Tweens.To(group.GameObject, group, static g => g.Alpha, static (g, v) => g.Alpha = v, alpha, duration);
}
