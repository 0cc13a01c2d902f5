using System.Numerics;
using Yardworks.Engine.Rendering;

namespace Yardworks.Engine.UI;

/// <summary>
/// Pins an interface object's pivot to a point in the world as the canvas's camera sees it
/// (labels over parking lots, markers). Hidden, with its children, while the point is behind
/// the camera or its target is gone.
/// </summary>
public sealed class WorldAnchor : Component
{
    /// <summary>Followed when set; otherwise <see cref="WorldPosition"/> is used.</summary>
    public Transform? Target { get; set; }

    public Vector3 WorldPosition { get; set; }

    /// <summary>Added to the followed point, in world units.</summary>
    public Vector3 WorldOffset { get; set; }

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
