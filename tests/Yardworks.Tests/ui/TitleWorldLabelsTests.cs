/*
 * Checks which world labels are really drawn, on the title screen and in play, in a portrait
 * window of 540 × 960 pixels. The tests compare two views of the same frame: where a world point
 * lands on the screen, from the camera, and which labels the canvases would draw, from their draw
 * lists. The play tests start through OnBtnStart and run past the camera's start move before they
 * project anything.
 */
using System.Numerics;
using Yardworks.Presentation.Cameras;
using Yardworks.Presentation.Components;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.Tests.UI;

public sealed class TitleWorldLabelsTests
{
    /// <summary>
    /// Written on one line each; label texts may break over lines, so they are compared with their
    /// line breaks turned into spaces.
    /// </summary>
    private static readonly string[] TutorialTexts = ["PICK UP JUNK", "GRAB THE BOLT", "UPGRADE YOUR POWER", "DROP IT IN THE SHREDDER"];
    private static readonly string[] LotTexts = ["SOON", "CRANE", "DAY 2", "DAY 3"];

    [Fact]
    public void TheTitleShowsNoWorldLabelsAndPlayBringsTheTutorialsBack()
    {
        using var ui = new UiFixture().LoadedInPortrait();
        ui.Game.Host.RunFrames(2);

        var onTitle = DrawnTexts(ui);
        Assert.DoesNotContain(onTitle, TutorialTexts.Contains);
        Assert.DoesNotContain(onTitle, LotTexts.Contains);

        ui.Ui.startPanel!.OnBtnStart();
        ui.Game.Host.RunFrames(2);

        Assert.Contains(DrawnTexts(ui), TutorialTexts.Contains);
    }

    [Fact]
    public void TheLabelsOfLotsOffScreenStayOffItInsteadOfPilingAtTheEdge()
    {
        using var ui = new UiFixture().LoadedInPortrait();
        ui.Ui.startPanel!.OnBtnStart();
        // Positions are projected only after the start move has ended, so that the camera is at
        // its play view.
        ui.Game.Host.RunSeconds(FreeCameraControl.StartDuration + 0.1f);

        var camera = GameCamera.Instance!._camera!;
        var screen = RenderRegistry.Of(ui.World).ScreenSize;
        var parking = Yardworks.Parking.Parking.Instance!;
        // Guards the loop below: if every lot were on screen, it would have nothing to check and
        // would pass.
        Assert.Contains(parking._allLots, lot => !OnScreen(camera.WorldToScreenPoint(lot.Transform.Position, screen), screen));
        foreach (var lot in parking._allLots)
        {
            var lotShown = OnScreen(camera.WorldToScreenPoint(lot.Transform.Position, screen), screen);
            foreach (var label in (Label?[])[lot._unlockDayText, lot._partsCountText, lot._nextUseDay])
            {
                if (!lotShown && label is { Text.Length: > 0 } && label.IsActiveAndEnabled)
                {
                    var rt = label.RectTransform;
                    // The label's position is in canvas units, so the screen size is divided by
                    // the canvas scale to match. At a scale of 0.5, for example, 540 × 960 pixels
                    // become 1080 × 1920 units.
                    Assert.False(OnScreen(new Vector3(rt.CanvasPosition, 0f), screen / rt.Canvas!.Scale), $"{label.Text} of {lot.GameObject.Name}");
                }
            }
        }
    }

    [Fact]
    public void ATutorialLabelShowsWhileItsPointIsOnScreenAndHidesInsteadOfNamingAnEmptySpotAtTheEdge()
    {
        using var ui = new UiFixture().LoadedInPortrait();
        ui.Ui.startPanel!.OnBtnStart();
        ui.Game.Host.RunSeconds(FreeCameraControl.StartDuration + 0.1f);

        var camera = GameCamera.Instance!._camera!;
        var screen = RenderRegistry.Of(ui.World).ScreenSize;
        var drawn = DrawnLabels(ui);
        var anchors = new List<WorldAnchor>();
        foreach (var scene in ui.World.Scenes.Open)
        {
            foreach (var root in scene.Roots)
            {
                root.GetComponentsInChildren(anchors);
            }
        }
        var seen = (OnScreen: 0, OffScreen: 0);
        foreach (var anchor in anchors)
        {
            // Leaves only active labels that carry a tutorial text and have a target to point at.
            // Anchors without a target have no point to project.
            if (anchor.GameObject.GetComponent<Label>() is not { } label || !TutorialTexts.Contains(label.Text.Replace('\n', ' ')) || anchor.Target is not { } point || !label.IsActiveAndEnabled)
            {
                continue;
            }
            // The offset is part of the anchored point, so it is added before projecting; without
            // it a label near the edge could be judged wrongly.
            var pointShown = OnScreen(camera.WorldToScreenPoint(point.Position + anchor.WorldOffset, screen), screen);
            seen = pointShown ? (seen.OnScreen + 1, seen.OffScreen) : (seen.OnScreen, seen.OffScreen + 1);
            Assert.True(pointShown == drawn.Contains(label), $"{label.Text}: point on screen {pointShown}, label drawn {drawn.Contains(label)}");
        }
        // Both cases have to occur, or the comparison above would have tested only showing or only
        // hiding.
        Assert.True(seen.OnScreen > 0 && seen.OffScreen > 0, $"the first view should show some tutorial points and leave others off screen ({seen})");
    }

    /// <summary>
    /// Points exactly on an edge count as on screen.
    /// </summary>
    private static bool OnScreen(Vector3 point, Vector2 screen) => point.X >= 0f && point.X <= screen.X && point.Y >= 0f && point.Y <= screen.Y;

    private static List<string> DrawnTexts(UiFixture ui) => DrawnLabels(ui).ConvertAll(label => label.Text.Replace('\n', ' '));

    /// <summary>
    /// A label counts as drawn when it is in a canvas's draw list, has text, is active and enabled,
    /// and is not fully transparent.
    /// </summary>
    private static List<Label> DrawnLabels(UiFixture ui)
    {
        var canvases = new List<Canvas>();
        RenderRegistry.Of(ui.World).GetCanvasesInDrawOrder(canvases);
        var labels = new List<Label>();
        foreach (var canvas in canvases)
        {
            foreach (var graphic in canvas.DrawList)
            {
                if (graphic is Label { Text.Length: > 0 } label && label.IsActiveAndEnabled && label.Color.A > 0f)
                {
                    labels.Add(label);
                }
            }
        }
        return labels;
    }
}
