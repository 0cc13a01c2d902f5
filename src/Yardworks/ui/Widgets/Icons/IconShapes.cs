using System.Numerics;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.UI.Widgets.Icons;

/// <summary>Signed distances and paint steps the icon painters share (pixels from the centre, y up, negative inside).</summary>
internal static class IconShapes
{
    /// <summary>The dark rim around the icons' pictures, so they read on any plate.</summary>
    public static readonly Color Outline = Color.FromHex(0x2B2140);

    /// <summary>Paints <paramref name="color"/> where the shape at distance <paramref name="d"/> covers the pixel.</summary>
    public static Color Paint(this Color below, Color color, float d) => ShapeRaster.Over(below, color, ShapeRaster.Coverage(d));

    /// <summary>A band of half-width <paramref name="halfWidth"/> around a circle of <paramref name="radius"/>.</summary>
    public static float Ring(Vector2 p, float radius, float halfWidth) => MathF.Abs(p.Length() - radius) - halfWidth;

    /// <summary>A thick line from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static float Stroke(Vector2 p, Vector2 a, Vector2 b, float halfWidth) => ShapeRaster.Segment(p, a, b) - halfWidth;

    /// <summary>Part of a ring, counter-clockwise from <paramref name="fromDegrees"/> to <paramref name="toDegrees"/> (0 = right), with round ends.</summary>
    public static float Arc(Vector2 p, float radius, float halfWidth, float fromDegrees, float toDegrees)
    {
        var from = fromDegrees * MathF.PI / 180f;
        var span = (toDegrees - fromDegrees) * MathF.PI / 180f;
        var turn = MathF.Atan2(p.Y, p.X) - from;
        turn -= MathF.Floor(turn / MathF.Tau) * MathF.Tau;
        if (turn <= span)
        {
            return Ring(p, radius, halfWidth);
        }
        var start = new Vector2(MathF.Cos(from), MathF.Sin(from)) * radius;
        var end = new Vector2(MathF.Cos(from + span), MathF.Sin(from + span)) * radius;
        return MathF.Min(Vector2.Distance(p, start), Vector2.Distance(p, end)) - halfWidth;
    }

    /// <summary>A toothed wheel: <paramref name="teeth"/> teeth of depth <paramref name="tooth"/> around <paramref name="radius"/>.</summary>
    public static float Gear(Vector2 p, float radius, float tooth, int teeth)
    {
        var angle = MathF.Atan2(p.Y, p.X);
        var wave = MathF.Cos(angle * teeth);
        var edge = radius + (wave > 0.2f ? tooth : 0f);
        return p.Length() - edge;
    }

    public static Sprite Render(string id, int size, ShapeRaster.Shader shader) =>
        Sprite.Drawn(id, size, size, shader);
}
