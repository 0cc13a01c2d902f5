/*
 * Paints the upgrade icons pixel by pixel through IconShapes.Render, building each from signed
 * distances whose paints cover one another in call order. Magnet and Blender take an evolution
 * stage, which StageColor turns into a base colour from the shared Stages table, and they lighten
 * or darken it for their parts. Range gets its colour from the caller, while Crate and Sack have
 * fixed ones. Nothing is kept between calls; GameIcons chooses the method and caches the sprite.
 */
using System.Numerics;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.UI.Widgets.Icons;

/// <summary>
/// The upgrade tracks' pictures: a magnet (crane power) or a blender jug (blender power) whose colour
/// follows the evolution stage, range rings and a crate or a sack for capacity.
/// </summary>
internal static class TrackIcons
{
    private static readonly Color Steel = Color.FromHex(0xD7DEE8);

    /// <summary>One colour per evolution stage; later stages wrap around.</summary>
    private static readonly Color[] Stages =
    [
        Color.FromHex(0xE8453C), Color.FromHex(0xF28C28), Color.FromHex(0x43B649),
        Color.FromHex(0x2F8FE0), Color.FromHex(0x9456E0), Color.FromHex(0xF2C12E),
    ];

    public static Sprite Magnet(string id, int size, int stage) => IconShapes.Render(id, size, p =>
    {
        var s = size;
        // Adding to the sample point moves the whole magnet down by 0.06 of the size.
        p += new Vector2(0f, s * 0.06f);
        var r = s * 0.25f;
        var top = s * 0.22f;
        var w = s * 0.1f;
        // The arc is the lower half of a ring, and its ends at (-r, 0) and (r, 0) are where the
        // straight arms start, so the three pieces join into a U open at the top.
        var body = MathF.Min(
            IconShapes.Arc(p, r, w, 180f, 360f),
            MathF.Min(IconShapes.Stroke(p, new Vector2(-r, 0f), new Vector2(-r, top), w), IconShapes.Stroke(p, new Vector2(r, 0f), new Vector2(r, top), w)));
        var color = StageColor(stage);
        var c = Color.Clear.Paint(IconShapes.Outline, body - s * 0.035f);
        c = c.Paint(color, body);
        // Adding to the distance thins the body to an inner streak, and the second term keeps only
        // what lies right of -0.3 r.
        c = c.Paint(Color.Lerp(color, Color.White, 0.35f), MathF.Max(body + w * 0.55f, -p.X - r * 0.3f));
        // Steel goes on last, over colour and streak, wherever the arms rise above top - 0.1 of
        // the size.
        return c.Paint(Steel, MathF.Max(body, top - s * 0.1f - p.Y));
    });

    public static Sprite Blender(string id, int size, int stage) => IconShapes.Render(id, size, p =>
    {
        var s = size;
        ReadOnlySpan<Vector2> jug = [new(-s * 0.25f, s * 0.3f), new(s * 0.25f, s * 0.3f), new(s * 0.17f, -s * 0.1f), new(-s * 0.17f, -s * 0.1f)];
        var glass = ShapeRaster.Polygon(p, jug);
        var lid = ShapeRaster.RoundedBox(p - new Vector2(0f, s * 0.32f), new Vector2(s * 0.28f, s * 0.055f), s * 0.04f);
        var stand = ShapeRaster.RoundedBox(p - new Vector2(0f, -s * 0.24f), new Vector2(s * 0.24f, s * 0.13f), s * 0.06f);
        var all = MathF.Min(MathF.Min(glass, lid), stand);
        var color = StageColor(stage);
        var c = Color.Clear.Paint(IconShapes.Outline, all - s * 0.035f);
        c = c.Paint(Color.FromHex(0xCFF3FF), glass);
        // The contents are the glass shape cut off above 0.08, so they follow the jug's slanted
        // sides.
        c = c.Paint(Color.Lerp(color, Color.White, 0.3f), MathF.Max(glass, p.Y - s * 0.08f));
        c = c.Paint(Color.White.WithAlpha(0.7f), IconShapes.Stroke(p, new Vector2(-s * 0.14f, s * 0.24f), new Vector2(-s * 0.1f, s * 0.02f), s * 0.022f));
        c = c.Paint(Color.Lerp(color, Color.Black, 0.15f), lid);
        c = c.Paint(color, stand);
        return c.Paint(Color.White, ShapeRaster.Circle(p - new Vector2(0f, -s * 0.24f), s * 0.05f));
    });

