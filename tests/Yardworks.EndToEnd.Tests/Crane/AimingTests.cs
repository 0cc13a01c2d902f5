/*
 * Drives the crane with a gamepad stick held still for a set time or towards a fixed aim, then
 * measures how far it turned, drifted or missed. The tests share one running game per instance,
 * which Dispose ends. Hold sets the stick, runs the game and centres the stick again, while the
 * junk test writes the stick itself in each poll.
 */
using System.Numerics;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine;
using Yardworks.Engine.Input;

namespace Yardworks.EndToEnd.Tests.Crane;

/// <summary>How the first crane answers the stick, as a first-time player aims it at junk.</summary>
public sealed class AimingTests : IDisposable
{
    private readonly YardGame _game = YardGame.Playing();

    public void Dispose() => _game.Dispose();

    private InputState Input => InputState.Of(_game.World);

    private Transform Magnet => _game.Driver.magnetVehicleTool!.Transform;

    [Fact]
    public void A_short_drag_to_the_side_turns_the_crane_a_little()
    {
        var before = Heading();
        Hold(new Vector2(1f, 0f), seconds: 0.3f);
        var turned = MathF.Abs(Angle(before, Heading()));
        Assert.True(turned <= 50f, $"a 0.3 s drag to the side turned the crane {turned:0}°");
    }

    [Fact]
    public void Letting_go_after_a_turn_stops_the_magnet_where_it_is()
    {
        Hold(new Vector2(0f, 1f), seconds: 1f);
        Hold(new Vector2(1f, 0f), seconds: 0.4f);
        // The position is a value taken at the moment of release, so it stays put while the magnet
        // may still swing.
        var atRelease = Magnet.Position;
        Hold(Vector2.Zero, seconds: 1.5f);
        var drift = Stick.GroundDistance(atRelease, Magnet.Position);
        Assert.True(drift <= 0.8f, $"the magnet moved {drift:0.00} units after the stick was let go");
    }

    [Theory]
    // The bearing of the junk from the crane's heading, and how far beside the junk the player aims.
    [InlineData(0f, 0f)]
    [InlineData(30f, 0f)]
    [InlineData(-45f, 0f)]
    [InlineData(70f, 0f)]
    [InlineData(-90f, 0f)]
    [InlineData(0f, 1.5f)]
    [InlineData(0f, -1.5f)]
    [InlineData(45f, 1.5f)]
    [InlineData(-45f, -1.5f)]
    public void Steering_at_junk_picks_it_up_in_one_approach(float bearing, float aimedBeside)
    {
        var body = _game.Body;
        var target = YardView.NearestLiftable(body.Position, float.MaxValue)!;
        // The crane stands 10 units off, the junk at the bearing from its heading.
        var heading = Heading();
        // The minus sign sets the side: from a heading of +Z, a bearing of -90 gives +X, which
        // puts the crane 10 units on the -X side of the junk.
        var away = Vector3.Transform(heading, Quaternion.CreateFromAxisAngle(Vector3.UnitY, -bearing * MathF.PI / 180f));
        var start = target.Transform.Position - away * 10f;
        // Only X and Z change, so the crane keeps its height and its rotation, and the bearing
        // still holds.
        body.Position = new Vector3(start.X, body.Position.Y, start.Z);
        _game.Host.RunFrames(1);

        // The finger drags toward the junk once and holds still, as a first-time player does.
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, away));
        // Worked out once, before the drive, so no steering corrects the aim on the way. Aiming
        // 1.5 units beside junk 10 units off is an error of about 8.5°.
        var stick = Stick.Toward(body.Position, target.Transform.Position + side * aimedBeside);
        var closest = float.MaxValue;
        _game.Scenario.Until($"the junk at {bearing}° is on the magnet", () =>
        {
            Input.GamepadLeftStick = stick;
            closest = MathF.Min(closest, Stick.GroundDistance(body.Position, target.Transform.Position));
            // The closest distance only ever shrinks, so one pass within 0.8 units without a lift
            // fails at once, and a later lift on a second pass cannot save the test.
            Assert.False(closest < 0.8f && !target.isAdsorbent, "the crane drove over the junk without lifting it");
            return target.isAdsorbent;
        }, 4f, () => $"closest {closest:0.0}, magnet {Magnet.Position}, junk {target.Transform.Position}");
    }

    private Vector3 Heading()
    {
        var forward = Vector3.Transform(Vector3.UnitZ, _game.Body.Rotation);
        return Vector3.Normalize(new Vector3(forward.X, 0f, forward.Z));
    }

    /// <summary>
    /// Signed angle on the ground from a to b, between -180 and 180 degrees: from +Z to +X it is
    /// -90. Callers that want only the size take the absolute value.
    /// </summary>
    private static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(a.X * b.Z - a.Z * b.X, Vector3.Dot(a, b)) * 180f / MathF.PI;

    private void Hold(Vector2 stick, float seconds)
    {
        Input.GamepadLeftStick = stick;
        _game.Host.RunSeconds(seconds);
        Input.GamepadLeftStick = Vector2.Zero;
    }
}
