using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Boosters.PowerUps;

/// <summary>The power-ups' share of the main scene: their singleton and the panel with its popup, under the title and loading screens.</summary>
public sealed class PowerUpsMainSceneFeature : IMainSceneFeature
{
    public void Build(World world)
    {
        var canvas = world.Services.Require<IGameCanvas>();
        new GameObject(world, nameof(RVPowerUpManager)).AddComponent<RVPowerUpManager>();
        var panel = PowerUpPanelLayout.Build(canvas.Canvas);
        panel.Transform.SetSiblingIndex(canvas.UnderTheTitle);
        canvas.Hold(panel);
    }
}
