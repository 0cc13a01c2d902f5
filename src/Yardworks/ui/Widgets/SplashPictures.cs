/*
 * Paints two loading pictures with one scene function and a colour set for each. The public
 * methods look in Cache first; on a miss, Paint has Sprite.Drawn ask Yard for the colour of each
 * pixel. Yard layers sky, sun, clouds, hills, ground and tracks, then passes the colour so far
 * through Pile and Crane, which return it with their own shapes on top. Lengths are in picture
 * heights, or in crane units inside Crane, so distances are divided by px before they reach Paint,
 * which expects pixels.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets.Icons;

namespace Yardworks.UI.Widgets;

/// <summary>
/// The loading screen's pictures, painted in code: a sunny scrapyard with junk piles and a crane
/// lifting a wreck. Made small and stretched by the image, so painting stays quick.
/// </summary>
public static class SplashPictures
{
    /// <summary>
    /// Filled under two fixed keys and never emptied, so a finished picture is kept for later
    /// calls.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Cache = new(StringComparer.Ordinal);

    private static readonly Sky Morning = new(Color.FromHex(0x4FB9EE), Color.FromHex(0xCDEFFF), Color.FromHex(0xFFE9A8), Color.FromHex(0x8CCB6E), Color.FromHex(0xE9C276));
    private static readonly Sky Sunrise = new(Color.FromHex(0x6C7BD8), Color.FromHex(0xFFC49A), Color.FromHex(0xFFF1C2), Color.FromHex(0x9AAE6A), Color.FromHex(0xE2B36E));

    /// <summary>The picture of the first load (tall, 3 : 8).</summary>
    public static Sprite FirstLoad() => Cache.GetOrAdd("splash:first", id => Paint(id, 300, 800, Morning));

    /// <summary>The picture of a new day (3 : 4), in early light.</summary>
    public static Sprite DayChange() => Cache.GetOrAdd("splash:day", id => Paint(id, 480, 640, Sunrise));

    private static Sprite Paint(string id, int width, int height, Sky sky)
    {
        // Dividing by the height makes p.Y run from -0.5 to 0.5 and p.X to half the aspect on each
        // side: 0.1875 for 300 by 800, 0.375 for 480 by 640. Without the cast, 300 / 800 would be
        // integer division and give 0.
        return Sprite.Drawn(id, width, height, p => Yard(p / height, width / (float)height, sky));
    }

    /// <summary>One pixel of the yard; <paramref name="p"/> is in picture heights from the centre, y up.</summary>
    private static Color Yard(Vector2 p, float aspect, Sky sky)
    {
        const float horizon = -0.02f;
        // The length treated as one pixel when edges are softened. It is the same for both
        // pictures: about 1.33 real pixels at height 800 and 1.07 at 640.
        const float px = 1f / 600f;
        var halfWidth = aspect * 0.5f;

        var c = p.Y > horizon
            ? Color.Lerp(sky.Horizon, sky.Zenith, Math.Clamp((p.Y - horizon) / 0.45f, 0f, 1f))
            : sky.Ground;
        var sun = new Vector2(halfWidth * 0.45f, 0.27f);
        // A soft glow, so the fade goes to Over directly instead of through an edge distance. It
        // is at half strength up to 0.04 from the sun's centre, a quarter at 0.1 and gone at 0.16.
        c = ShapeRaster.Over(c, sky.Sun, Math.Clamp(1f - (Vector2.Distance(p, sun) - 0.04f) / 0.12f, 0f, 1f) * 0.5f);
        c = c.Paint(sky.Sun, (Vector2.Distance(p, sun) - 0.045f) / px);
        c = c.Paint(Color.White.WithAlpha(0.92f), Cloud(p - new Vector2(-halfWidth * 0.5f, 0.3f)) / px);
        // Scaling the point up by 1.4 makes the cloud smaller, about 0.71 of its size.
        c = c.Paint(Color.White.WithAlpha(0.85f), Cloud((p - new Vector2(halfWidth * 0.55f, 0.14f)) * 1.4f) / px);

        // The two waves add up to at most 0.032 either way, less than the 0.035 lift, so the hills
        // never dip below the horizon.
        var hills = horizon + 0.035f + 0.02f * MathF.Sin(p.X * 9f + 1.3f) + 0.012f * MathF.Sin(p.X * 23f);
        c = c.Paint(sky.Hills, (p.Y - hills) / px);
        // The hills were painted all the way down, so the ground has to cover them again below the
        // horizon.
        c = c.Paint(sky.Ground, (p.Y - horizon) / px);
        // Tyre tracks running to the horizon.
        var track = MathF.Abs(MathF.Abs(p.X / MathF.Max(horizon - p.Y + 0.08f, 0.01f)) - 1.6f) * (horizon - p.Y + 0.08f) - 0.012f;
        // The tracks start 1.6 * 0.08 = 0.128 from the middle at the horizon and spread by 1.6 for
        // each unit further down. MathF.Max cuts them off at the horizon.
        c = c.Paint(Color.Lerp(sky.Ground, Color.Black, 0.12f), MathF.Max(track, p.Y - horizon) / px);

        // Props are sized by the picture's width, so a tall picture keeps them in proportion.
        c = Pile(c, p - new Vector2(-halfWidth * 0.55f, horizon - 0.005f), aspect * 0.42f, px);
        c = Pile(c, p - new Vector2(halfWidth * 0.62f, horizon - 0.02f), aspect * 0.32f, px);
        // Crane works in units of its own, so both the point and px are divided by this scale
        // (0.825 or 1.65); dividing only the point would change how soft the edges are.
        var craneScale = aspect * 2.2f;
        return Crane(c, (p - new Vector2(-halfWidth * 0.12f, -0.2f * aspect - 0.04f)) / craneScale, px / craneScale);
    }

    private static float Cloud(Vector2 p) =>
        MathF.Min(MathF.Min(ShapeRaster.Circle(p, 0.035f), ShapeRaster.Circle(p - new Vector2(0.04f, -0.008f), 0.027f)),
            MathF.Min(ShapeRaster.Circle(p + new Vector2(0.04f, 0.01f), 0.024f), ShapeRaster.RoundedBox(p + new Vector2(0f, 0.018f), new Vector2(0.065f, 0.014f), 0.014f)));

    /// <summary>A heap of scrap with a tyre, a barrel and a car door on it.</summary>
    private static Color Pile(Color c, Vector2 p, float r, float px)
    {
        // Squeezing x by 0.55 turns the circle into an ellipse r wide to each side and 0.55 r
        // high; -p.Y keeps its upper half, so the heap stands flat on y = 0.
        var heap = MathF.Max(Vector2.Distance(p * new Vector2(0.55f, 1f), Vector2.Zero) - r * 0.55f, -p.Y);
        c = c.Paint(Color.FromHex(0x6E6A72), heap / px);
        // A lighter patch, set in from the heap's edge and kept above a slanted line, so it falls
        // on the upper left.
        c = c.Paint(Color.FromHex(0x8A8590), MathF.Max(heap + r * 0.12f, p.X * 0.4f - p.Y + r * 0.2f) / px);
        c = c.Paint(Color.FromHex(0x2E2F3A), IconShapes.Ring(p - new Vector2(-r * 0.35f, r * 0.3f), r * 0.12f, r * 0.06f) / px);
        var barrel = ShapeRaster.RoundedBox(p - new Vector2(r * 0.3f, r * 0.36f), new Vector2(r * 0.1f, r * 0.15f), r * 0.03f);
        c = c.Paint(Color.FromHex(0x2F8FE0), barrel / px);
        c = c.Paint(Color.FromHex(0x1D5FA8), MathF.Max(barrel, MathF.Abs(p.Y - r * 0.36f) - r * 0.02f) / px);
        var door = ShapeRaster.RoundedBox(p - new Vector2(0f, r * 0.5f), new Vector2(r * 0.16f, r * 0.09f), r * 0.04f);
        return c.Paint(Color.FromHex(0xE8453C), door / px);
    }

    /// <summary>A yellow crane on tracks holding a wrecked car up on its magnet.</summary>
    private static Color Crane(Color c, Vector2 p, float px)
    {
        var ink = Color.FromHex(0x2B2140);
        var yellow = Color.FromHex(0xFFB42E);
        var tracks = ShapeRaster.RoundedBox(p - new Vector2(0f, -0.045f), new Vector2(0.12f, 0.03f), 0.03f);
        var body = ShapeRaster.RoundedBox(p, new Vector2(0.1f, 0.035f), 0.012f);
        var cab = ShapeRaster.RoundedBox(p - new Vector2(-0.05f, 0.06f), new Vector2(0.04f, 0.035f), 0.01f);
        var arm = IconShapes.Stroke(p, new Vector2(0.02f, 0.02f), new Vector2(0.1f, 0.24f), 0.014f);
        var cable = IconShapes.Stroke(p, new Vector2(0.1f, 0.24f), new Vector2(0.1f, 0.18f), 0.003f);
        var magnet = ShapeRaster.RoundedBox(p - new Vector2(0.1f, 0.17f), new Vector2(0.03f, 0.012f), 0.008f);
        var car = ShapeRaster.RoundedBox(p - new Vector2(0.1f, 0.125f), new Vector2(0.055f, 0.02f), 0.012f);
        var roof = ShapeRaster.RoundedBox(p - new Vector2(0.095f, 0.144f), new Vector2(0.03f, 0.014f), 0.01f);
        // The cable is missing on purpose from this union: it is drawn in ink, so it needs no
        // border.
        var outline = MathF.Min(MathF.Min(MathF.Min(tracks, body), MathF.Min(cab, arm)), MathF.Min(magnet, MathF.Min(car, roof)));
        // Multiplying y by 3 flattens the shadow. It comes before the other paints so that the
        // crane stands on it.
        c = c.Paint(Color.Black.WithAlpha(0.22f), ShapeRaster.RoundedBox((p - new Vector2(0f, -0.075f)) * new Vector2(1f, 3f), new Vector2(0.13f, 0.01f), 0.02f) / px);
        // The border is 0.006 crane units wide, about 4 pixels in the first picture (0.006 * 0.825
        // * 800).
        c = c.Paint(ink, (outline - 0.006f) / px);
        c = c.Paint(Color.FromHex(0x4A4E6A), tracks / px).Paint(yellow, body / px).Paint(yellow, arm / px);
        c = c.Paint(Color.FromHex(0xAEE6FF), cab / px).Paint(ink, cable / px).Paint(Color.FromHex(0xE8453C), magnet / px);
        // The roof goes first so that the car body covers its lower part.
        c = c.Paint(Color.FromHex(0x55B8FF), roof / px).Paint(Color.FromHex(0x3B9C4A), car / px);
        return c.Paint(Color.FromHex(0x2E2F3A), MathF.Min(ShapeRaster.Circle(p - new Vector2(0.075f, 0.105f), 0.012f), ShapeRaster.Circle(p - new Vector2(0.125f, 0.105f), 0.012f)) / px);
    }

    /// <summary>
    /// All five values are colours, so swapping two in the positional calls above would still
    /// compile and only show in the picture.
    /// </summary>
    private readonly record struct Sky(Color Zenith, Color Horizon, Color Sun, Color Hills, Color Ground);
}
