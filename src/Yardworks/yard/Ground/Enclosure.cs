using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine;

namespace Yardworks.Yard.Ground;

/// <summary>
/// A fence that stands only on the day numbers it is authored for (up to three; 0 leaves a slot
/// empty, and with all three empty it stands every day). Set on its first frame and on every "NextDayEnclosure".
/// </summary>
public sealed class Enclosure : Behaviour
{
    public int showDay;
    public int showSecondDay;
    public int showThirdDay;

    public int ShowDay => showDay;
    public int ShowSecondDay => showSecondDay;
    public int ShowThirdDay => showThirdDay;

    /// <summary>Whether an enclosure of these days stands on <paramref name="day"/>.</summary>
    public static bool StandsOn(int day, int first, int second, int third) =>
        (first == 0 && second == 0 && third == 0) || day == first || (second != 0 && day == second) || (third != 0 && day == third);

    public void ShowHiddleEnclosure()
    {
        if (!IsAlive)
        {
            return;
        }
        // Without saved state the first day is meant.
        var day = GameData.Instance?.LevelDayNum ?? 1;
        GameObject.SetActive(StandsOn(day, showDay, showSecondDay, showThirdDay));
    }

    protected override void Start()
    {
        ShowHiddleEnclosure();
        IAP_Listener.AddListener(IAP_Listener.NextDayEnclosure, OnNextDay);
    }

    protected override void OnDestroy() => IAP_Listener.RemoveListener(IAP_Listener.NextDayEnclosure, OnNextDay);

    private void OnNextDay(Msg? msg) => ShowHiddleEnclosure();
}
