using Yardworks.Engine.Rendering;

namespace Yardworks.Engine.UI;

/// <summary>Something the canvas draws in its object's rectangle; drawn only while enabled.</summary>
public abstract class Graphic : Component
{
    private RectTransform? _rect;
    private (Color Color, bool RaycastTarget, RectTransform? Rect) _built;

    public Color Color { get; set; } = Color.White;

    /// <summary>Catches presses (the topmost one drawn wins).</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => _rect ??= GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    internal override void OnAwakeInternal() => _ = RectTransform;

    // Only enabled graphics are in the draw list.
    protected internal override void OnEnable() => LayoutChanges.Mark(this);

    protected internal override void OnDisable() => LayoutChanges.Mark(this);

    internal override void KeepBuiltSettings() => _built = (Color, RaycastTarget, _rect);

    // A rectangle first asked for after the build was added to the copy, and went when it was returned.
    internal override void RestoreBuiltSettings() => (Color, RaycastTarget, _rect) = _built;
}
