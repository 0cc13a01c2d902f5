using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.Vehicles.Steering;

/// <summary>
/// The steering stick: a screen-wide touch area under every button and a floating stick that stays
/// hidden (it still moves to the touch).
/// </summary>
public static class JoystickCanvas
{
    public const float StickSize = 260f;

    /// <summary>Lowest sort order: any interface drawn later takes its presses first.</summary>
    public const int SortOrder = -100;

    public static VirtualJoystick Build(World world)
    {
        var canvas = UiBuilder.CreateCanvas(world, "JoystickCanvas", SortOrder);
        var area = UiBuilder.Image(canvas.Transform, "JoystickArea", null, Color.Clear);
        area.RectTransform.Stretch();
        var background = UiBuilder.Image(area.Transform, "Background", null, Color.White.WithAlpha(0.35f)).RectTransform;
        background.SizeDelta = new Vector2(StickSize);
        var handle = UiBuilder.Image(background.Transform, "Handle", null, Color.White.WithAlpha(0.8f)).RectTransform;
        handle.SizeDelta = new Vector2(StickSize * 0.4f);
        var stick = area.GameObject.AddComponent(new VirtualJoystick
        {
            Background = background,
            Handle = handle,
            Mode = JoystickMode.Floating,
            HideBackground = true,
        });
        return stick;
    }
}
