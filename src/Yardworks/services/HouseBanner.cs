using System.Numerics;
using Yardworks.Core.Currencies;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;

namespace Yardworks.Services;

/// <summary>
/// The banner strip of the desktop ads, dressed as the game's own house banner: a dark plate with
/// a coin, the day's next task in the title's colours and its progress on a green pill, in place of
/// the plain placeholder text.
/// </summary>
public static class HouseBanner
{
    public static BannerTask? Dress(RectTransform? strip)
    {
        if (strip is null)
        {
            return null;
        }
        strip.Transform.Find("Text")?.GameObject.SetActive(false);
        if (strip.GameObject.GetComponent<Image>() is { } backing)
        {
            backing.Color = UiPalette.Ink;
        }
        var t = strip.Transform;
        GameUi.Plate(t, "Stripe", UiPalette.Sun, 0, 0).RectTransform.Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 10f));
        GameUi.Icon(t, "Coin", Dollar.DefaultIcon, 96f).Pin(Anchors.Left, new Vector2(40f, -4f), new Vector2(96f));
        var line = GameUi.BoldText(t, "Line", BannerTask.Tip, UiFonts.Caption + 4f, UiPalette.Star, TextAlignment.MiddleLeft).Pin(Anchors.Left, new Vector2(160f, -4f), new Vector2(600f, 100f));
        var pill = GameUi.Plate(t, "Pill", UiPalette.Pay, 36, 8).Pin(Anchors.Right, new Vector2(-32f, -4f), new Vector2(240f, 92f));
        pill.RaycastTarget = false;
        var progress = GameUi.BoldText(pill.Transform, "Label", "", UiFonts.Caption).Fill();
        return strip.GameObject.AddComponent(new BannerTask { line = line, progress = progress, progressPill = pill.GameObject });
    }
}
