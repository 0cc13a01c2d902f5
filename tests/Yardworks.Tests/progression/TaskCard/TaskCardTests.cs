/*
 * Follows completed tasks across the card, from the count that finishes them to the card leaving.
 * Counts go in through DayUiFixture, and the tests watch the panel, the row, the balance and the
 * texts written to the money counter. Payment and counter are checked apart, because the balance
 * changes as the row appears and the counter only after the coins. The scenario steps depend on
 * their order: each continues from the state the one before it left.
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
    /// <summary>
    /// The optional bolt task is left uncounted throughout, so the offer at the end also shows that
    /// an unfinished optional task does not hold back the next day.
    /// </summary>
    [Fact]
    public void A_count_that_completes_a_task_brings_it_in_alone_pays_wipes_flies_five_coins_and_then_offers_the_next_day()
    {
        using var f = new DayUiFixture(
            Task(1, TaskName.MetalCollect, 50, reward: 120),
            Task(2, TaskName.GoldBoltCollect, 3, Priority.Optional));
        f.Play();
        var panel = f.Panel;
        var steps = f.Scenario;

        steps.Step("counts short of the goal bring no card", () =>
        {
            // Metal goals are percentages of the metal in the location, not item counts: with a
            // goal of 50, four items fall short here and the fifth completes it.
            f.Count(TaskEvent.MetalProcessed, 4);
            Assert.False(panel.isOpenTask);
        });

        // The row is handed on because the later steps watch its wipe and its coins.
        var row = steps.Step("the completing count brings the task in alone and pays it", () =>
        {
            f.Count(TaskEvent.MetalProcessed);
            Assert.True(panel.isOpenTask);
            var shown = Assert.Single(f.CardChildren).GetComponent<TaskElementUI>()!;
            Assert.Equal("taskUniqueID_1_1", shown._taskCounter!.taskUniqueID);
            // Paid the moment it is shown; the counter catches up only when the coins have landed.
            Assert.Equal((120, 120), (f.Data.MoneyNum, f.StoredMoney));
            Assert.Empty(f.Money.Texts);
            return shown;
        });

        steps.Step("the row is wiped in twenty frames", () =>
        {
            // Waiting for the zone first fixes where the count starts, so the frames before the
            // wipe stay out of the twenty.
            steps.Until("the wipe's zone shows", () => panel.hideZone!.ActiveSelf, 1f);
            Assert.Equal(20, steps.Until("the wipe ends", () => !row.isPlayAni, 1f));
        });

        steps.Step("five coins fly and the counter catches up as the card leaves", () =>
        {
            // The condition below is polled as frames pass and gathers coins as a side effect. A
            // set counts a coin once however many frames it is seen in.
            var coins = new HashSet<GameObject>();
            steps.Until("the card leaves", () =>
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
            // A single entry means the counter was refreshed once for the whole flight, not once
            // per coin.
            Assert.Equal(["120"], f.Money.Texts);
            Assert.False(f.NextDay.GameObject.ActiveSelf);
        });

        steps.Step("the next day is offered with the card cleared", () =>
        {
            steps.Until("the next-day button shows", () => f.NextDay.GameObject.ActiveSelf, 1f);
            Assert.Empty(f.CardChildren);
            Assert.False(panel.rectPanelComplete!.GameObject.ActiveSelf);
            Assert.False(panel.hideZone!.ActiveSelf);
        });
    }

    [Fact]
    public void A_task_whose_reward_is_paid_never_comes_back_on_the_card()
    {
        using var f = new DayUiFixture(Task(1, TaskName.GoldBoltCollect, 2, reward: 75));
        f.Count(TaskEvent.GoldBoltCollected, 2);
        // Lets the first showing run its course, so a card found afterwards could only come from
        // the later count.
        f.RunSeconds(5f);

        // The total of 5 still meets the goal of 2, so only the record of the payment keeps the
        // task off the card.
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
        var steps = f.Scenario;
        f.Count(TaskEvent.GoldBoltCollected);
        // An active backTw marks the slide-out, the moment in which the next completion has to
        // arrive.
        steps.Until("the card slides out", () => panel.backTw.IsActive, 5f);

        f.Count(TaskEvent.BlueBoltCollected);

        steps.Step("the second task comes back in on the card", () =>
        {
            var row = Assert.Single(f.CardChildren).GetComponent<TaskElementUI>()!;
            Assert.Equal("taskUniqueID_1_2", row._taskCounter!.taskUniqueID);
        });
        steps.Until("the card leaves again", () => !panel.isOpenTask && !panel.rectPanelComplete!.GameObject.ActiveSelf, 6f);
        // The extra second would expose a card that came back after leaving.
        f.RunSeconds(1f);
        steps.Step("the card stays gone and both rewards reached the counter", () =>
        {
            Assert.False(panel.isOpenTask);
            Assert.False(panel.hideZone!.ActiveSelf);
            Assert.Empty(f.CardChildren);
            // The second task had its own coins, which refreshed the counter once more.
            Assert.Equal(["10", "30"], f.Money.Texts);
        });
    }
}
