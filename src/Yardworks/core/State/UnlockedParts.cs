using static Yardworks.Core.GameNames;

namespace Yardworks.Core.State;

/// <summary>
/// The vehicle parts collected so far, rebuilt at every load from the day and the part tasks' progress:
/// days 2, 3 and 4 hold 2, 3 and 4 parts, and every part is collected once day 5 has been finished.
/// </summary>
internal static class UnlockedParts
{
    public static void Rebuild(GameData data)
    {
        var collected = data.OnlyDayList.Contains(5) ? GameData.VehiclePartCount : data.LevelDayNum switch
        {
            4 => 5 + ProgressOf(data, Day4PartTask),
            3 => 2 + ProgressOf(data, Day3PartTask),
            2 => ProgressOf(data, Day2PartTask),
            _ => 0,
        };
        collected = Math.Clamp(collected, 0, GameData.VehiclePartCount);
        data.UnlockPartIdList.Clear();
        for (var id = 0; id < collected; id++)
        {
            data.UnlockPartIdList.Add(id);
        }
    }

    private static int ProgressOf(GameData data, string taskUniqueId) =>
        data.DailyTaskInfo.TryGetValue(taskUniqueId, out var count) ? count : 0;
}
