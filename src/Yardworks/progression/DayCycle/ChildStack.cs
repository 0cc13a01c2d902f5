using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.UI;

namespace Yardworks.Progression.DayCycle;

/// <summary>Lines up the shown children of a container, for lists whose rows come and go.</summary>
internal static class ChildStack
{
    private static readonly Vector2 TopCentre = new(0.5f, 1f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>Stacks the shown children from the container's top edge downwards; returns the height they take.</summary>
    public static float Column(Transform container, float spacing)
    {
        var height = 0f;
        var placed = 0;
        for (var i = 0; i < container.ChildCount; i++)
        {
            if (Shown(container.GetChild(i)) is not { } rect)
            {
                continue;
            }
            if (placed++ > 0)
            {
                height += spacing;
            }
            rect.AnchorMin = TopCentre;
            rect.AnchorMax = TopCentre;
            rect.Pivot = TopCentre;
            rect.AnchoredPosition = new Vector2(0f, -height);
            height += rect.SizeDelta.Y;
        }
        return height;
    }

    /// <summary>Lines the shown children from <paramref name="first"/> on up from left to right, centred on the container.</summary>
    public static void Row(Transform container, int first, float spacing)
    {
        var width = 0f;
        var count = 0;
        for (var i = first; i < container.ChildCount; i++)
        {
            if (Shown(container.GetChild(i)) is { } rect)
            {
                width += rect.SizeDelta.X;
                count++;
            }
        }
        var x = -(width + spacing * Math.Max(count - 1, 0)) * 0.5f;
        for (var i = first; i < container.ChildCount; i++)
        {
            if (Shown(container.GetChild(i)) is not { } rect)
            {
                continue;
            }
            rect.AnchorMin = Centre;
            rect.AnchorMax = Centre;
            rect.Pivot = Centre;
            rect.AnchoredPosition = new Vector2(x + rect.SizeDelta.X * 0.5f, 0f);
            x += rect.SizeDelta.X + spacing;
        }
    }

    private static RectTransform? Shown(Transform child) =>
        child.GameObject.ActiveSelf ? child.GameObject.GetComponent<RectTransform>() : null;
}
