using Yardworks.Engine;

namespace Yardworks.UI.Manager;

/// <summary>The button that ends the day once its main tasks are done; its slide-in and press come with the day cycle.</summary>
public sealed class NextDayButton : Behaviour
{
    public void ShowNextDayBtn() => GameObject.SetActive(true);

    public void HiddleNextDay() => GameObject.SetActive(false);
}
