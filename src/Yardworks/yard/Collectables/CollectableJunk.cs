using Yardworks.Core.Assets;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Progression.Upgrades;
using Yardworks.UI.Widgets.Icons;
using Yardworks.Vehicles;
using Yardworks.Yard.Junk;

namespace Yardworks.Yard.Collectables;

/// <summary>
/// Base of the junk twins (metal and food): the look against its vehicle's power, the max-power
/// booster, the shake of an item too heavy for the tool that reached it, and the first frame they
/// share. The kind gives its <see cref="JunkTraits"/>, its tool and what happens after the pick-up.
/// </summary>
public abstract class CollectableJunk : Collectable
{
    /// <summary>Held by the vehicle's tool; cleared again by a full load.</summary>
    public bool isAdsorbent;

    /// <summary>How far a shake lifts the item, and how long it takes each way.</summary>
    public const float ShakeHeight = 0.25f;
    public const float ShakeHalfSeconds = 0.1f;

    private JunkShake shakeSeq;
    private bool isMaxPowerBuff;

    public bool IsShaking => shakeSeq.IsPlaying;

    protected abstract JunkTraits Traits { get; }

    /// <summary>The kind's copy of the record's weight, taken on the first frame.</summary>
    protected abstract float JunkWeight { get; set; }

    /// <summary>Counts the item for the daily tasks.</summary>
    public void HandleMetaJunk() => CountForTasks(Traits.Processed);

    protected override void Start()
    {
        AddRenderers();
        if (GameData.Instance is { } data)
        {
            Traits.CountPlaced(data);
        }
        JunkWeight = collactableData.GetWeight();
        isAdsorbent = false;
        isMaxPowerBuff = false;
        shakeSeq.Rest(Transform);
        IAP_Listener.AddListener(IAP_Listener.MaxPowerBuff, UseMaxPowerBuff);
        IAP_Listener.AddListener(IAP_Listener.CheckJunkState, SetJunkMesh);
        SetJunkMesh(null);
        if (!CollectablePresence.IsJunkPresent(World.Store, GameData.Instance, Identifier, World.Log))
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
        if (other.GameObject.Name == Traits.TriggerName)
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

    protected virtual void Shake() => shakeSeq.Play(GameObject);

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
        if (msg is not null && (player?.CurDriver is null || player.DriverType != Traits.Vehicle))
        {
            return;
        }
        var vehicle = player is null ? null : Traits.DriverOf(player);
        var takeable = vehicle is not null && JunkWeight <= vehicle.magnetMaxItemWeightLv;
        if (!takeable)
        {
            SetMeshRender(Resource.Instance?.GetPassiveMaterial());
            // Its picture is drawn now, so the notice that it can be lifted does not draw one in play.
            GameIcons.Get(Icon);
            return;
        }
        SetMeshRender(Traits.ActiveMaterial());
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
            SetMeshRender(Traits.ActiveMaterial());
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
