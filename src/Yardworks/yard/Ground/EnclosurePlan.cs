using System.Numerics;

namespace Yardworks.Yard.Ground;

/// <summary>
/// The fenced lots of each location: a gravel tile west of the junk, away from the parking row and
/// the shredder, with a fence that stands on the days listed (0 leaves a slot empty). The fences are
/// looks only; nothing collides with them.
/// </summary>
internal static class EnclosurePlan
{
    public readonly record struct Lot(int Location, Vector3 Center, Vector2 Size, int TileDay, int ShowDay, int ShowSecondDay, int ShowThirdDay);

    public static readonly Lot[] All =
    [
        new(1, new Vector3(-42f, 0f, 16f), new Vector2(16f, 18f), TileDay: 1, ShowDay: 1, ShowSecondDay: 0, ShowThirdDay: 0),
        new(2, new Vector3(-42f, 0f, 18f), new Vector2(16f, 18f), TileDay: 3, ShowDay: 0, ShowSecondDay: 4, ShowThirdDay: 0),
        new(3, new Vector3(-44f, 0f, 20f), new Vector2(18f, 20f), TileDay: 5, ShowDay: 5, ShowSecondDay: 6, ShowThirdDay: 0),
        new(4, new Vector3(-48f, 0f, 22f), new Vector2(18f, 20f), TileDay: 8, ShowDay: 8, ShowSecondDay: 9, ShowThirdDay: 0),
        new(5, new Vector3(-50f, 0f, 24f), new Vector2(18f, 20f), TileDay: 11, ShowDay: 0, ShowSecondDay: 0, ShowThirdDay: 0),
    ];
}
