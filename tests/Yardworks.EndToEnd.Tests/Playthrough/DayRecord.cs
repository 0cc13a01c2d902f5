namespace Yardworks.EndToEnd.Tests.Playthrough;

/// <summary>One day of the bot's run as the report shows it.</summary>
/// <param name="Day">The day number played.</param>
/// <param name="Location">The location it was played in.</param>
/// <param name="Seconds">Simulated seconds from the start button to the next-day button.</param>
/// <param name="MoneyEarned">Sales, task rewards and money rewards of the day.</param>
/// <param name="Upgrades">The upgrades bought, in order, as "track level".</param>
/// <param name="ItemsLeft">Metal and food junk still lying in the yard when the day ended.</param>
public sealed record DayRecord(int Day, int Location, float Seconds, int MoneyEarned, IReadOnlyList<string> Upgrades, int ItemsLeft);
