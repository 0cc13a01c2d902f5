/*
 * Draws floats and integers from one seeded generator, so a repeated result needs the same seed
 * and the same order of calls.
 */
namespace Yardworks.Engine;

/// <summary>Uniform random numbers from a seedable source.</summary>
public interface IRandomSource
{
    /// <summary>0 (inclusive) .. 1 (inclusive).</summary>
    float Value { get; }

    float Range(float minInclusive, float maxInclusive);

    int Range(int minInclusive, int maxExclusive);
}

public sealed class SeededRandom : IRandomSource
{
    private readonly Random _random;

    public SeededRandom(int seed) => _random = new Random(seed);

    /// <summary>
    /// NextDouble stays below 1, but the cast to float can round up to 1.
    /// </summary>
    public float Value => (float)_random.NextDouble();

    public float Range(float minInclusive, float maxInclusive) => minInclusive + (maxInclusive - minInclusive) * Value;

    /// <summary>
    /// An empty or reversed range gives the minimum without a draw: Range(5, 2) is 5.
    /// </summary>
    public int Range(int minInclusive, int maxExclusive) => maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);
}
