/*
 * Measures the world labels in screen pixels at several window sizes and fails when one leaves the
 * screen, covers another label or runs under a marked part of the interface. One game is taken
 * through the title, plain play, the hint with the parts pop-up, and the full badge, with the same
 * check after each. Every stage builds on the state left by the one before, so their order
 * matters.
 */
using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Manager;
using Yardworks.Vehicles;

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
        RenderRegistry.Of(game.World).ScreenSize = new Vector2(width, height);
        game.PlayUntil(BotStep.Title);
        // Lets the title run for a second before measuring, so the check does not depend on its
        // very first frame.
        game.Host.RunSeconds(1f);
        game.Scenario.Step("on the title", () => AssertLabels(game.World, width, height));
        game.PlayUntil(BotStep.Collecting);
        game.Host.RunSeconds(1.5f);
        game.Scenario.Step("in play", () => AssertLabels(game.World, width, height));
        // The hint over junk touched beside the crane and the parts pop-up, both beside the load gauge.
        var crane = Player.Instance!.CurDriver!.Transform;
        // Hint and pop-up are raised together, since the check is about labels competing for the
        // same space beside the crane.
        game.World.Services.Require<IHeavyJunkHint>().ShowHeavy(crane, 6f);
        UIManager.Instance!.gameplayPanel!.ShowVehiclePartCollectUI();
        game.Host.RunSeconds(0.5f);
        game.Scenario.Step("with the heavy-junk hint and the parts pop-up", () => AssertLabels(game.World, width, height));
        // The full badge rises over the middle of the play, where the gauge and the hint float.
        game.World.Services.Require<IHeavyJunkHint>().ShowHeavy(crane, 6f);
        game.World.Services.Require<IVehicleHud>().SetShowFull(true);
        game.Host.RunSeconds(0.6f);
        // The badge is passed in explicitly so that labels are tested against its box as well as
        // against the UiKeepOut components.
        game.Scenario.Step("with the full badge up", () => AssertLabels(game.World, width, height, UIManager.Instance!.fullIndicatorUI!.GetComponent<RectTransform>()));
    }

    /// <summary>
    /// Gathers anchors and keep-outs from all open scenes, then tests each visible label. The
    /// optional rectangle is one more area to stay clear of and must be on a canvas.
    /// </summary>
    private static void AssertLabels(World world, float width, float height, RectTransform? alsoClearOf = null)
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
        var shown = new List<(Label Label, Vector2 Min, Vector2 Max)>();
        foreach (var anchor in anchors)
        {
            // A label counts only if it is enabled, has text, is not fully transparent and is in
            // the draw list of an enabled canvas. Anything else is not on screen and could cause a
            // false overlap.
            if (anchor.GameObject.GetComponent<Label>() is not { IsActiveAndEnabled: true, Text.Length: > 0 } label || label.Color.A <= 0f
                || label.RectTransform.Canvas is not { IsActiveAndEnabled: true } canvas || !canvas.DrawList.Contains(label))
            {
                continue;
            }
            var (min, max) = ScreenBox(label.RectTransform);
            // Comparing only with labels accepted earlier tests each pair once and never a label
            // with itself.
            foreach (var (other, otherMin, otherMax) in shown)
            {
                Assert.False(Overlap(min, max, otherMin, otherMax), $"\"{label.Text}\" ({min}–{max}) covers \"{other.Text}\" ({otherMin}–{otherMax}) on a {width} × {height} screen");
            }
            shown.Add((label, min, max));
            Assert.True(min.X >= 0f && min.Y >= 0f && max.X <= width && max.Y <= height,
                $"\"{label.Text}\" spans {min}–{max} on a {width} × {height} screen");
            if (alsoClearOf is not null)
            {
                var (otherMin, otherMax) = ScreenBox(alsoClearOf);
                Assert.False(Overlap(min, max, otherMin, otherMax), $"\"{label.Text}\" ({min}–{max}) runs under {alsoClearOf.GameObject.Name} on a {width} × {height} screen");
            }
            foreach (var keepOut in keepOuts)
            {
                // A hidden keep-out covers nothing, and one without a canvas has no screen box to
                // compare.
                if (!keepOut.GameObject.ActiveInHierarchy || keepOut.GameObject.GetComponent<RectTransform>() is not { Canvas: not null } rect)
                {
                    continue;
                }
                var (koMin, koMax) = ScreenBox(rect);
                Assert.False(Overlap(min, max, koMin, koMax), $"\"{label.Text}\" ({min}–{max}) runs under {keepOut.Name} ({koMin}–{koMax}) on a {width} × {height} screen");
            }
        }
        // Without this the check would pass when every label was filtered out.
        Assert.True(shown.Count > 0, "no world label was shown");
    }

    /// <summary>Boxes that share more than a pixel's edge.</summary>
    private static bool Overlap(Vector2 min, Vector2 max, Vector2 otherMin, Vector2 otherMax) =>
        min.X < otherMax.X - 1f && max.X > otherMin.X + 1f && min.Y < otherMax.Y - 1f && max.Y > otherMin.Y + 1f;

    /// <summary>
    /// Converts the four corners to screen pixels and takes their extremes, so the box is upright
    /// even if the rectangle is turned. The rectangle must have a canvas.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) ScreenBox(RectTransform rect)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetCanvasCorners(corners);
        // Starting from the opposite extremes makes the first corner replace both values.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var screen = rect.Canvas!.CanvasToScreen(corner);
            min = Vector2.Min(min, screen);
            max = Vector2.Max(max, screen);
        }
        return (min, max);
    }
}
