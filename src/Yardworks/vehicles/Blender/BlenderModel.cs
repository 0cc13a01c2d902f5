using System.Numerics;
using Yardworks.Core.Assets;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Vehicles.Drivers;
using Yardworks.Vehicles.Looks;
using Yardworks.Vehicles.Steering;

namespace Yardworks.Vehicles.Blender;

/// <summary>
/// Runs a blender's look: the hover ("fiy"), the engine smoke, the bag gauge and the upgrade
/// squashes. The driven object (<see cref="controller"/>) hovers at <see cref="HoverHeight"/>.
/// </summary>
public sealed partial class BlenderModel : VehicleModel
{
    public const float HoverHeight = 7.24f;
    public const string FlyState = "fiy";

    /// <summary>The body's rest scale; a power upgrade squashes it along y and ends there.</summary>
    public const float BodyScale = 5f;

    /// <summary>The bag gauge's height scale at a full load.</summary>
    public const float BagFullScale = 0.45f;

    /// <summary>The power upgrade's squash of the body; it ends at <see cref="BodyScale"/>.</summary>
    public static readonly (float First, float Second) BodySquash = (4.5f, 5.5f);

    public Transform? blenderBody;
    public Transform? toolParent;
    public Transform? bagParent;
    public GameObject? engineSmokeParticle;
    public Transform? controller;
    public Transform? bag;
    public MeshRenderer? skinMesh;
    public AnimationStates? flyAni;
    public float proportion;

    public Transform? BlenderBody => blenderBody;

    /// <summary>The object that carries the bag; none when it is missing.</summary>
    public GameObject? BagParent => bagParent?.GameObject;

    public override Transform? TopBody => controller;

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

    public override void InitModel() => InitBlenderModel();

    public void SetParticleState(bool isPlay) => engineSmokeParticle?.SetActive(isPlay);

    public override void ChangeParticleState(bool isShow) => engineSmokeParticle?.SetActive(isShow);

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

    /// <summary>The bag gauge from the current driver's food counters: its height grows with the load, red when full.</summary>
    public override void SetDriverCarFull()
    {
        var driver = Player.Instance?.CurDriver;
        if (driver is null)
        {
            return;
        }
        var capacity = driver.CapacityInForce(driver.recyclableFoodNum);
        proportion = capacity != 0 ? (float)driver.handleFoodNum / capacity : 0f;
        if (bag is not null)
        {
            var scale = bag.LocalScale;
            bag.LocalScale = scale with { Y = proportion * BagFullScale };
        }
        var resource = Resource.Instance;
        skinMesh?.Material = proportion >= 1f ? resource?.redMaterial ?? skinMesh.Material : resource?.greenMaterial ?? skinMesh.Material;
    }

    /// <summary>Power upgrade: the body squashes to end at its rest scale; an evolution adds the change particle and aura.</summary>
    public void BlendMaxWeihtUpgrade(bool isEvole) => PlayPowerUpgrade(isEvole, blenderBody, BodySquash, BodyScale, blenderBody);

    public override void PowerUpgrade(bool isEvole) => BlendMaxWeihtUpgrade(isEvole);

    /// <summary>Range upgrade: the suction tool squashes.</summary>
    public void BlendMagnetRadiusUpgrade() => PlayUpgrade(toolParent, UpgradeSquash.Axis.Y, UpgradeSquash.Squash, toolParent);

    public void BlendTrunkKgUpgrade()
    {
        World.Log.Info("bagParent == " + (bagParent?.GameObject.Name ?? ""));
        if (bagParent is null)
        {
            return;
        }
        PlayUpgrade(bagParent, UpgradeSquash.Axis.X, UpgradeSquash.Squash, bagParent);
    }

    public override void CapacityUpgrade() => BlendTrunkKgUpgrade();

    /// <summary>The evolution's burst goes to the body.</summary>
    protected override Transform? ChangePlace => blenderBody;
}
