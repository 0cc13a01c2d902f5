/*
 * Builds the page in memory from the day records, a fixed introduction followed by a table in the
 * order of the list, and returns it as a string; writing it to disk is left to the caller.
 */
using System.Globalization;
using System.Text;

namespace Yardworks.EndToEnd.Tests.Playthrough;

/// <summary>The bot's run as a Markdown page: one row per day.</summary>
internal static class PlayReport
{
    public static string Markdown(IReadOnlyList<DayRecord> days, int seed)
    {
        var page = new StringBuilder();
        page.AppendLine("# Playthrough");
        page.AppendLine();
        // This text is fixed, apart from the seed. The last day and the dropped day 1 are not
        // taken from the records, so a change to how Playthrough runs must be carried over here by
        // hand.
        page.AppendLine("The bot (`tests/Yardworks.EndToEnd.Tests/Bot/PlayerBot.cs`) plays a new game headless from day 1 to");
        page.AppendLine("day 13 through the input a player has, never watching a video. It presses the next-day button as soon");
        page.AppendLine("as the day's main tasks are done and no bolt is left in reach. Location 5 follows day 10 only when the");
        page.AppendLine("list of finished days misses one, so the run drops day 1 from that list before day 10 ends. Made by");
        page.AppendLine("`dotnet run --project tests/Yardworks.EndToEnd.Tests -c Release -- play-report docs/playthrough.md`.");
        page.AppendLine();
        page.AppendLine(CultureInfo.InvariantCulture, $"Seed {seed}. Time is simulated play from the start button to the next-day button; money earned is");
        page.AppendLine("sales, task rewards and money rewards of the day; items left are the metal and food junk still lying in");
        page.AppendLine("the yard at the day's end.");
        page.AppendLine();
        page.AppendLine("| day | location | time | money earned | upgrades bought | items left |");
        page.AppendLine("|---:|---:|---:|---:|:---|---:|");
        foreach (var day in days)
        {
            var minutes = (int)(day.Seconds / 60f);
            // The cast applies before the remainder, so fractions are dropped: 125.7 seconds gives
            // 2 minutes and 5 seconds, printed as 2:05.
            var seconds = (int)day.Seconds % 60;
            var upgrades = day.Upgrades.Count == 0 ? "—" : string.Join(", ", day.Upgrades);
            page.AppendLine(CultureInfo.InvariantCulture, $"| {day.Day} | {day.Location} | {minutes}:{seconds:00} | {day.MoneyEarned} | {upgrades} | {day.ItemsLeft} |");
        }
        return page.ToString();
    }
}
