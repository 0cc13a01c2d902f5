using System.Numerics;
using Yardworks.Core.Assets;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Tweens;
using Yardworks.Vehicles.Cranes;
using Yardworks.Vehicles.Drivers;
using Yardworks.Vehicles.Steering;

namespace Yardworks.Vehicles.Blender;

/// <summary>
/// Runs a blender's look: the hover ("fiy"), the engine smoke, the bag gauge and the upgrade
/// squashes. The driven object (<see cref="controller"/>) hovers at <see cref="HoverHeight"/>.
/// </summary>
public sealed partial class BlenderModel : Behaviour
{
    public const float HoverHeight = 7.24f;
    public const string FlyState = "fiy";

    /// <summary>The body's rest scale; a power upgrade squashes it along y and ends there.</summary>
    public const float BodyScale = 5f;

    /// <summary>The bag gauge's height scale at a full load.</summary>
    public const float BagFullScale = 0.45f;

    public static readonly (float First, float Second, float Last) BodySquash = (4.5f, 5.5f, BodyScale);

    public Transform? blenderBody;
    public Transform? toolParent;
    public Transform? bagParent;
    public GameObject? engineSmokeParticle;
    public Transform? controller;
    public Transform? bag;
    public MeshRenderer? skinMesh;
    public AnimationStates? flyAni;
    public Quaternion quaEuler;
    public Quaternion qua;
    public float proportion;

    private bool _isFollowOther;
    private Vector3 _otherPoint;
    private ParticleEffect? upgradeCrane;
    private ParticleEffect? upgradeCar;
    private AnimationStates? upgradeAuraAni;

    public Transform? BlenderBody => blenderBody;

    /// <summary>The object that carries the bag; none when it is missing.</summary>
    public GameObject? BagParent => bagParent?.GameObject;

    public Transform? GetBlendTopBodyTransform() => controller;

    private static bool IsCurrent => Player.Instance?.DriverType == DriverType.Blender;

    /// <summary>Makes this the blender that can be flown: hover animation, steering bound, smoke on when in use.</summary>
    public void InitBlenderModel()
    {
        quaEuler = EulerAngles.AxisAngle(Vector3.UnitY, 90f);
        qua = default;
        SetParticleState(false);
        ChangeParticleState(false);
        _isFollowOther = false;
        flyAni?.Play(FlyState);
        controller?.GameObject.GetComponent<JoystickPlayerExample>()?.InitJoystick(DriverType.Blender);
        if (IsCurrent)
        {
            SetParticleState(true);
        }
    }

    public void SetParticleState(bool isPlay) => engineSmokeParticle?.SetActive(isPlay);

    public void ChangeParticleState(bool isShow) => engineSmokeParticle?.SetActive(isShow);

    /// <summary>Puts the driven object over the spawn point at hover height (<paramref name="isReset"/>), or on <paramref name="t"/>.</summary>
    public void SetBlendTopBodyTransform(Transform? t, bool isReset)
    {
        if (controller is null)
        {
            return;
        }
        if (isReset)
        {
            var spawn = Player.Instance?.spawnPoint;
            if (spawn is not null)
            {
                controller.SetPositionAndRotation(new Vector3(spawn.Position.X, HoverHeight, spawn.Position.Z), spawn.Rotation);
            }
            return;
        }
        if (t is not null)
        {
            controller.SetPositionAndRotation(t.Position, t.Rotation);
        }
    }

    /// <summary>Kept as the crane keeps it; the blender has no arm to swing.</summary>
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

    /// <summary>The bag gauge from the current driver's food counters: its height grows with the load, red when full.</summary>
    public void SetDriverCarFull()
    {
        var driver = Player.Instance?.CurDriver;
        if (driver is null)
        {
            return;
        }
        proportion = driver.recyclableFoodNum != 0 ? (float)driver.handleFoodNum / driver.recyclableFoodNum : 0f;
        if (bag is not null)
        {
            var scale = bag.LocalScale;
            bag.LocalScale = scale with { Y = proportion * BagFullScale };
        }
        var resource = Resource.Instance;
        skinMesh?.Material = proportion >= 1f ? resource?.redMaterial ?? skinMesh.Material : resource?.greenMaterial ?? skinMesh.Material;
    }

    /// <summary>Power upgrade: the body squashes to end at its rest scale; an evolution adds the change particle and aura.</summary>
    public void BlendMaxWeihtUpgrade(bool isEvole)
    {
        if (blenderBody is not null)
        {
            World.Tweens.Sequence(blenderBody.GameObject)
                .Append(blenderBody.ScaleYTo(BodySquash.First, UpgradeSquash.FirstStepSeconds))
                .Append(blenderBody.ScaleYTo(BodySquash.Second, UpgradeSquash.SecondStepSeconds))
                .Append(blenderBody.ScaleYTo(BodySquash.Last, UpgradeSquash.LastStepSeconds));
        }
        if (isEvole)
        {
            Invoke(nameof(PlayUpgradeCarParticle), UpgradeSquash.FirstStepSeconds);
        }
        else
        {
            PlayUpgradeParticle(blenderBody);
        }
    }

    public void BlendMagnetRadiusUpgrade()
    {
        UpgradeSquash.Play(World, toolParent, UpgradeSquash.Axis.Y, UpgradeSquash.Squash);
        PlayUpgradeParticle(toolParent);
    }

    public void BlendTrunkKgUpgrade()
    {
        World.Log.Info("bagParent == " + (bagParent?.GameObject.Name ?? ""));
        if (bagParent is null)
        {
            return;
        }
        UpgradeSquash.Play(World, bagParent, UpgradeSquash.Axis.X, UpgradeSquash.Squash);
        PlayUpgradeParticle(bagParent);
    }

    /// <summary>The evolution's change particle at the body and the aura under it; called by name.</summary>
    public void PlayUpgradeCarParticle()
    {
        var resource = Resource.Instance;
        upgradeCar ??= CreateEffect<ParticleEffect>(resource?.craneChangeParticle);
        if (upgradeCar is not null && blenderBody is not null)
        {
            upgradeCar.Transform.Position = blenderBody.Position;
            upgradeCar.Play();
        }
        upgradeAuraAni ??= CreateEffect<AnimationStates>(resource?.craneChangeAura);
        if (upgradeAuraAni is null || blenderBody is null)
        {
            return;
        }
        var aura = upgradeAuraAni.Transform.Parent ?? upgradeAuraAni.Transform;
        aura.GameObject.SetActive(true);
        upgradeAuraAni.Enabled = true;
        aura.Position = new Vector3(blenderBody.Position.X, 0.1f, blenderBody.Position.Z);
        upgradeAuraAni.Play(CraneModel.AuraState);
    }

    private void PlayUpgradeParticle(Transform? at)
    {
        upgradeCrane ??= CreateEffect<ParticleEffect>(Resource.Instance?.craneUpgradeParticle);
        if (upgradeCrane is null || at is null)
        {
            return;
        }
        upgradeCrane.Transform.Position = at.Position;
        upgradeCrane.Play();
    }

    private T? CreateEffect<T>(Template? template) where T : class
    {
        if (template is null)
        {
            return null;
        }
        return World.Instantiate(template, Transform).GetComponentInChildren<T>(includeInactive: true);
    }
}
