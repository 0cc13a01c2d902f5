using Yardworks.Core;
using Yardworks.Engine.Tweens;
using Yardworks.Progression.DayCycle;
using Yardworks.Progression.TaskCard;
using Yardworks.Progression.Tasks;

namespace Yardworks.EndToEnd.Tests.Days;

public sealed class DayOneToDayTwoTests : IDisposable
{
    private readonly GameRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Day_one_played_to_its_end_leads_through_the_next_day_button_and_the_end_of_day_view_to_day_two()
    {
        var host = _run.Host;
        Assert.True(host.RunUntil(() => LocationSettings.Instance?.dailyTaskData is not null, 5f));
        var data = GameData.Instance!;
        var tasks = TaskManager.Instance!;
        var panel = (TaskPanel)tasks.taskPanel!;
        var nextDay = (NextDayButton)GameManager.Instance!.NextDayButton!;
        // Until the yard's junk is placed and counted, day 1's metal share is taken of ten items.
        if (data.MetaAllNum == 0)
        {
            data.MetaAllNum = data.MetaJunkNum = 10;
        }
        GameManager.Instance.Gameing = true;

        var processed = 0;
        while (!tasks.AreMainTasksComplete() && processed < 100)
        {
            tasks.Count(TaskEvent.MetalProcessed);
            processed++;
            host.RunFrames(30);
        }
        Assert.True(tasks.AreMainTasksComplete(), $"day 1's main tasks are not done after {processed} items");
        Assert.True(panel.isOpenTask);
        Assert.True(host.RunUntil(() => nextDay.GameObject.ActiveSelf && !nextDay.moveSeq.IsActive, 10f));
        Assert.False(panel.isOpenTask);
        var moneyWithReward = data.MoneyNum;
        Assert.True(moneyWithReward > 0);

        _run.Tap(nextDay.GameObject);

        Assert.False(GameManager.Instance.Gameing);
        var banner = _run.World.Scenes.Main.FindComponent<DayCompletePanel>()!;
        Assert.True(banner.GameObject.ActiveSelf);
        Assert.Equal("Day 1", banner.dayText!.Text);

        Assert.True(host.RunUntil(() => data.LevelDayNum == 2 && LocationSettings.Instance?.dailyTaskData is not null, 5f));
        host.RunFrames(2);
        Assert.Equal((2, 2, 1), (data.LevelDayNum, data.LoopDayNum, data.LevelIndex));
        Assert.Equal([1], data.OnlyDayList);
        Assert.Equal(2, _run.Store.GetInt(GameNames.Keys.LevelDay));
        var today = Assert.Single(LocationSettings.Instance!.Days, d => d.ActiveSelf);
        Assert.Equal("day2", today.Name);
        Assert.Equal(0, data.DailyTaskInfo["taskUniqueID_2_1"]);
        Assert.False(data.DailyTaskInfo.ContainsKey("taskUniqueID_1_1"));
        Assert.Equal(moneyWithReward, data.MoneyNum);
        Assert.False(panel.isOpenTask);
        Assert.Equal("taskUniqueID_2_1", panel._dailyTaskData!.tasks[0].taskUniqueID);
    }
}
