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
        (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape), (Key.Tab, KeyboardKey.Tab),
        (Key.F11, KeyboardKey.F11), (Key.F12, KeyboardKey.F12),
    ];

    private static readonly (Key Key, GamepadButton Raylib)[] PadButtons =
    [
        (Key.GamepadStart, GamepadButton.MiddleRight),
        (Key.GamepadUp, GamepadButton.LeftFaceUp), (Key.GamepadDown, GamepadButton.LeftFaceDown),
        (Key.GamepadLeft, GamepadButton.LeftFaceLeft), (Key.GamepadRight, GamepadButton.LeftFaceRight),
        (Key.GamepadA, GamepadButton.RightFaceDown), (Key.GamepadB, GamepadButton.RightFaceRight),
    ];

    // More edges than a frame can hold are never clicked by a hand; the state catches up after them.
    private static readonly bool[] Edges = new bool[16];

    // Keys pressed since the last frame, from the window's press queue (indexed like Keys).
    private static readonly bool[] Tapped = new bool[Keys.Length];

    /// <param name="buttons">Every edge of the left button, where the display offers them; else only its polled state.</param>
    public static void Read(InputState input, X11ButtonEvents? buttons)
    {
        var edges = buttons?.Drain(Edges) ?? 0;
        if (Raylib_cs.Raylib.GetTouchPointCount() > 0)
        {
            input.SetPointer(Raylib_cs.Raylib.GetTouchPosition(0), true);
        }
        else
        {
            // The display's edges are of every window; only those over this one (or ending a hold begun here) count.
            var ours = Raylib_cs.Raylib.IsCursorOnScreen() || input.PointerHeld;
            PointerEdges.Apply(input, Raylib_cs.Raylib.GetMousePosition(), Raylib_cs.Raylib.IsMouseButtonDown(MouseButton.Left),
                ours ? Edges.AsSpan(0, edges) : default);
        }
        DrainPressQueue();
        for (var i = 0; i < Keys.Length; i++)
        {
            var (key, raylib) = Keys[i];
            KeyEdges.Apply(input, key, Raylib_cs.Raylib.IsKeyDown(raylib), Tapped[i]);
        }
        input.GamepadLeftStick = Raylib_cs.Raylib.IsGamepadAvailable(0)
            ? new Vector2(Raylib_cs.Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), -Raylib_cs.Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY))
            : Vector2.Zero;
        var pad = Raylib_cs.Raylib.IsGamepadAvailable(0);
        for (var i = 0; i < PadButtons.Length; i++)
        {
            input.SetKey(PadButtons[i].Key, pad && Raylib_cs.Raylib.IsGamepadButtonDown(0, PadButtons[i].Raylib));
        }
    }

    private static void DrainPressQueue()
    {
        Array.Clear(Tapped);
        for (var pressed = (KeyboardKey)Raylib_cs.Raylib.GetKeyPressed(); pressed != KeyboardKey.Null; pressed = (KeyboardKey)Raylib_cs.Raylib.GetKeyPressed())
        {
            for (var i = 0; i < Keys.Length; i++)
            {
                if (Keys[i].Raylib == pressed)
                {
                    Tapped[i] = true;
                }
            }
        }
    }
}
