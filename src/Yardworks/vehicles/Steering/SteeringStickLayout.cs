using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.Vehicles.Steering;

/// <summary>
/// The steering stick: an invisible full-screen area under every panel, so a press that no button
/// takes steers; the rim and knob appear where the thumb goes down.
/// </summary>
internal static class SteeringStickLayout
{
    public static VirtualJoystick Build(Transform canvas)
    {
        var area = UiBuilder.Image(canvas, "SteeringStick", null, Color.Clear);
        area.RectTransform.Stretch();
        var stick = area.GameObject.AddComponent<VirtualJoystick>();
        stick.Mode = JoystickMode.Floating;

        var rim = UiBuilder.Image(area.Transform, "Background", ProceduralSprites.Ring(256, 0.14f), Color.White.WithAlpha(0.6f));
        rim.RectTransform.SizeDelta = new Vector2(320f);
        rim.RaycastTarget = false;
        var knob = UiBuilder.Image(rim.Transform, "Handle", ProceduralSprites.Circle(160), Color.White.WithAlpha(0.9f));
        knob.RectTransform.SizeDelta = new Vector2(140f);
        knob.RaycastTarget = false;
        stick.Background = rim.RectTransform;
        stick.Handle = knob.RectTransform;
        return stick;
    }
}
