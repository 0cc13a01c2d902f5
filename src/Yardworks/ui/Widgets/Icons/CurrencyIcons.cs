/*
 * Draws the currency icons in code: each sprite method gives IconShapes.Render a function that
 * returns the colour at point p, painting shapes over one another from back to front. Points are
 * measured from the icon's centre with y upwards, and shapes are fractions of r, so proportions
 * hold at any size.
 */
using System.Numerics;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.UI.Widgets.Icons;

/// <summary>Money, gold bolts and blue bolts, in their own colours so they read on any plate.</summary>
internal static class CurrencyIcons
{
    public static Sprite Money(string id, int size) => IconShapes.Render(id, size, p =>
    {
        // At size 100, r is 46; the face at 0.8 r is 36.8, so the rim shows 9.2 wide.
        var r = size * 0.46f;
        var rim = Color.FromHex(0xC98A12);
        var c = Color.Clear.Paint(rim, ShapeRaster.Circle(p, r));
        c = c.Paint(Color.FromHex(0xFFC93C), ShapeRaster.Circle(p, r * 0.8f));
        c = c.Paint(Color.FromHex(0xFFE58A), ShapeRaster.Circle(p - new Vector2(-r * 0.28f, r * 0.28f), r * 0.25f));
        return c.Paint(rim, DollarSign(p, r * 0.5f));
    });

    public static Sprite Bolt(string id, int size, Color face, Color rim) => IconShapes.Render(id, size, p =>
    {
        var r = size * 0.46f;
        var c = Color.Clear.Paint(rim, ShapeRaster.Hexagon(p, r * 0.88f));
        c = c.Paint(face, ShapeRaster.Hexagon(p + new Vector2(r * 0.05f, -r * 0.05f), r * 0.72f));
        // Adding to the distance pulls the edge inwards, so the light patch comes out smaller than
        // 0.42 r.
        c = c.Paint(Color.Lerp(face, Color.White, 0.45f), ShapeRaster.Hexagon(p - new Vector2(r * 0.1f, -r * 0.1f), r * 0.42f) + r * 0.1f);
        return c.Paint(rim, ShapeRaster.Circle(p, r * 0.3f)).Paint(Color.Lerp(rim, Color.Black, 0.35f), ShapeRaster.Circle(p, r * 0.2f));
    });

    /// <summary>An S of two bowls with a bar through it; <paramref name="h"/> is half its height.</summary>
    private static float DollarSign(Vector2 p, float h)
    {
        var w = h * 0.15f;
        var bowl = h * 0.36f;
        // The bowls' centres lie one radius above and below the middle, so the arcs meet there;
        // the lower is the upper turned by 180 degrees.
        var top = IconShapes.Arc(p - new Vector2(0f, bowl), bowl, w, 25f, 270f);
        var bottom = IconShapes.Arc(p + new Vector2(0f, bowl), bowl, w, -155f, 90f);
        var bar = IconShapes.Stroke(p, new Vector2(0f, -h), new Vector2(0f, h), w * 0.75f);
        return MathF.Min(MathF.Min(top, bottom), bar);
    }
}
