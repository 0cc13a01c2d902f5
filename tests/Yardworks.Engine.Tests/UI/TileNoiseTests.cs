/*
 * Checks that the tile noise repeats without a seam, stays between 0 and 1, and rests on a hash
 * that varies with its inputs yet repeats for the same ones.
 */
using Yardworks.Engine.UI;

namespace Yardworks.Engine.Tests.UI;

public sealed class TileNoiseTests
{
    /// <summary>
    /// Ranges from a single cell to uneven lattices with several octaves, since wrapping has to
    /// hold for each axis and each octave.
    /// </summary>
    public static TheoryData<int, int, int> Lattices => new()
    {
        { 1, 1, 1 },
        { 4, 4, 1 },
        { 3, 17, 2 },
        { 64, 2, 5 },
    };

    [Theory]
    [MemberData(nameof(Lattices))]
    public void NoiseMeetsItselfAcrossTheTilesEdgesAndStaysInItsRange(int cellsX, int cellsY, int octaves)
    {
        // The 41 steps include both 0 and 1, so the tile's corners are compared as well.
        for (var i = 0; i <= 40; i++)
        {
            var t = i / 40f;
            Assert.Equal(TileNoise.Fractal(0f, t, cellsX, cellsY, octaves, 7), TileNoise.Fractal(1f, t, cellsX, cellsY, octaves, 7), 1e-3);
            Assert.Equal(TileNoise.Fractal(t, 0f, cellsX, cellsY, octaves, 7), TileNoise.Fractal(t, 1f, cellsX, cellsY, octaves, 7), 1e-3);
            // Past the edge it goes on as the next tile, so a sampler that wraps sees no seam either.
            Assert.Equal(TileNoise.Fractal(t, 0.3f, cellsX, cellsY, octaves, 7), TileNoise.Fractal(t - 1f, 0.3f, cellsX, cellsY, octaves, 7), 1e-3);
            var value = TileNoise.Fractal(t, t * 0.7f, cellsX, cellsY, octaves, 7);
            Assert.InRange(value, 0f, 1f);
        }
    }

    [Fact]
    public void SeedsAndNeighbouringLatticePointsGiveUnrelatedValues()
    {
        var seen = new HashSet<float>();
        for (var x = 0; x < 32; x++)
        {
            for (var seed = 0; seed < 4; seed++)
            {
                seen.Add(TileNoise.Hash(x, 0, seed));
            }
        }
        // A hash that ignored a coordinate or the seed would repeat values.
        Assert.True(seen.Count > 120, $"only {seen.Count} distinct values of 128");
        Assert.Equal(TileNoise.Hash(5, 9, 3), TileNoise.Hash(5, 9, 3));
    }
}
