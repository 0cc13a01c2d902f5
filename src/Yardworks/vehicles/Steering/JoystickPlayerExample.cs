using System.Numerics;
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;
using Yardworks.Presentation.Cameras;
using Yardworks.Progression.Tasks;
using Yardworks.Vehicles.Cranes;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Vehicles.Steering;

/// <summary>
/// Steers a vehicle's body with the joystick: the stick's axes become the body's velocity on the
/// ground plane (world +Z is the stick's up) and the body turns toward the stick. Only the current
/// vehicle steers, and only while the game runs with no task card or money reward panel in.
/// </summary>
public sealed class JoystickPlayerExample : Behaviour
{
    public const float FlyHeight = 5f;
    public const float FlyUpSeconds = 1.5f;
    public const float FlyDownSeconds = 1f;

    public float speed;
    public VirtualJoystick? variableJoystick;
    public Rigidbody? rb;
    public float rotationSpeed;
    public CraneController? controller;

    /// <summary>The controller of a vehicle other than the crane (the blender's).</summary>
    public VehicleController? controller1;

    public Sequence scaleSeq;
    public DriverType driverType;
    public int index;

    private IVehicleHud? _hud;

    /// <summary>Binds the component to its vehicle; subscribes to "MouseUpStopCar" once however often it is bound.</summary>
    public void InitJoystick(DriverType type)
    {
        driverType = type;
        var player = Player.Instance;
        var isCrane = player?.DriverType == DriverType.Crane;
        VehicleController? source;
        if (isCrane)
        {
            controller = GetComponent<CraneController>();
            source = controller;
        }
        else
        {
            controller1 = OtherController();
            source = controller1;
        }
        if (source is not null)
        {
            speed = source.moveSpeed;
            rotationSpeed = source.maxRotationStep;
        }
        variableJoystick = player?.variableJoystick;
        if (player is not null && player.DriverType == driverType)
        {
            GameCamera.Instance?.SetFollowObject(Transform);
        }
        _hud = World.Services.Get<IVehicleHud>();
        IAP_Listener.RemoveListener(IAP_Listener.MouseUpStopCar, StopCar);
        IAP_Listener.AddListener(IAP_Listener.MouseUpStopCar, StopCar);
    }

    /// <summary>Lifts the body 5 units, to above <paramref name="position"/> (its height is not used).</summary>
    public void SetFlyMovePos(Vector3 position) => Fly(position, FlyHeight, FlyUpSeconds);

    /// <summary>Lowers the body 5 units again, to above <paramref name="position"/>.</summary>
    public void SetFlyBackMovePos(Vector3 position) => Fly(position, -FlyHeight, FlyDownSeconds);

    /// <summary>Handler of "MouseUpStopCar": released axes already give zero velocity.</summary>
    public void StopCar(Msg? msg)
    {
    }

    /// <summary>Signed angle in degrees from the body's up vector to the stick's direction, about world +Z.</summary>
    public float GetAngle()
    {
        var stick = variableJoystick?.Direction ?? Vector2.Zero;
        return SignedAngle(Transform.Up, new Vector3(stick.X, stick.Y, 0f), Vector3.UnitZ);
    }

    protected override void Update()
    {
        var stick = variableJoystick;
        if (stick is null || Player.Instance?.DriverType != driverType || GameManager.Instance?.Gameing != true)
        {
            return;
        }
        index++;
        if (!stick.IsReleased && scaleSeq.IsActive)
        {
            scaleSeq.Kill();
            scaleSeq = default;
        }
        var v = stick.Vertical;
        var h = stick.Horizontal;
        var velocity = IsHeldByPanel()
            ? Vector3.Zero
            : new Vector3(h, 0f, v) * (speed * (GameData.Instance?.PowerUpSpeedNum ?? 1f));
        if (rb is not null)
        {
            rb.Velocity = velocity;
        }
        if (stick.Horizontal == 0f && stick.Vertical == 0f)
        {
            return;
        }
        var body = rb?.Transform ?? Transform;
        var heading = EulerAngles.AxisAngle(Vector3.UnitY, -GetAngle());
        var t = Math.Clamp(World.Time.DeltaTime * rotationSpeed, 0f, 1f);
        body.Rotation = Quaternion.Lerp(body.Rotation, heading, t);
    }

    protected override void OnDestroy() => IAP_Listener.RemoveListener(IAP_Listener.MouseUpStopCar, StopCar);

    private bool IsHeldByPanel() =>
        TaskManager.Instance?.TaskPanel(true)?.IsOpenTask == true || _hud?.IsMoneyRewardPanelShown == true;

    private VehicleController? OtherController()
    {
        var controllers = new List<VehicleController>();
        GameObject.GetComponents(controllers);
        foreach (var candidate in controllers)
        {
            if (candidate is not CraneController)
            {
                return candidate;
            }
        }
        return null;
    }

    private void Fly(Vector3 position, float rise, float seconds)
    {
        rb?.Velocity = Vector3.Zero;
        var body = rb?.Transform ?? Transform;
        body.MoveTo(new Vector3(position.X, body.Position.Y + rise, position.Z), seconds);
    }

    private static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (lengths < 1e-15f)
        {
            return 0f;
        }
        var cos = Math.Clamp(Vector3.Dot(from, to) / lengths, -1f, 1f);
        var angle = MathF.Acos(cos) * EulerAngles.Rad2Deg;
        return Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -angle : angle;
    }
}
