/*
 * Checks how the stick drives a vehicle body: speed, turning, stopping, and the conditions that
 * block movement. A test sets the stick on the fixture, runs frames, and reads the body's
 * velocity, position and rotation. The later tests cover the stop message and its subscription,
 * the camera's target and the timed fly move.
 */
using System.Numerics;
using Quarrow;
using Yardworks.Core.Seams;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Presentation.Cameras;
using Yardworks.Progression.Tasks;
using Yardworks.Vehicles.Drivers;
using Yardworks.Vehicles.Steering;

namespace Yardworks.Tests.Vehicles.Steering;

public sealed class SteeringTests : IDisposable
{
    private readonly SteeringFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(0f, 1f, 0f, 1f)]
    [InlineData(1f, 0f, 1f, 0f)]
    [InlineData(-1f, 0f, -1f, 0f)]
    [InlineData(0f, -1f, 0f, -1f)]
    public void TheStickSetsTheVelocityOnTheGroundAndTurnsTheBodyToItsDirection(float h, float v, float headingX, float headingZ)
    {
        _f.Stick(h, v);
        _f.Game.Host.RunFrames(1);
        // The velocity is complete after one frame and does not wait for the turn: a stick of (1,
        // 0) gives (8, 0, 0) while the body still has to turn. The stick's vertical axis becomes
        // Z, and Y stays 0.
        Assert.Equal(new Vector3(h, 0f, v) * SteeringFixture.MoveSpeed, _f.Body.Velocity);

        // The turn is spread over many frames, so the heading is read only after 120 more. The
        // pull straight back needs the longest one, a half turn.
        _f.Game.Host.RunFrames(120);

        Near.Equal(new Vector3(headingX, 0f, headingZ), _f.Heading, 0.01f);
        Assert.Equal(new Vector3(h, 0f, v) * SteeringFixture.MoveSpeed, _f.Body.Velocity);
    }

    [Fact]
    public void TheSpeedPowerUpScalesTheSpeed()
    {
        _f.Data.PowerUpSpeedNum = 1.35f;
        _f.Stick(0f, 1f);

        _f.Game.Host.RunFrames(1);

        // The factor multiplies the base speed: 1.35 × 8 = 10.8.
        Assert.Equal(1.35f * SteeringFixture.MoveSpeed, _f.Body.Velocity.Z, 4);
    }

    [Fact]
    public void ReleasingTheStickStopsTheBodyOnTheNextFrameAndKeepsItsHeading()
    {
        _f.Stick(1f, 0f);
        _f.Game.Host.RunFrames(30);
        // The rotation is taken at the moment of release, so any turning that goes on in the later
        // frames would show up as a difference.
        var heading = _f.Body.Transform.Rotation;

        _f.Stick(0f, 0f);
        _f.Game.Host.RunFrames(1);
        Assert.Equal(Vector3.Zero, _f.Body.Velocity);
        _f.Game.Host.RunFrames(30);

        Assert.Equal(heading, _f.Body.Transform.Rotation);
        Assert.Equal(Vector3.Zero, _f.Body.Velocity);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AParkedVehicleOrAGameNotRunningNeverMovesTheBody(bool parked)
    {
        if (parked)
        {
            // The body was bound as the crane, so making the blender current turns it into a
            // parked vehicle.
            _f.Player.DriverType = DriverType.Blender;
        }
        else
        {
            _f.Manager.Gameing = false;
        }
        var start = _f.Body.Transform.Position;
        // A diagonal push would both move and turn a free body, so position, rotation and velocity
        // all have to stay untouched.
        _f.Stick(1f, 1f);

        _f.Game.Host.RunFrames(60);

        Assert.Equal(Vector3.Zero, _f.Body.Velocity);
        Assert.Equal(start, _f.Body.Transform.Position);
        Assert.Equal(Quaternion.Identity, _f.Body.Transform.Rotation);
    }

    [Theory]
    [InlineData("task card")]
    [InlineData("money reward panel")]
    public void AnOpenPanelStopsTheBodyButItStillTurnsTowardTheStick(string panel)
    {
        // The two panels are reported in different ways: the task card through the task manager's
        // panel, the reward panel through a flag on the HUD.
        if (panel == "task card")
        {
            var manager = _f.Game.Add<TaskManager>(nameof(TaskManager));
            manager.taskPanel = _f.Game.Add<OpenTaskCard>("TaskPanel");
        }
        else
        {
            _f.Hud.IsMoneyRewardPanelShown = true;
        }
        _f.Stick(1f, 0f);

        _f.Game.Host.RunFrames(120);

        // Only the movement is blocked. The heading still reaches +X, so the vehicle already
        // points along the stick when the panel closes.
        Assert.Equal(Vector3.Zero, _f.Body.Velocity);
        Near.Equal(Vector3.UnitX, _f.Heading, 0.01f);
    }

    [Fact]
    public void BindingAgainKeepsOneStopSubscriptionAndDestroyingTheBodyRemovesIt()
    {
        // The fixture has bound the steering once already, so a binding that merely added a
        // listener would now count 2.
        _f.Steering.InitJoystick(DriverType.Crane);
        Assert.Equal(1, IAP_Listener.ListenerCount(IAP_Listener.MouseUpStopCar));

        _f.Game.World.Destroy(_f.Steering.GameObject);
        _f.Game.Host.RunFrames(1);

        Assert.Equal(0, IAP_Listener.ListenerCount(IAP_Listener.MouseUpStopCar));
    }

    [Fact]
    public void TheCameraFollowsTheVehicleBoundWhileCurrentOnly()
    {
        // The camera is added after the fixture's own binding and so starts without a target.
        // Binding as the blender leaves it that way because the crane is current.
        var camera = _f.Game.Add<GameCamera>(nameof(GameCamera));

        _f.Steering.InitJoystick(DriverType.Blender);
        Assert.Null(camera._follow);
        _f.Steering.InitJoystick(DriverType.Crane);

        Assert.Same(_f.Body.Transform, camera._follow);
    }

    [Fact]
    public void EveryReleaseOfTheStickSendsTheStopMessage()
    {
        _f.Player.variableJoystick!.GameObject.AddComponent<JoystickReleaseMessage>();
        var stops = 0;
        IAP_Listener.AddListener(IAP_Listener.MouseUpStopCar, _ => stops++);

        for (var i = 0; i < 2; i++)
        {
            _f.Stick(0f, 1f);
            // Both the push and the release last two frames. The message must follow the moment of
            // release and not each idle frame, so two rounds give 2 stops, not 4.
            _f.Game.Host.RunFrames(2);
            _f.Stick(0f, 0f);
            _f.Game.Host.RunFrames(2);
        }

        Assert.Equal(2, stops);
    }

    [Fact]
    public void AFlyMoveRisesFiveUnitsOverThePlaceWhateverItsHeight()
    {
        _f.Body.Transform.Position = new Vector3(0f, 2f, 0f);

        _f.Steering.SetFlyMovePos(new Vector3(4f, 100f, -3f));
        // The extra tenth of a second lets the move finish before the position is read.
        _f.Game.Host.RunSeconds(JoystickPlayerExample.FlyUpSeconds + 0.1f);

        // X and Z come from the target, but the height is the body's own 2 plus 5. The target's Y
        // of 100 is ignored.
        Near.Equal(new Vector3(4f, 7f, -3f), _f.Body.Transform.Position);
    }

    /// <summary>
    /// A task panel that always reports itself open. The steering test needs only that answer, so
    /// the other interface methods do nothing.
    /// </summary>
    private sealed class OpenTaskCard : Behaviour, ITaskPanelView
    {
        public bool IsOpenTask => true;

        public void InitDailyTask(DailyTaskData data)
        {
        }

        public void EventCloseTaskPanel()
        {
        }

        public void OpenTaskPanel(bool isMove)
        {
        }

        public void CompleteSingleTask(string key, int count)
        {
        }
    }
}
