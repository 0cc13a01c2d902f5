using System.Numerics;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Tweens;
using Yardworks.Processing.Shredders;
using Yardworks.Processing.Products;

namespace Yardworks.Processing.FoodShredders;

/// <summary>
/// An empty barrel carrying one batch: it rides the food line to the filling point, is filled there
/// while the others wait, and is replaced by its final product, which passes the press and is
/// released worth the batch's whole kilograms.
/// </summary>
public sealed partial class BarrelEmpty : Behaviour, IReusable
{
    /// <summary>Way points the barrel leaves unused at the end: the filling point is count − 3.</summary>
    public const int PointsAfterFilling = 2;

    public Template? finalProduct;
    public float _value;

    /// <summary>Ten times the filling time in seconds.</summary>
    public float _fillDuration = 20f;

    public FoodShredder? foodShredder;
    public List<Transform> _linePath = new();
    public int _price;
    public Sequence seq;

    // Made once per barrel: barrels are reused, and a lambda or method group would make a delegate per use.
    private readonly Timer.OnTimeStart _onFull;
    private readonly Action _arrived;

    private (float Value, float FillDuration, Template? FinalProduct, List<Transform> LinePath) _built;

    public BarrelEmpty()
    {
        _onFull = _ => Full();
        _arrived = Arrived;
    }

    public int price => _price;

    /// <summary>True while the barrel stands filling.</summary>
    public bool IsFilling { get; private set; }

    /// <summary>Rides from way point 0 to the filling point, leg by leg, linear.</summary>
    public void StartMoveBarrelEmpty(List<Transform> linePath)
    {
        _linePath = linePath;
        var costTime = foodShredder?.CostTime ?? 0f;
        seq = World.Tweens.Sequence(GameObject);
        for (var i = 0; i < linePath.Count - 1 - PointsAfterFilling; i++)
        {
            var seconds = Vector3.Distance(linePath[i].Position, linePath[i + 1].Position) * costTime;
            seq.Append(Transform.MoveTo(linePath[i + 1].Position, seconds).SetEase(Ease.Linear));
        }
        seq.AppendCallback(_arrived);
        // Made while another barrel fills: it waits with the others, or two would fill at once.
        if (foodShredder?.IsHandle == true)
        {
            seq.Pause();
        }
    }

    /// <summary>Pauses or plays on the ride; a barrel that has arrived has none.</summary>
    public void SetSeqPausePlay(bool isPause)
    {
        if (!seq.IsActive)
        {
            return;
        }
        if (isPause)
        {
            seq.Pause();
        }
        else
        {
            seq.Play();
        }
    }

    // A barrel destroyed while it fills may come back from its pool before the timer would drop the call.
    protected override void OnDestroy() => Timer.Instance.RemoveTimerTask(_onFull);

    public void KeepBuiltState() => _built = (_value, _fillDuration, finalProduct, _linePath);

    public void ResetForReuse()
    {
        (_value, _fillDuration, finalProduct, _linePath) = _built;
        foodShredder = null;
        _price = 0;
        seq = default;
        IsFilling = false;
    }

    private void Arrived()
    {
        if (!IsAlive)
        {
            return;
        }
        seq = default;
        IsFilling = true;
        var shredder = foodShredder;
        shredder?.StopDelivery(this, true);
        shredder?.TubeFluidFlowController?.StartHandleFood(_fillDuration / 10f);
        shredder?.IsHandle = true;
        Timer.Instance.AddTimerTask(_fillDuration / 10f, _onFull);
    }

    private void Full()
    {
        if (!IsAlive)
        {
            return;
        }
        Timer.Instance.RemoveTimerTask(_onFull);
        IsFilling = false;
        var shredder = foodShredder;
        shredder?.PlayHandleComplete();
        shredder?.StopDelivery(this, false);
        shredder?.IsHandle = false;
        if (finalProduct is not null && _linePath.Count > PointsAfterFilling)
        {
            SendProduct(World.Pools.Take(finalProduct, Transform.Parent), shredder?.CostTime ?? 0f);
        }
        else if (GameData.Instance is { } data)
        {
            World.Log.Warning($"BarrelEmpty: no product or line; a batch of {_price} is not sold");
            InFlightBatches.Drop(data, _price, InFlightBatches.Road.Food);
        }
        World.Destroy(GameObject);
    }

    // Filling point → press → release (the line's last three way points); the product's own value is the batch's.
    private void SendProduct(GameObject product, float costTime)
    {
        var path = _linePath;
        var filling = path[^3].Position;
        var press = path[^2].Position;
        var release = path[^1].Position;
        product.Transform.Position = filling;
        product.GetComponent<BoxCollider>()?.Enabled = false;
        product.GetComponent<FinalProduct>()?.TrackInFlight(_price, InFlightBatches.Road.Food);
        product.GetComponent<PressRide>()?.Begin(foodShredder, press, Vector3.Distance(filling, press) * costTime, release, Vector3.Distance(press, release) * costTime, _price);
    }
}
