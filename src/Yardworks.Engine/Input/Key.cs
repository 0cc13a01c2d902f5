namespace Yardworks.Engine.Input;

/// <summary>The keys the game and the window host read; the host maps its own key codes onto these.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Down,
    Left,
    Right,
    Space,
    Enter,
    Escape,
    Tab,
    F11,
    F12,

    /// <summary>The first gamepad's Start button.</summary>
    GamepadStart,

    /// <summary>The first gamepad's d-pad.</summary>
    GamepadUp,
    GamepadDown,
    GamepadLeft,
    GamepadRight,

    /// <summary>The first gamepad's lower face button, which accepts.</summary>
    GamepadA,

    /// <summary>The first gamepad's right face button, which backs out.</summary>
    GamepadB,
}
