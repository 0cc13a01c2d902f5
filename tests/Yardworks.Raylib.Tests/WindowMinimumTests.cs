/*
 * Pins the 360 × 640 window minimum: each side is raised on its own, so 540 × 300 becomes 540 ×
 * 640.
 */
namespace Yardworks.Raylib.Tests;

public class WindowMinimumTests
{
    [Theory]
    [InlineData(200, 200, 360, 640)]
    [InlineData(540, 300, 540, 640)]
    [InlineData(300, 960, 360, 960)]
    public void A_window_smaller_than_the_portrait_minimum_is_put_back_to_it(int width, int height, int restoredWidth, int restoredHeight) =>
        Assert.Equal((restoredWidth, restoredHeight), WindowMinimum.Restore(width, height));

    /// <summary>
    /// Null means nothing to restore; the minimum itself counts as large enough, and landscape
    /// sizes pass too.
    /// </summary>
    [Theory]
    [InlineData(360, 640)]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_window_at_or_above_the_minimum_is_left_as_it_is(int width, int height) =>
        Assert.Null(WindowMinimum.Restore(width, height));
}
