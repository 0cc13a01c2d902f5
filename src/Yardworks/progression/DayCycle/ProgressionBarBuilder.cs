/*
 * Builds the day progress bar, hidden, and hands ProgressionUI the references, colours and
 * day-item template it works with. ProgressionUI later fills in the days, lays out the row and
 * runs the bounce. It finds its way around the content by child order, so the order of creation
 * here matters: track, first day item, next-stage ring.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;

namespace Yardworks.Progression.DayCycle;

/// <summary>The day progress bar at the top of the play screen, under the money counter and clear of the task card.</summary>
internal static class ProgressionBarBuilder
{
    private const float ItemSize = 90f;
    private const float DotSize = 76f;

    /// <summary>
    /// Used for the first item here and by ProgressionUI for further days, so all the days look
    /// alike.
    /// </summary>
    private static readonly Template DayItem = new("DayItem", (world, parent) =>
    {
        var item = UiBuilder.Rect(parent!, "DayItem");
        item.SizeDelta = new Vector2(ItemSize);
        var dot = UiBuilder.Image(item.Transform, "Dot", ProceduralSprites.Circle(), DayUiLook.DayAhead);
        dot.RaycastTarget = false;
        // The bounce moves only the upper anchor, from 0.5 to 0.7 of the item's height: 0.2 × 90
        // adds 18 units, stretching the dot from 76 to 94 high. Its marks are children, so they
        // move along.
        dot.RectTransform.Place(Anchors.Center, ProgressionUI.RestAnchor, Anchors.Center, Vector2.Zero, new Vector2(DotSize));
        var today = UiBuilder.Image(dot.Transform, "Today", ProceduralSprites.Star(), Color.White).Fill(10f);
        today.RaycastTarget = false;
        var done = UiBuilder.Image(dot.Transform, "Done", ProceduralSprites.Check(), Color.White).Fill(8f);
        done.RaycastTarget = false;
        item.GameObject.AddComponent(new ProgressionDayItem { dot = dot, today = today.GameObject, done = done.GameObject });
        return item.GameObject;
    });

    public static ProgressionUI Build(World world, Transform parent)
    {
        var plate = GameUi.Plate(parent, nameof(ProgressionUI), UiPalette.Cream.WithAlpha(0.94f), 32, 10).Pin(Anchors.Top, new Vector2(0f, -160f), new Vector2(760f, 170f));
        plate.RaycastTarget = false;
        var bar = plate.GameObject.AddComponent<ProgressionUI>();
        bar.canvasGroup = plate.GameObject.AddComponent<CanvasGroup>();
        bar.colorDefault = DayUiLook.DayAhead;
        bar.colorComplete = UiPalette.Pay;
        bar.colorCurrent = UiPalette.Sun;
        bar.itemTemplate = DayItem;
        bar.locationSprites = LocationIcons.Get;

        bar.txtDays = GameUi.Text(plate.Transform, "Days", "", UiFonts.Caption).Pin(Anchors.Top, new Vector2(0f, -8f), new Vector2(600f, 46f));

        // Five days fit: 5 × 90 + 104 for the ring + 5 gaps of 24 = 674 of 700 units. A sixth
        // would need 788.
        var content = UiBuilder.Rect(plate.Transform, "Content").Pin(Anchors.Bottom, new Vector2(0f, 14f), new Vector2(700f, 104f));
        bar.content = content;
        // Must stay the first child, because the row layout starts at ItemsStart = 1 and would
        // otherwise move the track.
        var track = UiBuilder.Image(content.Transform, "Track", ProceduralSprites.RoundedRect(6), UiPalette.Slot);
        track.Type = ImageType.Sliced;
        track.RaycastTarget = false;
        track.RectTransform.Place(new Vector2(0.1f, 0.5f), new Vector2(0.9f, 0.5f), Anchors.Center, Vector2.Zero, new Vector2(0f, 14f));
        bar.firstItem = world.Instantiate(DayItem, content.Transform).GetComponent<ProgressionDayItem>();

        // Must stay last: a new day item goes to index ChildCount - 2, just before it. With a
        // second day there are four children, so the item takes index 2 and the ring 3.
        var next = UiBuilder.Image(content.Transform, "NextStage", ProceduralSprites.Ring(128, 0.14f), UiPalette.Sun);
        next.RaycastTarget = false;
        next.RectTransform.SizeDelta = new Vector2(104f);
        bar.imgNextStage = UiBuilder.Image(next.Transform, "Icon", null, Color.White).Fill(12f);
        bar.imgNextStage.RaycastTarget = false;

        plate.GameObject.SetActive(false);
        return bar;
    }
}
