using Yardworks.Engine;
using Yardworks.Vehicles;

namespace Yardworks.Yard.Layout;

/// <summary>Where this location puts the vehicle in use: it becomes the player's spawn point when the location loads.</summary>
public sealed class VehicleSpawnPoint : Behaviour
{
    protected override void Awake()
    {
        var player = Player.Instance;
        if (player is null)
        {
            World.Log.Warning($"VehicleSpawnPoint {Name}: no player to place vehicles for");
            return;
        }
        player.spawnPoint = Transform;
    }
}
