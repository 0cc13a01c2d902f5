/*
 * Presses the settings panel's rows through their handlers and its keys through real input, then
 * checks the caption or picture, the saved value and the service behind each row. It also covers
 * the pause: while the panel is open, game time, timers and steering must stand still and
 * afterwards go on from where they were. Each test case has its own fixture, already in play.
 * Values in Data are set before the panel opens, because opening is when the rows take them up. A
 * second class covers a game without a window.
 */
using Yardworks.Core;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Input;
using Yardworks.Engine.UI;
using Yardworks.Presentation.Cameras;
using Yardworks.UI.Settings;

namespace Yardworks.Tests.UI.Settings;

public sealed class SettingsUITests : IDisposable
{
    private readonly SettingsFixture _f = new();

    public void Dispose() => _f.Dispose();

    private SettingsUI Settings => _f.Settings;

    [Fact]
    public void EachOpeningFadesInFromZeroOverTenFramesAndShowsTheCurrentValues()
    {
        // The second round shows that the fade starts again from zero and that the picture is read
        // anew, as the sound was switched at the end of the first.
        for (var opening = 0; opening < 2; opening++)
        {
            Settings.ShowSetting();
            Assert.Equal(0f, Settings.canvasGroup!.Alpha);
            Assert.Same(_f.Ui.Data.GameSoundNum == 1 ? Settings.soundOn : Settings.soundOff, Settings.imgSound!.Sprite);

            // Nine frames leave the fade just short of full; the tenth completes it.
            _f.Ui.Game.Host.RunFrames(9);
            Assert.True(Settings.canvasGroup.Alpha < 1f);
            _f.Ui.Game.Host.RunFrames(1);
            Assert.Equal(1f, Settings.canvasGroup.Alpha, 4);

            // The release alone switches the sound. It happens once in each round, so after two
            // rounds the sound is on again, as it was at the start.
            Settings.OnBtnSoundUp();
            Settings.OnBtnClose();
            Assert.False(Settings.IsOpen);
        }
        Assert.Same(Settings.soundOn, Settings.imgSound!.Sprite);
    }

    [Theory]
    [InlineData(0, 1, 1)] // switched on: one sample tick
    [InlineData(1, 0, 0)] // switched off: none
    public void TheVibrationToggleIsSavedAtOnceAndTicksOnlyWhenSwitchedOn(int before, int after, int ticks)
    {
        _f.Ui.Data.GameVibrateType = before;
        Settings.ShowSetting();
        // Only the difference counts, as the haptics may already have been used while the game
        // started.
        var ticksBefore = _f.Haptics.Vibrations;
        // Ticks given while the game started would hold this one back by the 100 ms spacing.
        Yardworks.Services.VibrationManager.playTime = 0;

        Settings.OnBtnVibroDown();
        Settings.OnBtnVibroUp();

        Assert.Equal(after, _f.Ui.Data.GameVibrateType);
        // A fallback of -1 is neither on nor off, so a value that was not saved cannot pass.
        Assert.Equal(after, _f.Ui.Game.Store.GetInt(GameNames.Keys.GameVibrate, -1));
        Assert.Equal(ticks, _f.Haptics.Vibrations - ticksBefore);
        Assert.Same(after == 1 ? Settings.vibroOn : Settings.vibroOff, Settings.imgVibro!.Sprite);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void TheSavedSoundValueReachesTheMusicOnlyWhenToggled(int before, int after)
    {
        var music = GameCamera.Instance!.bgm!;
        _f.Ui.Data.GameSoundNum = before;
        // Half volume is a level the toggle does not produce, so any change made by merely opening
        // the panel would show.
        GameCamera.Instance.SetBgmSoundState(0.5f);

        Settings.ShowSetting();
        _f.Ui.Game.Host.RunFrames(10);
        Assert.Equal(0.5f, music.Volume);

        Settings.OnBtnSoundDown();
        Settings.OnBtnSoundUp();

        Assert.Equal(after, _f.Ui.Data.GameSoundNum);
        Assert.Equal(after, _f.Ui.Game.Store.GetInt(GameNames.Keys.GameSound, -1));
        // The saved 0 or 1 is also the volume: silent or full.
        Assert.Equal(after, music.Volume);
        Assert.Same(after == 1 ? Settings.soundOn : Settings.soundOff, Settings.imgSound!.Sprite);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.GamepadStart)]
    public void TheKeyPausesPlayUntilPressedAgain(Key key)
    {
        var stick = _f.Ui.Ui.steeringJoystick!;
        var timerFired = false;
        // The timer and the offer are both due after one second of game time, through two
        // different schedulers, so the pause has to hold back both.
        Timer.Instance.AddTimerTask(1f, _ => timerFired = true);
        var offer = _f.Ui.Game.Add<OfferProbe>("Offer");
        offer.Invoke(nameof(OfferProbe.Show), 1f);
        // Held down for the whole test, so any release of the stick comes from the pause and not
        // from the key.
        _f.Input.SetKey(Key.W, true);
        _f.Ui.Game.Host.RunFrames(30);
        Assert.False(stick.IsReleased);

        _f.Tap(key);
        Assert.True(Settings.IsOpen);
        var pausedAt = _f.Ui.World.Time.GameTime;
        // Two seconds' worth of frames, twice what either schedule needs to fire if the pause did
        // not stop it.
        _f.Ui.Game.Host.RunFrames(120);

        Assert.Equal(pausedAt, _f.Ui.World.Time.GameTime);
        Assert.False(timerFired);
        Assert.False(offer.Shown);
        Assert.True(stick.IsReleased);
        Assert.Equal(0f, stick.Vertical);

        // The frame in which the key is let go runs after the panel has closed, so game time has
        // already moved on when it is checked. W is still down, and the stick takes it up again.
        _f.Tap(key);
        Assert.False(Settings.IsOpen);
        Assert.True(_f.Ui.World.Time.GameTime > pausedAt);
        Assert.False(stick.IsReleased);
        // The half second before the pause still counts; the two seconds paused do not.
        _f.Ui.Game.Host.RunSeconds(0.4f);
        Assert.False(timerFired);
        _f.Ui.Game.Host.RunSeconds(0.2f);
        Assert.True(timerFired);
        Assert.True(offer.Shown);
    }

