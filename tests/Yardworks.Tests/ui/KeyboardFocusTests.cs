/*
 * Runs menus, popups and steering by setting key states in the world's input and stepping the host
 * frame by frame, then reads the focus ring, the stick and which panels are open. A key set here
 * has its effect only once a frame runs, so each check follows RunFrames or Tap. Most tests call
 * StartPlay first to leave the title, and Open gives the panel test a probe it can ask again after
 * Esc. xUnit builds a new instance of the class for each test case, so no fixture is shared
 * between them.
 */
using Yardworks.Core.Days;
using Yardworks.Engine.Input;
using Yardworks.Engine.UI;
using Yardworks.UI.Settings;

namespace Yardworks.Tests.UI;

/// <summary>The real interface driven by keys alone, in a portrait window of 540 × 960 pixels.</summary>
public sealed class KeyboardFocusTests : IDisposable
{
    private readonly UiFixture _ui = new UiFixture().LoadedInPortrait();

    private InputState Input => InputState.Of(_ui.World);

    private FocusNavigator Focus => FocusNavigator.Of(_ui.World);

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Searched for in the main scene at each use, so nothing is kept from one call to the next.
    /// </summary>
    private SettingsUI Settings => _ui.World.Scenes.Main.FindComponent<SettingsUI>()!;

    [Fact]
    public void EnterStartsPlayFromTheTitleWhichShowsTheKeys()
    {
        var texts = new List<Label>();
        _ui.Ui.startPanel!.GameObject.GetComponentsInChildren(texts);
        foreach (var hint in new[] { "ENTER  PLAY", "ARROWS/WASD  DRIVE", "ESC  SETTINGS" })
        {
            Assert.Contains(texts, label => label.Text == hint);
        }

        // Enter needs no arrow key before it here: the title's start button answers it without
        // being focused by the test.
        Tap(Key.Enter);

        Assert.True(GameManager.Instance!.Gameing);
        Assert.False(_ui.Ui.startPanel.GameObject.ActiveSelf);
        Assert.False(Focus.RingShown);
    }

    [Fact]
    public void ThePopupTakesTheArrowsFromDrivingUntilEnterPressesItsDecline()
    {
        StartPlay();
        var stick = _ui.Ui.steeringJoystick!;
        var wagon = _ui.Ui.RVWagonPanel(true)!;
        _ui.Game.Host.RunFrames(1);

        // Up is held while the popup is open. The stick must stay at 0 and the ring must land on a
        // popup button, which shows that the popup took the key.
        Input.SetKey(Key.Up, true);
        _ui.Game.Host.RunFrames(2);
        Assert.Equal(0f, stick.Vertical);
        Assert.Equal("BtnRV", Focus.Focused?.Name);
        Assert.True(Focus.RingShown);
        // The release gets a frame of its own, so the Down that follows is not mixed with a held
        // Up.
        Input.SetKey(Key.Up, false);
        _ui.Game.Host.RunFrames(1);

        Tap(Key.Down);
        Assert.Equal("BtnLose", Focus.Focused?.Name);
        Tap(Key.Enter);

        Assert.False(wagon.GameObject.ActiveSelf);
        Assert.False(Focus.RingShown);
        // The same key as before, now with the popup closed: it reaches the stick at full
        // deflection instead of the ring.
        Input.SetKey(Key.Up, true);
        _ui.Game.Host.RunFrames(2);
        Assert.Equal(1f, stick.Vertical);
    }

    [Theory]
    [InlineData("upgrades")]
    [InlineData("power-up")]
    [InlineData("money reward")]
    [InlineData("wagon")]
    [InlineData("settings")]
    [InlineData("reset question")]
    public void EachPanelTakesTheRingAndEscClosesIt(string panel)
    {
        StartPlay();
        // The probe reads the panel's state each time it is called, so one function serves for
        // both the check before Esc and the one after.
        var isOpen = Open(panel);
        _ui.Game.Host.RunFrames(30);
        Assert.True(isOpen());

        Tap(Key.Down);
        Assert.True(Focus.RingShown);
        // The nearest scope above the focused button must be the top one; a ring left on a button
        // of the play screen beneath would fail here.
        Assert.Same(Focus.TopScope, Focus.Focused!.GetComponentInParent<FocusScope>());
        Tap(Key.Escape);

        Assert.False(isOpen());
        Assert.False(Focus.RingShown);
    }

