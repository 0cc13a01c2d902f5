using System.Numerics;

namespace Yardworks.Engine.Rendering;

/// <summary>
/// A perspective view along the object's forward (+Z) axis. Screen points are in pixels with
/// the origin at the top-left corner and y growing downward, as the window reports the pointer;
/// their z is the distance in front of the camera along its forward axis.
/// </summary>
public sealed class Camera : Component, IRenderListMember
{
    private float _fieldOfView = 60f;

    /// <summary>Vertical field of view in degrees, kept within 1..179.</summary>
    public float FieldOfView
    {
        get => _fieldOfView;
        set => _fieldOfView = Math.Clamp(value, 1f, 179f);
    }

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;
    public Color ClearColor { get; set; } = Color.FromHex(0x87B5E0);

    /// <summary>Lower depth draws first and is the main camera.</summary>
    public int Depth { get; set; }

    int IRenderListMember.ListSlot { get; set; } = -1;

    /// <summary>The screen this camera draws to, as the host last reported it.</summary>
    public Vector2 ScreenSize => RenderRegistry.Of(World).ScreenSize;

    public float Aspect => ScreenSize.X / ScreenSize.Y;

    public Vector3 WorldToScreenPoint(Vector3 world) => WorldToScreenPoint(world, ScreenSize);

    public Vector3 WorldToScreenPoint(Vector3 world, Vector2 screen)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        var depth = local.Z;
        // Points on the camera plane have no projection; push them to a tiny depth instead of dividing by zero.
        var safeDepth = MathF.Abs(depth) < 1e-6f ? 1e-6f : depth;
        var tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var aspect = screen.X / screen.Y;
        var ndcX = local.X / (safeDepth * tan * aspect);
        var ndcY = local.Y / (safeDepth * tan);
        return new Vector3((ndcX * 0.5f + 0.5f) * screen.X, (0.5f - ndcY * 0.5f) * screen.Y, depth);
    }

    /// <summary>The world point at the screen point's pixel position and its z distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPoint) => ScreenToWorldPoint(screenPoint, ScreenSize);

    public Vector3 ScreenToWorldPoint(Vector3 screenPoint, Vector2 screen)
    {
        var local = ViewDirection(new Vector2(screenPoint.X, screenPoint.Y), screen) * screenPoint.Z;
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    /// <summary>The ray from the camera through a screen pixel, for picking the ground under the pointer.</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint) => ScreenPointToRay(screenPoint, ScreenSize);

    public Ray ScreenPointToRay(Vector2 screenPoint, Vector2 screen)
    {
        var direction = Vector3.Normalize(Vector3.Transform(ViewDirection(screenPoint, screen), Transform.Rotation));
        return new Ray(Transform.Position, direction);
    }

    /// <summary>True when the point lies in front of the camera, between the clip planes.</summary>
    public bool IsInFront(Vector3 world)
    {
        var depth = Vector3.Dot(world - Transform.Position, Transform.Forward);
        return depth >= NearClip && depth <= FarClip;
    }

    /// <summary>Camera-space direction with unit forward component through a pixel.</summary>
    private Vector3 ViewDirection(Vector2 pixel, Vector2 screen)
    {
        var tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var aspect = screen.X / screen.Y;
        var ndcX = pixel.X / screen.X * 2f - 1f;
        var ndcY = 1f - pixel.Y / screen.Y * 2f;
        return new Vector3(ndcX * tan * aspect, ndcY * tan, 1f);
    }

    protected internal override void OnEnable() => RenderRegistry.Of(World).Cameras.Add(this);

    protected internal override void OnDisable() => RenderRegistry.Of(World).Cameras.Remove(this);
}
