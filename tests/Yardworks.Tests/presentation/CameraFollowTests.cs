/*
 * Checks that the camera rig copies the position of what it follows within the same frame and
 * ignores its turning. A target set with SetFollowObject comes first; without one, or after it is
 * destroyed, the rig asks the registered ICameraFollowSource. The two nested behaviours stand in
 * for a moving vehicle and for that source.
 */
using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;

namespace Yardworks.Tests.Presentation;

public class CameraFollowTests
{
    [Fact]
    public void TheRigSitsOnTheTargetInTheSameFrameWithoutLagOrTurning()
    {
        using var f = new CameraFixture();
        var yard = new GameObject(f.World, "yard");
        yard.Transform.Position = new Vector3(5f, 0f, 5f);
        var body = new GameObject(f.World, "Controller", yard.Transform);
        var driver = body.AddComponent<Driver>();
        // The move is local to a yard at (5, 0, 5), so it ends at (-15, 0, 45) in the world. A rig
        // that copied local positions would miss the target.
        body.Transform.LocalMoveTo(new Vector3(-20f, 0f, 40f), 1f);
        f.Rig.SetFollowObject(body.Transform);
        var rigTurn = f.Rig.Transform.Rotation;

        // At 60 frames a second this is 1.5 s, which covers the one-second move and the rest after
        // it.
        for (var frame = 0; frame < 90; frame++)
        {
            f.Game.Host.RunFrames(1);
            Assert.Equal(body.Transform.Position, f.Rig.Transform.Position);
        }

        // A jump is not smoothed either.
        driver.Jump = new Vector3(300f, 0f, -300f);
        // The jump is applied in Update during this very frame, so the rig has to read the
        // position after that.
        f.Game.Host.RunFrames(1);
        Assert.Equal(body.Transform.Position, f.Rig.Transform.Position);
        Assert.Equal(rigTurn, f.Rig.Transform.Rotation);
    }

    [Fact]
    public void WithoutASetTargetTheRigFollowsTheDrivenVehicleAndFallsBackToItWhenTheTargetIsGone()
    {
        // Assigned by the callback during the fixture's construction, because the source must
        // exist before the rig's first frame.
        FollowSource? source = null;
        using var f = new CameraFixture(alongside: world => source = new GameObject(world, "player").AddComponent<FollowSource>());
        var driven = new GameObject(f.World, "Controller");
        driven.Transform.Position = new Vector3(8f, 0f, 3f);
        source!.Target = driven.Transform;
        f.Game.Host.RunFrames(1);
        Assert.Equal(driven.Transform.Position, f.Rig.Transform.Position);

        var other = new GameObject(f.World, "Controller");
        other.Transform.Position = new Vector3(-30f, 0f, 12f);
        f.Rig.SetFollowObject(other.Transform);
        f.Game.Host.RunFrames(1);
        Assert.Equal(other.Transform.Position, f.Rig.Transform.Position);

        // The vehicles of a day are dismantled at its end.
        f.World.Destroy(other);
        f.Game.Host.RunFrames(1);
        Assert.Equal(driven.Transform.Position, f.Rig.Transform.Position);

        // With no target left the rig stays at its last position rather than going back to the
        // origin.
        source.Target = null;
        f.Game.Host.RunFrames(1);
        Assert.Equal(driven.Transform.Position, f.Rig.Transform.Position);
    }

    private sealed class Driver : Behaviour
    {
        /// <summary>
        /// Applied once by the next Update and then reset, so a test can move the body in a single
        /// frame.
        /// </summary>
        public Vector3 Jump;

        protected override void Update()
        {
            Transform.Position += Jump;
            Jump = Vector3.Zero;
            // Turns the body by 7 degrees per frame, which gives the rig a rotation it must not
            // take over.
            Transform.Rotate(new Vector3(0f, 7f, 0f));
        }
    }

    private sealed class FollowSource : Behaviour, ICameraFollowSource
    {
        protected override void Awake()
        {
            // Awake registers the source early enough for the rig's first frame.
            World.Services.Set<ICameraFollowSource>(this);
        }

        public Transform? Target;

        public Transform? FollowTarget => Target;
    }
}
