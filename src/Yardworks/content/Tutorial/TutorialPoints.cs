using System.Numerics;
using Yardworks.Content.ParkingArea;
using Yardworks.Progression.Tutorial;

namespace Yardworks.Content.Tutorial;

/// <summary>One first-day step's marker: where it stands in the location and what its label says.</summary>
public sealed record TutorialPointSpec(TutorController.TutorType Type, Vector3 Position, string Label);

/// <summary>
/// The first day's four markers in location 1, in step order: at a light tyre by the track, at the
/// metal shredder's zone, on the day's first gold bolt, and on the upgrade pad.
/// </summary>
public static class TutorialPoints
{
    /// <summary>Only the first location teaches; the tutorial runs on the first day.</summary>
    public const int Location = 1;

    public static readonly TutorialPointSpec[] FirstDay =
    [
        new(TutorController.TutorType.CollectJunk, new(-0.6f, 0f, 9.9f), "PICK UP JUNK"),
        new(TutorController.TutorType.DropToShredder, new(9.5f, 0f, 2.5f), "DROP IT IN\nTHE SHREDDER"),
        new(TutorController.TutorType.CollectScrew, new(-6f, 0f, 2f), "GRAB THE BOLT"),
        new(TutorController.TutorType.Upgrade, ParkingAreaBuilder.UpgradePadPosition, "UPGRADE\nYOUR POWER"),
    ];
}
