using System.Numerics;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine;
using Yardworks.Yard.Layout;

namespace Yardworks.EndToEnd.Tests.Shredder;

/// <summary>A loaded crane that drives into the shredder's zone and lets go of the stick at once still drops its load.</summary>
public sealed class ShredderZoneDropTests
{
    /// <summary>Long enough for the boom to swing over the hopper; far short of what a waiting player gives up on.</summary>
    private const float SwingSeconds = 3f;

    [Theory]
    // Not from due south: the yard's fence stands so close behind the machine that a crane there
    // already holds its magnet over the drop point.
    [InlineData(180f)] // from the west
    [InlineData(225f)]
    [InlineData(315f)]
    [InlineData(0f)] // from the east
    [InlineData(135f)]
    [InlineData(45f)]
    public void Stopping_just_inside_the_zone_the_load_falls_onto_the_drop_point(float fromDegrees)
    {
        using var game = YardGame.Playing();
        game.PlayUntil(BotStep.Delivering);
        var drop = YardView.DropPoint!.Transform.Position;
        var away = new Vector3(MathF.Cos(fromDegrees * MathF.PI / 180f), 0f, MathF.Sin(fromDegrees * MathF.PI / 180f));
        var body = game.Body;
        var start = drop + away * 14f;
        // The yard's fence runs close behind the machine: a start beyond it is moved in, still outside the zone.
        var ground = YardLayoutLoader.Load(new MemoryLog())![0].Ground;
        start.Z = MathF.Max(start.Z, ground.MinZ + 2f);
        body.Position = new Vector3(start.X, body.Position.Y, start.Z);
        game.Scenario.Step("the crane stands outside the zone with its load", () => game.Host.RunFrames(2));
        Assert.True(YardView.Magnet!.Transform.ChildCount > 0, "the load was lost on the way");

        game.DriveToward("drive at the hopper until the boom turns to it", () => drop, () => game.Driver.CraneModel!.IsFollowOther, 10f);
        game.Scenario.Until("the load falls with the stick let go", () => YardView.Magnet!.Transform.ChildCount == 0, SwingSeconds,
            () => $"body {body.Position}, magnet {YardView.Magnet!.Transform.Position}, drop point {drop}");
    }
}
