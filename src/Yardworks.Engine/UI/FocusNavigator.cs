using System.Numerics;
using Yardworks.Engine.Input;
using Yardworks.Engine.Rendering;

namespace Yardworks.Engine.UI;

/// <summary>
/// Reaches the buttons of the topmost open <see cref="FocusScope"/> from the keyboard and the
/// gamepad: the arrows and d-pad move the focus to the nearest button that way, Tab to the next,
/// Enter, Space or A press it as the pointer would, and Esc or B cancel the panel. With no panel
/// open a bar beside play takes the keys but leaves the arrows to steering. The ring round the
/// focused button shows only once a key was used; the pointer hides it again. Run once a frame,
/// after the pointer.
/// </summary>
public sealed class FocusNavigator
{
    // A button off to the side counts this much more than one straight ahead, and one further aside
    // than this many times its way ahead is not that way at all.
    private const float SidewaysWeight = 2f;
    private const float WidestSlope = 2f;

    private readonly World _world;
    private readonly List<FocusScope> _open = new();
    private readonly List<FocusScope> _bars = new();
    private readonly List<Button> _candidates = new();
    private readonly PointerEventData _press = new();

    private FocusNavigator(World world) => _world = world;

    /// <summary>The button the ring is on, if any.</summary>
    public Button? Focused { get; private set; }

    /// <summary>True while the ring is to be drawn round <see cref="Focused"/>.</summary>
    public bool RingShown { get; private set; }

    /// <summary>The ring's colour, the game's to choose.</summary>
    public Color RingColor { get; set; } = Color.White;

    /// <summary>The panel that takes the keys now, else the bar beside play; null when neither is open.</summary>
    public FocusScope? TopScope => _open.Count > 0 ? _open[^1] : _bars.Count > 0 ? _bars[^1] : null;

    /// <summary>While a panel (not a bar) is open the arrows are its own, and nothing else reads them.</summary>
    public bool TakesArrows => _open.Count > 0;

    /// <summary>What Esc or B does with no panel open (a bar's own cancel comes first).</summary>
    public Action? CancelWithoutScope { get; set; }

    internal List<EnterShortcut> Shortcuts { get; } = new();

    public static FocusNavigator Of(World world) => world.Services.GetOrAdd(world, static w => new FocusNavigator(w));

    /// <summary>The focused button's corners on the screen, lower-left first; false when no ring is shown.</summary>
    public bool TryGetRing(Span<Vector2> screenCorners)
    {
        var rt = RingShown && Component.Exists(Focused) ? Focused!.GetComponent<RectTransform>() : null;
        if (rt?.Canvas is not { } canvas)
        {
            return false;
        }
        rt.GetCanvasCorners(screenCorners);
        for (var i = 0; i < 4; i++)
        {
            screenCorners[i] = canvas.CanvasToScreen(screenCorners[i]);
        }
        return true;
    }

    internal void Opened(FocusScope scope)
    {
        Closed(scope);
        (scope.HoldsArrows ? _open : _bars).Add(scope);
    }

    internal void Closed(FocusScope scope)
    {
        _open.Remove(scope);
        _bars.Remove(scope);
    }

    internal void Process(InputState input, bool pointerUsed)
    {
        if (pointerUsed)
        {
            RingShown = false;
        }
        if (Focused is not null && !IsFocusable(Focused))
        {
            Focused = null;
            RingShown = false;
        }
        var top = TopScope;
        // Keys move the ring where it is: Enter may have put it on a panel under a side card.
        var scope = RingShown ? ScopeOf(Focused!) : top;
        var direction = PressedDirection(input, arrows: TakesArrows);
        if (direction != Vector2.Zero)
        {
            if (scope is not null)
            {
                Move(scope, direction);
            }
        }
        else if (input.IsKeyPressed(Key.Tab))
        {
            if (scope is not null)
            {
                StepOn(scope);
            }
        }
        else if (input.IsKeyPressed(Key.Enter) || input.IsKeyPressed(Key.Space) || input.IsKeyPressed(Key.GamepadA))
        {
            Submit();
        }
        else if (input.IsKeyPressed(Key.Escape) || input.IsKeyPressed(Key.GamepadB))
        {
            Run(top is null || !top.HoldsArrows ? top?.Cancel ?? CancelWithoutScope : top.Cancel);
        }
    }

    /// <summary>Screen direction of the d-pad, or the arrow when <paramref name="arrows"/>, pressed this frame, y down.</summary>
    private static Vector2 PressedDirection(InputState input, bool arrows)
    {
        if (Pressed(input, Key.GamepadUp, Key.Up, arrows))
        {
            return -Vector2.UnitY;
        }
        if (Pressed(input, Key.GamepadDown, Key.Down, arrows))
        {
            return Vector2.UnitY;
        }
        if (Pressed(input, Key.GamepadLeft, Key.Left, arrows))
        {
            return -Vector2.UnitX;
        }
        return Pressed(input, Key.GamepadRight, Key.Right, arrows) ? Vector2.UnitX : Vector2.Zero;
    }

    private static bool Pressed(InputState input, Key pad, Key arrow, bool arrows) =>
        input.IsKeyPressed(pad) || (arrows && input.IsKeyPressed(arrow));

    /// <summary>Tab: the next button in the panel's own order, round to the first.</summary>
    private void StepOn(FocusScope scope)
    {
        if (!RingShown || Focused is null)
        {
            ShowRing(scope);
            return;
        }
        CollectCandidates(scope.Transform);
        var at = _candidates.IndexOf(Focused);
        Focused = _candidates[(at + 1) % _candidates.Count];
    }

