using System.Numerics;

namespace Yardworks.Engine.UI;

/// <summary>
/// Placement of an interface object inside its parent's rectangle: anchors (fractions of the
/// parent), a pivot (fraction of itself), the pivot's offset from the anchors and the size
/// beyond the anchors. Scale and the rotation about Z come from the object's Transform, so
/// scale and rotate tweens work on interface objects too. Canvas layout fills in the computed
/// rectangle and the mapping to canvas units.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 _anchorReference;
    private Matrix3x2 _parentToCanvas = Matrix3x2.Identity;
    private Rect _parentRect;
    private Matrix3x2 _canvasToLocal = Matrix3x2.Identity;

    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }

    private (Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 AnchoredPosition, Vector2 SizeDelta) _built;

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var shift = value - OffsetMin;
            SizeDelta -= shift;
            AnchoredPosition += shift * (Vector2.One - Pivot);
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var shift = value - OffsetMax;
            SizeDelta += shift;
            AnchoredPosition += shift * Pivot;
        }
    }

    /// <summary>The computed rectangle in the object's own space (origin at the pivot), as of the last layout.</summary>
    public Rect Rect { get; private set; }

    /// <summary>Own space to canvas units, scale and rotation included, as of the last layout.</summary>
    public Matrix3x2 LocalToCanvas { get; private set; } = Matrix3x2.Identity;

    /// <summary>The canvas this object was last laid out in; null before the first layout.</summary>
    public Canvas? Canvas { get; private set; }

    /// <summary>Product of the group alphas above and on this object.</summary>
    public float Alpha { get; private set; } = 1f;

    /// <summary>False when a group above or on this object turned interaction off.</summary>
    public bool InteractableInHierarchy { get; private set; } = true;

    /// <summary>False when a group above or on this object lets presses through.</summary>
    public bool BlocksRaycasts { get; private set; } = true;

    /// <summary>Where the pivot sits, in canvas units.</summary>
    public Vector2 CanvasPosition => LocalToCanvas.Translation;

    /// <summary>The four corners in canvas units: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetCanvasCorners(Span<Vector2> corners)
    {
        var r = Rect;
        corners[0] = Vector2.Transform(new Vector2(r.X, r.Y), LocalToCanvas);
        corners[1] = Vector2.Transform(new Vector2(r.X, r.Y + r.Height), LocalToCanvas);
        corners[2] = Vector2.Transform(new Vector2(r.X + r.Width, r.Y + r.Height), LocalToCanvas);
        corners[3] = Vector2.Transform(new Vector2(r.X + r.Width, r.Y), LocalToCanvas);
    }

    public Vector2 CanvasToLocal(Vector2 canvasPoint) => Vector2.Transform(canvasPoint, _canvasToLocal);

    /// <summary>A screen pixel in this object's own space; zero before the first layout.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => Canvas is null ? Vector2.Zero : CanvasToLocal(Canvas.ScreenToCanvas(screenPoint));

    public bool ContainsCanvasPoint(Vector2 canvasPoint) => Rect.Contains(CanvasToLocal(canvasPoint));

    /// <summary>Moves the pivot to a canvas point by changing the anchored position; takes effect at once for hit tests.</summary>
    public void SetCanvasPosition(Vector2 canvasPoint)
    {
        if (!Matrix3x2.Invert(_parentToCanvas, out var canvasToParent))
        {
            // A parent scaled to nothing has no point to move to; keep the old placement.
            return;
        }
        AnchoredPosition = Vector2.Transform(canvasPoint, canvasToParent) - _anchorReference;
        var m = LocalToCanvas;
        m.Translation = canvasPoint;
        SetMatrix(m);
    }

    /// <summary>Anchors, pivot and size in one call, for building layouts in code.</summary>
    public RectTransform Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        AnchorMin = anchorMin;
        AnchorMax = anchorMax;
        Pivot = pivot;
        AnchoredPosition = anchoredPosition;
        SizeDelta = sizeDelta;
        return this;
    }

    /// <summary>Fills the parent's rectangle exactly.</summary>
    public RectTransform Stretch() => Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);

    /// <summary>
    /// The canvas layout pass that last placed this object from its parent, so a change to its
    /// settings can be laid out again on its own; <see cref="FollowsAnchor"/> or <see cref="NotPlaced"/> else.
    /// </summary>
    internal int LayoutPass { get; set; } = NotPlaced;

    internal const int NotPlaced = -1;

    /// <summary>Placed under a label that follows the world: laid out anew every frame anyway.</summary>
    internal const int FollowsAnchor = -2;

    /// <summary>Waits in its canvas's list of rectangles to lay out again.</summary>
    internal bool Queued { get; set; }

    /// <summary>The group settings this object was last laid out with.</summary>
    internal GroupState Group => new(Alpha, InteractableInHierarchy, BlocksRaycasts);

    internal void Layout(Canvas canvas, in Matrix3x2 parentToCanvas, Rect parentRect, in GroupState group)
    {
        TakeGroup(canvas, group);
        _parentToCanvas = parentToCanvas;
        _parentRect = parentRect;

        var anchorMin = parentRect.PointAt(AnchorMin);
        var anchorMax = parentRect.PointAt(AnchorMax);
        var size = anchorMax - anchorMin + SizeDelta;
        _anchorReference = Vector2.Lerp(anchorMin, anchorMax, Pivot);
        var pivotInParent = _anchorReference + AnchoredPosition;
        Rect = new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);

        var scale = Transform.LocalScale;
        var q = Transform.LocalRotation;
        var angle = 2f * MathF.Atan2(q.Z, q.W);
        var local = Matrix3x2.CreateScale(scale.X, scale.Y) * Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(pivotInParent);
        SetMatrix(local * parentToCanvas);
    }

    /// <summary>Again from the parent's placement of the last layout, after this object's own settings changed.</summary>
    internal void Relayout(Canvas canvas) => Layout(canvas, _parentToCanvas, _parentRect, Group);

    /// <summary>A canvas root covers the screen, whatever its own settings say.</summary>
    internal void LayoutAsRoot(Canvas canvas, Rect screenRect, in GroupState group)
    {
        TakeGroup(canvas, group);
        _parentToCanvas = Matrix3x2.Identity;
        _anchorReference = Vector2.Zero;
        Rect = screenRect;
        SetMatrix(Matrix3x2.Identity);
    }

    /// <summary>Places the pivot straight at a canvas point, ignoring the parents (labels that follow a world point).</summary>
    internal void LayoutAt(Canvas canvas, Vector2 canvasPoint, in GroupState group)
    {
        Layout(canvas, Matrix3x2.Identity, new Rect(0f, 0f, 0f, 0f), group);
        var m = LocalToCanvas;
        m.Translation = canvasPoint;
        SetMatrix(m);
    }

    internal override void KeepBuiltSettings() => _built = (AnchorMin, AnchorMax, Pivot, AnchoredPosition, SizeDelta);

    internal override void RestoreBuiltSettings() => (AnchorMin, AnchorMax, Pivot, AnchoredPosition, SizeDelta) = _built;

    internal override void OnAwakeInternal() => Transform.Rect = this;

    // A rectangle taken off a live object no longer shapes a layout.
    internal override void OnDestroyInternal()
    {
        if (ReferenceEquals(Transform.Rect, this))
        {
            Transform.Rect = null;
        }
    }

    protected internal override void OnEnable() => LayoutChanges.Mark(this);

    protected internal override void OnDisable() => LayoutChanges.Mark(this);

    private void Set(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            LayoutChanges.Moved(this);
        }
    }

    private void TakeGroup(Canvas canvas, in GroupState group)
    {
        Canvas = canvas;
        Alpha = group.Alpha;
        InteractableInHierarchy = group.Interactable;
        BlocksRaycasts = group.BlocksRaycasts;
    }

    private void SetMatrix(in Matrix3x2 localToCanvas)
    {
        LocalToCanvas = localToCanvas;
        if (!Matrix3x2.Invert(localToCanvas, out _canvasToLocal))
        {
            // A zero scale collapses the rectangle: nothing maps back into it.
            _canvasToLocal = new Matrix3x2(0f, 0f, 0f, 0f, float.NaN, float.NaN);
        }
    }
}

/// <summary>Group settings accumulated down the tree during layout.</summary>
internal readonly record struct GroupState(float Alpha, bool Interactable, bool BlocksRaycasts)
{
    internal static readonly GroupState Default = new(1f, true, true);

    internal GroupState With(CanvasGroup? group) => group is null || !group.IsActiveAndEnabled
        ? this
        : new GroupState(Alpha * group.Alpha, Interactable && group.Interactable, BlocksRaycasts && group.BlocksRaycasts);
}
