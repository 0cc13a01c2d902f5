namespace Yardworks.Presentation.Music;

/// <summary>
/// The tune of each location, suited to its yard: a bright major tune for the sandy back lot at noon,
/// a chugging dorian one for the grey rail yard, a bouncy skip for the green market edge, a cool minor
/// pulse for the concrete freight depot and a warm, laid-back one for the red-earth yard in the late sun.
/// </summary>
internal static class LocationTunes
{
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    private static readonly int[] Mixolydian = [0, 2, 4, 5, 7, 9, 10];

    private static readonly TuneStyle[] All =
    [
        new("back_lot", 60, Major, 116f, 0f, [0, 4, 5, 3, 0, 4, 3, 4], [3, 4, 2, 5, 3, 4, 0, 4], LeadTone.Flute, DrumFeel.Straight, 11),
        new("rail_yard", 62, Dorian, 112f, 0f, [0, 3, 0, 3, 6, 3, 0, 4], [2, 3, 6, 0, 2, 3, 6, 4], LeadTone.Reed, DrumFeel.Chug, 23),
        new("market_edge", 65, Major, 122f, 0.22f, [0, 5, 3, 4, 0, 5, 1, 4], [3, 0, 3, 4, 5, 3, 1, 4], LeadTone.Pluck, DrumFeel.Shuffle, 37),
        new("freight_depot", 57, Minor, 118f, 0f, [0, 5, 2, 6, 0, 5, 3, 4], [5, 6, 0, 3, 5, 6, 4, 4], LeadTone.Reed, DrumFeel.Straight, 41),
        new("late_sun", 55, Mixolydian, 110f, 0.16f, [0, 6, 3, 0, 0, 6, 3, 4], [3, 3, 0, 6, 3, 1, 4, 4], LeadTone.Flute, DrumFeel.HalfTime, 53),
    ];

    public static int Count => All.Length;

    /// <summary>The style of location <paramref name="location"/> (1 to 5); the first for any other number.</summary>
    public static TuneStyle For(int location) => location >= 1 && location <= All.Length ? All[location - 1] : All[0];
}
