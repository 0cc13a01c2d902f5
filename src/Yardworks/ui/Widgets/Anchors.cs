using System.Numerics;
using Yardworks.Engine.UI;

namespace Yardworks.UI.Widgets;

/// <summary>Anchor points of a parent rectangle, and placing a child at one of them.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);

    /// <summary>Anchors and pivot at <paramref name="anchor"/>, the pivot <paramref name="position"/> away from it.</summary>
    public static RectTransform Pin(this RectTransform rect, Vector2 anchor, Vector2 position, Vector2 size) =>
        rect.Place(anchor, anchor, anchor, position, size);

    public static T Pin<T>(this T graphic, Vector2 anchor, Vector2 position, Vector2 size) where T : Graphic
    {
        graphic.RectTransform.Pin(anchor, position, size);
        return graphic;
    }

    /// <summary>Fills the parent, <paramref name="inset"/> units in from every edge.</summary>
    public static RectTransform Fill(this RectTransform rect, float inset = 0f)
    {
        rect.Stretch();
        rect.OffsetMin = new Vector2(inset);
        rect.OffsetMax = new Vector2(-inset);
        return rect;
    }

    public static T Fill<T>(this T graphic, float inset = 0f) where T : Graphic
    {
        graphic.RectTransform.Fill(inset);
        return graphic;
    }
}
