using Yardworks.Core;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Processing.FoodShredders;

namespace Yardworks.Processing.Wagons;

/// <summary>
/// The food wagon's volume (object "ShredderZone"). Once the station is free, the blender that flies
/// in while the wagon stands at the station empties its bag into it through the blender's road
/// (<see cref="IFoodWagonLoading"/>); the items become this object's children, and the wagon leaves
/// when the unloading is done. The food shredder's drop region records them when the wagon passes.
/// </summary>
public sealed class FoodWagonZone : FoodShredderZone
{
    public FoodWagon? _foodWagon;

    public BoxCollider? boxCollider;

    private Action? _onLoaded;

    protected override void Start()
    {
        boxCollider ??= GetComponent<BoxCollider>();
        GameObject.Layer = MetalWagonCollector.WagonLayer;
    }

    protected override void Update()
    {
        if (boxCollider is { Enabled: false } && WagonUnlocks.IsLive(_foodWagon))
        {
            boxCollider.Enabled = true;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Name != GameNames.Controller || other.Transform.Parent?.GameObject.Name != GameNames.BlenderControllerParent)
        {
            return;
        }
        if (_foodWagon is null || _foodWagon.IsStop || World.Services.Get<IFoodWagonLoading>() is not { } loading)
        {
            return;
        }
        _onLoaded ??= Departs;
        loading.TryLoad(other.GameObject, Transform, _foodWagon._tubeRigController?.Transform ?? Transform, _onLoaded);
    }

    private void Departs()
    {
        if (IsAlive)
        {
            _foodWagon?.SetWorking(false);
        }
    }
}
