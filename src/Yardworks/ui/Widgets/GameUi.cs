using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets.Icons;

namespace Yardworks.UI.Widgets;

/// <summary>Builds interface pieces in the game's look: chunky plates, outlined text, icons and squashing buttons.</summary>
public static class GameUi
{
    /// <summary>An empty rectangle, shown or hidden as a whole.</summary>
    public static RectTransform Group(Transform parent, string name, bool active = true)
    {
        var rect = UiBuilder.Rect(parent, name);
        rect.GameObject.SetActive(active);
        return rect;
    }

    /// <summary>A group with its own alpha handle.</summary>
    public static CanvasGroup FadeGroup(Transform parent, string name, bool active = true) =>
        Group(parent, name, active).GameObject.AddComponent<CanvasGroup>();

    /// <summary>A rounded plate with a darker lip, tinted <paramref name="color"/>.</summary>
    public static Image Plate(Transform parent, string name, Color color, int radius = 32, int lip = 10)
    {
        var image = UiBuilder.Image(parent, name, PanelSprites.Plate(radius, lip), color);
        image.Type = ImageType.Sliced;
        return image;
    }

    /// <summary>A soft shadow behind a plate; it takes no presses.</summary>
    public static Image Shadow(Transform parent, string name)
    {
        var image = UiBuilder.Image(parent, name, PanelSprites.SoftShadow(), UiPalette.Shade);
        image.Type = ImageType.Sliced;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Makes <paramref name="image"/> a gauge that fills upwards, starting empty.</summary>
    public static Image FillFromBottom(Image image)
    {
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Vertical;
        image.FillOrigin = FillOrigin.Bottom;
        image.FillAmount = 0f;
        return image;
    }

    /// <summary>A picture of the game data, by sprite id.</summary>
    public static Image Icon(Transform parent, string name, string iconId, float size)
    {
        var image = UiBuilder.Image(parent, name, GameIcons.Get(iconId), Color.White);
        image.RectTransform.SizeDelta = new System.Numerics.Vector2(size);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Dark text for plates.</summary>
    public static Label Text(Transform parent, string name, string text, float size, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var label = UiBuilder.Label(parent, name, text, size, UiPalette.Ink);
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Light text with a dark outline and shadow, readable over the yard and on coloured buttons.</summary>
    public static Label BoldText(Transform parent, string name, string text, float size, Color? color = null, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var label = UiBuilder.Label(parent, name, text, size, color ?? Color.White);
        label.Alignment = alignment;
        label.OutlineColor = UiPalette.Ink;
        label.OutlineWidth = UiFonts.Outline;
        label.ShadowColor = UiPalette.Faint;
        label.ShadowOffset = new System.Numerics.Vector2(0f, -6f);
        return label;
    }

    /// <summary>A plate button that squashes on press and runs <paramref name="onRelease"/> on release.</summary>
    public static Button SquashButton(Transform parent, string name, Color color, Action onRelease, int radius = 36)
    {
        var plate = Plate(parent, name, color, radius, 14);
        var button = plate.GameObject.AddComponent<Button>();
        PressSquash.On(button, onRelease);
        return button;
    }

    /// <summary>Canvas units a world label keeps from the screen's edges.</summary>
    public const float WorldLabelMargin = 24f;

    /// <summary>
    /// Pins <paramref name="label"/> over <paramref name="target"/> in the world, kept inside the
    /// screen and off the interface's counters, tabs and buttons.
    /// </summary>
    public static WorldAnchor PinToWorld(GameObject label, Transform? target, System.Numerics.Vector3 offset) =>
        label.AddComponent(new WorldAnchor { Target = target, WorldOffset = offset, ScreenMargin = WorldLabelMargin, AvoidKeepOuts = true });

    /// <summary>Marks <paramref name="element"/> as interface that world labels keep clear of.</summary>
    public static T KeepLabelsOff<T>(T element) where T : Component
    {
        element.GameObject.AddComponent<UiKeepOut>();
        return element;
    }
}
