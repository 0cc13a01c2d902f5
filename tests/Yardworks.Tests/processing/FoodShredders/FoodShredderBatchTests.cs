/*
 * Checks how the food shredder turns waiting entries into barrels, then products, then money, and
 * what the saved lists hold meanwhile. Tests append weights through AddEntries, then step the
 * simulated host until a barrel appears, empties or is paid for. Entries leave LiquidRecovery when
 * their batch is made, and the batch stays in LiquidRecoveryInFlight until it is paid or the day
 * ends. xUnit builds the class anew for each test, so no game state carries over.
 */
using Yardworks.Processing.FoodShredders;

namespace Yardworks.Tests.Processing.FoodShredders;

public sealed class FoodShredderBatchTests : IDisposable
{
    private readonly FoodGame _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Distinct ascending values show from what is left which entries were taken; equal weights
    /// would hide the order.
    /// </summary>
    private static int[] OneTo(int count) => Enumerable.Range(1, count).ToArray();

    [Fact]
    public void OfAHundredAndTwentyEntriesTheFirstBarrelTakesFiftyToSeventyNineOfTheNewest()
    {
        _f.AddEntries(OneTo(120));

        Assert.True(_f.Game.Host.RunUntil(() => _f.Barrels().Count == 1, 3f));

        var left = _f.Data.LiquidRecoveryList;
        var taken = 120 - left.Count;
        Assert.InRange(taken, 50, 79);
        Assert.Equal(OneTo(left.Count), left);
        // Entries come off the end: with 60 taken, the list keeps 1 to 60 and the barrel is worth
        // 61 + ... + 120 = 5430.
        Assert.Equal(Enumerable.Range(left.Count + 1, taken).Sum(), _f.Barrels()[0].price);
        // The saved text must match the shortened list, or a restart would bring back entries
        // already in a barrel.
        Assert.Equal(left, _f.Game.Store.GetString("LiquidRecovery").Trim('[', ']').Split(',').Select(int.Parse));
    }

    [Theory]
    [InlineData(100, 50, 80)]
    [InlineData(99, 20, 30)]
    [InlineData(50, 20, 30)]
    [InlineData(49, 10, 20)]
    [InlineData(10, 10, 20)]
    public void TheBatchLimitFollowsTheNumberWaiting(int waiting, int low, int highExclusive)
    {
        // The limit is drawn at random, so 50 draws probe the range; the upper bound is exclusive,
        // which makes 79 the highest result for 100 waiting.
        for (var i = 0; i < 50; i++)
        {
            Assert.InRange(FoodShredder.BatchLimit(_f.World.Random, waiting), low, highExclusive - 1);
        }
    }

    [Fact]
    public void FewerThanTenEntriesGoIntoOneBarrel()
    {
        _f.AddEntries(4, 7, 1);

        Assert.True(_f.Game.Host.RunUntil(() => _f.Barrels().Count == 1, 3f));
        _f.Game.Host.RunSeconds(2f);

        Assert.Single(_f.Barrels());
        Assert.Equal(12, _f.Barrels()[0].price);
        Assert.Empty(_f.Data.LiquidRecoveryList);
    }

    [Fact]
    public void WhileOneBarrelFillsEveryOtherStandsStillAndOnlyTheSecondBeltRuns()
    {
        _f.AddEntries(OneTo(40));
        // The second barrel is made while the first fills; it must wait too.
        Assert.True(_f.Game.Host.RunUntil(() => _f.Shredder.IsHandle && _f.Barrels().Count >= 2, 20f));
        _f.Game.Host.RunSeconds(1.6f);

        var waiting = _f.Barrels().Where(b => !b.IsFilling).ToList();
        // ToList reads the positions now; a lazy Select would read them after the 30 frames and
        // compare them with themselves.
        var places = waiting.Select(b => b.Transform.Position).ToList();
        var belt = _f.Shredder.conveyorMaterial!.TextureOffset;
        var second = _f.Shredder.secondConveyorMaterial!.TextureOffset;
        _f.Game.Host.RunFrames(30);

        Assert.Single(_f.Barrels(), b => b.IsFilling);
        Assert.Equal(places, waiting.Select(b => b.Transform.Position));
        Assert.Equal(belt, _f.Shredder.conveyorMaterial.TextureOffset);
        Assert.NotEqual(second, _f.Shredder.secondConveyorMaterial.TextureOffset);
    }

