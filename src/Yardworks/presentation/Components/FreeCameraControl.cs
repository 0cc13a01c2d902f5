using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;

namespace Yardworks.Presentation.Components;

/// <summary>
/// Moves the camera's object between the fixed views, in its parent's (the rig's) space. Position
/// and rotation tween together, linear; a new view replaces the running move from wherever the
/// camera is, so an older, longer move cannot pull the camera back once the newer one ends.
/// </summary>
public sealed class FreeCameraControl : Behaviour
{
    public static readonly Vector3 TitlePosition = new(0f, 39f, -14f);
    public static readonly Vector3 TitleRotation = new(67f, 0f, 0f);

    public const float TitleDuration = 0.1f;
    public const float StartDuration = 1f;
    public const float ProcessLevelDuration = 1.5f;
    public const float CollectCarDuration = 1f;

    /// <summary>Seconds of the move to the upgrade view.</summary>
    public float costTime = 0.5f;

    private Tween _move;
    private Tween _turn;

    /// <summary>The title view.</summary>
    public void ResetCamera() => MoveTo(TitlePosition, TitleRotation, TitleDuration);

    /// <summary>The play view.</summary>
    public void SetStartCamera(Vector3 position, Vector3 rotation) => MoveTo(position, rotation, StartDuration);

    public void SetUpgradeCamera(Vector3 position, Vector3 rotation) => MoveTo(position, rotation, costTime);

    /// <summary>The end-of-day view.</summary>
    public void ProcessLevel(Vector3 position, Vector3 rotation) => MoveTo(position, rotation, ProcessLevelDuration);

    public void SetCollectCarCamera(Vector3 position, Vector3 rotation) => MoveTo(position, rotation, CollectCarDuration);

    /// <summary>Moves only the position, with the default ease; a running turn goes on.</summary>
    internal void MoveLocalPosition(Vector3 position, float duration)
    {
        _move.Kill();
        _move = Transform.LocalMoveTo(position, duration);
    }

    private void MoveTo(Vector3 position, Vector3 rotation, float duration)
    {
        _move.Kill();
        _turn.Kill();
        _move = Transform.LocalMoveTo(position, duration).SetEase(Ease.Linear);
        _turn = Transform.LocalRotateTo(rotation, duration).SetEase(Ease.Linear);
    }
}
