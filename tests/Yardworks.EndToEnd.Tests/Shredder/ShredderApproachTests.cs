using System.Numerics;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine;
using Yardworks.Engine.Input;
using Yardworks.Vehicles;
using Yardworks.Yard.Layout;

namespace Yardworks.EndToEnd.Tests.Shredder;

/// <summary>
/// A player with a full load holds the stick straight at the hopper from wherever they are: the load
/// falls from every way they come, and the crane never stands wedged against the machine on the way.
/// </summary>
public sealed class ShredderApproachTests
{
    /// <summary>From a start well outside the zone, long enough to drive there and swing the boom over the hopper.</summary>
    private const float DropSeconds = 8f;

    /// <summary>Long enough to cross the yard from the shredder to the pad.</summary>
    private const float PadSeconds = 15f;

    /// <summary>A body that has moved less than this in <see cref="StuckSeconds"/> with the stick held is wedged.</summary>
    private const float StuckDistance = 0.1f;

    private const float StuckSeconds = 0.5f;

    [Theory]
    [InlineData("north")]
    [InlineData("north-east")]
    [InlineData("north-west")]
    [InlineData("east")]
    [InlineData("west")]
    [InlineData("south-east")]
    [InlineData("south-west")]
    [InlineData("the yard's spawn")]
    [InlineData("the upgrade pad")]
    public void Holding_the_stick_at_the_hopper_the_load_falls_and_the_crane_is_never_wedged(string from)
    {
        using var game = LoadedGame(out var drop);
        var ground = YardLayoutLoader.Load(new MemoryLog())![0].Ground;
        var start = from switch
        {
            "north" => drop + new Vector3(0f, 0f, 20f),
            "north-east" => drop + new Vector3(12f, 0f, 14f),
            "north-west" => drop + new Vector3(-12f, 0f, 14f),
            "east" => drop + new Vector3(14f, 0f, 0f),
            "west" => drop + new Vector3(-14f, 0f, 0f),
            // The yard's fence runs so close behind the machine that a crane there already holds its
            // magnet over the drop point: along the fence from either side.
            "south-east" => new Vector3(drop.X + 14f, 0f, ground.MinZ + 1.5f),
            "south-west" => new Vector3(drop.X - 14f, 0f, ground.MinZ + 1.5f),
            "the yard's spawn" => Player.Instance!.spawnPoint!.Position,
            _ => YardView.UpgradePad!.Position,
        };
        PutCraneAt(game, start, $"the loaded crane stands at {from}", frames: 2);
        Assert.True(YardView.Magnet!.Transform.ChildCount > 0, "the load was lost on the way");

        HoldStickAt(game, drop, $"the load falls with the stick held at the hopper from {from}", () => YardView.Magnet!.Transform.ChildCount == 0, DropSeconds);
    }

    [Theory]
    [InlineData("west")]
    [InlineData("north")]
    [InlineData("north-east")]
    public void From_the_shredder_the_stick_held_at_the_upgrade_pad_takes_the_crane_there(string from)
    {
        using var game = LoadedGame(out var drop);
        var start = drop + from switch
        {
            "west" => new Vector3(-6f, 0f, 0f),
            "north" => new Vector3(0f, 0f, 9.5f),
            _ => new Vector3(5f, 0f, 8f),
        };
        PutCraneAt(game, start, $"the crane has dropped its load at the shredder's {from} side", frames: 180);
        Assert.Equal(0, YardView.Magnet!.Transform.ChildCount);

        var pad = YardView.UpgradePad!.Position;
        HoldStickAt(game, pad, $"the crane reaches the upgrade pad from the shredder's {from} side", () => Stick.GroundDistance(game.Body.Position, pad) < 1.5f, PadSeconds);
    }

    /// <summary>A game the bot has played until the crane carries its first full load; <paramref name="drop"/> is the drop point.</summary>
    private static YardGame LoadedGame(out Vector3 drop)
    {
        var game = YardGame.Playing();
        game.PlayUntil(BotStep.Delivering);
        drop = YardView.DropPoint!.Transform.Position;
        return game;
    }

    private static void PutCraneAt(YardGame game, Vector3 start, string label, int frames)
    {
        var body = game.Body;
        body.Position = new Vector3(start.X, body.Position.Y, start.Z);
        game.Scenario.Step(label, () => game.Host.RunFrames(frames));
    }

    /// <summary>Holds the stick at <paramref name="target"/> until <paramref name="done"/>, failing as soon as the body stands still short of it.</summary>
    private static void HoldStickAt(YardGame game, Vector3 target, string label, Func<bool> done, float maxSeconds)
    {
        var input = InputState.Of(game.World);
        var body = game.Body;
        var since = game.World.Time.GameTime;
        var there = body.Position;
        game.Scenario.Until(label, () =>
        {
            if (done())
            {
                return true;
            }
            input.GamepadLeftStick = Stick.Toward(body.Position, target);
            if (Stick.GroundDistance(body.Position, there) >= StuckDistance)
            {
                (since, there) = (game.World.Time.GameTime, body.Position);
            }
            Assert.True(game.World.Time.GameTime - since < StuckSeconds || Stick.GroundDistance(body.Position, target) < 1f,
                $"the crane stands wedged at {body.Position}; it was driven at {target}");
            return false;
        }, maxSeconds, () => $"body {body.Position}, magnet {YardView.Magnet!.Transform.Position}, target {target}");
        input.GamepadLeftStick = Vector2.Zero;
    }
}
