using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;
using static Yardworks.Core.Looks.Shapes;

namespace Yardworks.Yard.Collectables;

/// <summary>
/// How a pick-up waits in the yard: it bobs between <paramref name="Height"/> and <paramref name="Height"/>
/// + <paramref name="Rise"/>, taking <paramref name="HalfSeconds"/> each way, and turns once every <paramref name="TurnSeconds"/>.
/// </summary>
public readonly record struct HoverMotion(float Height, float Rise, float HalfSeconds, float TurnSeconds);

/// <summary>How pick-ups that skip the load wait in the yard: turning steadily while they bob up and down.</summary>
public static class PickupHover
{
    /// <summary>The "Hover" child of <paramref name="root"/>, turning and bobbing for good as <paramref name="motion"/> says.</summary>
    public static Transform Pivot(Transform root, HoverMotion motion)
    {
        var hover = Empty(root, "Hover", new Vector3(0f, motion.Height, 0f)).Transform;
        hover.LocalRotateBy(new Vector3(0f, 360f, 0f), motion.TurnSeconds).SetEase(Ease.Linear).SetLoops(-1);
        hover.GameObject.World.Tweens.Sequence(hover.GameObject)
            .Append(hover.LocalMoveYTo(motion.Height + motion.Rise, motion.HalfSeconds))
            .Append(hover.LocalMoveYTo(motion.Height, motion.HalfSeconds))
            .SetLoops(-1);
        return hover;
    }
}
