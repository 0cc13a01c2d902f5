/*
 * Runs the shredder in the whole game and checks how waiting weights are grouped into products,
 * when shredding starts and what a LevelClear leaves behind. Weights go into the saved Recovery
 * list, StartRun waits for the run to begin and fixes its batch size at randomMax + 1, and each
 * closed batch comes out as one product worth its sum. ShredderGame notes those values in
 * Released, which the tests compare with the expected batches, the money and the saved lists.
 * StartRun must follow AddEntries, since a run begins only once there are entries.
 */
using Yardworks.Core.Assets;
using Yardworks.Core.Wiring;
using Yardworks.Processing.Products;
using Yardworks.Tests.TestSupport;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.Tests.Processing;

public sealed class MetalShredderBatchTests
{
    /// <summary>
    /// Each row gives the entries, randomMax and the expected product values. With { 0, 4, 4, 4 }
    /// and randomMax 2 the first three pieces make 0 + 4 + 4 = 8, and the last 4 is a batch of its
    /// own.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7 }, 5, new[] { 7 })] // a single entry opens and closes its batch
    [InlineData(new[] { 5, 5, 5, 5, 5, 5, 5 }, 2, new[] { 15, 15, 5 })] // batches of randomMax + 1, the rest when the list runs dry
    [InlineData(new[] { 4, 4, 4, 4 }, 2, new[] { 12, 4 })]
    [InlineData(new[] { 0, 4, 4, 4 }, 2, new[] { 8, 4 })] // a 0 kg piece cannot open a batch but counts towards its size
    [InlineData(new[] { 0 }, 5, new[] { 0 })]
    [InlineData(new[] { -5, 7 }, 5, new[] { 7 })] // a negative saved entry is bad data and counts 0
    public void Entries_become_one_product_per_batch_worth_the_batch(int[] entries, int randomMax, int[] products)
    {
        using var game = new ShredderGame();
        game.AddEntries(entries);
        game.StartRun(randomMax);

        game.Scenario.Until("shred every entry", () => game.Released.Count == products.Length && game.PiecesOnPath == 0, 30f);
        // Leaves time for the last product to be sold, and for a surplus one to appear.
        game.RunSeconds(3f);

        game.Scenario.Step("one product per batch is made, sold and nothing is left saved", () =>
        {
            Assert.Equal(products, game.Released);
            Assert.Equal("[]", game.Game.Store.GetString(Keys.Recovery));
            Assert.Equal("[]", game.Game.Store.GetString(Keys.RecoveryInFlight));
            // Ten per kilogram: products of 15, 15 and 5 bring 350.
            Assert.Equal(10 * products.Sum(), game.Data.MoneyNum);
        });
    }

    [Fact]
    public void One_run_works_off_a_long_list_alone_in_batches_of_its_size_past_every_press_stroke()
    {
        using var game = new ShredderGame();
        // 31 entries of 1 kg in threes make ten products of 3 and a last one of 1, the 11 awaited
        // below.
        game.AddEntries(Enumerable.Repeat(1, 31).ToArray());
        game.StartRun(2);

        game.Scenario.Until("shred the whole list", () => game.Released.Count == 11 && game.PiecesOnPath == 0, 60f);

        // A second run beside the first would draw a batch size of 6 or more.
        Assert.Equal(Enumerable.Repeat(3, 10).Append(1), game.Released);
        // Still the forced value, so no other run has drawn a size over it.
        Assert.Equal(2, game.Shredder.randomMax);
    }

