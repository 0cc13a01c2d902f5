using Yardworks.Core.Currencies;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Progression.Upgrades;
using Yardworks.Vehicles.Drivers;
using Yardworks.Vehicles.Silhouettes;

namespace Yardworks.Vehicles.Blender;

/// <summary>The blender's share of the main scene: its driver under the player, with its templates, upgrade tables, silhouette and currency.</summary>
public sealed class BlenderMainSceneFeature : IMainSceneFeature
{
    /// <summary>
    /// The day shown on the blender's lot: the first day its parts lie in the yard, so the lot counts
    /// them from then on (the counter shows only from this day).
    /// </summary>
    public const int BlenderUnlockDay = 2;

    public void Build(World world)
    {
        var player = world.Services.Get<Player>();
        if (player is null)
        {
            world.Log.Warning("BlenderMainSceneFeature: no player; the blender is not built");
            return;
        }
        // A player handed its own blender driver (a test stand-in) keeps it.
        player._blenderDriver ??= BuildDriver(world, player.Transform);
    }

    public static BlenderDriver BuildDriver(World world, Transform parent, VehicleUpgrades? upgrades = null)
    {
        var go = new GameObject(world, nameof(BlenderDriver), parent);
        var driver = go.AddComponent<BlenderDriver>();
        driver._blenderPrefabs.AddRange(BlenderTemplates.All);
        driver.upgrades = upgrades ?? UpgradeTableLoader.LoadBlender(world.Log, VacuumTemplates.All);
        driver._currency = go.AddComponent<BlueMoney>();
        driver._silhouettePrefab = VehicleSilhouettes.For(DriverType.Blender);
        driver._unlockDay = BlenderUnlockDay;
        return driver;
    }
}
