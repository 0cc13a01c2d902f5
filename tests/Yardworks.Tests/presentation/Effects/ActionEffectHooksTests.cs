/*
 * Checks that real play actions call the effects service with the right place, weight and
 * duration. Each test builds a game or panel fixture, seats a RecordingEffects as the world's
 * IActionEffects, performs one action and compares the recorded calls as text. Because the whole
 * list is compared, a missing, extra, repeated or reordered call fails the test. No effect is
 * drawn here; only the call at the boundary is judged.
 */
using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Processing.Products;
using Yardworks.Tests.Processing;
using Yardworks.Tests.Processing.FoodShredders;
using Yardworks.Tests.Progression.UpgradeUI;
using Yardworks.Vehicles.Drivers;
using Yardworks.Vehicles.Load;
using UpgradeTrackIds = Yardworks.Progression.Upgrades.UpgradeTrackIds;

namespace Yardworks.Tests.Presentation.Effects;

/// <summary>The moments of play reach the effects: each real action, with a stand-in seated where the effects sit.</summary>
public sealed class ActionEffectHooksTests
{
    [Fact]
    public void The_magnet_lifting_junk_answers_with_sparks_where_it_lay_and_a_trail_for_the_lift()
    {
        using var game = new ShredderGame();
        var effects = Seat(game.World);
        var magnet = game.Magnet(new Vector3(20f, 4f, 0f));
        var junk = game.Junk(5f, 1, new Vector3(20f, 0.5f, 0f));

        game.Hang(magnet, junk);

        // The sparks belong at the junk's resting height of 0.5, not at the magnet's height of 4,
        // and they come before the trail.
        Assert.Equal(["PickUp metal (20, 0.5, 0)", $"Pull {junk.GameObject.Name} {MagnetVehicleTool.LiftSeconds}"], effects.Calls);
    }

    [Fact]
    public void The_blenders_bag_swallowing_food_answers_with_dust_and_a_trail_into_the_bag()
    {
        using var game = new FoodGame();
        var effects = Seat(game.World);

        var food = game.Swallow(4f, 1);

        Assert.Equal(["PickUp food (40, 0, 60)", $"Pull {food.GameObject.Name} {BagController.SwallowSeconds}"], effects.Calls);
    }

    /// <summary>
    /// A light and a heavy piece take the same path; the weight is passed on as it is, and the hook
    /// itself does not sort landings into light and heavy.
    /// </summary>
    [Theory]
    [InlineData(8f)]
    [InlineData(70f)]
    public void Junk_falling_into_the_hopper_lands_there_with_its_weight(float kilograms)
    {
        using var game = new ShredderGame();
        var effects = Seat(game.World);

        var junk = game.DropJunk(kilograms);
        // Waits for the junk object to be gone, for at most 2 s of game time, so a piece that
        // misses the hopper fails here rather than in the comparison below.
        Assert.True(game.RunUntil(() => !junk.GameObject.IsAlive, 2f));

        // The landing point is 0.4 above the shredder's own position. It is compared unrounded, so
        // it has to print the same as the point the game reports.
        var hopper = game.Shredder.Transform.Position + new Vector3(0f, 0.4f, 0f);
        Assert.Equal([$"Landing {hopper} {kilograms}"], effects.Calls);
    }

    [Fact]
    public void A_sale_answers_with_coins_at_the_selling_pad()
    {
        using var game = new ShredderGame();
        var effects = Seat(game.World);
        // The pad is found through the collector component under the shredder, so the test follows
        // it if the layout moves.
        var pad = game.Shredder.GetComponentInChildren<FinalProductCollector>()!.Transform.Position;
        game.Release(0, Vector3.Zero);

        // Stops at the first recorded call; the sale must therefore be the first effect heard
        // after the release.
        Assert.True(game.RunUntil(() => effects.Calls.Count > 0, 5f));

        Assert.Equal([$"Sale {pad}"], effects.Calls);
    }

    [Fact]
    public void A_bought_upgrade_answers_once()
    {
        using var panel = new UpgradePanelFixture(isEditor: false);
        var effects = Seat(panel.Ui.World);
        // The crane has to be the active driver before its range track is used, and 500 money
        // covers the range price of 120, so the purchase can go through.
        panel.SwitchTo(DriverType.Crane);
        panel.Data.MoneyNum = 500;
        panel.Prices(power: 7f, range: 120f, capacity: 120f);

        panel.Track(UpgradeTrackIds.CraneRange).OnBtnUpgrade();

        Assert.Equal(["Upgrade"], effects.Calls);
    }

    /// <summary>
    /// Call this before the action under test: calls made earlier do not reach the recorder.
    /// </summary>
    private static RecordingEffects Seat(World world)
    {
        var effects = new RecordingEffects();
        world.Services.Set<IActionEffects>(effects);
        return effects;
    }

    /// <summary>
    /// Turns each call into one line of text, in the order received, so a test can state the whole
    /// exchange as a list.
    /// </summary>
    private sealed class RecordingEffects : IActionEffects
    {
        public List<string> Calls { get; } = new();

        public void PickUp(Vector3 at, bool metal) => Calls.Add($"PickUp {(metal ? "metal" : "food")} {Round(at)}");

        public void Pull(Transform item, float seconds) => Calls.Add($"Pull {item.GameObject.Name} {seconds}");

        public void Sale(Vector3 at) => Calls.Add($"Sale {at}");

        public void Upgrade() => Calls.Add("Upgrade");

        public void Landing(Vector3 at, float kilograms) => Calls.Add($"Landing {at} {kilograms}");

        /// <summary>
        /// Rounds to one decimal so that small physics drift in a pick-up point does not matter;
        /// sale and landing points are written in full.
        /// </summary>
        private static string Round(Vector3 v) => $"({MathF.Round(v.X, 1)}, {MathF.Round(v.Y, 1)}, {MathF.Round(v.Z, 1)})";
    }
}
