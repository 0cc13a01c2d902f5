using System.Numerics;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Tweens;
using Yardworks.Vehicles.Drivers;
using Yardworks.Vehicles.Load;
using Yardworks.Vehicles.Looks;
using Yardworks.Vehicles.Steering;

namespace Yardworks.Vehicles.Cranes;

/// <summary>
/// Animates a crane: the boom that follows the body or swings toward the shredder, the constant bob
/// of the boom while the crane is in use, the park state, and the squash-and-stretch of upgrades.
/// </summary>
public sealed partial class CraneModel : VehicleModel
{
    public const float FollowBodyRate = 3f;
    public const float FollowPointRate = 10f;

    /// <summary>Crane levels from this one on bob relative to the boom's rest height.</summary>
    public const int RelativeBobLevel = 3;

    public const float BobDip = 0.16f;

    /// <summary>The boom's bottom height of the early cranes' bob, whatever its rest height.</summary>
    public const float EarlyBobBottom = -0.68f;

    public const float BobHalfSeconds = 0.1f;

    /// <summary>The boom model's length runs along its side: it is turned a further 90° about the vertical.</summary>
    public static readonly Quaternion ArmSideways = EulerAngles.AxisAngle(Vector3.UnitY, 90f);

    public GameObject? driver;
    public Transform? boneMaxPoint;
    public Transform? boneMinPoint;
    public Transform? barBone;

    /// <summary>The load gauge's fill; its object carries the <see cref="SkinMeshBoneUpdater"/>.</summary>
    public MeshRenderer? barRenderer;

    public Transform? mainArm;
    public Transform? headArm;
    public Transform? craneBody;
    public Transform? craneTopBody;
    public Transform? magnetParent;
    public Transform? armParent;
    public ParticleEffect? groundMagnetismParticles;
    public SkinMeshBoneUpdater? skinMeshBoneUpdater;

    /// <summary>The load in numbers beside the gauge; parked with the driver figure.</summary>
    public LoadGaugeText? loadText;

    private Sequence shakeSeq;

    // The boom's height when its bob started, so a stopped bob leaves the boom at rest.
    private float _armRestY;

    public Transform? CraneTopBody => craneTopBody;

    public override Transform? TopBody => craneTopBody;

    public Vector3 OtherPoint => _otherPoint;

    public bool IsBobbing => shakeSeq.IsPlaying;

    public Transform? GetCraneTopBodyTransform() => craneTopBody;

    public Transform? GetMainArmTransform() => mainArm;

    /// <summary>Makes this the crane in use: bobbing, boom following the body, steering bound.</summary>
    public void InitCraneModel()
    {
        quaEuler = ArmSideways;
        qua = default;
        SetMeshArmShake();
        ChangeParticleState(false);
        _isFollowOther = false;
        craneTopBody?.GameObject.GetComponent<JoystickPlayerExample>()?.InitJoystick(DriverType.Crane);
    }

    public override void InitModel() => InitCraneModel();

    /// <summary>In use (bob, ground effect, driver shown) or parked (all of it off).</summary>
    public override void SetParkCarState(bool isShow)
    {
        if (isShow)
        {
            SetMeshArmShake();
            groundMagnetismParticles?.Play();
            driver?.SetActive(true);
            loadText?.GameObject.SetActive(true);
            return;
        }
        StopArmShake();
        groundMagnetismParticles?.Stop();
        driver?.SetActive(false);
        loadText?.GameObject.SetActive(false);
        ChangeParticleState(false);
    }

    /// <summary>Resets the body to the spawn point (<paramref name="isReset"/>) or puts it on <paramref name="t"/>.</summary>
    public void SetCraneTopBodyTransform(Transform? t, bool isReset)
    {
        var place = isReset ? Player.Instance?.spawnPoint : t;
        if (craneTopBody is null || place is null)
        {
            return;
        }
        craneTopBody.SetPositionAndRotation(place.Position, place.Rotation);
    }

    public void SetMainArmTransform(Transform? t)
    {
        if (mainArm is not null && t is not null)
        {
            mainArm.Rotation = t.Rotation;
        }
    }

    public override void SetDriverCarFull()
    {
        skinMeshBoneUpdater ??= barRenderer?.GameObject.GetComponent<SkinMeshBoneUpdater>();
        skinMeshBoneUpdater?.UpdateBone();
    }

    /// <summary>Power upgrade: the body squashes; an evolution adds the change particle and aura.</summary>
    public void CraneMaxWeihtUpgrade(bool isEvole) => PlayPowerUpgrade(isEvole, craneTopBody, UpgradeSquash.Squash, 1f, craneBody);

    public override void PowerUpgrade(bool isEvole) => CraneMaxWeihtUpgrade(isEvole);

    /// <summary>Range upgrade: the magnet stretches.</summary>
    public void CraneMagnetRadiusUpgrade() => PlayUpgrade(magnetParent, UpgradeSquash.Axis.Y, UpgradeSquash.Stretch, magnetParent);

    /// <summary>Capacity upgrade: the boom squashes along its length.</summary>
    public void CraneTrunkKgUpgrade() => PlayUpgrade(armParent, UpgradeSquash.Axis.X, UpgradeSquash.Squash, craneBody);

    public override void CapacityUpgrade() => CraneTrunkKgUpgrade();

    /// <summary>The evolution's burst goes to the load gauge.</summary>
    protected override Transform? ChangePlace => barRenderer?.Transform;

    protected override void LateUpdate()
    {
        if (mainArm is null || craneTopBody is null)
        {
            return;
        }
        float rate;
        if (_isFollowOther)
        {
            var arm = mainArm.Position;
            var toward = new Vector3(_otherPoint.X - arm.X, 0f, _otherPoint.Z - arm.Z);
            qua = toward.LengthSquared() > 1e-8f ? EulerAngles.LookRotation(toward, Vector3.UnitY) : mainArm.Rotation * Quaternion.Inverse(ArmSideways);
            rate = FollowPointRate;
        }
        else
        {
            qua = craneTopBody.Rotation;
            rate = FollowBodyRate;
        }
        qua *= quaEuler;
        mainArm.Rotation = Quaternion.Slerp(mainArm.Rotation, qua, Math.Clamp(World.Time.DeltaTime * rate, 0f, 1f));
    }

    private void SetMeshArmShake()
    {
        StopArmShake();
        if (mainArm is null)
        {
            return;
        }
        _armRestY = mainArm.LocalPosition.Y;
        var bottom = (GameData.Instance?.CraneIndex ?? 0) >= RelativeBobLevel ? _armRestY - BobDip : EarlyBobBottom;
        shakeSeq = World.Tweens.Sequence(mainArm.GameObject)
            .Append(mainArm.LocalMoveYTo(bottom, BobHalfSeconds))
            .Append(mainArm.LocalMoveYTo(_armRestY, BobHalfSeconds))
            .SetLoops(-1);
    }

    private void StopArmShake()
    {
        if (!shakeSeq.IsActive)
        {
            return;
        }
        shakeSeq.Pause();
        shakeSeq.Kill();
        shakeSeq = default;
        if (mainArm is not null)
        {
            var rest = mainArm.LocalPosition;
            mainArm.LocalPosition = rest with { Y = _armRestY };
        }
    }
}
