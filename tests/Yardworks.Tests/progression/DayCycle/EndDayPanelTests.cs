using Yardworks.Core.Days;
using Yardworks.Services;
using static Yardworks.Tests.Progression.DayCycle.DayUiFixture;

namespace Yardworks.Tests.Progression.DayCycle;

public class EndDayPanelTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    // Not a value the configuration knows: the plain decline stays, so the day can always end.
    [InlineData(3, false)]
    public void The_small_close_button_or_the_plain_decline_shows_as_the_remote_configuration_says(int smallBtnClose, bool smallClose)
    {
        using var f = ShownEndDayPanel(new Setup(), smallBtnClose);

        Assert.Equal(smallClose, f.EndDay.btnClose!.GameObject.ActiveSelf);
        Assert.Equal(!smallClose, f.EndDay.btnLose!.GameObject.ActiveSelf);
        Assert.Equal(0f, f.EndDay.canvasGroup!.Alpha);
        f.RunFrames(10);
        Assert.Equal(1f, f.EndDay.canvasGroup.Alpha, 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Declining_ends_the_day_as_the_next_day_button_would(int smallBtnClose)
    {
        using var f = ShownEndDayPanel(new Setup(), smallBtnClose);
        var decline = smallBtnClose == 1 ? f.EndDay.btnClose! : f.EndDay.btnLose!;

        f.Press(decline.GameObject);

        Assert.False(f.EndDay.GameObject.ActiveSelf);
        Assert.False(GameManager.Instance!.Gameing);
        Assert.Equal("Day 1", f.DayComplete.dayText!.Text);
        f.RunSeconds(2.1f);
        Assert.Equal(2, f.Data.LevelDayNum);
        Assert.Equal(0, f.StoredMoney);
    }

    [Theory]
    // In the authoring editor every video counts as watched to the end.
    [InlineData(true, 5000, 2)]
    // No video can be shown here, so no reward comes and the panel waits.
    [InlineData(false, 0, 1)]
    public void Take_pays_5000_only_when_the_reward_is_earned_and_then_ends_the_day(bool rewardEarned, int money, int dayAfter)
    {
        using var f = ShownEndDayPanel(new Setup { IsEditor = rewardEarned }, smallBtnClose: 1);

        f.Press(f.EndDay.btnTake!.GameObject);
        // A second release once the day is ending asks for no second bonus.
        f.EndDay.OnBtnTakeRVUp();
        f.RunSeconds(2.1f);

        Assert.Equal((money, money), (f.Data.MoneyNum, f.StoredMoney));
        Assert.Equal(dayAfter, f.Data.LevelDayNum);
        Assert.Equal(!rewardEarned, f.EndDay.GameObject.ActiveSelf);
    }

    private static DayUiFixture ShownEndDayPanel(Setup setup, int smallBtnClose)
    {
        var f = NextDayButtonTests.Playing(setup);
        f.Remote = new RemoteGameConfig { checkState = 1, smallBtnClose = smallBtnClose };
        f.NextDay.ShowNextDayBtn();
        f.RunSeconds(0.6f);
        f.Press(f.NextDay.GameObject);
        return f;
    }
}
