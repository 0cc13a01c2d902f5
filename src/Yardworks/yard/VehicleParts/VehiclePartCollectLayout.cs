using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;

namespace Yardworks.Yard.VehicleParts;

/// <summary>
/// The part pop-up on the play screen, above the middle: a cream card with the part icon, drawn dim
/// and filling bright from the bottom, and the count beside it under a caption.
/// </summary>
public static class VehiclePartCollectLayout
{
    public static readonly Vector2 Size = new(700f, 260f);
    public const float IconSize = 200f;

    private static readonly Color Dim = new(0.35f, 0.37f, 0.5f, 0.55f);

    public static VehiclePartCollectUI Build(Transform parent, Vector2 anchor, Vector2 position)
    {
        var group = GameUi.FadeGroup(parent, nameof(VehiclePartCollectUI), active: false);
        group.GetComponent<RectTransform>()!.Pin(anchor, position, Size);
        var ui = group.GameObject.AddComponent<VehiclePartCollectUI>();
        ui.cgPopUp = group;
        // The card stands where the crane's load gauge often is: the world's labels move off it.
        var card = GameUi.KeepLabelsOff(UiBuilder.Rect(group.Transform, "Card").Fill());
        ui.rectTrans = card;
        GameUi.Shadow(card.Transform, "Shadow").Fill(-22f);
        GameUi.Plate(card.Transform, "Plate", UiPalette.Cream, 44, 14).Fill();
        ui.imgIcon = GameUi.Icon(card.Transform, "Icon", VehiclePartTemplates.Icon, IconSize).Pin(Anchors.Left, new Vector2(40f, 0f), new Vector2(IconSize));
        ui.imgIcon.Color = Dim;
        var fill = GameUi.Icon(card.Transform, "IconFill", VehiclePartTemplates.Icon, IconSize).Pin(Anchors.Left, new Vector2(40f, 0f), new Vector2(IconSize));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Vertical;
        fill.FillOrigin = FillOrigin.Bottom;
        fill.FillAmount = 0f;
        ui.imgIconFill = fill;
        GameUi.Text(card.Transform, "Caption", "VEHICLE PARTS", UiFonts.Caption).Pin(Anchors.Left, new Vector2(280f, 55f), new Vector2(380f, 60f));
        ui.txtCount = GameUi.BoldText(card.Transform, "Count", "0/9", UiFonts.Title).Pin(Anchors.Left, new Vector2(280f, -30f), new Vector2(380f, 140f));
        return ui;
    }
}
