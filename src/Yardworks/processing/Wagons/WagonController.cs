using System.Numerics;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Splines;
using Yardworks.Engine.Tweens;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Cranes;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Processing.Wagons;

/// <summary>
/// One wagon of a railway station (the station is on the wagon's parent object). Locked under its
/// covers until "RWWagon" frees the station; then loaded at the station, sent along its route one
/// leg after another, and put back at the start of the station's rails when the route ends. The
/// pace is per frame, not per second: <see cref="TravelPerFrame"/> of a leg each frame.
/// </summary>
public abstract class WagonController : Behaviour
{
    public const float TravelPerFrame = 0.01f;
    public const float ReturnDelaySeconds = 0.5f;
    public const float ScaleUpSeconds = 0.5f;
    public const float CoverSpinSeconds = 0.5f;
    public const float CoversGoneSeconds = 2f;

    /// <summary>A wagon back at the station turns solid again only once the crane stands this far from it.</summary>
    public const float SolidClearance = 5f;

    public static readonly Vector3 FirstCoverVelocity = new(-6f, 6f, 0f);
    public static readonly Vector3 OtherCoverVelocity = new(6f, 6f, 0f);

    protected SplineFollower? controller;

    /// <summary>The covers of a locked station's wagon.</summary>
    public readonly List<Rigidbody> _covers = new();

    protected RailwayStation? railwayStation;

    /// <summary>The station the builder stood the wagon at; the wagon takes it as its own at <see cref="InitWagon"/>.</summary>
    public RailwayStation? _homeStation;

    /// <summary>The body, solid while the wagon stands at the station.</summary>
    public GameObject? _body;

    /// <summary>The route of a metal wagon, in order.</summary>
    public readonly List<Spline> craneSplines = new();

    /// <summary>The route of a food wagon, in order.</summary>
    public readonly List<Spline> blenderSplines = new();

    /// <summary>Index of the next leg of the route; 0 while the wagon stands at the station.</summary>
    public int splineIndex;

    protected bool isStop;

    /// <summary>Which route the wagon runs: the crane's, or for any other kind the blender's.</summary>
    public DriverType driverType1 = DriverType.Unkown;

    private readonly List<BoxCollider> _bodyColliders = new();
    private IAP_Listener.DelMsgHandler? _onFreed;
    private bool _listening;

    /// <summary>The follower that places the wagon on its current leg; set by the builder.</summary>
    public SplineFollower? Controller
    {
        get => controller;
        set => controller = value;
    }

    public RailwayStation? RailwayStation => railwayStation;

    /// <summary>The wagon is away on its route.</summary>
    public bool IsStop => isStop;

    /// <summary>The kind of vehicle the wagon serves; its station shows it only while that kind is driven.</summary>
    public abstract DriverType ServedDriver { get; }

    /// <summary>The wagon grows back into place from nothing when it returns to the station.</summary>
    protected virtual bool GrowsBack => false;

    public List<Spline> Route => driverType1 == DriverType.Crane ? craneSplines : blenderSplines;

    /// <summary>Re-applies the covers for the saved unlocks and listens (once) for the next unlock.</summary>
    public void InitWagon()
    {
        SetCoversState(null);
        _onFreed ??= SetCoversState;
        IAP_Listener.RemoveListener(IAP_Listener.RWWagon, _onFreed);
        IAP_Listener.AddListener(IAP_Listener.RWWagon, _onFreed);
        _listening = true;
        railwayStation = _homeStation;
    }

    /// <summary>Adds <paramref name="spline"/> to the route of <paramref name="driverType"/>; other kinds have no route.</summary>
    public void InitSpinle(Spline spline, DriverType driverType)
    {
        driverType1 = driverType;
        if (driverType == DriverType.Blender)
        {
            blenderSplines.Add(spline);
        }
        else if (driverType == DriverType.Crane)
        {
            craneSplines.Add(spline);
        }
    }

    /// <summary>
    /// Starts the next leg: <paramref name="isNew"/> false is a departure from the station (ignored
    /// while away), true the change to the following leg.
    /// </summary>
    public void SetWorking(bool isNew)
    {
        if (isStop && !isNew)
        {
            return;
        }
        var route = Route;
        if (controller is null || splineIndex >= route.Count)
        {
            World.Log.Warning($"WagonController: '{Name}' has no rails to leg {splineIndex}; it stays where it is");
            return;
        }
        isStop = true;
        SetBodyColliders(false);
        controller.Spline = route[splineIndex];
        controller.Position = 0f;
        splineIndex++;
    }

