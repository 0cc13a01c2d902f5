/*
 * Checks when a day may end: TaskFixture starts day 1 with chosen item counts and tasks, events go
 * in through the manager's Count, and AreMainTasksComplete gives the verdict. Collect targets are
 * percentages of the location's items, so each test's event count follows from its
 * LocationItemCounts (junk, metal, food). The cases cover optional tasks, a kind that is never
 * counted, tasks left out on a replay, and days with nothing to do.
 */
using Yardworks.Progression.Tasks;
using static Yardworks.Tests.Progression.Tasks.TaskFixture;
using Priority = Quarrow.Task.Priority;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Tests.Progression.Tasks;

public class DayCompletionTests
{
    [Fact]
    public void The_main_task_alone_decides_whether_bolts_were_found_or_not()
    {
        using var f = new TaskFixture(new LocationItemCounts(60, 40, 20), false,
            Task(1, TaskName.JunkCollect, 50),
            Task(2, TaskName.GoldBoltCollect, 3, Priority.Optional));

        // The target is 50 % of all 60 junk items, so 30 events of either kind: 20 metal plus 9
        // food stops at 29, one short.
        for (var i = 0; i < 20; i++)
        {
            f.Manager.Count(TaskEvent.MetalProcessed);
        }
        for (var i = 0; i < 9; i++)
        {
            f.Manager.Count(TaskEvent.FoodProcessed);
        }
        Assert.False(f.Manager.AreMainTasksComplete());

        f.Manager.Count(TaskEvent.FoodProcessed);

        Assert.True(f.Manager.AreMainTasksComplete());
        // The optional bolt task is still at zero, so it had no say in the result above.
        Assert.Equal(0, f.Progress(2));
    }

    [Fact]
    public void A_Junk_main_task_keeps_the_day_open_whatever_is_done()
    {
        using var f = new TaskFixture(new LocationItemCounts(10, 10, 0), false,
            Task(1, TaskName.MetalCollect, 10),
            Task(2, TaskName.Junk_, 1));

        for (var i = 0; i < 10; i++)
        {
            f.Manager.Count(TaskEvent.MetalProcessed);
        }

        // Without this check the test could pass merely because the metal task was unfinished;
        // Junk_ always measures 0, so it alone holds the day open.
        Assert.True(TaskProgress.IsComplete(f.Manager.Measure(f.Tasks.tasks[0])));
        Assert.False(f.Manager.AreMainTasksComplete());
    }

    [Fact]
    public void A_main_bolt_task_left_out_on_a_replayed_day_does_not_hold_the_day()
    {
        using var f = new TaskFixture(new LocationItemCounts(10, 10, 0), true,
            Task(1, TaskName.MetalCollect, 10),
            Task(2, TaskName.GoldBoltCollect, 3));

        // One item meets the metal target (10 % of 10), leaving the uncounted bolt task as the
        // only thing that could block.
        f.Manager.Count(TaskEvent.MetalProcessed);

        Assert.True(f.Manager.AreMainTasksComplete());
    }

    [Fact]
    public void A_main_food_task_in_a_location_without_food_does_not_block_the_day()
    {
        // 25 % of zero food items leaves nothing to collect, which measures as complete without
        // any event.
        using var f = new TaskFixture(new LocationItemCounts(30, 30, 0), false, Task(1, TaskName.FoodCollect, 25));

        Assert.True(f.Manager.AreMainTasksComplete());
    }

    [Fact]
    public void A_day_without_tasks_can_end()
    {
        using var f = new TaskFixture(new LocationItemCounts(30, 30, 0), false);

        Assert.True(f.Manager.AreMainTasksComplete());
    }
}
