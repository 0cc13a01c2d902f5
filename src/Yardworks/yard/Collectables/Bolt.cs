using System.Numerics;
using Yardworks.Core.Assets;
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Tweens;
using Yardworks.Progression.Tasks;
using Yardworks.Services;
using Yardworks.UI.Manager;
using Yardworks.UI.SecondCurrency;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Yard.Collectables;

/// <summary>
/// Base of the gold and blue bolts. A bolt is coloured by whether its vehicle's power reaches it;
/// a tool strong enough takes it at contact, and at that moment it is counted, saved, counted for
/// the day's tasks and marked collected — all before it moves — so a game closed during the flight
/// keeps it. Then it flies into the bolt counters through the interface camera: first to the
/// panel's middle, then to the counter, which takes it from there. A bolt too heavy stays as it is,
/// and the first one touched in a session says why.
/// </summary>
public abstract class Bolt : Goods
{
    public const int YardLayer = 15;
    public const float BurstDelay = 0.1f;
    public const float ToCenterSeconds = 0.7f;
    public const float CenterPauseSeconds = 0.5f;
    public const float ToCounterSeconds = 1f;
    public const float InterfaceScale = 0.5f;
    public const string AuraState = PickupEffects.AuraState;

    public static readonly Vector4 OutOfReachColor = new(0.4150943f, 0.3987311f, 0.3387326f, 1f);

    /// <summary>Copy of the record's weight.</summary>
    public float boltWeight;

    /// <summary>Cleared on the first frame and when the bolt leaves the panel's middle.</summary>
    public bool isStop;

    public ParticleEffect? fx_collectableParticle;
    public ParticleEffect? fx_flare;

    private bool _isTaken;

    /// <summary>True from the contact that took the bolt; it then ignores every other volume.</summary>
    public bool IsTaken => _isTaken;

    /// <summary>What tells this bolt's kind apart.</summary>
    protected abstract BoltKind Kind { get; }

    /// <summary>The weight limit of the tool behind <paramref name="other"/>; false when the volume is not this kind's tool.</summary>
    protected abstract bool TryGetToolLevel(Collider other, out float weightLv);

    /// <summary>Adds the bolt to its saved count and stores it.</summary>
    protected abstract void AddToCount(GameData data);

    /// <summary>Starts the flight into the interface.</summary>
    public void SetMoveAni()
    {
        Invoke(nameof(CreateParticle), BurstDelay);
        var main = RenderRegistry.Of(World).MainCamera;
        var ui = Resource.Instance?.UICamera;
        var panel = Panel;
        if (main is null || ui is null || panel?.BoltCenterPoint is not { } center)
        {
            World.Log.Warning($"{GetType().Name}: no interface camera or bolt panel to fly to; the bolt is counted and removed");
            Land();
            return;
        }
        InterfacePoints.TakeIn(Transform, main, ui, InterfaceScale);
        Transform.LocalMoveTo(InterfacePoints.FromElement(ui, center), ToCenterSeconds).SetEase(Ease.Linear).OnComplete(ArriveAtCenter);
    }

    protected override void Start()
    {
        GameObject.Layer = YardLayer;
        isStop = false;
        boltWeight = collactableData.GetWeight();
        SetJunkMesh(null);
        IAP_Listener.AddListener(IAP_Listener.CheckJunkState, SetJunkMesh);
        if (!CollectablePresence.IsGoodsPresent(World.Store, GameData.Instance, Identifier, World.Log))
        {
            GameObject.SetActive(false);
        }
    }

    protected override void OnDestroy() => IAP_Listener.RemoveListener(IAP_Listener.CheckJunkState, SetJunkMesh);

    protected override void OnTriggerEnter(Collider other)
    {
        if (_isTaken || !TryGetToolLevel(other, out var weightLv))
        {
            return;
        }
        if (weightLv < boltWeight)
        {
            World.Services.Get<Core.Seams.IHeavyJunkHint>()?.ShowTooHeavyBolt(Transform);
            return;
        }
        _isTaken = true;
        var kind = Kind;
        // The count, the task progress and the mark are one change: a kill cannot give the bolt twice or lose it.
        using (World.Store.Batch())
        {
            if (GameData.Instance is { } data)
            {
                if (kind.GuideStep != 0 && data.GuideList.Contains(kind.GuideStep))
                {
                    data.DeleteGuideValue(kind.GuideStep);
                }
                AddToCount(data);
            }
            CountForTasks(kind.Task);
            CollectedMarks.MarkCollected(World.Store, Identifier);
        }
        ADManager.Vibrate();
        World.Services.Get<Core.Seams.ISoundCues>()?.Play(Core.Seams.SoundCue.Bolt);
        SetMoveAni();
    }

    /// <summary>The look: the reachable colour while the kind's vehicle is strong enough, the dull one otherwise.</summary>
    private void SetJunkMesh(Msg? msg)
    {
        if (!IsAlive)
        {
            return;
        }
        var kind = Kind;
        var player = Player.Instance;
        if (msg is not null && (player?.CurDriver is null || player.DriverType != kind.Driver))
        {
            return;
        }
        var driver = kind.Driver == DriverType.Crane ? player?.craneDriver : player?.blenderDriver;
        var reachable = driver is not null && boltWeight <= driver.magnetMaxItemWeightLv;
        SetBoltColor(reachable ? kind.ReachableColor : OutOfReachColor);
    }

    private static SecondCurrencyPanel? Panel => UIManager.Instance?.SecondCurrencyPanel(true);

    private void ArriveAtCenter() => Invoke(nameof(MoveToCounter), CenterPauseSeconds);

    private void MoveToCounter()
    {
        isStop = false;
        fx_flare?.Stop();
        var ui = Resource.Instance?.UICamera;
        var end = Panel?.BoltEndPoint;
        if (ui is null || end is null)
        {
            Land();
            return;
        }
        Transform.LocalMoveTo(InterfacePoints.FromElement(ui, end), ToCounterSeconds).SetEase(Ease.Linear).OnComplete(Land);
    }

    /// <summary>The bolt reached the counter: it goes, with its effects, and the counter counts it on screen.</summary>
    private void Land()
    {
        if (!IsAlive)
        {
            return;
        }
        Enabled = false;
        World.Destroy(fx_collectableParticle?.GameObject);
        World.Destroy(fx_flare?.GameObject);
        World.Destroy(GameObject);
        IAP_Listener.RemoveListener(IAP_Listener.CheckJunkState, SetJunkMesh);
        Panel?.MoveComePanelComplete(Kind.PanelType);
    }

    /// <summary>The burst where the bolt is and the flare that travels with it.</summary>
    private void CreateParticle()
    {
        fx_collectableParticle = PickupEffects.Burst(World, Transform.Position);
        fx_flare = PickupEffects.Flare(World, Transform);
    }
}

/// <summary>
/// What tells the two bolt kinds apart: the counter they land on (0 gold, 1 blue), their colour
/// when in reach, the vehicle whose power they answer to, the task they count and the tutorial
/// step they end (0 for none).
/// </summary>
public sealed record BoltKind(int PanelType, Vector4 ReachableColor, DriverType Driver, TaskEvent Task, int GuideStep);
