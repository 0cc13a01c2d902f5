/*
 * Follows the panel's offers in game time from the start button, through sliding in, draining,
 * sliding out and coming back, and checks what breaks that cycle: a claim, the next-day button,
 * the end of the day or a new start. The panel's offer fields stay null until an offer is first
 * built, so null means it never came, while an inactive object means it came and went. IsScheduled
 * tells whether the next showing is pending.
 */
using Yardworks.Boosters.Offers;
using Yardworks.Core.Days;

namespace Yardworks.Tests.Boosters.Offers;

public sealed class BoosterOfferTests : IDisposable
{
    /// <summary>
    /// The name under which the panel schedules its money offer. It must follow a rename there, or
    /// the checks that nothing is scheduled would hold whatever the panel does.
    /// </summary>
    private const string MoneyBuilder = "SetGreenMoneyBuff";

    private readonly BoosterFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void HideBooster_before_any_offer_has_been_built_does_nothing()
    {
        _f.Panel.HideBooster();
        _f.RunSeconds(1f);

        Assert.Null(_f.Panel.moneyBuff);
        Assert.Null(_f.Panel.capacityBuff);
        Assert.Null(_f.Panel.maxPowerBuff);
        Assert.Equal(0, _f.Panel.Transform.ChildCount);
        Assert.False(_f.IsScheduled(MoneyBuilder));
    }

    [Fact]
    public void From_the_second_day_the_offers_come_after_30_40_and_50_s_even_with_the_next_day_button_shown_by_the_remote_switch()
    {
        _f.Start();
        Assert.True(_f.Ui.Ui.NextDayButton()!.GameObject.ActiveSelf);

        // The looks fall at 29.9, 30.3, 40.3 and 50.3 s: just before the first offer, then just
        // after each one is due.
        _f.RunSeconds(29.9f);
        Assert.Null(_f.Panel.moneyBuff);
        _f.RunSeconds(0.4f);
        Assert.True(_f.Panel.moneyBuff!.GameObject.ActiveSelf);
        Assert.Null(_f.Panel.capacityBuff);
        _f.RunSeconds(10f);
        Assert.True(_f.Panel.capacityBuff!.GameObject.ActiveSelf);
        _f.RunSeconds(10f);
        Assert.True(_f.Panel.maxPowerBuff!.GameObject.ActiveSelf);
        Assert.Equal("For 1 Min", _f.Panel.maxPowerBuff.txtInfo_2!.Text);
        // Each kind's countdown waits hidden in its row until a claim.
        Assert.False(_f.Panel.useMaxPowerBuff!.GameObject.ActiveSelf);
        Assert.Equal(RVBoosterPanel.MaxPowerRowY, _f.Panel.useMaxPowerBuff.rect!.AnchoredPosition.Y);
    }

    [Fact]
    public void An_offer_slides_in_drains_and_slides_out_then_comes_back_30_s_later()
    {
        _f.Start();
        _f.RunSeconds(BoosterFixture.MoneyOfferShown + 0.05f);
        var offer = _f.Panel.moneyBuff!;
        Assert.Equal(0f, offer.rect!.AnchoredPosition.X, 1f);
        Assert.Equal(RVBoosterPanel.MoneyRowY, offer.rect.AnchoredPosition.Y);
        // Only 0.05 s after the slide in, the bar has barely begun to drain.
        Assert.InRange(offer.imgTimer!.FillAmount, 0.85f, RVBoosterOfferUI.FullFill);

        _f.RunSeconds(RVBoosterOfferUI.DrainSeconds + RVBoosterOfferUI.SlideSeconds + 0.1f);
        Assert.False(offer.GameObject.ActiveSelf);
        Assert.True(_f.IsScheduled(MoneyBuilder));

        // The 30 s run from the end of the slide out, and the same object is shown again rather
        // than a new one built.
        _f.RunSeconds(30.1f);
        Assert.True(offer.GameObject.ActiveSelf);
        Assert.Same(offer, _f.Panel.moneyBuff);
    }

