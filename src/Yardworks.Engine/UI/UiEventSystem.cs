using System.Numerics;
using Yardworks.Engine.Input;
using Yardworks.Engine.Rendering;

namespace Yardworks.Engine.UI;

/// <summary>
/// Sends the pointer to the interface once per frame, from the first canvas update: brings every
/// canvas's layout up to date, finds the topmost graphic under the pointer (highest sort order first, then
/// last drawn), and raises enter/exit, down, drag, up and click on the nearest object up the
/// tree that handles each. Up goes to whoever took the press; click only when the release is
/// over that same object. Then the keys reach the focused panel's buttons.
/// </summary>
internal sealed class UiEventSystem
{
    private readonly World _world;
    private readonly List<Canvas> _sorted = new();
    /// <summary>
    /// One instance is refilled for each frame and passed to each handler, so a handler that needs
    /// a value later must copy it.
    /// </summary>
    private readonly PointerEventData _data = new();
    private long _processedFrame = -1;
    private GameObject? _hovered;
    private GameObject? _pressed;
    private GameObject? _dragged;
    /// <summary>
    /// Kept apart from _pressed because a press may land on nothing; a hold or release with no
    /// press seen here is ignored.
    /// </summary>
    private bool _pressActive;
    private Vector2 _lastPosition;

    private UiEventSystem(World world) => _world = world;

    internal static UiEventSystem Of(World world) => world.Services.GetOrAdd(world, static w => new UiEventSystem(w));

    internal void Process()
    {
        if (_processedFrame == _world.Time.FrameCount)
        {
            return;
        }
        _processedFrame = _world.Time.FrameCount;
        var input = InputState.Of(_world);
        var position = input.PointerPosition;
        var hovered = Raycast(position);

        _data.ScreenPosition = position;
        _data.ScreenDelta = position - _lastPosition;
        _data.Hovered = hovered;
        _lastPosition = position;

        UpdateHover(hovered);
        if (input.PointerPressed)
        {
            _pressActive = true;
            _data.PressScreenPosition = position;
            _pressed = FindHandler<IPointerDownHandler>(hovered);
            Execute<IPointerDownHandler>(_pressed, static (h, e) => h.OnPointerDown(e));
            _pressed ??= FindHandler<IPointerClickHandler>(hovered);
            _dragged = FindHandler<IDragHandler>(hovered);
        }
        else if (_pressActive && input.PointerHeld && _data.ScreenDelta != Vector2.Zero)
        {
            Execute<IDragHandler>(_dragged, static (h, e) => h.OnDrag(e));
        }
        if (input.PointerReleased && _pressActive)
        {
            var pressed = _pressed;
            _pressActive = false;
            _pressed = null;
            _dragged = null;
            Execute<IPointerUpHandler>(pressed, static (h, e) => h.OnPointerUp(e));
            if (pressed is not null && ReferenceEquals(pressed, FindHandler<IPointerClickHandler>(hovered)))
            {
                Execute<IPointerClickHandler>(pressed, static (h, e) => h.OnPointerClick(e));
            }
        }
        FocusNavigator.Of(_world).Process(input, input.PointerPressed || _data.ScreenDelta != Vector2.Zero);
    }

    /// <summary>Brings all canvases' layouts up to date; returns the object of the topmost graphic under the pointer.</summary>
    private GameObject? Raycast(Vector2 screen)
    {
        RenderRegistry.Of(_world).GetCanvasesInDrawOrder(_sorted);
        GameObject? hit = null;
        for (var i = _sorted.Count - 1; i >= 0; i--)
        {
            var canvas = _sorted[i];
            canvas.Refresh();
            hit ??= canvas.Raycast(canvas.ScreenToCanvas(screen))?.GameObject;
        }
        return hit;
    }

    private void UpdateHover(GameObject? hovered)
    {
        if (ReferenceEquals(hovered, _hovered))
        {
            return;
        }
        var oldExit = FindHandler<IPointerExitHandler>(_hovered);
        // Handlers are compared, not graphics: moving from a button's label to its image finds the
        // same button both times, so neither exit nor enter is raised.
        if (oldExit is not null && !ReferenceEquals(oldExit, FindHandler<IPointerExitHandler>(hovered)))
        {
            Execute<IPointerExitHandler>(oldExit, static (h, e) => h.OnPointerExit(e));
        }
        var newEnter = FindHandler<IPointerEnterHandler>(hovered);
        if (newEnter is not null && !ReferenceEquals(newEnter, FindHandler<IPointerEnterHandler>(_hovered)))
        {
            Execute<IPointerEnterHandler>(newEnter, static (h, e) => h.OnPointerEnter(e));
        }
        _hovered = hovered;
    }

    /// <summary>The object itself or its nearest ancestor with a live component of type <typeparamref name="T"/>.</summary>
    private static GameObject? FindHandler<T>(GameObject? start) where T : class
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T && components[i].IsActiveAndEnabled)
                {
                    return t.GameObject;
                }
            }
        }
        return null;
    }

    private void Execute<T>(GameObject? target, Action<T, PointerEventData> call) where T : class
    {
        if (!GameObject.Exists(target))
        {
            return;
        }
        var components = target!.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Several matching components on the object are all called; a logged exception in one
            // does not stop the next.
            if (components[i] is T handler && components[i].IsActiveAndEnabled)
            {
                try
                {
                    call(handler, _data);
                }
                catch (Exception ex) when (!_world.RethrowErrors)
                {
                    _world.Log.Error($"{target.Name}: {ex}");
                }
            }
        }
    }
}
