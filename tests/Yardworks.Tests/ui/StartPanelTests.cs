/*
 * Drives the title screen through UiFixture, a started game with the real interface, and checks
 * what the start button opens, pays and saves, and how the title moves in. Tests that depend on
 * the day set LoopDayNum before Loaded() runs on to the title screen. The remote switch and the
 * money are set after it, just before OnBtnStart is called directly.
 */
using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.Currencies;
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Presentation.Cameras;
using Yardworks.Presentation.Components;

namespace Yardworks.Tests.UI;

public sealed class StartPanelTests
{
    [Theory]
    [InlineData(0, 1, false, false)]
    // The next-day button shows the booster panel too, to dismiss its offers; the offer timers start only from day 2.
    [InlineData(1, 1, true, true)]
    [InlineData(1, 2, true, true)]
    [InlineData(0, 2, false, false)]
    public void TheStartButtonOpensPlayAndTheRemoteSwitchAddsItsExtras(int checkState, int loopDay, bool nextDayShown, bool boostersShown)
    {
        using var ui = new UiFixture();
        ui.Data.LoopDayNum = loopDay;
        ui.Loaded();
        ui.SetCheckState(checkState);
        ui.Data.MoneyNum = 250;
        // Records the balance at the moment the reward event fires. The one-item comparison below
        // then proves both that it fired once and that any bonus had been added by then.
        var moneyWhenRewardsStart = new List<int>();
        IAP_Listener.AddListener(IAP_Listener.SetMoneyReward, _ => moneyWhenRewardsStart.Add(GameData.Instance!.MoneyNum));

        ui.Ui.startPanel!.OnBtnStart();

        Assert.False(ui.Ui.startPanel.GameObject.ActiveSelf);
        Assert.True(ui.Ui.gameplayPanel!.GameObject.ActiveSelf);
        Assert.True(ui.Ui.topLeftButtons!.GameObject.ActiveSelf);
        Assert.True(ui.Ui.secondCurrencyPanel!.GameObject.ActiveSelf);
        Assert.True(ui.Ui.rVPowerUpPanel!.GameObject.ActiveSelf);
        Assert.False(ui.Ui.rVPowerUpPanel.CgPopup);
        Assert.Equal(0, ui.Data.NextStateType);
        Assert.Equal(nextDayShown, ui.Ui.NextDayButton()!.GameObject.ActiveSelf);
        Assert.Equal(boostersShown, ui.Ui.rVBoosterPanel!.GameObject.ActiveSelf);

        // With check state 1 the start pays 1,000,000 on top of the 250 held, giving 1,000,250;
        // with 0 the balance stays at 250.
        var expectedMoney = checkState == 1 ? 1_000_250 : 250;
        Assert.Equal(expectedMoney, ui.Data.MoneyNum);
        // The balance reaches the store only together with the bonus. Without it the key still
        // reads 0 although 250 is held, because the test sets the game data and not the store.
        Assert.Equal(checkState == 1 ? expectedMoney : 0, ui.Game.Store.GetInt(GameNames.Keys.Money));
        Assert.Equal([expectedMoney], moneyWhenRewardsStart);

        // The camera takes the play view only once the vehicles may steer.
        ui.Game.Host.RunSeconds(FreeCameraControl.StartDuration + 0.1f);
        var camera = GameCamera.Instance!;
        Assert.Equal(camera._vehicleOffsetPos, camera._camera!.Transform.LocalPosition);
    }

    [Fact]
    public void TheStartBonusStopsAtTheLargestSumInsteadOfTurningNegative()
    {
        using var ui = new UiFixture().Loaded();
        ui.SetCheckState(1);
        // Ten below the cap, so the bonus would overshoot it and the sum has to end on the cap
        // exactly.
        ui.Data.MoneyNum = CurrencySum.MostHeld - 10;

        ui.Ui.startPanel!.OnBtnStart();

        Assert.Equal(CurrencySum.MostHeld, ui.Data.MoneyNum);
    }

    /// <summary>
    /// The array lists the isMove values of the expected OpenTaskPanel calls: none on day 1, a
    /// single false on day 3.
    /// </summary>
    [Theory]
    [InlineData(1, new bool[0])]
    [InlineData(3, new[] { false })]
    public void TheTitleMovesInAndFromTheSecondDayTheTaskCardOpensWithoutItsMove(int loopDay, bool[] taskOpens)
    {
        using var ui = new UiFixture();
        ui.Data.LoopDayNum = loopDay;
        ui.Loaded();
        var panel = ui.Ui.startPanel!;
        // The title screen came once already; watch a second entry from its start.
        ui.TaskPanel.Opens.Clear();

        panel.InitStartPanel();
        Assert.Equal(new Vector2(-510f, -160f), panel.title!.AnchoredPosition);
        Assert.Equal(new Vector2(0f, 200f), panel.tutor!.AnchoredPosition);
        ui.Game.Host.RunSeconds(0.55f);

        Assert.Equal(new Vector2(0f, -160f), panel.title.AnchoredPosition);
        Assert.Equal(new Vector2(0f, 550f), panel.tutor.AnchoredPosition);
        Assert.Equal(taskOpens, ui.TaskPanel.Opens);
    }
}
