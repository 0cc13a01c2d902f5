using System.Numerics;

namespace Yardworks.Engine.Tweens;

/// <summary>
/// Tweens any float or vector reached through a getter and setter on a target. The target is passed
/// back to the accessors, so static lambdas serve and starting a tween allocates no closure.
/// </summary>
internal sealed class ValueTween<TTarget, T> : PropertyTween where T : struct
{
    private static readonly Func<T, T, float, T> Lerp = ValueLerp.For<T>();

    private TTarget _target = default!;
    private Func<TTarget, T> _getter = null!;
    private Action<TTarget, T> _setter = null!;
    private T _start;
    private T _end;

    internal void Setup(TTarget target, Func<TTarget, T> getter, Action<TTarget, T> setter, T end)
    {
        _target = target;
        _getter = getter;
        _setter = setter;
        _end = end;
    }

    protected override void Begin() => _start = _getter(_target);

    protected override void Write(float progress) => _setter(_target, Lerp(_start, _end, progress));

    internal override void Release()
    {
        base.Release();
        _target = default!;
        _getter = null!;
        _setter = null!;
    }
}

/// <summary>Unclamped interpolation for the value types a tween can drive.</summary>
internal static class ValueLerp
{
    internal static Func<T, T, float, T> For<T>()
    {
        Delegate lerp = typeof(T) switch
        {
            var t when t == typeof(float) => (Func<float, float, float, float>)(static (a, b, p) => a + (b - a) * p),
            var t when t == typeof(Vector2) => (Func<Vector2, Vector2, float, Vector2>)Vector2.Lerp,
            var t when t == typeof(Vector3) => (Func<Vector3, Vector3, float, Vector3>)Vector3.Lerp,
            var t when t == typeof(Vector4) => (Func<Vector4, Vector4, float, Vector4>)Vector4.Lerp,
            _ => throw new NotSupportedException($"Tweens cannot drive {typeof(T).Name}"),
        };
        return (Func<T, T, float, T>)lerp;
    }
}

/// <summary>A getter and setter pair, for callers that tween through their own closures.</summary>
internal readonly record struct Accessor<T>(Func<T> Get, Action<T> Set);
