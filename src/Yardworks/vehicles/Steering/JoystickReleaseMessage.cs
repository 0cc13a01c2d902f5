/*
 * Links the VirtualJoystick on its own object to IAP_Listener, where JoystickPlayerExample
 * registers StopCar: Awake subscribes to the stick's release event and OnDestroy unsubscribes.
 */
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.UI;

namespace Yardworks.Vehicles.Steering;

/// <summary>The game's addition to the joystick widget: every release of the stick sends "MouseUpStopCar".</summary>
public sealed class JoystickReleaseMessage : Behaviour
{
    private VirtualJoystick? _joystick;

    protected override void Awake()
    {
        // Looked up only here, so the joystick must be on the object before this component wakes.
        _joystick = GetComponent<VirtualJoystick>();
        if (_joystick is null)
        {
            World.Log.Warning($"JoystickReleaseMessage on {Name}: no joystick on the object; no release is reported");
            return;
        }
        _joystick.OnReleased += SendStop;
    }

    protected override void OnDestroy()
    {
        // Still null when Awake found no joystick, so nothing was subscribed.
        if (_joystick is not null)
        {
            _joystick.OnReleased -= SendStop;
        }
    }

    private static void SendStop() => IAP_Listener.SendMsg(IAP_Listener.MouseUpStopCar, null);
}
