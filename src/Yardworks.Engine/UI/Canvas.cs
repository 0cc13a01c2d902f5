using System.Numerics;
using Yardworks.Engine.Rendering;

namespace Yardworks.Engine.UI;

public enum CanvasScaleMode
{
    /// <summary>The reference size fits inside the screen on both axes, so nothing leaves it.</summary>
    Fit,

    /// <summary>Interface units follow the screen height; wide screens show more at the sides.</summary>
    MatchHeight,
}

/// <summary>
/// The root of an interface tree, laid out against a portrait reference resolution and scaled
/// to the screen. Canvas units have their origin at the lower-left corner and y up; layout
/// walks the tree once into a draw list (first drawn at the bottom), which the window draws and
/// hit testing reads backwards. Objects below a nested canvas belong to that canvas.
/// </summary>
public sealed class Canvas : Behaviour, IRenderListMember
{
    public const int UiLayer = 5;

    private readonly CanvasLayout _layout;

    public Canvas() => _layout = new CanvasLayout(this);

    public Vector2 ReferenceResolution { get; set; } = new(1080f, 1920f);
    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.Fit;

    /// <summary>Higher sort orders are drawn later, on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>Camera for labels that follow world points; null uses the main camera.</summary>
    public Camera? WorldCamera { get; set; }

    int IRenderListMember.ListSlot { get; set; } = -1;

    public Vector2 ScreenSize => RenderRegistry.Of(World).ScreenSize;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float Scale
    {
        get
        {
            var screen = ScreenSize;
            return ScaleMode == CanvasScaleMode.MatchHeight
                ? screen.Y / ReferenceResolution.Y
                : MathF.Min(screen.X / ReferenceResolution.X, screen.Y / ReferenceResolution.Y);
        }
    }

    /// <summary>The whole screen in canvas units.</summary>
    public Vector2 Size => ScreenSize / Scale;

    /// <summary>Graphics in draw order as of the last layout.</summary>
    public IReadOnlyList<Graphic> DrawList => _layout.DrawList;

    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        var scale = Scale;
        return new Vector2(screen.X / scale, (ScreenSize.Y - screen.Y) / scale);
    }

    public Vector2 CanvasToScreen(Vector2 canvas)
    {
        var scale = Scale;
        return new Vector2(canvas.X * scale, ScreenSize.Y - canvas.Y * scale);
    }

    /// <summary>Lays out over the whole screen, the bottom inset included (the canvas that draws the banner).</summary>
    public bool IgnoresScreenInsets { get; set; }

    /// <summary>Recomputes every rectangle and the draw list.</summary>
    public void Layout() => _layout.Full();

    /// <summary>Lays out again only what may have moved since the last layout; the same result as <see cref="Layout"/>.</summary>
    public void Refresh() => _layout.Refresh();

    /// <summary>
    /// Lays out <paramref name="rect"/> and its subtree again at the next refresh, when the last
    /// layout placed it here; false when the canvas must be laid out whole instead.
    /// </summary>
    internal bool Queue(RectTransform rect) => _layout.Queue(rect);

    /// <summary>Something the layout reads changed below the canvas: the next refresh lays out everything.</summary>
    internal void MarkChanged() => _layout.MarkChanged();

    /// <summary>The topmost graphic that takes presses at a canvas point, from the last layout.</summary>
    public Graphic? Raycast(Vector2 canvasPoint)
    {
        var drawList = _layout.DrawList;
        for (var i = drawList.Count - 1; i >= 0; i--)
        {
            var g = drawList[i];
            var rt = g.RectTransform;
            if (g.RaycastTarget && rt.BlocksRaycasts && rt.ContainsCanvasPoint(canvasPoint))
            {
                return g;
            }
        }
        return null;
    }

    protected override void Awake()
    {
        GameObject.Layer = UiLayer;
    }

    protected override void Update() => UiEventSystem.Of(World).Process();

    protected internal override void OnEnable()
    {
        RenderRegistry.Of(World).Canvases.Add(this);
        MarkSelfAndParent();
    }

    protected internal override void OnDisable()
    {
        RenderRegistry.Of(World).Canvases.Remove(this);
        MarkSelfAndParent();
    }

    // The canvas above lays out this subtree only while no canvas owns it.
    private void MarkSelfAndParent()
    {
        MarkChanged();
        LayoutChanges.MarkAbove(Transform.Parent);
    }
}
