using System.Numerics;
using Yardworks.Engine.Rendering;

namespace Yardworks.Raylib;

/// <summary>
/// The camera's view volume, tested against bounding spheres, so what lies behind the camera or
/// beyond the window's edges costs nothing to draw.
/// </summary>
internal readonly struct ViewCulling
{
    private readonly Vector3 _position;
    private readonly Quaternion _toView;
    private readonly float _near;
    private readonly float _far;
    private readonly float _tanX;
    private readonly float _tanY;
    private readonly float _secX;
    private readonly float _secY;

    public ViewCulling(Camera camera)
    {
        var t = camera.Transform;
        _position = t.Position;
        _toView = Quaternion.Inverse(t.Rotation);
        _near = camera.NearClip;
        _far = camera.FarClip;
        _tanY = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        _tanX = _tanY * camera.Aspect;
        _secX = MathF.Sqrt(1f + _tanX * _tanX);
        _secY = MathF.Sqrt(1f + _tanY * _tanY);
    }

    public bool Sees(Vector3 centre, float radius)
    {
        var local = Vector3.Transform(centre - _position, _toView);
        var depth = local.Z;
        return depth + radius >= _near && depth - radius <= _far
            && MathF.Abs(local.X) <= depth * _tanX + radius * _secX
            && MathF.Abs(local.Y) <= depth * _tanY + radius * _secY;
    }

    /// <summary>Whether the unit shape placed by <paramref name="toWorld"/> may show.</summary>
    public bool Sees(in Matrix4x4 toWorld)
    {
        var x = new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).LengthSquared();
        var y = new Vector3(toWorld.M21, toWorld.M22, toWorld.M23).LengthSquared();
        var z = new Vector3(toWorld.M31, toWorld.M32, toWorld.M33).LengthSquared();
        return Sees(toWorld.Translation, 0.5f * MathF.Sqrt(x + y + z));
    }
}
