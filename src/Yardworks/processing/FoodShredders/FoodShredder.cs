using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Tweens;
using Yardworks.Processing.Products;
using Yardworks.Processing.Shredders;
using Yardworks.Processing.TubeRig;

namespace Yardworks.Processing.FoodShredders;

/// <summary>
/// Works off the saved waiting list "LiquidRecovery" in batches, newest entries first (each batch
/// recorded in "LiquidRecoveryInFlight" until its product is sold): each batch
/// becomes an empty barrel that rides the food line to the filling point, is filled while every
/// other barrel waits, and turns into one final product worth the batch's whole kilograms, which
/// passes the press and is released down the line to be sold.
/// </summary>
public sealed class FoodShredder : Shredder
{
    public const float BatchDelaySeconds = 1f;
    public const float NextBatchSeconds = 0.5f;
    public const float PressHalfStrokeSeconds = 0.2f;

    public TubeFluidFlowController? tubeFluidFlowController;
    public Transform? _pressTransform;
    public float _pressUpPos;
    public float _pressDownPos;

    /// <summary>Way points of the food line: barrels 0 → count − 3 (the filling point), products on to the last.</summary>
    public List<Transform> _linePath = new();

    public BarrelContainer? barrelContainer;
    public Material? secondConveyorMaterial;
    public ParticleEffect? _smokeParticle;

    /// <summary>The drop region; parent of every barrel and product in flight, and of <see cref="regionMarker"/>.</summary>
    public FlyHandleRegion? flyHandleRegion;

    /// <summary>The part of the machine under the drop region; a clear keeps it.</summary>
    public GameObject? regionMarker;

    public float costTime = 0.3f;
    public bool isCreate;
    public int randomMax;
    public int handleNum;
    public int allValue;
    public bool isHandle;
    public Sequence pressSeq;

    private System.Numerics.Vector2 _offest1;
    private Timer.OnTimeStart? _batchDone;

    public float CostTime => costTime;

    public bool IsHandle
    {
        get => isHandle;
        set => isHandle = value;
    }

    public TubeFluidFlowController? TubeFluidFlowController => tubeFluidFlowController;

    /// <summary>The batch size for <paramref name="waiting"/> entries: 50–79 from 100, 20–29 from 50, 10–19 from 10, all of fewer.</summary>
    public static int BatchLimit(IRandomSource random, int waiting) => waiting switch
    {
        >= 100 => random.Range(50, 80),
        >= 50 => random.Range(20, 30),
        >= 10 => random.Range(10, 20),
        _ => waiting,
    };

    /// <summary>One batch, made at once from the newest entries; its barrel starts down the line.</summary>
    public void HandleScrap()
    {
        var data = GameData.Instance;
        if (data is null)
        {
            return;
        }
        var list = data.LiquidRecoveryList;
        // Off the waiting list and onto the batch's in-flight entry as one change: a kill neither loses nor pays twice.
        using var batch = data.World.Store.Batch();
        while (list.Count > 0)
        {
            var last = list.Count - 1;
            var entry = list[last];
            list.RemoveAt(last);
            data.SetGameValue(data.LiquidRecovery, list);
            if (handleNum == 0)
            {
                InFlightBatches.Open(data, entry, InFlightBatches.Road.Food);
                allValue = entry;
            }
            else
            {
                allValue = InFlightBatches.Grow(data, allValue, entry, InFlightBatches.Road.Food);
            }
            handleNum++;
            if (list.Count == 0 || handleNum >= randomMax)
            {
                var value = allValue;
                allValue = 0;
                randomMax = 0;
                handleNum = 0;
                MakeBarrel(value);
                return;
            }
        }
    }

    /// <summary>Pauses (or plays on) every barrel on the line but <paramref name="barrelEmpty"/>.</summary>
    public void StopDelivery(BarrelEmpty barrelEmpty, bool isPause)
    {
        var region = flyHandleRegion?.Transform;
        if (region is null || region.ChildCount < 2)
        {
            return;
        }
        for (var i = region.ChildCount - 1; i >= 0; i--)
        {
            var barrel = region.GetChild(i).GameObject.GetComponent<BarrelEmpty>();
            if (barrel is not null && !ReferenceEquals(barrel, barrelEmpty))
            {
                barrel.SetSeqPausePlay(isPause);
            }
        }
    }

