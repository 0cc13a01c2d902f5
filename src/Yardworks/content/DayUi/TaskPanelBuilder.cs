/*
 * Assembles the task panel under one stretched root and hands each part to the TaskPanel
 * component, which also supplies the event handlers. The tab, hide zone and card are created in
 * that order because later siblings lie above earlier ones: the zone covers the tab, and the card
 * stays above the zone. The zone and the card start inactive, leaving the tab as the only visible
 * part. Row and separator templates are passed along for the panel to copy into the card.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.Progression.TaskCard;

namespace Yardworks.Content.DayUi;

/// <summary>The task panel: the tab at the right edge with its open button, the dimming zone and the card.</summary>
internal static class TaskPanelBuilder
{
    public const float CardWidth = 580f;
    public const float HeaderHeight = 120f;
    public const float BottomPadding = 20f;
    public const float RowSpacing = 12f;

    private const float TabWidth = 700f;
    private const float TabHeight = 170f;
    private const float HandleWidth = 120f;

    private static readonly Vector2 TopRight = Vector2.One;
    private static readonly Vector2 Top = new(0.5f, 1f);

    public static TaskPanel Build(Transform canvas, Func<string, Sprite?> iconSprites)
    {
        var root = UiBuilder.Rect(canvas, nameof(TaskPanel)).Stretch();
        var panel = root.GameObject.AddComponent<TaskPanel>();
        panel.taskElementTemplate = TaskRowTemplates.Row(iconSprites);
        panel.rectTaskSeparator = TaskRowTemplates.Separator;
        // The part of the card's height that does not depend on its rows: 120 + 20 = 140, which is
        // also the height BuildCard gives the empty card.
        panel.cardFrameHeight = HeaderHeight + BottomPadding;
        panel.rowSpacing = RowSpacing;

        BuildTab(root.Transform, panel);
        BuildHideZone(root.Transform, panel);
        BuildCard(root.Transform, panel);
        return panel;
    }

    private static void BuildTab(Transform root, TaskPanel panel)
    {
        var tab = UiBuilder.Image(root, "TaskTab", ProceduralSprites.RoundedRect(28), DayUiLook.Sun);
        tab.Type = ImageType.Sliced;
        tab.RaycastTarget = false;
        tab.RectTransform.Place(TopRight, TopRight, TopRight, TaskPanel.TabRest, new Vector2(TabWidth, TabHeight));
        panel.rectPanelMain = tab.RectTransform;

        // Without a sprite and fully clear, the button is only a press area. Its icon lets presses
        // through, so the picture does not block it.
        var open = UiBuilder.Button(tab.Transform, "BtnOpen", null, Color.Clear);
        // The centre pivot at half the handle's width puts the button over the tab's leftmost 120
        // units, the part that works as a handle.
        open.RectTransform().Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(HandleWidth * 0.5f, 0f), new Vector2(HandleWidth, TabHeight));
        var icon = UiBuilder.Image(open.Transform, "Icon", DayUiSprites.Clipboard(128), Color.White);
        icon.RaycastTarget = false;
        icon.RectTransform.Place(Top, Top, Top, new Vector2(0f, -14f), new Vector2(84f));
        var text = UiBuilder.Label(open.Transform, "Text", "TASKS", DayUiLook.Caption, Color.White);
        text.OutlineColor = DayUiLook.Ink;
        text.RectTransform.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 12f), new Vector2(0f, 36f));
        // Press and release are reported separately, so the panel decides what each one does; no
        // OnClick handler is attached here.
        open.OnDown += panel.OnBtnOpenDown;
        open.OnUp += panel.OnBtnOpenUp;
        panel.btnOpen = open;
    }

    private static void BuildHideZone(Transform root, TaskPanel panel)
    {
        // Covers the whole root, so a click anywhere outside the card closes the panel through the
        // same handler as the close button.
        var zone = UiBuilder.Button(root, "HideZone", null, DayUiLook.Dim);
        zone.RectTransform().Stretch();
        zone.OnClick += panel.EventCloseTaskPanel;
        zone.GameObject.SetActive(false);
        panel.hideZone = zone.GameObject;
    }

    private static void BuildCard(Transform root, TaskPanel panel)
    {
        var card = UiBuilder.Rect(root, "TaskCard");
        // Top-right anchor and pivot keep the upper right corner in place, so a change of height
        // extends the card downwards.
        card.Place(TopRight, TopRight, TopRight, TaskPanel.CardOut, new Vector2(CardWidth, HeaderHeight + BottomPadding));
        var shade = UiBuilder.Image(card.Transform, "Shade", ProceduralSprites.RoundedRect(32), DayUiLook.Shade);
        shade.Type = ImageType.Sliced;
        // Same size as the card but moved 6 left and 8 down, so only a strip shows past the plate,
        // which is created later and covers the rest.
        shade.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(-6f, -8f), Vector2.Zero);
        // The plate takes presses, so a press on the card does not reach the dimming zone below it.
        var plate = UiBuilder.Image(card.Transform, "Plate", ProceduralSprites.RoundedRect(32), DayUiLook.Cream);
        plate.Type = ImageType.Sliced;
        plate.RectTransform.Stretch();

        var title = UiBuilder.Label(card.Transform, "Title", "", DayUiLook.Heading, DayUiLook.Ink);
        // Stretched across the card, the -140 makes the title 440 wide on a 580-unit card.
        title.RectTransform.Place(new Vector2(0f, 1f), TopRight, Top, new Vector2(-20f, -20f), new Vector2(-140f, 80f));
        panel.txtHeaderComplete = title;

        var close = UiBuilder.Button(card.Transform, "BtnClose", ProceduralSprites.Circle(), DayUiLook.Sand);
        close.RectTransform().Place(TopRight, TopRight, TopRight, new Vector2(-24f, -24f), new Vector2(76f));
        var cross = UiBuilder.Image(close.Transform, "Cross", DayUiSprites.Cross(64), DayUiLook.Ink);
        cross.RaycastTarget = false;
        cross.RectTransform.SizeDelta = new Vector2(48f);
        close.OnClick += panel.EventCloseTaskPanel;

        var rows = UiBuilder.Rect(card.Transform, "Rows");
        // As wide as the card but with no height of its own; it only marks where rows begin, just
        // under the header.
        rows.Place(new Vector2(0f, 1f), TopRight, Top, new Vector2(0f, -HeaderHeight), new Vector2(0f, 0f));
        panel.elementContainerComplete = rows.Transform;
        panel.rectPanelComplete = card;
        card.GameObject.SetActive(false);
    }

    /// <summary>
    /// Lets button placement read like image placement. The lookup relies on the button's object
    /// carrying a RectTransform; the null-forgiving mark adds no check at run time.
    /// </summary>
    private static RectTransform RectTransform(this Button button) => button.GameObject.GetComponent<RectTransform>()!;
}
