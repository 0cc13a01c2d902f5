using System.Numerics;
using Raylib_cs;
using Yardworks.Engine.UI;
using Rl = Raylib_cs.Raylib;

namespace Yardworks.Raylib;

/// <summary>Draws the keyboard focus ring round the focused button, over every canvas.</summary>
internal static class FocusRingDrawer
{
    // Pixels the ring stands off the button and its thickness, at a 1080-wide screen; smaller screens scale them down.
    private const float Margin = 14f;
    private const float Thickness = 10f;
    private const float ReferenceWidth = 1080f;

    private const float Roundness = 0.3f;
    private const int Segments = 8;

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
        var scale = MathF.Max(screenWidth / ReferenceWidth, 0.35f);
        var margin = Margin * scale;
        var thickness = MathF.Max(Thickness * scale, 2f);
        var ring = new Rectangle(min.X - margin, min.Y - margin, max.X - min.X + margin * 2f, max.Y - min.Y + margin * 2f);
        // A thin dark edge either side of the ring keeps it seen on light and dark plates alike.
        var edge = MathF.Max(thickness * 0.25f, 1.5f);
        var under = new Rectangle(ring.X + edge, ring.Y + edge, ring.Width - edge * 2f, ring.Height - edge * 2f);
        Rl.DrawRectangleRoundedLinesEx(under, Roundness, Segments, thickness + edge * 2f, EdgeColor);
        Rl.DrawRectangleRoundedLinesEx(ring, Roundness, Segments, thickness, navigator.RingColor.ToRaylib());
    }
}
