/*
 * Builds the player object and passes it to SilhouetteDriverSetup, which fills three of its five
 * driver fields; the crane and blender fields are not set here.
 */
using Yardworks.Core.Currencies;
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Vehicles.Silhouettes;

namespace Yardworks.Vehicles;

/// <summary>The player with its silhouette drivers, and the three currencies the price tags show.</summary>
public sealed class PlayerMainSceneFeature : IMainSceneFeature
{
    public void Build(World world)
    {
        var player = new GameObject(world, nameof(Player)).AddComponent<Player>();
        SilhouetteDriverSetup.AddTo(player);
        // The currencies hang under the manager and are stored in its fields, so without a
        // GameManager none is created.
        if (world.Scenes.Main.FindComponent<GameManager>() is { } manager)
        {
            var currencies = new GameObject(world, "Currencies", manager.Transform);
            manager._dollar = currencies.AddComponent<Dollar>();
            manager.goldMoney = currencies.AddComponent<GoldMoney>();
            manager.blueMoney = currencies.AddComponent<BlueMoney>();
        }
    }
}
