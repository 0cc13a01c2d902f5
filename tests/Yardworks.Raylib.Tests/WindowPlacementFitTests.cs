/*
 * Runs WindowPlacementFit.Fit over a table of saved placements and screens and compares whole
 * placements by value. The result depends only on the two arguments, so no real screen is needed.
 */
namespace Yardworks.Raylib.Tests;

public class WindowPlacementFitTests
{
    /// <summary>
    /// Left, top, width and height. The second screen starts 200 above the first, so a negative y
    /// can still be on a screen.
    /// </summary>
    private static readonly ScreenArea Laptop = new(0, 0, 1280, 800);
    private static readonly ScreenArea RightOfIt = new(1280, -200, 1920, 1200);

    /// <summary>
    /// Size is fitted before position: 540 × 1100 on the laptop first shrinks to 800 high, then is
    /// centred at x = (1280 - 540) / 2 = 370 and y = 0. The minimum of 360 × 640 wins over a
    /// smaller screen. In the int.MaxValue case, x plus width would overflow an int.
    /// </summary>
    public static TheoryData<string, WindowPlacement, ScreenArea[], WindowPlacement> Cases => new()
    {
        { "fits as it is", new(540, 760, (100, 20), false), [Laptop], new(540, 760, (100, 20), false) },
        { "negative sizes come up to the minimum", new(-5, -900, (100, 20), true), [Laptop], new(360, 640, (100, 20), true) },
        { "too big shrinks to its screen", new(5000, 5000, (0, 0), false), [Laptop], new(1280, 800, (0, 0), false) },
        { "a screen under the minimum still gets the minimum", new(540, 960, (0, 0), false), [new(0, 0, 320, 480)], new(360, 640, (0, 0), false) },
        { "off every screen is centred on the first", new(540, 700, (-4000, 3000), false), [Laptop, RightOfIt], new(540, 700, (370, 50), false) },
        { "on the second screen stays there and fits that screen", new(540, 1100, (2000, -150), false), [Laptop, RightOfIt], new(540, 1100, (2000, -150), false) },
        { "the second screen unplugged brings it back", new(540, 1100, (2000, -150), false), [Laptop], new(540, 800, (370, 0), false) },
        { "a title bar above the screen top is brought back", new(540, 700, (100, -30), false), [Laptop], new(540, 700, (370, 50), false) },
        { "a sliver narrower than the grip is brought back", new(540, 700, (1280 - 40, 100), false), [Laptop], new(540, 700, (370, 50), false) },
        { "coordinates at the ends of int are off screen", new(int.MaxValue, 700, (int.MaxValue, int.MinValue), false), [Laptop], new(1280, 700, (0, 50), false) },
        { "no position is left to the window manager", new(540, 5000, null, false), [Laptop], new(540, 800, null, false) },
        { "no screens known keeps only the minimum", new(100, 100, (-4000, 0), false), [], new(360, 640, (-4000, 0), false) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_saved_placement_is_fitted_to_the_screens_there_are_now(string why, WindowPlacement saved, ScreenArea[] screens, WindowPlacement expected) =>
        Assert.True(expected == WindowPlacementFit.Fit(saved, screens), $"{why}: {WindowPlacementFit.Fit(saved, screens)}");
}
