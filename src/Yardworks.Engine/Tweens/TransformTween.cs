/*
 * Drives one channel of a Transform from the value it has when the first run begins to a fixed
 * end, or by a relative turn. TweenRunner.Transform calls Setup on a new or pooled node; Begin
 * later captures the start, and PropertyTween calls Write with eased progress. Vector channels
 * interpolate a Vector3, while rotation channels produce a quaternion in the way _path selects.
 */
using System.Numerics;

namespace Yardworks.Engine.Tweens;

internal enum TransformChannel
{
    Position,
    LocalPosition,
    LocalScale,
    Rotation,
    LocalRotation,
}

/// <summary>Which components of a vector channel a tween drives; the others stay live.</summary>
internal enum Axis
{
    All,
    X,
    Y,
    Z,
}

internal enum RotationPath
{
    Shortest,
    EulerAngles,
    Relative,
}

/// <summary>Moves, scales or turns a transform; single-axis tweens leave the other axes to other code.</summary>
internal sealed class TransformTween : PropertyTween
{
    private Transform _target = null!;
    private TransformChannel _channel;
    private Axis _axis;
    private RotationPath _path;
    private Vector3 _start;
    /// <summary>
    /// For rotations these are Euler angles: a target, or with RotationPath.Relative the amount to
    /// turn by.
    /// </summary>
    private Vector3 _end;
    private Quaternion _startRotation;
    private Quaternion _endRotation;

    private bool IsRotation => _channel is TransformChannel.Rotation or TransformChannel.LocalRotation;

    internal void Setup(Transform target, TransformChannel channel, Axis axis, Vector3 end, RotationPath path)
    {
        _target = target;
        _channel = channel;
        _axis = axis;
        _end = end;
        _path = path;
    }

    protected override void Begin()
    {
        if (!IsRotation)
        {
            _start = ReadVector();
            return;
        }
        _startRotation = _channel == TransformChannel.Rotation ? _target.Rotation : _target.LocalRotation;
        _start = EulerAngles.FromQuaternion(_startRotation);
        _endRotation = EulerAngles.ToQuaternion(_end);
    }

    protected override void Write(float progress)
    {
        if (IsRotation)
        {
            WriteRotation(progress);
            return;
        }
        // Vector3.Lerp does not clamp, so InBack and OutBack can pass the end points.
        var value = Vector3.Lerp(_start, _end, progress);
        // The current vector is read again on each write, so a single-axis tween keeps what other
        // code has put in the other two.
        WriteVector(_axis == Axis.All ? value : WithAxis(ReadVector(), value, _axis));
    }

    internal override void Release()
    {
        base.Release();
        _target = null!;
    }

    private void WriteRotation(float progress)
    {
        // Interpolating angles keeps whole turns: from 0 to 720, progress 0.5 is 360, where Slerp
        // would see equal orientations and not move. A System.Numerics product applies its right
        // factor first, so a turn on the left is about the world axes and one on the right about
        // the object's own.
        var rotation = _path switch
        {
            RotationPath.EulerAngles => EulerAngles.ToQuaternion(Vector3.Lerp(_start, _end, progress)),
            RotationPath.Relative when _channel == TransformChannel.Rotation => EulerAngles.ToQuaternion(_end * progress) * _startRotation,
            RotationPath.Relative => _startRotation * EulerAngles.ToQuaternion(_end * progress),
            _ => Quaternion.Slerp(_startRotation, _endRotation, progress),
        };
        if (_channel == TransformChannel.Rotation)
        {
            _target.Rotation = rotation;
        }
        else
        {
            _target.LocalRotation = rotation;
        }
    }

    /// <summary>
    /// The fallback arm serves LocalScale; rotation channels never get here. A new vector channel
    /// needs an arm both here and in WriteVector.
    /// </summary>
    private Vector3 ReadVector() => _channel switch
    {
        TransformChannel.Position => _target.Position,
        TransformChannel.LocalPosition => _target.LocalPosition,
        _ => _target.LocalScale,
    };

    private void WriteVector(Vector3 value)
    {
        switch (_channel)
        {
            case TransformChannel.Position:
                _target.Position = value;
                break;
            case TransformChannel.LocalPosition:
                _target.LocalPosition = value;
                break;
            default:
                _target.LocalScale = value;
                break;
        }
    }

    private static Vector3 WithAxis(Vector3 current, Vector3 value, Axis axis) => axis switch
    {
        Axis.X => current with { X = value.X },
        Axis.Y => current with { Y = value.Y },
        _ => current with { Z = value.Z },
    };
}
