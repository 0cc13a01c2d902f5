/*
 * Plays a first game up to the next-day button, puts bolts into its store, then starts a second
 * game on that store and checks what the interface offers once play begins.
 */
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Progression.Tasks;
using Yardworks.UI.Manager;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.EndToEnd.Tests.Days;

/// <summary>The game closed and started again on a day whose main tasks are done, with a bolt saved that pays for power.</summary>
public sealed class RestartOnADoneDayTests
{
    [Fact]
    public void After_the_restart_play_offers_the_next_day_and_the_bolt_counter_shows_its_badge()
    {
        var first = new YardGame(goal: BotGoal.WholeDays);
        first.PlayUntil(BotStep.NextDay);
        var store = first.Store;
        var price = (int)YardView.Crane!.maxWeight.price;
        // The game keeps static singletons, so the first run ends before the second begins, and
        // the price is read while the first is still there.
        first.Dispose();
        // Exactly the crane's maxWeight price, the least that can pay for that upgrade and so
        // bring out its badge.
        store.SetInt(Keys.Bolt, price);

        using var again = new YardGame(store, BotGoal.WholeDays);
        var steps = again.Scenario;
        steps.Step("press start on the title", () => again.PlayUntil(BotStep.Collecting));
        steps.Step("the day's main tasks are still done", () => Assert.True(TaskManager.Instance!.AreMainTasksComplete()));
        steps.Until("the next-day button slides in without opening the task list", () => YardView.NextDayPress is not null, 2f);
        steps.Until("the gold counter is out with its upgrade badge", () =>
            UIManager.Instance!.secondCurrencyPanel is { } panel
            && panel.elementUI!.upgrade!.Enabled
            && panel.rectContent!.AnchoredPosition == Yardworks.UI.SecondCurrency.SecondCurrencyPanel.OutPosition, 2f);
    }
}
