/*
 * Assembles the upgrade panel once, hidden, and hands its pieces to an UpgradePanel through that
 * component's public fields. Build makes the shade, the notice strip and its first notice, then
 * calls BuildSheet for the tab and the rows' container, and last has the panel make its rows. From
 * then on the panel drives what was built here: opening switches on the shade and sheet, closing
 * switches them off.
 */
using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;
using Yardworks.UI.Widgets.Icons;

namespace Yardworks.Progression.UpgradeUI;

/// <summary>
/// The upgrade panel: a cream sheet at the bottom with the vehicle tab and a place for three rows,
/// a soft shade behind it, and the strip at the top where the liftable-junk notices appear.
/// </summary>
internal static class UpgradePanelLayout
{
    public const float RowHeight = 200f;
    public const float RowGap = 16f;

    /// <summary>The sheet rests above the banner strip at the bottom of the screen.</summary>
    private const float SheetBottom = 170f;

    /// <summary>
    /// The height is also the distance UpgradePanel slides the sheet on opening: from 170 - 800 =
    /// -630 up to 170.
    /// </summary>
    private static readonly Vector2 SheetSize = new(1040f, 800f);

    public static UpgradePanel Build(Transform canvas)
    {
        var group = GameUi.FadeGroup(canvas, nameof(UpgradePanel), active: false);
        group.GetComponent<RectTransform>()!.Fill();
        var panel = group.GameObject.AddComponent<UpgradePanel>();
        // Built hidden, so it does not wake until shown: the upgrade zone finds it through its seat now.
        group.GameObject.World.Services.Set<IUpgradePanelHooks>(panel);
        panel.canvasGroup = group;
        var root = group.Transform;

        var shade = UiBuilder.Image(root, "Deselect", PanelSprites.VerticalGradient(Color.Clear, UiPalette.Shade), Color.White);
        shade.RectTransform.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(0f, 1300f));
        shade.RaycastTarget = false;
        // UpgradePanel.DeselectState reads this object's active flag, so it must start off for the
        // panel to count as closed.
        shade.GameObject.SetActive(false);
        panel.deselect = shade.GameObject;

        panel.rectTopPanel = UiBuilder.Rect(root, "TopPanel");
        panel.rectTopPanel.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 700f));
        panel.upgradeInfoTemplate = UpgradeNoticeTemplate.Create();
        // This copy serves the first notice of each series and is reused; later ones are
        // instantiated from the same template and destroy themselves.
        panel.upgradeInfoUI = World(canvas).Instantiate(panel.upgradeInfoTemplate, panel.rectTopPanel.Transform).GetComponent<UpgradeInfoUI>();
        panel.upgradeInfoUI?.GameObject.SetActive(false);

        panel.rectBottomPanel = BuildSheet(root, panel);
        // Cancel closes the rows only; the panel object stays active so queued notices can go on
        // showing.
        panel.rectBottomPanel.GameObject.AddComponent(new FocusScope { Cancel = panel.OnBtnCloseUpgrade });
        panel.elementTemplate = UpgradeRowTemplate.Create();
        panel._craneIcon = GameIcons.Get(IconIds.CraneTab);
        panel._blenderIcon = GameIcons.Get(IconIds.BlenderTab);
        // Must follow BuildSheet and the row template: BuildRows returns without making anything
        // while contentTemplate or elementTemplate is null.
        panel.BuildRows();
        return panel;
    }

    private static RectTransform BuildSheet(Transform root, UpgradePanel panel)
    {
        var sheet = UiBuilder.Rect(root, "BottomPanel").Pin(Anchors.Bottom, new Vector2(0f, SheetBottom), SheetSize);
        sheet.GameObject.SetActive(false);
        var s = sheet.Transform;
        GameUi.Shadow(s, "Shadow").Fill(-30f);
        GameUi.Plate(s, "Plate", UiPalette.Cream, 56, 18).Fill();

        panel.tabs = UiBuilder.Rect(s, "Tabs").Pin(Anchors.TopLeft, new Vector2(40f, 70f), new Vector2(230f, 150f));
        panel.tabLayout = UiBuilder.Rect(panel.tabs.Transform, "TabLayout").Fill();
        panel.tabTemplate = UiBuilder.Rect(panel.tabLayout.Transform, "Tab").Fill();
        GameUi.Plate(panel.tabTemplate.Transform, "Plate", UiPalette.Sun, 40, 12).Fill();
        // No sprite yet: OpenUpgradePanel picks the crane or blender icon on each opening.
        panel.tabIcon = UiBuilder.Image(panel.tabTemplate.Transform, "Icon", null, Color.White);
        panel.tabIcon.Pin(Anchors.Center, new Vector2(0f, 6f), new Vector2(120f));
        panel.tabIcon.RaycastTarget = false;

        GameUi.Text(s, "Heading", "UPGRADES", UiFonts.Heading, TextAlignment.MiddleLeft).Pin(Anchors.TopLeft, new Vector2(300f, -20f), new Vector2(600f, 90f));

        // Three rows and two gaps: 3 * 200 + 2 * 16 = 632, ending 752 down the 800-high sheet. The
        // 3 matches the loop in UpgradePanel.BuildRows, so change them together.
        panel.contents = UiBuilder.Rect(s, "Contents").Pin(Anchors.Top, new Vector2(0f, -120f), new Vector2(1000f, 3 * RowHeight + 2 * RowGap));
        panel.contentTemplate = UiBuilder.Rect(panel.contents.Transform, "Rows").Fill();
        return sheet;
    }

    private static World World(Transform t) => t.GameObject.World;
}
