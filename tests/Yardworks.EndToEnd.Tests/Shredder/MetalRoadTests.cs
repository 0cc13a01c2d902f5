using Yardworks.Core.State;
using Yardworks.EndToEnd.Tests.Bot;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.EndToEnd.Tests.Shredder;

/// <summary>The road of metal from the yard to money, played with the stick in the shipped game.</summary>
public sealed class MetalRoadTests
{
    [Fact]
    public void Junk_lifted_and_dropped_at_the_shredder_is_sold_for_ten_per_whole_kilogram_and_saved()
    {
        using var game = YardGame.Playing();
        var kilograms = Deliver(game);

        WaitForPay(game, 10 * kilograms);
        game.Scenario.Step("the money and the emptied list are saved", () =>
        {
            Assert.Equal(10 * kilograms, game.Store.GetInt(Keys.Money));
            Assert.Equal("[]", game.Store.GetString(Keys.Recovery));
        });
    }

    [Fact]
    public void A_restart_with_the_load_still_waiting_at_the_shredder_loses_nothing()
    {
        var first = YardGame.Playing();
        var kilograms = Deliver(first);
        first.Scenario.Step("the load waits at the shredder, saved and unpaid", () =>
        {
            Assert.NotEqual("[]", first.Store.GetString(Keys.Recovery));
            Assert.Equal(0, first.Store.GetInt(Keys.Money));
        });
        first.Dispose();

        using var second = YardGame.Playing(first.Store);
        WaitForPay(second, 10 * kilograms);
        second.Scenario.Step("the money is saved after the restart", () => Assert.Equal(10 * kilograms, second.Store.GetInt(Keys.Money)));
    }

    /// <summary>The bot fills the magnet and lets the load go over the hopper; returns the load's whole kilograms once it has fallen through the collector.</summary>
    private static int Deliver(YardGame game) => game.Scenario.Step("deliver a magnet load to the shredder", () =>
    {
        game.PlayUntil(BotStep.Selling);
        Assert.Equal(1, game.Bot.Deliveries);
        Assert.Equal(0, game.Driver.magnetVehicleTool!.nowKg);
        Assert.True(game.Bot.DeliveredKilograms > 0);
        return game.Bot.DeliveredKilograms;
    });

    private static void WaitForPay(YardGame game, int money) => game.Scenario.Until(
        "the shredded load is paid", () => GameData.Instance!.MoneyNum == money, 60f, () => $"money {GameData.Instance!.MoneyNum}, expected {money}");
}
