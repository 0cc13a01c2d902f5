using System.Numerics;

namespace Yardworks.Engine.UI;

/// <summary>Where a laid-out rectangle stands on the screen and in another canvas's units.</summary>
internal static class ScreenBox
{
    /// <summary>The rectangle on screen, in pixels with y down; false before it was laid out.</summary>
    public static bool TryGet(RectTransform rt, out Vector2 min, out Vector2 max)
    {
        min = max = default;
        if (rt.Canvas is not { } canvas)
        {
            return false;
        }
        Span<Vector2> corners = stackalloc Vector2[4];
        rt.GetCanvasCorners(corners);
        min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var screen = canvas.CanvasToScreen(corner);
            min = Vector2.Min(min, screen);
            max = Vector2.Max(max, screen);
        }
        return true;
    }

    /// <summary>A screen box in <paramref name="canvas"/>'s units (screen y runs down, canvas y up).</summary>
    public static (Vector2 Min, Vector2 Max) OnCanvas(Canvas canvas, Vector2 screenMin, Vector2 screenMax)
    {
        var a = canvas.ScreenToCanvas(screenMin);
        var b = canvas.ScreenToCanvas(screenMax);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
