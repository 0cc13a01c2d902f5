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
        var ui = () => UIManager.Instance!;

        game.Host.RunFrames(1);
        Assert.True(ui().sceneLoadingPanel!.GameObject.ActiveInHierarchy);
        game.PlayUntil(BotStep.Title);
        Assert.False(ui().sceneLoadingPanel!.GameObject.ActiveInHierarchy);
        Assert.False(GameManager.Instance!.Gameing);
        game.PlayUntil(BotStep.Collecting);
        Assert.False(ui().startPanel!.GameObject.ActiveSelf);

        game.PlayUntil(BotStep.Selling);
        Assert.NotEqual("[]", game.Store.GetString(Keys.Recovery));
        game.PlayUntil(BotStep.ToUpgradePad);
        var saleMoney = game.Store.GetInt(Keys.Money);
        Assert.Equal(10 * game.Bot.DeliveredKilograms + YardView.PaidTaskRewards, saleMoney);
        Assert.Equal("[]", game.Store.GetString(Keys.Recovery));

        game.PlayUntil(BotStep.Done);
        var (track, price, levelBefore) = game.Bot.Upgrade!.Value;
        Assert.InRange(price, 1, saleMoney);
        // Spending can complete a task, whose reward is paid on the spot.
        Assert.Equal(game.Bot.ExpectedMoney, game.Store.GetInt(Keys.Money));
        Assert.Equal(game.Bot.ExpectedMoney, GameData.Instance!.MoneyNum);
        Assert.Equal(levelBefore + 1, game.Store.GetInt(RoadOutcome.SavedLevelKey(track)));
        Assert.False(ui().upgradePanel!.rectBottomPanel!.GameObject.ActiveSelf);
    }
}
