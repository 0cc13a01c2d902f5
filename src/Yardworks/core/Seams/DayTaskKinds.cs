namespace Yardworks.Core.Seams;

/// <summary>
/// The task kinds (values of <c>Task.TaskName</c>) whose pickups do not come back on a day played
/// again, so a replayed day leaves their tasks out of its record.
/// </summary>
public static class DayTaskKinds
{
    public const int GoldBoltCollect = 6;
    public const int BlueBoltCollect = 7;
    public const int CarPartCollect = 8;

    public static bool ComesBackOnReplay(int kind) => kind is not (GoldBoltCollect or BlueBoltCollect or CarPartCollect);
}
