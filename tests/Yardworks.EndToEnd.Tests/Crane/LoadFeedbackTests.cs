/*
 * Checks the load text on its own with fixed numbers, then in a running game beside the gauge, and
 * last the hint over junk the magnet cannot lift. Each game test starts its own game and disposes
 * it at the end, so no state passes between them.
 */
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.UI.Indicators;
using Yardworks.Vehicles.Load;
using Yardworks.Yard.Metal;

namespace Yardworks.EndToEnd.Tests.Crane;

/// <summary>What the player reads of the load: the number beside the gauge, and what too heavy junk needs.</summary>
public sealed class LoadFeedbackTests
{
    /// <summary>
    /// The switch to FULL comes at the capacity itself, and a load of 12 against 10 reads the same.
    /// An empty magnet still shows its number.
    /// </summary>
    [Theory]
    [InlineData(7, 10, "7/10 kg")]
    [InlineData(0, 10, "0/10 kg")]
    [InlineData(10, 10, "FULL")]
    [InlineData(12, 10, "FULL")]
    public void The_gauge_reads_the_load_against_the_capacity(int load, int capacity, string text) =>
        Assert.Equal(text, LoadGaugeText.Format(load, capacity));

    [Fact]
    public void Beside_the_gauge_the_load_counts_up_as_junk_is_lifted_and_reads_full_at_the_capacity()
    {
        using var game = YardGame.Playing();
        var text = game.Driver.CraneModel!.loadText!.label!;
        var magnet = game.Driver.magnetVehicleTool!;
        game.Scenario.Step("an empty magnet", () => Assert.Equal($"0/{magnet.trunkKg} kg", text.Text));
        game.Scenario.Step("the magnet filled", () =>
        {
            game.PlayUntil(BotStep.Delivering);
            Assert.Equal(LoadGaugeText.Format(magnet.nowKg, magnet.trunkKg), text.Text);
            Assert.True(text.GameObject.ActiveInHierarchy);
        });
        // Spells out the expected text without the formatter, so a mistake in Format cannot hide
        // on both sides of the comparison. Delivery may start below capacity, hence both cases.
        Assert.Equal(magnet.nowKg >= magnet.trunkKg ? "FULL" : $"{magnet.nowKg}/{magnet.trunkKg} kg", text.Text);
    }

    [Fact]
    public void Touching_junk_too_heavy_to_lift_shows_the_power_it_needs_over_it_for_a_moment()
    {
        using var game = YardGame.Playing();
        var power = game.Driver.magnetVehicleTool!.weightLv;
        MetalJunk? heavy = null;
        foreach (var junk in game.YardJunk())
        {
            // The first junk above the power is taken without a distance check, and later ones
            // replace it only when strictly nearer.
            if (junk.junlWeight > power && (heavy is null || Bot.Stick.GroundDistance(junk.Transform.Position, game.Body.Position) < Bot.Stick.GroundDistance(heavy.Transform.Position, game.Body.Position)))
            {
                heavy = junk;
            }
        }
        Assert.NotNull(heavy);
        var hint = (HeavyJunkHint)game.World.Services.Get<Yardworks.Core.Seams.IHeavyJunkHint>()!;

        game.DriveToward("drive at the nearest junk too heavy to lift", () => heavy.Transform.Position, () => hint.label!.GameObject.ActiveSelf, 40f);
        game.Scenario.Step("the hint names its weight and the power track", () =>
        {
            // The weight is rounded up, so 12.3 reads as 13 kg and the hint never names less than
            // the junk weighs.
            Assert.Equal($"{(int)MathF.Ceiling(heavy.junlWeight)} kg — upgrade power", hint.label!.Text);
            Assert.Same(heavy.Transform, hint.anchor!.Target);
        });
        // The limit is longer than the show time because the magnet must first get away from the
        // junk.
        game.Scenario.Until("the hint goes once the magnet has left the junk", () => !hint.label!.GameObject.ActiveSelf, HeavyJunkHint.ShowSeconds + 15f);
    }
}
