/*
 * Holds each surface picture to what it needs in order to be multiplied over a colour and repeated
 * across a surface: a repeatable rendering, light pixels, no tint unless it shows rust, and edges
 * that meet. The tests read the sprite's raw bytes, row after row, four to a pixel with the colour
 * in the first three. Cases carry a picture's name, which Picture turns back into the picture.
 * Names come from SurfaceTextures.All but the Bands table is written by hand, so one test checks
 * that no picture lacks a row.
 */
using Yardworks.Engine.UI;
using Yardworks.Presentation.Surfaces;

namespace Yardworks.Tests.Presentation.Surfaces;

public sealed class SurfacePicturesTests
{
    // Light enough to multiply into a colour without muddying it: the mean luminance at least this,
    // at most this share of pixels darker than 170, none darker than Floor; grey unless it shows
    // rust (which leans orange).
    public static TheoryData<string, int, float, bool> Bands => new()
    {
        { "rust", 190, 0.35f, true },
        { "worn-paint", 215, 0.2f, true },
        { "scratched-metal", 210, 0.05f, false },
        { "corrugation", 205, 0.05f, false },
        { "wood-grain", 210, 0.05f, false },
        { "planks", 200, 0.12f, false },
        { "tread", 195, 0.3f, false },
        { "grit", 215, 0.05f, false },
        { "concrete", 215, 0.05f, false },
        { "asphalt", 200, 0.05f, false },
    };

    private const int Floor = 90;

    public static TheoryData<string> Names()
    {
        var names = new TheoryData<string>();
        foreach (var picture in SurfaceTextures.All)
        {
            names.Add(picture.Name);
        }
        return names;
    }

    [Fact]
    public void EveryPictureHasItsBand()
    {
        var banded = new HashSet<string>();
        foreach (var row in Bands)
        {
            banded.Add((string)row[0]);
        }
        // Checks one direction only; a row whose name matches no picture fails in its own case
        // instead, where Picture throws.
        Assert.All(SurfaceTextures.All, picture => Assert.Contains(picture.Name, banded));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void APictureComesOutTheSameEveryTimeAndAsItsSprite(string name)
    {
        var picture = Picture(name);
        var first = ShapeRaster.Render(picture.Size, picture.Size, picture.Shader);
        var again = ShapeRaster.Render(picture.Size, picture.Size, picture.Shader);
        // Two renderings that agree show that the shader keeps no state and draws no random
        // numbers between runs; the sprite must then hold the same bytes.
        Assert.Equal(first, again);
        Assert.Equal(first, picture.Sprite.Pixels);
        Assert.True(picture.Sprite.IsOpaque);
    }

    [Theory]
    [MemberData(nameof(Bands))]
    public void APictureStaysLightWithDarkerMarksAndOnlyRustTints(string name, int minimumMean, float darkShare, bool rusty)
    {
        var picture = Picture(name);
        var pixels = picture.Sprite.Pixels!;
        long sum = 0;
        // A signed sum, so bluish pixels cancel orange ones and the check at the end judges the
        // average lean of the picture.
        long redOverBlue = 0;
        var dark = 0;
        var count = pixels.Length / 4;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // The plain mean of the three channels, rounded down: 200, 180 and 131 add up to 511
            // and give 170, which does not count as dark.
            var luminance = (pixels[i] + pixels[i + 1] + pixels[i + 2]) / 3;
            sum += luminance;
            redOverBlue += pixels[i] - pixels[i + 2];
            dark += luminance < 170 ? 1 : 0;
            Assert.True(luminance >= Floor, $"{name}: pixel {i / 4} at {luminance}");
            if (!rusty)
            {
                Assert.True(pixels[i] == pixels[i + 1] && pixels[i + 1] == pixels[i + 2], $"{name}: pixel {i / 4} is tinted");
            }
        }
        // Whole-number division drops the fraction, so a mean of 189.9 counts as 189 and misses a
        // minimum of 190.
        Assert.True(sum / count >= minimumMean, $"{name}: mean {sum / count}");
        // The share is turned into a number of pixels: 0.05 of 10000 allows 500 dark ones.
        Assert.True(dark <= darkShare * count, $"{name}: {dark * 100 / count}% dark");
        // Marks show: no picture is a flat white.
        Assert.True(dark > 0 || sum / count < 250, $"{name} has no marks");
        if (rusty)
        {
            Assert.True(redOverBlue / count >= 8, $"{name} leans orange by only {redOverBlue / count}");
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void APictureTilesWithoutSeams(string name)
    {
        var picture = Picture(name);
        var pixels = picture.Sprite.Pixels!;
        var n = picture.Size;
        // Across the wrap the step from the last column to the first is no larger than most steps
        // between neighbours inside; a picture that does not wrap jumps there.
        foreach (var (across, label) in new[] { (true, "columns"), (false, "rows") })
        {
            // A picture n wide has n - 1 pairs of neighbours inside; the pair that wraps round is
            // measured apart, as the seam.
            var inside = new double[n - 1];
            for (var k = 0; k < n - 1; k++)
            {
                inside[k] = Step(pixels, n, k, k + 1, across);
            }
            Array.Sort(inside);
            // The 95th percentile, so a few strong lines inside the picture do not excuse a bad
            // seam. With n = 256 there are 255 steps and the index is 242, which leaves twelve
            // above it.
            var usual = inside[(int)(inside.Length * 0.95)];
            var seam = Step(pixels, n, n - 1, 0, across);
            // One level of slack keeps a nearly flat picture, whose usual step is close to zero,
            // from failing over a tiny difference.
            Assert.True(seam <= usual + 1.0, $"{name}: {label} jump {seam:F1} across the edge, at most {usual:F1} inside");
        }
    }

    /// <summary>Mean difference in luminance between two columns (or rows) of the picture.</summary>
    private static double Step(byte[] pixels, int n, int a, int b, bool columns)
    {
        var total = 0.0;
        for (var j = 0; j < n; j++)
        {
            // Byte offset of the j-th pixel along the line. With n = 4, a = 1 and j = 2, a column
            // reads row 2, column 1 at byte 36, and a row reads row 1, column 2 at byte 24.
            var pa = columns ? (j * n + a) * 4 : (a * n + j) * 4;
            var pb = columns ? (j * n + b) * 4 : (b * n + j) * 4;
            total += Math.Abs(pixels[pa] + pixels[pa + 1] + pixels[pa + 2] - pixels[pb] - pixels[pb + 1] - pixels[pb + 2]) / 3.0;
        }
        return total / n;
    }

    private static SurfacePicture Picture(string name)
    {
        foreach (var picture in SurfaceTextures.All)
        {
            if (picture.Name == name)
            {
                return picture;
            }
        }
        // Throwing makes a misspelt name fail its case instead of passing with nothing checked.
        throw new ArgumentException($"no picture '{name}'");
    }
}
