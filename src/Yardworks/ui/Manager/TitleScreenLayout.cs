using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;
using Yardworks.UI.Widgets.Icons;

namespace Yardworks.UI.Manager;

/// <summary>The title screen over the yard: the title plate, the driving hint, the big start button and the keys.</summary>
internal static class TitleScreenLayout
{
    /// <summary>The keys a desktop player needs first, left to right under the start button.</summary>
    public static readonly string[] KeyHints = ["ENTER  PLAY", "ARROWS/WASD  DRIVE", "ESC  SETTINGS"];

    private static readonly float[] KeyHintWidths = [270f, 410f, 310f];
    private const float KeyHintGap = 20f;
    private const float KeyHintHeight = 76f;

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
        start.GameObject.AddComponent<EnterShortcut>();
        BuildKeyHints(root);
        return panel;
    }

    /// <summary>One small dark chip per key, in a row centred under the start button.</summary>
    private static void BuildKeyHints(Transform root)
    {
        var total = (KeyHints.Length - 1) * KeyHintGap;
        for (var i = 0; i < KeyHintWidths.Length; i++)
        {
            total += KeyHintWidths[i];
        }
        var left = -total * 0.5f;
        for (var i = 0; i < KeyHints.Length; i++)
        {
            var width = KeyHintWidths[i];
            var chip = GameUi.Plate(root, "Keys" + i, UiPalette.Ink.WithAlpha(0.7f), 30, 0)
                .Pin(Anchors.Bottom, new Vector2(left + width * 0.5f, 70f), new Vector2(width, KeyHintHeight));
            chip.RaycastTarget = false;
            GameUi.BoldText(chip.Transform, "Text", KeyHints[i], UiFonts.Small).Fill();
            GameUi.KeepLabelsOff(chip);
            left += width + KeyHintGap;
        }
    }
}
