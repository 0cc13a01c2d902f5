using Yardworks.Boosters.Offers;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.UI.Manager;

namespace Yardworks.Boosters.PowerUps;

/// <summary>The power-ups' share of the main scene: their singleton and the panel with its popup, under the title and loading screens.</summary>
public sealed class PowerUpsMainSceneFeature : IMainSceneFeature
{
    public void Build(World world)
    {
        new GameObject(world, nameof(RVPowerUpManager)).AddComponent<RVPowerUpManager>();
        if (world.Scenes.Main.FindComponent<UIManager>() is not { } ui || ui.GetComponent<Canvas>() is not { } canvas)
        {
            world.Log.Warning("PowerUpsMainSceneFeature: no interface manager on a canvas; no power-up popup is shown");
            return;
        }
        var panel = PowerUpPanelLayout.Build(canvas);
        panel.Transform.SetSiblingIndex(BoosterOffersMainSceneFeature.UnderTheTitle(ui));
        ui.rVPowerUpPanel = panel;
    }
}
