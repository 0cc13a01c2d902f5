/*
 * Plays one new game in order, each step resuming where the bot stopped in the step before, so the
 * steps cannot be reordered. PlayUntil ticks the bot until it reports the named stage, and the
 * assertions then compare the UI, the live state and the saved store. The money returned by the
 * sale step caps the upgrade price checked in the last one.
 */
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.UI.Manager;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.EndToEnd.Tests.Bot;

/// <summary>A new game played by the bot through input only, from the loading screen to an upgrade bought with the money of its junk.</summary>
public sealed class PlayerBotRoadTests
{
    [Fact]
    public void From_a_new_game_the_bot_sells_its_junk_and_buys_an_upgrade_and_the_store_holds_the_result()
    {
        using var game = new YardGame();
        var steps = game.Scenario;
        // Looked up again at each call, since the instance belongs to the running game.
        var ui = () => UIManager.Instance!;

        game.Host.RunFrames(1);
        steps.Step("the loading screen is up", () => Assert.True(ui().sceneLoadingPanel!.GameObject.ActiveInHierarchy));
        steps.Step("the loading screen gives way to the title", () =>
        {
            game.PlayUntil(BotStep.Title);
            // It fades off the title from there, letting presses through.
            Assert.False(ui().sceneLoadingPanel!.isLoading);
            Assert.False(ui().sceneLoadingPanel!.canvasGroup!.BlocksRaycasts);
            Assert.False(GameManager.Instance!.Gameing);
        });
        steps.Step("start from the title into the yard", () =>
        {
            game.PlayUntil(BotStep.Collecting);
            Assert.False(ui().startPanel!.GameObject.ActiveSelf);
        });

        steps.Step("deliver the load, saved while it waits", () =>
        {
            game.PlayUntil(BotStep.Selling);
            Assert.NotEqual("[]", game.Store.GetString(Keys.Recovery));
        });
        var saleMoney = steps.Step("the sale is paid and saved", () =>
        {
            game.PlayUntil(BotStep.ToUpgradePad);
            var money = game.Store.GetInt(Keys.Money);
            // Ten per kilogram plus the task rewards paid so far: 30 kg and a reward of 50 must
            // give 350. Checked before the bot spends anything.
            Assert.Equal(10 * game.Bot.DeliveredKilograms + YardView.PaidTaskRewards, money);
            Assert.Equal("[]", game.Store.GetString(Keys.Recovery));
            return money;
        });

        steps.Step("buy an upgrade with the money", () =>
        {
            game.PlayUntil(BotStep.Done);
            var (track, price, levelBefore) = game.Bot.Upgrade!.Value;
            // At least 1 rules out a free upgrade.
            Assert.InRange(price, 1, saleMoney);
            // Spending can complete a task, whose reward is paid on the spot.
            Assert.Equal(game.Bot.ExpectedMoney, game.Store.GetInt(Keys.Money));
            Assert.Equal(game.Bot.ExpectedMoney, GameData.Instance!.MoneyNum);
            // SavedLevelKey throws for any track but the two crane ones, which also fails this
            // step.
            Assert.Equal(levelBefore + 1, game.Store.GetInt(RoadOutcome.SavedLevelKey(track)));
            Assert.False(ui().upgradePanel!.rectBottomPanel!.GameObject.ActiveSelf);
        });
    }
}
