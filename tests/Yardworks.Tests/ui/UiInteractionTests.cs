/*
 * Feeds pointer positions into the input state and runs frames, so that presses reach the
 * interface by way of the canvas instead of direct handler calls. The constructor gives each test
 * a freshly loaded game, which Dispose ends.
 */
using System.Numerics;
using Yardworks.Core.Days;
using Yardworks.Engine.Input;
using Yardworks.Engine.UI;

namespace Yardworks.Tests.UI;

/// <summary>Presses through the real canvas, in a portrait window of 540 × 960 pixels.</summary>
public sealed class UiInteractionTests : IDisposable
{
    private readonly UiFixture _ui;
    private readonly InputState _input;
    private readonly Canvas _canvas;

    public UiInteractionTests()
    {
        _ui = new UiFixture().LoadedInPortrait();
        _input = InputState.Of(_ui.World);
        _canvas = _ui.Ui.GetComponent<Canvas>()!;
    }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void TheStartButtonSquashesOnPressAndStartsPlayOnRelease()
    {
        var button = _ui.Ui.startPanel!.Transform.Find("StartButton")!;
        var rect = button.GameObject.GetComponent<RectTransform>()!;
        // The pointer takes screen pixels, so the button's centre goes from its own space to
        // canvas units and then to the screen.
        var at = _canvas.CanvasToScreen(Vector2.Transform(rect.Rect.Center, rect.LocalToCanvas));

        _input.SetPointer(at, true);
        _ui.Game.Host.RunSeconds(0.2f);
        Assert.Equal(0.8f, button.LocalScale.X, 3);
        // Holding the button only squashes it; play has to wait for the release.
        Assert.False(GameManager.Instance!.Gameing);

        _input.SetPointer(at, false);
        _ui.Game.Host.RunSeconds(0.2f);
        Assert.Equal(1f, button.LocalScale.X, 3);
        Assert.True(GameManager.Instance.Gameing);
        Assert.False(_ui.Ui.startPanel.GameObject.ActiveSelf);
    }

    [Fact]
    public void WithTheUpgradePanelOpenAPressAboveItsRowsStillSteers()
    {
        _ui.Ui.startPanel!.OnBtnStart();
        var panel = _ui.Ui.UpgradePanel(true)!;
        panel.OpenUpgradePanel();
        panel.AddUnlockInfo(3, 20, "junk");
        _ui.Game.Host.RunSeconds(0.6f);

        // Where the liftable-junk notice shows, a little below the top of the screen.
        _input.SetPointer(new Vector2(270f, 160f), true);
        _ui.Game.Host.RunFrames(1);

        // A stick that is no longer released shows that the press passed the open panel and
        // reached the steering area.
        Assert.False(_ui.Ui.steeringJoystick!.IsReleased);
    }
}