    public static Sprite Range(string id, int size, Color color) => IconShapes.Render(id, size, p =>
    {
        var s = size;
        var c = Color.Clear;
        for (var ring = 3; ring >= 1; ring--)
        {
            // Radii are 0.16, 0.28 and 0.40 of the size. With its rim each band reaches 0.06 to
            // either side, so neighbours just touch, at 0.22 and 0.34.
            var band = IconShapes.Ring(p, s * 0.12f * ring + s * 0.04f, s * 0.035f);
            // Opacity falls outwards, 0.93, 0.71 and 0.49 from the inner ring to the outer,
            // letting more of the dark rim beneath show through.
            c = c.Paint(IconShapes.Outline, band - s * 0.025f).Paint(color.WithAlpha(1.15f - ring * 0.22f), band);
        }
        var dot = ShapeRaster.Circle(p, s * 0.07f);
        return c.Paint(IconShapes.Outline, dot - s * 0.025f).Paint(Color.Lerp(color, Color.White, 0.4f), dot);
    });

    public static Sprite Crate(string id, int size) => IconShapes.Render(id, size, p =>
    {
        var s = size;
        var wood = Color.FromHex(0xCB8A48);
        var dark = Color.FromHex(0x8E5A2B);
        var box = ShapeRaster.RoundedBox(p, new Vector2(s * 0.36f), s * 0.06f);
        var c = Color.Clear.Paint(IconShapes.Outline, box - s * 0.035f).Paint(wood, box);
        var inner = ShapeRaster.RoundedBox(p, new Vector2(s * 0.27f), s * 0.02f);
        // Box minus inner leaves the dark frame, 0.09 of the size wide.
        c = c.Paint(dark, MathF.Max(box, -inner));
        c = c.Paint(wood, inner);
        // The brace runs to 0.3, beyond the panel's edge at 0.27, and is clipped there so that it
        // meets the frame without round ends.
        c = c.Paint(dark, MathF.Max(inner, IconShapes.Stroke(p, new Vector2(-s * 0.3f, -s * 0.3f), new Vector2(s * 0.3f, s * 0.3f), s * 0.05f)));
        return c.Paint(IconShapes.Outline.WithAlpha(0.5f), MathF.Max(inner, MathF.Abs(p.Y) - s * 0.01f));
    });

    public static Sprite Sack(string id, int size) => IconShapes.Render(id, size, p =>
    {
        var s = size;
        var cloth = Color.FromHex(0xDDB97E);
        var body = ShapeRaster.Circle(p + new Vector2(0f, s * 0.08f), s * 0.32f);
        var neck = ShapeRaster.RoundedBox(p - new Vector2(0f, s * 0.28f), new Vector2(s * 0.12f, s * 0.1f), s * 0.05f);
        var all = MathF.Min(body, neck);
        var c = Color.Clear.Paint(IconShapes.Outline, all - s * 0.035f).Paint(cloth, all);
        // The cord lies over the place where neck and body overlap, between 0.18 and 0.24.
        c = c.Paint(Color.FromHex(0xA9743C), IconShapes.Stroke(p, new Vector2(-s * 0.14f, s * 0.19f), new Vector2(s * 0.14f, s * 0.19f), s * 0.035f));
        c = c.Paint(Color.FromHex(0x5DBB63), ShapeRaster.Circle(p + new Vector2(s * 0.02f, s * 0.1f), s * 0.11f));
        return c.Paint(Color.FromHex(0xE8453C), ShapeRaster.Circle(p + new Vector2(-s * 0.1f, s * 0.16f), s * 0.07f));
    });

    /// <summary>
    /// The remainder keeps the index within the table: with six colours, stage 5 takes the last and
    /// stage 7 the second.
    /// </summary>
    private static Color StageColor(int stage) => Stages[Math.Abs(stage) % Stages.Length];
}
