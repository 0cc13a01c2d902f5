/*
 * Assembles the notice's object tree and wires the parts that change into an UpgradeInfoUI, which
 * fills in the icon and weight and runs the fade and slide. Create wraps Build in a Template, so
 * UpgradePanel can instantiate a copy for each notice after the first.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;

namespace Yardworks.Progression.UpgradeUI;

/// <summary>A liftable-junk notice: the junk's picture, "NOW LIFTABLE" and its weight. It takes no presses, so driving goes on under it.</summary>
internal static class UpgradeNoticeTemplate
{
    public static Template Create() => new("UpgradeNotice", Build);

    private static GameObject Build(World world, Transform? parent)
    {
        // A notice can't be built without a parent; null throws before anything is created.
        var group = GameUi.FadeGroup(parent ?? throw new ArgumentNullException(nameof(parent)), "UpgradeNotice");
        group.BlocksRaycasts = false;
        // The offset equals UpgradeInfoUI's StartPosition, to which InitUpgradeInfo returns the
        // rect before each showing, so change both together.
        var rect = group.GetComponent<RectTransform>()!.Pin(Anchors.Top, new Vector2(0f, -300f), new Vector2(660f, 190f));
        var notice = group.GameObject.AddComponent<UpgradeInfoUI>();
        notice.canvasGroup = group;
        notice.rect = rect;
        var n = rect.Transform;
        GameUi.Shadow(n, "Shadow").Fill(-24f);
        GameUi.Plate(n, "Plate", UiPalette.Cream, 44, 14).Fill();
        var iconPlate = UiBuilder.Image(n, "IconPlate", ProceduralSprites.Circle(160), UiPalette.Sand).Pin(Anchors.Left, new Vector2(22f, 6f), new Vector2(150f));
        notice.imgIcon = UiBuilder.Image(iconPlate.Transform, "Icon", null, Color.White).Pin(Anchors.Center, Vector2.Zero, new Vector2(120f));
        GameUi.Text(n, "Caption", "NOW LIFTABLE", UiFonts.Caption, TextAlignment.MiddleLeft).Pin(Anchors.TopLeft, new Vector2(200f, -26f), new Vector2(440f, 50f));
        notice.txtMass = GameUi.BoldText(n, "Mass", "", 84f, UiPalette.Sun, TextAlignment.MiddleRight).Pin(Anchors.BottomLeft, new Vector2(200f, 26f), new Vector2(220f, 100f));
        GameUi.Text(n, "Unit", "KG", UiFonts.Body, TextAlignment.MiddleLeft).Pin(Anchors.BottomLeft, new Vector2(436f, 30f), new Vector2(120f, 90f));
        // Starts clear; UpgradeInfoUI shades it black at 0.1 alpha while hiding and clears it
        // again on the next init.
        notice.imgFade = GameUi.Plate(n, "Fade", Color.Clear, 44, 14).Fill();
        return group.GameObject;
    }
}
