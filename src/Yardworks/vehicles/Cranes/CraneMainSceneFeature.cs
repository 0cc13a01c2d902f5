using Yardworks.Core.Assets;
using Yardworks.Core.Currencies;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.Progression.Upgrades;
using Yardworks.Vehicles.Steering;
using Yardworks.Yard.Junk;

namespace Yardworks.Vehicles.Cranes;

/// <summary>
/// The crane's share of the main scene: the crane driver under the player (with its templates and
/// upgrade tables), the looks and effects of junk and crane in the asset registry, and the steering
/// stick (the interface's, or one of its own when the interface brings none) with its release message.
/// </summary>
public sealed class CraneMainSceneFeature : IMainSceneFeature
{
    public const int CraneUnlockDay = 1;

    public void Build(World world)
    {
        RegisterLooks(world.Services.Require<IMainSceneCore>().Resource);
        var player = world.Services.Get<Player>() ?? new GameObject(world, nameof(Player)).AddComponent<Player>();
        // A player handed its own crane driver (a test stand-in) keeps it.
        player._craneDriver ??= BuildDriver(world, player.Transform);
        var stick = player.variableJoystick ?? world.Services.Get<VirtualJoystick>() ?? JoystickCanvas.Build(world);
        if (stick.GetComponent<JoystickReleaseMessage>() is null)
        {
            stick.GameObject.AddComponent<JoystickReleaseMessage>();
        }
        player.variableJoystick = stick;
    }

    /// <summary>The junk and gauge materials and the upgrade effects.</summary>
    public static void RegisterLooks(Resource resource)
    {
        resource.trashActiveMaterial = JunkLook.MetalActive();
        resource.foodActiveMaterial = JunkLook.FoodActive();
        resource.trashPassiveMaterial = JunkLook.Passive();
        resource.greenMaterial = CraneLook.LoadGreen();
        resource.orangeMaterial = CraneLook.LoadOrange();
        resource.redMaterial = CraneLook.LoadRed();
        CraneEffects.Register(resource);
    }

    /// <summary>A crane driver under <paramref name="parent"/>: the cranes are built beside it.</summary>
    public static CraneDriver BuildDriver(World world, Transform parent, VehicleUpgrades? upgrades = null)
    {
        var go = new GameObject(world, nameof(CraneDriver), parent);
        var driver = go.AddComponent<CraneDriver>();
        driver._cranePrefabs.AddRange(CraneTemplates.All);
        driver.upgrades = upgrades ?? UpgradeTableLoader.LoadCrane(world.Log, MagnetTemplates.All);
        driver._currency = go.AddComponent<GoldMoney>();
        driver._unlockDay = CraneUnlockDay;
        return driver;
    }
}
