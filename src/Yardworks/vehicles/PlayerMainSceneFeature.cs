using Yardworks.Core.Currencies;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Vehicles.Silhouettes;

namespace Yardworks.Vehicles;

/// <summary>The player with its silhouette drivers (seated for the vehicles' features), and the three currencies the price tags show.</summary>
public sealed class PlayerMainSceneFeature : IMainSceneFeature
{
    public void Build(World world)
    {
        var manager = world.Services.Require<IMainSceneCore>().GameManager;
        var built = new GameObject(world, nameof(Player)).AddComponent<Player>();
        SilhouetteDriverSetup.AddTo(built);
        // One awake before the build (a test's) keeps its seat; the copy built here leaves when it wakes.
        var player = Player.Instance ?? built;
        world.Services.Set(player);
        world.Services.Set<IArrowHolder>(player);
        var currencies = new GameObject(world, "Currencies", manager.Transform);
        manager._dollar = currencies.AddComponent<Dollar>();
        manager.goldMoney = currencies.AddComponent<GoldMoney>();
        manager.blueMoney = currencies.AddComponent<BlueMoney>();
    }
}
