using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.UI.SecondCurrency;

/// <summary>
/// Where things flying into the interface are placed: points in the interface camera's own space,
/// at a fixed depth in front of it. An object parented to that camera and moved in these local
/// points stays where it is on screen while the view follows the vehicle.
/// </summary>
public static class InterfacePoints
{
    /// <summary>Distance in front of the interface camera the flights run at.</summary>
    public const float Depth = 12f;

    /// <summary>
    /// Moves <paramref name="item"/> from the yard into the interface camera's space where it shows
    /// now, at <paramref name="scale"/>, drawn on the interface layer.
    /// </summary>
    public static void TakeIn(Transform item, Camera main, Camera ui, float scale)
    {
        var start = FromWorld(main, ui, item.Position);
        item.SetParent(ui.Transform, false);
        item.LocalPosition = start;
        item.LocalScale = new Vector3(scale);
        item.GameObject.Layer = Canvas.UiLayer;
    }

    /// <summary>The local point of the interface camera that shows where <paramref name="world"/> shows under <paramref name="main"/>.</summary>
    public static Vector3 FromWorld(Camera main, Camera ui, Vector3 world)
    {
        var screen = main.WorldToScreenPoint(world);
        return FromScreen(ui, new Vector2(screen.X, screen.Y));
    }

    /// <summary>The local point of the interface camera that shows over <paramref name="element"/>'s pivot.</summary>
    public static Vector3 FromElement(Camera ui, RectTransform element)
    {
        var canvas = element.GetComponentInParent<Canvas>();
        if (canvas is null)
        {
            return FromScreen(ui, ui.ScreenSize * 0.5f);
        }
        // The element may have been shown this frame, before the canvas laid it out.
        canvas.Layout();
        return FromScreen(ui, canvas.CanvasToScreen(element.CanvasPosition));
    }

    public static Vector3 FromScreen(Camera ui, Vector2 screen)
    {
        var world = ui.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, Depth));
        return ui.Transform.InverseTransformPoint(world);
    }
}
