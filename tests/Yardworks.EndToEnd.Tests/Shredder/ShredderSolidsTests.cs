/*
 * Places the crane west of the machine, holds the stick toward a point beyond it and records how
 * far east the body gets. Each case crosses at another depth, worked out from the builder's way
 * points, so the test follows the machine when its layout changes.
 */
using System.Numerics;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine.Input;
using Yardworks.Processing.MetalShredders;

namespace Yardworks.EndToEnd.Tests.Shredder;

/// <summary>The crane driven straight across the shredder's machine stops at it instead of passing through.</summary>
public sealed class ShredderSolidsTests
{
    [Theory]
    // Across the hopper, the rising belt, the flat belt before the press, and the press's gantry.
    [InlineData("hopper", 2.1f)]
    [InlineData("rising belt", 0.8f)]
    [InlineData("flat belt", 0.8f)]
    [InlineData("press gantry", 1.6f)]
    public void Driving_across_the_machine_the_crane_is_stopped_at_its_side(string part, float halfWidth)
    {
        var path = MetalShredderBuilder.WayPoints;
        var z = part switch
        {
            "hopper" => 0f,
            "rising belt" => (path[0].Z + path[6].Z) / 2f,
            "flat belt" => (path[6].Z + MetalShredderBuilder.PressZ) / 2f,
            _ => MetalShredderBuilder.PressZ,
        };
        using var game = YardGame.Playing();
        var origin = YardView.DropPoint!.Transform.Parent!.Position;
        var body = game.Body;
        body.Position = new Vector3(origin.X - 9f, body.Position.Y, origin.Z + z);
        game.Host.RunFrames(2);

        var farSide = new Vector3(origin.X + 12f, 0f, origin.Z + z);
        var input = InputState.Of(game.World);
        // The furthest point is kept, not the last, so a crane that enters the machine and is
        // pushed back out still fails.
        var deepest = float.MinValue;
        for (var frame = 0; frame < 300; frame++)
        {
            // Aimed anew each frame, so a crane that slides along the side is steered back to its
            // line.
            input.GamepadLeftStick = Stick.Toward(body.Position, farSide);
            game.Host.RunFrames(1);
            deepest = MathF.Max(deepest, body.Position.X - origin.X);
        }
        // X is measured from the centre line: the hopper case starts at -9 and must stay below
        // -2.1.
        Assert.True(deepest < -halfWidth, $"the crane's body reached x {deepest:0.00} from the {part}'s centre line, inside its half width {halfWidth}");
    }
}
