using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Tweens;

namespace Yardworks.Processing.TubeRig;

/// <summary>
/// The flow in the food shredder's own tube while a barrel fills: a driver object's scale rises to 4
/// twice, and its x is written to "_top" in the first half (the food arriving) and to "_bottom" in
/// the second (the food running out). Presentation only.
/// </summary>
public sealed class TubeFluidFlowController : Behaviour
{
    public const float FlowEnd = 4f;

    public MeshRenderer? tubeFlowMesh;
    public Transform? dgAni;
    public bool isHandle;
    public bool isStart;

    private Action? _onFirstHalf;
    private Action? _onSecondHalf;
    private float _halfSeconds;

    /// <summary>Runs the flow over <paramref name="timeNum"/> seconds, half arriving, half running out.</summary>
    public void StartHandleFood(float timeNum)
    {
        var material = tubeFlowMesh?.Material;
        material?.SetFloat(TubeRigController.TopProperty, 0f);
        material?.SetFloat(TubeRigController.BottomProperty, 0f);
        isHandle = true;
        isStart = true;
        if (dgAni is null)
        {
            return;
        }
        _halfSeconds = timeNum * 0.5f;
        dgAni.LocalScale = Vector3.Zero;
        dgAni.ScaleTo(FlowEnd, _halfSeconds).SetEase(Ease.Linear).OnComplete(_onFirstHalf);
    }

    protected override void Awake()
    {
        _onFirstHalf = FirstHalfDone;
        _onSecondHalf = SecondHalfDone;
    }

    protected override void Update()
    {
        if (!isHandle || dgAni is null)
        {
            return;
        }
        tubeFlowMesh?.Material.SetFloat(isStart ? TubeRigController.TopProperty : TubeRigController.BottomProperty, dgAni.LocalScale.X);
    }

    private void FirstHalfDone()
    {
        if (dgAni is null)
        {
            return;
        }
        // The tween ends after this frame's write: the half ends on its full value.
        tubeFlowMesh?.Material.SetFloat(TubeRigController.TopProperty, FlowEnd);
        isStart = false;
        dgAni.LocalScale = Vector3.Zero;
        dgAni.ScaleTo(FlowEnd, _halfSeconds).SetEase(Ease.Linear).OnComplete(_onSecondHalf);
    }

    private void SecondHalfDone()
    {
        tubeFlowMesh?.Material.SetFloat(TubeRigController.BottomProperty, FlowEnd);
        isHandle = false;
    }
}
