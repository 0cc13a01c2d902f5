namespace Yardworks.Engine.UI;

/// <summary>
/// Tells a canvas that something its layout reads changed below it. A change to the tree (objects
/// shown, hidden, added, moved, reordered, a group's settings) lays out the whole canvas again; a
/// rectangle's own placement changing lays out only that rectangle and what lies below it. The owner
/// is the nearest canvas up the tree; a nested canvas's subtree is its own.
/// </summary>
internal static class LayoutChanges
{
    internal static void MarkAbove(Transform? node)
    {
        for (var t = node; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Canvas>() is { } canvas)
            {
                canvas.MarkChanged();
                return;
            }
        }
    }

    /// <summary>A rectangle's anchors, pivot, position, size, scale or rotation changed.</summary>
    internal static void Moved(RectTransform rect)
    {
        if (rect.LayoutPass == RectTransform.FollowsAnchor)
        {
            return;
        }
        if (rect.Canvas is { } canvas && canvas.Queue(rect))
        {
            return;
        }
        Mark(rect);
    }

    /// <summary>For a component's own settings; one not yet on an object belongs to no canvas.</summary>
    internal static void Mark(Component component)
    {
        if (component.GameObject is not null)
        {
            MarkAbove(component.Transform);
        }
    }
}