    private void Move(FocusScope scope, Vector2 direction)
    {
        // The first key only shows where the focus is.
        if (!RingShown || Focused is null)
        {
            ShowRing(scope);
            return;
        }
        var from = ScreenCentre(Focused);
        Button? best = null;
        var bestScore = float.MaxValue;
        CollectCandidates(scope.Transform);
        for (var i = 0; i < _candidates.Count; i++)
        {
            var offset = ScreenCentre(_candidates[i]) - from;
            var ahead = Vector2.Dot(offset, direction);
            if (ahead <= 0.5f)
            {
                continue;
            }
            var sideways = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            if (sideways > ahead * WidestSlope)
            {
                continue;
            }
            var score = ahead + sideways * SidewaysWeight;
            if (score < bestScore)
            {
                bestScore = score;
                best = _candidates[i];
            }
        }
        Focused = best ?? Focused;
    }

    /// <summary>
    /// Presses the focused button; with no ring shown, the shortcut of the topmost panel that has
    /// something to press, or the ring on that panel's first button. A panel with no button lets
    /// Enter through to what lies under it, and so does a side card.
    /// </summary>
    private void Submit()
    {
        if (RingShown && Focused is not null)
        {
            Press(Focused);
            return;
        }
        if (!SubmitIn(_open) && !SubmitIn(_bars))
        {
            PressShortcut(null);
        }
    }

    private bool SubmitIn(List<FocusScope> scopes)
    {
        for (var i = scopes.Count - 1; i >= 0; i--)
        {
            var scope = scopes[i];
            if (PressShortcut(scope))
            {
                return true;
            }
            if (scope.LetsEnterThrough)
            {
                continue;
            }
            CollectCandidates(scope.Transform);
            if (_candidates.Count > 0)
            {
                ShowRing(scope);
                return true;
            }
        }
        return false;
    }

    private bool PressShortcut(FocusScope? scope)
    {
        for (var i = Shortcuts.Count - 1; i >= 0; i--)
        {
            var button = Shortcuts[i].GetComponent<Button>();
            if (button is not null && CanTakeFocus(button) && ReferenceEquals(ScopeOf(button), scope))
            {
                Press(button);
                return true;
            }
        }
        return false;
    }

    /// <summary>Shows the ring on the focused button, or on the scope's first one when there is none.</summary>
    private void ShowRing(FocusScope scope)
    {
        if (Focused is null)
        {
            CollectCandidates(scope.Transform);
            Focused = _candidates.Count > 0 ? _candidates[0] : null;
        }
        RingShown = Focused is not null;
    }

    /// <summary>A key press is the pointer's press and release over the button, so every handler there acts the same.</summary>
    private void Press(Button button)
    {
        _press.ScreenPosition = ScreenCentre(button);
        _press.PressScreenPosition = _press.ScreenPosition;
        _press.Hovered = button.GameObject;
        var components = button.GameObject.Components;
        try
        {
            for (var i = 0; i < components.Count; i++)
            {
                (components[i] as IPointerDownHandler)?.OnPointerDown(_press);
            }
            for (var i = 0; i < components.Count; i++)
            {
                (components[i] as IPointerUpHandler)?.OnPointerUp(_press);
            }
            for (var i = 0; i < components.Count; i++)
            {
                (components[i] as IPointerClickHandler)?.OnPointerClick(_press);
            }
        }
        catch (Exception ex) when (!_world.RethrowErrors)
        {
            _world.Log.Error($"{button.Name}: {ex}");
        }
    }

    private void Run(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception ex) when (!_world.RethrowErrors)
        {
            _world.Log.Error($"cancel: {ex}");
        }
    }

    private void CollectCandidates(Transform root)
    {
        _candidates.Clear();
        AddCandidates(root, root);
    }

    private void AddCandidates(Transform node, Transform root)
    {
        // A scope inside keeps its buttons to itself.
        if (!node.GameObject.ActiveInHierarchy || (node != root && node.GameObject.GetComponent<FocusScope>() is not null))
        {
            return;
        }
        var button = node.GameObject.GetComponent<Button>();
        if (button is not null && CanTakeFocus(button))
        {
            _candidates.Add(button);
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            AddCandidates(node.GetChild(i), root);
        }
    }

    private bool IsFocusable(Button button) =>
        Component.Exists(button) && CanTakeFocus(button) && ScopeOf(button) is { } scope && IsReachable(scope);

    /// <summary>The top panel, one under nothing but side cards, or the top bar when every open panel is a side card.</summary>
    private bool IsReachable(FocusScope scope)
    {
        for (var i = _open.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_open[i], scope))
            {
                return true;
            }
            if (!_open[i].LetsEnterThrough)
            {
                return false;
            }
        }
        return _bars.Count > 0 && ReferenceEquals(_bars[^1], scope);
    }

    private static bool CanTakeFocus(Button button) =>
        button.IsActiveAndEnabled && button.IsInteractable && button.GetComponent<RectTransform>() is { Canvas: not null, Alpha: > 0f };

    private static FocusScope? ScopeOf(Button button) => button.GetComponentInParent<FocusScope>();

    private static Vector2 ScreenCentre(Button button)
    {
        var rt = button.GetComponent<RectTransform>();
        if (rt?.Canvas is not { } canvas)
        {
            return Vector2.Zero;
        }
        var r = rt.Rect;
        return canvas.CanvasToScreen(Vector2.Transform(new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f), rt.LocalToCanvas));
    }
}
