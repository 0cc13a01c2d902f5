/*
 * Exercises the gameplay panel in a fully loaded interface: the timed vehicle banner, a debug
 * toggle and the start of play. Each test gets a fresh UiFixture and checks the effect outside the
 * call, in the banner, a listener or the saved data.
 */
using Yardworks.Core;
using Yardworks.Core.Wiring;

namespace Yardworks.Tests.UI;

public sealed class GameplayPanelTests : IDisposable
{
    private readonly UiFixture _ui = new UiFixture().Loaded();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void TheUnlockedVehicleBannerShowsForOneAndAHalfSeconds()
    {
        var panel = _ui.Ui.GameplayPanel(true)!;
        var banner = panel._vehicleUnlockUI!;

        panel.ShowVechicleUnlock();
        Assert.True(banner.GameObject.ActiveSelf);
        Assert.Equal(1f, banner.Alpha);

        // 1.4 s is just short of the 1.5 s limit; the next 0.2 s makes 1.6 s and passes it.
        _ui.Game.Host.RunSeconds(1.4f);
        Assert.True(banner.GameObject.ActiveSelf);
        _ui.Game.Host.RunSeconds(0.2f);
        Assert.False(banner.GameObject.ActiveSelf);
        Assert.Equal(0f, banner.Alpha);
    }

    [Fact]
    public void TheBannersHideIsDroppedWhenThePanelIsGone()
    {
        var panel = _ui.Ui.GameplayPanel(true)!;
        panel.ShowVechicleUnlock();

        _ui.World.Destroy(panel);
        _ui.Game.Host.RunSeconds(2f);

        // The hide was due at 1.5 s, so a banner still active after 2 s proves it never ran.
        Assert.True(panel._vehicleUnlockUI!.GameObject.ActiveSelf);
    }

    [Fact]
    public void ADebugToggleSendsItsStateThenFlipsIt()
    {
        var panel = _ui.Ui.gameplayPanel!;
        var sent = new List<object?>();
        IAP_Listener.AddListener(IAP_Listener.SetJunk, msg => sent.Add(msg?.Value));

        panel.OnBtnClearJunkCounter();
        panel.OnBtnClearJunkCounter();

        // The old state is sent before the flip, so the first press reports false.
        Assert.Equal([false, true], sent);
    }

    [Fact]
    public void PlayStartingMarksTheDayAsNoLongerNew()
    {
        _ui.Data.NextStateType = 1;

        _ui.Ui.gameplayPanel!.ShowProgressionUI();

        Assert.Equal(0, _ui.Data.NextStateType);
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, _ui.Game.Store.GetInt(GameNames.Keys.NextState, -1));
        Assert.False(_ui.Ui.vehicleSelectPanel!.GameObject.ActiveSelf);
    }
}
