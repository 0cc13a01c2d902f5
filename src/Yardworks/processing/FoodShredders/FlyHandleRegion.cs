using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Processing.Shredders;
using Yardworks.Processing.TubeRig;
using Yardworks.Yard.Food;

namespace Yardworks.Processing.FoodShredders;

/// <summary>
/// The food shredder's drop region. A blender carrying food that flies in is taken over: it rises to
/// the fixed point over the shredder, the tube rig comes up to it, the bag is emptied through the
/// tube (every item recorded in "LiquidRecovery"), then the rig goes down and the blender is handed
/// back. A food wagon's zone passing through has its load recorded the same way.
/// </summary>
public sealed class FlyHandleRegion : Behaviour
{
    /// <summary>Where the blender flies to, whatever the region's own position.</summary>
    public static readonly Vector3 FlyPoint = new(-17.85f, 0f, 4.64f);

    public const float RigUpHeight = BlenderDocking.RigUpHeight;

    public TubeRigController? tube_rig_setup;

    private BlenderDocking? _docking;

    /// <summary>True from the blender's take-over until the tube is down again.</summary>
    public bool IsUnloading => _docking?.IsDocked ?? false;

    /// <summary>Records every food item under <paramref name="parent"/>, last first, and destroys it.</summary>
    public void WagonHandleFood(Transform parent)
    {
        for (var i = parent.ChildCount - 1; i >= 0; i--)
        {
            var food = parent.GetChild(i).GameObject.GetComponent<FoodJunk>();
            if (food is not null && food.IsAlive)
            {
                ShredderIntake.Take(food);
            }
        }
        if (GameData.Instance is { } data)
        {
            data.isNeedStorage = true;
        }
    }

    protected override void Awake() => _docking = new BlenderDocking(this, 0f, static (bag, emptied) => bag.HandleFoodJunk(emptied));

    protected override void OnTriggerEnter(Collider other)
    {
        var body = other.GameObject;
        if (body.Name == GameNames.ShredderZone)
        {
            WagonHandleFood(body.Transform);
            return;
        }
        if (body.Name != GameNames.Controller || body.Transform.Parent?.GameObject.Name != GameNames.BlenderControllerParent || _docking is null)
        {
            return;
        }
        _docking.Rig = tube_rig_setup;
        _docking.TryDock(body, FlyPoint, null);
    }
}
