using System.Numerics;
using System.Runtime.InteropServices;
using Yardworks.Engine.Rendering;

namespace Yardworks.Engine.UI;

/// <summary>
/// Pins an interface object's pivot to a point in the world as the canvas's camera sees it
/// (labels over parking lots, markers). Hidden, with its children, while the point is behind
/// the camera or its target is gone. On request the object is moved just enough to keep its
/// rectangle off the <see cref="UiKeepOut"/> rectangles, off the shown labels that outrank it and
/// inside the screen.
/// </summary>
public sealed class WorldAnchor : Component
{
    /// <summary>Canvas units the rectangle keeps from the screen's edges; negative lets it leave the screen.</summary>
    public float ScreenMargin { get; set; } = -1f;

    /// <summary>
    /// Moves the rectangle up or down, as little as will do, off every <see cref="UiKeepOut"/> it
    /// overlaps and off every other such label of a higher <see cref="Rank"/> (of the same rank, shown earlier).
    /// </summary>
    public bool AvoidKeepOuts { get; set; }

    /// <summary>Labels of a higher rank stay where they are; lower ones step aside for them.</summary>
    public int Rank { get; set; }

    internal long JoinOrder { get; set; }

    /// <summary>
    /// Left out of this frame: its label says what an outranking label it meets already says (the
    /// lots' "SOON"s at the screen's edge), as one label reads better than a pile of the same; or no
    /// spot on the screen keeps it off an outranking label, which it must not cover.
    /// </summary>
    internal bool LeftOut { get; private set; }

    // The frame this label was last placed in: a label placed neither in this frame nor the last is not in the way.
    private long _placedFrame = -2;

    internal bool Settles => ScreenMargin >= 0f || AvoidKeepOuts;

    /// <summary>
    /// Hidden while the followed point is off the screen: for a label that names the spot under it,
    /// which held at the screen's edge would name an empty one.
    /// </summary>
    public bool HiddenOffScreen { get; set; }

    /// <summary>Followed when set; otherwise <see cref="WorldPosition"/> is used.</summary>
    public Transform? Target { get; set; }

    public Vector3 WorldPosition { get; set; }

    /// <summary>Added to the followed point, in world units.</summary>
    public Vector3 WorldOffset { get; set; }

