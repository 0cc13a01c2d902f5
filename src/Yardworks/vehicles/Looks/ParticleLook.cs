using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Vehicles.Looks;

/// <summary>
/// How one of the vehicles' particle effects looks: how many particles live at once, how long and
/// how fast they fly, how wide they spread, how they fall, and how they shrink and fade.
/// </summary>
internal readonly record struct ParticleLook(int Capacity, float Lifetime, float Speed, float SpreadAngle, float Gravity, float StartSize, float EndSize, Color StartColor, Color EndColor)
{
    /// <summary>A looping stream of <paramref name="rate"/> particles a second, on <paramref name="go"/>.</summary>
    public ParticleEffect Stream(GameObject go, float rate, bool playOnAwake = false)
    {
        var effect = Effect();
        effect.Looping = true;
        effect.PlayOnAwake = playOnAwake;
        effect.EmissionRate = rate;
        return go.AddComponent(effect);
    }

    /// <summary>All its particles at once over <paramref name="seconds"/>, on <paramref name="go"/>.</summary>
    public ParticleEffect Burst(GameObject go, float seconds)
    {
        var effect = Effect();
        effect.BurstCount = Capacity;
        effect.EmissionRate = 0f;
        effect.Duration = seconds;
        return go.AddComponent(effect);
    }

    private ParticleEffect Effect()
    {
        var effect = new ParticleEffect { Capacity = Capacity, Lifetime = Lifetime, Speed = Speed, SpreadAngle = SpreadAngle, Gravity = Gravity };
        effect.StartSize = StartSize;
        effect.EndSize = EndSize;
        effect.StartColor = StartColor;
        effect.EndColor = EndColor;
        return effect;
    }
}
