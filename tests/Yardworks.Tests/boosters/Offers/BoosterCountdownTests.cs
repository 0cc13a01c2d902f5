/*
 * Tests the booster countdown: its clock text, how long its booster stays in force in the manager,
 * and what is left when the timer is cleared or the countdown destroyed midway. Apart from the
 * clock format, the tests build a countdown from the panel's template, give it a booster and 60 s
 * with SetBoosterBuffInfo, call StartCountDown and then move game time on through the fixture.
 */
using Yardworks.Boosters.Offers;

namespace Yardworks.Tests.Boosters.Offers;

public sealed class BoosterCountdownTests : IDisposable
{
    private readonly BoosterFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(185, "03:05")]
    [InlineData(60, "01:00")]
    [InlineData(59, "00:59")]
    [InlineData(0, "00:00")]
    [InlineData(-5, "00:00")]
    [InlineData(3725, "02:05")] // hours are dropped
    public void The_time_reads_minutes_and_seconds(int seconds, string shown) =>
        Assert.Equal(shown, RVBoosterUI.OnNumBeMimSecTime(seconds));

    [Fact]
    public void A_one_minute_countdown_shows_01_00_then_00_59_at_once_and_00_00_in_its_last_second()
    {
        var countdown = Countdown();

        countdown.SetBoosterBuffInfo(Info(BoosterTargetType.money_50), 60);
        Assert.Equal("01:00", countdown.txtTimer!.Text);
        Assert.False(countdown.GameObject.ActiveSelf);

        countdown.StartCountDown();
        // The first tick falls inside StartCountDown itself, before any frame has run, so 60 is
        // already 59.
        Assert.Equal("00:59", countdown.txtTimer.Text);
        Assert.True(_f.Manager.IsMoneyHalf);

        // 59 more ticks take 59 down to 0, yet the booster holds until its end at 60 s, which the
        // next run passes.
        _f.RunSeconds(59.5f);
        Assert.Equal("00:00", countdown.txtTimer.Text);
        Assert.True(_f.Manager.IsMoneyHalf);

        _f.RunSeconds(1f);
        Assert.False(_f.Manager.IsMoneyHalf);
        Assert.False(countdown.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(BoosterTargetType.money_50)]
    [InlineData(BoosterTargetType.capacity_double)]
    [InlineData(BoosterTargetType.junkErase_all)]
    public void A_new_day_clears_the_timer_and_the_running_booster_stays_in_force_with_its_countdown_on_screen(BoosterTargetType type)
    {
        _f.Start();
        var countdown = Countdown();
        countdown.SetBoosterBuffInfo(Info(type), 60);
        countdown.StartCountDown();
        _f.RunSeconds(10.5f);

        // The next day begins 2 s after the button: the countdown stops where that finds it.
        _f.Ui.Game.FinishDay();
        var frozen = countdown.txtTimer!.Text;
        // Longer than the 47 s still on the clock, so a tick or an end left pending would show.
        _f.RunSeconds(70f);

        // 59 at the start, less the 12 ticks before the day changes at 12.5 s, leaves 47.
        Assert.Equal("00:47", frozen);
        Assert.Equal(frozen, countdown.txtTimer.Text);
        Assert.True(countdown.GameObject.ActiveSelf);
        // The manager keeps each of these kinds in a field of its own, so the check has to look in
        // the one that belongs to the type.
        Assert.Equal(type, type switch
        {
            BoosterTargetType.money_50 => _f.Manager.moneyHalf,
            BoosterTargetType.capacity_double => _f.Manager.capacityDouble,
            _ => _f.Manager.junkEraseAll,
        });
    }

    [Fact]
    public void A_money_booster_left_in_force_by_a_new_day_goes_when_the_next_money_booster_ends()
    {
        var countdown = Countdown();
        countdown.SetBoosterBuffInfo(Info(BoosterTargetType.money_50), 60);
        countdown.StartCountDown();
        // Drops the pending ticks and the end, so money_50 stays in force with nothing left to end
        // it.
        Timer.Instance.RemoveAllTimerTask();

        countdown.SetBoosterBuffInfo(Info(BoosterTargetType.money_100), 60);
        countdown.StartCountDown();
        Assert.True(_f.Manager.IsMoneyAll);
        _f.RunSeconds(61f);

        Assert.False(_f.Manager.IsMoneyHalf);
        Assert.False(_f.Manager.IsMoneyAll);
    }

    [Fact]
    public void A_destroyed_countdown_ignores_its_pending_ticks_and_end()
    {
        var countdown = Countdown();
        countdown.SetBoosterBuffInfo(Info(BoosterTargetType.money_50), 60);
        countdown.StartCountDown();
        _f.Ui.World.Destroy(countdown.GameObject);

        _f.RunSeconds(61f);

        // The end is what would clear the booster; with it ignored, money_50 is still in force
        // after its 60 s.
        Assert.True(_f.Manager.IsMoneyHalf);
    }

    private RVBoosterUI Countdown()
    {
        var made = _f.Ui.World.Instantiate(_f.Panel.boosterUI_Template!, _f.Panel.Transform);
        var countdown = made.GetComponent<RVBoosterUI>()!;
        countdown.panel = _f.Panel;
        return countdown;
    }

    private RVBoosterInfo Info(BoosterTargetType type) => Array.Find(_f.Manager.info, i => i.type == type)!;
}
