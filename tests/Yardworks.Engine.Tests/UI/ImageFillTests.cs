/*
 * Checks the geometry of partly filled images in a unit square with y up, and the limits on an
 * image's fill amount. RadialFan writes an outline into a buffer owned by the caller and returns
 * how many points are valid, while LinearRegion returns a rectangle. The radial tests measure that
 * outline by its signed area, so one number covers both the share filled and the direction of
 * turn.
 */
using System.Numerics;
using Yardworks.Engine.UI;

namespace Yardworks.Engine.Tests.UI;

public class ImageFillTests
{
    /// <summary>
    /// Shoelace formula: the modulo joins the last point back to the first. Counter-clockwise
    /// outlines come out positive, clockwise ones negative.
    /// </summary>
    private static float Area(ReadOnlySpan<Vector2> polygon)
    {
        var sum = 0f;
        for (var i = 0; i < polygon.Length; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Length];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum * 0.5f;
    }

    [Theory]
    [InlineData(0.125f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.625f)]
    [InlineData(0.875f)]
    [InlineData(1f)]
    public void A_radial_fill_covers_its_share_of_the_square_at_each_eighth(float amount)
    {
        // One buffer serves all the calls, so points from an earlier fan may remain past the
        // count; only the slice up to count is measured.
        Span<Vector2> fan = stackalloc Vector2[ImageFill.MaxFanPoints];
        foreach (var origin in Enum.GetValues<FillOrigin>())
        {
            var count = ImageFill.RadialFan(origin, clockwise: true, amount, fan);
            // Clockwise outlines have negative signed area.
            Assert.Equal(-amount, Area(fan[..count]), 4);
            count = ImageFill.RadialFan(origin, clockwise: false, amount, fan);
            Assert.Equal(amount, Area(fan[..count]), 4);
        }
    }

    [Fact]
    public void A_quarter_clockwise_from_the_top_is_the_upper_right_quadrant()
    {
        Span<Vector2> fan = stackalloc Vector2[ImageFill.MaxFanPoints];
        var count = ImageFill.RadialFan(FillOrigin.Top, clockwise: true, 0.25f, fan);

        // The fan starts at the centre, goes to the middle of the origin's edge, then round the
        // border through the corner. Rounding removes the small errors of the computed end point.
        Assert.Equal(new[] { new Vector2(0.5f, 0.5f), new Vector2(0.5f, 1f), new Vector2(1f, 1f), new Vector2(1f, 0.5f) },
            fan[..count].ToArray().Select(p => new Vector2(MathF.Round(p.X, 4), MathF.Round(p.Y, 4))));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void An_empty_radial_fill_draws_nothing(float amount)
    {
        Span<Vector2> fan = stackalloc Vector2[ImageFill.MaxFanPoints];
        Assert.Equal(0, ImageFill.RadialFan(FillOrigin.Bottom, true, amount, fan));
    }

    /// <summary>
    /// Right and Top keep the far end, so the region starts at 1 − amount: 0.3 from the right
    /// starts at 0.7. An amount of 1.5 is cut to the full square.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.3f, 0f, 0f, 0.3f, 1f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.3f, 0.7f, 0f, 0.3f, 1f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0.6f, 0f, 0f, 1f, 0.6f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0.6f, 0f, 0.4f, 1f, 0.6f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 1.5f, 0f, 0f, 1f, 1f)]
    public void A_linear_fill_keeps_the_share_next_to_its_origin(FillMethod method, FillOrigin origin, float amount, float x, float y, float w, float h)
    {
        var r = ImageFill.LinearRegion(method, origin, amount);
        // Rounded because 1 − 0.6f is not exactly 0.4f, and Rect is compared exactly.
        Assert.Equal(new Rect(x, y, w, h), new Rect(MathF.Round(r.X, 4), MathF.Round(r.Y, 4), MathF.Round(r.Width, 4), MathF.Round(r.Height, 4)));
    }

    /// <summary>
    /// NaN needs care of its own: Math.Clamp would pass it through, but the expected result is 0.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void An_image_fill_amount_stays_within_zero_and_one(float set, float expected)
    {
        var f = new UiFixture();
        var image = UiBuilder.Image(f.Canvas.Transform, "Tank", null, Engine.Rendering.Color.White);
        image.FillAmount = set;
        Assert.Equal(expected, image.FillAmount);
    }
}
