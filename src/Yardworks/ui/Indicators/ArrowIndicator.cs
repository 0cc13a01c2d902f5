using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.UI.Indicators;

/// <summary>
/// The arrow in the yard that points from the current vehicle to the tutorial's current point. It
/// shows only while both ends exist and the target is at least <see cref="HideWithin"/> units away.
/// </summary>
public sealed partial class ArrowIndicator : Behaviour, IArrowIndicator
{
    /// <summary>Closer than this the arrow is not needed.</summary>
    public const float HideWithin = 8f;

    /// <summary>The visible arrow, a child of this root.</summary>
    public Transform? _arrowTransform;

    public MeshRenderer? _meshRenderer;

    /// <summary>Where the arrow stands: the current vehicle.</summary>
    public Transform? _follow;

    /// <summary>What it points at; none hides it.</summary>
    public Transform? targetPos;

    public Transform? FollowTarget
    {
        get => _follow;
        set => _follow = value;
    }

    public void SetArrowFollowPos(Transform? transform) => _follow = transform;

    public void SetArrowTargetPos(Transform? transform) => targetPos = transform;

    public void HiddleArrow() => targetPos = null;

    // After the frame's moves, so the arrow stands where the vehicle ended up.
    protected override void LateUpdate()
    {
        var arrow = _arrowTransform?.GameObject;
        if (!IsLive(_follow) || !IsLive(targetPos))
        {
            arrow?.SetActive(false);
            return;
        }
        Transform.Position = _follow!.Position;
        Transform.LookAt(targetPos!.Position);
        if (arrow is not null)
        {
            arrow.SetActive(Vector3.Distance(arrow.Transform.Position, targetPos.Position) >= HideWithin);
        }
    }

    private static bool IsLive(Transform? transform) => transform is not null && transform.GameObject.IsAlive;
}
