using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Tweens;
using Yardworks.Yard.Collectables;
using static Yardworks.Core.Looks.Shapes;

namespace Yardworks.Yard.MoneyRewards;

/// <summary>
/// A bundle of cash under a gold coin, hovering and turning over a ring of rays that turns the other
/// way on the ground, so it reads from afar as something to take rather than junk.
/// </summary>
public static class MoneyRewardTemplate
{
    /// <summary>
    /// With a height of 2.4 centred at 1.2, the box reaches from the root's own level, 0, up to
    /// 2.4, and 1.3 to each side. A change to one value needs the other to match, or the box leaves
    /// the ground.
    /// </summary>
    public static readonly Vector3 VolumeCenter = new(0f, 1.2f, 0f);
    public static readonly Vector3 VolumeSize = new(2.6f, 2.4f, 2.6f);

    public static readonly HoverMotion Hover = new(Height: 1.1f, Rise: 0.3f, HalfSeconds: 0.7f, TurnSeconds: 3f);
    public const float GlowTurnSeconds = 5f;
    public const int GlowRays = 4;

    private static readonly Material Cash = new("MoneyRewardCash", Color.FromHex(0x3FAE4C));
    private static readonly Material Band = new("MoneyRewardBand", Color.FromHex(0xFFF6E3));
    private static readonly Material Coin = new("MoneyRewardCoin", Color.FromHex(0xFFC93C));
    private static readonly Material Glow = new("MoneyRewardGlow", Color.FromHex(0xFFE066, 0.55f)) { Unlit = true };

    /// <summary>A money reward under <paramref name="parent"/>, with its trigger volume and behaviour.</summary>
    public static MoneyReward Build(World world, Transform? parent)
    {
        var root = new GameObject(world, nameof(MoneyReward), parent);
        var glow = Empty(root.Transform, "Glow", new Vector3(0f, 0.06f, 0f)).Transform;
        for (var i = 0; i < GlowRays; i++)
        {
            Part(glow, "Ray" + i, PrimitiveMesh.Box, Glow, Vector3.Zero, new(3.6f, 0.02f, 0.4f), new(0f, i * 180f / GlowRays, 0f));
        }
        var hover = PickupHover.Pivot(root.Transform, Hover);
        Part(hover, "CashLow", PrimitiveMesh.Box, Cash, new(0f, -0.25f, 0f), new(1.5f, 0.35f, 0.85f));
        Part(hover, "CashHigh", PrimitiveMesh.Box, Cash, new(0.1f, 0.12f, 0.05f), new(1.5f, 0.35f, 0.85f), new(0f, 12f, 0f));
        Part(hover, "Band", PrimitiveMesh.Box, Band, new(0.1f, 0.12f, 0.05f), new(0.32f, 0.38f, 0.9f), new(0f, 12f, 0f));
        Part(hover, "Coin", PrimitiveMesh.Cylinder, Coin, new(0f, 0.85f, 0f), new(0.9f, 0.16f, 0.9f), new(90f, 0f, 0f));
        glow.LocalRotateBy(new Vector3(0f, -360f, 0f), GlowTurnSeconds).SetEase(Ease.Linear).SetLoops(-1);
        root.AddComponent(new BoxCollider { IsTrigger = true, Center = VolumeCenter, Size = VolumeSize });
        return root.AddComponent<MoneyReward>();
    }
}
