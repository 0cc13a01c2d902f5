using System.Numerics;

namespace Yardworks.Engine.UI;

/// <summary>
/// Whether a canvas hides the whole screen behind one opaque picture (a loading screen), so the
/// world under it need not be drawn at all.
/// </summary>
public static class ScreenCover
{
    // A hair of a canvas unit, so a stretched image whose edges land on the screen's by sums still counts.
    private const float Slack = 0.01f;

    /// <summary>
    /// True when, as of the canvas's last layout, one image in it is opaque everywhere (an opaque
    /// sprite, or none, at full colour alpha, drawn whole), is not turned, and spans the screen.
    /// </summary>
    public static bool Hides(Canvas canvas)
    {
        var list = canvas.DrawList;
        if (list.Count == 0)
        {
            return false;
        }
        var size = canvas.Size;
        for (var i = 0; i < list.Count; i++)
        {
            // The span first: it is cheap, and opacity may wait for a sprite still being drawn.
            if (list[i] is Image image && Spans(image.RectTransform, size) && IsOpaque(image))
            {
                return true;
            }
        }
        return false;
    }

    private static bool IsOpaque(Image image) =>
        image.Type != ImageType.Filled
        && image.Color.A * image.RectTransform.Alpha >= 1f
        && (image.Sprite is null || image.Sprite.IsOpaque);

    private static bool Spans(RectTransform rt, Vector2 size)
    {
        var m = rt.LocalToCanvas;
        if (m.M12 != 0f || m.M21 != 0f)
        {
            return false;
        }
        var r = rt.Rect;
        var a = Vector2.Transform(r.Min, m);
        var b = Vector2.Transform(r.Max, m);
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        return min.X <= Slack && min.Y <= Slack && max.X >= size.X - Slack && max.Y >= size.Y - Slack;
    }
}
