/*
 * Checks what a power upgrade does to the blender and to food on the ground. An upgrade that
 * reaches an evolution swaps the model and carries the bagged food over, a smaller one keeps the
 * model, and the power level decides which food looks takeable. xUnit makes a new instance of the
 * class for each test case, so each case starts from its own FoodGame and disposes it afterwards.
 */
using System.Numerics;
using Yardworks.Core.Wiring;
using Yardworks.Tests.Processing.FoodShredders;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Blender;
using Yardworks.Vehicles.Drivers;
using Yardworks.Yard.Food;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.Tests.Vehicles.Blender;

public sealed class BlenderEvolutionTests : IDisposable
{
    private readonly FoodGame _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The data must hold the new level before the player applies it. The half second run
    /// afterwards lets the body's squash settle, so the scale checks read the rest scale.
    /// </summary>
    private void UpgradePowerTo(int level)
    {
        _f.Data.FlyMaxItemWeightIndex = level;
        _f.Data.SetGameValue(_f.Data.FlyMaxItemWeight, level);
        Player.Instance!.UpgradeMaxItemWeight();
        _f.Game.Host.RunSeconds(0.5f);
    }

    [Fact]
    public void APowerEvolutionWithFoodInTheBagKeepsTheFoodInTheNewBagUncountedUntilTheNextPickUp()
    {
        var oldModel = _f.Driver.BlenderModel;
        var place = _f.Body.Position + new Vector3(3f, 0f, 2f);
        _f.Body.Position = place;
        _f.Swallow(2f, 9001);
        _f.Swallow(3f, 9002);

        UpgradePowerTo(4);

        Assert.NotSame(oldModel, _f.Driver.BlenderModel);
        Assert.Equal(1, _f.Game.Store.GetInt(Keys.Blender));
        Assert.StartsWith("Blender_1", _f.Driver.blendDriver!.Name);
        Near.Equal(place, _f.Body.Position);
        Assert.Equal(2, _f.Bag.Transform.ChildCount);
        // Both items hang in the new bag, yet the count starts again at 0, so the next swallow
        // brings it to 1 and not to 3.
        Assert.Equal(0, _f.Driver.handleFoodNum);
        Assert.Equal(15f, _f.Bag.weightLv);
        Assert.Equal(BlenderModel.BodyScale, _f.Driver.BlenderModel!.BlenderBody!.LocalScale.Y, 3);

        _f.Swallow(1f, 9003);
        Assert.Equal(1, _f.Driver.handleFoodNum);
        _f.Bag.HandleFoodJunk(null);
        Assert.Equal([1, 2, 3], _f.Data.LiquidRecoveryList);
    }

    [Fact]
    public void APowerUpgradeBelowAnEvolutionKeepsTheModelAndSquashesTheBodyBackToItsRestScale()
    {
        var model = _f.Driver.BlenderModel!;

        UpgradePowerTo(1);

        Assert.Same(model, _f.Driver.BlenderModel);
        Assert.Equal(5, _f.Driver.magnetMaxItemWeightLv);
        Assert.Equal(5f, _f.Bag.weightLv);
        Assert.Equal(BlenderModel.BodyScale, model.BlenderBody!.LocalScale.Y, 3);
    }

    [Theory]
    [InlineData(3f, true)]
    [InlineData(3.5f, false)]
    public void FoodUpToTheBlendersPowerLooksTakeable(float weight, bool takeable)
    {
        var kind = FoodJunkKinds.All[0];
        var food = FoodJunkTemplates.Build(_f.World, null, kind, kind.MinWeight, 9100);
        // Overwrites the built weight so that 3 and 3.5 fall on either side of the starting power
        // of 3, a limit that is itself still takeable.
        food.CollactableData._weight = weight;
        _f.Game.Host.RunFrames(1);

        var look = food.CollactableData.meshRenderers[0].Material;
        Assert.Equal(takeable ? "FoodActive" : "TrashPassive", look.Name);
    }

    [Fact]
    public void TheJunkCheckChangesNoFoodWhileTheCraneIsCurrent()
    {
        var kind = FoodJunkKinds.All[0];
        var food = FoodJunkTemplates.Build(_f.World, null, kind, kind.MinWeight, 9100);
        food.CollactableData._weight = 4f;
        _f.Game.Host.RunFrames(1);
        Player.Instance!.DriverType = DriverType.Crane;
        // A power of 10 would cover the weight of 4, so only the crane being current can keep the
        // food passive.
        _f.Driver.magnetMaxItemWeightLv = 10;

        IAP_Listener.SendMsg(IAP_Listener.CheckJunkState, new Msg(false));

        Assert.Equal("TrashPassive", food.CollactableData.meshRenderers[0].Material.Name);
    }
}
