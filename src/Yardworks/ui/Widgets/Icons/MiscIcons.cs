/*
 * Draws pictures procedurally: each public method hands IconShapes.Render a shader that works out
 * the colour of one pixel from its offset to the centre. A shader measures signed distances to its
 * shapes, then lays colours over a clear ground, so the order of the Paint calls decides what
 * covers what. Distances combine by a few rules: Min joins shapes, Max keeps their overlap, Max
 * with a negated shape cuts it out, and subtracting a length grows a shape. Lengths are fractions
 * of the size, so a picture keeps its proportions at any size.
 */
using System.Numerics;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.UI.Widgets.Icons;

/// <summary>Task kinds, the video badge, the joystick hint, the vehicle tabs and the generic junk picture.</summary>
internal static class MiscIcons
{
    public static Sprite Video(string id, int size) => IconShapes.Render(id, size, p =>
    {
        var s = size;
        var plate = ShapeRaster.RoundedBox(p, new Vector2(s * 0.42f, s * 0.32f), s * 0.1f);
        ReadOnlySpan<Vector2> play = [new(-s * 0.12f, s * 0.17f), new(s * 0.2f, 0f), new(-s * 0.12f, -s * 0.17f)];
        var c = Color.Clear.Paint(Color.White, plate);
        // The triangle has the same purple as UiPalette.Video, the plate PopupParts.VideoButton
        // puts this badge on, so it looks cut through the white; change both together.
        return c.Paint(Color.FromHex(0x8C5CF2), ShapeRaster.Polygon(p, play) - s * 0.01f);
    });

    public static Sprite Joystick(string id, int size) => IconShapes.Render(id, size, p =>
    {
        var s = size;
        var c = Color.Clear.Paint(Color.White.WithAlpha(0.9f), IconShapes.Ring(p, s * 0.34f, s * 0.035f));
        for (var k = 0; k < 4; k++)
        {
            var angle = k * MathF.PI / 2f;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var side = new Vector2(-dir.Y, dir.X);
            // The arrow's tip lies at 0.47 of the size and its base at 0.39, just clear of the
            // ring, whose outer edge is at 0.34 + 0.035 = 0.375.
            ReadOnlySpan<Vector2> arrow = [dir * s * 0.47f, dir * s * 0.39f + side * s * 0.06f, dir * s * 0.39f - side * s * 0.06f];
            c = c.Paint(Color.White, ShapeRaster.Polygon(p, arrow));
        }
        // The knob sits 0.1 of the size off centre, up and to the right, as if pushed. It reaches
        // 0.1 + 0.17 = 0.27, inside the ring's inner edge at 0.305.
        var knob = ShapeRaster.Circle(p - new Vector2(s * 0.08f, s * 0.06f), s * 0.17f);
        return c.Paint(IconShapes.Outline.WithAlpha(0.5f), knob - s * 0.02f).Paint(Color.White, knob);
    });

    /// <summary>A tracked crane seen from the side: body, cab, arm and the magnet on its cable.</summary>
    public static Sprite Crane(string id, int size) => IconShapes.Render(id, size, p =>
    {
        var s = size;
        var yellow = Color.FromHex(0xFFB42E);
        var tracks = ShapeRaster.RoundedBox(p - new Vector2(-s * 0.1f, -s * 0.33f), new Vector2(s * 0.3f, s * 0.07f), s * 0.07f);
        var body = ShapeRaster.RoundedBox(p - new Vector2(-s * 0.12f, -s * 0.17f), new Vector2(s * 0.24f, s * 0.09f), s * 0.03f);
        var cab = ShapeRaster.RoundedBox(p - new Vector2(-s * 0.22f, -s * 0.02f), new Vector2(s * 0.09f, s * 0.09f), s * 0.03f);
        var arm = IconShapes.Stroke(p, new Vector2(-s * 0.05f, -s * 0.12f), new Vector2(s * 0.3f, s * 0.36f), s * 0.04f);
        var cable = IconShapes.Stroke(p, new Vector2(s * 0.3f, s * 0.36f), new Vector2(s * 0.3f, s * 0.08f), s * 0.012f);
        var magnet = ShapeRaster.RoundedBox(p - new Vector2(s * 0.3f, s * 0.04f), new Vector2(s * 0.1f, s * 0.05f), s * 0.03f);
        // The cable is left out of the union because it is itself painted in the outline colour; a
        // rim would only thicken it.
        var all = MathF.Min(MathF.Min(MathF.Min(tracks, body), MathF.Min(cab, arm)), magnet);
        var c = Color.Clear.Paint(IconShapes.Outline, all - s * 0.03f);
        c = c.Paint(Color.FromHex(0x4A4E6A), tracks).Paint(yellow, body).Paint(yellow, arm).Paint(IconShapes.Outline, cable);
        // The magnet comes after the cable to hide its lower end: the cable stops at 0.08 and the
        // magnet's top is at 0.09.
        c = c.Paint(Color.FromHex(0x8FD6F6), cab).Paint(Color.FromHex(0xE8453C), magnet);
        return c;
    });

