using Yardworks.Core;
using Yardworks.Core.Assets;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Tweens;
using Yardworks.Progression.Tasks;
using Yardworks.Services;
using Yardworks.UI.Manager;
using Yardworks.UI.SecondCurrency;
using Yardworks.Vehicles.Cranes;
using Yardworks.Yard.Collectables;

namespace Yardworks.Yard.VehicleParts;

/// <summary>
/// One of the blender's nine parts lying in the yard. The crane's magnet takes it at contact, whatever
/// its power and load; at that moment it is counted, listed and marked collected, then it flies into
/// the middle of the bolt counters and the part pop-up shows the new count.
/// </summary>
public sealed partial class VehiclePart : Goods
{
    public const int YardLayer = Bolt.YardLayer;
    public const float BurstDelay = 0.1f;
    public const float InterfaceScale = 0.5f;
    public const float LandingScale = 0.25f;
    public const float ShrinkSeconds = 0.5f;
    public const float FlightSeconds = 0.7f;
    public const float LandedPauseSeconds = 0.5f;

    public ParticleEffect? fx_collectableParticle;
    public ParticleEffect? fx_flare;

    private bool _isTaken;

    /// <summary>True from the contact that took the part; it then ignores every other volume.</summary>
    public bool IsTaken => _isTaken;

    protected override void Start()
    {
        GameObject.Layer = YardLayer;
        if (!CollectablePresence.IsGoodsPresent(World.Store, GameData.Instance, Identifier, World.Log))
        {
            GameObject.SetActive(false);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_isTaken || other.GameObject.Name != GameNames.MagnetTrigger)
        {
            return;
        }
        if (MagnetTrigger.ToolOf(other) is null)
        {
            World.Log.Warning("MetalJunk  未获取到磁铁");
            return;
        }
        _isTaken = true;
        ADManager.Vibrate();
        RecordCollected();
        SetMoveAni();
    }

    /// <summary>
    /// Everything the save keeps of a collected part, written in one place before the part moves: the
    /// part task's progress (from which the load rebuilds the collected list), the list itself, the
    /// lot's counter and the collected mark. The count and the mark are one change, so a kill between
    /// them cannot leave a counted part that comes back to be counted again.
    /// </summary>
    private void RecordCollected()
    {
        using var batch = World.Store.Batch();
        CountForTasks(TaskEvent.VehiclePartCollected);
        if (GameData.Instance is { } data)
        {
            data.UnlockPartIdList.Add(ID);
            data.SetGameValue(data.UnlockPart, data.UnlockPartIdList);
        }
        Parking.Parking.Instance?.UpdateLotInfo();
        CollectedMarks.MarkCollected(World.Store, Identifier);
    }

    /// <summary>The flight through the interface camera to the middle of the bolt counters.</summary>
    private void SetMoveAni()
    {
        Invoke(nameof(CreateParticle), BurstDelay);
        var main = RenderRegistry.Of(World).MainCamera;
        var ui = Resource.Instance?.UICamera;
        var center = UIManager.Instance?.SecondCurrencyPanel(true)?.BoltCenterPoint;
        if (main is null || ui is null || center is null)
        {
            World.Log.Warning("VehiclePart: no interface camera or bolt panel to fly to; the part is counted and removed");
            Land();
            return;
        }
        InterfacePoints.TakeIn(Transform, main, ui, InterfaceScale);
        Transform.ScaleTo(LandingScale, ShrinkSeconds);
        Transform.LocalMoveTo(InterfacePoints.FromElement(ui, center), FlightSeconds).SetEase(Ease.Linear).OnComplete(Arrive);
    }

    private void Arrive() => Invoke(nameof(Land), LandedPauseSeconds);

    /// <summary>The part is gone, with its effects, and the pop-up counts it.</summary>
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
        UIManager.Instance?.gameplayPanel?.ShowVehiclePartCollectUI();
    }

    /// <summary>The burst where the part was and the flare that travels with it.</summary>
    private void CreateParticle()
    {
        fx_collectableParticle = PickupEffects.Burst(World, Transform.Position);
        fx_flare = PickupEffects.Flare(World, Transform);
    }
}
