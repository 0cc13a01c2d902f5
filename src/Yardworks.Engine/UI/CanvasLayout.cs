using System.Numerics;
using Yardworks.Engine.Rendering;

namespace Yardworks.Engine.UI;

/// <summary>
/// A canvas's layout pass and what it keeps between frames. A full pass walks the tree into the
/// draw list and notes the world-anchored subtrees in it; until the tree under the canvas changes,
/// a refresh lays out again only the rectangles whose own placement changed, with their subtrees,
/// and the anchored subtrees (they follow the camera and their targets), and puts the draw list
/// back together around those, in the same order a full pass would give.
/// </summary>
internal sealed class CanvasLayout
{
    private readonly Canvas _canvas;
    private readonly List<Graphic> _drawList = new();

    // The graphics outside the anchored subtrees, in draw order, and where each anchored subtree goes among them.
    private readonly List<Graphic> _fixed = new();
    private readonly List<(int FixedBefore, GameObject Node, GroupState Group)> _anchored = new();
    private readonly List<RectTransform> _queued = new();
    private int _anchoredDepth;
    private int _pass;
    private bool _changed = true;

    // Off while queued rectangles are laid out again: what they draw is in the draw list already.
    private bool _collecting = true;
    private Rect _rootRect;

    internal CanvasLayout(Canvas canvas) => _canvas = canvas;

    internal IReadOnlyList<Graphic> DrawList => _drawList;

    internal void MarkChanged() => _changed = true;

    internal bool Queue(RectTransform rect)
    {
        if (rect.LayoutPass != _pass)
        {
            return false;
        }
        if (!rect.Queued)
        {
            rect.Queued = true;
            _queued.Add(rect);
        }
        return true;
    }

    /// <summary>Lays out again what may have moved since the last pass: everything when anything changed.</summary>
    internal void Refresh()
    {
        if (_changed || RootRect() != _rootRect)
        {
            Full();
            return;
        }
        LayoutQueued();
        _drawList.Clear();
        var from = 0;
        // Below an anchored node already: nothing laid out now is noted again.
        _anchoredDepth = 1;
        foreach (var (fixedBefore, node, group) in _anchored)
        {
            AddFixed(from, fixedBefore);
            from = fixedBefore;
            LayoutNode(node, Matrix3x2.Identity, default, group);
        }
        _anchoredDepth = 0;
        AddFixed(from, _fixed.Count);
    }

    internal void Full()
    {
        _pass++;
        Unqueue();
        _drawList.Clear();
        _fixed.Clear();
        _anchored.Clear();
        _anchoredDepth = 0;
        var root = _canvas.GameObject;
        if (!root.ActiveInHierarchy)
        {
            return;
        }
        _rootRect = RootRect();
        var group = GroupState.Default.With(root.GetComponent<CanvasGroup>());
        if (root.GetComponent<RectTransform>() is { } rootRt)
        {
            // The root covers the screen whatever its settings say: a change to them lays out everything.
            rootRt.LayoutAsRoot(_canvas, _rootRect, group);
            rootRt.LayoutPass = RectTransform.NotPlaced;
        }
        AddGraphic(root);
        LayoutChildren(root, Matrix3x2.Identity, _rootRect, group);
        _changed = false;
    }

    private void LayoutQueued()
    {
        if (_queued.Count == 0)
        {
            return;
        }
        _collecting = false;
        foreach (var rect in _queued)
        {
            // One hidden since keeps its last placement, as a full pass would leave it.
            var node = rect.GameObject;
            if (node.ActiveInHierarchy)
            {
                rect.Relayout(_canvas);
                LayoutChildren(node, rect.LocalToCanvas, rect.Rect, rect.Group);
            }
        }
        _collecting = true;
        Unqueue();
    }

    private void Unqueue()
    {
        foreach (var rect in _queued)
        {
            rect.Queued = false;
        }
        _queued.Clear();
    }

    private Rect RootRect()
    {
        var size = _canvas.Size;
        var inset = _canvas.IgnoresScreenInsets ? 0f : MathF.Min(RenderRegistry.Of(_canvas.World).ScreenInsetBottom / _canvas.Scale, size.Y);
        return new Rect(0f, inset, size.X, size.Y - inset);
    }

    private void AddFixed(int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            _drawList.Add(_fixed[i]);
        }
    }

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
            if (_collecting)
            {
                LayoutAnchored(node, rt, anchor, group, parentGroup);
            }
            return;
        }
        rt.Layout(_canvas, parentToCanvas, parentRect, group);
        rt.LayoutPass = _anchoredDepth > 0 ? RectTransform.FollowsAnchor : _pass;
        AddGraphic(node);
        LayoutChildren(node, rt.LocalToCanvas, rt.Rect, group);
    }

    private void LayoutAnchored(GameObject node, RectTransform rt, WorldAnchor anchor, in GroupState group, in GroupState parentGroup)
    {
        if (_anchoredDepth == 0)
        {
            _anchored.Add((_fixed.Count, node, parentGroup));
        }
        _anchoredDepth++;
        PlaceAnchored(node, rt, anchor, group);
        _anchoredDepth--;
    }

    private void PlaceAnchored(GameObject node, RectTransform rt, WorldAnchor anchor, in GroupState group)
    {
        rt.LayoutPass = RectTransform.FollowsAnchor;
        if (!anchor.TryGetCanvasPoint(_canvas, out var point))
        {
            return;
        }
        rt.LayoutAt(_canvas, point, group);
        if (anchor.Settles && anchor.SettleShift(_canvas, rt) is var shift && shift != Vector2.Zero)
        {
            rt.LayoutAt(_canvas, point + shift, group);
        }
        if (anchor.LeftOut)
        {
            return;
        }
        AddGraphic(node);
        LayoutChildren(node, rt.LocalToCanvas, rt.Rect, group);
    }

    private void AddGraphic(GameObject node)
    {
        if (!_collecting)
        {
            return;
        }
        var g = node.GetComponent<Graphic>();
        if (g is not null && g.IsActiveAndEnabled)
        {
            _drawList.Add(g);
            if (_anchoredDepth == 0)
            {
                _fixed.Add(g);
            }
        }
    }
}
