/*
 * Follows an event from the manager's Count into the day's record, then to the persistent store,
 * and last to the task panel. The fixture panel reads the store at the moment it is called, which
 * is how the tests prove that storing comes before reporting. Other cases cover events that match
 * no task, repeated kinds, replayed days, restarts, amounts that are not positive and a missing
 * panel. Most of them share one day that holds a task of every counted kind.
 */
using Yardworks.Progression.Tasks;
using static Yardworks.Tests.Progression.Tasks.TaskFixture;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Tests.Progression.Tasks;

public class TaskCountingTests
{
    /// <summary>
    /// Junk is metal and food together (200 + 100). With 50 % targets the smallest collect goal is
    /// 50 items, so the single events sent here complete no task.
    /// </summary>
    private static readonly LocationItemCounts Yard = new(Junk: 300, Metal: 200, Food: 100);

    /// <summary>One task of every counted kind, positions 1 … 8.</summary>
    private static TaskFixture EveryKind(bool replayed = false) => new(Yard, replayed,
        Task(1, TaskName.JunkCollect, 50),
        Task(2, TaskName.JunkCollectAll, 50),
        Task(3, TaskName.MetalCollect, 50),
        Task(4, TaskName.FoodCollect, 50),
        Task(5, TaskName.MoneySpend, 1000),
        Task(6, TaskName.GoldBoltCollect, 3),
        Task(7, TaskName.BlueBoltCollect, 3),
        Task(8, TaskName.CarPartCollect, 3));

    /// <summary>
    /// Column n of the expected array is the task at position n, in the order EveryKind lists them.
    /// One metal item raises both junk kinds and the metal kind, hence 1, 1, 1, while food raises
    /// both junk kinds and position 4.
    /// </summary>
    [Theory]
    [InlineData(TaskEvent.MetalProcessed, 1, new[] { 1, 1, 1, 0, 0, 0, 0, 0 })]
    [InlineData(TaskEvent.FoodProcessed, 1, new[] { 1, 1, 0, 1, 0, 0, 0, 0 })]
    [InlineData(TaskEvent.MoneySpent, 350, new[] { 0, 0, 0, 0, 350, 0, 0, 0 })]
    [InlineData(TaskEvent.GoldBoltCollected, 1, new[] { 0, 0, 0, 0, 0, 1, 0, 0 })]
    [InlineData(TaskEvent.BlueBoltCollected, 1, new[] { 0, 0, 0, 0, 0, 0, 1, 0 })]
    [InlineData(TaskEvent.VehiclePartCollected, 1, new[] { 0, 0, 0, 0, 0, 0, 0, 1 })]
    public void An_event_counts_each_of_its_kinds_once_stores_and_then_reports(TaskEvent e, int amount, int[] expected)
    {
        using var f = EveryKind();

        f.Manager.Count(e, amount);

        for (var position = 1; position <= expected.Length; position++)
        {
            Assert.Equal(expected[position - 1], f.Progress(position));
            // The same value is checked in the stored copy, so a count that only reached memory
            // would fail here.
            Assert.Equal(expected[position - 1], f.StoredRecord![TaskRecord.UniqueId(1, position)]);
        }
        // Assert.All passes on an empty list, so without this line a manager that never reported
        // would go unnoticed.
        Assert.NotEmpty(f.Panel.Reports);
        // Each report names a counted task with its new value, which the store already held.
        Assert.All(f.Panel.Reports, r => Assert.Equal((r.Count, r.Count), (f.Data.DailyTaskInfo[r.Key], r.StoredCount)));
    }

    [Fact]
    public void Money_spent_shows_as_its_share_of_the_target()
    {
        using var f = EveryKind();

        f.Manager.Count(TaskEvent.MoneySpent, 350);

        // Index 4 is position 5, the spending task: 350 of 1000 gives 0.35. Spending uses an
        // absolute target, so the yard's item counts play no part.
        Assert.Equal(0.35f, f.Manager.Measure(f.Tasks.tasks[4]), 6);
    }

    [Theory]
    // Junk and spending store the record after every event; bolts and parts only when they counted.
    [InlineData(TaskEvent.MetalProcessed, true)]
    [InlineData(TaskEvent.FoodProcessed, true)]
    [InlineData(TaskEvent.MoneySpent, true)]
    [InlineData(TaskEvent.GoldBoltCollected, false)]
    [InlineData(TaskEvent.VehiclePartCollected, false)]
    public void An_event_without_a_task_of_its_kind_counts_nothing(TaskEvent e, bool stored)
    {
        // The day's one task is for blue bolts, which none of the listed events count towards.
        using var f = new TaskFixture(Yard, false, Task(1, TaskName.BlueBoltCollect, 3));

        f.Manager.Count(e, 5);

        Assert.Equal(0, f.Progress(1));
        // StoredRecord is null until the record is first written, so this tells "stored unchanged"
        // from "not stored at all".
        Assert.Equal(stored, f.StoredRecord is not null);
        Assert.Empty(f.Panel.Reports);
    }

