/*
 * Builds three separate pieces of interface in code: the next-day button, the end-of-day bonus
 * panel and the day-complete banner. Each public method creates its objects under the given
 * canvas, adds the component that drives them, fills that component's references and returns it
 * with its object inactive, so something else has to show it. Plate and Text give the pieces their
 * common look, and Decline wires the two ways of refusing the bonus. The class keeps no state
 * beyond its anchor constants.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.Progression.DayCycle;

namespace Yardworks.Content.DayUi;

/// <summary>The panels that end a day: the next-day button, the end-of-day panel and the day banner.</summary>
internal static class DayCycleBuilder
{
    /// <summary>
    /// Anchors are fractions of the parent's rectangle, with (0, 0) at the bottom left and (1, 1)
    /// at the top right.
    /// </summary>
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Vector2 BottomRight = new(1f, 0f);

    public static NextDayButton BuildNextDayButton(Transform canvas)
    {
        // Starts at the component's own HiddenPosition, measured from the canvas's bottom right
        // corner.
        var button = Plate(canvas, "NextDayButton", DayUiLook.Go, BottomRight, NextDayButton.HiddenPosition, new Vector2(300f, 140f), BottomRight);
        var next = button.GameObject.AddComponent<NextDayButton>();
        next._rectTransform = button.RectTransform;
        var text = Text(button.Transform, "Text", "NEXT\nDAY", DayUiLook.Button);
        // With anchors at both corners the size is relative to the parent: 300 - 120 gives a box
        // 180 wide, and the shift of -30 puts it from x = 30 to 210. That moves the centred text
        // left of the arrow, which covers 192 to 264.
        text.RectTransform.Place(Vector2.Zero, Vector2.One, Centre, new Vector2(-30f, 0f), new Vector2(-120f, 0f));
        var arrow = UiBuilder.Image(button.Transform, "Arrow", DayUiSprites.ArrowRight(96), Color.White);
        arrow.RaycastTarget = false;
        arrow.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-36f, 0f), new Vector2(72f));
        var press = button.GameObject.AddComponent<Button>();
        press.OnDown += next.OnBtnOpenDown;
        press.OnUp += next.OnBtnOpenUp;
        button.GameObject.SetActive(false);
        return next;
    }

    /// <summary>
    /// The dimmed full-screen image is the root, so hiding it hides the plate too, and the canvas
    /// group on it fades everything together.
    /// </summary>
    public static EndDayPanel BuildEndDayPanel(Transform canvas)
    {
        var root = UiBuilder.Image(canvas, nameof(EndDayPanel), null, DayUiLook.Dim);
        root.RectTransform.Stretch();
        var panel = root.GameObject.AddComponent<EndDayPanel>();
        panel.canvasGroup = root.GameObject.AddComponent<CanvasGroup>();

        var plate = Plate(root.Transform, "Plate", DayUiLook.Cream, Centre, new Vector2(0f, 60f), new Vector2(820f, 860f), Centre);
        var title = UiBuilder.Label(plate.Transform, "Title", "Well done!", DayUiLook.Heading + 12f, DayUiLook.Ink);
        title.RectTransform.Place(Top, Top, Top, new Vector2(0f, -60f), new Vector2(700f, 100f));
        var offer = UiBuilder.Label(plate.Transform, "Offer", "A bonus for the day", DayUiLook.Body + 6f, DayUiLook.Faint);
        offer.RectTransform.Place(Top, Top, Top, new Vector2(0f, -170f), new Vector2(700f, 60f));
        var coin = UiBuilder.Image(plate.Transform, "Coin", ProceduralSprites.Coin(), Color.White);
        coin.RaycastTarget = false;
        coin.RectTransform.Place(Centre, Centre, Centre, new Vector2(-150f, 40f), new Vector2(150f));
        // The text is made from the panel's constant, so the amount shown follows a change to
        // VideoBonus.
        var amount = UiBuilder.Label(plate.Transform, "Amount", "+" + EndDayPanel.VideoBonus, DayUiLook.Banner * 0.7f, DayUiLook.Ink);
        amount.RectTransform.Place(Centre, Centre, Centre, new Vector2(90f, 40f), new Vector2(340f, 130f));

        // Measured up from the plate's bottom edge: this button covers 200 to 350 and the refusal
        // below it 70 to 160, which leaves 40 between them.
        var take = Plate(plate.Transform, "BtnTake", DayUiLook.Video, Bottom, new Vector2(0f, 200f), new Vector2(560f, 150f), Bottom);
        var play = UiBuilder.Image(take.Transform, "Video", DayUiSprites.Play(96), Color.White);
        play.RaycastTarget = false;
        play.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(80f));
        var takeText = Text(take.Transform, "Text", "TAKE", DayUiLook.Button + 10f);
        // The box runs from x = 80 to 560 on the 560 wide button, so the text centres at 320
        // instead of 280 and makes room for the play icon on the left.
        takeText.RectTransform.Place(Vector2.Zero, Vector2.One, Centre, new Vector2(40f, 0f), new Vector2(-80f, 0f));
        panel.btnTake = take.GameObject.AddComponent<Button>();
        // Both halves of the press go to the panel; unlike the Decline buttons, this one gets no
        // scaling here.
        panel.btnTake.OnDown += panel.OnBtnTakeRVDown;
        panel.btnTake.OnUp += panel.OnBtnTakeRVUp;

        var lose = UiBuilder.Button(plate.Transform, "BtnLose", null, Color.Clear);
        lose.GameObject.GetComponent<RectTransform>()!.Place(Bottom, Bottom, Bottom, new Vector2(0f, 70f), new Vector2(400f, 90f));
        var loseText = UiBuilder.Label(lose.Transform, "Text", "No, thanks", DayUiLook.Body + 8f, DayUiLook.Faint);
        loseText.RectTransform.Stretch();
        panel.btnLose = Decline(lose, panel);

        var close = UiBuilder.Button(plate.Transform, "BtnClose", ProceduralSprites.Circle(), DayUiLook.Sand);
        // The pivot is the circle's centre, set 40 in from the plate's top right corner, so the
        // circle of 70 keeps 5 clear of both edges.
        close.GameObject.GetComponent<RectTransform>()!.Place(Vector2.One, Vector2.One, Centre, new Vector2(-40f, -40f), new Vector2(70f));
        var cross = UiBuilder.Image(close.Transform, "Cross", DayUiSprites.Cross(64), DayUiLook.Ink);
        cross.RaycastTarget = false;
        cross.RectTransform.SizeDelta = new Vector2(44f);
        panel.btnClose = Decline(close, panel);

        root.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// The banner has no dimmed background, only a ribbon. The day's text is left empty and handed
    /// to the panel as dayText, while "COMPLETE!" is fixed.
    /// </summary>
    public static DayCompletePanel BuildDayCompletePanel(Transform canvas)
    {
        var root = UiBuilder.Rect(canvas, nameof(DayCompletePanel)).Stretch();
        var panel = root.GameObject.AddComponent<DayCompletePanel>();
        var ribbon = Plate(root.Transform, "Ribbon", DayUiLook.Sun, Top, new Vector2(0f, -560f), new Vector2(860f, 300f), Top);
        panel.dayText = Text(ribbon.Transform, "DayText", "", DayUiLook.Banner);
        // On the ribbon, 300 high, this line takes 30 to 190 from the top and "COMPLETE!" takes
        // 190 to 270, so the two boxes meet without overlapping. Making either taller needs the
        // other moved.
        panel.dayText.RectTransform.Place(Top, Top, Top, new Vector2(0f, -30f), new Vector2(800f, 160f));
        var done = Text(ribbon.Transform, "Complete", "COMPLETE!", DayUiLook.Heading);
        done.RectTransform.Place(Bottom, Bottom, Bottom, new Vector2(0f, 30f), new Vector2(800f, 80f));
        root.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Adds the press effect and the refusal to a button and returns the same button, so the caller
    /// can store it. Call it once per button: handlers are added, and a second call would report
    /// each release twice.
    /// </summary>
    private static Button Decline(Button button, EndDayPanel panel)
    {
        button.OnDown += () => button.Transform.LocalScale = new Vector3(0.9f);
        button.OnUp += () =>
        {
            // Restored before the panel is told, so the button is already at full size if that
            // call hides it.
            button.Transform.LocalScale = Vector3.One;
            panel.OnBntLose();
        };
        return button;
    }

    /// <summary>
    /// One anchor serves as both minimum and maximum, so size is the plate's real size and does not
    /// stretch with the parent.
    /// </summary>
    private static Image Plate(Transform parent, string name, Color colour, Vector2 anchor, Vector2 position, Vector2 size, Vector2 pivot)
    {
        var plate = UiBuilder.Image(parent, name, ProceduralSprites.RoundedRect(32), colour);
        // Slicing keeps the rounded corners in shape while the middle stretches, so one sprite
        // serves plates of different sizes.
        plate.Type = ImageType.Sliced;
        plate.RectTransform.Place(anchor, anchor, pivot, position, size);
        return plate;
    }

    /// <summary>
    /// White text with an ink outline, for coloured plates; labels on the cream plate use plain ink
    /// instead. The label is not placed here, so the caller must set its rectangle.
    /// </summary>
    private static Label Text(Transform parent, string name, string text, float size)
    {
        var label = UiBuilder.Label(parent, name, text, size, Color.White);
        label.OutlineColor = DayUiLook.Ink;
        label.OutlineWidth = DayUiLook.Outline;
        return label;
    }
}
