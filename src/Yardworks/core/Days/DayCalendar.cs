namespace Yardworks.Core.Days;

/// <summary>Which location and which kind of day each day number belongs to.</summary>
public static class DayCalendar
{
    public const int LocationCount = 5;
    public const int LastDay = 13;

    /// <summary>The most days a game counts as begun: past any play, and one more never wraps the count.</summary>
    public const int MostDaysBegun = 1_000_000;

    /// <summary>The days begun once the next one begins; the count stops at <see cref="MostDaysBegun"/>.</summary>
    public static int DaysBegunAfter(int daysBegun) => Math.Min(daysBegun, MostDaysBegun - 1) + 1;

    /// <summary>The location of a day number (1–2 → 1, 3–4 → 2, 5–7 → 3, 8–10 → 4, 11–13 → 5), or 0 for any other number.</summary>
    public static int LocationOfDay(int day) => day switch
    {
        1 or 2 => 1,
        3 or 4 => 2,
        >= 5 and <= 7 => 3,
        >= 8 and <= 10 => 4,
        >= 11 and <= 13 => 5,
        _ => 0,
    };

    /// <summary>The kind of a day: 1 for days 2, 4, 6, 9, 11; 2 for days 7, 10, 13; 0 otherwise.</summary>
    public static int DayKindOf(int day) => day switch
    {
        2 or 4 or 6 or 9 or 11 => 1,
        7 or 10 or 13 => 2,
        _ => 0,
    };
}
