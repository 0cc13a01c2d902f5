/*
 * Creates one child object of the player for each silhouette-only kind and stores its driver in
 * the player's matching field, from which Player.SetParkingLots later hands out the lots.
 */
using Yardworks.Engine;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Vehicles.Silhouettes;

/// <summary>Gives the player its three silhouette-only drivers (saw car, shredder car, helicopter).</summary>
public static class SilhouetteDriverSetup
{
    public static void AddTo(Player player)
    {
        player._sawDriver = Add<SawDriver>(player, DriverType.Saw);
        player._shredderDriver = Add<ShredderCarDriver>(player, DriverType.Shredder);
        player._helicopterDriver = Add<HelicopterDriver>(player, DriverType.Helicopter);
    }

    private static T Add<T>(Player player, DriverType kind) where T : SilhouetteDriver, new()
    {
        var driver = new GameObject(player.World, typeof(T).Name, player.Transform).AddComponent<T>();
        // Kind and prefab must be set before PutSilhouette runs, because it passes the prefab to
        // the lot.
        driver._type = kind;
        driver._silhouettePrefab = VehicleSilhouettes.For(kind);
        return driver;
    }
}
