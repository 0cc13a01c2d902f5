/*
 * Lets the bot play up to the drop, then inspects the floating labels without running another
 * frame, so an answer that came later would fail.
 */
using System.Numerics;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine.UI;
using Yardworks.Processing.Products;

namespace Yardworks.EndToEnd.Tests.Shredder;

/// <summary>A load dropped into the hopper is answered at once, long before its product is sold.</summary>
public sealed class DropAnswerTests
{
    [Fact]
    public void The_dropped_loads_weight_rises_over_the_hopper_in_the_frame_it_is_let_go()
    {
        using var game = YardGame.Playing();
        game.PlayUntil(BotStep.Dropping);

        var sums = game.World.Services.Get<SaleSums>()!;
        var hopper = YardView.DropPoint!.Transform.Position;
        // An active label can already be faded out, so its alpha has to count as visible too.
        var shown = sums.labels.Find(static label => label.GameObject.ActiveSelf && label.Color.A > 0.5f);
        Assert.NotNull(shown);
        Assert.Equal($"+{game.Bot.DeliveredKilograms} kg", shown.Text);
        var at = shown.GameObject.GetComponent<WorldAnchor>()!.WorldPosition;
        // Height is left out, as only the place on the ground matters.
        Assert.True(Vector2.Distance(new(at.X, at.Z), new(hopper.X, hopper.Z)) < 0.5f, $"the weight rises at {at}, the hopper is at {hopper}");
        Assert.Equal(0, YardView.Money);
    }
}
