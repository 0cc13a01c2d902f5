using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Vehicles.Load;

namespace Yardworks.Processing.TubeRig;

/// <summary>
/// Empties a loaded blender into a food wagon: docked over the wagon's tube rig, its bag is emptied
/// into the wagon's zone (the items ride there unrecorded), and the rig settles back on the wagon
/// before the wagon is told it is loaded. Seated in <c>World.Services</c> while it lives.
/// </summary>
public sealed class FoodWagonLoading : Behaviour, IFoodWagonLoading
{
    /// <summary>The wagon's tube rig stands this high on the wagon when no blender is docked.</summary>
    public const float RigRestHeight = 3.2f;

    private BlenderDocking? _docking;
    private Transform? _zone;

    public bool TryLoad(GameObject body, Transform zone, Transform tubeRig, Action loaded)
    {
        if (_docking is null || _docking.IsDocked)
        {
            return false;
        }
        _docking.Rig = tubeRig.GameObject.GetComponent<TubeRigController>();
        _zone = zone;
        return _docking.TryDock(body, tubeRig.Position with { Y = 0f }, loaded);
    }

    protected override void Awake()
    {
        _docking = new BlenderDocking(this, RigRestHeight, EmptyIntoZone);
        World.Services.Set<IFoodWagonLoading>(this);
    }

    protected override void OnDestroy() => World.Services.Remove<IFoodWagonLoading>(this);

    private void EmptyIntoZone(BagController bag, BagController.HandleFood emptied)
    {
        if (_zone is { GameObject.IsAlive: true } zone)
        {
            bag.HandleFoodJunkToWagon(emptied, zone);
        }
        else
        {
            // The wagon went away with its zone: the food stays in the bag, the blender is handed back.
            emptied();
        }
    }
}
