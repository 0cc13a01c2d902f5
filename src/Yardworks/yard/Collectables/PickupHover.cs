using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;

namespace Yardworks.Yard.Collectables;

/// <summary>How pick-ups that skip the load wait in the yard: turning steadily while they bob up and down.</summary>
public static class PickupHover
{
    /// <summary>Turns <paramref name="hover"/> once every <paramref name="turnSeconds"/> and bobs it between <paramref name="height"/> and <paramref name="height"/> + <paramref name="rise"/>.</summary>
    public static void Start(World world, Transform hover, float height, float rise, float halfSeconds, float turnSeconds)
    {
        hover.LocalRotateBy(new Vector3(0f, 360f, 0f), turnSeconds).SetEase(Ease.Linear).SetLoops(-1);
        world.Tweens.Sequence(hover.GameObject)
            .Append(hover.LocalMoveYTo(height + rise, halfSeconds))
            .Append(hover.LocalMoveYTo(height, halfSeconds))
            .SetLoops(-1);
    }
}