    [Fact]
    public void AFullBarrelBecomesAProductWorthItsBatchReleasedAtTheLineEnd()
    {
        _f.AddEntries(6, 9);
        Assert.True(_f.Game.Host.RunUntil(() => _f.Barrels().Count == 1, 3f));
        Assert.True(_f.Game.Host.RunUntil(() => _f.Barrels().Count == 0, 10f));

        var product = _f.Region.GetComponentInChildren<Yardworks.Processing.Products.FinalProduct>();
        Assert.NotNull(product);
        // The body stays kinematic while the line carries the product, so turning non-kinematic
        // marks the release.
        Assert.True(_f.Game.Host.RunUntil(() => product!._rigidbody!.IsKinematic == false, 10f));
        Assert.Equal(15, product!.Value);
    }

    [Fact]
    public void A_second_batch_in_a_reused_barrel_and_product_rides_fills_and_pays_as_the_first()
    {
        var money = _f.Data.MoneyNum;
        _f.AddEntries(6, 9);
        Assert.True(_f.Game.Host.RunUntil(() => _f.Barrels().Count == 1, 3f));
        var first = _f.Barrels()[0];
        // A batch of 15 pays 150, ten per unit of weight, so the later batch of 4 adds 40 and
        // brings the total to 190.
        Assert.True(_f.Game.Host.RunUntil(() => _f.Data.MoneyNum == money + 150, 20f));

        _f.AddEntries(4);
        Assert.True(_f.Game.Host.RunUntil(() => _f.Barrels().Count == 1, 10f));
        var second = _f.Barrels()[0];
        // The same barrel object comes back, so its old price of 15 and its filling state must
        // have been reset.
        Assert.Same(first, second);
        Assert.Equal((4, false), (second.price, second.IsFilling));
        Assert.True(_f.Game.Host.RunUntil(() => _f.Data.MoneyNum == money + 190, 20f));

        Assert.Equal("[]", _f.Game.Store.GetString("LiquidRecoveryInFlight"));
        Assert.Equal(money + 190, _f.Game.Store.GetInt("Money"));
    }

    [Fact]
    public void ABatchKilledOnTheLineWaitsAgainAtTheNextStartAndIsPaidOnce()
    {
        _f.AddEntries(6, 9);
        Assert.True(_f.Game.Host.RunUntil(() => _f.Barrels().Count == 1, 3f));
        // The batch is saved as one sum, 6 + 9 = 15, and its two entries are gone from the waiting
        // list.
        Assert.Equal("[15]", _f.Game.Store.GetString("LiquidRecoveryInFlight"));
        Assert.Equal("[]", _f.Game.Store.GetString("LiquidRecovery"));

        using var restarted = new FoodGame(_f.Game.Restart());
        // Start-up has already emptied the in-flight list and queued the batch again; a batch left
        // in both places could be paid twice.
        Assert.Equal("[]", restarted.Game.Store.GetString("LiquidRecoveryInFlight"));
        var money = restarted.Data.MoneyNum;
        Assert.True(restarted.Game.Host.RunUntil(() => restarted.Data.MoneyNum > money, 20f));

        Assert.Equal(money + 150, restarted.Data.MoneyNum);
        Assert.Equal("[]", restarted.Game.Store.GetString("LiquidRecoveryInFlight"));
        Assert.Equal("[]", restarted.Game.Store.GetString("LiquidRecovery"));
    }

    [Fact]
    public void TheDaysEndTakesBarrelsAndProductsInFlightWithTheirEntries()
    {
        _f.AddEntries(OneTo(40));
        Assert.True(_f.Game.Host.RunUntil(() => _f.Barrels().Count >= 2, 20f));

        Yardworks.Core.Wiring.IAP_Listener.SendMsg(Yardworks.Core.Wiring.IAP_Listener.LevelClear, null);

        // Barrels and products ride as children of the region, so a count of 1 means that just its
        // own fixed child is left.
        Assert.Equal(1, _f.Region.Transform.ChildCount);
        Assert.Empty(_f.Data.LiquidRecoveryInFlightList);
        Assert.Equal("[]", _f.Game.Store.GetString("LiquidRecoveryInFlight"));
    }
}
