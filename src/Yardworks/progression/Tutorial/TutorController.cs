using Yardworks.Core.Wiring;

namespace Yardworks.Progression.Tutorial;

/// <summary>The tutorial's singleton; the steps live in <see cref="GameData.GuideList"/> and the points do the work.</summary>
public sealed class TutorController : Singleton<TutorController>
{
    /// <summary>The kinds of tutorial step; the first four are the first day's steps 1 to 4.</summary>
    public enum TutorType
    {
        CollectJunk = 0,
        DropToShredder = 1,
        CollectScrew = 2,
        Upgrade = 3,
        TaskButtonUI = 4,
        VehicleSelectButtonUI = 5,
    }
}
