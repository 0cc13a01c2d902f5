/*
 * Builds the task panel's object tree under a canvas and wires it to a TaskPanel, which does the
 * moving afterwards. Build sets up the root, its component and the row templates, then adds the
 * tab, the dimming zone and the card in that order, so the card lies over the zone. The helpers
 * store what they build in the panel's fields and hook its handlers to the buttons. Start
 * positions come from TaskPanel's own constants, so the slides begin where the pieces were placed.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.Progression.DayCycle;
using Yardworks.UI.Widgets;

namespace Yardworks.Progression.TaskCard;

/// <summary>The task panel: the tab at the right edge with its open button, the dimming zone and the card.</summary>
internal static class TaskPanelBuilder
{
    /// <summary>
    /// Equals the X of TaskPanel.CardOut: pinned by its right edge and moved 580 to the right, the
    /// card lies just outside the canvas. Change both together.
    /// </summary>
    public const float CardWidth = 580f;
    public const float HeaderHeight = 120f;
    public const float BottomPadding = 24f;
    public const float RowSpacing = 12f;

    /// <summary>
    /// At TabRest 580 of these 720 units lie past the right edge, which leaves 140 in view, the
    /// handle's width. TabOut at 560 shows 20 more.
    /// </summary>
    private const float TabWidth = 720f;
    private const float TabHeight = 170f;
    private const float HandleWidth = 140f;

    public static TaskPanel Build(Transform canvas)
    {
        var root = GameUi.Group(canvas, nameof(TaskPanel), active: false).Fill();
        var panel = root.GameObject.AddComponent<TaskPanel>();
        panel.canvasGroup = root.GameObject.AddComponent<CanvasGroup>();
        panel.taskElementTemplate = TaskRowTemplates.Row;
        panel.rectTaskSeparator = TaskRowTemplates.Separator;
        // 120 + 24 = 144; ArrangeRows adds the height of the rows to this.
        panel.cardFrameHeight = HeaderHeight + BottomPadding;
        panel.rowSpacing = RowSpacing;

        BuildTab(root.Transform, panel);
        BuildHideZone(root.Transform, panel);
        BuildCard(root.Transform, panel);
        return panel;
    }

    private static void BuildTab(Transform root, TaskPanel panel)
    {
        var tab = GameUi.Plate(root, "TaskTab", UiPalette.Sun, 28, 10).Pin(Anchors.TopRight, TaskPanel.TabRest, new Vector2(TabWidth, TabHeight));
        tab.RaycastTarget = false;
        panel.rectPanelMain = GameUi.KeepLabelsOff(tab.RectTransform);

        var open = UiBuilder.Button(tab.Transform, "BtnOpen", null, Color.Clear);
        // The pivot is the centre, so the press scaling grows the handle evenly around its middle.
        open.GameObject.GetComponent<RectTransform>()!.Place(Anchors.Left, Anchors.Left, Anchors.Center, new Vector2(HandleWidth * 0.5f, 0f), new Vector2(HandleWidth, TabHeight));
        var icon = UiBuilder.Image(open.Transform, "Icon", DayUiSprites.Clipboard(128), Color.White).Pin(Anchors.Top, new Vector2(0f, -14f), new Vector2(88f));
        icon.RaycastTarget = false;
        GameUi.BoldText(open.Transform, "Text", "TASKS", DayUiLook.TaskText).Pin(Anchors.Bottom, new Vector2(0f, 10f), new Vector2(HandleWidth, 38f));
        open.OnDown += panel.OnBtnOpenDown;
        open.OnUp += panel.OnBtnOpenUp;
        panel.btnOpen = open;
    }

    private static void BuildHideZone(Transform root, TaskPanel panel)
    {
        var zone = UiBuilder.Button(root, "HideZone", null, DayUiLook.Dim);
        zone.GameObject.GetComponent<RectTransform>()!.Stretch();
        zone.OnClick += panel.EventCloseTaskPanel;
        zone.GameObject.SetActive(false);
        panel.hideZone = zone.GameObject;
    }

    private static void BuildCard(Transform root, TaskPanel panel)
    {
        var card = UiBuilder.Rect(root, "TaskCard").Pin(Anchors.TopRight, TaskPanel.CardOut, new Vector2(CardWidth, HeaderHeight + BottomPadding));
        // Shadow and plate fill the card instead of taking a size, so they follow when ArrangeRows
        // changes its height.
        GameUi.Shadow(card.Transform, "Shadow").Fill(-20f);
        // The plate takes presses, so a press on the card does not reach the dimming zone below it.
        GameUi.Plate(card.Transform, "Plate", UiPalette.Cream, 36, 12).Fill();

        // 400 wide and shifted 40 left, the title spans 50 to 450 of the card's 580; the close
        // button starts at 478.
        panel.txtHeaderComplete = GameUi.Text(card.Transform, "Title", "", UiFonts.Heading)
            .Pin(Anchors.Top, new Vector2(-40f, -24f), new Vector2(CardWidth - 180f, 80f));

        var close = GameUi.Plate(card.Transform, "BtnClose", UiPalette.Sand, 36, 6).Pin(Anchors.TopRight, new Vector2(-22f, -22f), new Vector2(80f));
        var cross = UiBuilder.Image(close.Transform, "Cross", DayUiSprites.Cross(64), UiPalette.Ink).Pin(Anchors.Center, new Vector2(0f, 3f), new Vector2(50f));
        cross.RaycastTarget = false;
        close.GameObject.AddComponent<Button>().OnClick += panel.EventCloseTaskPanel;

        var rows = UiBuilder.Rect(card.Transform, "Rows");
        rows.Place(Anchors.TopLeft, Anchors.TopRight, Anchors.Top, new Vector2(0f, -HeaderHeight), Vector2.Zero);
        panel.elementContainerComplete = rows.Transform;
        // The focus scope must sit on this same object: IsGivingWay compares the top scope's
        // object with rectPanelComplete, so that the card does not give way to itself.
        panel.rectPanelComplete = card;
        // Over the title the card sits beside PLAY, which keeps Enter.
        card.GameObject.AddComponent(new FocusScope { Cancel = panel.EventCloseTaskPanel, LetsEnterThrough = true });
        card.GameObject.SetActive(false);
    }
}
