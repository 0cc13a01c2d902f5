using System.Numerics;
using Yardworks.Core.Looks;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Vehicles.Looks;

namespace Yardworks.Processing.Shredders;

/// <summary>What a shredder throws up while it works: particles emitted piece by piece, from the decorative source.</summary>
internal static class ShredderBits
{
    public static ParticleEffect Emitter(World world, Transform t, string name, Vector3 at, ParticleLook look)
    {
        var bits = Shapes.Empty(t, name, at);
        var effect = look.Burst(bits, seconds: 0f);
        effect.BurstCount = 0;
        effect.Randomness = DecorRandom.Of(world);
        return effect;
    }
}
