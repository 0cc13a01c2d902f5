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

    private readonly List<Graphic> _drawList = new();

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
    public IReadOnlyList<Graphic> DrawList => _drawList;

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
    public void Layout()
    {
        _drawList.Clear();
        var root = GameObject;
        if (!root.ActiveInHierarchy)
        {
            return;
        }
        var size = Size;
        var inset = IgnoresScreenInsets ? 0f : MathF.Min(RenderRegistry.Of(World).ScreenInsetBottom / Scale, size.Y);
        var rootRect = new Rect(0f, inset, size.X, size.Y - inset);
        var rootRt = root.GetComponent<RectTransform>();
        var group = GroupState.Default.With(root.GetComponent<CanvasGroup>());
        rootRt?.LayoutAsRoot(this, rootRect, group);
        AddGraphic(root);
        LayoutChildren(root, Matrix3x2.Identity, rootRect, group);
    }

    /// <summary>The topmost graphic that takes presses at a canvas point, from the last layout.</summary>
    public Graphic? Raycast(Vector2 canvasPoint)
    {
        for (var i = _drawList.Count - 1; i >= 0; i--)
        {
            var g = _drawList[i];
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

    protected internal override void OnEnable() => RenderRegistry.Of(World).Canvases.Add(this);

    protected internal override void OnDisable() => RenderRegistry.Of(World).Canvases.Remove(this);

    private void LayoutChildren(GameObject parent, in Matrix3x2 parentToCanvas, Rect parentRect, in GroupState group)
    {
        var t = parent.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            if (child.ActiveInHierarchy && child.GetComponent<Canvas>() is null)
            {
                LayoutNode(child, parentToCanvas, parentRect, group);
            }
        }
    }

    private void LayoutNode(GameObject node, in Matrix3x2 parentToCanvas, Rect parentRect, in GroupState parentGroup)
    {
        var group = parentGroup.With(node.GetComponent<CanvasGroup>());
        var rt = node.GetComponent<RectTransform>();
        if (rt is null)
        {
            // A plain object passes its parent's rectangle through.
            AddGraphic(node);
            LayoutChildren(node, parentToCanvas, parentRect, group);
            return;
        }
        var anchor = rt.GetComponent<WorldAnchor>();
        if (anchor is not null && anchor.IsActiveAndEnabled)
        {
            if (!anchor.TryGetCanvasPoint(this, out var point))
            {
                return;
            }
            rt.LayoutAt(this, point, group);
            if (anchor.Settles && anchor.SettleShift(this, rt) is var shift && shift != Vector2.Zero)
            {
                rt.LayoutAt(this, point + shift, group);
            }
            if (anchor.LeftOut)
            {
                return;
            }
        }
        else
        {
            rt.Layout(this, parentToCanvas, parentRect, group);
        }
        AddGraphic(node);
        LayoutChildren(node, rt.LocalToCanvas, rt.Rect, group);
    }

    private void AddGraphic(GameObject node)
    {
        var g = node.GetComponent<Graphic>();
        if (g is not null && g.IsActiveAndEnabled)
        {
            _drawList.Add(g);
        }
    }
}
