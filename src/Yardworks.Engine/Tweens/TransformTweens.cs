/*
 * Gives Transform its tween methods, which differ only in the channel, axis, end value and
 * rotation path they hand to Run. Run finds the runner through the transform's GameObject, which
 * becomes the tween's owner, and returns the handle. Nothing moves during the call, as the start
 * value is read only when the first run begins. Tweens already running on the same transform are
 * not stopped.
 */
using System.Numerics;

namespace Yardworks.Engine.Tweens;

/// <summary>Tweens of a transform, tied to its object's lifetime. Single-axis forms leave the other axes alone.</summary>
public static class TransformTweens
{
    /// <summary>
    /// A zero or negative duration becomes 0, and the tween then writes the end value in its first
    /// step.
    /// </summary>
    public static Tween MoveTo(this Transform t, Vector3 position, float duration) => Run(t, TransformChannel.Position, Axis.All, position, duration);
    /// <summary>
    /// The zeros are never written: only X is copied from the interpolated vector, so this can run
    /// beside MoveYTo and MoveZTo.
    /// </summary>
    public static Tween MoveXTo(this Transform t, float x, float duration) => Run(t, TransformChannel.Position, Axis.X, new Vector3(x, 0f, 0f), duration);
    public static Tween MoveYTo(this Transform t, float y, float duration) => Run(t, TransformChannel.Position, Axis.Y, new Vector3(0f, y, 0f), duration);
    public static Tween MoveZTo(this Transform t, float z, float duration) => Run(t, TransformChannel.Position, Axis.Z, new Vector3(0f, 0f, z), duration);

    public static Tween LocalMoveTo(this Transform t, Vector3 position, float duration) => Run(t, TransformChannel.LocalPosition, Axis.All, position, duration);
    public static Tween LocalMoveXTo(this Transform t, float x, float duration) => Run(t, TransformChannel.LocalPosition, Axis.X, new Vector3(x, 0f, 0f), duration);
    public static Tween LocalMoveYTo(this Transform t, float y, float duration) => Run(t, TransformChannel.LocalPosition, Axis.Y, new Vector3(0f, y, 0f), duration);
    public static Tween LocalMoveZTo(this Transform t, float z, float duration) => Run(t, TransformChannel.LocalPosition, Axis.Z, new Vector3(0f, 0f, z), duration);

    /// <summary>Tweens the local scale.</summary>
    public static Tween ScaleTo(this Transform t, Vector3 scale, float duration) => Run(t, TransformChannel.LocalScale, Axis.All, scale, duration);
    /// <summary>
    /// Each axis still starts from its own scale: from (1, 2, 1) to 0.5, half progress gives (0.75,
    /// 1.25, 0.75).
    /// </summary>
    public static Tween ScaleTo(this Transform t, float uniform, float duration) => Run(t, TransformChannel.LocalScale, Axis.All, new Vector3(uniform), duration);
    public static Tween ScaleXTo(this Transform t, float x, float duration) => Run(t, TransformChannel.LocalScale, Axis.X, new Vector3(x, 0f, 0f), duration);
    public static Tween ScaleYTo(this Transform t, float y, float duration) => Run(t, TransformChannel.LocalScale, Axis.Y, new Vector3(0f, y, 0f), duration);
    public static Tween ScaleZTo(this Transform t, float z, float duration) => Run(t, TransformChannel.LocalScale, Axis.Z, new Vector3(0f, 0f, z), duration);

    /// <summary>Turns the world rotation to <paramref name="eulerDegrees"/>.</summary>
    public static Tween RotateTo(this Transform t, Vector3 eulerDegrees, float duration, RotateMode mode = RotateMode.Shortest) =>
        Run(t, TransformChannel.Rotation, Axis.All, eulerDegrees, duration, PathOf(mode));

    /// <summary>
    /// With a start read as 0 and a target of 270 about one axis, Shortest goes 90 degrees the
    /// other way while Beyond360 goes the full 270 forwards.
    /// </summary>
    public static Tween LocalRotateTo(this Transform t, Vector3 eulerDegrees, float duration, RotateMode mode = RotateMode.Shortest) =>
        Run(t, TransformChannel.LocalRotation, Axis.All, eulerDegrees, duration, PathOf(mode));

    /// <summary>Turns by <paramref name="eulerDegrees"/> about the world axes; 360 is one whole turn.</summary>
    public static Tween RotateBy(this Transform t, Vector3 eulerDegrees, float duration) =>
        Run(t, TransformChannel.Rotation, Axis.All, eulerDegrees, duration, RotationPath.Relative);

    /// <summary>Turns by <paramref name="eulerDegrees"/> about the object's own axes; 360 is one whole turn.</summary>
    public static Tween LocalRotateBy(this Transform t, Vector3 eulerDegrees, float duration) =>
        Run(t, TransformChannel.LocalRotation, Axis.All, eulerDegrees, duration, RotationPath.Relative);

    /// <summary>
    /// Relative has no RotateMode; only the RotateBy forms pass it. Any mode other than Beyond360
    /// gives Shortest.
    /// </summary>
    private static RotationPath PathOf(RotateMode mode) => mode == RotateMode.Beyond360 ? RotationPath.EulerAngles : RotationPath.Shortest;

    /// <summary>
    /// The path default matters only to rotations, since vector channels never read it. A null
    /// transform throws here, before any node is taken from a pool.
    /// </summary>
    private static Tween Run(Transform t, TransformChannel channel, Axis axis, Vector3 end, float duration, RotationPath path = RotationPath.Shortest) =>
        t.GameObject.World.Tweens.Transform(t, channel, axis, end, duration, path);
}
