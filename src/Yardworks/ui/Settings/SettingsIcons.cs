/*
 * Draws the settings popup's icons in code, as static sprites that SettingsLayout hands to the
 * popup and its buttons. A painter receives a point p, measures its signed distance to some shapes
 * (negative inside) and layers colours by that distance. MathF.Min joins shapes, MathF.Max with a
 * negated distance cuts one out of another, and subtracting from a distance widens the shape. The
 * dark outline is therefore the same shape, widened and painted first, with the fill on top.
 */
using System.Numerics;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets.Icons;

namespace Yardworks.UI.Settings;

/// <summary>The popup's pictures: the gear that opens it, speaker and shaking phone (each on and crossed out), and the close cross.</summary>
internal static class SettingsIcons
{
    private const int Size = GameIcons.Size;
    /// <summary>
    /// Static fields initialise from top to bottom, so both colours must stay above the sprites
    /// whose painters read them.
    /// </summary>
    private static readonly Color Outline = Color.FromHex(0x23264A);
    private static readonly Color Off = Color.FromHex(0xE8453C);

    public static readonly Sprite Gear = IconShapes.Render("settings_gear", Size, p =>
    {
        // The negated circle punches the hub hole: a point at the centre is inside the circle, so
        // its negated distance is positive and Max puts it outside the gear.
        var gear = MathF.Max(IconShapes.Gear(p, Size * 0.3f, Size * 0.1f, 8), -ShapeRaster.Circle(p, Size * 0.12f));
        return Color.Clear.Paint(Outline, gear - Size * 0.04f).Paint(Color.White, gear);
    });

    public static readonly Sprite SoundOn = Speaker("settings_sound_on", crossed: false);
    public static readonly Sprite SoundOff = Speaker("settings_sound_off", crossed: true);
    public static readonly Sprite VibroOn = Phone("settings_vibro_on", crossed: false);
    public static readonly Sprite VibroOff = Phone("settings_vibro_off", crossed: true);

    public static readonly Sprite Close = IconShapes.Render("settings_close", Size, p =>
    {
        var s = Size * 0.24f;
        var cross = MathF.Min(IconShapes.Stroke(p, new Vector2(-s), new Vector2(s), Size * 0.07f), IconShapes.Stroke(p, new Vector2(-s, s), new Vector2(s, -s), Size * 0.07f));
        return Color.Clear.Paint(Outline, cross - Size * 0.04f).Paint(Color.White, cross);
    });

    private static Sprite Speaker(string id, bool crossed) => IconShapes.Render(id, Size, p =>
    {
        var s = Size;
        // The corners run round a small box on the left that flares from 0.1 to 0.28 of the size
        // in half height at x = 0.
        ReadOnlySpan<Vector2> cone = [new(-s * 0.34f, s * 0.1f), new(-s * 0.2f, s * 0.1f), new(0f, s * 0.28f), new(0f, -s * 0.28f), new(-s * 0.2f, -s * 0.1f), new(-s * 0.34f, -s * 0.1f)];
        var body = ShapeRaster.Polygon(p, cone);
        var waves = MathF.Min(IconShapes.Arc(p - new Vector2(s * 0.02f, 0f), s * 0.17f, s * 0.035f, -45f, 45f), IconShapes.Arc(p - new Vector2(s * 0.02f, 0f), s * 0.31f, s * 0.035f, -45f, 45f));
        // The crossed speaker drops its sound waves, which frees the right side for the red cross.
        var shape = crossed ? body : MathF.Min(body, waves);
        var c = Color.Clear.Paint(Outline, shape - s * 0.035f).Paint(Color.White, shape);
        if (!crossed)
        {
            return c;
        }
        // The second slash is the first one mirrored about x = 0.24 s: with s = 100, a point at x
        // = 30 is measured as if at 2 * 24 - 30 = 18.
        var x = MathF.Min(Slash(p, new Vector2(s * 0.24f, 0f), s * 0.12f), Slash(new Vector2(2f * s * 0.24f - p.X, p.Y), new Vector2(s * 0.24f, 0f), s * 0.12f));
        return c.Paint(Outline, x - s * 0.03f).Paint(Off, x);
    });

    private static Sprite Phone(string id, bool crossed) => IconShapes.Render(id, Size, p =>
    {
        var s = Size;
        var phone = ShapeRaster.RoundedBox(p, new Vector2(s * 0.15f, s * 0.27f), s * 0.05f);
        var screen = ShapeRaster.RoundedBox(p - new Vector2(0f, s * 0.02f), new Vector2(s * 0.1f, s * 0.19f), s * 0.02f);
        // Two upright strokes on either side, the outer pair shorter, suggest the shaking; they
        // are left out when crossed.
        var shakes = MathF.Min(
            MathF.Min(IconShapes.Stroke(p, new Vector2(-s * 0.26f, s * 0.14f), new Vector2(-s * 0.26f, -s * 0.14f), s * 0.03f), IconShapes.Stroke(p, new Vector2(s * 0.26f, s * 0.14f), new Vector2(s * 0.26f, -s * 0.14f), s * 0.03f)),
            MathF.Min(IconShapes.Stroke(p, new Vector2(-s * 0.36f, s * 0.08f), new Vector2(-s * 0.36f, -s * 0.08f), s * 0.03f), IconShapes.Stroke(p, new Vector2(s * 0.36f, s * 0.08f), new Vector2(s * 0.36f, -s * 0.08f), s * 0.03f)));
        var shape = crossed ? phone : MathF.Min(phone, shakes);
        // The screen goes on last, since the white body would otherwise cover it.
        var c = Color.Clear.Paint(Outline, shape - s * 0.035f).Paint(Color.White, shape).Paint(Color.FromHex(0x8FD6F6), screen);
        if (!crossed)
        {
            return c;
        }
        var slash = Slash(p, Vector2.Zero, s * 0.34f);
        return c.Paint(Outline, slash - s * 0.03f).Paint(Off, slash);
    });

    // A bold diagonal stroke; two mirrored ones make a cross.
    private static float Slash(Vector2 p, Vector2 centre, float half) =>
        IconShapes.Stroke(p, centre + new Vector2(-half, half), centre + new Vector2(half, -half), Size * 0.05f);
}