    /// <summary>
    /// GameIcons falls back to this picture for ids it does not match, so it must not depend on
    /// what the id says.
    /// </summary>
    public static Sprite Tyre(string id, int size) => IconShapes.Render(id, size, p =>
    {
        var s = size;
        var tyre = ShapeRaster.Circle(p, s * 0.4f);
        var c = Color.Clear.Paint(Color.FromHex(0x2E2F3A), tyre);
        for (var k = 0; k < 12; k++)
        {
            var angle = k * MathF.Tau / 12f;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // The treads run out to 0.42, past the tyre's radius of 0.4; Max with the tyre trims
            // them so the silhouette stays round.
            c = c.Paint(Color.FromHex(0x52545F), MathF.Max(tyre, IconShapes.Stroke(p, dir * s * 0.33f, dir * s * 0.42f, s * 0.025f)));
        }
        c = c.Paint(Color.FromHex(0x9AA0AE), ShapeRaster.Circle(p, s * 0.22f));
        c = c.Paint(Color.FromHex(0xD7DEE8), ShapeRaster.Circle(p, s * 0.14f));
        return c.Paint(Color.FromHex(0x6B7080), ShapeRaster.Circle(p, s * 0.05f));
    });

    public static Sprite Beam(string id, int size) => IconShapes.Render(id, size, p =>
    {
        var s = size;
        ReadOnlySpan<Vector2> beam =
        [
            new(-s * 0.36f, s * 0.3f), new(s * 0.36f, s * 0.3f), new(s * 0.36f, s * 0.18f), new(s * 0.09f, s * 0.18f),
            new(s * 0.09f, -s * 0.18f), new(s * 0.36f, -s * 0.18f), new(s * 0.36f, -s * 0.3f), new(-s * 0.36f, -s * 0.3f),
            new(-s * 0.36f, -s * 0.18f), new(-s * 0.09f, -s * 0.18f), new(-s * 0.09f, s * 0.18f), new(-s * 0.36f, s * 0.18f),
        ];
        var d = ShapeRaster.Polygon(p, beam);
        // The last paint lights only the part of the beam above 0.24, which is the upper half of
        // the top flange (0.18 to 0.3).
        return Color.Clear.Paint(IconShapes.Outline, d - s * 0.035f).Paint(Color.FromHex(0x8E9AB0), d)
            .Paint(Color.FromHex(0xC5CEDC), MathF.Max(d, s * 0.24f - p.Y));
    });

    public static Sprite Apple(string id, int size) => IconShapes.Render(id, size, p =>
    {
        var s = size;
        // The two circles cross at x = 0 about 0.175 above the centre, which makes the dip the
        // stem grows from at 0.17.
        var body = MathF.Min(ShapeRaster.Circle(p - new Vector2(-s * 0.13f, -s * 0.05f), s * 0.26f), ShapeRaster.Circle(p - new Vector2(s * 0.13f, -s * 0.05f), s * 0.26f));
        var leaf = ShapeRaster.RoundedBox(Rotate(p - new Vector2(s * 0.1f, s * 0.3f), 0.7f), new Vector2(s * 0.11f, s * 0.045f), s * 0.045f);
        var stem = IconShapes.Stroke(p, new Vector2(0f, s * 0.17f), new Vector2(-s * 0.03f, s * 0.33f), s * 0.025f);
        var c = Color.Clear.Paint(IconShapes.Outline, MathF.Min(body, leaf) - s * 0.035f);
        c = c.Paint(Color.FromHex(0xE8453C), body).Paint(Color.FromHex(0x6B3E1E), stem).Paint(Color.FromHex(0x5DBB63), leaf);
        return c.Paint(Color.White.WithAlpha(0.55f), ShapeRaster.Circle(p - new Vector2(-s * 0.16f, s * 0.04f), s * 0.06f));
    });

    public static Sprite Gear(string id, int size) => IconShapes.Render(id, size, p =>
    {
        var s = size;
        // The hole is part of the distance, so the rim grows into it too: its radius shrinks from
        // 0.12 to 0.085 and the middle stays clear.
        var gear = MathF.Max(IconShapes.Gear(p, s * 0.3f, s * 0.09f, 8), -ShapeRaster.Circle(p, s * 0.12f));
        return Color.Clear.Paint(IconShapes.Outline, gear - s * 0.035f).Paint(Color.FromHex(0xF2A93B), gear);
    });

    /// <summary>
    /// Turns the sample point clockwise, which makes the shape measured with it appear turned
    /// counter-clockwise; 0.7 radians lifts the leaf's right end by about 40 degrees.
    /// </summary>
    private static Vector2 Rotate(Vector2 p, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(p.X * cos + p.Y * sin, -p.X * sin + p.Y * cos);
    }
}
