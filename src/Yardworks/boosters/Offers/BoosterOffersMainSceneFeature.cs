using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Boosters.Offers;

/// <summary>
/// The boosters' share of the main scene: the manager with the checked booster table, and the
/// offer column on the game canvas, under the title and loading screens and the upgrade sheet.
/// </summary>
public sealed class BoosterOffersMainSceneFeature : IMainSceneFeature
{
    public void Build(World world)
    {
        var canvas = world.Services.Require<IGameCanvas>();
        var table = BoosterTableLoader.Load(world.Log);
        var manager = new GameObject(world, nameof(RVBoosterManager)).AddComponent<RVBoosterManager>();
        if (table is not null)
        {
            manager.info = [.. table.Infos];
        }
        var panel = BoosterPanelLayout.Build(canvas.Canvas.Transform);
        panel.table = table;
        panel.Transform.SetSiblingIndex(canvas.UnderTheSheets);
        canvas.Hold(panel);
    }
}