    /// <summary>One stroke of the press, unless one is under way.</summary>
    public void SetPressAni()
    {
        if (_pressTransform is null || pressSeq.IsPlaying)
        {
            return;
        }
        pressSeq = World.Tweens.Sequence(_pressTransform.GameObject)
            .Append(_pressTransform.MoveYTo(_pressDownPos, PressHalfStrokeSeconds).SetEase(Ease.Linear))
            .Append(_pressTransform.MoveYTo(_pressUpPos, PressHalfStrokeSeconds).SetEase(Ease.Linear));
    }

    /// <summary>The puff of a full barrel.</summary>
    public void PlayHandleComplete()
    {
        _smokeParticle?.Stop();
        _smokeParticle?.Play();
    }

    /// <summary>"LevelClear": barrels and products in flight go; the region's marker stays.</summary>
    public void ClearScrap(Msg? msg)
    {
        if (!IsAlive)
        {
            return;
        }
        isCreate = false;
        var region = flyHandleRegion?.Transform;
        if (region is null)
        {
            return;
        }
        var data = GameData.Instance;
        for (var i = region.ChildCount - 1; i >= 0; i--)
        {
            var child = region.GetChild(i).GameObject;
            if (child == regionMarker)
            {
                continue;
            }
            // Each batch's in-flight entry goes with it: a barrel's here, a product's by its own clear.
            if (data is not null && child.GetComponent<BarrelEmpty>() is { } barrel)
            {
                InFlightBatches.Drop(data, barrel.price, InFlightBatches.Road.Food);
            }
            child.GetComponent<FinalProduct>()?.ClearMySelf(msg);
            World.DestroyImmediate(child);
        }
    }

    protected override void Awake() => _batchDone = static shredder => ((FoodShredder)shredder!).BatchDone();

    protected override void Start()
    {
        TakeBelt();
        isHandle = false;
        // Batches a kill left in barrels or on the line wait again, as the oldest entries.
        if (GameData.Instance is { } data)
        {
            InFlightBatches.ReturnToWaiting(data, InFlightBatches.Road.Food);
        }
        IAP_Listener.RemoveListener(IAP_Listener.LevelClear, ClearScrap);
        IAP_Listener.AddListener(IAP_Listener.LevelClear, ClearScrap);
    }

    protected override void Update()
    {
        if (!isHandle)
        {
            ScrollBelt(_conveyorMaterial, ref _offest);
        }
        ScrollBelt(secondConveyorMaterial, ref _offest1);
        var data = GameData.Instance;
        if (isCreate || data is null || data.LiquidRecoveryList.Count == 0)
        {
            return;
        }
        isCreate = true;
        randomMax = BatchLimit(World.Random, data.LiquidRecoveryList.Count);
        Invoke(nameof(HandleScrap), BatchDelaySeconds);
    }

    protected override void OnDestroy() => IAP_Listener.RemoveListener(IAP_Listener.LevelClear, ClearScrap);

    private void MakeBarrel(int value)
    {
        Timer.Instance.AddTimerTask(NextBatchSeconds, _batchDone, this);
        var template = barrelContainer?.BarrelEmpty(value);
        var region = flyHandleRegion?.Transform;
        if (template is null || region is null || _linePath.Count == 0)
        {
            World.Log.Warning($"FoodShredder: no barrel template, region or line; a batch of {value} is not made");
            DropBatch(value);
            return;
        }
        var copy = World.Pools.Take(template, region);
        copy.Transform.Position = _linePath[0].Position;
        var barrel = copy.GetComponent<BarrelEmpty>();
        if (barrel is null)
        {
            World.Log.Warning($"FoodShredder: barrel template '{template.Name}' has no BarrelEmpty");
            World.Destroy(copy);
            DropBatch(value);
            return;
        }
        barrel._price = value;
        barrel.foodShredder = this;
        barrel.StartMoveBarrelEmpty(_linePath);
    }

    private static void DropBatch(int value)
    {
        if (GameData.Instance is { } data)
        {
            InFlightBatches.Drop(data, value, InFlightBatches.Road.Food);
        }
    }

    private void BatchDone()
    {
        if (IsAlive)
        {
            isCreate = false;
        }
    }
}
