using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.Assets;
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Tweens;
using Yardworks.Processing.Shredders;
using Yardworks.Services;
using Yardworks.Vehicles;

namespace Yardworks.Processing.Products;

/// <summary>
/// What a shredder makes of a batch: worth its whole kilograms. Released, it is a free body thrown
/// down the line; entering the volume named "FinalProductCollector" sells it: the money is credited
/// and saved at once, the product slides into the collector and a coin flies to the money counter.
/// </summary>
public sealed class FinalProduct : Behaviour, IReusable
{
    /// <summary>Forward push of a release, in world units per second along +Z.</summary>
    public const float ReleaseSpeed = 8f;

    /// <summary>A <see cref="FinalProductAura"/> template, attached on release.</summary>
    public Template? auraTemplate;

    /// <summary>Kinematic until release.</summary>
    public Rigidbody? _rigidbody;

    /// <summary>Off until release.</summary>
    public BoxCollider? _collider;

    /// <summary>Whole kilograms; ten times that once sold.</summary>
    public int value;

    private const float GrowSeconds = 0.5f;
    private const float SlideSeconds = 0.3f;

    // Made once per product: a product is reused, and a method group or closure would make a delegate per call.
    private readonly IAP_Listener.DelMsgHandler _clearMySelf;
    private readonly Action _finishSale;

    private bool _sold;
    private Vector3 _collectorPosition;
    private int _builtValue;

    // A batch's entry in its shredder's saved in-flight list, settled by the sale or the day's end.
    private int? _inFlightBatch;
    private InFlightBatches.Road _inFlightRoad;

    public FinalProduct()
    {
        _clearMySelf = ClearMySelf;
        _finishSale = FinishSale;
    }

    public int Value => value;

    public void SetValue(int weight) => value = weight;

    /// <summary>The product stands for the in-flight entry <paramref name="batch"/> of <paramref name="road"/>: its sale or its clearing drops it.</summary>
    public void TrackInFlight(int batch, InFlightBatches.Road road = InFlightBatches.Road.Metal)
    {
        _inFlightBatch = batch;
        _inFlightRoad = road;
    }

    /// <summary>Releases the product; a metal product (<paramref name="isPlayer"/>) grows from nothing to its size.</summary>
    public void AdddForce(bool isPlayer)
    {
        if (_collider is not null)
        {
            _collider.Enabled = true;
        }
        if (_rigidbody is not null)
        {
            _rigidbody.IsKinematic = false;
        }
        if (isPlayer)
        {
            var size = Transform.LocalScale.X;
            Transform.LocalScale = Vector3.Zero;
            Transform.ScaleTo(size, GrowSeconds).SetEase(Ease.Linear);
        }
        _rigidbody?.AddVelocityChange(new Vector3(World.Random.Range(1, 5), 0f, ReleaseSpeed));
        AttachAura();
    }

    /// <summary>"LevelClear": a product not yet sold goes with the day.</summary>
    public void ClearMySelf(Msg? msg)
    {
        if (IsAlive)
        {
            SettleInFlight();
            World.Destroy(GameObject);
        }
    }

    protected override void Start()
    {
        IAP_Listener.RemoveListener(IAP_Listener.LevelClear, _clearMySelf);
        IAP_Listener.AddListener(IAP_Listener.LevelClear, _clearMySelf);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Sold once: touching the volume again must not pay again.
        if (_sold || other.GameObject.Name != GameNames.FinalProductCollector)
        {
            return;
        }
        _sold = true;
        ADManager.Vibrate();
        value = SaleMoney.SaleValue(value);
        // Off the in-flight list and into the money as one change: paid once, never lost.
        int credited;
        using (World.Store.Batch())
        {
            SettleInFlight();
            credited = Credit();
        }
        World.Services.Get<ISoundCues>()?.Play(SoundCue.ProductSold);
        if (_rigidbody is not null)
        {
            // The slide places the product; physics would pull it off the path.
            _rigidbody.IsKinematic = true;
            _rigidbody.Velocity = Vector3.Zero;
        }
        if (_collider is not null)
        {
            // Held still, its box would stop the products right behind it for good.
            _collider.Enabled = false;
        }
        _collectorPosition = other.GameObject.Transform.Position;
        Transform.MoveTo(_collectorPosition, SlideSeconds).SetEase(Ease.Linear).OnComplete(_finishSale);
        SaleMoment.Play(this, _collectorPosition, credited, SlideSeconds);
    }

    protected override void OnDestroy() => IAP_Listener.RemoveListener(IAP_Listener.LevelClear, _clearMySelf);

    /// <summary>Adds the sale to the money and saves it; returns what was added.</summary>
    private int Credit()
    {
        var data = GameData.Instance;
        if (data is null)
        {
            World.Log.Warning($"FinalProduct: no saved state; a sale of {value} is not credited");
            return 0;
        }
        var boosters = World.Services.Get<IMoneyBoosterState>();
        var credit = SaleMoney.Credit(value, boosters);
        data.MoneyNum = SaleMoney.AddTo(data.MoneyNum, credit);
        data.SetGameValue(data.Money, data.MoneyNum);
        return credit;
    }

    private void SettleInFlight()
    {
        if (_inFlightBatch is { } batch && GameData.Instance is { } data)
        {
            InFlightBatches.Drop(data, batch, _inFlightRoad);
        }
        _inFlightBatch = null;
    }

    public void KeepBuiltState() => _builtValue = value;

    public void ResetForReuse()
    {
        value = _builtValue;
        _sold = false;
        _collectorPosition = Vector3.Zero;
        _inFlightBatch = null;
        _inFlightRoad = default;
    }

    private void FinishSale()
    {
        var coin = SpawnCoin(_collectorPosition);
        if (coin is null)
        {
            // No coin to wait for: the counter shows the new sum at once.
            GameManager.Instance?.SetMoneyAni(true);
        }
        else
        {
            coin.coinPrice = value;
            coin.SetMoveAni();
        }
        GameObject.SetActive(false);
        World.Destroy(GameObject);
        IAP_Listener.RemoveListener(IAP_Listener.LevelClear, _clearMySelf);
    }

    /// <summary>A coin under the player's object, so it outlives the location scene.</summary>
    private Coin? SpawnCoin(Vector3 position)
    {
        var template = Resource.Instance?.Coin;
        if (template is null)
        {
            World.Log.Warning("FinalProduct: no coin template; no coin flies");
            return null;
        }
        var coinObject = World.Pools.Take(template, Player.Instance?.Transform);
        coinObject.Transform.Position = position;
        var coin = coinObject.GetComponent<Coin>();
        if (coin is null)
        {
            World.Log.Warning($"FinalProduct: coin template '{template.Name}' has no Coin; no coin flies");
            World.Destroy(coinObject);
        }
        return coin;
    }

    private void AttachAura()
    {
        if (auraTemplate is null)
        {
            return;
        }
        var aura = World.Pools.Take(auraTemplate, Transform);
        aura.Transform.Position = Transform.Position;
        aura.Transform.LocalScale = Vector3.One;
        aura.GetComponent<FinalProductAura>()?.SetScaleAni();
    }
}
