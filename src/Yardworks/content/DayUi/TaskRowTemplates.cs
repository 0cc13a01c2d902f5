/*
 * Defines the templates from which the task card's pieces are copied; each template's function
 * runs per copy and builds the objects under the given parent, which must not be null. Row creates
 * its parts back to front, since later siblings cover earlier ones, and stores them in the
 * TaskElementUI it adds. The Coin template serves twice: as the picture inside the reward and as
 * the row's coinTemplate. Plate and Graphic create the images with raycasts off, so these let
 * presses through.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.Progression.TaskCard;

namespace Yardworks.Content.DayUi;

/// <summary>The task card's row, separator and flying coin, as templates the panel copies.</summary>
internal static class TaskRowTemplates
{
    public const float RowWidth = 548f;
    public const float RowHeight = 150f;
    public const float SeparatorHeight = 44f;
    public const int DescriptionLineLength = 20;

    private const float TrackWidth = 270f;
    private const float TrackHeight = 30f;
    private const float RewardWidth = 130f;
    private const float RewardHeight = 112f;
    private const float CoinSize = 56f;

    private static readonly Vector2 Left = new(0f, 0.5f);
    private static readonly Vector2 Right = new(1f, 0.5f);
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 BottomLeft = Vector2.Zero;
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    public static readonly Template Coin = new("TaskCoin", (world, parent) =>
    {
        var coin = UiBuilder.Image(parent!, "Coin", ProceduralSprites.Coin(), Color.White);
        coin.RaycastTarget = false;
        coin.RectTransform.SizeDelta = new Vector2(CoinSize);
        return coin.GameObject;
    });

    public static readonly Template Separator = new("TaskSeparator", (world, parent) =>
    {
        var root = UiBuilder.Rect(parent!, "Separator");
        root.SizeDelta = new Vector2(RowWidth, SeparatorHeight);
        var line = UiBuilder.Image(root.Transform, "Line", null, DayUiLook.Slot);
        line.RaycastTarget = false;
        // Runs from the left to the right anchor less 40, so the line is 508 wide in a 548-unit
        // separator.
        line.RectTransform.Place(Left, Right, Middle, Vector2.Zero, new Vector2(-40f, 4f));
        // Opaque and in the card plate's own colour, the chip hides the middle of the line so the
        // text reads as a gap in it.
        var chip = UiBuilder.Image(root.Transform, "Chip", ProceduralSprites.RoundedRect(16), DayUiLook.Cream);
        chip.Type = ImageType.Sliced;
        chip.RaycastTarget = false;
        chip.RectTransform.SizeDelta = new Vector2(180f, 36f);
        var text = UiBuilder.Label(chip.Transform, "Text", "OPTIONAL", DayUiLook.Caption, DayUiLook.Faint);
        text.RectTransform.Stretch();
        return root.GameObject;
    });

    /// <summary>
    /// Each call makes a new template bound to the given icon lookup, unlike the shared Coin and
    /// Separator.
    /// </summary>
    public static Template Row(Func<string, Sprite?> iconSprites) => new("TaskElementUI", (world, parent) =>
    {
        var root = UiBuilder.Rect(parent!, "TaskElementUI");
        root.SizeDelta = new Vector2(RowWidth, RowHeight);
        var row = root.GameObject.AddComponent<TaskElementUI>();
        row.iconSprites = iconSprites;
        row.coinTemplate = Coin;
        row.descriptionLineLength = DescriptionLineLength;

        row.imgOutlineBig = Plate(root.Transform, "OutlineBig", DayUiLook.Sand);
        row.imgOutlineSmall = Plate(root.Transform, "OutlineSmall", DayUiLook.Sun);
        // Inset by 6 on each side, so the larger plate behind it shows as a border.
        row.imgOutlineSmall.RectTransform.Place(Vector2.Zero, Vector2.One, Middle, Vector2.Zero, new Vector2(-12f, -12f));

        // Covers x from 14 to 110; the text and the bar both start at 124, leaving a 14-unit gap.
        row.imgIcon = Graphic(root.Transform, "Icon", null, Color.White, Left, Left, new Vector2(14f, 0f), new Vector2(96f));

        row.txtDescription = UiBuilder.Label(root.Transform, "Description", "", DayUiLook.Body, DayUiLook.Ink);
        row.txtDescription.Alignment = TextAlignment.UpperLeft;
        // Ends 90 below the row's top, which is 60 above its bottom. The bar's upper edge is at
        // 48, so 12 units separate them.
        row.txtDescription.RectTransform.Place(TopLeft, TopLeft, TopLeft, new Vector2(124f, -14f), new Vector2(TrackWidth + 20f, 76f));

        // The casts lose nothing because the constants are whole numbers, and the radius of 15 is
        // half the height, which rounds the ends fully.
        var track = Graphic(root.Transform, "ProgressTrack", DayUiSprites.Pill((int)TrackWidth, (int)TrackHeight, 15), DayUiLook.Track,
            BottomLeft, BottomLeft, new Vector2(124f, 18f), new Vector2(TrackWidth, TrackHeight));
        row.imgProgress = Graphic(track.Transform, "Progress", DayUiSprites.Pill((int)TrackWidth, (int)TrackHeight, 15), DayUiLook.Go,
            Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        // Replaces the zero size passed above, so the fill matches the track exactly.
        row.imgProgress.RectTransform.Stretch();
        row.imgProgress.Type = ImageType.Filled;
        // Has the same rectangle as the track and is created after it, so it covers the whole bar
        // when shown.
        row.imgCheck = Graphic(root.Transform, "Check", DayUiSprites.DoneBar((int)TrackWidth, (int)TrackHeight), Color.White,
            BottomLeft, BottomLeft, new Vector2(124f, 18f), new Vector2(TrackWidth, TrackHeight));

        // The wipe sits under the reward, so the reward pops back in over it before the coins leave.
        row.imgErase = Graphic(root.Transform, "Erase", DayUiSprites.Pill((int)RewardWidth, (int)RewardHeight, 24), DayUiLook.Claimed,
            Right, Right, new Vector2(-10f, 0f), new Vector2(RewardWidth, RewardHeight));
        row.imgErase.Type = ImageType.Filled;
        // Centred on the reward: -43 less half of 64 gives -75, the same as -10 less half of 130.
        row.imgClaimed = Graphic(root.Transform, "Claimed", DayUiSprites.ClaimedStamp(128), Color.White,
            Right, Right, new Vector2(-43f, 0f), new Vector2(64f));

        row.rectReward = UiBuilder.Rect(root.Transform, "Reward");
        // The middle pivot makes any scaling grow from the reward's centre rather than from the
        // row's edge.
        row.rectReward.Place(Right, Right, Middle, new Vector2(-10f - RewardWidth * 0.5f, 0f), new Vector2(RewardWidth, RewardHeight));
        var money = Copy(world, Coin, row.rectReward.Transform);
        // The coin takes 6 to 62 from the top and the amount 6 to 50 from the bottom, which
        // together fill the height of 112 exactly.
        money.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -6f), new Vector2(CoinSize));
        row.txtReward = UiBuilder.Label(row.rectReward.Transform, "Amount", "0", DayUiLook.Body + 6f, DayUiLook.Ink);
        row.txtReward.RectTransform.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 6f), new Vector2(0f, 44f));
        return root.GameObject;
    });

    private static RectTransform Copy(World world, Template template, Transform parent) =>
        world.Instantiate(template, parent).GetComponent<RectTransform>()!;

    private static Image Plate(Transform parent, string name, Color colour)
    {
        var plate = UiBuilder.Image(parent, name, ProceduralSprites.RoundedRect(24), colour);
        plate.Type = ImageType.Sliced;
        plate.RaycastTarget = false;
        plate.RectTransform.Stretch();
        return plate;
    }

    /// <summary>
    /// Uses one anchor for both corners, so the size is absolute and does not follow the parent's.
    /// </summary>
    private static Image Graphic(Transform parent, string name, Sprite? sprite, Color colour,
        Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var image = UiBuilder.Image(parent, name, sprite, colour);
        image.RaycastTarget = false;
        image.RectTransform.Place(anchor, anchor, pivot, position, size);
        return image;
    }
}
