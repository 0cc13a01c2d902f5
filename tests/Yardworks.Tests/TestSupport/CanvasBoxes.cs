/*
 * Reduces each rectangle to a minimum and maximum canvas corner, then tests both axes with strict
 * comparisons, so boxes that merely share an edge do not overlap.
 */
using System.Numerics;
using Yardworks.Engine.UI;

namespace Yardworks.Tests.TestSupport;

/// <summary>Whether two laid-out rectangles cover each other, compared in canvas units.</summary>
internal static class CanvasBoxes
{
    public static bool Overlap(RectTransform a, RectTransform b)
    {
        var (aMin, aMax) = Box(a);
        var (bMin, bMax) = Box(b);
        return aMin.X < bMax.X && aMax.X > bMin.X && aMin.Y < bMax.Y && aMax.Y > bMin.Y;
    }

    private static (Vector2 Min, Vector2 Max) Box(RectTransform rect)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetCanvasCorners(corners);
        // Two opposite corners are enough; Min and Max put them in order.
        return (Vector2.Min(corners[0], corners[2]), Vector2.Max(corners[0], corners[2]));
    }
}
