/*
 * Creates tweens and sequences and returns handles to them. The To overloads end in Value, which
 * like Transform calls Start for a pooled or new node already added to the active list, sets its
 * ease, fills it through Setup and wraps it in a handle. Tick skips a node in the frame it was
 * created, so loops, a delay or a parent sequence can be set through the handle first.
 */
using System.Numerics;

namespace Yardworks.Engine.Tweens;

/// <summary>Starting tweens. Each is tied to an owner object: destroying the owner kills the tween.</summary>
public sealed partial class TweenRunner
{
    /// <summary>An empty sequence tied to <paramref name="owner"/>; fill it in the frame it is made.</summary>
    public Sequence Sequence(GameObject owner) => new(Start<SequenceNode>(owner, 0f));

    /// <summary>
    /// The delegate pair becomes the target and static lambdas unpack it, so this form can share
    /// Value with the target form. Pools are keyed by node type, so the float tweens made here
    /// share one pool whatever they drive.
    /// </summary>
    public Tween To(GameObject owner, Func<float> getter, Action<float> setter, float end, float duration) =>
        Value(owner, new Accessor<float>(getter, setter), static a => a.Get(), static (a, v) => a.Set(v), end, duration);

    public Tween To(GameObject owner, Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Value(owner, new Accessor<Vector2>(getter, setter), static a => a.Get(), static (a, v) => a.Set(v), end, duration);

    public Tween To(GameObject owner, Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Value(owner, new Accessor<Vector3>(getter, setter), static a => a.Get(), static (a, v) => a.Set(v), end, duration);

    public Tween To(GameObject owner, Func<Vector4> getter, Action<Vector4> setter, Vector4 end, float duration) =>
        Value(owner, new Accessor<Vector4>(getter, setter), static a => a.Get(), static (a, v) => a.Set(v), end, duration);

    /// <summary>
    /// Tweens a value of <paramref name="target"/> through static accessors, so no closure is made;
    /// the form for one-line extension methods (anchored positions, fills, colours).
    /// </summary>
    public Tween To<TTarget>(GameObject owner, TTarget target, Func<TTarget, float> getter, Action<TTarget, float> setter, float end, float duration) =>
        Value(owner, target, getter, setter, end, duration);

    /// <summary>
    /// The owner's lifetime, not the target's, ends the tween, so pass an owner that does not
    /// outlive the target.
    /// </summary>
    public Tween To<TTarget>(GameObject owner, TTarget target, Func<TTarget, Vector2> getter, Action<TTarget, Vector2> setter, Vector2 end, float duration) =>
        Value(owner, target, getter, setter, end, duration);

    public Tween To<TTarget>(GameObject owner, TTarget target, Func<TTarget, Vector3> getter, Action<TTarget, Vector3> setter, Vector3 end, float duration) =>
        Value(owner, target, getter, setter, end, duration);

    public Tween To<TTarget>(GameObject owner, TTarget target, Func<TTarget, Vector4> getter, Action<TTarget, Vector4> setter, Vector4 end, float duration) =>
        Value(owner, target, getter, setter, end, duration);

    internal Tween Transform(Transform target, TransformChannel channel, Axis axis, Vector3 end, float duration, RotationPath path = RotationPath.Shortest)
    {
        var node = Start<TransformTween>(target.GameObject, duration);
        // Init does not reset Ease, so without this a pooled node would keep the ease of its last
        // use. The value is copied: changing DefaultEase later does not touch this tween.
        node.Ease = DefaultEase;
        node.Setup(target, channel, axis, end, path);
        return new Tween(node);
    }

    private Tween Value<TTarget, T>(GameObject owner, TTarget target, Func<TTarget, T> getter, Action<TTarget, T> setter, T end, float duration) where T : struct
    {
        // Each pair of TTarget and T is a node type of its own, with its own pool.
        var node = Start<ValueTween<TTarget, T>>(owner, duration);
        node.Ease = DefaultEase;
        node.Setup(target, getter, setter, end);
        return new Tween(node);
    }
}
