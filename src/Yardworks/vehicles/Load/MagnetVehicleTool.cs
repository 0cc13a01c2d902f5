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
/// The crane's magnet and what it carries: the lifted metal hangs in a cloud under it. Receiving
/// places pull the whole load.
/// </summary>
public sealed partial class MagnetVehicleTool : LoadContainer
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

    /// <summary>
    /// Releases the whole load over the shredder's drop point: the hanging cloud keeps its shape,
    /// centred over <paramref name="_transform"/>, and every item starts to fall.
    /// </summary>
    public void HandleMetaJunk(Transform _transform) => Release(_transform, intoShredder: true);

    /// <summary>Hands the whole load to a wagon's collector; the items ride in the wagon.</summary>
    public void HandleMetaJunkToWagon(Transform _transform) => Release(_transform, intoShredder: false);

    protected override void Refuse(GameObject waste) => waste.GetComponent<MetalJunk>()?.isAdsorbent = false;

    protected override void Swallow(GameObject waste)
    {
        var target = Transform.LocalPosition + RandomInsideSphere() * sphereRadius + HangOffset;
        waste.Transform.LocalMoveTo(target, LiftSeconds).SetEase(Ease.InQuad);
        ADManager.Vibrate();
        World.Services.Get<ISoundCues>()?.Play(SoundCue.PickUp);
        if (World.Services.Get<IActionEffects>() is { } effects)
        {
            effects.PickUp(waste.Transform.Position, metal: true);
            effects.Pull(waste.Transform, LiftSeconds);
        }
    }

    protected override int WholeWeight(GameObject waste) => Math.Max(0, WholeUnits.Truncate(waste.GetComponent<Collectable>()?.Weight ?? 0f));

    protected override void SetCarried(Driver driver, int kg) => driver.handleMetaNum = kg;

    /// <summary>
    /// Moves every item carried by <paramref name="holder"/> under <paramref name="target"/>, last child
    /// first; the cloud keeps its shape, centred over <paramref name="target"/>. With
    /// <paramref name="fall"/> an item that would be below <see cref="DropMinHeight"/> starts at
    /// <see cref="DropRestartHeight"/>, and every item starts to sink.
    /// </summary>
    public static void HandOverLoad(Transform holder, Transform target, bool fall)
    {
        var offset = target.Position - holder.Position;
        var shift = new Vector3(offset.X, 0f, offset.Z);
        for (var i = holder.ChildCount - 1; i >= 0; i--)
        {
            var item = holder.GetChild(i);
            item.SetParent(target, true);
            var position = item.Position + shift;
            if (fall && position.Y < DropMinHeight)
            {
                position.Y = DropRestartHeight;
            }
            item.Position = position;
            if (fall)
            {
                item.GameObject.GetComponent<MetalJunk>()?.SetJunkDown(true);
            }
        }
    }

    private void Release(Transform target, bool intoShredder)
    {
        if (Transform.ChildCount > 0) World.Services.Get<ISoundCues>()?.Play(SoundCue.Drop);
        HandOverLoad(Transform, target, intoShredder);
        posIdx = 0;
        nowKg = 0;
        ShowCarried(0);
        Hud?.SetShowFull(false);
        EndBoosterDoubling();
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
