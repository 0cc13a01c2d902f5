using Yardworks.Engine.Rendering;

namespace Yardworks.Engine.UI;

/// <summary>Short-hands for building interface trees in code; every object goes on the interface layer.</summary>
public static class UiBuilder
{
    /// <summary>A root object with a canvas, covering the screen.</summary>
    public static Canvas CreateCanvas(World world, string name, int sortOrder = 0, Transform? parent = null)
    {
        var go = new GameObject(world, name, parent) { Layer = Canvas.UiLayer };
        go.AddComponent<RectTransform>();
        var canvas = go.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An empty rectangle (a group, a panel root), 100 × 100 at the parent's centre.</summary>
    public static RectTransform Rect(Transform parent, string name)
    {
        var go = new GameObject(parent.GameObject.World, name, parent) { Layer = Canvas.UiLayer };
        return go.AddComponent<RectTransform>();
    }

    public static Image Image(Transform parent, string name, Sprite? sprite, Color color)
    {
        var image = Rect(parent, name).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        return image;
    }

    public static Label Label(Transform parent, string name, string text, float fontSize, Color color)
    {
        var label = Rect(parent, name).GameObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        return label;
    }

    /// <summary>An image that takes presses, with a button on it.</summary>
    public static Button Button(Transform parent, string name, Sprite? sprite, Color color)
    {
        var image = Image(parent, name, sprite, color);
        if (sprite?.Border.X > 0f)
        {
            image.Type = ImageType.Sliced;
        }
        return image.GameObject.AddComponent<Button>();
    }
}