    /// <summary>True when every cover is gone.</summary>
    public bool Covers()
    {
        foreach (var cover in _covers)
        {
            if (cover.IsAlive)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The handler of "RWWagon": the station's own id frees it (saved, covers thrown off, gone after
    /// <see cref="CoversGoneSeconds"/>); another id does nothing; 0 or no value re-applies the saved
    /// state: covers gone on a free station, shown on a locked one.
    /// </summary>
    public void SetCoversState(Msg? msg)
    {
        if (!IsAlive || _homeStation is not { } station)
        {
            return;
        }
        var value = msg?.Value is int id ? id : 0;
        if (value == 0)
        {
            ApplySavedCovers(WagonUnlocks.IsFree(station.Id));
            return;
        }
        if (value != station.Id)
        {
            return;
        }
        WagonUnlocks.Free(value);
        ThrowCovers();
        Invoke(nameof(DestroyCovers), CoversGoneSeconds);
    }

    /// <summary>While the wagon stands at the station and the crane has moved clear, its body turns solid again.</summary>
    public void SetBoxCollider()
    {
        if (isStop || Player.Instance?.CurDriver is not { } driver)
        {
            return;
        }
        if (driver.GetComponent<CraneDriver>()?.craneModel?.GetCraneTopBodyTransform() is not { } top)
        {
            return;
        }
        if (Vector3.Distance(Transform.Position, top.Position) >= SolidClearance)
        {
            SetBodyColliders(true);
        }
    }

    /// <summary>Back to the start of the station's rails; the metal wagon grows back into place from nothing.</summary>
    public void ResetWagon()
    {
        if (splineIndex <= 0 || controller is null)
        {
            return;
        }
        if (GrowsBack)
        {
            Transform.LocalScale = Vector3.Zero;
        }
        splineIndex = 0;
        controller.Spline = Route[0];
        controller.Position = 0f;
        if (GrowsBack)
        {
            Transform.ScaleTo(Vector3.One, ScaleUpSeconds).SetEase(Ease.Linear).OnComplete(Returned);
            return;
        }
        Returned();
    }

    protected override void LateUpdate()
    {
        SetBoxCollider();
        if (!isStop || splineIndex <= 0 || controller is null)
        {
            return;
        }
        if (controller.Position < 1f)
        {
            controller.Position = MathF.Min(controller.Position + TravelPerFrame, 1f);
        }
        else if (splineIndex < Route.Count)
        {
            SetWorking(true);
        }
        else if (!IsInvoking(nameof(ResetWagon)))
        {
            Invoke(nameof(ResetWagon), ReturnDelaySeconds);
        }
    }

    protected override void OnDestroy()
    {
        if (_onFreed is not null)
        {
            IAP_Listener.RemoveListener(IAP_Listener.RWWagon, _onFreed);
        }
    }

    // Reached by its name as a delayed call.
    private void DestroyCovers()
    {
        foreach (var cover in _covers)
        {
            if (cover.IsAlive)
            {
                World.Destroy(cover.GameObject);
            }
        }
        if (_listening && _onFreed is not null)
        {
            IAP_Listener.RemoveListener(IAP_Listener.RWWagon, _onFreed);
            _listening = false;
        }
    }

    private void ApplySavedCovers(bool free)
    {
        foreach (var cover in _covers)
        {
            if (!cover.IsAlive)
            {
                continue;
            }
            if (free)
            {
                World.Destroy(cover.GameObject);
            }
            else
            {
                cover.GameObject.SetActive(true);
            }
        }
    }

    private void ThrowCovers()
    {
        for (var i = 0; i < _covers.Count; i++)
        {
            var cover = _covers[i];
            if (!cover.IsAlive)
            {
                continue;
            }
            var first = i == 0;
            cover.IsKinematic = false;
            cover.Transform.LocalRotateTo(new Vector3(first ? 360f : -360f, 0f, 0f), CoverSpinSeconds, RotateMode.Beyond360).SetEase(Ease.Linear).SetLoops(-1);
            cover.Velocity = first ? FirstCoverVelocity : OtherCoverVelocity;
        }
    }

    private void Returned()
    {
        if (!IsAlive)
        {
            return;
        }
        isStop = false;
        if (Player.Instance?.DriverType != ServedDriver)
        {
            GameObject.SetActive(false);
        }
    }

    private void SetBodyColliders(bool enabled)
    {
        if (_bodyColliders.Count == 0)
        {
            _body?.GetComponents(_bodyColliders);
        }
        foreach (var collider in _bodyColliders)
        {
            collider.Enabled = enabled;
        }
    }
}
