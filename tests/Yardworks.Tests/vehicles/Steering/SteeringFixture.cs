/*
 * Builds the smallest game in which a stick can drive a vehicle: saved data, game manager, HUD
 * probe, player, and a crane body with its controller and steering. The constructor makes the
 * crane current, binds the steering to it, runs one frame and then sets the game running. Tests
 * push the stick through Stick, run frames on the host and read Body or Heading.
 */
using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Input;
using Yardworks.Engine.Physics;
using Yardworks.Engine.UI;
using Yardworks.Tests.TestSupport;
using Yardworks.Tests.Vehicles.Load;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Cranes;
using Yardworks.Vehicles.Drivers;
using Yardworks.Vehicles.Steering;

namespace Yardworks.Tests.Vehicles.Steering;

/// <summary>A running game with the crane current, one crane body bound to the stick, and the stick fed through the gamepad axes.</summary>
internal sealed class SteeringFixture : IDisposable
{
    public const float MoveSpeed = 8f;
    public const float TurnRate = 10f;

    public SteeringFixture()
    {
        Data = Game.Add<GameData>(nameof(GameData));
        Manager = Game.Add<GameManager>(nameof(GameManager));
        Hud = Game.Add<HudProbe>("Hud");
        Player = Game.Add<Player>(nameof(Player));
        Player.DriverType = DriverType.Crane;
        Player.variableJoystick = Game.Add<VirtualJoystick>("Stick");
        var body = new GameObject(Game.World, GameNames.Controller);
        // Without gravity the velocity comes from the steering alone, so tests can compare it
        // exactly, including a Y of 0.
        Body = body.AddComponent(new Rigidbody { UseGravity = false });
        body.AddComponent(new CraneController { moveSpeed = MoveSpeed, maxRotationStep = TurnRate });
        Steering = body.AddComponent(new JoystickPlayerExample { rb = Body });
        Steering.InitJoystick(DriverType.Crane);
        Game.Host.RunFrames(1);
        // The steering moves the body only while this flag is set; a test clears it again to check
        // that the body then stays still.
        Manager.Gameing = true;
    }

    /// <summary>
    /// The initialiser runs before the constructor body, which already adds objects to this world.
    /// </summary>
    public GameTestWorld Game { get; } = new();
    public GameData Data { get; }
    public GameManager Manager { get; }
    public HudProbe Hud { get; }
    public Player Player { get; }
    public Rigidbody Body { get; }
    public JoystickPlayerExample Steering { get; }

    public Vector3 Heading => Body.Transform.Forward;

    public void Stick(float h, float v) => InputState.Of(Game.World).GamepadLeftStick = new Vector2(h, v);

    public void Dispose() => Game.Dispose();
}
