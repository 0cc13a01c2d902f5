using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Input;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.EndToEnd.Tests.Bot;

/// <summary>
/// A finger on an interface button: down on the button's centre in screen pixels, held a moment so
/// the squash shows, then up. It waits while something else is drawn over that point.
/// </summary>
internal sealed class ButtonPress(Button button)
{
    public const float HoldSeconds = 0.2f;

    private float _releaseAt = float.NaN;
    private Vector2 _at;

    public Button Button { get; } = button;

    public bool Done { get; private set; }

    /// <summary>What a press at the button's centre hit instead of it, last time it was covered.</summary>
    public string? CoveredBy { get; private set; }

    /// <summary>True from the frame the finger went down.</summary>
    public bool Started => !float.IsNaN(_releaseAt);

    public void Tick(World world)
    {
        // Once down, the finger stays where it went down, whatever is drawn over it since.
        if (Done || (!Started && !TryGetScreenCentre(world, out _at)))
        {
            return;
        }
        var at = _at;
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

    /// <summary>
    /// The centre of the button as laid out in the last frame, when the button is what a press there
    /// hits on every canvas drawn (the topmost graphic takes the press); a tap-off zone larger than
    /// the screen is pressed at the first of a few points across the screen where nothing covers it.
    /// </summary>
    private bool TryGetScreenCentre(World world, out Vector2 screen)
    {
        screen = default;
        var rect = Button.GetComponent<RectTransform>();
        if (rect?.Canvas is not { } canvas || !Button.GameObject.ActiveInHierarchy)
        {
            return false;
        }
        if (rect.Rect.Width <= canvas.Size.X || rect.Rect.Height <= canvas.Size.Y)
        {
            screen = canvas.CanvasToScreen(Vector2.Transform(rect.Rect.Center, rect.LocalToCanvas));
            CoveredBy = Cover(TopmostHit(world, screen));
            return CoveredBy is null;
        }
        string? first = null;
        foreach (var share in ZoneSpots)
        {
            screen = canvas.CanvasToScreen(canvas.Size * share);
            var cover = Cover(TopmostHit(world, screen));
            if (cover is null)
            {
                CoveredBy = null;
                return true;
            }
            first ??= cover;
        }
        CoveredBy = first;
        return false;
    }

    /// <summary>What a press that hit <paramref name="hit"/> reached instead of the button; null when it reached the button.</summary>
    private string? Cover(Transform? hit) =>
        IsWithin(hit, Button.Transform) ? null : hit is null ? "nothing (off screen or not a target)" : $"{hit.Parent?.GameObject.Name}/{hit.GameObject.Name}";

    private static readonly Vector2[] ZoneSpots = [new(0.5f, 0.5f), new(0.5f, 0.3f), new(0.3f, 0.7f), new(0.7f, 0.7f), new(0.8f, 0.2f)];

    private static Transform? TopmostHit(World world, Vector2 screen)
    {
        var canvases = new List<Canvas>();
        RenderRegistry.Of(world).GetCanvasesInDrawOrder(canvases);
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].Raycast(canvases[i].ScreenToCanvas(screen)) is { } hit)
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