    [Fact]
    public void Only_the_first_task_of_a_kind_is_counted()
    {
        using var f = new TaskFixture(Yard, false, Task(1, TaskName.MetalCollect, 10), Task(2, TaskName.MetalCollect, 20));

        f.Manager.Count(TaskEvent.MetalProcessed);

        // Both tasks want metal, yet a single event raises position 1 and leaves position 2 at
        // zero.
        Assert.Equal((1, 0), (f.Progress(1), f.Progress(2)));
    }

    [Fact]
    public void A_replayed_day_has_no_bolt_or_part_tasks_and_does_not_count_them()
    {
        using var f = EveryKind(replayed: true);
        var shown = new List<Quarrow.TaskCounter>();

        f.Manager.Count(TaskEvent.GoldBoltCollected);
        f.Manager.Count(TaskEvent.BlueBoltCollected);
        f.Manager.Count(TaskEvent.VehiclePartCollected);
        // The metal event is the control: it shows that counting still works on a replayed day, so
        // the missing bolt and part entries are not just a dead manager.
        f.Manager.Count(TaskEvent.MetalProcessed);
        f.Manager.GetShownTasks(shown);

        // Each task owns two entries, its progress and its reward mark. Eight tasks less the three
        // left out make 5 × 2 = 10.
        Assert.Equal(10, f.Data.DailyTaskInfo.Count);
        foreach (var position in new[] { 6, 7, 8 })
        {
            var uid = TaskRecord.UniqueId(1, position);
            Assert.False(f.Data.DailyTaskInfo.ContainsKey(uid));
            Assert.DoesNotContain(shown, t => t.taskUniqueID == uid);
            Assert.DoesNotContain(f.Panel.Reports, r => r.Key == uid);
        }
        Assert.Equal(5, shown.Count);
        Assert.Equal(1, f.Progress(3));
    }

    [Fact]
    public void Progress_survives_a_restart_in_the_middle_of_the_day()
    {
        using var f = EveryKind();
        f.Manager.Count(TaskEvent.MoneySpent, 200);
        f.Manager.Count(TaskEvent.GoldBoltCollected);

        // Restart replaces the fixture's Manager, Data and Panel, so they must be read through f
        // again afterwards; a reference kept from before would belong to the old process.
        f.Restart();
        f.Manager.Count(TaskEvent.MoneySpent, 100);

        // 200 spent before the restart and 100 after add up to 300, and the gold bolt needs no new
        // event to keep its 1.
        Assert.Equal((300, 1), (f.Progress(5), f.Progress(6)));
        // Still 8 × 2 entries: starting the same day again neither drops nor adds any.
        Assert.Equal(16, f.Data.DailyTaskInfo.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-50)]
    public void A_spend_of_nothing_counts_nothing(int amount)
    {
        using var f = EveryKind();

        // A negative amount must not lower the progress either, so both rows expect exactly zero
        // and no report.
        f.Manager.Count(TaskEvent.MoneySpent, amount);

        Assert.Equal(0, f.Progress(5));
        Assert.Empty(f.Panel.Reports);
    }

    [Fact]
    public void The_day_set_up_hides_the_panel_and_hands_it_the_day()
    {
        using var f = EveryKind();

        Assert.Same(f.Tasks, f.Panel.DayData);
        // This has to be checked before TaskPanel(true) is called, because that call activates the
        // panel.
        Assert.False(f.Panel.GameObject.ActiveSelf);
        Assert.Same(f.Panel, f.Manager.TaskPanel(true));
        Assert.True(f.Panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void Counting_goes_on_without_a_panel_or_once_it_is_gone()
    {
        using var f = EveryKind();
        // The manager's field still refers to the destroyed panel for the first count and is null
        // for the second, so both ways of having no panel are covered. The fixture's own reference
        // keeps Reports readable for the last check.
        f.Panel.World.Destroy(f.Panel.GameObject);

        Assert.Null(f.Manager.TaskPanel(true));
        f.Manager.Count(TaskEvent.MetalProcessed);
        f.Manager.taskPanel = null;
        f.Manager.Count(TaskEvent.MetalProcessed);

        Assert.Equal(2, f.Progress(3));
        Assert.Empty(f.Panel.Reports);
    }
}