    [Fact]
    public void A_claim_during_the_slide_out_still_starts_the_booster_and_only_its_end_brings_the_offer_back()
    {
        _f.Start();
        _f.RunSeconds(BoosterFixture.MoneyOfferShown + RVBoosterOfferUI.DrainSeconds + 0.1f);
        var offer = _f.Panel.moneyBuff!;
        // 0.1 s into the slide out the offer is strictly between its shown place at 0 and RestX,
        // so the claim lands in mid-move.
        Assert.InRange(offer.rect!.AnchoredPosition.X, 1f, RVBoosterOfferUI.RestX - 1f);

        _f.Panel.OnClickMoneyBuff();
        _f.RunSeconds(0.5f);

        Assert.True(_f.Manager.IsMoneyHalf || _f.Manager.IsMoneyAll);
        Assert.False(offer.GameObject.ActiveSelf);
        Assert.True(_f.Panel.useMoneyBuff!.GameObject.ActiveSelf);
        Assert.False(_f.IsScheduled(MoneyBuilder));

        _f.RunSeconds(_f.Panel.useMoneyBuff.timerNum + 1.5f);
        Assert.False(_f.Manager.IsMoneyHalf || _f.Manager.IsMoneyAll);
        Assert.False(_f.Panel.useMoneyBuff.GameObject.ActiveSelf);
        Assert.True(_f.IsScheduled(MoneyBuilder));
    }

    [Fact]
    public void Once_the_days_tasks_bring_the_next_day_button_the_offers_go_and_do_not_come_back()
    {
        _f.Start();
        _f.RunSeconds(BoosterFixture.MoneyOfferShown + 1f);
        var offer = _f.Panel.moneyBuff!;

        _f.Ui.Ui.NextDayButton()!.ShowNextDayBtn();
        _f.RunSeconds(0.5f);
        Assert.False(offer.GameObject.ActiveSelf);

        // 120 s outlasts the 30 s return and the first delays of 40 and 50 s, so a cycle still
        // alive would show.
        _f.RunSeconds(120f);
        Assert.False(offer.GameObject.ActiveSelf);
        Assert.False(_f.IsScheduled(MoneyBuilder));
        Assert.Null(_f.Panel.capacityBuff);
        Assert.Null(_f.Panel.maxPowerBuff);
    }

    [Fact]
    public void An_offer_still_pending_when_the_day_ends_does_not_come_over_the_next_title_but_after_the_next_start()
    {
        _f.Start();
        // Leaves 10 s of the money offer's 30 to run; the 42.1 s that follow would bring it out if
        // it were still pending.
        _f.RunSeconds(20f);
        GameManager.Instance!.Gameing = false;
        _f.Ui.Game.FinishDay();

        _f.RunSeconds(40f);
        Assert.Null(_f.Panel.moneyBuff);
        Assert.False(_f.IsScheduled(MoneyBuilder));

        _f.Ui.Loaded();
        _f.Start();
        _f.RunSeconds(30.5f);
        Assert.True(_f.Panel.moneyBuff!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(1, 1)] // the first day has no offers
    [InlineData(2, 0)] // nor does any day without the remote switch
    public void Without_the_second_day_and_the_remote_switch_no_offer_comes(int loopDay, int checkState)
    {
        // Day and switch are set in the fixture's constructor, so each case builds its own. The 60
        // s go past the latest first offer, due at 50 s.
        using var f = new BoosterFixture(loopDay, checkState);
        f.Start();
        f.RunSeconds(60f);

        Assert.Null(f.Panel.moneyBuff);
        Assert.Null(f.Panel.maxPowerBuff);
    }

    [Fact]
    public void A_new_start_replaces_a_kinds_pending_offer_instead_of_adding_a_second_cycle()
    {
        _f.Start();
        _f.RunSeconds(10f);
        _f.Panel.SetShowBuffTime();

        // At 30.5 s the first schedule would have come due. The one that replaced it was set at 10
        // s and is due at 40 s, before the look at 40.5 s.
        _f.RunSeconds(20.5f);
        Assert.Null(_f.Panel.moneyBuff);
        _f.RunSeconds(10f);
        Assert.True(_f.Panel.moneyBuff!.GameObject.ActiveSelf);
        Assert.False(_f.IsScheduled(MoneyBuilder));
    }
}
