/*
 * Follows swallowed food out of the blender's bag into the waiting list, either directly or by way
 * of a wagon. The tests fill the bag with Swallow, start the unloading on the bag itself or by
 * moving the body into the region, and run game time to separate what changes at once from what
 * waits for the squeeze to end. The numbers passed to Swallow are a weight and an identifier, and
 * the identifier is also the store key that marks the item as collected. xUnit makes a new
 * instance for each test, so each starts with its own FoodGame.
 */
using Yardworks.Core.Days;
using Yardworks.Processing.FoodShredders;
using Yardworks.Vehicles.Load;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.Tests.Processing.FoodShredders;

public sealed class BagUnloadingTests : IDisposable
{
    private readonly FoodGame _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void TheBagLetsTheLastItemGoAtOnceSqueezesForThreeSecondsThenZeroesTheCounterAndContinues()
    {
        _f.Bag.trunkKg = 100;
        _f.Swallow(3f, 9001);
        _f.Swallow(5f, 9002);
        _f.Swallow(2f, 9003);
        Assert.Equal(10, _f.Driver.handleFoodNum);
        var continued = 0;

        _f.Bag.HandleFoodJunk(() => continued++);

        // Only the last item, of weight 2, has left the counter: 3 + 5 + 2 - 2 = 8. The list
        // already holds all three, the last swallowed first.
        Assert.Equal(8, _f.Driver.handleFoodNum);
        Assert.Equal([2, 5, 3], _f.Data.LiquidRecoveryList);
        // Stops 0.1 s short of the squeeze's end and then goes 0.1 s past it, which pins the reset
        // and the callback to that moment.
        _f.Game.Host.RunSeconds(BagController.SqueezeSeconds - 0.1f);
        Assert.Equal(8, _f.Driver.handleFoodNum);
        Assert.Equal(0, continued);
        _f.Game.Host.RunSeconds(0.2f);
        Assert.Equal(0, _f.Driver.handleFoodNum);
        Assert.Equal(0, _f.Bag.NowKg);
        Assert.Equal(1, continued);
        Assert.Equal(0, _f.Bag.Transform.ChildCount);
    }

    [Fact]
    public void AGameKilledDuringTheSqueezeKeepsEveryItemInTheWaitingListAndNoneComesBackToTheYard()
    {
        _f.Bag.trunkKg = 100;
        _f.Swallow(3f, 9001);
        _f.Swallow(5f, 9002);
        _f.Bag.HandleFoodJunk(null);
        _f.Game.Host.RunSeconds(1f);

        // The process ends here; the store is all that is left.
        var store = _f.Game.Store;
        // One second into the squeeze the list and the marks are both stored. With only the marks
        // the food would be lost, and with only the list it could be collected twice.
        Assert.Equal("[5,3]", store.GetString(Keys.LiquidRecovery));
        Assert.Equal(1, store.GetInt("9001"));
        Assert.Equal(1, store.GetInt("9002"));
        using var restarted = new FoodGame(_f.Game.Restart());
        Assert.Equal([5, 3], restarted.Data.LiquidRecoveryList);
        Assert.True(restarted.Game.Host.RunUntil(() => restarted.Barrels().Count == 1, 3f));
        // Both waiting entries go into a single barrel, 5 + 3 = 8, and leave the list as they do.
        Assert.Equal(8, restarted.Barrels()[0].price);
        Assert.Empty(restarted.Data.LiquidRecoveryList);
    }

    [Fact]
    public void ABlenderWithAnEmptyBagFlyingIntoTheRegionChangesNothing()
    {
        // Set to true beforehand, so that a region taking control away from the player would show.
        GameManager.Instance!.Gameing = true;
        var height = _f.Body.Position.Y;

        // Takes X and Z from FlyPoint but keeps the body's own height, so a later change in height
        // can only come from the game.
        _f.Body.Position = FlyHandleRegion.FlyPoint with { Y = height };
        _f.Game.Host.RunSeconds(2f);

        Assert.False(_f.Region.IsUnloading);
        Assert.True(GameManager.Instance.Gameing);
        Assert.Equal(height, _f.Body.Position.Y, 3);
        Assert.Equal(0f, _f.Region.tube_rig_setup!.Transform.LocalPosition.Y);
    }

    [Fact]
    public void ALoadedBlenderInTheRegionRisesToTheFixedPointAndIsHandedBackEmptyAfterTheTube()
    {
        GameManager.Instance!.Gameing = true;
        _f.Bag.trunkKg = 100;
        _f.Swallow(4f, 9001);
        var height = _f.Body.Position.Y;

        // Placed one unit off along X, so the check on X proves that the body was drawn to the
        // point.
        _f.Body.Position = FlyHandleRegion.FlyPoint with { X = FlyHandleRegion.FlyPoint.X + 1f, Y = height };
        // Long enough for the body and the tube to finish rising, yet short of the end of the
        // unloading, which gets up to 6 s more below.
        _f.Game.Host.RunSeconds(1.6f);

        Assert.True(_f.Region.IsUnloading);
        Assert.False(GameManager.Instance.Gameing);
        Assert.Equal(FlyHandleRegion.FlyPoint.X, _f.Body.Position.X, 2);
        Assert.Equal(height + 5f, _f.Body.Position.Y, 2);
        Assert.Equal(FlyHandleRegion.RigUpHeight, _f.Region.tube_rig_setup!.Transform.LocalPosition.Y, 2);
        Assert.True(_f.Game.Host.RunUntil(() => !_f.Region.IsUnloading, 6f));
        Assert.True(GameManager.Instance.Gameing);
        Assert.Equal(height, _f.Body.Position.Y, 2);
        Assert.Equal(0, _f.Bag.NowKg);
        Assert.True(_f.Data.isNeedStorage);
    }

    [Fact]
    public void EmptiedIntoAWagonTheFoodRidesUnmarkedUntilTheRegionRecordsItAll()
    {
        _f.Bag.trunkKg = 100;
        _f.Swallow(3f, 9001);
        _f.Swallow(4f, 9002);
        var zone = new Yardworks.Engine.GameObject(_f.World, Yardworks.Core.GameNames.ShredderZone);
        var continued = 0;

        _f.Bag.HandleFoodJunkToWagon(() => continued++, zone.Transform);

        Assert.Equal(2, zone.Transform.ChildCount);
        // The last item again leaves the counter at once, 3 + 4 - 4 = 3, though both items already
        // hang under the zone.
        Assert.Equal(3, _f.Driver.handleFoodNum);
        Assert.Equal(0, _f.Game.Store.GetInt("9001"));
        Assert.Empty(_f.Data.LiquidRecoveryList);
        _f.Game.Host.RunSeconds(BagController.SqueezeSeconds + 0.1f);
        Assert.Equal(1, continued);
        Assert.Equal(0, _f.Driver.handleFoodNum);

        _f.Region.WagonHandleFood(zone.Transform);
        _f.Game.Host.RunFrames(1);

        // Recorded in the order swallowed, 3 then 4, whereas unloading the bag directly lists the
        // last item first.
        Assert.Equal([3, 4], _f.Data.LiquidRecoveryList);
        Assert.Equal(1, _f.Game.Store.GetInt("9001"));
        Assert.Equal(0, zone.Transform.ChildCount);
    }
}
