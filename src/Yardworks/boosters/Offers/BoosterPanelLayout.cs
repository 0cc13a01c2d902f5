using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;
using Yardworks.UI.Widgets.Icons;

namespace Yardworks.Boosters.Offers;

/// <summary>
/// The booster column at the right edge and its templates: an offer is a tile that hides just past
/// the edge (it rests at x = 240) with a video badge and a draining timer; a countdown is a small
/// plate with the booster's name, icon and time. The column hangs from the top, under the task tab,
/// so a banner that lifts the bottom edge lifts the next-day button without pushing it into the column.
/// </summary>
internal static class BoosterPanelLayout
{
    public static readonly Vector2 OfferSize = new(280f, 168f);
    public static readonly Vector2 CountdownSize = new(280f, 120f);
    private const float ColumnTop = 630f;

    private static readonly Color CapacityColor = Color.FromHex(0xF5B623);
    private static readonly Color MoneyColor = Color.FromHex(0x46BE55);
    private static readonly Color MaxPowerColor = Color.FromHex(0x9A5CF0);
    private static readonly Color TimerTrack = new(0f, 0f, 0f, 0.25f);

    public static RVBoosterPanel Build(Transform canvas)
    {
        var root = GameUi.Group(canvas, nameof(RVBoosterPanel), active: false).Pin(Anchors.TopRight, new Vector2(0f, -ColumnTop), new Vector2(OfferSize.X, 540f));
        var panel = root.GameObject.AddComponent<RVBoosterPanel>();
        panel.rect = root;
        panel.container = root;
        panel.canvasGroup = root.GameObject.AddComponent<CanvasGroup>();
        panel.boosterUI_Template = new Template(nameof(RVBoosterUI), BuildCountdown);
        panel.boosterOfferUI_Template_1 = OfferTemplate("CapacityOffer", CapacityColor);
        panel.boosterOfferUI_Template_2 = OfferTemplate("MoneyOffer", MoneyColor);
        panel.boosterOfferUI_Template_3 = OfferTemplate("MaxPowerOffer", MaxPowerColor);
        return panel;
    }

    private static Template OfferTemplate(string name, Color color) => new(name, (world, parent) => BuildOffer(parent, name, color));

    private static GameObject BuildOffer(Transform? parent, string name, Color color)
    {
        var rect = GameUi.Group(parent ?? throw new ArgumentNullException(nameof(parent)), name, active: false)
            .Pin(Anchors.Right, new Vector2(RVBoosterOfferUI.RestX, 0f), OfferSize);
        var offer = rect.GameObject.AddComponent<RVBoosterOfferUI>();
        offer.rect = rect;
        var top = GameUi.Plate(rect.Transform, "Top", color, 30, 10).Fill();
        offer.top = top.Transform;
        offer.btn = top.GameObject.AddComponent<Button>();
        var t = top.Transform;
        // The name and its time each take a full line, so both stand at the least legible size.
        offer.imgIcon = GameUi.Icon(t, "Icon", "", 60f).Pin(Anchors.TopLeft, new Vector2(10f, -6f), new Vector2(60f));
        GameUi.Icon(t, "Video", IconIds.Video, 48f).Pin(Anchors.TopRight, new Vector2(-8f, -8f), new Vector2(48f));
        offer.txtInfo_1 = GameUi.BoldText(t, "Info", "", UiFonts.Small).Pin(Anchors.Top, new Vector2(0f, -68f), new Vector2(OfferSize.X - 12f, 36f));
        offer.txtInfo_2 = GameUi.BoldText(t, "Minutes", "", UiFonts.Small, UiPalette.Cream).Pin(Anchors.Top, new Vector2(0f, -104f), new Vector2(OfferSize.X - 12f, 36f));
        var track = UiBuilder.Image(t, "TimerTrack", ProceduralSprites.RoundedRect(8), TimerTrack).Pin(Anchors.Bottom, new Vector2(0f, 8f), new Vector2(OfferSize.X - 40f, 14f));
        track.RaycastTarget = false;
        offer.imgTimer = UiBuilder.Image(track.Transform, "Timer", ProceduralSprites.RoundedRect(8), UiPalette.Cream).Fill();
        offer.imgTimer.Type = ImageType.Filled;
        offer.imgTimer.RaycastTarget = false;
        return rect.GameObject;
    }

    private static GameObject BuildCountdown(World world, Transform? parent)
    {
        var rect = GameUi.Group(parent ?? throw new ArgumentNullException(nameof(parent)), nameof(RVBoosterUI), active: false)
            .Pin(Anchors.Right, Vector2.Zero, CountdownSize);
        var countdown = rect.GameObject.AddComponent<RVBoosterUI>();
        countdown.rect = rect;
        var plate = GameUi.Plate(rect.Transform, "Plate", UiPalette.Cream, 28, 8).Fill();
        plate.RaycastTarget = false;
        var p = plate.Transform;
        countdown.txtInfo = GameUi.Text(p, "Info", "", UiFonts.Small).Pin(Anchors.Top, new Vector2(0f, -6f), new Vector2(CountdownSize.X - 12f, 36f));
        countdown.imgIcon = GameUi.Icon(p, "Icon", "", 64f).Pin(Anchors.BottomLeft, new Vector2(14f, 12f), new Vector2(64f));
        countdown.txtTimer = GameUi.Text(p, "Timer", "", UiFonts.Body).Pin(Anchors.BottomRight, new Vector2(-12f, 12f), new Vector2(134f, 64f));
        return rect.GameObject;
    }
}
