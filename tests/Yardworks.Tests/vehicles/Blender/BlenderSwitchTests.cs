using System.Numerics;
using Yardworks.Tests.Processing.FoodShredders;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Blender;
using Yardworks.Vehicles.Drivers;
using Yardworks.Yard.Food;

namespace Yardworks.Tests.Vehicles.Blender;

public sealed class BlenderSwitchTests : IDisposable
{
    private readonly FoodGame _f = new();

    public void Dispose() => _f.Dispose();

    private static void SwitchTo(DriverType kind, Yardworks.Engine.Transform? body)
    {
        Player.Instance!.DriverType = kind;
        Player.Instance.ChangeDriverType(body);
    }

    [Fact]
    public void ParkingRaisesTheLotsBuildPlaceToHoverHeightAndTakingOverHoversOverTheSpawnPoint()
    {
        var lot = _f.Driver.parkingLot!.BuildPlace!;
        _f.Body.Position = new Vector3(12f, BlenderModel.HoverHeight, 20f);

        SwitchTo(DriverType.Crane, _f.Body);

        Assert.Equal(BlenderModel.HoverHeight, lot.Position.Y, 3);
        Near.Equal(lot.Position, _f.Body.Position);
        SwitchTo(DriverType.Blender, null);
        var spawn = Player.Instance!.spawnPoint!.Position;
        Near.Equal(new Vector3(spawn.X, BlenderModel.HoverHeight, spawn.Z), _f.Body.Position);
        SwitchTo(DriverType.Crane, _f.Body);
        Assert.Equal(BlenderModel.HoverHeight, lot.Position.Y, 3);
    }

    [Theory]
    [InlineData(3f, true)]
    [InlineData(3.5f, false)]
    public void AtTheSuctionFoodUpToTheBagsLevelIsSwallowedAndHeavierFoodShakes(float weight, bool swallowed)
    {
        var kind = FoodJunkKinds.All[0];
        var food = FoodJunkTemplates.Build(_f.World, null, kind, kind.MinWeight, 9200);
        food.CollactableData._weight = weight;
        food.Transform.Position = new Vector3(60f, 0f, 60f);
        _f.Game.Host.RunFrames(1);
        var trigger = _f.Driver.blenderTrigger!.Transform.Position;
        food.Transform.Position = trigger with { Y = 0f };
        _f.Game.Host.RunFrames(2);

        Assert.Equal(swallowed, food.isAdsorbent);
        Assert.Equal(swallowed, ReferenceEquals(food.Transform.Parent, _f.Bag.Transform));
        Assert.Equal(!swallowed, food.IsShaking);
    }
}
