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
        using var game = new GameTestWorld();
        RenderRegistry.Of(game.World).ScreenSize = new Vector2(360f, 640f);
        var canvas = new GameObject(game.World, "Canvas").AddComponent(new Canvas { ReferenceResolution = new Vector2(1080f, 1920f) });

        Assert.True(size * canvas.Scale >= 11f, $"{text}: {size} units are {size * canvas.Scale:0.0} px");
    }

    [Fact]
    public void TheFaintInkReadsAtFourAndAHalfToOneOnThePanelFaces()
    {
        foreach (var face in (Color[])[UiPalette.Cream, UiPalette.Sand])
        {
            var ratio = Contrast(Over(UiPalette.Faint, face), face);
            Assert.True(ratio >= 4.5f, $"{ratio:0.00}:1 on {face}");
        }
    }

    private static Color Over(Color ink, Color face) => Color.Lerp(face, ink with { A = 1f }, ink.A);

    private static float Contrast(Color a, Color b)
    {
        var (light, dark) = (Luminance(a), Luminance(b));
        return (MathF.Max(light, dark) + 0.05f) / (MathF.Min(light, dark) + 0.05f);
    }

    private static float Luminance(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    private static float Linear(float channel) => channel <= 0.03928f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
