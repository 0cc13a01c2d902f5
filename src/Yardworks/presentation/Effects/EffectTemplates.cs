/*
 * Defines the effect copies that ActionEffects takes from World.Pools, each as a static Template
 * whose factory builds a GameObject under the parent it is given. Every factory adds a
 * OneShotEffect to the root, because the caller looks it up there and calls Fire, and its Update
 * destroys the object once the seconds run out. The particle effects share Burst, while the glow
 * and the trail assemble their own parts.
 */
using System.Numerics;
using Yardworks.Core.Looks;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Vehicles.Looks;

namespace Yardworks.Presentation.Effects;

/// <summary>
/// The pooled copies that answer the player's actions. Each is small (a few particles that live
/// well under a second) and draws its directions from the decorative random source.
/// </summary>
public static class EffectTemplates
{
    /// <summary>
    /// Taken by ActionEffects.PickUp when the item is metal; other items get PickUpDust.
    /// </summary>
    public static readonly Template PickUpSparks = new("PickUpSparks", static (world, parent) =>
        Burst(world, parent, "PickUpSparks", new ParticleLook(14, 0.5f, 5f, 70f, 9f, 0.35f, 0.08f, Color.FromHex(0xFFE9A0), Color.FromHex(0xFF8A1F, 0f))));

    public static readonly Template PickUpDust = new("PickUpDust", static (world, parent) =>
        Burst(world, parent, "PickUpDust", new ParticleLook(10, 0.6f, 1.8f, 80f, 1f, 0.5f, 0.15f, Color.FromHex(0xD9CBB0, 0.85f), Color.FromHex(0xD9CBB0, 0f))));

    public static readonly Template LandingDust = new("LandingDust", static (world, parent) =>
        Burst(world, parent, "LandingDust", new ParticleLook(12, 0.7f, 2.6f, 85f, 2f, 0.7f, 0.25f, Color.FromHex(0xC9B89A, 0.9f), Color.FromHex(0xC9B89A, 0f))));

    public static readonly Template CoinBurst = new("CoinBurst", static (world, parent) =>
        Burst(world, parent, "CoinBurst", new ParticleLook(24, 1f, 8f, 40f, 11f, 0.6f, 0.45f, Color.FromHex(0xFFD23F), Color.FromHex(0xF6A21E, 0.2f))));

    public static readonly Template UpgradeConfetti = new("UpgradeConfetti", static (world, parent) =>
        Burst(world, parent, "UpgradeConfetti", new ParticleLook(24, 1.1f, 6f, 45f, 8f, 0.4f, 0.25f, Color.FromHex(0xFFD23F), Color.FromHex(0xEE4266, 0.5f))));

    /// <summary>A flat golden disc under the vehicle that swells as it fades.</summary>
    public static readonly Template UpgradeGlow = new("UpgradeGlow", static (world, parent) =>
    {
        var root = new GameObject(world, "UpgradeGlow", parent);
        var effect = root.AddComponent<OneShotEffect>();
        // OneShotEffect divides by this while swelling, so it must stay above zero. With 0.3 s
        // left the disc is halfway, at 4 across x and z.
        effect.seconds = 0.6f;
        var disc = Shapes.Part(root.Transform, "Disc", PrimitiveMesh.Cylinder, new Material("UpgradeGlow", Color.FromHex(0xFFE27A, 0.45f)) { Unlit = true }, Vector3.Zero, new(1f, 0.04f, 1f));
        effect.swell = disc.Transform;
        effect.swellFrom = new Vector3(1.5f, 1f, 1.5f);
        effect.swellTo = new Vector3(6.5f, 1f, 6.5f);
        return root;
    });

    /// <summary>A short golden streak behind an item pulled into the magnet.</summary>
    public static readonly Template PullTrail = new("PullTrail", static (world, parent) =>
    {
        var root = new GameObject(world, "PullTrail", parent);
        var streak = Color.FromHex(0xBFE6FF, 0.8f);
        root.AddComponent(new TrailRenderer { Capacity = 8, Lifetime = 0.25f, MinVertexDistance = 0.15f, Width = 0.22f, StartColor = streak, EndColor = streak.WithAlpha(0f) });
        // The length is left at its default here because ActionEffects.Pull sets it before Fire: a
        // 0.5 s flight gives 0.4 s.
        root.AddComponent<OneShotEffect>();
        return root;
    });

    private static GameObject Burst(World world, Transform? parent, string name, ParticleLook look)
    {
        var root = new GameObject(world, name, parent);
        var particles = look.Burst(root, seconds: 0.05f);
        particles.Randomness = DecorRandom.Of(world);
        var effect = root.AddComponent<OneShotEffect>();
        // Fire starts the particles through this reference.
        effect.particles = particles;
        // Outlasts the 0.05 s burst plus one particle lifetime by another 0.05 s, so the copy is
        // not taken away while its last particles still show.
        effect.seconds = look.Lifetime + 0.1f;
        return root;
    }
}
