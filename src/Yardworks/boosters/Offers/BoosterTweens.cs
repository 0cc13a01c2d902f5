using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;

namespace Yardworks.Boosters.Offers;

/// <summary>Tweens the offers need beyond the shared ones; tied to the tweened object, no closure made.</summary>
internal static class BoosterTweens
{
    public static Tween FillTo(this Image image, float fill, float duration) =>
        image.World.Tweens.To(image.GameObject, image, static i => i.FillAmount, static (i, v) => i.FillAmount = v, fill, duration);
}
