using System.Numerics;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;
using Yardworks.UI.Widgets.Icons;

namespace Yardworks.UI.Indicators;

/// <summary>The blender's tank bar at the left edge: a rounded track that fills from the bottom, under the blender's icon.</summary>
public static class TankBarLayout
{
    public static ProgressBarUI Build(ProgressBarUI bar)
    {
        var root = bar.Transform;
        var track = GameUi.Plate(root, "Track", UiPalette.Slot, 30, 0);
        track.RectTransform.Fill();
        track.RaycastTarget = false;
        var fill = GameUi.FillFromBottom(UiBuilder.Image(root, "Fill", ProceduralSprites.RoundedRect(24), ProgressBarUI.RoomColor));
        fill.RectTransform.Fill(10f);
        fill.RaycastTarget = false;
        // One image carries both the level and its colour.
        bar.imgIcon = fill;
        bar.imgColor = fill;
        GameUi.Icon(root, "Blender", IconIds.BlenderTab, 110f).Pin(Anchors.Bottom, new Vector2(0f, -120f), new Vector2(110f));
        return bar;
    }
}
