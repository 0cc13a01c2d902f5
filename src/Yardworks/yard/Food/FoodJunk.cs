using Yardworks.Core;
using Yardworks.Core.Assets;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Tweens;
using Yardworks.Processing.Shredders;
using Yardworks.Progression.Tasks;
using Yardworks.Progression.Upgrades;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Blender;
using Yardworks.Vehicles.Drivers;
using Yardworks.Yard.Collectables;
using Yardworks.Yard.Junk;

namespace Yardworks.Yard.Food;

/// <summary>
/// A food item of the yard, the blender's cargo. It looks takeable or too heavy for the blender's
/// power, is swallowed by the bag when the blender's suction reaches it (or shakes in place), and
/// is processed straight out of the bag, or out of a food wagon, at the food shredder.
/// </summary>
public sealed class FoodJunk : Collectable
{
    public const float ShakeHeight = 0.25f;
    public const float ShakeHalfSeconds = 0.1f;

    /// <summary>Copy of the record's weight.</summary>
    public float foodWeight;

    /// <summary>Taken by the bag; cleared again by a full bag.</summary>
    public bool isAdsorbent;

    private Sequence shakeSeq;
    private float oldY;
    private bool isMaxPowerBuff;

    public bool IsShaking => shakeSeq.IsPlaying;

    /// <summary>Counts the item for the daily tasks (and saves the task record).</summary>
    public void HandleMetaJunk() => CountForTasks(TaskEvent.FoodProcessed);

    /// <summary>
    /// The item reaches the food shredder: marked collected, counted, its whole kilograms appended to
    /// "LiquidRecovery" and saved, then destroyed. Mark, count and list land in one batch, so a game
    /// killed now neither loses the item nor brings it back.
    /// </summary>
    public void Process()
    {
        using (World.Store.Batch())
        {
            CollectedMarks.MarkCollected(World.Store, Identifier);
            HandleMetaJunk();
            if (GameData.Instance is { } data)
            {
                data.LiquidRecoveryList.Add(ShredderWeights.Whole(foodWeight));
                data.SetGameValue(data.LiquidRecovery, data.LiquidRecoveryList);
            }
        }
        World.Destroy(GameObject);
    }

    protected override void Start()
    {
        AddChildRenderers();
        if (GameData.Instance is { } data)
        {
            data.MetaJunkNum++;
            data.FoodAllNum++;
        }
        foodWeight = collactableData.GetWeight();
        isAdsorbent = false;
        isMaxPowerBuff = false;
        oldY = Transform.LocalPosition.Y;
        IAP_Listener.AddListener(IAP_Listener.MaxPowerBuff, UseMaxPowerBuff);
        IAP_Listener.AddListener(IAP_Listener.CheckJunkState, SetFoodMesh);
        SetFoodMesh(null);
        if (!CollectablePresence.IsJunkPresent(World.Store, GameData.Instance, Identifier))
        {
            GameObject.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        IAP_Listener.RemoveListener(IAP_Listener.MaxPowerBuff, UseMaxPowerBuff);
        IAP_Listener.RemoveListener(IAP_Listener.CheckJunkState, SetFoodMesh);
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
        if (bag is null)
        {
            return;
        }
        if (bag.weightLv < foodWeight && !isMaxPowerBuff)
        {
            Shake();
            return;
        }
        shakeSeq.Pause();
        isAdsorbent = true;
        bag.SetNewWaste(GameObject);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.Name == GameNames.BlenderTrigger)
        {
            shakeSeq.Pause();
        }
    }

    /// <summary>
    /// The look: takeable when not heavier than the blender's power. A takeable item stops listening
    /// for good, so only items that were too heavy report to the upgrade panel, once.
    /// </summary>
    private void SetFoodMesh(Msg? msg)
    {
        if (!IsAlive)
        {
            return;
        }
        var player = Player.Instance;
        if (msg is not null && (player?.CurDriver is null || player.DriverType != DriverType.Blender))
        {
            return;
        }
        var blender = player?.blenderDriver;
        var takeable = blender is not null && foodWeight <= blender.magnetMaxItemWeightLv;
        if (!takeable)
        {
            SetMeshRender(Resource.Instance?.GetPassiveMaterial());
            return;
        }
        SetMeshRender(Resource.Instance?.foodActiveMaterial);
        IAP_Listener.RemoveListener(IAP_Listener.CheckJunkState, SetFoodMesh);
        if (msg?.Value is true)
        {
            World.Services.Get<IUpgradeNotice>()?.AddUnlockInfo(ID, WholeUnits.Truncate(foodWeight), Icon);
        }
    }

    private void UseMaxPowerBuff(Msg? msg)
    {
        if (!IsAlive)
        {
            return;
        }
        isMaxPowerBuff = msg?.Value is true;
        if (isMaxPowerBuff)
        {
            SetMeshRender(Resource.Instance?.foodActiveMaterial);
        }
        else
        {
            SetFoodMesh(null);
        }
    }

    private void Shake()
    {
        if (shakeSeq.IsActive)
        {
            shakeSeq.Play();
            return;
        }
        shakeSeq = World.Tweens.Sequence(GameObject)
            .Append(Transform.LocalMoveYTo(oldY + ShakeHeight, ShakeHalfSeconds))
            .Append(Transform.LocalMoveYTo(oldY, ShakeHalfSeconds))
            .SetLoops(-1);
    }

    // The model's parts, in child order; an item without children paints itself.
    private void AddChildRenderers()
    {
        var renderers = new List<MeshRenderer>();
        GameObject.GetComponentsInChildren(renderers, includeInactive: true);
        var list = collactableData.meshRenderers;
        foreach (var renderer in renderers)
        {
            if (!list.Contains(renderer) && renderer.GetComponent<JunkTrim>() is null)
            {
                list.Add(renderer);
            }
        }
    }
}
