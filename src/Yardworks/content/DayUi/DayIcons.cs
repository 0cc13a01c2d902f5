/*
 * Turns icon ids into sprites, either taken from ready-made shapes or painted here as a coloured
 * disc with a white mark. Task and Location choose a colour and a mark function, and Badge paints
 * the pair. Each mark takes a point measured from the badge centre and a scale s, and returns a
 * distance that is negative inside the shape. MathF.Min therefore joins shapes, and MathF.Max with
 * a negated distance cuts one out of another.
 */
using System.Numerics;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.Content.DayUi;

/// <summary>
/// Pictures for the icon ids the day data names: task kinds ("task_…") and locations ("location_N").
/// An id without a picture gets none, which hides the image.
/// </summary>
internal static class DayIcons
{
    public const int Size = 128;

    private static readonly Color Gold = Color.FromHex(0xFFC93C);
    private static readonly Color Blue = Color.FromHex(0x55B8FF);
    private static readonly Color Steel = Color.FromHex(0x7D8A99);
    private static readonly Color Food = Color.FromHex(0xE8513D);
    private static readonly Color Junk = Color.FromHex(0x9C7A54);

    private static readonly Color[] LocationColours =
    [
        Color.FromHex(0x8C6A4A), Color.FromHex(0x4A6FA5), Color.FromHex(0xE07A3F), Color.FromHex(0x3E8E7E), Color.FromHex(0x9B59B6),
    ];

    /// <summary>
    /// Runs parallel to LocationColours. Location checks its index against the colours only, so
    /// this array needs at least as many entries, in the same order.
    /// </summary>
    private static readonly Func<Vector2, float, float>[] LocationMarks = [Crate, Rails, Apple, Container, Star];

    public static Sprite? Task(string id) => id switch
    {
        "task_money" => ProceduralSprites.Coin(Size),
        "task_gold_bolt" => DayUiSprites.Tinted(ProceduralSprites.Bolt(Size), Gold, id),
        "task_blue_bolt" => DayUiSprites.Tinted(ProceduralSprites.Bolt(Size), Blue, id),
        "task_metal" => Badge(id, Steel, Beam),
        "task_food" => Badge(id, Food, Apple),
        "task_junk" => Badge(id, Junk, Crate),
        "task_vehicle_part" => Badge(id, Steel, Gear),
        _ => null,
    };

    /// <summary>"location_1" to "location_5": a coloured badge with the location's mark.</summary>
    public static Sprite? Location(string id)
    {
        const string prefix = "location_";
        // The number is 1-based: "location_3" gives index 2, the orange disc with the apple.
        // "location_0", "location_6" and "location_x" all give null, while a null id throws here,
        // unlike in Task.
        if (!id.StartsWith(prefix, StringComparison.Ordinal) || !int.TryParse(id.AsSpan(prefix.Length), out var number)
            || number < 1 || number > LocationColours.Length)
        {
            return null;
        }
        return Badge(id, LocationColours[number - 1], LocationMarks[number - 1]);
    }

    /// <summary>A round badge in <paramref name="colour"/> with a white mark.</summary>
    private static Sprite Badge(string id, Color colour, Func<Vector2, float, float> mark) => DayUiSprites.Get("day_ui:icon:" + id, key =>
    {
        // With Size 128 the disc radius is 62 and the mark scale 34.1. The crate's diagonal
        // reaches about 1.51 s, or 52, so it stays inside the disc.
        var r = Size * 0.5f - 2f;
        return DayUiSprites.Paint(key, Size, Size, p =>
        {
            var c = ShapeRaster.Over(Color.Clear, colour, ShapeRaster.Coverage(ShapeRaster.Circle(p, r)));
            return ShapeRaster.Over(c, Color.White, ShapeRaster.Coverage(mark(p, r * 0.55f)));
        });
    });

    private static float Crate(Vector2 p, float s)
    {
        // The absolute value turns the solid box into a band 0.12 s to each side of its edge; the
        // diagonal brace is then joined to that frame.
        var box = MathF.Abs(ShapeRaster.RoundedBox(p, new Vector2(s), s * 0.1f)) - s * 0.12f;
        return MathF.Min(box, ShapeRaster.Segment(p, new Vector2(-s, -s), new Vector2(s, s)) - s * 0.1f);
    }

    private static float Beam(Vector2 p, float s)
    {
        var top = ShapeRaster.RoundedBox(p - new Vector2(0f, s * 0.8f), new Vector2(s, s * 0.18f), 2f);
        var bottom = ShapeRaster.RoundedBox(p + new Vector2(0f, s * 0.8f), new Vector2(s, s * 0.18f), 2f);
        // The web's half-height equals the flanges' offset of 0.8 s, so it ends at their centre
        // lines and leaves no gap.
        var web = ShapeRaster.RoundedBox(p, new Vector2(s * 0.2f, s * 0.8f), 2f);
        return MathF.Min(web, MathF.Min(top, bottom));
    }

    private static float Apple(Vector2 p, float s)
    {
        var body = MathF.Min(ShapeRaster.Circle(p - new Vector2(-s * 0.35f, -s * 0.1f), s * 0.7f), ShapeRaster.Circle(p - new Vector2(s * 0.35f, -s * 0.1f), s * 0.7f));
        // The two lobes meet at x = 0 about 0.51 s above the centre, so a stem starting at 0.5 s
        // touches the body.
        var stem = ShapeRaster.Segment(p, new Vector2(0f, s * 0.5f), new Vector2(s * 0.2f, s * 1.05f)) - s * 0.1f;
        return MathF.Min(body, stem);
    }

    private static float Gear(Vector2 p, float s)
    {
        var angle = MathF.Atan2(p.Y, p.X);
        // The sign flips 16 times per turn, giving eight teeth: the rim lies at s on a tooth and
        // at 0.7 s between teeth.
        var teeth = s * (0.85f + 0.15f * MathF.Sign(MathF.Sin(angle * 8f)));
        var disc = p.Length() - teeth;
        // Cuts the hub hole: at 0.2 s from the centre the second term is +0.15 s, which wins and
        // counts as outside.
        return MathF.Max(disc, -(p.Length() - s * 0.35f));
    }

    private static float Rails(Vector2 p, float s)
    {
        var left = ShapeRaster.Segment(p, new Vector2(-s * 0.5f, -s), new Vector2(-s * 0.5f, s)) - s * 0.1f;
        var right = ShapeRaster.Segment(p, new Vector2(s * 0.5f, -s), new Vector2(s * 0.5f, s)) - s * 0.1f;
        // Starts at the largest float so the first sleeper always replaces it.
        var sleepers = float.MaxValue;
        for (var i = -1; i <= 1; i++)
        {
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
        // Grooves reach 0.56 s up and down and 0.82 s sideways, within the box's 0.7 s and s, so a
        // solid frame remains around them.
        return MathF.Max(box, -grooves);
    }

    private static float Star(Vector2 p, float s)
    {
        Span<Vector2> points = stackalloc Vector2[10];
        for (var i = 0; i < points.Length; i++)
        {
            // Even points are tips at 1.1 s and odd ones notches at 0.5 s, 36 degrees apart,
            // starting with a tip on +Y.
            var radius = i % 2 == 0 ? s * 1.1f : s * 0.5f;
            var angle = MathF.PI / 2f + i * MathF.PI / 5f;
            points[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return ShapeRaster.Polygon(p, points);
    }
}
