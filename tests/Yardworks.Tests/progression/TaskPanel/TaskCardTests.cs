/*
 * Runs the completed-task card from the finishing count to its departure, using plain frame
 * stepping. Each test feeds counts into a DayUiFixture, then advances it with RunFrames,
 * RunSeconds or RunUntil and reads the panel between steps. RunUntil reports whether its condition
 * came true within the limit, so asserting it turns a missed stage into a failure. The stages must
 * be checked in sequence, since rows, coins and zone are gone once the card has left.
 */
using Yardworks.Engine;
using Yardworks.Engine.Tweens;
using Yardworks.Progression.TaskCard;
using Yardworks.Progression.Tasks;
using Yardworks.Tests.Progression.DayCycle;
using static Yardworks.Tests.Progression.DayCycle.DayUiFixture;
using Priority = Quarrow.Task.Priority;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Tests.Progression.TaskCard;

public class TaskCardTests
{
    [Fact]
    public void A_count_that_completes_a_task_brings_it_in_alone_pays_wipes_flies_five_coins_and_then_offers_the_next_day()
    {
        using var f = new DayUiFixture(
            Task(1, TaskName.MetalCollect, 50, reward: 120),
            Task(2, TaskName.GoldBoltCollect, 3, Priority.Optional));
        var panel = f.Panel;

        // The goal of 50 is a share of the location's metal, so four items leave the task open and
        // one more finishes it.
        f.Count(TaskEvent.MetalProcessed, 4);
        Assert.False(panel.isOpenTask);

        f.Count(TaskEvent.MetalProcessed);
        Assert.True(panel.isOpenTask);
        // A single child means the unfinished optional task is not listed beside the completed
        // one.
        var row = Assert.Single(f.CardChildren).GetComponent<TaskElementUI>()!;
        Assert.Equal("taskUniqueID_1_1", row._taskCounter!.taskUniqueID);
        // Paid the moment it is shown; the counter catches up only when the coins have landed.
        Assert.Equal((120, 120), (f.Data.MoneyNum, f.StoredMoney));
        Assert.Empty(f.Money.Texts);

        Assert.True(f.RunUntil(() => panel.hideZone!.ActiveSelf, 1f));
        // Counting begins once the hide zone is active, so the frames spent getting there are not
        // part of the twenty.
        var wipeFrames = 0;
        while (row.isPlayAni)
        {
            f.RunFrames(1);
            wipeFrames++;
        }
        Assert.Equal(20, wipeFrames);

        var coins = new HashSet<GameObject>();
        // The callback both collects coins and tests for the end. Coins have to be gathered during
        // the flight, and the set keeps one seen in several frames from counting twice.
        f.RunUntil(() =>
        {
            var reward = row.rectReward!.Transform;
            // After the money icon and the amount come the coins in flight.
            for (var i = 2; i < reward.ChildCount; i++)
            {
                coins.Add(reward.GetChild(i).GameObject);
            }
            return !panel.isOpenTask;
        }, 5f);
        Assert.Equal(5, coins.Count);
        Assert.Equal(["120"], f.Money.Texts);
        Assert.False(f.NextDay.GameObject.ActiveSelf);

        Assert.True(f.RunUntil(() => f.NextDay.GameObject.ActiveSelf, 1f));
        Assert.Empty(f.CardChildren);
        Assert.False(panel.rectPanelComplete!.GameObject.ActiveSelf);
        Assert.False(panel.hideZone!.ActiveSelf);
    }

    [Fact]
    public void A_task_whose_reward_is_paid_never_comes_back_on_the_card()
    {
        using var f = new DayUiFixture(Task(1, TaskName.GoldBoltCollect, 2, reward: 75));
        f.Count(TaskEvent.GoldBoltCollected, 2);
        // Lets the paid card leave, so the checks below see only what the extra count causes.
        f.RunSeconds(5f);

        f.Count(TaskEvent.GoldBoltCollected, 3);

        Assert.False(f.Panel.isOpenTask);
        Assert.Empty(f.CardChildren);
        Assert.Equal((75, 75), (f.Data.MoneyNum, f.StoredMoney));
    }

    [Fact]
    public void A_task_completed_while_the_card_slides_out_comes_back_in_and_the_card_still_leaves_in_the_end()
    {
        using var f = new DayUiFixture(
            Task(1, TaskName.GoldBoltCollect, 1, reward: 10),
            Task(2, TaskName.BlueBoltCollect, 1, reward: 20));
        var panel = f.Panel;
        f.Count(TaskEvent.GoldBoltCollected);
        Assert.True(f.RunUntil(() => panel.backTw.IsActive, 5f));

        f.Count(TaskEvent.BlueBoltCollected);

        // Read straight after the count with no frame in between: the second task takes over the
        // card at once, even in the middle of the slide-out.
        var row = Assert.Single(f.CardChildren).GetComponent<TaskElementUI>()!;
        Assert.Equal("taskUniqueID_1_2", row._taskCounter!.taskUniqueID);
        // Both conditions are needed: the card must be marked closed and its object must be
        // inactive as well.
        Assert.True(f.RunUntil(() => !panel.isOpenTask && !panel.rectPanelComplete!.GameObject.ActiveSelf, 6f));
        f.RunSeconds(1f);
        Assert.False(panel.isOpenTask);
        Assert.False(panel.hideZone!.ActiveSelf);
        Assert.Empty(f.CardChildren);
        // The second task had its own coins, which refreshed the counter once more.
        Assert.Equal(["10", "30"], f.Money.Texts);
    }
}
