namespace Yardworks.Core.Seams;

/// <summary>The next-day button as the game manager holds it for the interface shell.</summary>
public interface INextDayButton
{
    /// <summary>Slides the button in: the day's main tasks are done.</summary>
    void ShowNextDayBtn();

    void HiddleNextDay();
}
