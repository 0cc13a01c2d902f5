/*
 * Checks what a press on the next-day button leads to: nothing while it slides in, then either the
 * end-of-day panel or the end-of-day view, and about two seconds later the next day. Each test
 * gets a running day from Playing, calls ShowNextDayBtn directly instead of finishing tasks, and
 * waits 0.6 seconds for the slide to end before a press that should count. EndDayPanelTests builds
 * on Playing as well.
 */
using Yardworks.Core.Days;
using Yardworks.Progression.DayCycle;
using Yardworks.Services;
using Yardworks.UI.Manager;
using static Yardworks.Tests.Progression.DayCycle.DayUiFixture;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Tests.Progression.DayCycle;

public class NextDayButtonTests
{
    [Fact]
    public void A_press_while_the_button_slides_in_does_nothing_and_one_after_it_arrived_ends_the_day()
    {
        using var f = Playing();
        f.NextDay.ShowNextDayBtn();

        f.Press(f.NextDay.GameObject);

        Assert.True(f.NextDay.GameObject.ActiveSelf);
        Assert.True(GameManager.Instance!.Gameing);
        // No pending timer means the early press did not even schedule a day change for later.
        Assert.Equal(0, Timer.Instance.PendingCount);

        f.RunSeconds(0.6f);
        Assert.Equal(NextDayButton.ShownPosition, f.NextDay._rectTransform!.AnchoredPosition);
        f.Press(f.NextDay.GameObject);

        Assert.False(f.NextDay.GameObject.ActiveSelf);
        Assert.False(GameManager.Instance!.Gameing);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(7, true)]
    public void Check_state_0_goes_straight_to_the_end_of_day_view_and_any_other_value_shows_the_end_of_day_panel_first(int checkState, bool panelFirst)
    {
        using var f = Playing();
        f.Remote = new RemoteGameConfig { checkState = checkState };
        f.NextDay.ShowNextDayBtn();
        f.RunSeconds(0.6f);

        f.Press(f.NextDay.GameObject);

        Assert.Equal(panelFirst, f.EndDay.GameObject.ActiveSelf);
        Assert.Equal(!panelFirst, f.DayComplete.GameObject.ActiveSelf);
        Assert.Equal(panelFirst, GameManager.Instance!.Gameing);
        if (!panelFirst)
        {
            Assert.Equal("Day 1", f.DayComplete.dayText!.Text);
        }
        // The two waits bracket the delay: after 1.9 seconds it is still day 1, and by 2.1 seconds
        // day 2 has begun, unless the panel is waiting for an answer.
        f.RunSeconds(1.9f);
        Assert.Equal(1, f.Data.LevelDayNum);
        f.RunSeconds(0.2f);
        Assert.Equal(panelFirst ? 1 : 2, f.Data.LevelDayNum);
    }

    [Fact]
    public void The_next_day_does_not_begin_when_the_button_is_gone_by_then()
    {
        using var f = Playing();
        f.NextDay.ShowNextDayBtn();
        f.RunSeconds(0.6f);
        f.Press(f.NextDay.GameObject);

        // Destroyed inside the two-second delay, so the pending day change finds its button gone
        // and LevelDayNum stays at 1.
        f.World.Destroy(f.NextDay.GameObject);
        f.RunSeconds(3f);

        Assert.Equal(1, f.Data.LevelDayNum);
    }

    /// <summary>Day 1 in play: the start button has been pressed.</summary>
    internal static DayUiFixture Playing(Setup? setup = null)
    {
        // The 30 percent task is left unfinished, so the button appears just when a test asks for
        // it. The caller owns the fixture and disposes it.
        var f = new DayUiFixture(setup ?? new Setup(), Task(1, TaskName.MetalCollect, 30));
        UIManager.Instance!.startPanel!.OnBtnStart();
        return f;
    }
}
