/*
 * Holds the recipes for the objects that fill the task card; each runs when its template is
 * instantiated and returns the root of a new object. Row builds a TaskElementUI and fills its
 * fields, and it instantiates Coin for the reward's icon while also handing Coin over for the
 * coins that fly later. Children are added back to front, so their order decides what covers what.
 * Texts, icon and fills start neutral, and SetSingleTaskInfo sets them for a task.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.Progression.DayCycle;
using Yardworks.UI.Widgets;
using Yardworks.UI.Widgets.Icons;

namespace Yardworks.Progression.TaskCard;

/// <summary>The task card's row, separator and flying coin, as templates the panel copies.</summary>
internal static class TaskRowTemplates
{
    public const float RowWidth = 548f;
    public const float RowHeight = 168f;
    public const float SeparatorHeight = 48f;
    /// <summary>
    /// Counted in characters, not measured width. "Deliver ten wooden crates" has 25, so Wrap
    /// breaks at the last space up to index 17, giving "Deliver ten" and "wooden crates".
    /// </summary>
    public const int DescriptionLineLength = 17;

    private const float IconSize = 84f;
    /// <summary>
    /// The icon ends at 12 + 84 = 96, so text and bar start 12 further right. The bar ends at 408,
    /// short of the reward's left edge at 548 - 10 - 116 = 422.
    /// </summary>
    private const float TextLeft = 108f;
    private const float TrackWidth = 300f;
    private const float TrackHeight = 30f;
    private const float RewardWidth = 116f;
    private const float RewardHeight = 124f;
    private const float CoinSize = 60f;
    private const string MoneyIcon = "task_money";

    public static readonly Template Coin = new("TaskCoin", (world, parent) =>
        GameUi.Icon(parent!, "Coin", MoneyIcon, CoinSize).GameObject);

    public static readonly Template Separator = new("TaskSeparator", (world, parent) =>
    {
        var root = UiBuilder.Rect(parent!, "Separator");
        root.SizeDelta = new Vector2(RowWidth, SeparatorHeight);
        var line = UiBuilder.Image(root.Transform, "Line", null, UiPalette.Slot);
        line.RaycastTarget = false;
        // Anchored to both sides, the line is 40 narrower than the separator: 508 wide and 4 high.
        line.RectTransform.Place(Anchors.Left, Anchors.Right, Anchors.Center, Vector2.Zero, new Vector2(-40f, 4f));
        // Drawn after the line in the card's own cream, the chip hides the line's middle behind
        // the word.
        var chip = GameUi.Plate(root.Transform, "Chip", UiPalette.Cream, 16, 4).Pin(Anchors.Center, Vector2.Zero, new Vector2(240f, 44f));
        chip.RaycastTarget = false;
        GameUi.Text(chip.Transform, "Text", "OPTIONAL", DayUiLook.TaskText).Fill().Color = UiPalette.Faint;
        return root.GameObject;
    });

    public static readonly Template Row = new("TaskElementUI", (world, parent) =>
    {
        var root = UiBuilder.Rect(parent!, "TaskElementUI");
        root.SizeDelta = new Vector2(RowWidth, RowHeight);
        var row = root.GameObject.AddComponent<TaskElementUI>();
        row.iconSprites = GameIcons.Get;
        row.coinTemplate = Coin;
        row.descriptionLineLength = DescriptionLineLength;

        row.imgOutlineBig = Quiet(GameUi.Plate(root.Transform, "OutlineBig", UiPalette.Sand, 24, 6).Fill());
        row.imgOutlineSmall = Quiet(GameUi.Plate(root.Transform, "OutlineSmall", UiPalette.Sun, 20, 4).Fill(6f));

        row.imgIcon = Quiet(UiBuilder.Image(root.Transform, "Icon", null, Color.White).Pin(Anchors.Left, new Vector2(12f, 6f), new Vector2(IconSize)));

        row.txtDescription = GameUi.Text(root.Transform, "Description", "", DayUiLook.TaskText, TextAlignment.UpperLeft)
            .Pin(Anchors.TopLeft, new Vector2(TextLeft, -14f), new Vector2(TrackWidth + 20f, 110f));

        var track = Quiet(UiBuilder.Image(root.Transform, "ProgressTrack", DayUiSprites.Pill((int)TrackWidth, (int)TrackHeight, 15), DayUiLook.Track)
            .Pin(Anchors.BottomLeft, new Vector2(TextLeft, 18f), new Vector2(TrackWidth, TrackHeight)));
        row.imgProgress = Quiet(UiBuilder.Image(track.Transform, "Progress", DayUiSprites.Pill((int)TrackWidth, (int)TrackHeight, 15), UiPalette.Pay).Fill());
        // Filled lets FillAmount show the bar in part; SetSingleTaskInfo sets it to the task's
        // progress.
        row.imgProgress.Type = ImageType.Filled;
        // Same place and size as the track, so on completion the finished bar covers it while the
        // progress fill is switched off.
        row.imgCheck = Quiet(UiBuilder.Image(root.Transform, "Check", DayUiSprites.DoneBar((int)TrackWidth, (int)TrackHeight), Color.White)
            .Pin(Anchors.BottomLeft, new Vector2(TextLeft, 18f), new Vector2(TrackWidth, TrackHeight)));

        // The wipe sits under the reward, so the reward pops back in over it before the coins leave.
        row.imgErase = Quiet(UiBuilder.Image(root.Transform, "Erase", DayUiSprites.Pill((int)RewardWidth, (int)RewardHeight, 24), DayUiLook.Claimed)
            .Pin(Anchors.Right, new Vector2(-10f, 0f), new Vector2(RewardWidth, RewardHeight)));
        // TaskElementUI raises this fill from 0 to 1 in steps of 0.05, then shows the reward
        // again.
        row.imgErase.Type = ImageType.Filled;
        // Centred on the wipe: (116 - 72) / 2 = 22 more inset puts both centres 68 from the row's
        // right edge.
        row.imgClaimed = Quiet(UiBuilder.Image(root.Transform, "Claimed", DayUiSprites.ClaimedStamp(128), Color.White)
            .Pin(Anchors.Right, new Vector2(-10f - (RewardWidth - 72f) * 0.5f, 0f), new Vector2(72f)));

        row.rectReward = UiBuilder.Rect(root.Transform, "Reward");
        // A centre pivot at -10 - 58 = -68 covers the same area as the wipe and lets the reward
        // pop from its middle.
        row.rectReward.Place(Anchors.Right, Anchors.Right, Anchors.Center, new Vector2(-10f - RewardWidth * 0.5f, 0f), new Vector2(RewardWidth, RewardHeight));
        // Flying coins copy this icon's anchors, pivot, position and size, which fit because they
        // get the same parent, the reward group.
        row.rewardIcon = world.Instantiate(Coin, row.rectReward.Transform).GetComponent<RectTransform>()!.Pin(Anchors.Top, new Vector2(0f, -8f), new Vector2(CoinSize));
        row.txtReward = GameUi.Text(row.rectReward.Transform, "Amount", "0", UiFonts.Caption)
            .Pin(Anchors.Bottom, new Vector2(0f, 6f), new Vector2(RewardWidth, 46f));
        return root.GameObject;
    });

    /// <summary>Rows take no presses, so a press on the card reaches nothing behind it but the card itself.</summary>
    private static Image Quiet(Image image)
    {
        image.RaycastTarget = false;
        return image;
    }
}
