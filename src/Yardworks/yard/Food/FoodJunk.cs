using Yardworks.Core;
using Yardworks.Core.Assets;
using Yardworks.Engine;
using Yardworks.Progression.Tasks;
using Yardworks.Vehicles.Blender;
using Yardworks.Vehicles.Drivers;
using Yardworks.Yard.Collectables;

namespace Yardworks.Yard.Food;

/// <summary>
/// A food item of the yard, the blender's cargo. It looks takeable or too heavy for the blender's
/// power, is swallowed by the bag when the blender's suction reaches it (or shakes in place), and
/// is processed straight out of the bag, or out of a food wagon, at the food shredder.
/// </summary>
public sealed class FoodJunk : CollectableJunk
{
    /// <summary>Copy of the record's weight.</summary>
    public float foodWeight;

    private static readonly JunkTraits Food = new(
        DriverType.Blender,
        static player => player.blenderDriver,
        GameNames.BlenderTrigger,
        TaskEvent.FoodProcessed,
        static () => Resource.Instance?.foodActiveMaterial,
        static data =>
        {
            data.MetaJunkNum++;
            data.FoodAllNum++;
        });

    protected override JunkTraits Traits => Food;

    protected override float JunkWeight
    {
        get => foodWeight;
        set => foodWeight = value;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Name != GameNames.BlenderTrigger || isAdsorbent)
        {
            return;
        }
        var trigger = other.GameObject.GetComponent<BlenderTrigger>();
        if (trigger is null)
        {
            World.Log.Warning("FoodJunk  未获取到磁铁");
            return;
        }
        var bag = trigger.BagController;
        if (bag is not null && TakenBy(bag.weightLv))
        {
            bag.SetNewWaste(GameObject);
        }
    }
}
