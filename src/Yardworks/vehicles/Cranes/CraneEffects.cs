using System.Numerics;
using Yardworks.Core.Assets;
using Yardworks.Core.Looks;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Vehicles.Looks;
using static Yardworks.Core.Looks.Shapes;

namespace Yardworks.Vehicles.Cranes;

/// <summary>
/// The shared upgrade effects of the asset registry: a spark burst, a bigger burst for evolutions, and
/// the evolution's aura. The bursts draw from the decorative source, so they never shift the game's play.
/// </summary>
public static class CraneEffects
{
    public static readonly Template UpgradeParticle = new("CraneUpgradeParticle", static (world, parent) =>
        Burst(world, parent, "CraneUpgradeParticle", count: 28, speed: 4f, Color.FromHex(0xFFE066)));

    public static readonly Template ChangeParticle = new("CraneChangeParticle", static (world, parent) =>
        Burst(world, parent, "CraneChangeParticle", count: 56, speed: 6f, Color.FromHex(0xFFFFFF)));

    /// <summary>
    /// A golden ring that swells under the crane and shrinks away. Its states animate the ring, so the
    /// aura's root can be placed; the root stays hidden until the first evolution shows it.
    /// </summary>
    public static readonly Template ChangeAura = new("CraneChangeAura", static (world, parent) =>
    {
        var root = new GameObject(world, "CraneChangeAura", parent);
        var ring = Part(root.Transform, "Ring", PrimitiveMesh.Cylinder, new Material("AuraGold", Color.FromHex(0xFFD23F, 0.6f)) { Unlit = true }, Vector3.Zero, new(6f, 0.05f, 6f));
        var swell = new AnimationClip(false,
            new AnimationKey(0f, Vector3.Zero, new(0.2f, 1f, 0.2f)),
            new AnimationKey(0.35f, Vector3.Zero, new(1.3f, 1f, 1.3f)),
            new AnimationKey(0.8f, Vector3.Zero, Vector3.Zero));
        ring.AddComponent<AnimationStates>().AddState("Idle").AddState(VehicleModel.AuraState, swell);
        root.SetActive(false);
        return root;
    });

    /// <summary>Puts the three effects into the asset registry.</summary>
    public static void Register(Resource resource)
    {
        resource.craneUpgradeParticle = UpgradeParticle;
        resource.craneChangeParticle = ChangeParticle;
        resource.craneChangeAura = ChangeAura;
    }

    private static GameObject Burst(World world, Transform? parent, string name, int count, float speed, Color color)
    {
        var root = new GameObject(world, name, parent);
        new ParticleLook(count, Lifetime: 0.9f, speed, SpreadAngle: 80f, Gravity: 7f, StartSize: 0.22f, EndSize: 0.05f, color, color.WithAlpha(0f))
            .Burst(root, seconds: 0.1f)
            .Randomness = DecorRandom.Of(world);
        return root;
    }
}
