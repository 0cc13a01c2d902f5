using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Tweens;

namespace Yardworks.Processing.TubeRig;

/// <summary>
/// The feeding tube lowered onto the docked blender: a bulge of scaled bones runs down it while the
/// bag is emptied, and the inner tube's "_top" and "_bottom" are counted down frame by frame to show
/// the food entering and leaving. Presentation only.
/// </summary>
public sealed partial class TubeRigController : Behaviour
{
    public const string TopProperty = "_top";
    public const string BottomProperty = "_bottom";

    /// <summary>Bones of the bulge's path, index 0 first.</summary>
    public const int BulgeBones = 8;

    public const float CountdownStart = 10f;

    public MeshRenderer? skinMeshInnerTube;
    public Transform[] bones = [];
    public float scaleSize = 1.6f;
    public float scaleDuration = 0.12f;
    public float scaleStepDuration = 0.04f;
    public int index;
    public int count;
    public bool isStop;
    public float downNum;
    public bool isTopBottom;
    public bool isEnterTB;

    private Action? _onGrown;

    public bool IsStop
    {
        get => isStop;
        set => isStop = value;
    }

    /// <summary>Passes the bulge has finished; for tests and the look.</summary>
    public int Passes => count;

    /// <summary>Starts the bulge and the "_bottom" countdown: the food is on its way down.</summary>
    public void RealdySend()
    {
        isStop = false;
        isTopBottom = true;
        isEnterTB = false;
        downNum = CountdownStart;
        index = 0;
        count = 0;
        PlayeAni();
        var material = skinMeshInnerTube?.Material;
        material?.SetFloat(TopProperty, CountdownStart);
        material?.SetFloat(BottomProperty, CountdownStart);
    }

    /// <summary>Restarts the countdown of "_top" (<paramref name="_isEnterTB"/>) or "_bottom".</summary>
    public void SetTopBottom(bool _isEnterTB)
    {
        isEnterTB = _isEnterTB;
        downNum = CountdownStart;
        isTopBottom = true;
    }

    /// <summary>The shrink of the current bone, then the next bone's grow; called by name after the pause.</summary>
    public void ResumeScale()
    {
        if (index < 0 || index >= bones.Length)
        {
            return;
        }
        bones[index].ScaleTo(1f, scaleDuration).SetEase(Ease.Linear);
        index++;
        if (index >= BulgeBones || index >= bones.Length)
        {
            index = 0;
            count++;
            if (count > 1 || isStop)
            {
                return;
            }
        }
        PlayeAni();
    }

    protected override void Awake() => _onGrown = OnBoneGrown;

    // Steps per frame, not per second: "_top" by 1, "_bottom" by 0.5.
    protected override void Update()
    {
        if (!isTopBottom)
        {
            return;
        }
        var material = skinMeshInnerTube?.Material;
        if (isEnterTB)
        {
            downNum -= 1f;
            if (downNum >= 0f)
            {
                material?.SetFloat(TopProperty, downNum);
            }
            else
            {
                isTopBottom = false;
            }
            return;
        }
        downNum -= 0.5f;
        if (downNum >= 0f)
        {
            material?.SetFloat(BottomProperty, downNum);
        }
    }

    private void PlayeAni()
    {
        if (index < 0 || index >= bones.Length)
        {
            return;
        }
        bones[index].ScaleTo(scaleSize, scaleDuration).SetEase(Ease.Linear).OnComplete(_onGrown);
    }

    private void OnBoneGrown()
    {
        if (IsAlive)
        {
            Invoke(nameof(ResumeScale), scaleStepDuration);
        }
    }
}
