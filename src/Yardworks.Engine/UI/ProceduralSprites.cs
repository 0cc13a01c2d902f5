using System.Collections.Concurrent;
using System.Numerics;
using Yardworks.Engine.Rendering;

namespace Yardworks.Engine.UI;

/// <summary>
/// The interface's pictures drawn in code, white (or shaded white) so that an image's colour
/// tints them. Each is made once per size and shared; the window uploads it once.
/// </summary>
public static class ProceduralSprites
{
    private static readonly ConcurrentDictionary<string, Sprite> Cache = new(StringComparer.Ordinal);
    private static readonly Color Shade = new(0.78f, 0.78f, 0.8f);

    /// <summary>A rounded rectangle for sliced images: corners of <paramref name="radius"/> pixels stay round at any size.</summary>
    public static Sprite RoundedRect(int radius = 24) => Get($"rounded:{radius}", id =>
    {
        var size = radius * 2 + 4;
        var half = new Vector2(size * 0.5f);
        return Sprite.Drawn(id, size, size, p => Color.White.WithAlpha(ShapeRaster.Coverage(ShapeRaster.RoundedBox(p, half, radius))), new Vector4(radius + 1f));
    });

    /// <summary>The outline of a rounded rectangle, for frames and tiles.</summary>
    public static Sprite RoundedFrame(int radius = 24, int thickness = 6) => Get($"frame:{radius}:{thickness}", id =>
    {
        var size = radius * 2 + 4;
        var half = new Vector2(size * 0.5f);
        return Sprite.Drawn(id, size, size, p =>
        {
            var d = MathF.Abs(ShapeRaster.RoundedBox(p, half - new Vector2(thickness * 0.5f), radius - thickness * 0.5f)) - thickness * 0.5f;
            return Color.White.WithAlpha(ShapeRaster.Coverage(d));
        }, new Vector4(radius + 1f));
    });

    public static Sprite Circle(int diameter = 128) => Get($"circle:{diameter}", id =>
        Shape(id, diameter, p => Color.White.WithAlpha(ShapeRaster.Coverage(ShapeRaster.Circle(p, diameter * 0.5f - 1f)))));

    /// <summary>A ring whose width is <paramref name="thickness"/> of the radius (0..1).</summary>
    public static Sprite Ring(int diameter = 128, float thickness = 0.2f) => Get($"ring:{diameter}:{thickness}", id =>
    {
        var outer = diameter * 0.5f - 1f;
        var width = outer * Math.Clamp(thickness, 0.01f, 1f);
        return Shape(id, diameter, p =>
            Color.White.WithAlpha(ShapeRaster.Coverage(MathF.Abs(ShapeRaster.Circle(p, outer - width * 0.5f)) - width * 0.5f)));
    });

    /// <summary>A soft round glow, brightest in the middle.</summary>
    public static Sprite Glow(int diameter = 128) => Get($"glow:{diameter}", id =>
        Shape(id, diameter, p =>
        {
            var t = Math.Clamp(1f - p.Length() / (diameter * 0.5f), 0f, 1f);
            return Color.White.WithAlpha(t * t);
        }));

    public static Sprite Star(int diameter = 128, int points = 5, float innerRatio = 0.48f) => Get($"star:{diameter}:{points}:{innerRatio}", id =>
    {
        var outline = StarPoints(diameter * 0.5f - 2f, points, innerRatio);
        return Shape(id, diameter, p => Color.White.WithAlpha(ShapeRaster.Coverage(ShapeRaster.Polygon(p, outline))));
    });

    /// <summary>A gold coin with a darker rim and a raised inner disc, in its own colours.</summary>
    public static Sprite Coin(int diameter = 128) => Get($"coin:{diameter}", id =>
    {
        var r = diameter * 0.5f - 1f;
        var rim = Color.FromHex(0xC98A12);
        var face = Color.FromHex(0xFFC93C);
        var shine = Color.FromHex(0xFFE58A);
        var mark = StarPoints(r * 0.42f, 5, 0.5f);
        return Shape(id, diameter, p =>
        {
            var c = ShapeRaster.Over(Color.Clear, rim, ShapeRaster.Coverage(ShapeRaster.Circle(p, r)));
            c = ShapeRaster.Over(c, face, ShapeRaster.Coverage(ShapeRaster.Circle(p, r * 0.8f)));
            c = ShapeRaster.Over(c, shine, ShapeRaster.Coverage(ShapeRaster.Circle(p - new Vector2(-r * 0.25f, r * 0.25f), r * 0.3f)) * 0.5f);
            return ShapeRaster.Over(c, rim, ShapeRaster.Coverage(ShapeRaster.Polygon(p, mark)));
        });
    });

    /// <summary>A hex nut seen from above, shaded white so it can be tinted gold or blue.</summary>
    public static Sprite Bolt(int diameter = 128) => Get($"bolt:{diameter}", id =>
    {
        var r = diameter * 0.5f - 2f;
        return Shape(id, diameter, p =>
        {
            var body = ShapeRaster.Hexagon(p, r * 0.86f);
            var c = ShapeRaster.Over(Color.Clear, Shade, ShapeRaster.Coverage(body));
            c = ShapeRaster.Over(c, Color.White, ShapeRaster.Coverage(ShapeRaster.Hexagon(p + new Vector2(r * 0.06f, -r * 0.06f), r * 0.7f)));
            var hole = ShapeRaster.Circle(p, r * 0.32f);
            var holeCut = ShapeRaster.Coverage(hole);
            return c.WithAlpha(c.A * (1f - holeCut * 0.85f));
        });
    });

    /// <summary>An arrow pointing up.</summary>
    public static Sprite Arrow(int size = 128) => Get($"arrow:{size}", id =>
    {
        var s = size * 0.5f - 2f;
        Vector2[] outline =
        [
            new(0f, s), new(s, 0f), new(s * 0.4f, 0f), new(s * 0.4f, -s),
            new(-s * 0.4f, -s), new(-s * 0.4f, 0f), new(-s, 0f),
        ];
        return Shape(id, size, p => Color.White.WithAlpha(ShapeRaster.Coverage(ShapeRaster.Polygon(p, outline))));
    });

    /// <summary>A tick mark for done tasks.</summary>
    public static Sprite Check(int size = 128) => Get($"check:{size}", id =>
    {
        var s = size * 0.5f;
        var width = size * 0.09f;
        var a = new Vector2(-s * 0.6f, 0f);
        var b = new Vector2(-s * 0.15f, -s * 0.45f);
        var c = new Vector2(s * 0.65f, s * 0.5f);
        return Shape(id, size, p =>
            Color.White.WithAlpha(ShapeRaster.Coverage(MathF.Min(ShapeRaster.Segment(p, a, b), ShapeRaster.Segment(p, b, c)) - width)));
    });

    private static Sprite Shape(string id, int size, ShapeRaster.Shader shader) =>
        Sprite.Drawn(id, size, size, shader);

    private static Vector2[] StarPoints(float outer, int points, float innerRatio)
    {
        var result = new Vector2[points * 2];
        for (var i = 0; i < result.Length; i++)
        {
            var radius = i % 2 == 0 ? outer : outer * innerRatio;
            var angle = MathF.PI / 2f + i * MathF.PI / points;
            result[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return result;
    }

    private static Sprite Get(string id, Func<string, Sprite> make) => Cache.GetOrAdd(id, make);
}
