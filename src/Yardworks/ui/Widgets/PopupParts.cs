using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets.Icons;

namespace Yardworks.UI.Widgets;

/// <summary>What every offer popup is built from, so they all look alike: the dimmed screen, the sheet, the video button and the ways out.</summary>
public static class PopupParts
{
    /// <summary>The screen under a popup, dimmed to <paramref name="alpha"/>; it takes every press, so nothing under it answers.</summary>
    public static Image DimScreen(Transform parent, string name, float alpha = 0.5f) =>
        UiBuilder.Image(parent, name, null, new Color(0.05f, 0.06f, 0.15f, alpha)).Fill();

    /// <summary>The cream sheet in the middle of the screen, its shadow behind it.</summary>
    public static Image Sheet(Transform parent, Vector2 position, Vector2 size, string name = "Plate")
    {
        var plate = GameUi.Plate(parent, name, UiPalette.Cream, 48, 16).Pin(Anchors.Center, position, size);
        GameUi.Shadow(plate.Transform, "Shadow").Fill(-24f).Transform.SetSiblingIndex(0);
        return plate;
    }

    /// <summary>The button that plays a video, held at the sheet's bottom: the video badge at its left, <paramref name="label"/> beside it.</summary>
    public static Image VideoButton(Transform sheet, string name, string label, Vector2 position, Vector2 size)
    {
        var plate = GameUi.Plate(sheet, name, UiPalette.Video, 40, 14).Pin(Anchors.Bottom, position, size);
        GameUi.Icon(plate.Transform, "Video", IconIds.Video, 96f).Pin(Anchors.Left, new Vector2(40f, 6f), new Vector2(96f));
        GameUi.BoldText(plate.Transform, "Label", label, UiFonts.Heading).Pin(Anchors.Center, new Vector2(50f, 8f), new Vector2(size.X - 200f, 120f));
        return plate;
    }

    /// <summary>A way out in faint text on no plate, <paramref name="bottom"/> above the sheet's bottom.</summary>
    public static Button Decline(Transform sheet, string name, string label, float bottom)
    {
        var button = UiBuilder.Button(sheet, name, null, Color.Clear);
        button.GameObject.GetComponent<RectTransform>()!.Pin(Anchors.Bottom, new Vector2(0f, bottom), new Vector2(420f, 100f));
        GameUi.Text(button.Transform, "Label", label, UiFonts.Body).Fill().Color = UiPalette.Faint;
        return button;
    }

    /// <summary>The small cross in the sheet's top right corner; it squashes and runs <paramref name="close"/>.</summary>
    public static Button CloseCross(Transform sheet, Action close)
    {
        var cross = GameUi.SquashButton(sheet, "BtnClose", UiPalette.Sand, close, 36);
        cross.GetComponent<RectTransform>()!.Pin(Anchors.TopRight, new Vector2(-26f, -26f), new Vector2(76f));
        GameUi.Text(cross.Transform, "Cross", "X", UiFonts.Body).Fill();
        return cross;
    }
}
