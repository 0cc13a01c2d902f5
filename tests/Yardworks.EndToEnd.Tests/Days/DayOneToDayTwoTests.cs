using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Progression.DayCycle;
using Yardworks.Progression.TaskCard;
using Yardworks.Progression.Tasks;
using Yardworks.Progression.Tutorial;
using Yardworks.Services;
using Yardworks.UI.Manager;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.EndToEnd.Tests.Days;

/// <summary>A new game played by the bot through day 1, following its tutorial, to the end of the day and into day 2.</summary>
public sealed class DayOneToDayTwoTests : IDisposable
{
    private readonly YardGame _game = new(goal: BotGoal.WholeDays);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0)] // the press ends the day at once
    [InlineData(1)] // the end-of-day panel comes first, and the bot declines it
    public void The_bot_plays_day_one_to_its_end_by_the_tutorial_and_starts_day_two(int checkState)
    {
        var steps = _game.Scenario;
        var bot = _game.Bot;
        var store = _game.Store;
        steps.Step("play into the yard", () => _game.PlayUntil(BotStep.Collecting));
        var data = GameData.Instance!;
        var tasks = TaskManager.Instance!;
        var panel = (TaskPanel)tasks.taskPanel!;
        var dayOneBody = YardView.Body!;
        var spawn = dayOneBody.Position;
        var tutorial = new TutorialWatch(bot);
        var cards = new CardWatch(panel);

        steps.Step("play day one by the tutorial to the next-day button", () => _game.PlayUntil(BotStep.NextDay, watch: () =>
        {
            tutorial.Sample();
            cards.Sample();
        }));

        steps.Step("the main tasks are done and the card has gone", () =>
        {
            // The button came once the card had gone with the last main task.
            Assert.True(tasks.AreMainTasksComplete());
            Assert.False(panel.isOpenTask);
            Assert.NotNull(YardView.NextDayPress);
            Assert.Single(cards.Shown, "taskUniqueID_1_1");
        });
        steps.Step("every reward is paid once and saved", () =>
        {
            // Every paid reward is in the money exactly once, in memory and in the store.
            Assert.Equal(bot.ExpectedMoney, data.MoneyNum);
            Assert.Equal(bot.ExpectedMoney, store.GetInt(Keys.Money));
            Assert.Contains("\"taskUniqueID_1_1_Reward\":1", store.GetString(Keys.DailyTask));
            Assert.True(store.GetInt(Keys.MagnetMaxItemWeight) >= 1, "no power upgrade was bought with bolts");
        });
        steps.Step("the tutorial went through its points in order and is over", () =>
        {
            Assert.Equal(
                [(1, BotStep.Collecting), (2, BotStep.Collecting), (3, BotStep.Delivering), (4, BotStep.Collecting), (0, BotStep.Upgrading)],
                tutorial.Steps);
            Assert.Equal(["TutorPoint1", "TutorPoint2", "TutorPoint3", "TutorPoint4", null], tutorial.ArrowTargets);
            Assert.Equal("[]", store.GetString(Keys.Guide));
            Assert.DoesNotContain(TutorPoints(), p => p.GameObject.ActiveInHierarchy);
        });
        var moneyAtDayEnd = data.MoneyNum;

        var ads = ADManager.inst!;
        ads.remoteGameConfig = new RemoteGameConfig { checkState = checkState };
        var banner = steps.Step("press the next-day button", () =>
        {
            _game.PlayUntil(BotStep.EndingDay);
            var shown = _game.World.Scenes.Main.FindComponent<DayCompletePanel>()!;
            Assert.Equal(checkState != 0, UIManager.Instance!.endDayPanel!.GameObject.ActiveInHierarchy);
            Assert.Equal(checkState == 0, shown.GameObject.ActiveSelf);
            Assert.Equal(checkState != 0, GameManager.Instance!.Gameing);
            return shown;
        });
        steps.Step("the day-complete banner shows day 1 on the way to the title", () =>
        {
            string? bannerText = null;
            _game.PlayUntil(BotStep.Title, maxSeconds: 10f, watch: () =>
            {
                if (banner.GameObject.ActiveSelf)
                {
                    bannerText = banner.dayText!.Text;
                }
            });
            Assert.Equal("Day 1", bannerText);
        });
        // With the switch on, the start button would offer the next day at once; day 2 is played on the defaults.
        ads.remoteGameConfig = null;
        steps.Step("day 2 is set up and saved", () =>
        {
            Assert.False(banner.GameObject.ActiveSelf);
            Assert.Equal((2, 2, 1), (data.LevelDayNum, data.LoopDayNum, data.LevelIndex));
            Assert.Equal([1], data.OnlyDayList);
            Assert.Equal(2, store.GetInt(Keys.LevelDay));
            Assert.Equal("day2", Assert.Single(LocationSettings.Instance!.Days, d => d.ActiveSelf).Name);
        });
        steps.Step("the crane is built again, empty, where day 1 began", () =>
        {
            Assert.NotSame(dayOneBody, YardView.Body);
            Assert.Equal(spawn, YardView.Body!.Position);
            Assert.Equal(0, YardView.Magnet!.nowKg);
        });
        steps.Step("day 2 has its own tasks and the money stays", () =>
        {
            Assert.Equal(0, data.DailyTaskInfo["taskUniqueID_2_1"]);
            Assert.False(data.DailyTaskInfo.ContainsKey("taskUniqueID_1_1"));
            // The new day's list may pay a task that has nothing left to count.
            Assert.True(data.MoneyNum >= moneyAtDayEnd);
        });

        // From day 2 on the title opens the new day's task list; the first tap on the start button plays and puts it away.
        steps.Step("the title opens day 2's task list", () =>
        {
            _game.Scenario.Until("the list is in over the title", () => panel.isOpenTask && panel.rectPanelComplete!.AnchoredPosition == TaskPanel.CardInUnderTitle, 5f);
            Assert.Equal(BotStep.Title, bot.Step);
            Assert.Equal("taskUniqueID_2_1", panel._dailyTaskData!.tasks[0].taskUniqueID);
            Assert.False(panel.hideZone!.ActiveSelf);
        });
        steps.Step("one tap on the start button plays and the list goes", () =>
        {
            _game.PlayUntil(BotStep.Collecting);
            _game.Scenario.Until("the list has gone", () => !panel.isOpenTask, 2f);
        });
        steps.Step("play day 2 without the tutorial to the first delivery", () =>
        {
            _game.PlayUntil(BotStep.Delivering, watch: () => Assert.DoesNotContain(TutorPoints(), p => p.GameObject.ActiveInHierarchy));
            Assert.True(GameManager.Instance!.Gameing);
            Assert.True(YardView.CarriedKilograms() > 0);
        });
    }

    private static List<TutorPoint> TutorPoints()
    {
        var points = new List<TutorPoint>();
        LocationSettings.Instance?.GameObject.GetComponentsInChildren(points, includeInactive: true);
        return points;
    }
}
