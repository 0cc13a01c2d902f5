/*
 * Checks how the blender parks and takes over again, and which food its suction picks up. The
 * switch test goes through the player, as SwitchTo does, while the suction tests move food under
 * the hovering body and run frames until the contact is reported. The last test compares the glow
 * on the ground with the trigger volume that does the sucking. Each case has its own FoodGame.
 */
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

    /// <summary>
    /// The kind is set first because ChangeDriverType takes only a body, that of the vehicle being
    /// left, and so has to learn the new kind from the player.
    /// </summary>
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
        // Parks a second time to show that the lot's place is set to the hover height and not
        // raised by it again.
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
        // The food spends its first frame far from the suction, so the contact comes only after
        // the move below, with the test's weight already in place.
        food.Transform.Position = new Vector3(60f, 0f, 60f);
        _f.Game.Host.RunFrames(1);
        var trigger = _f.Driver.blenderTrigger!.Transform.Position;
        food.Transform.Position = trigger with { Y = 0f };
        _f.Game.Host.RunFrames(2);

        // The limit is inclusive: with a bag level of 3, food of 3 is swallowed and becomes a
        // child of the bag, while food of 3.5 stays outside and shakes.
        Assert.Equal(swallowed, food.isAdsorbent);
        Assert.Equal(swallowed, ReferenceEquals(food.Transform.Parent, _f.Bag.Transform));
        Assert.Equal(!swallowed, food.IsShaking);
    }

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(1.8f, 0f, true)]
    [InlineData(-1.8f, 0f, true)]
    [InlineData(0f, 1.8f, true)]
    [InlineData(0f, -1.8f, true)]
    [InlineData(5f, 0f, false)]
    [InlineData(0f, -5f, false)]
    public void FoodUnderTheJarOrBesideItIsSuckedUpAndFoodFarOffIsNot(float east, float north, bool taken)
    {
        // The offsets are measured from the body on the ground: 1.8 units to any of the four sides
        // is still within reach, 5 units is not.
        var kind = FoodJunkKinds.All[0];
        var food = FoodJunkTemplates.Build(_f.World, null, kind, kind.MinWeight, 9201);
        food.CollactableData._weight = 3f;
        food.Transform.Position = new Vector3(60f, 0f, 60f);
        _f.Game.Host.RunFrames(1);
        var under = _f.Body.Position;
        food.Transform.Position = new Vector3(under.X + east, 0f, under.Z + north);
        _f.Game.Host.RunFrames(2);

        Assert.Equal(taken, food.isAdsorbent);
    }

    [Fact]
    public void TheSuctionGlowLiesOnTheGroundUnderTheJarAndSpansTheVolume()
    {
        var trigger = _f.Driver.blenderTrigger!;
        var glow = trigger.suctionGlow!;
        var box = trigger._triggerCollider!;
        var body = _f.Body.Position;

        Assert.InRange(glow.Position.Y, 0f, 0.2f);
        Near.Equal(new Vector3(body.X, 0f, body.Z), glow.Position with { Y = 0f });
        // The volume lies flat: its width and height are its span on the ground, once its spread is applied.
        var span = box.Size.X * trigger.Transform.LocalScale.X;
        Assert.Equal(span, glow.LocalScale.X * trigger.Transform.LocalScale.X, 3);
        Assert.Equal(span, glow.LocalScale.Z * trigger.Transform.LocalScale.Y, 3);
    }
}
