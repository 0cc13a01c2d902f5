using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.Parking;

/// <summary>
/// Draws a lot's label only while its lot's label point is on screen: the label speaks of that lot, and
/// held at the screen's edge for a lot out of view it would only pile up with the others there.
/// </summary>
internal sealed class LotLabelInView : Behaviour
{
    public Label? label;
    public Transform? point;

    protected override void LateUpdate()
    {
        if (label is null || point is null)
        {
            return;
        }
        var inView = InView(RenderRegistry.Of(World), point.Position);
        if (label.Enabled != inView)
        {
            label.Enabled = inView;
        }
    }

    private static bool InView(RenderRegistry render, System.Numerics.Vector3 position)
    {
        if (render.MainCamera is not { } camera || !camera.IsInFront(position))
        {
            return false;
        }
        var screen = render.ScreenSize;
        var at = camera.WorldToScreenPoint(position, screen);
        return at.X >= 0f && at.X <= screen.X && at.Y >= 0f && at.Y <= screen.Y;
    }
}
