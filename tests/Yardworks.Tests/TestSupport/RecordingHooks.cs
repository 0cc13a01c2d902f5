using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Tests.TestSupport;

/// <summary>Stands in for the player, parking, task manager, camera and interface in the main scene, recording what the core asks.</summary>
public sealed class RecordingHooks : Behaviour, IPlayerHooks, IParkingHooks, ITaskPanelHooks, ICameraHooks, IPanelHooks
{
    /// <summary>
    /// Takes the seats of the systems it stands in for, over the real ones the game built, but not
    /// over a stand-in the test put there before the game was built.
    /// </summary>
    public void TakeSeats(Seats? heldBefore = null)
    {
        var held = heldBefore ?? default;
        World.Services.Set(held.Player ?? this);
        World.Services.Set(held.Parking ?? this);
        World.Services.Set(held.TaskPanel ?? this);
        World.Services.Set(held.Camera ?? this);
        World.Services.Set(held.Panels ?? this);
    }

    /// <summary>Who holds the seats now.</summary>
    public static Seats HeldIn(World world) => new(
        world.Services.Get<IPlayerHooks>(), world.Services.Get<IParkingHooks>(), world.Services.Get<ITaskPanelHooks>(),
        world.Services.Get<ICameraHooks>(), world.Services.Get<IPanelHooks>());

    public readonly record struct Seats(IPlayerHooks? Player, IParkingHooks? Parking, ITaskPanelHooks? TaskPanel, ICameraHooks? Camera, IPanelHooks? Panels);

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