    [Fact]
    public void TheGearOpensTheCloseButtonResumesAndClosingTwiceIsHarmless()
    {
        // Found under the top left buttons and pressed through its own component, so the link from
        // the gear to the panel is tested too.
        var gear = _f.Ui.Ui.topLeftButtons!.Transform.Find("Settings")!.GameObject.GetComponent<Yardworks.UI.Widgets.PressSquash>()!;

        gear.Down();
        gear.Up();
        Assert.True(Settings.IsOpen);
        Assert.True(Settings.IsPaused);

        Settings.OnBtnClose();
        // The second call finds the panel closed and must leave the time scale at exactly 1.
        Settings.OnBtnClose();
        Assert.False(Settings.IsPaused);
        Assert.Equal(1f, _f.Ui.World.Time.TimeScale);
    }

    [Fact]
    public void FullScreenSwitchesBothWaysAndQuitAsksTheWindowToClose()
    {
        Settings.ShowSetting();
        Assert.Equal("FULL SCREEN: OFF", Settings.txtFullscreen!.Text);

        // The switch happens on release, so no press is sent first.
        Settings.OnBtnFullscreenUp();
        Assert.True(_f.Window.IsFullscreen);
        Assert.Equal("FULL SCREEN: ON", Settings.txtFullscreen.Text);
        Settings.OnBtnFullscreenUp();
        Assert.False(_f.Window.IsFullscreen);

        Settings.OnBtnQuitUp();
        Assert.Equal(1, _f.Window.Quits);
    }

    [Fact]
    public void ReduceMotionStartsOffAndEachPressFlipsItShowsItAndSavesItAtOnce()
    {
        Settings.ShowSetting();
        // The starting value must be 0, or the on and off order in the loop below would be
        // reversed.
        Assert.Equal(0, _f.Ui.Data.ReduceMotionType);
        Assert.Equal("REDUCE MOTION: OFF", Settings.txtMotion!.Text);

        foreach (var (value, text) in new[] { (1, "REDUCE MOTION: ON"), (0, "REDUCE MOTION: OFF") })
        {
            Settings.OnBtnMotionDown();
            Settings.OnBtnMotionUp();

            Assert.Equal(value, _f.Ui.Data.ReduceMotionType);
            Assert.Equal(value, _f.Ui.Game.Store.GetInt(GameNames.Keys.ReduceMotion, -1));
            Assert.Equal(text, Settings.txtMotion.Text);
        }
    }

