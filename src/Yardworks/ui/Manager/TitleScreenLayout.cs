using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;
using Yardworks.UI.Widgets.Icons;

namespace Yardworks.UI.Manager;

/// <summary>The title screen over the yard: the title plate, the driving hint and the big start button.</summary>
internal static class TitleScreenLayout
{
    public static StartPanel Build(Transform canvas)
    {
        var group = GameUi.FadeGroup(canvas, nameof(StartPanel), active: false);
        group.GetComponent<RectTransform>()!.Fill();
        var panel = group.GameObject.AddComponent<StartPanel>();
        panel.canvasGroup = group;
        var root = group.Transform;

        panel.title = GameUi.KeepLabelsOff(TitlePlate.Build(root, "Title").RectTransform.Pin(Anchors.Top, new Vector2(0f, -160f), TitlePlate.Size));

        // Held by its middle, so at rest it sits just above the start button, clear of the vehicle.
        var tutor = UiBuilder.Rect(root, "Tutor").Place(Anchors.Bottom, Anchors.Bottom, new Vector2(0.5f, 0.5f), new Vector2(0f, 550f), new Vector2(780f, 170f));
        GameUi.Plate(tutor.Transform, "Plate", UiPalette.Ink.WithAlpha(0.55f), 44, 0).Fill();
        GameUi.Icon(tutor.Transform, "Stick", IconIds.Joystick, 130f).Pin(Anchors.Left, new Vector2(30f, 0f), new Vector2(130f));
        GameUi.BoldText(tutor.Transform, "Hint", "HOLD & DRAG TO DRIVE", UiFonts.Body, alignment: TextAlignment.MiddleLeft)
            .Pin(Anchors.Left, new Vector2(190f, 0f), new Vector2(570f, 120f));
        panel.tutor = GameUi.KeepLabelsOff(tutor);

        var start = GameUi.SquashButton(root, "StartButton", UiPalette.Play, panel.OnBtnStart, 56);
        GameUi.KeepLabelsOff(start.GetComponent<Image>()!.Pin(Anchors.Bottom, new Vector2(0f, 230f), new Vector2(620f, 200f)));
        GameUi.BoldText(start.Transform, "Label", "PLAY", 110f).Pin(Anchors.Center, new Vector2(0f, 8f), new Vector2(560f, 150f));
        return panel;
    }
}
