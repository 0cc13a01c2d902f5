using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Tests.TestSupport;

/// <summary>Stands in for the player, parking, task manager, camera and interface in the main scene, recording what the core asks.</summary>
public sealed class RecordingHooks : Behaviour, IPlayerHooks, IParkingHooks, ITaskPanelHooks, ICameraHooks, IPanelHooks
{
    public readonly List<string> Calls = new();
    public readonly List<object?> Arguments = new();

    public void InitParkDataDriver(IDayParkingData parkingData) => Record(nameof(InitParkDataDriver), parkingData);
    public void ResetDriver() => Record(nameof(ResetDriver));
    public void HiddleArrow() => Record(nameof(HiddleArrow));
    public void InitParkInfo(IDayParkingData parkingData) => Record(nameof(InitParkInfo), parkingData);
    public void HandDayTasksToPanel(IDayTaskData? dailyTaskData) => Record(nameof(HandDayTasksToPanel), dailyTaskData);
    public void CreateWeather(Template? weatherParticle) => Record(nameof(CreateWeather), weatherParticle);
    public void ResetCamera() => Record(nameof(ResetCamera));
    public void ResetAllPanel() => Record(nameof(ResetAllPanel));

    private void Record(string call, object? argument = null)
    {
        Calls.Add(call);
        Arguments.Add(argument);
    }
}
