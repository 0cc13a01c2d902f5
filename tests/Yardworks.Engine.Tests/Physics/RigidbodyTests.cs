/*
 * Drives Rigidbody through whole frames of a HeadlessHost and compares where bodies end up with
 * hand-calculated motion. Most scenes come from Shapes.NewWorld, whose ground has its surface at
 * height 0, so a ball of radius 0.5 rests at 0.5. Tolerances leave room for stepwise integration,
 * while a body at rest is compared exactly, so that slow creeping fails too.
 */
using System.Numerics;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Physics;

namespace Yardworks.Engine.Tests.Physics;

public class RigidbodyTests
{
    private const float Gravity = 9.81f;

    private static (World World, HeadlessHost Host, Rigidbody Body) Ball(Vector3 position)
    {
        var world = Shapes.NewWorld();
        var ball = Shapes.Sphere(world, "Ball", position, 0.5f, trigger: false);
        return (world, new HeadlessHost(world), ball.AddComponent<Rigidbody>());
    }

    [Fact]
    public void Gravity_accelerates_a_body_until_the_ground_stops_it()
    {
        var (_, host, body) = Ball(new Vector3(0f, 20f, 0f));

        host.RunSeconds(1f);
        Assert.Equal(-Gravity, body.Velocity.Y, 0.01f);
        // The exact fall in one second is 4.905, to a height of 15.095; steps of 1/60 s can be off
        // by about 0.08, hence the tolerance.
        Assert.Equal(20f - Gravity / 2f, body.Transform.Position.Y, 0.1f);

        // Falling 19.5 units takes about 2 s, so four seconds in all leave time to settle.
        host.RunSeconds(3f);
        Assert.Equal(0.5f, body.Transform.Position.Y, 0.01f);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Fact]
    public void A_velocity_change_throws_the_body_up_and_it_lands_again()
    {
        var (_, host, body) = Ball(new Vector3(0f, 0.5f, 0f));
        host.RunFrames(5);

        body.AddVelocityChange(new Vector3(0f, 5f, 0f));
        Assert.Equal(5f, body.Velocity.Y, 0.001f);
        var peak = 0f;
        for (var frame = 0; frame < 180; frame++)
        {
            host.RunFrames(1);
            peak = MathF.Max(peak, body.Transform.Position.Y);
        }

        // Energy gives a rise of v²/2g = 25 / 19.62 ≈ 1.27, a peak near 1.77; the flight lasts
        // about 1 s of the 3 s watched.
        Assert.Equal(0.5f + 25f / (2f * Gravity), peak, 0.1f);
        Assert.Equal(0.5f, body.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void Physics_never_moves_a_kinematic_body_and_code_places_it_freely()
    {
        var (world, host, body) = Ball(new Vector3(0f, 3f, 0f));
        body.IsKinematic = true;
        body.Velocity = new Vector3(4f, 0f, 0f);
        // The wall sits right on the ball, so gravity, the set velocity and the overlap each have
        // a chance to move it.
        Shapes.Box(world, "Wall", new Vector3(0f, 3f, 0f), Vector3.One, trigger: false);

        host.RunFrames(30);
        Assert.Equal(new Vector3(0f, 3f, 0f), body.Transform.Position);

        // This is below the ground, where a body that physics moves could be pushed out.
        body.Transform.Position = new Vector3(0f, -2f, 0f);
        host.RunFrames(30);
        Assert.Equal(new Vector3(0f, -2f, 0f), body.Transform.Position);
    }

    // What a body carries is cached between steps; a ball moved into or out of its tree must count from the next step.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ball_that_joins_a_falling_body_holds_it_on_the_ground_and_one_that_leaves_lets_it_fall(bool joins)
    {
        var world = Shapes.NewWorld();
        var host = new HeadlessHost(world);
        // The body has no collider of its own, so only a ball in its tree can hold it on the
        // ground.
        var body = new GameObject(world, "Body").AddComponent<Rigidbody>();
        body.Transform.Position = new Vector3(0f, 3f, 0f);
        var ball = Shapes.Sphere(world, "Ball", new Vector3(0f, 3f, 0f), 0.5f, trigger: false);
        if (!joins)
        {
            ball.Transform.SetParent(body.Transform);
        }
        // Steps must run before the change of parent, so that what the body carries is already
        // cached when it changes.
        host.RunFrames(2);

        ball.Transform.SetParent(joins ? body.Transform : null);
        host.RunSeconds(3f);

        if (joins)
        {
            Assert.Equal(0.5f, ball.Transform.Position.Y, 0.01f);
        }
        else
        {
            Assert.True(ball.Transform.Position.Y > 2.9f, $"the ball left behind moved to {ball.Transform.Position.Y}");
            // Three seconds of free fall cover about 44 units, so -20 is passed only if the lost
            // ball no longer holds the body.
            Assert.True(body.Transform.Position.Y < -20f, $"the body stopped at {body.Transform.Position.Y}");
        }
    }

    [Theory]
    [InlineData(5f)]
    [InlineData(150f)]
    public void A_static_solid_wall_stops_a_body_without_letting_it_through(float speed)
    {
        var world = Shapes.NewWorld();
        var host = new HeadlessHost(world);
        // The wall's near face is at x = 4.5 and the crate is 0.5 deep from its centre, so contact
        // comes at x = 4. At speed 150 the crate covers 2.5 units a frame, enough to jump clean
        // over the wall if only end positions were tested.
        Shapes.Box(world, "Wall", new Vector3(5f, 1f, 0f), new Vector3(1f, 2f, 10f), trigger: false);
        var crate = Shapes.Box(world, "Crate", new Vector3(0f, 0.5f, 0f), Vector3.One, trigger: false);
        var body = crate.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Velocity = new Vector3(speed, 0f, 0f);

        // The furthest point is kept for each frame, so a crate that enters the wall and is pushed
        // back still fails.
        var furthest = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            host.RunFrames(1);
            furthest = MathF.Max(furthest, crate.Transform.Position.X);
        }

        Assert.InRange(furthest, 3.98f, 4.001f);
        Assert.Equal(4f, crate.Transform.Position.X, 0.02f);
        Assert.Equal(0f, body.Velocity.X, 0.001f);
    }

    [Theory]
    [InlineData(10f, true)]
    [InlineData(25f, true)]
    [InlineData(40f, false)]
    public void A_product_thrown_down_a_tilted_chute_rests_unless_the_slope_beats_friction(float slopeDegrees, bool rests)
    {
        var world = Shapes.NewWorld();
        var host = new HeadlessHost(world);
        var tilt = EulerAngles.ToQuaternion(new Vector3(slopeDegrees, 0f, 0f));
        var chute = Shapes.Box(world, "Chute", new Vector3(0f, 20f, 0f), new Vector3(4f, 1f, 60f), trigger: false);
        chute.Transform.Rotation = tilt;
        var downhill = Vector3.Transform(Vector3.UnitZ, tilt);
        var surfaceUp = Vector3.Transform(Vector3.UnitY, tilt);
        // Starts near the uphill end, touching the surface: 0.75 is half the chute's thickness
        // (0.5) plus half the product's (0.25).
        var start = chute.Transform.TransformPoint(new Vector3(0f, 0.75f, -20f));
        var product = Shapes.Box(world, "Product", start, new Vector3(0.5f, 0.5f, 0.5f), trigger: false);
        product.Transform.Rotation = tilt;
        var body = product.AddComponent<Rigidbody>();
        body.AddVelocityChange(downhill * 2f);

        host.RunSeconds(3f);
        var settled = product.Transform.Position;
        host.RunSeconds(1f);

        // Measured along the chute's normal from its centre, so sliding does not change it;
        // sinking in or lifting off does.
        var heightOverSurface = Vector3.Dot(product.Transform.Position - chute.Transform.Position, surfaceUp);
        Assert.Equal(0.75f, heightOverSurface, 0.02f);
        if (rests)
        {
            Assert.Equal(Vector3.Zero, body.Velocity);
            Assert.Equal(settled, product.Transform.Position);
        }
        else
        {
            // More than 4 means it has gained speed over the 2 it was thrown with, not merely kept
            // moving.
            Assert.True(Vector3.Dot(body.Velocity, downhill) > 4f, $"still sliding, speed {body.Velocity.Length()}");
        }
    }

    [Fact]
    public void Drag_slows_a_body_and_a_non_finite_velocity_is_reset_with_a_log_line()
    {
        var log = new MemoryLog();
        var world = new World(new WorldOptions { Log = log, RethrowErrors = true });
        var host = new HeadlessHost(world);
        var body = new GameObject(world, "Drifter").AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Drag = 1f;
        body.Velocity = new Vector3(10f, 0f, 0f);

        host.RunSeconds(1f);
        // With drag 1, a second leaves about 10/e ≈ 3.68, or 3.65 when 1/60 is taken off in each
        // of 60 steps; both fit.
        Assert.InRange(body.Velocity.X, 3.5f, 3.8f);

        body.Velocity = new Vector3(float.NaN, 0f, 0f);
        host.RunFrames(1);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.True(log.Contains("'Drifter' had a non-finite velocity"));
    }
}
