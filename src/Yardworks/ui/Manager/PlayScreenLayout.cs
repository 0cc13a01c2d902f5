/*
 * Builds the hidden overlay of play and returns its GameplayPanel with the tank bar, part counter
 * and unlock banner wired into its fields. Build creates the root and the panel first, since the
 * other pieces hang under that root or call back into that panel. The tank bar and the banner
 * start inactive and are switched on later by their own show methods. The debug column is built
 * only when isEditor is true.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.UI.Indicators;
using Yardworks.UI.Widgets;
using Yardworks.UI.Widgets.Icons;
using Yardworks.Yard.VehicleParts;

namespace Yardworks.UI.Manager;

/// <summary>
/// The overlay of play: places for the tank bar and the part counter, the unlocked-vehicle banner,
/// and the debug toggles of the authoring editor. The day progress bar and the next-day button come with the day's interface.
/// </summary>
internal static class PlayScreenLayout
{
    public static GameplayPanel Build(Transform canvas, bool isEditor)
    {
        var group = GameUi.FadeGroup(canvas, nameof(GameplayPanel), active: false);
        group.GetComponent<RectTransform>()!.Fill();
        var panel = group.GameObject.AddComponent<GameplayPanel>();
        panel.canvasGroup = group;
        var root = group.Transform;

        // The slot makes the hidden object with its component, and the layout then adds the
        // visuals. The bar appears once SetShowHideProcess finds the blender to be the current
        // vehicle.
        panel._progressBarUI = TankBarLayout.Build(Slot<ProgressBarUI>(root, Anchors.Left, new Vector2(30f, 0f), new Vector2(90f, 460f)));
        panel._vehiclePartCollectUI = VehiclePartCollectLayout.Build(root, Anchors.Center, new Vector2(0f, 300f));
        panel._vehicleUnlockUI = BuildUnlockBanner(root);
        if (isEditor)
        {
            BuildDebugToggles(root, panel);
        }
        return panel;
    }

    /// <summary>A hidden place for an element whose look comes with its own feature.</summary>
    private static T Slot<T>(Transform parent, Vector2 anchor, Vector2 position, Vector2 size) where T : Component, new()
    {
        // The object is named after the component type, so two slots of one type under the same
        // parent would share a name.
        var rect = GameUi.Group(parent, typeof(T).Name, active: false).Pin(anchor, position, size);
        return rect.GameObject.AddComponent<T>();
    }

    /// <summary>
    /// Starts inactive; ShowVechicleUnlock sets its alpha to 1 and activates it, and a timer hides
    /// it again after 1.5 seconds.
    /// </summary>
    private static CanvasGroup BuildUnlockBanner(Transform root)
    {
        var banner = GameUi.FadeGroup(root, "VehicleUnlock", active: false);
        banner.GetComponent<RectTransform>()!.Pin(Anchors.Center, new Vector2(0f, 420f), new Vector2(900f, 220f));
        // The negative inset lets the shadow reach 24 units past the plate on each side.
        GameUi.Shadow(banner.Transform, "Shadow").Fill(-24f);
        GameUi.Plate(banner.Transform, "Plate", UiPalette.Sun, 48, 16).Fill();
        GameUi.Icon(banner.Transform, "Vehicle", IconIds.BlenderTab, 170f).Pin(Anchors.Left, new Vector2(30f, 4f), new Vector2(170f));
        GameUi.BoldText(banner.Transform, "Text", "NEW VEHICLE\nUNLOCKED!", UiFonts.Heading, alignment: TextAlignment.MiddleLeft)
            .Pin(Anchors.Left, new Vector2(230f, 6f), new Vector2(640f, 190f));
        return banner;
    }

    /// <summary>
    /// Each button calls a handler that applies its flag and then flips it. The flags start false,
    /// so the first press on PARK or CRANE hides its object and the second shows it again.
    /// </summary>
    private static void BuildDebugToggles(Transform root, GameplayPanel panel)
    {
        var column = UiBuilder.Rect(root, "DebugToggles").Pin(Anchors.TopRight, new Vector2(-20f, -300f), new Vector2(220f, 420f));
        DebugToggle(column.Transform, 0, "PARK", panel.OnBtnClearPark);
        DebugToggle(column.Transform, 1, "JUNK", panel.OnBtnClearJunkCounter);
        DebugToggle(column.Transform, 2, "GROUND", panel.OnBtnClearLocationGround);
        DebugToggle(column.Transform, 3, "CRANE", panel.OnBtnClearCrane);
    }

    private static void DebugToggle(Transform column, int index, string text, Action onRelease)
    {
        var button = GameUi.SquashButton(column, text, UiPalette.Ink.WithAlpha(0.6f), onRelease, 24);
        // Rows are 105 apart and 90 high, leaving gaps of 15. Index 3 starts at -315 and ends at
        // -405, inside the 420-high column; a fifth row would run past it.
        button.GetComponent<Image>()!.Pin(Anchors.Top, new Vector2(0f, -index * 105f), new Vector2(220f, 90f));
        GameUi.BoldText(button.Transform, "Label", text, UiFonts.Caption).Fill();
    }
}
