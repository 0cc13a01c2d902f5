namespace Yardworks.Engine.UI;

/// <summary>
/// Tells a canvas that something its layout reads changed below it, so its next refresh lays out
/// everything again. The owner is the nearest canvas up the tree; a nested canvas's subtree is its own.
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

    /// <summary>For a component's own settings; one not yet on an object belongs to no canvas.</summary>
    internal static void Mark(Component component)
    {
        if (component.GameObject is not null)
        {
            MarkAbove(component.Transform);
        }
    }
}
