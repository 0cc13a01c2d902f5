using System.Globalization;
using Yardworks.Core.State;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.EndToEnd.Tests.Save;
using Yardworks.Engine;
using Yardworks.Engine.Storage;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.EndToEnd.Tests.Playthrough;

/// <summary>
/// `play-on FOLDER [STOP [alone]]`: the bot plays on from the save in FOLDER (a new game when there is none)
/// to the end of day 13, printing each finished day; given STOP, it stops after that many writes to
/// the save (with "alone", writes made outside any batch) and waits to be killed; run to its end it
/// prints how many it counted. The kill run starts it again and again and kills it.
/// </summary>
public static class PlayOnEntry
{
    public const string Command = "play-on";
    public const string FinishedLine = "finished";

    public static int Run(string[] args)
    {
        var log = new MemoryLog();
        using var file = new SqliteStore(Path.Combine(args[1], "save.db"), log);
        var stop = args.Length > 2 ? new StopAfterWrites(file, int.Parse(args[2], CultureInfo.InvariantCulture), args is [.., StopAfterWrites.AloneArgument]) { Armed = true } : null;
        IKeyValueStore store = stop ?? (IKeyValueStore)file;
        using var game = new YardGame(store, BotGoal.WholeDays, seed: PlaythroughTests.Seed);
        var run = new Playthrough(game, day => Console.Out.WriteLine($"day {day} done"));
        try
        {
            run.PlayThrough(PlaythroughTests.LastDay);
        }
        catch (Exception e)
        {
            // What a stuck day looks like, for the balance.
            var data = GameData.Instance;
            Console.Error.WriteLine($"{e.Message} (day {data?.LevelDayNum}, crane power level {data?.MagnetMaxItemWeightIndex}, blender {data?.FlyMaxItemWeightIndex}, "
                + $"tasks {store.GetString(Keys.DailyTask)}, metal left {string.Join(" ", YardView.Junk().Select(j => j.junlWeight))})");
            return 1;
        }
        if (stop is not null)
        {
            Console.Out.WriteLine($"writes={stop.Counted}");
        }
        Console.Out.WriteLine(FinishedLine);
        return 0;
    }
}
