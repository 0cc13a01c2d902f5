using System.Collections.Concurrent;
using System.Numerics;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.UI.Widgets;

/// <summary>
/// Sliced backgrounds of the game's look, white so an image colour tints them. A plate is a rounded
/// face over a darker lip at its bottom edge, which reads as a chunky, pressable thing.
/// </summary>
public static class PanelSprites
{
    private static readonly ConcurrentDictionary<string, Sprite> Cache = new(StringComparer.Ordinal);
    private static readonly Color LipShade = new(0.72f, 0.72f, 0.76f);
    private static readonly Color EdgeShine = new(1f, 1f, 1f);

    /// <summary>A rounded face with a lip of <paramref name="lip"/> pixels under it.</summary>
    public static Sprite Plate(int radius = 32, int lip = 10) => Cache.GetOrAdd($"plate:{radius}:{lip}", id =>
    {
        var width = radius * 2 + 4;
        var height = radius * 2 + lip + 4;
        var half = new Vector2(width * 0.5f - 1f, height * 0.5f - 1f);
        var faceHalf = new Vector2(half.X, half.Y - lip * 0.5f);
        var faceCentre = new Vector2(0f, lip * 0.5f);
        // The lip stays in the bottom border, so it keeps its height at any size.
        return Sprite.Drawn(id, width, height, p =>
        {
            var c = ShapeRaster.Over(Color.Clear, LipShade, ShapeRaster.Coverage(ShapeRaster.RoundedBox(p, half, radius)));
            return ShapeRaster.Over(c, EdgeShine, ShapeRaster.Coverage(ShapeRaster.RoundedBox(p - faceCentre, faceHalf, radius)));
        }, new Vector4(radius + 1f, radius + lip + 1f, radius + 1f, radius + 1f));
    });

    /// <summary>A soft-edged rounded shadow, to put under plates and panels.</summary>
    public static Sprite SoftShadow(int radius = 40) => Cache.GetOrAdd($"shadow:{radius}", id =>
    {
        var size = radius * 4;
        var half = new Vector2(size * 0.5f - radius);
        return Sprite.Drawn(id, size, size, p =>
        {
            var d = ShapeRaster.RoundedBox(p, half, radius * 0.5f);
            var t = Math.Clamp(1f - d / radius, 0f, 1f);
            return Color.White.WithAlpha(t * t);
        }, new Vector4(radius * 2f));
    });

    /// <summary>Top to bottom from <paramref name="top"/> to <paramref name="bottom"/>, for full-screen backdrops.</summary>
    public static Sprite VerticalGradient(Color top, Color bottom) => Cache.GetOrAdd($"gradient:{top}:{bottom}", id =>
    {
        const int height = 64;
        return Sprite.Drawn(id, 4, height, p => Color.Lerp(bottom, top, Math.Clamp(p.Y / height + 0.5f, 0f, 1f)));
    });
}
