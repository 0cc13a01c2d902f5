using Yardworks.Core;
using Yardworks.Engine.Tweens;
using Yardworks.Progression.DayCycle;
using Yardworks.Progression.TaskCard;
using Yardworks.Progression.Tasks;
using Yardworks.UI.Manager;

namespace Yardworks.EndToEnd.Tests.Days;

public sealed class DayOneToDayTwoTests : IDisposable
{
    private readonly GameRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Day_one_played_to_its_end_leads_through_the_next_day_button_and_the_end_of_day_view_to_day_two()
    {
        var host = _run.Host;
        var ui = UIManager.Instance!;
        Assert.True(host.RunUntil(() => ui.startPanel!.GameObject.ActiveSelf, 5f), "the title screen did not come");
        var data = GameData.Instance!;
        var tasks = TaskManager.Instance!;
        var panel = (TaskPanel)tasks.taskPanel!;
        var nextDay = (NextDayButton)GameManager.Instance!.NextDayButton!;
        // Until the yard's junk is placed and counted, day 1's metal share is taken of ten items.
        if (data.MetaAllNum == 0)
        {
            data.MetaAllNum = data.MetaJunkNum = 10;
        }
        _run.Tap(ui.startPanel!.Transform.Find("StartButton")!.GameObject);
        Assert.True(GameManager.Instance.Gameing);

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

        Assert.True(host.RunUntil(() => data.LevelDayNum == 2 && ui.startPanel!.GameObject.ActiveSelf, 5f), "day 2's title screen did not come");
        Assert.False(banner.GameObject.ActiveSelf);
        Assert.Equal((2, 2, 1), (data.LevelDayNum, data.LoopDayNum, data.LevelIndex));
        Assert.Equal([1], data.OnlyDayList);
        Assert.Equal(2, _run.Store.GetInt(GameNames.Keys.LevelDay));
        var today = Assert.Single(LocationSettings.Instance!.Days, d => d.ActiveSelf);
        Assert.Equal("day2", today.Name);
        Assert.Equal(0, data.DailyTaskInfo["taskUniqueID_2_1"]);
        Assert.False(data.DailyTaskInfo.ContainsKey("taskUniqueID_1_1"));
        // Money stays; the new day's list may pay a task that has nothing left to count.
        Assert.True(data.MoneyNum >= moneyWithReward);
        // From day 2 on the title screen opens the new day's task list.
        Assert.True(panel.isOpenTask);
        Assert.Equal("taskUniqueID_2_1", panel._dailyTaskData!.tasks[0].taskUniqueID);
    }
}
