/*
 * Plays one blender day from a prepared save, with the pilot steering and the test checking the
 * game and its store at each phase change. The steps share one game and one pilot, so each starts
 * from the state the last one left, and their order matters.
 */
using Yardworks.Core.State;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine.Storage;
using Yardworks.Vehicles.Blender;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.EndToEnd.Tests.Blender;

/// <summary>Day 5 in the blender, through the stick: food sucked up, emptied under the tube, barrels filled, products sold.</summary>
public sealed class BlenderRoadTests
{
    /// <summary>A saved game on the first day of location 3, which starts in the blender.</summary>
    public static MemoryStore DayFive()
    {
        var store = new MemoryStore();
        store.SetInt(Keys.Level, 3);
        store.SetInt(Keys.LevelDay, 5);
        store.SetInt(Keys.LoopDay, 5);
        return store;
    }

    [Fact]
    public void The_blender_sucks_up_food_docks_under_the_tube_and_its_barrels_sell_for_ten_per_whole_kilogram()
    {
        using var game = new YardGame(DayFive());
        var pilot = new BlenderPilot(game.World);
        var steps = game.Scenario;
        // Looks the instance up at each use, so nothing is read before the game has set it.
        var data = () => GameData.Instance!;
        void FlyUntil(BlenderPilot.Phase phase) => steps.Until($"the pilot flies to {phase}", () =>
        {
            // Fails at once with the pilot's own reason instead of running out the 120 seconds.
            Assert.False(pilot.Step == BlenderPilot.Phase.Stuck, pilot.Problem);
            pilot.Tick();
            return pilot.Step == phase;
        }, 120f);

        steps.Step("the day starts in the blender, hovering over the spawn point", () =>
        {
            FlyUntil(BlenderPilot.Phase.Collecting);
            Assert.Equal(BlenderModel.HoverHeight, pilot.Body!.Position.Y, 2);
        });
        steps.Step("three items go into the bag and its counter", () =>
        {
            FlyUntil(BlenderPilot.Phase.Docking);
            // The pilot adds up whole kilograms per item, so this also checks that the bag drops
            // fractions item by item.
            Assert.Equal(pilot.Kilograms, pilot.Bag!.NowKg);
            Assert.Equal(pilot.Kilograms, pilot.Driver!.handleFoodNum);
            Assert.Equal(BlenderPilot.ItemsPerLoad, pilot.Bag.Transform.ChildCount);
        });
        steps.Step("under the tube the bag is emptied and squeezed", () =>
        {
            // Ticks through Unloading too; Selling begins only once the region has finished with
            // the bag.
            FlyUntil(BlenderPilot.Phase.Selling);
            Assert.Equal(0, pilot.Bag!.NowKg);
            Assert.Equal(0, pilot.Driver!.handleFoodNum);
            Assert.Equal(0, pilot.Bag.Transform.ChildCount);
        });
        steps.Step("a barrel fills and its product is sold at ten per whole kilogram, saved", () =>
        {
            var sawFilling = false;
            steps.Until("the product is sold", () =>
            {
                // Collected over all frames, because the shredder may have stopped working by the
                // time the money arrives.
                sawFilling |= BlenderPilot.Shredder!.IsHandle;
                pilot.Tick();
                // Stuck ends the wait as well, so that the check below can report the reason.
                return pilot.Step is BlenderPilot.Phase.BlueBolt or BlenderPilot.Phase.Stuck;
            }, 60f);
            Assert.True(pilot.Step == BlenderPilot.Phase.BlueBolt, pilot.Problem);
            Assert.True(sawFilling);
            // An empty list: no product of this load is still waiting in the save.
            Assert.Equal("[]", game.Store.GetString(Keys.LiquidRecovery));
            // A load of 7 whole kilograms, for example, must bring exactly 70.
            Assert.Equal(pilot.MoneyBeforeSale + 10 * pilot.Kilograms, data().MoneyNum);
            Assert.Equal(data().MoneyNum, game.Store.GetInt(Keys.Money));
        });
        steps.Step("a blue bolt is sucked up and pays for the blender's next power level", () =>
        {
            // This covers both fetching the bolt and flying to the pad.
            FlyUntil(BlenderPilot.Phase.Upgrading);
            Assert.True(pilot.BlueBoltsBeforeUpgrade >= 1);
            Assert.Equal(pilot.BlueBoltsBeforeUpgrade, game.Store.GetInt(Keys.BlueBolt));
            FlyUntil(BlenderPilot.Phase.Done);
            Assert.Equal(1, game.Store.GetInt(Keys.FlyMaxItemWeight));
            // The level costs one blue bolt, and both the new level and the payment must have
            // reached the store.
            Assert.Equal(pilot.BlueBoltsBeforeUpgrade - 1, game.Store.GetInt(Keys.BlueBolt));
            Assert.Equal(5f, pilot.Bag!.weightLv);
        });
    }
}
