using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.Progression.UpgradeUI;
using Yardworks.UI.Manager.Shells;
using Yardworks.UI.Widgets;
using Yardworks.Vehicles.Steering;

namespace Yardworks.UI.Manager;

/// <summary>
/// The interface of the main scene: one canvas laid out for the portrait reference 1080 × 1920,
/// with the interface manager on its root. Children are drawn in order, so the steering stick
/// comes first (under everything) and the loading screen last (over everything).
/// </summary>
public sealed class UiMainSceneFeature : IMainSceneFeature
{
    public const string CanvasName = "Canvas";

    public void Build(World world)
    {
        var canvas = UiBuilder.CreateCanvas(world, CanvasName);
        canvas.ReferenceResolution = new Vector2(1080f, 1920f);
        var root = canvas.Transform;
        var ui = canvas.GameObject.AddComponent<UIManager>();

        world.Services.Set<IGameCanvas>(ui);
        FocusNavigator.Of(world).RingColor = UiPalette.Sun;
        // The screen's own buttons (the gear, the tabs, the offers, NEXT DAY) are a bar beside play, under every panel.
        canvas.GameObject.AddComponent(new FocusScope { HoldsArrows = false });
        // One steering stick in the main scene: a vehicle feature built earlier may have seated it.
        ui.steeringJoystick = world.Services.Get<VirtualJoystick>() ?? SteeringStickLayout.Build(root);
        world.Services.Set(ui.steeringJoystick);
        ui.gameplayPanel = PlayScreenLayout.Build(root, world.Platform.IsEditor);
        ui.money = GameUi.Group(root, "Money", active: false).Pin(Anchors.Top, new Vector2(0f, -36f), new Vector2(460f, 120f));
        ui.topLeftButtons = GameUi.Group(root, "TopLeftButtons", active: false).Pin(Anchors.TopLeft, new Vector2(30f, -36f), new Vector2(320f, 140f));
        ShellPanelsLayout.Build(root, ui);
        ui.upgradePanel = UpgradePanelLayout.Build(root);
        ui.startPanel = TitleScreenLayout.Build(root);
        ui.sceneLoadingPanel = LoadingScreenLayout.Build(root);
        ui._fade = ShellPanelsLayout.BuildFade(root);
    }
}
