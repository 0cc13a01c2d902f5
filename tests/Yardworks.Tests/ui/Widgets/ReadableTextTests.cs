/*
 * Guards the legibility of the game's text in two ways: its size in the smallest portrait window
 * and its contrast with what lies behind it. Sizes are multiplied by the scale of a real canvas at
 * 360 × 640 pixels and must reach 11 pixels. Colours are first blended with their background by
 * Over, then compared by Contrast, which rests on Luminance and Linear, and must reach 4.5 to 1.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.Progression.DayCycle;
using Yardworks.Tests.TestSupport;
using Yardworks.UI.Widgets;

namespace Yardworks.Tests.UI.Widgets;

public sealed class ReadableTextTests
{
    [Theory]
    [InlineData("key chips", UiFonts.Small)]
    [InlineData("captions", UiFonts.Caption)]
    [InlineData("body", UiFonts.Body)]
    [InlineData("task lines", DayUiLook.TaskText)]
    public void EveryTextSizeStandsElevenPixelsHighInTheSmallestPortraitWindow(string text, float size)
    {
        var scale = SmallestWindowScale();
        Assert.True(size * scale >= 11f, $"{text}: {size} units are {size * scale:0.0} px");
    }

    [Fact]
    public void NoLabelTheGameMakesIsSmallerThanElevenPixelsInTheSmallestPortraitWindow()
    {
        var scale = SmallestWindowScale();
        // Sizes are read from the game's source text, so labels that no test ever builds are
        // covered too.
        var sizes = TextSizeSource.All(RepositorySources.Under("src/Yardworks"));

        // Proves that the scan found a file known to set text sizes; an empty result would
        // otherwise pass as free of faults.
        Assert.Contains(sizes, s => s.Where.StartsWith("src/Yardworks/boosters/Offers/BoosterPanelLayout.cs", StringComparison.Ordinal));
        // A size that cannot be worked out is reported as a fault as well, because nothing shows
        // that it is large enough.
        var faults = sizes
            .Where(s => s.Units is not { } units || units * scale < 11f)
            .Select(s => s.Units is { } units ? $"{s.Where}: {s.Expression} = {units} units, {units * scale:0.0} px" : $"{s.Where}: size '{s.Expression}' is not a sum of constants")
            .ToList();
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    private static float SmallestWindowScale()
    {
        using var game = new GameTestWorld();
        RenderRegistry.Of(game.World).ScreenSize = new Vector2(360f, 640f);
        // Width and height give the same ratio, 360 / 1080 = 640 / 1920 = 1/3, so a text needs at
        // least 33 units to stand 11 pixels high.
        return new GameObject(game.World, "Canvas").AddComponent(new Canvas { ReferenceResolution = new Vector2(1080f, 1920f) }).Scale;
    }

    [Fact]
    public void TheFaintInkReadsAtFourAndAHalfToOneOnThePanelFaces()
    {
        foreach (var face in (Color[])[UiPalette.Cream, UiPalette.Sand])
        {
            // The faint ink can be translucent, so the colour compared is the one seen after
            // blending with the face.
            var ratio = Contrast(Over(UiPalette.Faint, face), face);
            Assert.True(ratio >= 4.5f, $"{ratio:0.00}:1 on {face}");
        }
    }

    /// <summary>Each ink the game sets text in and what is right behind it: a plate's face, or a light text's own dark outline.</summary>
    public static TheoryData<string, Color, Color> InksOnWhatIsBehind => new()
    {
        { "plate text on cream", UiPalette.Ink, UiPalette.Cream },
        { "plate text on sand", UiPalette.Ink, UiPalette.Sand },
        { "subtitle on cream", UiPalette.Faint, UiPalette.Cream },
        { "subtitle on sand", UiPalette.Faint, UiPalette.Sand },
        { "subtitle on a task's track", UiPalette.Faint, DayUiLook.Track },
        { "task text on its track", UiPalette.Ink, DayUiLook.Track },
        { "task text once claimed", UiPalette.Ink, DayUiLook.Claimed },
        { "a day ahead", UiPalette.Ink, DayUiLook.DayAhead },
        { "light text in its outline", Color.White, UiPalette.Ink },
        { "cream text in its outline", UiPalette.Cream, UiPalette.Ink },
        { "star text in its outline", UiPalette.Star, UiPalette.Ink },
        { "sun text in its outline", UiPalette.Sun, UiPalette.Ink },
    };

    [Theory]
    [MemberData(nameof(InksOnWhatIsBehind))]
    public void EveryTextInkReadsAtFourAndAHalfToOneOnWhatIsBehindIt(string text, Color ink, Color behind)
    {
        var ratio = Contrast(Over(ink, behind), behind);
        Assert.True(ratio >= 4.5f, $"{text}: {ratio:0.00}:1");
    }

    /// <summary>
    /// Blends by the ink's own alpha: at 0.5 the result lies halfway between face and ink, at 1 it
    /// is the ink. The target's alpha is set to 1 so that the result over an opaque face is opaque.
    /// </summary>
    private static Color Over(Color ink, Color face) => Color.Lerp(face, ink with { A = 1f }, ink.A);

    /// <summary>
    /// The lighter colour goes on top, so the order of the arguments does not matter. White on
    /// black gives 1.05 / 0.05 = 21, and equal colours give 1.
    /// </summary>
    private static float Contrast(Color a, Color b)
    {
        var (light, dark) = (Luminance(a), Luminance(b));
        return (MathF.Max(light, dark) + 0.05f) / (MathF.Min(light, dark) + 0.05f);
    }

    /// <summary>
    /// The weights add up to 1, so white has luminance 1 and black 0.
    /// </summary>
    private static float Luminance(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    /// <summary>
    /// Undoes the sRGB curve, because the weights above apply to linear light; very dark channels
    /// use the straight part of the curve.
    /// </summary>
    private static float Linear(float channel) => channel <= 0.03928f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
