using System.Numerics;
using Yardworks.Core;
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
using Yardworks.Vehicles.Load;
using Yardworks.Yard.Collectables;
using Yardworks.Yard.Junk;

namespace Yardworks.Yard.Metal;

/// <summary>
/// A metal item of the yard. It looks liftable or too heavy for the crane's power, joins the magnet's
/// load when a strong enough magnet reaches it (or shakes in place otherwise), and after unloading
/// over the shredder falls until the shredder's collector takes it.
/// </summary>
public sealed class MetalJunk : Collectable
{
    /// <summary>World units the item sinks per frame while falling; per frame, not per second.</summary>
    public const float FallPerFrame = 0.1f;

    public const float ShakeHeight = 0.25f;
    public const float ShakeHalfSeconds = 0.1f;

    /// <summary>The tutorial step that ends with the first lift.</summary>
    public const int LiftGuideStep = 1;

    /// <summary>Copy of the record's weight.</summary>
    public float junlWeight;

    /// <summary>Held by the magnet; cleared again by a full magnet.</summary>
    public bool isAdsorbent;

    private Sequence shakeSeq;
    private float oldY;
    private bool _isDown;
    private bool isMaxPowerBuff;

    public bool IsDown => _isDown;

    public bool IsShaking => shakeSeq.IsPlaying;

    public void SetJunkDown(bool isDown) => _isDown = isDown;

    /// <summary>Counts the item for the daily tasks; the shredder's collector calls it just before destroying the item.</summary>
    public void HandleMetaJunk() => CountForTasks(TaskEvent.MetalProcessed);

    protected override void Start()
    {
        AddOwnRenderers();
        if (GameData.Instance is { } data)
        {
            data.MetaJunkNum++;
            data.MetaAllNum++;
        }
        junlWeight = collactableData.GetWeight();
        isAdsorbent = false;
        _isDown = false;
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

    protected override void Update()
    {
        if (_isDown)
        {
            Transform.Position -= new Vector3(0f, FallPerFrame, 0f);
        }
    }

    protected override void OnDestroy()
    {
        IAP_Listener.RemoveListener(IAP_Listener.MaxPowerBuff, UseMaxPowerBuff);
        IAP_Listener.RemoveListener(IAP_Listener.CheckJunkState, SetJunkMesh);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Name != GameNames.MagnetTrigger || isAdsorbent)
        {
            return;
        }
        var trigger = other.Transform;
        var tool = trigger.ChildCount > 0 ? trigger.GetChild(0).GameObject.GetComponent<MagnetVehicleTool>() : null;
        if (tool is null)
        {
            World.Log.Warning("MetalJunk  未获取到磁铁");
            return;
        }
        if (tool.weightLv < junlWeight && !isMaxPowerBuff)
        {
            Shake();
            World.Services.Get<IHeavyJunkHint>()?.ShowHeavy(Transform, junlWeight);
            return;
        }
        shakeSeq.Pause();
        isAdsorbent = true;
        tool.SetNewWaste(GameObject);
        if (GameData.Instance is { } data && data.GuideList.Contains(LiftGuideStep))
        {
            data.DeleteGuideValue(LiftGuideStep);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.Name == GameNames.MagnetTrigger)
        {
            shakeSeq.Pause();
        }
    }

    /// <summary>
    /// The look: liftable when not heavier than the crane's power. An item that is liftable stops
    /// listening for good, so only items that were too heavy report to the upgrade panel, once.
    /// </summary>
    private void SetJunkMesh(Msg? msg)
    {
        if (!IsAlive)
        {
            return;
        }
        var player = Player.Instance;
        if (msg is not null && (player?.CurDriver is null || player.DriverType != DriverType.Crane))
        {
            return;
        }
        var crane = player?.craneDriver;
        var liftable = crane is not null && junlWeight <= crane.magnetMaxItemWeightLv;
        if (!liftable)
        {
            SetMeshRender(Resource.Instance?.GetPassiveMaterial());
            return;
        }
        SetMeshRender(Resource.Instance?.GetMetaActiveMaterial());
        IAP_Listener.RemoveListener(IAP_Listener.CheckJunkState, SetJunkMesh);
        if (msg?.Value is true)
        {
            World.Services.Get<IUpgradeNotice>()?.AddUnlockInfo(ID, WholeUnits.Truncate(junlWeight), Icon);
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
            SetMeshRender(Resource.Instance?.GetMetaActiveMaterial());
        }
        else
        {
            SetJunkMesh(null);
        }
    }

    private void Shake()
    {
        World.Services.Get<ISoundCues>()?.Play(SoundCue.TooHeavy);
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

    private void AddOwnRenderers()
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
