using Yardworks.Core.Assets;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Tweens;
using Yardworks.Progression.Tasks;
using Yardworks.Progression.Upgrades;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Drivers;
using Yardworks.Yard.Junk;

namespace Yardworks.Yard.Collectables;

/// <summary>
/// Base of the junk twins (metal and food): the look against its vehicle's power, the max-power
/// booster, the shake of an item too heavy for the tool that reached it, and the first frame they
/// share. The kind adds its vehicle, its material, its tool and what happens after the pick-up.
/// </summary>
public abstract class CollectableJunk : Collectable
{
    public const float ShakeHeight = 0.25f;
    public const float ShakeHalfSeconds = 0.1f;

    /// <summary>Held by the vehicle's tool; cleared again by a full load.</summary>
    public bool isAdsorbent;

    private Sequence shakeSeq;
    private float oldY;
    private bool isMaxPowerBuff;

    public bool IsShaking => shakeSeq.IsPlaying;

    /// <summary>The kind's copy of the record's weight, taken on the first frame.</summary>
    protected abstract float JunkWeight { get; set; }

    /// <summary>The vehicle whose power decides the look.</summary>
    protected abstract DriverType VehicleType { get; }

    /// <summary>The name of the vehicle's collect volume.</summary>
    protected abstract string TriggerName { get; }

    /// <summary>The task event of an item the shredder takes.</summary>
    protected abstract TaskEvent ProcessedEvent { get; }

    /// <summary>The look of an item the vehicle can take.</summary>
    protected abstract Material? ActiveMaterial { get; }

    /// <summary>Counts the item for the daily tasks.</summary>
    public void HandleMetaJunk() => CountForTasks(ProcessedEvent);

    /// <summary>The vehicle's driver of <paramref name="player"/>, whichever is current.</summary>
    protected abstract Driver? VehicleOf(Player player);

    /// <summary>Raises the in-memory counters of placed items.</summary>
    protected abstract void CountPlaced(GameData data);

    protected override void Start()
    {
        AddRenderers();
        if (GameData.Instance is { } data)
        {
            CountPlaced(data);
        }
        JunkWeight = collactableData.GetWeight();
        isAdsorbent = false;
        isMaxPowerBuff = false;
        oldY = Transform.LocalPosition.Y;
        IAP_Listener.AddListener(IAP_Listener.MaxPowerBuff, UseMaxPowerBuff);
        IAP_Listener.AddListener(IAP_Listener.CheckJunkState, SetJunkMesh);
        SetJunkMesh(null);
        if (!CollectablePresence.IsJunkPresent(World.Store, GameData.Instance, Identifier))
        {
            GameObject.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        IAP_Listener.RemoveListener(IAP_Listener.MaxPowerBuff, UseMaxPowerBuff);
        IAP_Listener.RemoveListener(IAP_Listener.CheckJunkState, SetJunkMesh);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.Name == TriggerName)
        {
            shakeSeq.Pause();
        }
    }

    /// <summary>
    /// A tool of <paramref name="toolLevel"/> reached the item: too weak (and no max-power booster)
    /// shakes it and gives false; otherwise the item is held and the kind hands it to the tool.
    /// </summary>
    protected bool TakenBy(float toolLevel)
    {
        if (toolLevel < JunkWeight && !isMaxPowerBuff)
        {
            Shake();
            return false;
        }
        shakeSeq.Pause();
        isAdsorbent = true;
        return true;
    }

    /// <summary>Plays the shake on from where it was paused, or builds it: up and back down around the first frame's height, forever.</summary>
    protected virtual void Shake()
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

    /// <summary>
    /// The look: takeable when not heavier than the vehicle's power. A takeable item stops listening
    /// for good, so only items that were too heavy report to the upgrade panel, once.
    /// </summary>
    private void SetJunkMesh(Msg? msg)
    {
        if (!IsAlive)
        {
            return;
        }
        var player = Player.Instance;
        if (msg is not null && (player?.CurDriver is null || player.DriverType != VehicleType))
        {
            return;
        }
        var vehicle = player is null ? null : VehicleOf(player);
        var takeable = vehicle is not null && JunkWeight <= vehicle.magnetMaxItemWeightLv;
        if (!takeable)
        {
            SetMeshRender(Resource.Instance?.GetPassiveMaterial());
            return;
        }
        SetMeshRender(ActiveMaterial);
        IAP_Listener.RemoveListener(IAP_Listener.CheckJunkState, SetJunkMesh);
        if (msg?.Value is true)
        {
            World.Services.Get<IUpgradeNotice>()?.AddUnlockInfo(ID, WholeUnits.Truncate(JunkWeight), Icon);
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
            SetMeshRender(ActiveMaterial);
        }
        else
        {
            SetJunkMesh(null);
        }
    }

    // The model's parts in child order; the trims follow the look on their own.
    private void AddRenderers()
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
