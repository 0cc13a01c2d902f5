using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;
using Yardworks.Presentation.Cameras;
using Yardworks.Processing.TubeRig;
using Yardworks.Vehicles.Blender;
using Yardworks.Vehicles.Load;
using Yardworks.Vehicles.Steering;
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

    public const float RigUpHeight = 9.5f;
    public const float RigUpSeconds = 1.5f;
    public const float RigDownSeconds = 1f;

    public TubeRigController? tube_rig_setup;
    public BlenderModel? blenderModel;
    public BagController? bagController;
    public JoystickPlayerExample? joystick;

    private BagController.HandleFood? _onBagEmptied;

    /// <summary>True from the blender's take-over until the tube is down again.</summary>
    public bool IsUnloading { get; private set; }

    /// <summary>Records every food item under <paramref name="parent"/>, last first, and destroys it.</summary>
    public void WagonHandleFood(Transform parent)
    {
        for (var i = parent.ChildCount - 1; i >= 0; i--)
        {
            var food = parent.GetChild(i).GameObject.GetComponent<FoodJunk>();
            if (food is not null && food.IsAlive)
            {
                food.Process();
            }
        }
        if (GameData.Instance is { } data)
        {
            data.isNeedStorage = true;
        }
    }

    protected override void Awake() => _onBagEmptied = BagEmptied;

    protected override void OnTriggerEnter(Collider other)
    {
        var body = other.GameObject;
        if (body.Name == GameNames.ShredderZone)
        {
            WagonHandleFood(body.Transform);
            return;
        }
        if (body.Name != GameNames.Controller || body.Transform.Parent?.GameObject.Name != GameNames.BlenderControllerParent)
        {
            return;
        }
        var model = body.GetComponent<BlenderController>()?.BlenderModel;
        var bag = model?.BagParent?.GetComponent<BagController>();
        if (model is null || bag is null || bag.NowKg <= 0)
        {
            return;
        }
        blenderModel = model;
        bagController = bag;
        IsUnloading = true;
        GameManager.Instance?.Gameing = false;
        model.SetParticleState(false);
        joystick = body.GetComponent<JoystickPlayerExample>();
        joystick?.SetFlyMovePos(FlyPoint);
        GameCamera.Instance?.SetFoodShaderCamera();
        var rig = tube_rig_setup;
        if (rig is null)
        {
            bag.HandleFoodJunk(_onBagEmptied);
            return;
        }
        rig.Transform.LocalMoveYTo(RigUpHeight, RigUpSeconds).OnComplete(RigUp);
    }

    private void RigUp()
    {
        var rig = tube_rig_setup;
        if (!IsAlive || rig is null)
        {
            return;
        }
        bagController?.HandleFoodJunk(_onBagEmptied);
        rig.RealdySend();
        rig.SetTopBottom(false);
    }

    private void BagEmptied()
    {
        var rig = tube_rig_setup;
        if (!IsAlive)
        {
            return;
        }
        if (rig is not null)
        {
            rig.IsStop = true;
            rig.SetTopBottom(true);
        }
        GameManager.Instance?.Gameing = true;
        if (rig is not null)
        {
            rig.Transform.LocalMoveYTo(0f, RigDownSeconds).OnComplete(RigDown);
        }
        else
        {
            RigDown();
        }
        GameCamera.Instance?.MoveCamera();
        joystick?.SetFlyBackMovePos(FlyPoint);
    }

    private void RigDown()
    {
        IsUnloading = false;
        if (blenderModel is { IsAlive: true } model)
        {
            model.SetParticleState(true);
        }
    }
}
