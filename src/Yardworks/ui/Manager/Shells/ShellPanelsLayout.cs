/*
 * Fills the UIManager's fields with panels and badges that begin hidden, so its accessors have
 * something to show from the first frame. Build is run once by UiMainSceneFeature, and BuildFade
 * separately after the loading screen. The generic helpers stack up: Place makes the inactive
 * group with its component, Panel adds the CanvasGroup, and FullPanel stretches the result.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.Processing.Wagons;
using Yardworks.UI.Indicators;
using Yardworks.UI.SecondCurrency;
using Yardworks.UI.VehicleSelect;
using Yardworks.UI.Widgets;

namespace Yardworks.UI.Manager.Shells;

/// <summary>
/// Places for the panels and badges whose contents come with their own features: each starts
/// hidden where its feature will draw it, so the manager can already show and hide it.
/// </summary>
internal static class ShellPanelsLayout
{
    public static void Build(Transform canvas, UIManager ui)
    {
        // Siblings draw in the order they are created, so moving a line here changes which element
        // covers which.
        ui.secondCurrencyPanel = SecondCurrencyLayout.Build(Place<SecondCurrencyPanel>(canvas, Anchors.Left, new Vector2(0f, 260f), new Vector2(260f, 300f)));
        ui.fullIndicatorUI = FullBadgeLayout.Build(Place<FullIndicatorUI>(canvas, Anchors.Center, new Vector2(0f, 160f), new Vector2(360f, 130f)));
        // This badge and the next share the full badge's spot without overlapping it, since the
        // manager's accessors for them ignore the show flag.
        ui.overloadIndicatorUI = Place<OverloadIndicatorUI>(canvas, Anchors.Center, new Vector2(0f, 160f), new Vector2(360f, 130f));
        ui.enoughIndicatorUI = Place<EnoughIndicatorUI>(canvas, Anchors.Center, new Vector2(0f, 160f), new Vector2(360f, 130f));
        ui.vehicleSelectPanel = VehicleSelectLayout.Build(canvas);
        ui.rvWagonPanel = RVWagonPanelLayout.Build(canvas);
        ui.gameOverPanel = FullPanel<GameOverPanel>(canvas);
        ui.gameOverPanel.fail = UiBuilder.Image(ui.gameOverPanel.Transform, "Fail", null, Color.Clear);
    }

    /// <summary>The full-screen black the manager holds for fades; nothing shows it.</summary>
    public static Image BuildFade(Transform canvas)
    {
        var fade = UiBuilder.Image(canvas, "Fade", null, Color.Black).Fill();
        fade.GameObject.SetActive(false);
        return fade;
    }

    /// <summary>
    /// The object is named after the component type, so renaming a class renames its scene object.
    /// </summary>
    private static T Place<T>(Transform canvas, Vector2 anchor, Vector2 position, Vector2 size) where T : Component, new() =>
        GameUi.Group(canvas, typeof(T).Name, active: false).Pin(anchor, position, size).GameObject.AddComponent<T>();

    private static T Panel<T>(Transform canvas, Vector2 anchor, Vector2 position, Vector2 size) where T : UIPanel, new()
    {
        var panel = Place<T>(canvas, anchor, position, size);
        // UIPanel only declares canvasGroup, so it has to be assigned here or it stays null on the
        // built panel.
        panel.canvasGroup = panel.GameObject.AddComponent<CanvasGroup>();
        return panel;
    }

    private static T FullPanel<T>(Transform canvas) where T : UIPanel, new()
    {
        // The zero position and size are only placeholders; Fill replaces them on the next line.
        var panel = Panel<T>(canvas, Anchors.Center, Vector2.Zero, Vector2.Zero);
        panel.GetComponent<RectTransform>()!.Fill();
        return panel;
    }
}
