using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.UI.Indicators;

/// <summary>
/// A quiet arrow at the edge of the screen, on the line from the middle of the screen to a place in
/// the world, pointing at it; hidden while there is no place to point at or the place is in view.
/// </summary>
public sealed class EdgeArrow : Behaviour
{
    /// <summary>Canvas units the arrow's middle keeps from the screen's edges; a goal this far inside counts as in view.</summary>
    public const float EdgeMargin = 110f;

    public Canvas? canvas;
    public Image? arrow;

    /// <summary>The place to point at, in the world; none hides the arrow.</summary>
    public Vector3? goal;

    /// <summary>Whether the arrow was shown in the last frame.</summary>
    public bool IsShown => arrow is not null && arrow.GameObject.ActiveSelf;

    /// <summary>
    /// Where on a canvas of <paramref name="size"/> the arrow stands for a goal whose way from the
    /// middle runs through <paramref name="goalOnCanvas"/>, and its turn from pointing up; false when
    /// the goal is in view (never when it is <paramref name="behind"/> the camera) and no arrow is needed.
    /// </summary>
    public static bool TryPlace(Vector2 size, Vector2 goalOnCanvas, bool behind, out Vector2 position, out float angle)
    {
        position = default;
        angle = 0f;
        var half = size * 0.5f;
        var reach = half - new Vector2(EdgeMargin);
        if (reach.X <= 0f || reach.Y <= 0f)
        {
            return false;
        }
        var direction = goalOnCanvas - half;
        if (!behind && MathF.Abs(direction.X) <= reach.X && MathF.Abs(direction.Y) <= reach.Y)
        {
            return false;
        }
        if (direction == Vector2.Zero)
        {
            direction = -Vector2.UnitY;
        }
        var stretch = MathF.Min(
            direction.X == 0f ? float.MaxValue : reach.X / MathF.Abs(direction.X),
            direction.Y == 0f ? float.MaxValue : reach.Y / MathF.Abs(direction.Y));
        position = half + direction * stretch;
        angle = MathF.Atan2(direction.Y, direction.X) - MathF.PI / 2f;
        return true;
    }

    // After the frame's moves, so the arrow follows where the camera ended up.
    protected override void LateUpdate()
    {
        if (arrow is null || canvas is null)
        {
            return;
        }
        var shown = goal is { } place && Place(place, arrow.RectTransform);
        arrow.GameObject.SetActive(shown);
    }

    private bool Place(Vector3 place, RectTransform rect)
    {
        var camera = canvas!.WorldCamera ?? RenderRegistry.Of(World).MainCamera;
        if (camera is null)
        {
            return false;
        }
        var screen = camera.WorldToScreenPoint(place, canvas.ScreenSize);
        var behind = screen.Z <= 0f;
        var onCanvas = canvas.ScreenToCanvas(new Vector2(screen.X, screen.Y));
        if (behind)
        {
            // A point behind the camera projects through the middle to the wrong side.
            onCanvas = canvas.Size - onCanvas;
        }
        if (!TryPlace(canvas.Size, onCanvas, behind, out var position, out var angle))
        {
            return false;
        }
        rect.AnchoredPosition = position;
        rect.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        return true;
    }
}
