/*
 * Checks that a completed task pays its reward exactly once. A count reports to the fixture panel,
 * which asks CompletedByReport whether to show the task and then calls TryPayReward; some tests
 * call those two directly instead. The paid mark sits in the day's record beside the progress,
 * under the task's key with "_Reward" added, so it outlives a restart.
 */
using Yardworks.Progression.Tasks;
using static Yardworks.Tests.Progression.Tasks.TaskFixture;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Tests.Progression.Tasks;

public class TaskRewardTests
{
    private static readonly LocationItemCounts Yard = new(Junk: 10, Metal: 10, Food: 0);

    [Fact]
    public void A_count_that_completes_a_task_shows_it_once_and_pays_once()
    {
        using var f = new TaskFixture(Yard, false, Task(1, TaskName.GoldBoltCollect, 2, reward: 150));

        f.Manager.Count(TaskEvent.GoldBoltCollected);
        Assert.Empty(f.Panel.Shown);

        f.Manager.Count(TaskEvent.GoldBoltCollected);
        // The target is 2, so this third bolt arrives after payment: progress still rises to 3,
        // but nothing more is shown or paid.
        f.Manager.Count(TaskEvent.GoldBoltCollected);

        Assert.Equal(new[] { "taskUniqueID_1_1" }, f.Panel.Shown);
        Assert.Equal((150, 150), (f.Data.MoneyNum, f.StoredMoney));
        Assert.Equal(1, f.StoredRecord!["taskUniqueID_1_1_Reward"]);
        Assert.Equal(3, f.StoredRecord!["taskUniqueID_1_1"]);
        // Asking again by hand, outside the panel's path, must also give nothing, and the money
        // stays at 150.
        Assert.Null(f.Manager.CompletedByReport("taskUniqueID_1_1", 3));
        Assert.False(f.Manager.TryPayReward(f.Tasks.tasks[0]));
        Assert.Equal(150, f.Data.MoneyNum);
    }

    [Fact]
    public void A_completed_task_still_unpaid_after_a_restart_is_paid_when_shown()
    {
        using var f = new TaskFixture(Yard, false, Task(1, TaskName.MetalCollect, 50, reward: 80));
        // The count completes the task while no card can show it.
        f.Manager.taskPanel = null;
        // 50 % of 10 metal items is 5, so the last pass completes the task with no panel to pay
        // it.
        for (var i = 0; i < 5; i++)
        {
            f.Manager.Count(TaskEvent.MetalProcessed);
        }
        // The restart brings a new panel, but that one pays only when a report arrives, so the
        // reward stays open until TryPayReward is called below.
        f.Restart();
        var task = f.Tasks.tasks[0];

        Assert.False(f.Manager.IsRewardPaid(task));
        Assert.True(f.Manager.TryPayReward(task));
        Assert.True(f.Manager.IsRewardPaid(task));
        Assert.Equal((80, 80), (f.Data.MoneyNum, f.StoredMoney));
    }

    [Theory]
    // Not complete yet.
    [InlineData(4, false)]
    // Complete, but the task is not part of today's record (left out on a replayed day).
    [InlineData(5, true)]
    public void A_task_pays_nothing_before_it_is_complete_or_when_it_is_not_in_the_record(int metal, bool removeFromRecord)
    {
        using var f = new TaskFixture(Yard, false, Task(1, TaskName.MetalCollect, 50));
        var task = f.Tasks.tasks[0];
        // Writing the record directly bypasses Count, so no report pays the task and nothing is
        // stored. A stored record at the end could then only come from the refused payment.
        f.Data.DailyTaskInfo["taskUniqueID_1_1"] = metal;
        if (removeFromRecord)
        {
            f.Data.DailyTaskInfo.Remove("taskUniqueID_1_1");
        }

        Assert.False(f.Manager.TryPayReward(task));
        Assert.Equal(0, f.Data.MoneyNum);
        Assert.Null(f.StoredRecord);
    }

    [Fact]
    public void A_report_for_a_key_that_is_not_today_shows_nothing()
    {
        using var f = new TaskFixture(Yard, false, Task(1, TaskName.MetalCollect, 50));

        // A count of 100 is far above the target of 5, so the null result comes from the key, not
        // from missing progress.
        Assert.Null(f.Manager.CompletedByReport("taskUniqueID_9_1", 100));
    }
}
