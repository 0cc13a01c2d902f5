/*
 * Paints the glow pixel by pixel on the first call to Glow and returns that same sprite from then
 * on.
 */
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.UI.MoneyRewards;

/// <summary>The popup's glow: soft sun rays fading outward, drawn once.</summary>
internal static class MoneyRewardSprites
{
    public const int GlowSize = 256;
    public const int GlowRays = 12;

    private static readonly Lazy<Sprite> GlowSprite = new(PaintGlow);

    public static Sprite Glow() => GlowSprite.Value;

    private static Sprite PaintGlow()
    {
        var radius = GlowSize * 0.5f;
        var light = Color.FromHex(0xFFE27A);
        var pixels = ShapeRaster.Render(GlowSize, GlowSize, p =>
        {
            var r = p.Length() / radius;
            if (r >= 1f)
            {
                return Color.Clear;
            }
            // A whole number of rays makes the pattern meet itself at the angle's 180 degree seam;
            // 12 gives a peak each 30 degrees.
            var ray = MathF.Cos(MathF.Atan2(p.Y, p.X) * GlowRays);
            var rayCover = Math.Clamp((ray - 0.2f) * 3f, 0f, 1f);
            var halo = Math.Clamp(1f - r * 1.6f, 0f, 1f);
            // The stronger of ray and halo wins, then fades to the rim: at r = 0.5 a ray has 0.75
            // * 0.5 = 0.375, a gap 0.2 * 0.5 = 0.1.
            var alpha = MathF.Max(rayCover * 0.75f, halo) * (1f - r);
            return light.WithAlpha(alpha);
        });
        return Sprite.FromPixels("money_reward_glow", GlowSize, GlowSize, pixels);
    }
}
