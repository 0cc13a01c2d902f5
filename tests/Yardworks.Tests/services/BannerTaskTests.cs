/*
 * Follows the task banner through a day with two tasks, from the first task's opening state to the
 * tip shown when both are done. The test counts task events on the fixture's manager and, after
 * each step, the local function Look refreshes the banner and records its line, its progress text
 * and whether the pill is visible. The whole list of snapshots is compared at the end.
 */
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.Progression.Tasks;
using Yardworks.Services;
using Yardworks.Tests.Progression.Tasks;
using static Yardworks.Tests.Progression.Tasks.TaskFixture;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Tests.Services;

public sealed class BannerTaskTests
{
    [Fact]
    public void TheBannerNamesTheNextUnfinishedTaskWithItsProgressAndATipOnceAllAreDone()
    {
        using var f = new TaskFixture(new LocationItemCounts(Junk: 10, Metal: 10, Food: 10), false,
            Task(1, TaskName.GoldBoltCollect, 2),
            Task(2, TaskName.JunkCollect, 50));
        var strip = new GameObject(f.World, "Banner");
        var pill = new GameObject(f.World, "Pill", strip.Transform);
        var banner = strip.AddComponent(new BannerTask
        {
            line = new GameObject(f.World, "Line", strip.Transform).AddComponent<Label>(),
            progress = pill.AddComponent<Label>(),
            progressPill = pill,
        });

        var seen = new List<(string, string, bool)>();
        void Look()
        {
            banner.Refresh();
            seen.Add((banner.line!.Text, banner.progress!.Text, pill.ActiveSelf));
        }
        Look();
        f.Manager.Count(TaskEvent.GoldBoltCollected);
        Look();
        f.Manager.Count(TaskEvent.GoldBoltCollected);
        Look();
        // Four of 10 items make 40%, still short of the junk task's 50%. The single item counted
        // next makes five and completes it.
        f.Manager.Count(TaskEvent.MetalProcessed, 4);
        Look();
        f.Manager.Count(TaskEvent.MetalProcessed);
        Look();

        Assert.Equal(
        [
            ("GoldBoltCollect", "0/2", true),
            ("GoldBoltCollect", "1/2", true),
            ("JunkCollect", "0/50%", true),
            ("JunkCollect", "40/50%", true),
            (BannerTask.Tip, "40/50%", false),
        ], seen);
    }
}
