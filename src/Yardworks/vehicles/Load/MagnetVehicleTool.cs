using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Tweens;
using Yardworks.Progression.Upgrades;
using Yardworks.Services;
using Yardworks.Vehicles.Drivers;
using Yardworks.Yard.Collectables;
using Yardworks.Yard.Metal;

namespace Yardworks.Vehicles.Load;

/// <summary>
/// The crane's magnet and what it carries. The carried items are exactly its children; the load is
/// counted in whole kilograms and capped at the capacity. Receiving places pull the whole load.
/// </summary>
public sealed partial class MagnetVehicleTool : VehicleTool
{
    /// <summary>How far below the magnet the lifted items hang.</summary>
    public static readonly Vector3 HangOffset = new(0f, -2f, 0f);

    public const float LiftSeconds = 0.3f;

    /// <summary>Unloaded items lower than this start over the shredder at <see cref="DropRestartHeight"/>.</summary>
    public const float DropMinHeight = 1f;

    public const float DropRestartHeight = 1.5f;

    /// <summary>The magnet's own volume; the shredder's drop point reacts to it.</summary>
    public BoxCollider? _boxCollider;

    /// <summary>Radius of the cloud the lifted items hang in.</summary>
    public float sphereRadius = 1f;

    public Vector3[] kids = [];
    public int posIdx;
    public int trunkKg;
    public int nowKg;

    /// <summary>The capacity is doubled by the capacity booster.</summary>
    public bool isBuff;

    /// <summary>Heaviest item weight accepted (the power track).</summary>
    public float weightLv { get; set; }

    private static Driver? CurDriver => Player.Instance?.CurDriver;

    private bool CapacityDoubled => World.Services.Get<ICapacityBooster>()?.IsCapacityDouble ?? false;

    /// <summary>Sets the capacity; doubled while the capacity booster runs. The load itself is left as it is.</summary>
    public void SetMagnetKids(int pointCount)
    {
        isBuff = false;
        if (CapacityDoubled)
        {
            isBuff = true;
            pointCount *= 2;
        }
        trunkKg = pointCount;
        CurDriver?.SetDriverCarFull();
    }

    /// <summary>
    /// Takes <paramref name="waste"/> into the load while there is any room left (the load is then
    /// capped at the capacity); a full magnet leaves it where it lies and shows the full indicator.
    /// </summary>
    public void SetNewWaste(GameObject waste)
    {
        var junk = waste.GetComponent<MetalJunk>();
        if (nowKg >= trunkKg)
        {
            junk?.isAdsorbent = false;
            Hud?.SetShowFull(true);
            return;
        }
        var item = waste.Transform;
        item.SetParent(Transform, true);
        var target = Transform.LocalPosition + RandomInsideSphere() * sphereRadius + HangOffset;
        item.LocalMoveTo(target, LiftSeconds).SetEase(Ease.InQuad);
        ADManager.Vibrate();
        World.Services.Get<ISoundCues>()?.Play(SoundCue.PickUp);
        var weight = Math.Max(0, WholeUnits.Truncate(waste.GetComponent<Collectable>()?.Weight ?? 0f));
        nowKg = (int)Math.Min(trunkKg, (long)nowKg + weight);
        var driver = CurDriver;
        if (driver is not null)
        {
            driver.handleMetaNum = nowKg;
            driver.SetDriverCarFull();
        }
    }

    /// <summary>
    /// Releases the whole load over the shredder's drop point: the hanging cloud keeps its shape,
    /// centred over <paramref name="_transform"/>, and every item starts to fall.
    /// </summary>
    public void HandleMetaJunk(Transform _transform) => Release(_transform, intoShredder: true);

    /// <summary>Hands the whole load to a wagon's collector; the items ride in the wagon.</summary>
    public void HandleMetaJunkToWagon(Transform _transform) => Release(_transform, intoShredder: false);

    protected override void OnDestroy()
    {
        nowKg = 0;
        CurDriver?.handleMetaNum = 0;
    }

    private IVehicleHud? Hud => World.Services.Get<IVehicleHud>();

    private void Release(Transform target, bool intoShredder)
    {
        if (Transform.ChildCount > 0) World.Services.Get<ISoundCues>()?.Play(SoundCue.Drop);
        var offset = target.Position - Transform.Position;
        var shift = new Vector3(offset.X, 0f, offset.Z);
        for (var i = Transform.ChildCount - 1; i >= 0; i--)
        {
            var item = Transform.GetChild(i);
            item.SetParent(target, true);
            var position = item.Position + shift;
            if (intoShredder && position.Y < DropMinHeight)
            {
                position.Y = DropRestartHeight;
            }
            item.Position = position;
            if (intoShredder)
            {
                item.GameObject.GetComponent<MetalJunk>()?.SetJunkDown(true);
            }
        }
        posIdx = 0;
        nowKg = 0;
        var driver = CurDriver;
        if (driver is not null)
        {
            driver.handleMetaNum = 0;
            driver.SetDriverCarFull();
        }
        Hud?.SetShowFull(false);
        if (isBuff && !CapacityDoubled)
        {
            driver?.UpgradeDriverTrunk(false);
        }
    }

    private Vector3 RandomInsideSphere()
    {
        var random = World.Random;
        while (true)
        {
            var point = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
            if (point.LengthSquared() <= 1f)
            {
                return point;
            }
        }
    }
}
