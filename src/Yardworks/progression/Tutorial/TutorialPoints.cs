using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.Processing.MetalShredders;

namespace Yardworks.Progression.Tutorial;

/// <summary>One first-day step's marker: where it stands in the location and what its label says.</summary>
public sealed record TutorialMarker(TutorController.TutorType Type, Vector3 Position, string Label);

/// <summary>
/// The first day's four markers in location 1, in step order: at a light tyre by the track, just
/// inside the metal shredder's zone on the yard's side, on the day's first gold bolt, and on the
/// upgrade pad.
/// </summary>
public static class TutorialPoints
{
    /// <summary>Only the first location teaches; the tutorial runs on the first day.</summary>
    public const int Location = 1;

    /// <summary>How far inside its front edge the shredder's marker stands.</summary>
    public const float InsideShredderZone = 1f;

    public static readonly Vector3 ShredderZoneFront = MetalShredderLocationFeature.HopperPosition
        + new Vector3(MetalShredderBuilder.ZoneCentre.X, 0f, MetalShredderBuilder.ZoneCentre.Z + MetalShredderBuilder.ZoneSize.Z * 0.5f - InsideShredderZone);

    public static readonly TutorialMarker[] FirstDay =
    [
        new(TutorController.TutorType.CollectJunk, new(-0.6f, 0f, 9.9f), "PICK UP JUNK"),
        new(TutorController.TutorType.DropToShredder, ShredderZoneFront, "DROP IT IN\nTHE SHREDDER"),
        new(TutorController.TutorType.CollectScrew, new(-6f, 0f, 2f), "GRAB THE BOLT"),
        new(TutorController.TutorType.Upgrade, YardSpots.UpgradePad, "UPGRADE\nYOUR POWER"),
    ];
}
