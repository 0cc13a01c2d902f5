/*
 * Checks the card when it is opened as the day's full list: the order and choice of rows, their
 * look after a restart, and what closing or reopening leads to. Most tests open it with
 * OpenTaskPanel(false); the last one starts a delayed opening with true and overtakes it with the
 * button. Setting Tasks.taskPanel to null lets a count complete a task without the card reacting,
 * which is how two tests reach a finished but unpaid task. Describe and Claimed reduce rows to
 * plain values that can be compared.
 */
using Yardworks.Engine.UI;
using Yardworks.Progression.TaskCard;
using Yardworks.Progression.Tasks;
using Yardworks.Tests.Progression.DayCycle;
using static Yardworks.Tests.Progression.DayCycle.DayUiFixture;
using Priority = Quarrow.Task.Priority;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Tests.Progression.TaskCard;

public class TaskListTests
{
    /// <summary>
    /// Tasks keep their day order, so main task 3 stays below optional task 2 and gets no second
    /// separator.
    /// </summary>
    [Fact]
    public void The_separator_sits_before_the_first_optional_task_and_a_later_main_task_follows_below()
    {
        using var f = new DayUiFixture(
            Task(1, TaskName.MetalCollect, 30),
            Task(2, TaskName.MoneySpend, 100, Priority.Optional),
            Task(3, TaskName.JunkCollect, 20),
            Task(4, TaskName.GoldBoltCollect, 2, Priority.Optional));

        f.Tasks.TaskPanel(true)!.OpenTaskPanel(false);

        var children = f.CardChildren;
        Assert.Equal(["MetalCollect 1", "separator", "MoneySpend 2", "JunkCollect 3", "GoldBoltCollect 4"], children.ConvertAll(Describe));
        // Y falls towards the bottom of the list, so each height must be smaller than the one
        // before it.
        var heights = children.ConvertAll(c => c.GetComponent<RectTransform>()!.AnchoredPosition.Y);
        for (var i = 1; i < heights.Count; i++)
        {
            Assert.True(heights[i] < heights[i - 1], $"row {i} is not below row {i - 1}");
        }
        // The card has five children but four rows, because the separator is not kept in
        // taskElementUIs.
        Assert.Equal(4, f.Panel.taskElementUIs.Count);
    }

    /// <summary>
    /// The number after each kind is the task's position in the day. It survives the filtering, so
    /// MoneySpend is still 5 when it is the second row.
    /// </summary>
    [Theory]
    [InlineData(false, "MetalCollect 1,GoldBoltCollect 2,BlueBoltCollect 3,CarPartCollect 4,MoneySpend 5")]
    [InlineData(true, "MetalCollect 1,MoneySpend 5")]
    public void A_replayed_day_lists_no_bolt_or_part_tasks(bool replayed, string expected)
    {
        using var f = new DayUiFixture(new Setup { Day = 2, Replayed = replayed },
            Task(1, TaskName.MetalCollect, 30),
            Task(2, TaskName.GoldBoltCollect, 2),
            Task(3, TaskName.BlueBoltCollect, 2),
            Task(4, TaskName.CarPartCollect, 2),
            Task(5, TaskName.MoneySpend, 100));

        f.Tasks.TaskPanel(true)!.OpenTaskPanel(false);

        Assert.Equal(expected, string.Join(",", f.Panel.taskElementUIs.ConvertAll(r => Describe(r.GameObject))));
    }

