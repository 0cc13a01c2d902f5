/*
 * Drives the power-up popup in a game already in play, either by bringing the magnet to a placed
 * pickup or by calling InitPowerUpInfo directly. Choices go through Press and leaving without one
 * goes through OnBtnClose; the results are read from the panel, the game data, the store and the
 * pickup. xUnit creates the class anew for each case, so each one gets its own fixture and
 * disposes it.
 */
using System.Numerics;
using Yardworks.Boosters.PowerUps;
using Yardworks.Engine.UI;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.Tests.Boosters.PowerUps;

public sealed class PowerUpPopupTests : IDisposable
{
    private readonly PowerUpFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_magnet_flips_the_pickup_and_opens_the_popup_for_the_day_rising_from_below()
    {
        var pickup = _f.Place();
        _f.Touch(pickup);

        Assert.True(_f.Panel.CgPopup);
        Assert.Equal("FOR DAY 1", _f.Panel.info!.Text);
        // Touch has run two frames by now, so the slide may be anywhere between its ends; the
        // exact end position is checked after a further 0.6 s.
        Assert.InRange(_f.Panel.rectPopUp!.AnchoredPosition.Y, RVPowerUpPanel.PopupFrom.Y, RVPowerUpPanel.PopupTo.Y);
        _f.RunSeconds(0.6f);
        Assert.Equal(RVPowerUpPanel.PopupTo, _f.Panel.rectPopUp.AnchoredPosition);
        var flipped = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        // The absolute value lets the negated quaternion pass, since it stands for the same half
        // turn about X.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(flipped, pickup.cube!.LocalRotation)), 0.001f);
    }

    [Fact]
    public void The_popups_alpha_goes_0_then_0_05_then_0_1_then_1_on_successive_frames()
    {
        _f.Panel.InitPowerUpInfo(false, static () => { });
        // The first sample is taken before any frame runs, which is why four frames give five
        // values.
        var alphas = new List<float> { _f.Panel.cgPopup!.Alpha };
        for (var i = 0; i < 4; i++)
        {
            _f.Ui.Game.Host.RunFrames(1);
            alphas.Add(_f.Panel.cgPopup.Alpha);
        }

        Assert.Equal([0f, 0.05f, 0.1f, 1f, 1f], alphas);
    }

    [Fact]
    public void Closing_the_popup_without_choosing_destroys_the_pickup_and_applies_nothing()
    {
        var pickup = _f.Place();
        _f.Touch(pickup);

        _f.Panel.OnBtnClose();
        _f.Ui.Game.Host.RunFrames(1);

        Assert.False(_f.Panel.CgPopup);
        Assert.False(pickup.IsAlive);
        Assert.Equal((1f, 1f, 1f), (_f.Ui.Data.PowerUpRadiusNum, _f.Ui.Data.PowerUpSpeedNum, _f.Ui.Data.PowerUpCapacityNum));
    }

