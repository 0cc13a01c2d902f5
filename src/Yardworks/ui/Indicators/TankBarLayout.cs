using System.Numerics;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;
using Yardworks.UI.Widgets.Icons;
using Yardworks.Vehicles.Load;

namespace Yardworks.UI.Indicators;

/// <summary>
/// The blender's tank bar at the left edge: a rounded track that fills from the bottom, the load in
/// numbers over it, and the blender's icon under it.
/// </summary>
public static class TankBarLayout
{
    /// <summary>Room for the widest reading, "100/100 kg", beside the bar.</summary>
    private const float LabelWidth = 320f;

    /// <summary>How far the label starts right of the bar.</summary>
    private const float LabelGap = 14f;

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
        var label = GameUi.BoldText(root, "Load", "", UiFonts.Body, UiPalette.Star, TextAlignment.MiddleLeft);
        // Beside the bar's top, clear of the counters above it and of the bar's own fill.
        label.RectTransform.Place(Anchors.TopRight, Anchors.TopRight, Anchors.TopLeft, new Vector2(LabelGap, 0f), new Vector2(LabelWidth, UiFonts.Body * 1.6f));
        label.RaycastTarget = false;
        bar.loadText = bar.GameObject.AddComponent(new LoadGaugeText { label = label });
        GameUi.Icon(root, "Blender", IconIds.BlenderTab, 110f).Pin(Anchors.Bottom, new Vector2(0f, -120f), new Vector2(110f));
        return bar;
    }
}
