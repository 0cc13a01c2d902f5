/*
 * Touches a gold bolt while the day's single task is of a given kind, and checks the task's count
 * in memory and in the store. The TaskManager joins the fixture's game before each test, and the
 * count starts at 0 under the task's identifier.
 */
using Quarrow;
using Yardworks.Core;
using Yardworks.Core.Days;
using Yardworks.Engine;
using Yardworks.Progression.Tasks;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Tests.Yard.Bolts;

public sealed class BoltTaskCountingTests : IDisposable
{
    private const string TaskId = "taskUniqueID_1_3";

    private readonly BoltFixture _yard = new();

    public BoltTaskCountingTests() => _yard.Game.Add<TaskManager>(nameof(TaskManager));

    public void Dispose() => _yard.Dispose();

    [Theory]
    [InlineData(TaskName.GoldBoltCollect, 1)]
    [InlineData(TaskName.BlueBoltCollect, 0)]
    public void AGoldBoltCountsTodaysGoldBoltTaskAndOnADayWithoutOneIsStillTaken(TaskName todaysTask, int counted)
    {
        var location = new GameObject(_yard.World, "Location1").AddComponent<LocationSettings>();
        location.dailyTaskData = new DailyTaskData { tasks = [new TaskCounter { taskName = todaysTask, taskUniqueID = TaskId, maxCount = 2 }] };
        _yard.Data.DailyTaskInfo[TaskId] = 0;
        // The bolt weighs 1 and the tool has strength 3, so the task's kind alone makes the
        // difference between the rows.
        var bolt = _yard.PlaceGold(1f);

        _yard.Touch(bolt, 3f);

        Assert.True(bolt.IsTaken);
        Assert.Equal(counted, _yard.Data.DailyTaskInfo[TaskId]);
        Assert.Equal(counted == 1, _yard.Game.Store.GetString(GameNames.Keys.DailyTask).Contains($"\"{TaskId}\":1"));
    }
}
