/*
 * Plays the bot through to the last day and writes the report only if the whole run succeeds,
 * returning 0, or 1 when a day fails.
 */
using System.Globalization;
using Yardworks.EndToEnd.Tests.Bot;

namespace Yardworks.EndToEnd.Tests.Playthrough;

/// <summary>`play-report FILE [SEED]`: the bot plays days 1 to 13 and the table of its run is written to FILE.</summary>
public static class PlayReportEntry
{
    public const string Command = "play-report";

    public static int Run(string[] args)
    {
        var seed = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : PlaythroughTests.Seed;
        using var game = new YardGame(goal: BotGoal.WholeDays, seed: seed);
        var run = new Playthrough(game);
        try
        {
            run.PlayThrough(PlaythroughTests.LastDay);
        }
        catch (Exception e)
        {
            // A day is recorded only once it ends, so with four records the run stopped on day 5.
            Console.Error.WriteLine($"the run stopped on day {run.Days.Count + 1}: {e.Message}");
            return 1;
        }
        File.WriteAllText(args[1], PlayReport.Markdown(run.Days, seed));
        Console.Out.WriteLine($"{run.Days.Count} days written to {args[1]}");
        return 0;
    }
}
