using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Presentation.Cameras;

namespace Yardworks.Presentation.Effects;

/// <summary>
/// Answers the player's actions with pooled bursts, placed in the world under this object. With
/// reduce motion on, the largest bursts (the coins and the confetti) stay away; the camera's
/// shake checks the same setting itself.
/// </summary>
public sealed class ActionEffects : Behaviour, IActionEffects
{
    /// <summary>From this weight on a landing shakes the camera, harder the heavier up to <see cref="HeaviestShakeKilograms"/>.</summary>
    public const float HeavyKilograms = 20f;
    public const float HeaviestShakeKilograms = 100f;

    /// <summary>The trail leaves the item before it arrives, so it is home in its pool whatever the item's end.</summary>
    public const float TrailShareOfFlight = 0.8f;

    /// <summary>Above the selling pad, where the product sinks in: the coins leap from it.</summary>
    public static readonly Vector3 CoinsAbove = new(0f, 1f, 0f);

    /// <summary>Above the vehicle's body, where the confetti rises from.</summary>
    public static readonly Vector3 ConfettiAbove = new(0f, 3f, 0f);

    /// <summary>Just above where the vehicle stands, so the glow lies on whatever it stands on.</summary>
    private static readonly Vector3 GlowAbove = new(0f, 0.15f, 0f);

    public void PickUp(Vector3 at, bool metal) => Place(metal ? EffectTemplates.PickUpSparks : EffectTemplates.PickUpDust, at);

    public void Pull(Transform item, float seconds)
    {
        var trail = World.Pools.Take(EffectTemplates.PullTrail, item);
        trail.Transform.LocalPosition = Vector3.Zero;
        if (trail.GetComponent<OneShotEffect>() is { } effect)
        {
            effect.seconds = seconds * TrailShareOfFlight;
            effect.Fire();
        }
    }

    public void Sale(Vector3 at)
    {
        if (!GameData.IsMotionReduced)
        {
            Place(EffectTemplates.CoinBurst, at + CoinsAbove);
        }
    }

    public void Upgrade()
    {
        // The camera's rig stands where the vehicle being upgraded is.
        if (GameCamera.Instance is not { } camera)
        {
            return;
        }
        var vehicle = camera.Transform.Position;
        Place(EffectTemplates.UpgradeGlow, vehicle + GlowAbove);
        if (!GameData.IsMotionReduced)
        {
            Place(EffectTemplates.UpgradeConfetti, vehicle + ConfettiAbove);
        }
    }

    public void Landing(Vector3 at, float kilograms)
    {
        Place(EffectTemplates.LandingDust, at);
        if (kilograms >= HeavyKilograms)
        {
            GameCamera.Instance?.Shake(Math.Min(kilograms / HeaviestShakeKilograms, 1f));
        }
    }

    protected override void Awake() => World.Services.Set<IActionEffects>(this);

    protected override void OnDestroy() => World.Services.Remove<IActionEffects>(this);

    private void Place(Template template, Vector3 at)
    {
        var copy = World.Pools.Take(template, Transform);
        copy.Transform.Position = at;
        copy.GetComponent<OneShotEffect>()?.Fire();
    }
}
