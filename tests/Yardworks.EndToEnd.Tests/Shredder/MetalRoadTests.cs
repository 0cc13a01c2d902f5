using System.Numerics;
using Yardworks.Core;
using Yardworks.EndToEnd.Tests.Crane;
using Yardworks.Engine;
using Yardworks.Processing.Shredders;
using Yardworks.Yard.Metal;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.EndToEnd.Tests.Shredder;

/// <summary>The road of metal from the yard to money, played with the stick in the shipped game.</summary>
public sealed class MetalRoadTests
{
    private const int LoadItems = 2;

    [Fact]
    public void Junk_lifted_and_dropped_at_the_shredder_is_sold_for_ten_per_whole_kilogram_and_saved()
    {
        using var game = new YardGame();
        var kilograms = Deliver(game);

        Assert.True(game.Host.RunUntil(() => GameData.Instance!.MoneyNum == 10 * kilograms, 60f), $"money {GameData.Instance!.MoneyNum}, expected {10 * kilograms}");
        Assert.Equal(10 * kilograms, game.Store.GetInt(Keys.Money));
        Assert.Equal("[]", game.Store.GetString(Keys.Recovery));
    }

    [Fact]
    public void A_restart_with_the_load_still_waiting_at_the_shredder_loses_nothing()
    {
        var first = new YardGame();
        var kilograms = Deliver(first);
        Assert.NotEqual("[]", first.Store.GetString(Keys.Recovery));
        Assert.Equal(0, first.Store.GetInt(Keys.Money));
        first.Dispose();

        using var second = new YardGame(first.Store);
        Assert.True(second.Host.RunUntil(() => GameData.Instance!.MoneyNum == 10 * kilograms, 60f), $"money {GameData.Instance!.MoneyNum}, expected {10 * kilograms}");
        Assert.Equal(10 * kilograms, second.Store.GetInt(Keys.Money));
    }

    /// <summary>
    /// Drives to the nearest liftable junk until the magnet holds <see cref="LoadItems"/> items, then
    /// round the press into the shredder's zone until the load has fallen through the collector;
    /// returns the load's whole kilograms.
    /// </summary>
    private static int Deliver(YardGame game)
    {
        var driver = game.Driver;
        var magnet = driver.magnetVehicleTool!;
        var kilograms = 0;
        for (var i = 0; i < LoadItems; i++)
        {
            var junk = NearestLiftable(game, driver.magnetMaxItemWeightLv);
            Assert.True(game.DriveToward(() => junk.Transform.Position, () => junk.isAdsorbent, 40f), $"never reached {junk.Name}");
            kilograms += (int)junk.junlWeight;
        }
        game.Host.RunSeconds(0.5f);
        Assert.Equal(LoadItems, magnet.Transform.ChildCount);

        var shredder = LocationSettings.Instance!.GetComponentInChildren<MetalShredder>()!;
        var dropPoint = shredder.GetComponentInChildren<PressDropPoint>()!.Transform;
        // Round the press on the yard's side, as a player does, then straight at the hopper.
        var beside = dropPoint.Position + new Vector3(-8f, 0f, 0f);
        Assert.True(game.DriveToward(() => beside, () => Vector2.Distance(new(game.Body.Position.X, game.Body.Position.Z), new(beside.X, beside.Z)) < 2f, 60f), "never got beside the hopper");
        Assert.True(game.DriveToward(() => dropPoint.Position, () => magnet.Transform.ChildCount == 0, 60f), $"the load was never released: body {game.Body.Position} magnet {magnet.Transform.Position} drop {dropPoint.Position} follow {driver.CraneModel!.IsFollowOther}");
        Assert.True(game.Host.RunUntil(() => dropPoint.ChildCount == 0, 5f), "the load never fell through the collector");
        Assert.Equal(0, magnet.nowKg);
        Assert.True(kilograms > 0);
        return kilograms;
    }

    private static MetalJunk NearestLiftable(YardGame game, int power)
    {
        var all = new List<MetalJunk>();
        LocationSettings.Instance!.GameObject.GetComponentsInChildren(all);
        var body = game.Body.Position;
        MetalJunk? best = null;
        foreach (var junk in all)
        {
            if (junk.junlWeight <= power && !junk.isAdsorbent && (best is null || Vector3.Distance(junk.Transform.Position, body) < Vector3.Distance(best.Transform.Position, body)))
            {
                best = junk;
            }
        }
        return best ?? throw new InvalidOperationException("no liftable junk in the yard");
    }
}
