/*
 * Builds the three pieces that close a day, wires their controls and leaves each one inactive
 * until it is needed. Releasing the next-day button either ends the day through DayEnding or opens
 * the end-of-day panel first, where a rewarded video or a refusal leads to the same ending. The
 * day banner has no controls; it is registered as a service so that it can be reached while
 * hidden. DayUiMainSceneFeature calls these methods and then sets the order of both panels under
 * the loading screen.
 */
using System.Globalization;
using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;

namespace Yardworks.Progression.DayCycle;

/// <summary>The panels that end a day: the next-day button, the end-of-day panel and the day banner.</summary>
internal static class DayCycleBuilder
{
    /// <summary>
    /// Applied at once on press, without the tween that the take button uses for its scale.
    /// </summary>
    private const float DeclinePressedScale = 0.9f;

    public static NextDayButton BuildNextDayButton(Transform parent)
    {
        // HiddenPosition lies 310 units right of ShownPosition and the plate is 300 wide, so the
        // slide covers more than its full width; widening the plate means moving HiddenPosition
        // too.
        var plate = GameUi.Plate(parent, nameof(NextDayButton), UiPalette.Pay, 40, 14).Pin(Anchors.BottomRight, NextDayButton.HiddenPosition, new Vector2(300f, 170f));
        GameUi.KeepLabelsOff(plate);
        var button = plate.GameObject.AddComponent<NextDayButton>();
        // ShowNextDayBtn slides this rect; if it were null the button would appear without any
        // slide and accept presses immediately.
        button._rectTransform = plate.RectTransform;
        GameUi.BoldText(plate.Transform, "Label", "NEXT\nDAY", UiFonts.Body).Pin(Anchors.Left, new Vector2(24f, 8f), new Vector2(190f, 140f));
        var arrow = UiBuilder.Image(plate.Transform, "Arrow", DayUiSprites.ArrowRight(96), Color.White).Pin(Anchors.Right, new Vector2(-40f, 6f), new Vector2(64f));
        // Lets the pointer through to the plate, which carries the Button.
        arrow.RaycastTarget = false;
        var press = plate.GameObject.AddComponent<Button>();
        plate.GameObject.AddComponent<EnterShortcut>();
        press.OnDown += button.OnBtnOpenDown;
        // The release does the work: it is ignored during the slide-in, otherwise it hides the
        // button and moves the day on.
        press.OnUp += button.OnBtnOpenUp;
        plate.GameObject.SetActive(false);
        return button;
    }

    public static EndDayPanel BuildEndDayPanel(Transform canvas)
    {
        var root = UiBuilder.Image(canvas, nameof(EndDayPanel), null, DayUiLook.Dim).Fill();
        var panel = root.GameObject.AddComponent<EndDayPanel>();
        // Cancelling counts as declining, so it ends the day and does not merely close the panel.
        root.GameObject.AddComponent(new FocusScope { Cancel = panel.OnBntLose });
        // ShowEndDayPanel sets this group's alpha to 0 and Update raises it, so the dimmed
        // backdrop and the sheet fade in together.
        panel.canvasGroup = root.GameObject.AddComponent<CanvasGroup>();

        var plate = PopupParts.Sheet(root.Transform, new Vector2(0f, 60f), new Vector2(840f, 900f));
        GameUi.Text(plate.Transform, "Title", "DAY DONE!", UiFonts.Heading).Pin(Anchors.Top, new Vector2(0f, -60f), new Vector2(700f, 90f));
        GameUi.Text(plate.Transform, "Offer", "Take a bonus for the day", UiFonts.Caption).Pin(Anchors.Top, new Vector2(0f, -170f), new Vector2(740f, 60f)).Color = UiPalette.Faint;
        GameUi.Icon(plate.Transform, "Coin", "task_money", 150f).Pin(Anchors.Center, new Vector2(-160f, 50f), new Vector2(150f));
        // Reads the same constant that the reward pays out, so the amount shown and the amount
        // added cannot drift apart.
        GameUi.Text(plate.Transform, "Amount", EndDayPanel.VideoBonus.ToString(CultureInfo.InvariantCulture), UiFonts.Title, TextAlignment.MiddleLeft)
            .Pin(Anchors.Center, new Vector2(110f, 50f), new Vector2(360f, 140f));

        var take = PopupParts.VideoButton(plate.Transform, "BtnTake", "TAKE", new Vector2(0f, 190f), new Vector2(560f, 160f));
        panel.btnTake = take.GameObject.AddComponent<Button>();
        panel.btnTake.OnDown += panel.OnBtnTakeRVDown;
        // Release only requests the video. The day ends in the reward callback, so without that
        // callback the panel stays open and declining still works.
        panel.btnTake.OnUp += panel.OnBtnTakeRVUp;

        var lose = PopupParts.Decline(plate.Transform, "BtnLose", "No, thanks", 60f);
        // Both decline buttons are built and wired here; CloseButtonChoice picks between them each
        // time the panel is shown.
        panel.btnLose = Decline(lose, panel);

        var close = GameUi.Plate(plate.Transform, "BtnClose", UiPalette.Sand, 36, 6).Pin(Anchors.TopRight, new Vector2(-26f, -26f), new Vector2(76f));
        UiBuilder.Image(close.Transform, "Cross", DayUiSprites.Cross(64), UiPalette.Ink).Pin(Anchors.Center, new Vector2(0f, 3f), new Vector2(46f)).RaycastTarget = false;
        panel.btnClose = Decline(close.GameObject.AddComponent<Button>(), panel);

        root.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>The day's number on a sunny plate, high over the end-of-day view and its confetti.</summary>
    public static DayCompletePanel BuildDayCompletePanel(Transform canvas)
    {
        var root = GameUi.Group(canvas, nameof(DayCompletePanel), active: false).Fill();
        var panel = root.GameObject.AddComponent<DayCompletePanel>();
        // Built hidden, so it does not wake until shown: the camera finds it through its seat now.
        root.GameObject.World.Services.Set<IDayCompletePanelHooks>(panel);
        panel.canvasGroup = root.GameObject.AddComponent<CanvasGroup>();
        var plate = GameUi.Plate(root.Transform, "Banner", UiPalette.Sun, 56, 20).Pin(Anchors.Top, new Vector2(0f, -420f), new Vector2(760f, 260f));
        plate.RaycastTarget = false;
        GameUi.BoldText(plate.Transform, "Heading", "WELL DONE!", UiFonts.Body, UiPalette.Cream).Pin(Anchors.Top, new Vector2(0f, -20f), new Vector2(700f, 70f));
        // Stays empty until ShowCompleteInfo writes the day number, which falls back to 1 when
        // there is no game data.
        panel.dayText = GameUi.BoldText(plate.Transform, "DayText", "", UiFonts.Title).Pin(Anchors.Bottom, new Vector2(0f, 40f), new Vector2(700f, 150f));
        return panel;
    }

    /// <summary>A decline button squashes while held and ends the day on release.</summary>
    private static Button Decline(Button button, EndDayPanel panel)
    {
        button.OnDown += () => button.Transform.LocalScale = new Vector3(DeclinePressedScale);
        button.OnUp += () =>
        {
            // Restored before the panel is hidden, so the button is back at full size the next
            // time the panel shows.
            button.Transform.LocalScale = Vector3.One;
            panel.OnBntLose();
        };
        return button;
    }
}
