/*
 * Describes how one upgrade row and its level tiles are built, as templates whose build functions
 * run for each copy. Create wraps BuildRow, and each row in turn carries a tile template wrapping
 * BuildTile, so tiles are made later, inside that row's tileContainer. Both builders read their
 * position from the parent's child count at build time, which means the parent should hold nothing
 * but such copies. They also hand the created images, texts and button to UpgradeElementUI or
 * UpgradeElementTile, leaving sprites and texts that depend on the track empty.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;
using Yardworks.UI.Widgets.Icons;

namespace Yardworks.Progression.UpgradeUI;

/// <summary>
/// A track's row and its level tile. Each copy places itself by how many siblings come before it,
/// so rows stack downwards and tiles run left to right without a layout pass.
/// </summary>
internal static class UpgradeRowTemplate
{
    /// <summary>
    /// Distance from one tile's left edge to the next; the tile itself is 8 narrower, which leaves
    /// the gap.
    /// </summary>
    private const float TileStep = 62f;

    public static Template Create() => new("UpgradeRow", BuildRow);

    /// <summary>
    /// A null parent gets past the index line as 0 and then throws at the Rect call, so a row
    /// cannot be built without a parent.
    /// </summary>
    private static GameObject BuildRow(World world, Transform? parent)
    {
        // Must be read before the row is created under the parent, or the row would count itself.
        // Indices 0, 1 and 2 give offsets 0, -216 and -432, and the third row ends at 632, the
        // height of the panel's contents area.
        var index = parent?.ChildCount ?? 0;
        var row = UiBuilder.Rect(parent ?? throw new ArgumentNullException(nameof(parent)), "UpgradeRow")
            .Pin(Anchors.Top, new Vector2(0f, -index * (UpgradePanelLayout.RowHeight + UpgradePanelLayout.RowGap)), new Vector2(1000f, UpgradePanelLayout.RowHeight));
        var element = row.GameObject.AddComponent<UpgradeElementUI>();
        var r = row.Transform;
        GameUi.Plate(r, "Plate", UiPalette.Sand, 40, 10).Fill().RaycastTarget = false;

        var iconPlate = UiBuilder.Image(r, "IconPlate", ProceduralSprites.Circle(192), Color.White).Pin(Anchors.Left, new Vector2(24f, 4f), new Vector2(164f));
        iconPlate.RaycastTarget = false;
        element.imgIcon = UiBuilder.Image(iconPlate.Transform, "Icon", null, Color.White).Pin(Anchors.Center, Vector2.Zero, new Vector2(GameIcons.Size));
        element.imgIcon.RaycastTarget = false;

        element._description = GameUi.Text(r, "Description", "", UiFonts.Body, TextAlignment.MiddleLeft)
            .Pin(Anchors.TopLeft, new Vector2(212f, -22f), new Vector2(460f, 64f));
        // Room for seven tiles: 7 * 62 = 434, so the strip runs from 212 to 646 and stays clear of
        // the button, whose left edge is at 1000 - 20 - 280 = 700.
        element.tileContainer = UiBuilder.Rect(r, "Tiles").Pin(Anchors.BottomLeft, new Vector2(212f, 36f), new Vector2(7 * TileStep, 56f));
        element.tileTemplate = new Template("UpgradeTile", BuildTile);

        // The clear image gives the button its press area; what the player sees comes from the two
        // looks placed inside it.
        var button = UiBuilder.Image(r, "BtnUpgrade", null, Color.Clear).Pin(Anchors.Right, new Vector2(-20f, 4f), new Vector2(280f, 160f));
        element.btnUpgrade = button.GameObject.AddComponent<Button>();
        PressSquash.On(element.btnUpgrade, element.OnBtnUpgrade);
        var b = button.Transform;
        element.DefaultLook = GameUi.Plate(b, "DefaultLook", UiPalette.Pay, 40, 14).Fill().GameObject;
        element.RVLook = BuildVideoLook(b);
        element.imgMoney = UiBuilder.Image(b, "Currency", null, Color.White).Pin(Anchors.Left, new Vector2(22f, 8f), new Vector2(76f));
        element.imgMoney.RaycastTarget = false;
        element.txtMoney = GameUi.BoldText(b, "Price", "", UiFonts.Number, alignment: TextAlignment.MiddleCenter)
            .Pin(Anchors.Right, new Vector2(-14f, 8f), new Vector2(170f, 90f));
        return row.GameObject;
    }

    /// <summary>The offer of a video: a purple plate with a play badge in its corner.</summary>
    private static GameObject BuildVideoLook(Transform button)
    {
        var look = GameUi.Plate(button, "RVLook", UiPalette.Video, 40, 14).Fill();
        GameUi.Icon(look.Transform, "Video", IconIds.Video, 74f).Pin(Anchors.TopRight, new Vector2(18f, 22f), new Vector2(74f));
        // Starts hidden so that a new row shows DefaultLook, as the two plates fill the same
        // button.
        look.GameObject.SetActive(false);
        return look.GameObject;
    }

    private static GameObject BuildTile(World world, Transform? parent)
    {
        // Read before the tile joins the parent, as in BuildRow. The third tile has index 2, so it
        // starts at 124 and, being 54 wide, ends at 178.
        var index = parent?.ChildCount ?? 0;
        var tile = UiBuilder.Rect(parent ?? throw new ArgumentNullException(nameof(parent)), "UpgradeTile")
            .Pin(Anchors.Left, new Vector2(index * TileStep, 0f), new Vector2(TileStep - 8f, 46f));
        var element = tile.GameObject.AddComponent<UpgradeElementTile>();
        GameUi.Plate(tile.Transform, "Slot", UiPalette.Slot, 14, 4).Fill().RaycastTarget = false;
        element._imgFill = GameUi.Plate(tile.Transform, "Fill", UiPalette.Sun, 12, 4).Fill(5f);
        element._imgFill.RaycastTarget = false;
        // The fill is switched off through Enabled but the star through its object's active flag,
        // so code that lights a tile has to use the matching switch for each.
        element._imgFill.Enabled = false;
        element._imgStar = UiBuilder.Image(tile.Transform, "Star", ProceduralSprites.Star(96), UiPalette.Star).Pin(Anchors.Top, new Vector2(0f, 26f), new Vector2(50f));
        element._imgStar.RaycastTarget = false;
        element._imgStar.GameObject.SetActive(false);
        return tile.GameObject;
    }
}
