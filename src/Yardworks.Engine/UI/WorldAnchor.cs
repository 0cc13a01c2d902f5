using System.Numerics;
using Yardworks.Engine.Rendering;

namespace Yardworks.Engine.UI;

/// <summary>
/// Pins an interface object's pivot to a point in the world as the canvas's camera sees it
/// (labels over parking lots, markers). Hidden, with its children, while the point is behind
/// the camera or its target is gone. On request the object is moved just enough to keep its
/// rectangle off the <see cref="UiKeepOut"/> rectangles and inside the screen.
/// </summary>
public sealed class WorldAnchor : Component
{
    /// <summary>Canvas units the rectangle keeps from the screen's edges; negative lets it leave the screen.</summary>
    public float ScreenMargin { get; set; } = -1f;

    /// <summary>Moves the rectangle up or down, as little as will do, off every <see cref="UiKeepOut"/> it overlaps.</summary>
    public bool AvoidKeepOuts { get; set; }

    internal bool Settles => ScreenMargin >= 0f || AvoidKeepOuts;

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
        // Across first, so the keep-outs are weighed where the box will stand; then up or down, inside the screen.
        if (ScreenMargin >= 0f)
        {
            shift.X = Clamp(min.X, max.X, ScreenMargin, size.X - ScreenMargin);
        }
        if (AvoidKeepOuts)
        {
            shift.Y = ClearShift(canvas, min + shift, max + shift);
        }
        if (ScreenMargin >= 0f)
        {
            shift.Y += Clamp(min.Y + shift.Y, max.Y + shift.Y, ScreenMargin, size.Y - ScreenMargin);
        }
        return shift;
    }

    /// <summary>
    /// The shortest move up or down that takes [min, max] off every keep-out: no move, or one that
    /// sets an edge of the box on an edge of a keep-out. None fits: the box stays where it is.
    /// </summary>
    private float ClearShift(Canvas canvas, Vector2 min, Vector2 max)
    {
        var keepOuts = UiKeepOut.All(World);
        if (IsClear(canvas, keepOuts, min, max, 0f))
        {
            return 0f;
        }
        var best = float.NaN;
        foreach (var keepOut in keepOuts)
        {
            if (!TryGetCanvasBox(canvas, keepOut, out var koMin, out var koMax))
            {
                continue;
            }
            foreach (var dy in (ReadOnlySpan<float>)[koMax.Y - min.Y, koMin.Y - max.Y])
            {
                if ((float.IsNaN(best) || MathF.Abs(dy) < MathF.Abs(best)) && IsClear(canvas, keepOuts, min, max, dy))
                {
                    best = dy;
                }
            }
        }
        return float.IsNaN(best) ? 0f : best;
    }

    private static bool IsClear(Canvas canvas, List<UiKeepOut> keepOuts, Vector2 min, Vector2 max, float dy)
    {
        foreach (var keepOut in keepOuts)
        {
            if (TryGetCanvasBox(canvas, keepOut, out var koMin, out var koMax)
                && min.X < koMax.X && max.X > koMin.X && min.Y + dy < koMax.Y && max.Y + dy > koMin.Y)
            {
                return false;
            }
        }
        return true;
    }

    private static bool TryGetCanvasBox(Canvas canvas, UiKeepOut keepOut, out Vector2 min, out Vector2 max)
    {
        min = max = default;
        if (!keepOut.TryGetScreenBox(out var screenMin, out var screenMax))
        {
            return false;
        }
        // Screen y runs down, canvas y up.
        var a = canvas.ScreenToCanvas(screenMin);
        var b = canvas.ScreenToCanvas(screenMax);
        min = Vector2.Min(a, b);
        max = Vector2.Max(a, b);
        return true;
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
        canvasPoint = canvas.ScreenToCanvas(new Vector2(screen.X, screen.Y));
        return true;
    }
}
