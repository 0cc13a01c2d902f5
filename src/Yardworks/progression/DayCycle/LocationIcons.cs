/*
 * Turns a location's icon id into a round badge: the number in the id picks a colour and a mark
 * from two parallel arrays, and Badge paints the white mark over the coloured disc through the
 * cache in DayUiSprites. A mark is a function of a centred point and a scale s that returns a
 * signed distance, negative inside the shape. ProgressionBarBuilder hands Get to ProgressionUI,
 * which calls it for the location that comes next and shows no picture when the result is null.
 */
using System.Numerics;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.Progression.DayCycle;

/// <summary>The locations' icons ("location_1" to "location_5"), for the day progress bar; another id gets none.</summary>
internal static class LocationIcons
{
    public const int Size = 128;

    /// <summary>
    /// Must stay as long as Marks: Get checks the number against this array only and then indexes
    /// both.
    /// </summary>
    private static readonly Color[] Colours =
    [
        Color.FromHex(0x8C6A4A), Color.FromHex(0x4A6FA5), Color.FromHex(0xE07A3F), Color.FromHex(0x3E8E7E), Color.FromHex(0x9B59B6),
    ];

    /// <summary>
    /// The order here, not that of the methods below, ties a mark to its location.
    /// </summary>
    private static readonly Func<Vector2, float, float>[] Marks = [Crate, Rails, Apple, Container, Star];

    /// <summary>"location_1" to "location_5": a coloured badge with the location's mark.</summary>
    public static Sprite? Get(string id)
    {
        const string prefix = "location_";
        // "location_3" gives 3 and so index 2, the apple; "location_0", "location_6" and
        // "location_x" give null.
        if (!id.StartsWith(prefix, StringComparison.Ordinal) || !int.TryParse(id.AsSpan(prefix.Length), out var number)
            || number < 1 || number > Colours.Length)
        {
            return null;
        }
        return Badge(id, Colours[number - 1], Marks[number - 1]);
    }

    /// <summary>A round badge in <paramref name="colour"/> with a white mark.</summary>
    private static Sprite Badge(string id, Color colour, Func<Vector2, float, float> mark) => DayUiSprites.Get("day_ui:icon:" + id, key =>
    {
        // With Size 128 this is 62, and the marks get a scale of 34.1, which keeps even the
        // crate's corners, about 54 from the centre, inside the disc.
        var r = Size * 0.5f - 2f;
        return DayUiSprites.Paint(key, Size, Size, p =>
        {
            var c = ShapeRaster.Over(Color.Clear, colour, ShapeRaster.Coverage(ShapeRaster.Circle(p, r)));
            return ShapeRaster.Over(c, Color.White, ShapeRaster.Coverage(mark(p, r * 0.55f)));
        });
    });

    private static float Crate(Vector2 p, float s)
    {
        // The absolute value hollows the box into a frame reaching 0.12s to either side of its
        // edge; the next line adds a diagonal plank.
        var box = MathF.Abs(ShapeRaster.RoundedBox(p, new Vector2(s), s * 0.1f)) - s * 0.12f;
        return MathF.Min(box, ShapeRaster.Segment(p, new Vector2(-s, -s), new Vector2(s, s)) - s * 0.1f);
    }


    private static float Apple(Vector2 p, float s)
    {
        var body = MathF.Min(ShapeRaster.Circle(p - new Vector2(-s * 0.35f, -s * 0.1f), s * 0.7f), ShapeRaster.Circle(p - new Vector2(s * 0.35f, -s * 0.1f), s * 0.7f));
        // The stem's lower end lies just inside both circles, so it joins the body without a gap.
        var stem = ShapeRaster.Segment(p, new Vector2(0f, s * 0.5f), new Vector2(s * 0.2f, s * 1.05f)) - s * 0.1f;
        return MathF.Min(body, stem);
    }


    private static float Rails(Vector2 p, float s)
    {
        var left = ShapeRaster.Segment(p, new Vector2(-s * 0.5f, -s), new Vector2(-s * 0.5f, s)) - s * 0.1f;
        var right = ShapeRaster.Segment(p, new Vector2(s * 0.5f, -s), new Vector2(s * 0.5f, s)) - s * 0.1f;
        var sleepers = float.MaxValue;
        for (var i = -1; i <= 1; i++)
        {
            // Sleepers sit at -0.65s, 0 and 0.65s and reach 0.85s sideways, past the rails at
            // 0.5s.
            sleepers = MathF.Min(sleepers, ShapeRaster.Segment(p, new Vector2(-s * 0.85f, i * s * 0.65f), new Vector2(s * 0.85f, i * s * 0.65f)) - s * 0.09f);
        }
        return MathF.Min(sleepers, MathF.Min(left, right));
    }

    private static float Container(Vector2 p, float s)
    {
        var box = ShapeRaster.RoundedBox(p, new Vector2(s, s * 0.7f), s * 0.08f);
        var grooves = float.MaxValue;
        for (var i = -2; i <= 2; i++)
        {
            grooves = MathF.Min(grooves, ShapeRaster.Segment(p, new Vector2(i * s * 0.38f, -s * 0.5f), new Vector2(i * s * 0.38f, s * 0.5f)) - s * 0.06f);
        }
        // The maximum with the negated grooves cuts them out of the box, so the badge colour shows
        // through as five upright stripes.
        return MathF.Max(box, -grooves);
    }

    private static float Star(Vector2 p, float s)
    {
        // This runs for every pixel, so the points live on the stack rather than the heap.
        Span<Vector2> points = stackalloc Vector2[10];
        for (var i = 0; i < points.Length; i++)
        {
            var radius = i % 2 == 0 ? s * 1.1f : s * 0.5f;
            // Starts straight up and turns 36 degrees per point, switching between the outer
            // radius 1.1s and the inner 0.5s, which makes a five-pointed star.
            var angle = MathF.PI / 2f + i * MathF.PI / 5f;
            points[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return ShapeRaster.Polygon(p, points);
    }
}
