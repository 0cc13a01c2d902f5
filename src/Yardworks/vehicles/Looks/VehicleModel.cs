using System.Numerics;
using Yardworks.Core.Assets;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Vehicles.Looks;

/// <summary>
/// What the crane and blender models share: the point the arm may be told to follow, and the upgrade
/// effects of the asset registry, copied under the model on first use: the spark burst at a part,
/// and at an evolution the bigger burst and the aura on the ground under the vehicle.
/// </summary>
public abstract class VehicleModel : Behaviour
{
    public const string AuraState = "UpgradeAura";

    /// <summary>The height of the aura over the ground.</summary>
    public const float AuraHeight = 0.1f;

    public Quaternion quaEuler;
    public Quaternion qua;

    protected bool _isFollowOther;
    protected Vector3 _otherPoint;

    private ParticleEffect? upgradeCrane;
    private ParticleEffect? upgradeCar;
    private AnimationStates? upgradeAuraAni;
    private Transform? _auraRoot;

    /// <summary>The driven body: placed on the spawn point or the lot, steered, followed by the arrow.</summary>
    public abstract Transform? TopBody { get; }

    /// <summary>Where the evolution's burst goes; the aura takes its heading.</summary>
    protected abstract Transform? ChangePlace { get; }

    /// <summary>Makes this the model in use.</summary>
    public abstract void InitModel();

    /// <summary>Redraws the load gauge from the current driver's counters.</summary>
    public abstract void SetDriverCarFull();

    /// <summary>The power upgrade's animation; <paramref name="isEvole"/> at an evolution level.</summary>
    public abstract void PowerUpgrade(bool isEvole);

    /// <summary>The capacity upgrade's animation.</summary>
    public abstract void CapacityUpgrade();

    /// <summary>In use or parked; no effect unless the model has a parked look.</summary>
    public virtual void SetParkCarState(bool isShow)
    {
    }

    /// <summary>No effect unless the model has a particle to switch.</summary>
    public virtual void ChangeParticleState(bool isShow)
    {
    }

    /// <summary>Stores where the arm aims (<paramref name="transform"/>) or that it follows the body; acts only when the flag changes.</summary>
    public void SetMainArmChangeFollow(bool isFollowOther, Transform? transform)
    {
        if (isFollowOther == _isFollowOther)
        {
            return;
        }
        _isFollowOther = isFollowOther;
        if (transform is not null)
        {
            _otherPoint = transform.Position;
        }
    }

    /// <summary>The evolution's burst (not while the player asked for less motion) and the aura under the body; called by name.</summary>
    public void PlayUpgradeCarParticle()
    {
        var resource = Resource.Instance;
        var place = ChangePlace;
        upgradeCar ??= CreateEffect<ParticleEffect>(resource?.craneChangeParticle, out _);
        if (upgradeCar is not null && place is not null && !GameData.IsMotionReduced)
        {
            Place(upgradeCar.Transform, place.Position, place.Rotation);
            upgradeCar.Play();
        }
        upgradeAuraAni ??= CreateEffect<AnimationStates>(resource?.craneChangeAura, out _auraRoot);
        var body = TopBody;
        if (upgradeAuraAni is null || _auraRoot is null || body is null)
        {
            return;
        }
        // The aura's states animate a part of the copy, so the copy itself is placed.
        _auraRoot.GameObject.SetActive(true);
        upgradeAuraAni.Enabled = true;
        Place(_auraRoot, new Vector3(body.Position.X, AuraHeight, body.Position.Z), place?.Rotation ?? Quaternion.Identity);
        upgradeAuraAni.Play(AuraState);
    }

    /// <summary>
    /// The power upgrade: <paramref name="part"/> squashes along y to end at <paramref name="rest"/>; at an
    /// evolution the burst and aura follow the squash's first step, otherwise sparks fly at <paramref name="sparksAt"/>.
    /// </summary>
    protected void PlayPowerUpgrade(bool isEvole, Transform? part, (float First, float Second) steps, float rest, Transform? sparksAt)
    {
        UpgradeSquash.Play(World, part, UpgradeSquash.Axis.Y, steps, rest);
        if (isEvole)
        {
            Invoke(nameof(PlayUpgradeCarParticle), UpgradeSquash.FirstStepSeconds);
        }
        else
        {
            PlayUpgradeCraneParticle(sparksAt);
        }
    }

    /// <summary>A range or capacity upgrade: <paramref name="part"/> squashes along <paramref name="axis"/> and sparks fly at <paramref name="sparksAt"/>.</summary>
    protected void PlayUpgrade(Transform? part, UpgradeSquash.Axis axis, (float First, float Second) steps, Transform? sparksAt)
    {
        UpgradeSquash.Play(World, part, axis, steps);
        PlayUpgradeCraneParticle(sparksAt);
    }

    private void PlayUpgradeCraneParticle(Transform? part)
    {
        upgradeCrane ??= CreateEffect<ParticleEffect>(Resource.Instance?.craneUpgradeParticle, out _);
        if (upgradeCrane is null || part is null)
        {
            return;
        }
        Place(upgradeCrane.Transform, part.Position, part.Rotation);
        upgradeCrane.Play();
    }

    /// <summary>A copy of <paramref name="template"/> under this model, and its <typeparamref name="T"/>; none without either.</summary>
    private T? CreateEffect<T>(Template? template, out Transform? root) where T : class
    {
        root = null;
        if (template is null)
        {
            return null;
        }
        var copy = World.Instantiate(template, Transform);
        root = copy.Transform;
        var effect = copy.GetComponentInChildren<T>(includeInactive: true);
        if (effect is null)
        {
            World.Log.Warning($"{GetType().Name}: template {template.Name} has no {typeof(T).Name}");
        }
        return effect;
    }

    private static void Place(Transform t, Vector3 position, Quaternion rotation)
    {
        t.SetPositionAndRotation(position, rotation);
        t.LocalScale = Vector3.One;
    }
}
