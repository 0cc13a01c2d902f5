using System.Numerics;
using Yardworks.Core.Assets;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.Vehicles;

namespace Yardworks.Yard.Collectables;

/// <summary>The effects of a pick-up taken into the interface: the burst where it was and the flare that travels with it.</summary>
public static class PickupEffects
{
    public const string AuraState = "CollectableAura";

    /// <summary>The registry's burst, under the player's object at <paramref name="at"/>, playing with its aura.</summary>
    public static ParticleEffect? Burst(World world, Vector3 at)
    {
        if (Resource.Instance?.CollectableParticles is not { } template || Player.Instance is not { } player)
        {
            return null;
        }
        var burst = world.Pools.Take(template, player.Transform);
        burst.Transform.Position = at;
        var effect = burst.GetComponent<ParticleEffect>();
        effect?.Play();
        burst.GetComponent<PickupEffectParts>()?.aura?.Play(AuraState);
        return effect;
    }

    /// <summary>The registry's flare on <paramref name="pickup"/>, drawn by the interface camera like the pick-up.</summary>
    public static ParticleEffect? Flare(World world, Transform pickup)
    {
        if (Resource.Instance?.CollectableFlare is not { } template)
        {
            return null;
        }
        var flare = world.Pools.Take(template, pickup);
        flare.Transform.LocalPosition = Vector3.Zero;
        var effect = flare.GetComponent<ParticleEffect>();
        effect?.Play();
        flare.Layer = Canvas.UiLayer;
        flare.GetComponent<PickupEffectParts>()?.glow?.Layer = Canvas.UiLayer;
        return effect;
    }
}
