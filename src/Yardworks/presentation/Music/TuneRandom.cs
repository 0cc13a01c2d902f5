namespace Yardworks.Presentation.Music;

/// <summary>A small seeded generator of its own, so a tune and its noise come out the same on every runtime.</summary>
internal struct TuneRandom(int seed)
{
    private uint _state = (uint)seed * 2654435761u | 1u;

    public uint NextBits()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state;
    }

    /// <summary>0 to <paramref name="count"/> − 1.</summary>
    public int Next(int count) => (int)(NextBits() % (uint)count);

    public bool Chance(float probability) => NextBits() / (float)uint.MaxValue < probability;

    /// <summary>−1..1.</summary>
    public float Noise() => NextBits() / (float)uint.MaxValue * 2f - 1f;
}
