using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Manager;

namespace Yardworks.App;

/// <summary>
/// Says when the title screen is up for a player, for start-up timing: shown, its entry moves over
/// (the title and the driving hint stood where they stood a frame before), and a press at the
/// middle of its start button reaching that button, so nothing (the loading screen) covers it.
/// </summary>
public sealed class TitleReadyWatch
{
    private readonly List<Canvas> _canvases = [];
    private Vector2? _title;
    private Vector2? _tutor;

    public bool Ready(World world)
    {
        if (UIManager.Instance?.startPanel is not { GameObject.ActiveInHierarchy: true } panel)
        {
            _title = _tutor = null;
            return false;
        }
        var title = panel.title?.AnchoredPosition;
        var tutor = panel.tutor?.AnchoredPosition;
        var still = title == _title && tutor == _tutor;
        _title = title;
        _tutor = tutor;
        return still && TakesPress(world, panel.Transform.FindDeep("StartButton")?.GameObject.GetComponent<Button>());
    }

    private bool TakesPress(World world, Button? button)
    {
        if (button is not { IsActiveAndEnabled: true, Interactable: true } || button.GetComponent<RectTransform>() is not { Canvas: { } own } rt)
        {
            return false;
        }
        var r = rt.Rect;
        var screen = own.CanvasToScreen(Vector2.Transform(new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f), rt.LocalToCanvas));
        RenderRegistry.Of(world).GetCanvasesInDrawOrder(_canvases);
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (_canvases[i].Raycast(_canvases[i].ScreenToCanvas(screen)) is { } hit)
            {
                return Within(hit.Transform, button.Transform);
            }
        }
        return false;
    }

    private static bool Within(Transform? t, Transform ancestor)
    {
        for (; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t, ancestor))
            {
                return true;
            }
        }
        return false;
    }
}