    /// <summary>
    /// Covers three states side by side: paid before the restart, completed but unpaid, and
    /// unfinished. Opening the list pays the 60 still owed on top of the stored 40, which gives
    /// 100.
    /// </summary>
    [Fact]
    public void After_a_restart_the_list_shows_a_paid_reward_wiped_and_pays_a_completed_task_not_yet_paid()
    {
        using var f = new DayUiFixture(
            Task(1, TaskName.GoldBoltCollect, 1, reward: 40),
            Task(2, TaskName.BlueBoltCollect, 1, reward: 60),
            Task(3, TaskName.MetalCollect, 50, reward: 80));
        f.Count(TaskEvent.GoldBoltCollected);
        // Gives the first task's card time to finish before the panel is detached.
        f.RunSeconds(5f);
        // Completed while no card could show it.
        f.Tasks.taskPanel = null;
        f.Count(TaskEvent.BlueBoltCollected);
        f.Restart();
        Assert.Equal(40, f.StoredMoney);

        f.Tasks.TaskPanel(true)!.OpenTaskPanel(false);

        var rows = f.Panel.taskElementUIs;
        Assert.Equal((true, 1f, true), Claimed(rows[0]));
        Assert.False(rows[0].rectReward!.GameObject.ActiveSelf);
        // Paid by this opening, yet not drawn as claimed: the row has its check mark but no wipe,
        // unlike the reward paid before the restart.
        Assert.Equal((false, 0f, false), Claimed(rows[1]));
        Assert.True(rows[1].imgCheck!.Enabled);
        Assert.Equal((100, 100), (f.Data.MoneyNum, f.StoredMoney));
        Assert.Equal((false, 0f, false), Claimed(rows[2]));
        Assert.True(rows[2].rectReward!.GameObject.ActiveSelf);
        Assert.True(rows[2].imgProgress!.Enabled);
        Assert.Equal("80", rows[2].txtReward!.Text);
    }

    /// <summary>
    /// Of a 50 percent metal goal, four items fall short and five complete it. The optional bolts
    /// stay at zero in both cases, so the metal alone decides the offer.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Closing_the_list_offers_the_next_day_only_when_every_main_task_is_done(int metal, bool offered)
    {
        using var f = new DayUiFixture(
            Task(1, TaskName.MetalCollect, 50),
            Task(2, TaskName.GoldBoltCollect, 3, Priority.Optional));
        f.Play();
        var panel = f.Panel;
        // With the panel detached, five items complete the task without bringing the card in by
        // itself. It is put back before the list opens, so the offer can only follow from closing
        // the list.
        f.Tasks.taskPanel = null;
        f.Count(TaskEvent.MetalProcessed, metal);
        f.Tasks.taskPanel = panel;
        f.Tasks.TaskPanel(true)!.OpenTaskPanel(false);
        f.RunSeconds(0.5f);
        Assert.True(f.Panel.isOpenTask);

        f.Press(f.Panel.hideZone!);
        f.RunSeconds(1f);

        Assert.False(f.Panel.isOpenTask);
        Assert.Equal(offered, f.NextDay.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_open_button_opens_the_list_at_once_and_a_delayed_opening_does_not_come_in_again()
    {
        using var f = new DayUiFixture(Task(1, TaskName.MetalCollect, 50));
        f.Play();
        f.Tasks.TaskPanel(true)!.OpenTaskPanel(true);
        f.RunSeconds(1f);
        Assert.False(f.Panel.isOpenTask);
        Assert.NotEqual(TaskPanel.TabRest, f.Panel.rectPanelMain!.AnchoredPosition);

        f.Press(f.Panel.btnOpen!.GameObject);
        Assert.True(f.Panel.isOpenTask);
        f.RunSeconds(0.5f);
        f.Press(f.Panel.hideZone!);
        // Long enough for the delayed opening requested earlier to come due, which must not bring
        // the list back.
        f.RunSeconds(4f);

        Assert.False(f.Panel.isOpenTask);
        Assert.Equal(TaskPanel.TabRest, f.Panel.rectPanelMain!.AnchoredPosition);
    }

    /// <summary>
    /// A reward claimed earlier reads (true, 1, true), with the wipe fully drawn; one not drawn as
    /// claimed reads (false, 0, false).
    /// </summary>
    private static (bool ClaimedShown, float Wiped, bool WipeShown) Claimed(TaskElementUI row) =>
        (row.imgClaimed!.Enabled, row.imgErase!.FillAmount, row.imgErase.Enabled);

    /// <summary>
    /// A child is taken for the separator because it has no TaskElementUI, not by any mark of its
    /// own.
    /// </summary>
    private static string Describe(Yardworks.Engine.GameObject child) =>
        child.GetComponent<TaskElementUI>() is { } row ? row._taskCounter!.description : "separator";
}
