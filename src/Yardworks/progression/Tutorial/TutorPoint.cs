using Yardworks.Core.State;
using Yardworks.Engine.UI;
using Yardworks.UI.Indicators;
using Yardworks.Vehicles;

namespace Yardworks.Progression.Tutorial;

/// <summary>
/// A marker in the yard for one first-day step. It shows while its step is still to do, takes the
/// guiding arrow while its step is the current one, and hides for good once its step is done. After
/// the first day no point shows, whatever steps are left.
/// </summary>
public sealed partial class TutorPoint : TutorTask
{
    public string _name = "";

    /// <summary>The label over the marker.</summary>
    public Label? _text;

    /// <summary>The step this point shows; 0 when none.</summary>
    public int _index;

    private static GameData? Data => GameData.Instance;

    private static bool IsFirstDay => (Data?.LoopDayNum ?? 1) <= 1;

    public override void SetTutorTaskActive(int i)
    {
        var step = i + 1;
        var data = Data;
        var toDo = data is not null && data.GuideList.Contains(step);
        GameObject.SetActive(toDo);
        if (!IsFirstDay)
        {
            GameObject.SetActive(false);
            return;
        }
        if (toDo)
        {
            _index = step;
        }
        if (data?.GuideNum == step)
        {
            PointArrowHere();
        }
    }

    protected override void Update()
    {
        if (!IsFirstDay)
        {
            GameObject.SetActive(false);
            return;
        }
        var data = Data;
        if (_index <= 0 || data is null)
        {
            return;
        }
        if (data.GuideNum == _index)
        {
            PointArrowHere();
        }
        if (!data.GuideList.Contains(_index))
        {
            GameObject.SetActive(false);
            _index = 0;
        }
    }

    private void PointArrowHere() => (Player.Instance?.ArrowIndicator as ArrowIndicator)?.SetArrowTargetPos(Transform);
}
