using System.Numerics;
using Raylib_cs;
using Yardworks.Engine.UI;
using Rl = Raylib_cs.Raylib;

namespace Yardworks.Raylib;

/// <summary>Draws the keyboard focus ring round the focused button, over every canvas.</summary>
internal static class FocusRingDrawer
{
    // The ring's thickness on a 1080-wide screen, scaled with the width; it stands off the button by a little more.
    private const float ThicknessAt1080 = 10f;

    private static readonly Vector2[] Corners = new Vector2[4];
    private static readonly Color EdgeColor = new(20, 22, 40, 140);

    public static void Draw(FocusNavigator navigator, float screenWidth)
    {
        if (!navigator.TryGetRing(Corners))
        {
            return;
        }
        var min = Vector2.Min(Vector2.Min(Corners[0], Corners[1]), Vector2.Min(Corners[2], Corners[3]));
        var max = Vector2.Max(Vector2.Max(Corners[0], Corners[1]), Vector2.Max(Corners[2], Corners[3]));
        var thickness = MathF.Max(ThicknessAt1080 * screenWidth / 1080f, 2f);
        var ring = Grown(min, max, thickness * 1.4f);
        // A thin dark edge either side of the ring keeps it seen on light and dark plates alike.
        var edge = MathF.Max(thickness * 0.25f, 1.5f);
        Rl.DrawRectangleRoundedLinesEx(Grown(min, max, thickness * 1.4f - edge), 0.3f, 8, thickness + edge * 2f, EdgeColor);
        Rl.DrawRectangleRoundedLinesEx(ring, 0.3f, 8, thickness, navigator.RingColor.ToRaylib());
    }

    private static Rectangle Grown(Vector2 min, Vector2 max, float by) =>
        new(min.X - by, min.Y - by, max.X - min.X + by * 2f, max.Y - min.Y + by * 2f);
}
