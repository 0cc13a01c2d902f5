using Yardworks.Engine;

namespace Yardworks.Core.Looks;

/// <summary>
/// The world's random source for what is only seen: sparks, dust and confetti draw from it, so how
/// many of them fly never changes what the game's own source gives its play next.
/// </summary>
public sealed class DecorRandom : IRandomSource
{
    private const int Seed = 7919;
    private readonly SeededRandom _source = new(Seed);

    private DecorRandom()
    {
    }

    public float Value => _source.Value;

    /// <summary>The source of <paramref name="world"/>, made on first use.</summary>
    public static DecorRandom Of(World world) => world.Services.GetOrAdd(world, static _ => new DecorRandom());

    public float Range(float minInclusive, float maxInclusive) => _source.Range(minInclusive, maxInclusive);

    public int Range(int minInclusive, int maxExclusive) => _source.Range(minInclusive, maxExclusive);
}
