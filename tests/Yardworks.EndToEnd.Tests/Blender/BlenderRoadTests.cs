using Yardworks.Core.State;
using Yardworks.Vehicles.Blender;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.EndToEnd.Tests.Blender;

/// <summary>Day 5 in the blender, through the stick: food sucked up, emptied under the tube, barrels filled, products sold.</summary>
public sealed class BlenderRoadTests
{
    [Fact]
    public void The_blender_sucks_up_food_docks_under_the_tube_and_its_barrels_sell_for_ten_per_whole_kilogram()
    {
        using var yard = new BlenderYard();
        var steps = yard.Game.Scenario;
        var data = () => GameData.Instance!;

        steps.Step("the blender hovers over the spawn point", () =>
        {
            Assert.Equal(BlenderModel.HoverHeight, yard.Body.Position.Y, 2);
            Assert.True(yard.TakeableFood().Count > 3);
        });
        var kilograms = steps.Step("three items go into the bag", () =>
        {
            var total = 0;
            for (var i = 0; i < 3; i++)
            {
                total += (int)yard.SuckUpNearest().foodWeight;
            }
            Assert.Equal(total, yard.Bag.NowKg);
            Assert.Equal(total, yard.Driver.handleFoodNum);
            Assert.Equal(3, yard.Bag.Transform.ChildCount);
            return total;
        });
        var moneyBefore = data().MoneyNum;
        steps.Step("under the tube the bag is emptied into the waiting list, saved", () =>
        {
            yard.DockUnderTheTube();
            yard.Game.Scenario.Until("the bag is squeezed empty", () => !yard.Region.IsUnloading, 15f);
            Assert.Equal(0, yard.Bag.NowKg);
            Assert.Equal(0, yard.Driver.handleFoodNum);
            Assert.Equal(0, yard.Bag.Transform.ChildCount);
        });
        steps.Step("a barrel fills and its product is sold at ten per whole kilogram", () =>
        {
            var sawFilling = false;
            yard.Game.Scenario.Until("the product is sold", () =>
            {
                sawFilling |= yard.Shredder.IsHandle;
                return data().MoneyNum > moneyBefore && yard.Region.Transform.ChildCount == 1;
            }, 60f);
            Assert.True(sawFilling);
            Assert.Equal("[]", yard.Game.Store.GetString(Keys.LiquidRecovery));
            Assert.Equal(moneyBefore + 10 * kilograms, data().MoneyNum);
            Assert.Equal(data().MoneyNum, yard.Game.Store.GetInt(Keys.Money));
        });
    }
}
