/*
 * Defines two pick-up effects as templates and hands them to the asset registry. Nothing is built
 * at registration: each time a template's delegate runs, it creates a new root with a particle
 * effect and one unlit sphere. It then stores that sphere, or its animation states, in a parts
 * component on the root, through which other code can reach it without searching by name.
 */
using System.Numerics;
using Yardworks.Core.Assets;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Yard.Collectables;
using static Yardworks.Core.Looks.Shapes;

namespace Yardworks.Yard.Bolts;

/// <summary>The pick-up effects of the asset registry: a golden burst with a swelling aura ring, and the flare that trails a flying pick-up.</summary>
public static class BoltEffects
{
    private static readonly Color Spark = Color.FromHex(0xFFE27A);

    /// <summary>The burst with its aura, whose "CollectableAura" state swells and fades it.</summary>
    public static readonly Template CollectableParticles = new("CollectableParticles", static (world, parent) =>
    {
        var root = new GameObject(world, "CollectableParticles", parent);
        // All 30 particles come from the burst, which fills the capacity exactly, as the emission
        // rate is 0.
        root.AddComponent(new ParticleEffect
        {
            Capacity = 30,
            BurstCount = 30,
            EmissionRate = 0f,
            Duration = 0.1f,
            Lifetime = 0.5f,
            Speed = 2.5f,
            SpreadAngle = 180f,
            StartSize = 0.1f,
            EndSize = 0.02f,
            StartColor = Spark,
            EndColor = Spark.WithAlpha(0f),
        });
        var aura = Part(root.Transform, "Aura", PrimitiveMesh.Sphere, new Material("CollectableAura", Color.FromHex(0xFFF3B0, 0.45f)) { Unlit = true }, Vector3.Zero, new(0.7f, 0.7f, 0.7f));
        // Played once, the ring goes from scale 0.3 to 1.6 at 0.25 s, then shrinks to nothing at
        // 0.6 s, slightly after the 0.5 s particles.
        var swell = new AnimationClip(false,
            new AnimationKey(0f, Vector3.Zero, new(0.3f)),
            new AnimationKey(0.25f, Vector3.Zero, new(1.6f)),
            new AnimationKey(0.6f, Vector3.Zero, Vector3.Zero));
        var states = aura.AddComponent<AnimationStates>();
        // The state name comes from the bolt class, so both sides stay in step if it is renamed.
        states.AddState("Idle").AddState(Bolt.AuraState, swell);
        root.AddComponent<PickupEffectParts>().aura = states;
        return root;
    });

    /// <summary>Sparkles streaming off the flying pick-up, around a soft glow.</summary>
    public static readonly Template CollectableFlare = new("CollectableFlare", static (world, parent) =>
    {
        var root = new GameObject(world, "CollectableFlare", parent);
        // At 40 particles a second living 0.45 s, about 18 are alive at once, well under the
        // capacity of 40.
        root.AddComponent(new ParticleEffect
        {
            Capacity = 40,
            EmissionRate = 40f,
            Looping = true,
            Lifetime = 0.45f,
            Speed = 0.4f,
            SpreadAngle = 180f,
            StartSize = 0.08f,
            EndSize = 0.01f,
            StartColor = Color.White,
            EndColor = Spark.WithAlpha(0f),
        });
        root.AddComponent<PickupEffectParts>().glow = Part(root.Transform, "Glow", PrimitiveMesh.Sphere, new Material("CollectableGlow", Color.FromHex(0xFFF7D6, 0.35f)) { Unlit = true }, Vector3.Zero, new(2f, 2f, 2f));
        return root;
    });

    /// <summary>
    /// Must run before anything reads the two registry fields; the main scene feature calls it
    /// ahead of its camera check, so the effects are set even without a camera.
    /// </summary>
    public static void Register(Resource resource)
    {
        resource._collectableParticles = CollectableParticles;
        resource._collectableFlare = CollectableFlare;
    }
}