    [Fact]
    public void Entries_saved_before_a_restart_are_shredded_one_second_after_the_first_frame_that_sees_them()
    {
        var first = new GameTestWorld();
        // Written straight to the store, so the next game can learn of the entries only by loading
        // them.
        first.Store.SetString(Keys.Recovery, "[4,6]");
        first.Dispose();
        using var game = new ShredderGame(first.Restart());

        var steps = game.Scenario;
        steps.Until("the shredder sees the saved entries", () => game.Shredder.isCreate, 1f);
        var seen = game.World.Time.GameTime;
        steps.Step("the first entry is shredded one second later", () =>
        {
            steps.Until("the first entry leaves the list", () => game.Data.RecoveryList.Count < 2, 2f);
            // The upper bound allows one and a half frames of 1/60 s, as the change is seen only
            // at a frame's end.
            Assert.InRange(game.World.Time.GameTime - seen, 1f, 1f + 1.5f / 60f);
        });
        steps.Step("both entries are paid and saved", () =>
        {
            // (4 + 6) × 10, whether the run makes one batch of them or two; the batch size is not
            // forced here.
            steps.Until("the money for both is paid", () => game.Data.MoneyNum == 100, 30f);
            Assert.Equal(100, game.Game.Store.GetInt(Keys.Money));
        });
    }

    [Fact]
    public void LevelClear_removes_the_pieces_on_the_path_and_their_entries_stay_gone()
    {
        using var game = new ShredderGame();
        game.AddEntries(Enumerable.Repeat(3, 40).ToArray());
        // A batch of 21 pieces stays open for the whole wait, so no product can be released before
        // the LevelClear.
        game.StartRun(20);
        game.Scenario.Until("pieces are on the path", () => game.PiecesOnPath >= 3 && game.Shredder.allValue > 0f, 10f);
        var valueSoFar = game.Shredder.allValue;
        var waiting = game.Data.RecoveryList.Count;

        IAP_Listener.SendMsg(IAP_Listener.LevelClear, null);

        // Checked without running a frame: the message must clear the path before SendMsg returns.
        Assert.Equal(0, game.PiecesOnPath);
        // The marker shares its parent with the pieces and has to survive; PiecesOnPath subtracts
        // one child for it.
        Assert.NotNull(game.Shredder.scrapGenPoint!.Find("GenMarker"));
        Assert.False(game.Shredder.isCreate);
        Assert.Equal(valueSoFar, game.Shredder.allValue);
        Assert.Equal(waiting, game.Data.RecoveryList.Count);
        // The saved text equals the shortened live list, so a restart would not bring back the
        // entries of the removed pieces.
        Assert.Equal("[" + string.Join(",", game.Data.RecoveryList) + "]", game.Game.Store.GetString(Keys.Recovery));
        // Without waiting entries no new run can start, so a product in the next eight seconds
        // could come only from the cleared batch.
        game.Data.RecoveryList.Clear();
        game.RunSeconds(8f);
        Assert.Empty(game.Released);
        Assert.Equal(0, game.Data.MoneyNum);
    }

    [Fact]
    public void A_second_batch_made_of_reused_pieces_product_and_coin_sells_and_pays_as_the_first()
    {
        using var game = new ShredderGame();
        var steps = game.Scenario;
        FinalProduct? first = null;
        game.AddEntries(4);
        game.StartRun(5);
        steps.Until("the first batch is sold and its coin has landed", () =>
        {
            // The condition runs every frame, and ??= keeps the first product seen on the line,
            // before its sale takes it away.
            first ??= game.ReleasePoint.GameObject.GetComponentInChildren<FinalProduct>();
            // Waiting until the coin is parked in its pool as well makes it available for the
            // second sale.
            return game.Data.MoneyNum == 40 && game.World.Pools.ParkedCount(Resource.Instance!.Coin!) == 1;
        }, 30f);

        game.AddEntries(6);
        FinalProduct? second = null;
        steps.Until("the second batch is sold", () =>
        {
            second ??= game.ReleasePoint.GameObject.GetComponentInChildren<FinalProduct>();
            return game.Data.MoneyNum == 100;
        }, 30f);

        // Its sale flag, value and in-flight entry were the first sale's, and were reset.
        Assert.Same(first, second);
        Assert.Equal([4, 6], game.Released);
        Assert.Equal("[]", game.Game.Store.GetString(Keys.RecoveryInFlight));
        Assert.Equal(100, game.Game.Store.GetInt(Keys.Money));
    }
}
