/*
 * Checks that a closed batch is paid once even if the game stops somewhere between shredding and
 * sale. A test queues weights, steps a ShredderGame to a chosen moment, then compares the live
 * GameData lists with the text saved in the store. For a restart the first game is disposed and a
 * second one is built on its Restart() world, which brings the saved money and lists along. Two
 * keys carry the state: Recovery for weights still waiting, RecoveryInFlight for closed batches
 * not yet sold.
 */
using Yardworks.Core.Wiring;
using Yardworks.Engine.Storage;
using Yardworks.Processing.Products;
using Yardworks.Tests.TestSupport;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.Tests.Processing;

public sealed class InFlightBatchTests
{
    /// <summary>
    /// Stages in the order a batch passes them; Reached turns each one into a condition on the live
    /// data.
    /// </summary>
    public enum Moment
    {
        FirstPieceMade,
        AllPiecesOnPath,
        ProductOnLine,
        ProductSold,
    }

    /// <summary>
    /// Three entries of 15 kg in all. Runs with randomMax 5 allow six pieces, so it is the emptied
    /// list that closes this batch.
    /// </summary>
    private static readonly int[] OneBatch = [4, 6, 5];
    /// <summary>
    /// (4 + 6 + 5) kg at 10 per kilogram.
    /// </summary>
    private const int OneBatchMoney = 150;

    [Theory]
    [InlineData(Moment.FirstPieceMade)]
    [InlineData(Moment.AllPiecesOnPath)]
    [InlineData(Moment.ProductOnLine)]
    [InlineData(Moment.ProductSold)]
    public void A_kill_between_shredding_and_sale_is_paid_exactly_once_after_the_next_start(Moment kill)
    {
        var first = new ShredderGame();
        first.AddEntries(OneBatch);
        first.StartRun(5);
        first.Scenario.Until($"shred up to the kill at {kill}", () => Reached(first, kill), 30f);
        first.Dispose();

        using var game = new ShredderGame(first.Game.Restart());
        // With >= an overpayment ends the wait as well, so the exact check below reports it
        // instead of a timeout.
        game.Scenario.Until("the next start pays the batch and empties the in-flight list",
            () => game.Data.MoneyNum >= OneBatchMoney && game.Data.RecoveryInFlightList.Count == 0, 30f);
        // Gives a second payment of the same batch time to show up.
        game.RunSeconds(5f);

        game.Scenario.Step("the batch is paid once and nothing is left to pay", () =>
        {
            Assert.Equal(OneBatchMoney, game.Data.MoneyNum);
            Assert.Equal(OneBatchMoney, game.Game.Store.GetInt(Keys.Money));
            Assert.Equal("[]", game.Game.Store.GetString(Keys.Recovery));
            Assert.Equal("[]", game.Game.Store.GetString(Keys.RecoveryInFlight));
        });
    }

    [Fact]
    public void A_batch_stays_saved_as_waiting_while_open_and_is_saved_in_flight_once_closed_until_its_product_is_sold()
    {
        using var game = new ShredderGame();
        var steps = game.Scenario;
        game.AddEntries(OneBatch);
        game.StartRun(5);

        steps.Step("while the batch is open its pieces are still saved as waiting", () =>
        {
            steps.Until("the first piece is made", () => Reached(game, Moment.FirstPieceMade), 5f);
            // The live list is already down to two entries, but the saved text keeps all three
            // until the batch closes, so a restart here would still find the whole batch.
            Assert.Equal("[4,6,5]", game.Game.Store.GetString(Keys.Recovery));
            Assert.Equal("[]", game.Game.Store.GetString(Keys.RecoveryInFlight, "[]"));
        });
        steps.Step("the product on the line holds the whole batch in flight", () =>
        {
            steps.Until("the product is released", () => Reached(game, Moment.ProductOnLine), 30f);
            // One entry with the batch's sum, not one per piece.
            Assert.Equal("[15]", game.Game.Store.GetString(Keys.RecoveryInFlight));
        });
        steps.Step("the sale empties the in-flight list", () =>
        {
            steps.Until("the product is sold", () => Reached(game, Moment.ProductSold), 10f);
            Assert.Equal("[]", game.Game.Store.GetString(Keys.RecoveryInFlight));
        });
    }

