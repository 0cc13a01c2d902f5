using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets.Icons;

namespace Yardworks.UI.Widgets;

/// <summary>The pieces of the popups over a dimmed screen, so each popup looks and answers alike.</summary>
public static class PopupParts
{
    /// <summary>Ink for the quiet lines: the offer under the heading and the decline.</summary>
    public static readonly Color Faint = UiPalette.Ink.WithAlpha(0.6f);

    /// <summary>The screen under a popup, dimmed to <paramref name="alpha"/>; it takes every press, so nothing under it answers.</summary>
    public static Image DimScreen(Transform parent, string name, float alpha = 0.5f) =>
        UiBuilder.Image(parent, name, null, new Color(0.05f, 0.06f, 0.15f, alpha)).Fill();

    /// <summary>The cream plate at the centre, raised by <paramref name="at"/>, with its soft shadow behind.</summary>
    public static Image Plate(Transform parent, string name, Vector2 at, Vector2 size)
    {
        var plate = GameUi.Plate(parent, name, UiPalette.Cream, 48, 16).Pin(Anchors.Center, at, size);
        GameUi.Shadow(plate.Transform, "Shadow").Fill(-24f).Transform.SetSiblingIndex(0);
        return plate;
    }

    /// <summary>
    /// The purple video button at the bottom, raised by <paramref name="bottomY"/>: the video badge at its
    /// left and <paramref name="label"/> beside it.
    /// </summary>
    public static Button VideoButton(Transform plate, string name, string label, float bottomY, float width, Action onDown, Action onUp)
    {
        var face = GameUi.Plate(plate, name, UiPalette.Video, 40, 14).Pin(Anchors.Bottom, new Vector2(0f, bottomY), new Vector2(width, 160f));
        GameUi.Icon(face.Transform, "Video", IconIds.Video, 96f).Pin(Anchors.Left, new Vector2(40f, 6f), new Vector2(96f));
        GameUi.BoldText(face.Transform, "Label", label, UiFonts.Heading).Pin(Anchors.Center, new Vector2(50f, 8f), new Vector2(width - 200f, 120f));
        var button = face.GameObject.AddComponent<Button>();
        button.OnDown += onDown;
        button.OnUp += onUp;
        return button;
    }

    /// <summary>The quiet way out: faint <paramref name="text"/> on no plate at the bottom, raised by <paramref name="bottomY"/>.</summary>
    public static Button Decline(Transform plate, string name, string text, float bottomY)
    {
        var decline = UiBuilder.Button(plate, name, null, Color.Clear);
        decline.GameObject.GetComponent<RectTransform>()!.Pin(Anchors.Bottom, new Vector2(0f, bottomY), new Vector2(420f, 100f));
        GameUi.Text(decline.Transform, "Label", text, UiFonts.Body).Fill().Color = Faint;
        return decline;
    }

    /// <summary>The small cross in the top right corner; it squashes and runs <paramref name="close"/>.</summary>
    public static Button CloseCross(Transform plate, Action close)
    {
        var cross = GameUi.SquashButton(plate, "BtnClose", UiPalette.Sand, close, 36);
        cross.GetComponent<RectTransform>()!.Pin(Anchors.TopRight, new Vector2(-26f, -26f), new Vector2(76f));
        GameUi.Text(cross.Transform, "Cross", "X", UiFonts.Body).Fill();
        return cross;
    }
}
