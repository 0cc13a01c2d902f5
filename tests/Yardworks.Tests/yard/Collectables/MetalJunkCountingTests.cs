/*
 * Handles one junk item on a day with a single task and checks whether that task's count rises
 * from 0. The TaskManager, the location's task and its entry in the record must all be in place
 * before HandleMetaJunk is called.
 */
using Quarrow;
using Yardworks.Core;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Progression.Tasks;
using Yardworks.Tests.Vehicles.Load;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Tests.Yard.Collectables;

public sealed class MetalJunkCountingTests : IDisposable
{
    private readonly LoadFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(TaskName.MetalCollect, 1)]
    [InlineData(TaskName.JunkCollect, 1)]
    [InlineData(TaskName.FoodCollect, 0)]
    [InlineData(TaskName.GoldBoltCollect, 0)]
    public void AProcessedItemCountsForTodaysJunkAndMetalTasksAndTheRecordIsStoredEitherWay(TaskName kind, int counted)
    {
        _f.Game.Add<TaskManager>(nameof(TaskManager));
        var location = _f.Game.Add<LocationSettings>("Location1");
        location.dailyTaskData = new DailyTaskData { tasks = [new() { taskName = kind, taskUniqueID = "taskUniqueID_1_1" }] };
        var data = GameData.Instance!;
        data.DailyTaskInfo["taskUniqueID_1_1"] = 0;
        var light = _f.Junk(0.6f);

        light.HandleMetaJunk();

        // A missing entry also reads as 0 here, so the uncounted rows do not require the entry to
        // exist.
        Assert.Equal(counted, data.DailyTaskInfo.GetValueOrDefault("taskUniqueID_1_1"));
        // Holds for the uncounted kinds too, so storing does not depend on a matching task.
        Assert.True(_f.Game.Store.HasKey(GameNames.Keys.DailyTask));
    }
}
