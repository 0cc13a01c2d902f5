using Yardworks.Core;
using Yardworks.Core.Assets;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Processing.Shredders;
using Yardworks.Progression.Tasks;
using Yardworks.Vehicles;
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

    protected override float JunkWeight
    {
        get => foodWeight;
        set => foodWeight = value;
    }

    protected override DriverType VehicleType => DriverType.Blender;

    protected override string TriggerName => GameNames.BlenderTrigger;

    protected override TaskEvent ProcessedEvent => TaskEvent.FoodProcessed;

    protected override Material? ActiveMaterial => Resource.Instance?.foodActiveMaterial;

    /// <summary>The item reaches the food shredder: it hands itself to the shredders' intake.</summary>
    public void Process() => ShredderIntake.Take(this);

    protected override Driver? VehicleOf(Player player) => player.blenderDriver;

    protected override void CountPlaced(GameData data)
    {
        data.MetaJunkNum++;
        data.FoodAllNum++;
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
