namespace Yardworks.Engine.Splines;

/// <summary>
/// Places its object on <see cref="Spline"/> at <see cref="Position"/> (0 start, 1 end, by
/// length), facing along the curve. It moves the object whenever either is set, so a caller that
/// steps the position each frame decides the pace.
/// </summary>
public sealed class SplineFollower : Component
{
    private Spline? _spline;
    private float _position;

    public Spline? Spline
    {
        get => _spline;
        set { _spline = value; Place(); }
    }

    /// <summary>Relative position 0..1 along the spline; out-of-range values are clamped, invalid ones read as 0.</summary>
    public float Position
    {
        get => _position;
        set { _position = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f; Place(); }
    }

    protected internal override void OnEnable() => Place();

    private void Place()
    {
        if (_spline is null || GameObject is null)
        {
            return;
        }
        var direction = _spline.EvaluateDirection(_position);
        Transform.SetPositionAndRotation(_spline.EvaluatePosition(_position), EulerAngles.LookRotation(direction, System.Numerics.Vector3.UnitY));
    }
}
