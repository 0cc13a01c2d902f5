using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Input;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.EndToEnd.Tests.Bot;

/// <summary>
/// A finger on an interface button: down on the button's centre in screen pixels, held a moment so
/// the squash shows, then up. It waits while something else, on any canvas, is drawn over that point.
/// </summary>
internal sealed class ButtonPress(Button button)
{
    public const float HoldSeconds = 0.2f;

    private readonly List<Canvas> _canvases = new();
    private float _releaseAt = float.NaN;

    public Button Button { get; } = button;

    public bool Done { get; private set; }

    /// <summary>True from the frame the finger went down.</summary>
    public bool Started => !float.IsNaN(_releaseAt);

    public void Tick(World world)
    {
        if (Done || !TryGetScreenCentre(world, out var at))
        {
            return;
        }
        var input = InputState.Of(world);
        var now = world.Time.GameTime;
        if (!Started)
        {
            input.SetPointer(at, true);
            _releaseAt = now + HoldSeconds;
        }
        else if (now >= _releaseAt)
        {
            input.SetPointer(at, false);
            Done = true;
        }
        else
        {
            input.SetPointer(at, true);
        }
    }

    /// <summary>The centre of the button as laid out in the last frame, when the button is what a press there hits.</summary>
    private bool TryGetScreenCentre(World world, out Vector2 screen)
    {
        screen = default;
        var rect = Button.GetComponent<RectTransform>();
        if (rect?.Canvas is not { } canvas || !Button.GameObject.ActiveInHierarchy)
        {
            return false;
        }
        var centre = Vector2.Transform(rect.Rect.Center, rect.LocalToCanvas);
        screen = canvas.CanvasToScreen(centre);
        return IsWithin(TopmostHit(world, screen), Button.Transform);
    }

    /// <summary>What a press at <paramref name="screen"/> hits: the graphic of the highest canvas there, as the interface's events find it.</summary>
    private Transform? TopmostHit(World world, Vector2 screen)
    {
        RenderRegistry.Of(world).GetCanvasesInDrawOrder(_canvases);
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (_canvases[i].Raycast(_canvases[i].ScreenToCanvas(screen)) is { } hit)
            {
                return hit.Transform;
            }
        }
        return null;
    }

    private static bool IsWithin(Transform? hit, Transform button)
    {
        for (var t = hit; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t, button))
            {
                return true;
            }
        }
        return false;
    }
}
