/*
 * Draws small pictures from signed distances: a shape function gives a pixel's distance to an
 * edge, negative inside, and Coverage turns that into opacity. A picture method puts its name and
 * sizes into an id and passes Get a delegate, which runs when the cache has no sprite under that
 * id and draws through Paint. Points are measured from the picture's centre with y pointing up.
 * Taking the minimum of two distances joins shapes, and subtracting a number thickens a line by
 * that much on both sides. LocationIcons draws its badges through the same Get and Paint, so its
 * ids share this cache.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;

namespace Yardworks.Progression.DayCycle;

/// <summary>The day panels' own pictures, drawn in code once per size and shared.</summary>
internal static class DayUiSprites
{
    /// <summary>
    /// Nothing here removes entries, so a new size or id adds a sprite that stays for the life of
    /// the program.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Cache = new(StringComparer.Ordinal);

    /// <summary>A white rounded bar at its exact size, for filled images (slicing does not fill).</summary>
    public static Sprite Pill(int width, int height, int radius) => Get($"day_ui:pill:{width}:{height}:{radius}", id =>
        Paint(id, width, height, p => Color.White.WithAlpha(ShapeRaster.Coverage(ShapeRaster.RoundedBox(p, new Vector2(width, height) * 0.5f - Vector2.One, radius)))));

    /// <summary>A green bar with a white tick: the task is done.</summary>
    public static Sprite DoneBar(int width, int height) => Get($"day_ui:done:{width}:{height}", id =>
    {
        // One pixel is kept free at the border for the soft edge. At 200 by 40, half is (99, 19)
        // and the corner radius s - 1 is 19, so the bar's ends are full half circles.
        var half = new Vector2(width, height) * 0.5f - Vector2.One;
        var s = height * 0.5f;
        // The tick scales with the height alone and so keeps its shape on a long bar. At height 40
        // it runs from (-11, 0) down to (-2, -9) and up to (12, 10).
        var a = new Vector2(-s * 0.55f, 0f);
        var b = new Vector2(-s * 0.1f, -s * 0.45f);
        var c = new Vector2(s * 0.6f, s * 0.5f);
        return Paint(id, width, height, p =>
        {
            var color = ShapeRaster.Over(Color.Clear, UiPalette.Pay, ShapeRaster.Coverage(ShapeRaster.RoundedBox(p, half, s - 1f)));
            var tick = MathF.Min(ShapeRaster.Segment(p, a, b), ShapeRaster.Segment(p, b, c)) - height * 0.1f;
            return ShapeRaster.Over(color, Color.White, ShapeRaster.Coverage(tick));
        });
    });

    /// <summary>A ring around a tick, stamped on a reward already taken.</summary>
    public static Sprite ClaimedStamp(int size) => Get($"day_ui:claimed:{size}", id =>
    {
        var r = size * 0.5f - 2f;
        var a = new Vector2(-r * 0.45f, 0f);
        var b = new Vector2(-r * 0.1f, -r * 0.35f);
        var c = new Vector2(r * 0.5f, r * 0.35f);
        return Paint(id, size, size, p =>
        {
            // The absolute value turns the disc into a band around its edge, from 0.76r to 0.96r.
            // At size 104, r is 50 and the ring covers 38 to 48.
            var ring = MathF.Abs(ShapeRaster.Circle(p, r * 0.86f)) - r * 0.1f;
            var tick = MathF.Min(ShapeRaster.Segment(p, a, b), ShapeRaster.Segment(p, b, c)) - r * 0.11f;
            return Color.White.WithAlpha(ShapeRaster.Coverage(MathF.Min(ring, tick)));
        });
    });

    /// <summary>A clipboard with three lines, for the task tab.</summary>
    public static Sprite Clipboard(int size) => Get($"day_ui:clipboard:{size}", id =>
    {
        var s = size * 0.5f;
        return Paint(id, size, size, p =>
        {
            // Adding to p moves the board down by 0.06s, which puts its top edge at 0.74s, exactly
            // where the clip is centred, so the clip straddles that edge.
            var board = ShapeRaster.Over(Color.Clear, Color.White, ShapeRaster.Coverage(ShapeRaster.RoundedBox(p + new Vector2(0f, s * 0.06f), new Vector2(s * 0.62f, s * 0.8f), s * 0.12f)));
            var clip = ShapeRaster.RoundedBox(p - new Vector2(0f, s * 0.74f), new Vector2(s * 0.3f, s * 0.14f), s * 0.08f);
            board = ShapeRaster.Over(board, UiPalette.Ink, ShapeRaster.Coverage(clip));
            var lines = float.MaxValue;
            for (var i = 0; i < 3; i++)
            {
                // Gives heights of 0.32s, -0.04s and -0.4s; at size 100 these are 16, -2 and -20.
                var y = s * (0.32f - i * 0.36f);
                lines = MathF.Min(lines, ShapeRaster.Segment(p, new Vector2(-s * 0.36f, y), new Vector2(s * 0.36f, y)) - s * 0.06f);
            }
            return ShapeRaster.Over(board, UiPalette.Ink, ShapeRaster.Coverage(lines));
        });
    });

    /// <summary>An arrow pointing right.</summary>
    public static Sprite ArrowRight(int size) => Get($"day_ui:arrow:{size}", id =>
    {
        var s = size * 0.5f - 2f;
        // Seven corners, starting at the tip: the head fills the right half and the shaft the
        // left. The array is made outside the shader, so it is not allocated again for every
        // pixel.
        Vector2[] outline = [new(s, 0f), new(0f, s), new(0f, s * 0.4f), new(-s, s * 0.4f), new(-s, -s * 0.4f), new(0f, -s * 0.4f), new(0f, -s)];
        return Paint(id, size, size, p => Color.White.WithAlpha(ShapeRaster.Coverage(ShapeRaster.Polygon(p, outline))));
    });

    /// <summary>A cross, for close buttons.</summary>
    public static Sprite Cross(int size) => Get($"day_ui:cross:{size}", id =>
    {
        // The arms stop at 0.6 of the half size to leave room for their thickness: at size 64 they
        // end at 19.2 and are 4.48 thick to either side.
        var s = size * 0.5f * 0.6f;
        return Paint(id, size, size, p =>
        {
            var d = MathF.Min(ShapeRaster.Segment(p, new Vector2(-s, -s), new Vector2(s, s)), ShapeRaster.Segment(p, new Vector2(-s, s), new Vector2(s, -s)));
            return Color.White.WithAlpha(ShapeRaster.Coverage(d - size * 0.07f));
        });
    });

    public static Sprite Paint(string id, int width, int height, ShapeRaster.Shader shader) =>
        Sprite.Drawn(id, width, height, shader);

    /// <summary>
    /// A known id returns the stored sprite without running make, so anything that changes the
    /// picture must be part of the id. When threads race on a new id, make may run more than once,
    /// but one result is kept and returned to them.
    /// </summary>
    public static Sprite Get(string id, Func<string, Sprite> make) => Cache.GetOrAdd(id, make);
}
