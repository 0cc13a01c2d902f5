/*
 * Builds the plate, day label, track and next-stage icon of the progress bar and wires them into a
 * ProgressionUI component on the plate. The component receives the colours, the day item template
 * and the function that turns a location id into a sprite. Build returns the bar inactive, so
 * showing it is left to whoever drives the component.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.Progression.DayCycle;

namespace Yardworks.Content.DayUi;

/// <summary>The day progress bar at the top of the play screen.</summary>
internal static class ProgressionBarBuilder
{
    private const float ItemSize = 90f;
    private const float DotSize = 76f;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    /// <summary>
    /// Runs once per copy and needs a parent, since the item is created under it. No component
    /// keeps references to the parts, so the names Dot, Today and Done tell them apart.
    /// </summary>
    private static readonly Template DayItem = new("DayItem", (world, parent) =>
    {
        var item = UiBuilder.Rect(parent!, "DayItem");
        item.SizeDelta = new Vector2(ItemSize);
        var dot = UiBuilder.Image(item.Transform, "Dot", ProceduralSprites.Circle(), DayUiLook.DayAhead);
        dot.RaycastTarget = false;
        dot.RectTransform.Place(Centre, ProgressionUI.RestAnchor, Centre, Vector2.Zero, new Vector2(DotSize));
        var today = UiBuilder.Image(dot.Transform, "Today", ProceduralSprites.Star(), Color.White);
        today.RaycastTarget = false;
        // Stretched anchors make the size relative to the dot: -20 leaves 10 free on each side, a
        // 56-unit star in the 76-unit dot.
        today.RectTransform.Place(Vector2.Zero, Vector2.One, Centre, Vector2.Zero, new Vector2(-20f, -20f));
        var done = UiBuilder.Image(dot.Transform, "Done", ProceduralSprites.Check(), Color.White);
        done.RaycastTarget = false;
        done.RectTransform.Place(Vector2.Zero, Vector2.One, Centre, Vector2.Zero, new Vector2(-16f, -16f));
        return item.GameObject;
    });

    public static ProgressionUI Build(World world, Transform canvas, Func<string, Sprite?> locationSprites)
    {
        var plate = UiBuilder.Image(canvas, nameof(ProgressionUI), ProceduralSprites.RoundedRect(32), DayUiLook.Cream.WithAlpha(0.92f));
        plate.Type = ImageType.Sliced;
        plate.RaycastTarget = false;
        // Anchor and pivot both sit at the top centre, so the plate covers 130 to 320 units below
        // the canvas's upper edge.
        plate.RectTransform.Place(Top, Top, Top, new Vector2(0f, -130f), new Vector2(760f, 190f));
        var bar = plate.GameObject.AddComponent<ProgressionUI>();
        bar.canvasGroup = plate.GameObject.AddComponent<CanvasGroup>();
        bar.colorDefault = DayUiLook.DayAhead;
        bar.colorComplete = DayUiLook.DayDone;
        bar.colorCurrent = DayUiLook.DayToday;
        bar.itemTemplate = DayItem;
        bar.locationSprites = locationSprites;

        bar.txtDays = UiBuilder.Label(plate.Transform, "Days", "", DayUiLook.Heading, DayUiLook.Ink);
        bar.txtDays.RectTransform.Place(Top, Top, Top, new Vector2(0f, -6f), new Vector2(600f, 64f));

        var content = UiBuilder.Rect(plate.Transform, "Content");
        content.Place(Bottom, Bottom, Bottom, new Vector2(0f, 10f), new Vector2(700f, 116f));
        bar.content = content;
        var track = UiBuilder.Image(content.Transform, "Track", ProceduralSprites.RoundedRect(6), DayUiLook.Slot);
        track.Type = ImageType.Sliced;
        track.RaycastTarget = false;
        // Spans 10 % to 90 % of the 700-unit content, so the line is 560 wide and stops short of
        // both ends.
        track.RectTransform.Place(new Vector2(0.1f, 0.5f), new Vector2(0.9f, 0.5f), Centre, Vector2.Zero, new Vector2(0f, 14f));
        world.Instantiate(DayItem, content.Transform);

        var next = UiBuilder.Image(content.Transform, "NextStage", ProceduralSprites.Ring(128, 0.14f), DayUiLook.Sun);
        next.RaycastTarget = false;
        next.RectTransform.SizeDelta = new Vector2(116f);
        // Starts without a sprite; the location is not known while building.
        bar.imgNextStage = UiBuilder.Image(next.Transform, "Icon", null, Color.White);
        bar.imgNextStage.RaycastTarget = false;
        bar.imgNextStage.RectTransform.SizeDelta = new Vector2(90f);

        plate.GameObject.SetActive(false);
        return bar;
    }
}
