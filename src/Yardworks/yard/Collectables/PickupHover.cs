using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;
using static Yardworks.Core.Looks.Shapes;

namespace Yardworks.Yard.Collectables;

/// <summary>
/// How a pick-up waits in the yard: it bobs between <paramref name="Height"/> and <paramref name="Height"/>
/// + <paramref name="Rise"/>, taking <paramref name="HalfSeconds"/> each way, and turns once every <paramref name="TurnSeconds"/>.
/// </summary>
public readonly record struct HoverMotion(float Height, float Rise, float HalfSeconds, float TurnSeconds)
{
    /// <summary>The local height <paramref name="seconds"/> into the hover: eased out on the way up and on the way down.</summary>
    public float HeightAt(double seconds)
    {
        if (HalfSeconds <= 0f)
        {
            return Height;
        }
        var half = (float)(seconds % (2.0 * HalfSeconds));
        return half < HalfSeconds
            ? Height + Rise * Easing.Evaluate(Ease.OutQuad, half / HalfSeconds)
            : Height + Rise - Rise * Easing.Evaluate(Ease.OutQuad, (half - HalfSeconds) / HalfSeconds);
    }

    /// <summary>The turn about the vertical axis, in degrees from 0 up to 360, <paramref name="seconds"/> into the hover.</summary>
    public float TurnAt(double seconds) => TurnSeconds <= 0f ? 0f : (float)(seconds % TurnSeconds / TurnSeconds) * 360f;
}

/// <summary>
/// How pick-ups that skip the load wait in the yard: turning steadily while they bob up and down. The pose is worked
/// out from the time since the pick-up was made, so dozens of them cost one cheap update each rather than running tweens.
/// </summary>
public sealed class PickupHover : Behaviour
{
    private HoverMotion _motion;
    private double _since;

    /// <summary>The "Hover" child of <paramref name="root"/>, turning and bobbing for good as <paramref name="motion"/> says.</summary>
    public static Transform Pivot(Transform root, HoverMotion motion)
    {
        var hover = Empty(root, "Hover", new Vector3(0f, motion.Height, 0f));
        hover.AddComponent(new PickupHover { _motion = motion, _since = hover.World.Time.GameTimeExact });
        return hover.Transform;
    }

    protected override void Update()
    {
        var seconds = World.Time.GameTimeExact - _since;
        Transform.LocalPosition = Transform.LocalPosition with { Y = _motion.HeightAt(seconds) };
        Transform.LocalRotation = EulerAngles.ToQuaternion(new Vector3(0f, _motion.TurnAt(seconds), 0f));
    }
}
