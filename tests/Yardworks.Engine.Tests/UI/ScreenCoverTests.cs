/*
 * Checks when ScreenCover.Hides may report that a canvas fully hides what is behind it. Each case
 * starts from a stretched image that would cover the screen and spoils at most one property. Two
 * further images are then added that must not affect the answer, and the canvas is laid out before
 * it is asked.
 */
using System.Numerics;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.Engine.Tests.UI;

public sealed class ScreenCoverTests
{
    /// <summary>
    /// Pixels are four bytes each with alpha last, so this is one fully opaque pixel.
    /// </summary>
    private static readonly Sprite Solid = Sprite.FromPixels("test:solid", 1, 1, [10, 20, 30, 255]);
    /// <summary>
    /// The second pixel has alpha 254, one step short of opaque, so nearly opaque must not count.
    /// </summary>
    private static readonly Sprite SeeThrough = Sprite.FromPixels("test:see-through", 2, 1, [10, 20, 30, 255, 10, 20, 30, 254]);

    [Theory]
    [InlineData("opaque sprite", true)]
    [InlineData("no sprite", true)]
    [InlineData("sliced", true)]
    [InlineData("one pixel see-through", false)]
    [InlineData("colour not quite opaque", false)]
    [InlineData("faded group", false)]
    [InlineData("filled", false)]
    [InlineData("a gap at the top", false)]
    [InlineData("turned", false)]
    [InlineData("hidden object", false)]
    public void Only_one_opaque_image_over_the_whole_screen_hides_it(string image, bool hides)
    {
        var f = new UiFixture();
        // With no sprite the image counts as opaque through its colour alone.
        var cover = UiBuilder.Image(f.Canvas.Transform, "Cover", image == "one pixel see-through" ? SeeThrough : image == "no sprite" ? null : Solid, Color.White);
        cover.RectTransform.Stretch();
        switch (image)
        {
            case "sliced":
                cover.Type = ImageType.Sliced;
                break;
            case "colour not quite opaque":
                cover.Color = Color.White.WithAlpha(0.99f);
                break;
            case "faded group":
                cover.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
                break;
            case "filled":
                // Refused for its type alone; the case sets no fill amount.
                cover.Type = ImageType.Filled;
                break;
            case "a gap at the top":
                // A gap of a single unit is enough to let the background show.
                cover.RectTransform.OffsetMax = new Vector2(0f, -1f);
                break;
            case "turned":
                // Even one degree of turn lifts the edges away from the screen's corners.
                cover.Transform.LocalEulerAngles = new Vector3(0f, 0f, 1f);
                break;
            case "hidden object":
                cover.GameObject.SetActive(false);
                break;
        }
        // A small opaque image and a see-through full one never hide the screen on their own.
        f.Place(UiBuilder.Image(f.Canvas.Transform, "Badge", Solid, Color.White).RectTransform, 10f, 10f, 50f, 50f);
        // Added after the cover, so a see-through image later in the tree must not cancel it.
        UiBuilder.Image(f.Canvas.Transform, "Shade", SeeThrough, Color.White).RectTransform.Stretch();

        f.Canvas.Layout();

        Assert.Equal(hides, ScreenCover.Hides(f.Canvas));
    }
}