    [Fact]
    public void EscClosesTheTopPanelFirstAndOpensTheSettingsWhenNoneIsOpen()
    {
        StartPlay();
        var wagon = _ui.Ui.RVWagonPanel(true)!;
        // Opened after the wagon panel and so on top of it, which is why the first Esc must close
        // the settings and leave the wagon.
        Settings.ShowSetting();
        _ui.Game.Host.RunFrames(1);

        Tap(Key.Escape);
        Assert.False(Settings.IsOpen);
        Assert.True(wagon.GameObject.ActiveSelf);

        // The gamepad's B closes a panel as Esc does.
        Tap(Key.GamepadB);
        Assert.False(wagon.GameObject.ActiveSelf);
        Assert.False(Settings.IsOpen);

        Tap(Key.Escape);
        Assert.True(Settings.IsOpen);
    }

    [Fact]
    public void EnterPressesNextDayOnceItHasSlidIn()
    {
        StartPlay();
        _ui.SetCheckState(1);
        _ui.Ui.NextDayButton()!.ShowNextDayBtn();
        _ui.Game.Host.RunSeconds(1f);

        Tap(Key.Enter);

        Assert.True(_ui.Ui.endDayPanel!.GameObject.ActiveSelf);
        Tap(Key.Escape);
        Assert.False(_ui.Ui.endDayPanel.GameObject.ActiveSelf);
    }

    [Fact]
    public void TabWalksTheScreensOwnButtonsWhileTheArrowsSteer()
    {
        StartPlay();
        var stick = _ui.Ui.steeringJoystick!;
        // Ten taps at most, so a button that Tab never reaches ends in the failed check below and
        // not in an endless loop.
        for (var i = 0; i < 10 && Focus.Focused?.Name != "Settings"; i++)
        {
            Tap(Key.Tab);
        }
        Assert.Equal("Settings", Focus.Focused?.Name);

        // With no panel open the arrow steers and leaves the focus where Tab put it, the opposite
        // of what happens under a popup.
        Input.SetKey(Key.Up, true);
        _ui.Game.Host.RunFrames(2);
        Assert.Equal(1f, stick.Vertical);
        Assert.Equal("Settings", Focus.Focused?.Name);
        Input.SetKey(Key.Up, false);

        Tap(Key.Enter);
        Assert.True(Settings.IsOpen);
        Assert.False(Focus.RingShown);
        Tap(Key.Escape);
        Assert.False(Settings.IsOpen);
    }

    /// <summary>Opens the panel named as play would; returns whether it is still open.</summary>
    private Func<bool> Open(string panel)
    {
        var ui = _ui.Ui;
        switch (panel)
        {
            case "upgrades":
                var upgrades = ui.UpgradePanel(true)!;
                upgrades.OpenUpgradePanel();
                return () => upgrades.rectBottomPanel!.GameObject.ActiveSelf;
            case "power-up":
                var powerUp = ui.RVPowerUpPanel(true)!;
                powerUp.InitPowerUpInfo(true, static () => { });
                // This panel's open state is read from its own flag, not from whether its object
                // is active.
                return () => powerUp.CgPopup;
            case "money reward":
                var reward = ui.MoneyRewardPanel()!;
                reward.ShowMoneyRewardInfo(static _ => { });
                return () => reward.GameObject.ActiveSelf;
            case "wagon":
                var wagon = ui.RVWagonPanel(true)!;
                return () => wagon.GameObject.ActiveSelf;
            case "reset question":
                Settings.ShowSetting();
                var question = Settings.resetPrompt!;
                question.Show();
                // Esc answers the question only: the settings stay open under it.
                return () => question.IsOpen || !Settings.IsOpen;
            // Any name without a case of its own ends here, "settings" among them.
            default:
                Settings.ShowSetting();
                return () => Settings.IsOpen;
        }
    }

    private void StartPlay()
    {
        // Calls the button's handler directly, so starting play does not depend on the keys under
        // test.
        _ui.Ui.startPanel!.OnBtnStart();
        _ui.Game.Host.RunFrames(1);
    }

    /// <summary>
    /// One frame down and one frame up. The release frame lets a second tap of the same key count
    /// as a new press, and checks after a tap see the state one frame after the release.
    /// </summary>
    private void Tap(Key key)
    {
        Input.SetKey(key, true);
        _ui.Game.Host.RunFrames(1);
        Input.SetKey(key, false);
        _ui.Game.Host.RunFrames(1);
    }
}
