/*
 * Runs the game at several window sizes and measures its world labels on the title and again in
 * play. Each check gathers the anchors and keep-out areas from the open scenes, turns the drawn
 * labels and active keep-outs into screen boxes, and compares them. All comparisons are in screen
 * units, so they can be set against the window's width and height.
 */
using System.Numerics;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.EndToEnd.Tests.Days;

/// <summary>The labels over the yard, on the title and in play, in portrait and landscape windows.</summary>
public sealed class WorldLabelsTests
{
    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(360f, 640f)]
    [InlineData(1080f, 1920f)]
    [InlineData(1280f, 720f)]
    public void World_labels_stay_inside_the_screen_and_clear_of_the_interface(float width, float height)
    {
        using var game = new YardGame();
        // Set before the game is played to the title, so that both checks run at the size under
        // test.
        RenderRegistry.Of(game.World).ScreenSize = new Vector2(width, height);
        game.PlayUntil(BotStep.Title);
        game.Host.RunSeconds(1f);
        game.Scenario.Step("on the title", () => AssertLabels(game.World, width, height));
        game.PlayUntil(BotStep.Collecting);
        game.Host.RunSeconds(1.5f);
        game.Scenario.Step("in play", () => AssertLabels(game.World, width, height));
    }

    private static void AssertLabels(World world, float width, float height)
    {
        var anchors = new List<WorldAnchor>();
        var keepOuts = new List<UiKeepOut>();
        foreach (var scene in world.Scenes.Open)
        {
            foreach (var root in scene.Roots)
            {
                root.GetComponentsInChildren(anchors);
                root.GetComponentsInChildren(keepOuts);
            }
        }
        var checkedLabels = 0;
        foreach (var anchor in anchors)
        {
            // A label counts only if it is enabled, has text, is not fully transparent and is in
            // its canvas's draw list; anything else puts nothing on screen to measure.
            if (anchor.GameObject.GetComponent<Label>() is not { IsActiveAndEnabled: true, Text.Length: > 0 } label || label.Color.A <= 0f
                || label.RectTransform.Canvas is not { } canvas || !canvas.DrawList.Contains(label))
            {
                continue;
            }
            checkedLabels++;
            var (min, max) = ScreenBox(label.RectTransform);
            Assert.True(min.X >= 0f && min.Y >= 0f && max.X <= width && max.Y <= height,
                $"\"{label.Text}\" spans {min}–{max} on a {width} × {height} screen");
            foreach (var keepOut in keepOuts)
            {
                if (!keepOut.GameObject.ActiveInHierarchy || keepOut.GameObject.GetComponent<RectTransform>() is not { Canvas: not null } rect)
                {
                    continue;
                }
                var (koMin, koMax) = ScreenBox(rect);
                // Boxes must overlap by more than one unit on both axes to fail. With a keep-out
                // starting at x = 100, a label ending at 100.5 passes, while one ending at 102
                // fails if their heights overlap too.
                var overlaps = min.X < koMax.X - 1f && max.X > koMin.X + 1f && min.Y < koMax.Y - 1f && max.Y > koMin.Y + 1f;
                Assert.False(overlaps, $"\"{label.Text}\" ({min}–{max}) runs under {keepOut.Name} ({koMin}–{koMax}) on a {width} × {height} screen");
            }
        }
        // Without this the test would pass when every anchor had been skipped.
        Assert.True(checkedLabels > 0, "no world label was shown");
    }

    private static (Vector2 Min, Vector2 Max) ScreenBox(RectTransform rect)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetCanvasCorners(corners);
        // The limits start inverted, so the first corner replaces both.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            // Each corner is converted before it is compared, which makes the result an upright
            // box in screen units.
            var screen = rect.Canvas!.CanvasToScreen(corner);
            min = Vector2.Min(min, screen);
            max = Vector2.Max(max, screen);
        }
        return (min, max);
    }
}