    [Theory]
    [InlineData(false)] // pieces on the path
    [InlineData(true)] // and a product on the line
    public void LevelClear_drops_the_in_flight_value_and_a_restart_pays_only_what_still_waited(bool productReleased)
    {
        var first = new ShredderGame();
        // At three pieces a batch the first is 4 + 6 + 5 = 15, and 17 kg wait behind it.
        first.AddEntries([.. OneBatch, 2, 3, 3, 2, 2, 2, 2, 1]);
        first.StartRun(2);
        first.Scenario.Until(productReleased ? "shred until a product is on the line" : "shred until pieces are on the path",
            () => first.Data.RecoveryInFlightList.Count > 0 && (!productReleased || first.Released.Count > 0), 30f);
        // A product listens for the day's end from its first frame on.
        first.Game.Host.RunFrames(1);

        IAP_Listener.SendMsg(IAP_Listener.LevelClear, null);

        first.Scenario.Step("the day's end drops the in-flight value", () => Assert.Equal("[]", first.Game.Store.GetString(Keys.RecoveryInFlight)));
        var paidSoFar = first.Data.MoneyNum;
        // Read after LevelClear has done its work. If only the first batch has left the list this
        // is 17, and the restart must add 170.
        var stillWaiting = first.Data.RecoveryList.Sum();
        first.Dispose();

        using var game = new ShredderGame(first.Game.Restart());
        game.Scenario.Until("the restart works off what still waited",
            () => game.Data.RecoveryList.Count == 0 && game.Data.RecoveryInFlightList.Count == 0, 60f);
        game.RunSeconds(5f);
        // The sum can be priced in one go because the price is a flat ten per kilogram, however
        // the restart splits it into batches.
        game.Scenario.Step("only what still waited is paid", () => Assert.Equal(paidSoFar + SaleMoney.SaleValue(stillWaiting), game.Data.MoneyNum));
    }

    /// <summary>
    /// Text cut off midway, an object instead of an array, and an array of strings instead of
    /// numbers.
    /// </summary>
    [Theory]
    [InlineData("[4,")]
    [InlineData("{\"a\":4}")]
    [InlineData("[\"4\"]")]
    public void A_corrupt_in_flight_list_starts_empty_with_one_log_line_and_the_waiting_list_is_still_shredded(string badText)
    {
        var store = new MemoryStore();
        store.SetString(Keys.RecoveryInFlight, badText);
        store.SetString(Keys.Recovery, "[4]");
        using var game = new ShredderGame(new GameTestWorld(store));

        game.Scenario.Step("the corrupt list starts empty with one log line", () =>
        {
            Assert.Empty(game.Data.RecoveryInFlightList);
            Assert.Single(game.Game.Log.Lines, line => line.Contains($"\"{Keys.RecoveryInFlight}\""));
        });
        game.Scenario.Step("the waiting list is still shredded and paid", () =>
        {
            game.Scenario.Until("the waiting entry is paid", () => game.Data.MoneyNum == 40, 30f);
            Assert.Equal("[]", game.Game.Store.GetString(Keys.RecoveryInFlight));
        });
    }

    /// <summary>
    /// FirstPieceMade means the live list is one entry shorter. ProductOnLine also asks for zero
    /// money, so the sale cannot have happened yet. Released fills only on frames run through the
    /// game's Scenario or RunUntil, not through Host.RunFrames. ProductSold falls to the default
    /// arm.
    /// </summary>
    private static bool Reached(ShredderGame game, Moment moment) => moment switch
    {
        Moment.FirstPieceMade => game.Data.RecoveryList.Count == OneBatch.Length - 1,
        Moment.AllPiecesOnPath => game.Data.RecoveryList.Count == 0 && game.PiecesOnPath == OneBatch.Length,
        Moment.ProductOnLine => game.Released.Count == 1 && game.Data.MoneyNum == 0,
        _ => game.Data.MoneyNum == OneBatchMoney,
    };
}
