namespace Yardworks.Engine;

/// <summary>Uniform random numbers from a seedable source.</summary>
public interface IRandomSource
{
    /// <summary>0 (inclusive) .. 1 (inclusive).</summary>
    float Value { get; }

    float Range(float minInclusive, float maxInclusive);

    int Range(int minInclusive, int maxExclusive);
}