    /// <summary>How far to move the laid-out <paramref name="rt"/>, in canvas units, to settle it.</summary>
    internal Vector2 SettleShift(Canvas canvas, RectTransform rt)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        rt.GetCanvasCorners(corners);
        var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        var shift = Vector2.Zero;
        var size = canvas.Size;
        // Inside the screen first, so the obstacles are weighed where the box will stand; then up or
        // down off them, as far as the screen allows.
        var low = float.NegativeInfinity;
        var high = float.PositiveInfinity;
        if (ScreenMargin >= 0f)
        {
            shift.X = Clamp(min.X, max.X, ScreenMargin, size.X - ScreenMargin);
            shift.Y = Clamp(min.Y, max.Y, ScreenMargin, size.Y - ScreenMargin);
            low = ScreenMargin;
            high = size.Y - ScreenMargin;
        }
        if (AvoidKeepOuts)
        {
            shift.Y += ClearShift(canvas, min + shift, max + shift, low, high);
        }
        return shift;
    }

    /// <summary>
    /// The shortest move up or down that takes [min, max] off every obstacle and keeps it within
    /// [low, high]: no move, or one that sets an edge of the box on an edge of an obstacle. None fits:
    /// the box stays where it is, and is left out where it then covers an outranking label. Where it
    /// ends over a label saying the same, it repeats that one and is left out too.
    /// </summary>
    private float ClearShift(Canvas canvas, Vector2 min, Vector2 max, float low, float high)
    {
        _placedFrame = World.Time.FrameCount;
        var labels = WorldLabels.Of(World);
        CollectObstacles(canvas, labels);
        var obstacles = labels.Obstacles;
        var best = IsClear(CollectionsMarshal.AsSpan(obstacles), min, max, 0f) ? 0f : float.NaN;
        foreach (var (obMin, obMax) in obstacles)
        {
            foreach (var dy in (ReadOnlySpan<float>)[obMax.Y - min.Y, obMin.Y - max.Y])
            {
                if ((float.IsNaN(best) || MathF.Abs(dy) < MathF.Abs(best)) && min.Y + dy >= low - 0.01f && max.Y + dy <= high + 0.01f
                    && IsClear(CollectionsMarshal.AsSpan(obstacles), min, max, dy))
                {
                    best = dy;
                }
            }
        }
        var shift = float.IsNaN(best) ? 0f : best;
        var covers = float.IsNaN(best) && !IsClear(CollectionsMarshal.AsSpan(obstacles)[labels.LabelsFrom..], min, max, 0f);
        LeftOut = covers || !IsClear(CollectionsMarshal.AsSpan(labels.Alike), min, max, shift);
        return shift;
    }

    /// <summary>
    /// Fills the obstacles: the keep-outs and the shown labels that outrank this one, in
    /// <paramref name="canvas"/>'s units; those of them saying the same as this one go apart.
    /// </summary>
    private void CollectObstacles(Canvas canvas, WorldLabels labels)
    {
        labels.Obstacles.Clear();
        labels.Alike.Clear();
        foreach (var keepOut in UiKeepOut.All(World))
        {
            if (keepOut.TryGetScreenBox(out var screenMin, out var screenMax))
            {
                labels.Obstacles.Add(ScreenBox.OnCanvas(canvas, screenMin, screenMax));
            }
        }
        labels.LabelsFrom = labels.Obstacles.Count;
        foreach (var other in labels.Anchors)
        {
            if (!ReferenceEquals(other, this) && WorldLabels.Outranks(other, this) && other.IsShown(World.Time.FrameCount)
                && other.GameObject.GetComponent<RectTransform>() is { } rt && ScreenBox.TryGet(rt, out var screenMin, out var screenMax))
            {
                (SaysTheSame(other) ? labels.Alike : labels.Obstacles).Add(ScreenBox.OnCanvas(canvas, screenMin, screenMax));
            }
        }
    }

    private bool SaysTheSame(WorldAnchor other) =>
        GameObject.GetComponent<Label>() is { } mine && other.GameObject.GetComponent<Label>() is { } theirs && mine.Text == theirs.Text;

    /// <summary>Placed in this frame or the last and drawn with some colour.</summary>
    private bool IsShown(long frame) =>
        _placedFrame >= frame - 1 && !LeftOut && GameObject.ActiveInHierarchy
        && GameObject.GetComponent<Graphic>() is { IsActiveAndEnabled: true } graphic && graphic.Color.A > 0f && graphic.RectTransform.Alpha > 0f;

    private static bool IsClear(ReadOnlySpan<(Vector2 Min, Vector2 Max)> obstacles, Vector2 min, Vector2 max, float dy)
    {
        foreach (var (obMin, obMax) in obstacles)
        {
            if (min.X < obMax.X && max.X > obMin.X && min.Y + dy < obMax.Y && max.Y + dy > obMin.Y)
            {
                return false;
            }
        }
        return true;
    }

    protected internal override void OnEnable()
    {
        LayoutChanges.Mark(this);
        if (AvoidKeepOuts)
        {
            WorldLabels.Of(World).Join(this);
        }
    }

    protected internal override void OnDisable()
    {
        LayoutChanges.Mark(this);
        WorldLabels.Of(World).Leave(this);
    }

    /// <summary>The move that puts [lo, hi] inside [from, to]; centred when it does not fit.</summary>
    private static float Clamp(float lo, float hi, float from, float to)
    {
        if (hi - lo > to - from)
        {
            return (from + to) / 2f - (lo + hi) / 2f;
        }
        return lo < from ? from - lo : hi > to ? to - hi : 0f;
    }

    internal bool TryGetCanvasPoint(Canvas canvas, out Vector2 canvasPoint)
    {
        canvasPoint = default;
        if (Target is not null && !Target.GameObject.IsAlive)
        {
            return false;
        }
        var camera = canvas.WorldCamera ?? RenderRegistry.Of(World).MainCamera;
        if (camera is null)
        {
            return false;
        }
        var point = (Target?.Position ?? WorldPosition) + WorldOffset;
        if (!camera.IsInFront(point))
        {
            return false;
        }
        var screen = camera.WorldToScreenPoint(point, canvas.ScreenSize);
        if (HiddenOffScreen && (screen.X < 0f || screen.Y < 0f || screen.X > canvas.ScreenSize.X || screen.Y > canvas.ScreenSize.Y))
        {
            return false;
        }
        canvasPoint = canvas.ScreenToCanvas(new Vector2(screen.X, screen.Y));
        return true;
    }
}
