using System.Numerics;

namespace Yardworks.Engine.Input;

/// <summary>
/// Pointer, keyboard and gamepad as of the coming frame. The window host writes it before each
/// step and tests write it by hand; "pressed" and "released" hold for exactly the next frame
/// stepped after the change, so nobody has to clear them.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly GameClock _clock;
    private readonly bool[] _keyHeld = new bool[KeyCount];
    private readonly long[] _keyPressFrame = new long[KeyCount];
    private readonly long[] _keyReleaseFrame = new long[KeyCount];
    private long _pointerPressFrame = -1;
    private long _pointerReleaseFrame = -1;
    private Vector2 _gamepadStick;

    private InputState(GameClock clock)
    {
        _clock = clock;
        Array.Fill(_keyPressFrame, -1);
        Array.Fill(_keyReleaseFrame, -1);
    }

    /// <summary>Pointer position in screen pixels, origin top-left, y down.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    /// <summary>The pointer went down for the frame being run.</summary>
    public bool PointerPressed => _pointerPressFrame == _clock.FrameCount;

    /// <summary>The pointer came up for the frame being run.</summary>
    public bool PointerReleased => _pointerReleaseFrame == _clock.FrameCount;

    /// <summary>Left stick, x right and y up, each −1..1.</summary>
    public Vector2 GamepadLeftStick
    {
        get => _gamepadStick;
        set => _gamepadStick = Vector2.Clamp(value, -Vector2.One, Vector2.One);
    }

    public static InputState Of(World world) => world.Services.GetOrAdd(world, static w => new InputState(w.Time));

    public void SetPointer(Vector2 screenPosition, bool held)
    {
        PointerPosition = screenPosition;
        if (held == PointerHeld)
        {
            return;
        }
        PointerHeld = held;
        MarkEdge(held, ref _pointerPressFrame, ref _pointerReleaseFrame);
    }

    public void MovePointer(Vector2 screenPosition) => PointerPosition = screenPosition;

    public void SetKey(Key key, bool held)
    {
        var i = (int)key;
        if (_keyHeld[i] == held)
        {
            return;
        }
        _keyHeld[i] = held;
        MarkEdge(held, ref _keyPressFrame[i], ref _keyReleaseFrame[i]);
    }

    public bool IsKeyHeld(Key key) => _keyHeld[(int)key];

    public bool IsKeyPressed(Key key) => _keyPressFrame[(int)key] == _clock.FrameCount;

    public bool IsKeyReleased(Key key) => _keyReleaseFrame[(int)key] == _clock.FrameCount;

    /// <summary>
    /// Marks a press or release for the coming frame. Let go and taken again before any frame saw it
    /// (the window's read followed by a script's hold) is no release at all, so it cancels.
    /// </summary>
    private void MarkEdge(bool held, ref long pressFrame, ref long releaseFrame)
    {
        var coming = _clock.FrameCount + 1;
        if (!held)
        {
            releaseFrame = coming;
        }
        else if (releaseFrame == coming)
        {
            releaseFrame = -1;
        }
        else
        {
            pressFrame = coming;
        }
    }
}
