using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Rendering;

namespace Yardworks.Vehicles.Steering;

// Input components the vehicle templates carry for their authored values; the joystick steering
// is the only driving code, so none of them acts.

public class InputHandler : Behaviour
{
}

public sealed class VehicleInputHandler : InputHandler
{
    public float joystickSize;
}

public sealed class HumanInputHandler : InputHandler
{
    public HumanControl? _humanControl;
}

public sealed class InputControl : Behaviour
{
    public List<InputHandler> inputHandlers = new();
    public bool _enable;
}

public sealed class HumanControl : Behaviour
{
    public InputHandler? inputHandler;
    public AnimationStates? animator;
    public Rigidbody? rBody;
    public float currentSpeed;
}
