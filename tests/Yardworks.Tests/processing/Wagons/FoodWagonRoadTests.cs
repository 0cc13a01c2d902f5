/*
 * Follows yard food from the blender's bag through the food wagon to its sale, with the game's own
 * parts along the whole way. A test swallows food into the bag, flies the blender's body over the
 * wagon's zone and then watches the zone, the waiting list and the money. The station must be
 * freed first, or the flight brings up the unlock offer instead. The properties look everything up
 * anew on each use, so they stay valid after a restart has replaced _game.
 */
using System.Numerics;
using Yardworks.Core.Days;
using Yardworks.Engine;
using Yardworks.Processing.TubeRig;
using Yardworks.Processing.Wagons;
using Yardworks.UI.Manager;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Blender;
using Yardworks.Vehicles.Load;
using Yardworks.Yard.Food;

namespace Yardworks.Tests.Processing.Wagons;

/// <summary>
/// Day 5 in location 3, which starts in the blender: the real blender empties its bag into the food
/// wagon of the station, and the wagon carries the food to the food shredder's drop region.
/// </summary>
public sealed class FoodWagonRoadTests : IDisposable
{
    private const int StationId = 301;

    private WagonGame _game = new(day: 5);

    public void Dispose() => _game.Dispose();

    private FoodWagon Wagon => (FoodWagon)_game.Station._wagonControllers[1];

    private FoodWagonZone Zone => Wagon.GameObject.GetComponentInChildren<FoodWagonZone>(includeInactive: true)!;

    private BlenderDriver Blender => (BlenderDriver)Player.Instance!.blenderDriver!;

    private BagController Bag => Blender.bagController!;

    private Transform Body => Blender.BlenderModel!.GetBlendTopBodyTransform()!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Food_loaded_into_a_free_wagon_reaches_the_waiting_list_and_is_sold_once_and_a_kill_on_the_way_keeps_it_in_the_yard(bool killed)
    {
        _game.Free(StationId);
        var money = _game.Data.MoneyNum;
        GameManager.Instance!.Gameing = true;
        // The first flight has an empty bag and must not send the wagon off; the second, after the
        // swallowing, must.
        FlyOverWagon();
        Assert.False(Wagon.IsStop);

        var food = SwallowYardFood(2);
        // Identifiers and weights are read now, because the pieces leave the yard before the
        // checks compare them. Weights are cut to whole numbers, as the waiting list holds them.
        var ids = food.Select(static f => f.Identifier).ToArray();
        var weights = food.Select(static f => (int)f.Weight).Order().ToArray();
        FlyOverWagon();
        Assert.True(_game.RunUntil(() => Wagon.IsStop, 8f));

        Assert.True(GameManager.Instance.Gameing);
        Assert.Equal(0, Bag.NowKg);
        Assert.Equal(FoodWagonLoading.RigRestHeight, Wagon._tubeRigController!.Transform.LocalPosition.Y, 2);
        // On the way the food is still in the wagon's zone and not yet on the waiting list, so a
        // kill at this point must lose neither food nor money.
        Assert.Equal(2, Zone.Transform.ChildCount);
        Assert.Empty(_game.Data.LiquidRecoveryList);

        if (killed)
        {
            _game.Game.Host.RunFrames(60);
            Assert.True(Wagon.IsStop);
            _game = _game.Restart();
            var back = YardFood().Select(static f => f.Identifier).ToHashSet();
            // Assert.Subset takes the larger set first: the swallowed identifiers must be among
            // those lying in the yard after the restart.
            Assert.Subset(back, ids.ToHashSet());
            Assert.Empty(_game.Data.LiquidRecoveryList);
            Assert.Equal(money, _game.Data.MoneyNum);
            return;
        }
        Assert.True(_game.RunUntil(() => _game.Data.LiquidRecoveryList.Count == 2, 5f));
        Assert.Equal(weights, _game.Data.LiquidRecoveryList.Order());
        Assert.Equal(0, Zone.Transform.ChildCount);
        Assert.True(_game.RunUntil(() => _game.Data.MoneyNum > money, 20f));
        // The first payment has already ended the wait above; the extra 10 s let the rest come in
        // and would expose a second sale. Whole weights of 3 and 5, for example, must bring
        // exactly 80.
        _game.Game.Host.RunSeconds(10f);
        Assert.Equal(money + 10 * weights.Sum(), _game.Data.MoneyNum);
        Assert.All(ids, id => Assert.Equal(1, _game.Game.Store.GetInt(id.ToString())));
        Assert.False(Wagon.IsStop);
    }

    [Fact]
    public void The_blender_flying_onto_a_locked_station_is_offered_its_unlock_and_loads_nothing()
    {
        var food = SwallowYardFood(1);
        FlyOverWagon();

        Assert.True(UIManager.Instance!.rvWagonPanel!.GameObject.ActiveSelf);
        Assert.Equal(StationId, UIManager.Instance.rvWagonPanel.unlockId);
        Assert.False(Wagon.IsStop);
        Assert.Same(Bag.Transform, food[0].Transform.Parent);
    }

    private void FlyOverWagon()
    {
        // Taken away for two frames first, so that the move over the zone counts as a new entry
        // even if the body was there already.
        Body.Position = new Vector3(-60f, BlenderModel.HoverHeight, -25f);
        _game.Game.Host.RunFrames(2);
        Body.Position = Zone.Transform.Position with { Y = BlenderModel.HoverHeight };
        _game.Game.Host.RunFrames(2);
    }

    private FoodJunk[] SwallowYardFood(int count)
    {
        // Raises the bag's limit so that the pieces fit whatever the starting upgrade level is.
        Bag.trunkKg = 100;
        var food = YardFood().Take(count).ToArray();
        foreach (var item in food)
        {
            item.isAdsorbent = true;
            Bag.SetNewWaste(item.GameObject);
        }
        _game.Game.Host.RunSeconds(BagController.SwallowSeconds + 0.05f);
        return food;
    }

    private List<FoodJunk> YardFood()
    {
        var all = new List<FoodJunk>();
        LocationSettings.Instance!.GameObject.GetComponentsInChildren(all);
        // Food in the bag is still active and may sit below the location, so it is left out by its
        // direct parent; a piece without a parent passes.
        return all.FindAll(static f => f.GameObject.ActiveInHierarchy && f.Transform.Parent?.GameObject.GetComponent<BagController>() is null);
    }
}
