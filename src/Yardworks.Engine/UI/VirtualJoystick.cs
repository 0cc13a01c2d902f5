using System.Numerics;
using Yardworks.Engine.Input;

namespace Yardworks.Engine.UI;

public enum JoystickMode
{
    /// <summary>The stick stays where it was placed.</summary>
    Fixed,

    /// <summary>The stick appears where the pointer goes down.</summary>
    Floating,

    /// <summary>Like floating, and the stick follows a pointer dragged past its rim.</summary>
    Dynamic,
}

/// <summary>
/// The on-screen stick. Put it on a large, possibly invisible, raycast-target image drawn below
/// the buttons: a press that no button takes lands here. Horizontal and Vertical are −1..1;
/// WASD, the arrow keys and a gamepad's left stick feed the same axes while the pointer is not
/// held. <see cref="OnReleased"/> is raised on every release, pointer or keys.
/// </summary>
public sealed class VirtualJoystick : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private bool _pointerHeld;
    private bool _otherInputHeld;

    /// <summary>The stick's rim; its half-size is the full-deflection radius.</summary>
    public RectTransform? Background { get; set; }

    /// <summary>The knob, a child of <see cref="Background"/> anchored at its centre.</summary>
    public RectTransform? Handle { get; set; }

    public JoystickMode Mode { get; set; } = JoystickMode.Floating;

    /// <summary>Deflections below this share of the radius read as zero.</summary>
    public float DeadZone { get; set; } = 0.1f;

    /// <summary>How far the knob travels, as a share of the radius.</summary>
    public float HandleRange { get; set; } = 1f;

    /// <summary>In dynamic mode, the deflection beyond which the stick follows the pointer.</summary>
    public float MoveThreshold { get; set; } = 1f;

    /// <summary>Keeps the stick invisible even while it is used (it still moves to the press).</summary>
    public bool HideBackground { get; set; }

    public bool KeyboardEnabled { get; set; } = true;
    public bool GamepadEnabled { get; set; } = true;

    public float Horizontal { get; private set; }
    public float Vertical { get; private set; }
    public Vector2 Direction => new(Horizontal, Vertical);

    /// <summary>True while nothing steers: set on release, cleared on touch.</summary>
    public bool IsReleased { get; private set; } = true;

    public event Action? OnReleased;

    void IPointerDownHandler.OnPointerDown(PointerEventData e)
    {
        _pointerHeld = true;
        IsReleased = false;
        if (Background is not null && Mode != JoystickMode.Fixed && Background.Canvas is not null)
        {
            Background.SetCanvasPosition(Background.Canvas.ScreenToCanvas(e.ScreenPosition));
        }
        ShowBackground(true);
        Steer(e.ScreenPosition);
    }

    void IDragHandler.OnDrag(PointerEventData e)
    {
        if (_pointerHeld)
        {
            Steer(e.ScreenPosition);
        }
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData e)
    {
        _pointerHeld = false;
        SetAxes(Vector2.Zero);
        if (Mode != JoystickMode.Fixed)
        {
            ShowBackground(false);
        }
        Release();
    }

    protected override void Start() => ShowBackground(Mode == JoystickMode.Fixed);

    protected override void Update()
    {
        if (_pointerHeld)
        {
            return;
        }
        var input = InputState.Of(World);
        var axes = KeyboardEnabled ? KeyAxes(input, arrows: !FocusNavigator.Of(World).TakesArrows) : Vector2.Zero;
        if (axes == Vector2.Zero && GamepadEnabled)
        {
            axes = ApplyDeadZone(input.GamepadLeftStick);
        }
        if (axes != Vector2.Zero)
        {
            _otherInputHeld = true;
            IsReleased = false;
            SetAxes(axes);
        }
        else if (_otherInputHeld)
        {
            _otherInputHeld = false;
            SetAxes(Vector2.Zero);
            Release();
        }
    }

    protected internal override void OnDisable()
    {
        // A stick hidden mid-drag would otherwise keep steering.
        if (_pointerHeld || _otherInputHeld)
        {
            _pointerHeld = false;
            _otherInputHeld = false;
            SetAxes(Vector2.Zero);
            Release();
        }
    }

    private void Steer(Vector2 screenPosition)
    {
        if (Background is null)
        {
            return;
        }
        var radius = Background.Rect.Size * 0.5f;
        if (radius.X <= 0f || radius.Y <= 0f)
        {
            return;
        }
        var raw = Background.ScreenToLocal(screenPosition) / radius;
        var length = raw.Length();
        if (Mode == JoystickMode.Dynamic && length > MoveThreshold)
        {
            var excess = raw / length * (length - MoveThreshold) * radius;
            Background.SetCanvasPosition(Background.CanvasPosition + Vector2.TransformNormal(excess, Background.LocalToCanvas));
        }
        SetAxes(ApplyDeadZone(raw));
    }

    private Vector2 ApplyDeadZone(Vector2 raw)
    {
        var length = raw.Length();
        if (length <= DeadZone || length == 0f)
        {
            return Vector2.Zero;
        }
        return length > 1f ? raw / length : raw;
    }

    /// <summary>WASD, and the arrows unless an open panel has them for its focus.</summary>
    private static Vector2 KeyAxes(InputState input, bool arrows)
    {
        var x = (Held(input, Key.D, Key.Right, arrows) ? 1f : 0f) - (Held(input, Key.A, Key.Left, arrows) ? 1f : 0f);
        var y = (Held(input, Key.W, Key.Up, arrows) ? 1f : 0f) - (Held(input, Key.S, Key.Down, arrows) ? 1f : 0f);
        var axes = new Vector2(x, y);
        return axes == Vector2.Zero ? axes : Vector2.Normalize(axes);
    }

    private static bool Held(InputState input, Key letter, Key arrow, bool arrows) =>
        input.IsKeyHeld(letter) || (arrows && input.IsKeyHeld(arrow));

    private void SetAxes(Vector2 axes)
    {
        Horizontal = axes.X;
        Vertical = axes.Y;
        if (Handle is not null && Background is not null)
        {
            Handle.AnchoredPosition = axes * Background.Rect.Size * 0.5f * HandleRange;
        }
    }

    /// <summary>Fades rather than deactivates, so a hidden stick is still laid out and can be moved.</summary>
    private void ShowBackground(bool show)
    {
        if (Background is null)
        {
            return;
        }
        var group = Background.GetComponent<CanvasGroup>() ?? Background.GameObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        group.Alpha = show && !HideBackground ? 1f : 0f;
    }

    private void Release()
    {
        IsReleased = true;
        OnReleased?.Invoke();
    }
}