    [Fact]
    public void A_second_pickup_touched_while_the_popup_is_open_stays_and_closing_takes_only_the_first()
    {
        var first = _f.Place();
        // Ten units aside along X, so the magnet volume, 2 units wide, meets one pickup at a time.
        var second = _f.Place(at: PowerUpFixture.FarCorner + new Vector3(-10f, 0f, 0f));
        _f.Touch(first);
        _f.Touch(second);

        _f.Panel.OnBtnClose();
        _f.Ui.Game.Host.RunFrames(1);

        Assert.False(first.IsAlive);
        Assert.True(second.IsAlive);
        Assert.True(second.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(PowerUpFactors.CollectRadius, Keys.PowerUpRadius, 1.25f)]
    [InlineData(PowerUpFactors.MoveSpeed, Keys.PowerUpSpeed, 1.35f)]
    [InlineData(PowerUpFactors.TrunkCapacity, Keys.PowerUpCapacity, 1.3f)]
    public void A_free_choice_sets_its_multiplier_for_the_day_flies_its_icon_and_then_closes(int type, string key, float value)
    {
        var pickup = _f.Place();
        _f.Touch(pickup);
        var button = _f.Panel.btnPowerUps[type]!;

        Press(button);

        // Checked with no frame run since the press: the factor and its saved copy change at once,
        // not when the icon lands.
        Assert.Equal(value, Factor(type));
        Assert.Equal(value, _f.Ui.Game.Store.GetFloat(key));
        Assert.True(_f.Panel.status!.ActiveSelf);
        Assert.Same(_f.Panel.powerupSprites[type], _f.Panel.imgStatusIcon!.Sprite);

        // While the icon flies, closing and other choices are ignored.
        _f.RunSeconds(1f);
        _f.Panel.OnBtnClose();
        // Picks a different choice, wrapping at the end: type 2 tries button 0. That choice's
        // factor must still be 1 afterwards.
        Press(_f.Panel.btnPowerUps[(type + 1) % 3]!);
        Assert.True(_f.Panel.CgPopup);
        Assert.True(pickup.IsAlive);
        Assert.Equal(1f, Factor((type + 1) % 3));

        // Brings the time since the press to 2.3 s. The popup has to close by itself here, because
        // the earlier OnBtnClose was ignored.
        _f.RunSeconds(1.3f);
        Assert.False(_f.Panel.CgPopup);
        Assert.False(pickup.IsAlive);
        Assert.True(_f.Panel.status.ActiveSelf);
    }

    [Fact]
    public void A_video_pickup_shows_the_video_badges_and_a_free_one_the_free_badges()
    {
        _f.Panel.InitPowerUpInfo(true, static () => { });
        Assert.All(_f.Panel.btnPowerUps, b => Assert.Equal((true, false), Badges(b!)));
        // Closes the video popup so that the free one starts from a closed panel.
        _f.Panel.OnBtnClose();

        _f.Panel.InitPowerUpInfo(false, static () => { });
        Assert.All(_f.Panel.btnPowerUps, b => Assert.Equal((false, true), Badges(b!)));
    }

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(0, false, true)]
    [InlineData(7, false, true)] // any other value keeps the plain close, so a video offer can always be left
    public void The_remote_configuration_chooses_the_close_button(int smallBtnClose, bool small, bool plain)
    {
        // The remote value has to be in place before the start button is pressed, which the
        // fixture's constructor does; the shared _f was built with 0, so this test needs its own.
        using var f = new PowerUpFixture(smallBtnClose);
        f.Panel.InitPowerUpInfo(false, static () => { });

        Assert.Equal((small, plain), (f.Panel.btnClose!.GameObject.ActiveSelf, f.Panel.btnLose!.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(0, false)] // laid out for no day
    public void A_pickup_stays_only_on_the_day_it_is_laid_out_for(int day, bool active)
    {
        // The game is on day 1, so only the first row matches today. Place runs the pickup's first
        // frame, after which a pickup for another day must be inactive.
        var pickup = _f.Place(day: day);

        Assert.Equal(active, pickup.GameObject.ActiveSelf);
        Assert.Equal(RVPowerUpTrigger.PickupLayer, pickup.GameObject.Layer);
    }

    /// <summary>
    /// Types other than the first two read as trunk capacity, so callers must pass a valid index
    /// from 0 to 2.
    /// </summary>
    private float Factor(int type) => type switch
    {
        PowerUpFactors.CollectRadius => _f.Ui.Data.PowerUpRadiusNum,
        PowerUpFactors.MoveSpeed => _f.Ui.Data.PowerUpSpeedNum,
        _ => _f.Ui.Data.PowerUpCapacityNum,
    };

    private (bool Video, bool Free) Badges(Button button)
    {
        // Relies on the badge arrays running parallel to btnPowerUps; the button must come from
        // that array, as the index is used unchecked.
        var index = Array.IndexOf(_f.Panel.btnPowerUps, button);
        return (_f.Panel.videoBadges[index]!.ActiveSelf, _f.Panel.freeBadges[index]!.ActiveSelf);
    }

    /// <summary>
    /// Calls the button's down and up handlers in the order of a real click, without going through
    /// input. The button must come from btnPowerUps: one not found there gives -1 and would land in
    /// the default case.
    /// </summary>
    private void Press(Button button)
    {
        var index = Array.IndexOf(_f.Panel.btnPowerUps, button);
        switch (index)
        {
            case PowerUpFactors.CollectRadius:
                _f.Panel.OnBtnUpgradeCollectRadiusDown();
                _f.Panel.OnBtnUpgradeCollectRadiusUp();
                break;
            case PowerUpFactors.MoveSpeed:
                _f.Panel.OnBtnUpgradeMoveSpeedDown();
                _f.Panel.OnBtnUpgradeMoveSpeedUp();
                break;
            default:
                _f.Panel.OnBtnUpgradeTrunkCapacityDown();
                _f.Panel.OnBtnUpgradeTrunkCapacityUp();
                break;
        }
    }
}
