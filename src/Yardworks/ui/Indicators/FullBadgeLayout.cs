using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;

namespace Yardworks.UI.Indicators;

/// <summary>The full-load badge: a red plate reading "FULL!" that rises a little over the middle of the screen as it fades in.</summary>
public static class FullBadgeLayout
{
    public const float LowY = 60f;
    public const float HighY = 160f;

    public static readonly Color Plate = Color.FromHex(0xE5484D);

    public static FullIndicatorUI Build(FullIndicatorUI badge)
    {
        var image = badge.GameObject.AddComponent(new Image { Sprite = PanelSprites.Plate(40, 12), Type = ImageType.Sliced, Color = Color.White.WithAlpha(0f) });
        image.RaycastTarget = false;
        badge.image = image;
        // It stands over the middle of the play, where the gauge and the heavy-junk hint float.
        GameUi.KeepLabelsOff(badge);
        badge.lowY = LowY;
        badge.highY = HighY;
        var tint = UiBuilder.Image(badge.Transform, "Tint", PanelSprites.Plate(40, 12), Plate).Fill(8f);
        tint.Type = ImageType.Sliced;
        tint.RaycastTarget = false;
        GameUi.BoldText(badge.Transform, "Text", "FULL!", UiFonts.Heading).Fill();
        return badge;
    }
}
