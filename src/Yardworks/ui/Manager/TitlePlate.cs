/*
 * Builds the shared title graphic as a clear root image holding, from back to front, a shadow, a
 * plate, the name and the motto.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;

namespace Yardworks.UI.Manager;

/// <summary>The game's name on a sunny plate, with its motto under it; shared by the loading and title screens.</summary>
internal static class TitlePlate
{
    /// <summary>
    /// Build does not apply this size, so the caller pins the root with it; the 240 plate and 70
    /// motto leave 20 of the 330 height free.
    /// </summary>
    public static readonly Vector2 Size = new(960f, 330f);

    public static Image Build(Transform parent, string name)
    {
        var plate = UiBuilder.Image(parent, name, null, Color.Clear);
        plate.RaycastTarget = false;
        var face = plate.Transform;
        // At 1000 wide against the plate's 940, the shadow shows 30 on each side.
        GameUi.Shadow(face, "Shadow").Pin(Anchors.Top, new Vector2(0f, 10f), new Vector2(1000f, 280f));
        GameUi.Plate(face, "Plate", UiPalette.Sun, 56, 20).Pin(Anchors.Top, Vector2.Zero, new Vector2(940f, 240f));
        GameUi.BoldText(face, "Name", "YARDWORKS", UiFonts.Title).Pin(Anchors.Top, new Vector2(0f, -20f), new Vector2(940f, 200f));
        GameUi.BoldText(face, "Motto", "GRAB  \u00B7  SHRED  \u00B7  SELL", UiFonts.Caption + 6f, UiPalette.Cream)
            .Pin(Anchors.Bottom, new Vector2(0f, 0f), new Vector2(940f, 70f));
        return plate;
    }
}