    [Fact]
    public void EscIsIgnoredWhileTheLoadingScreenIsUp()
    {
        // Loading is long over in this fixture, so the flag is raised by hand; it alone must keep
        // Esc from opening the panel.
        _f.Ui.Ui.sceneLoadingPanel!.isLoading = true;

        _f.Tap(Key.Escape);

        Assert.False(Settings.IsOpen);
    }

    [Fact]
    public void TheRowCyclesAutoHighLowAndRoundEachSavedAndGivenToTheWindowAtOnce()
    {
        Settings.ShowSetting();
        Assert.Equal("GRAPHICS: AUTO", Settings.txtGraphics!.Text);

        (GraphicsQuality, string)[] steps =
        [
            (GraphicsQuality.High, "GRAPHICS: HIGH"),
            (GraphicsQuality.Low, "GRAPHICS: LOW"),
            (GraphicsQuality.Auto, "GRAPHICS: AUTO"),
        ];
        // The three presses visit each quality once and end where they began, which also proves
        // that the cycle wraps.
        foreach (var (quality, caption) in steps)
        {
            Settings.OnBtnGraphicsDown();
            Settings.OnBtnGraphicsUp();

            Assert.Equal(quality, _f.Window.Graphics);
            Assert.Equal((int)quality, _f.Ui.Game.Store.GetInt(GameNames.Keys.GameGraphics, -1));
            Assert.Equal(caption, Settings.txtGraphics.Text);
        }
    }

    [Fact]
    public void TheArrowsReachTheRowAndEnterPressesIt()
    {
        Settings.ShowSetting();
        _f.Ui.Game.Host.RunFrames(10);
        var focus = FocusNavigator.Of(_f.Ui.World);

        // Walks down until the row has the focus; the bound turns an unreachable row into a failed
        // check.
        for (var i = 0; i < 8 && focus.Focused?.Name != "Graphics"; i++)
        {
            _f.Tap(Key.Down);
        }
        Assert.Equal("Graphics", focus.Focused?.Name);
        _f.Tap(Key.Enter);

        Assert.Equal(GraphicsQuality.High, _f.Window.Graphics);
        Assert.Equal("GRAPHICS: HIGH", Settings.txtGraphics!.Text);
    }

    [Fact]
    public void TheSavedChoiceReachesTheWindowWhenPlayBeginsAndTheRowShowsIt()
    {
        _f.Ui.Data.GameGraphicsType = (int)GraphicsQuality.Low;

        // The choice is handed over when this component starts, so a new one stands in for the
        // next launch, and one frame lets it start.
        _f.Ui.Game.Add<GraphicsSetting>("LaterStart");
        _f.Ui.Game.Host.RunFrames(1);

        Assert.Equal(GraphicsQuality.Low, _f.Window.Graphics);
        Settings.ShowSetting();
        Assert.Equal("GRAPHICS: LOW", Settings.txtGraphics!.Text);
    }
}

/// <summary>Stands in for a booster offer scheduled on game time.</summary>
internal sealed class OfferProbe : Engine.Behaviour
{
    public bool Shown { get; private set; }

    /// <summary>
    /// Called by its name through Invoke, so it has to stay a method without parameters.
    /// </summary>
    public void Show() => Shown = true;
}

public sealed class SettingsWithoutWindowTests
{
    [Fact]
    public void WithoutAWindowTheFullScreenAndQuitRowsAreHidden()
    {
        // No window service exists in this game, so there is nothing these two rows could act on.
        using var f = new SettingsFixture(withWindow: false);

        f.Settings.ShowSetting();

        Assert.False(f.Settings.btnFullscreen!.GameObject.ActiveSelf);
        Assert.False(f.Settings.btnQuit!.GameObject.ActiveSelf);
    }

    [Fact]
    public void WithoutAWindowTheGraphicsRowIsHidden()
    {
        using var f = new SettingsFixture(withWindow: false);

        f.Settings.ShowSetting();

        // The row's button is built all the same and only switched off, so it can be looked up
        // here.
        Assert.False(f.Settings.btnGraphics!.GameObject.ActiveSelf);
    }
}
