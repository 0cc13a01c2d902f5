using System.Numerics;
using Raylib_cs;
using Yardworks.Engine.Input;

namespace Yardworks.Raylib;

/// <summary>Copies mouse or touch, the keys the game reads and the first gamepad into the engine's input state.</summary>
internal static class RaylibInput
{
    private static readonly (Key Key, KeyboardKey Raylib)[] Keys =
    [
        (Key.W, KeyboardKey.W), (Key.A, KeyboardKey.A), (Key.S, KeyboardKey.S), (Key.D, KeyboardKey.D),
        (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
        (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
        (Key.F11, KeyboardKey.F11), (Key.F12, KeyboardKey.F12),
    ];

    public static void Read(InputState input)
    {
        if (Raylib_cs.Raylib.GetTouchPointCount() > 0)
        {
            input.SetPointer(Raylib_cs.Raylib.GetTouchPosition(0), true);
        }
        else
        {
            input.SetPointer(Raylib_cs.Raylib.GetMousePosition(), Raylib_cs.Raylib.IsMouseButtonDown(MouseButton.Left));
        }
        foreach (var (key, raylib) in Keys)
        {
            input.SetKey(key, Raylib_cs.Raylib.IsKeyDown(raylib));
        }
        input.GamepadLeftStick = Raylib_cs.Raylib.IsGamepadAvailable(0)
            ? new Vector2(Raylib_cs.Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), -Raylib_cs.Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY))
            : Vector2.Zero;
        input.SetKey(Key.GamepadStart, Raylib_cs.Raylib.IsGamepadAvailable(0) && Raylib_cs.Raylib.IsGamepadButtonDown(0, GamepadButton.MiddleRight));
    }
}
