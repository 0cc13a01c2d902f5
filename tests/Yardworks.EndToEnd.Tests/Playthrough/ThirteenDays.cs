using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine;
using Yardworks.Engine.Storage;

namespace Yardworks.EndToEnd.Tests.Playthrough;

/// <summary>The bot's run from a new game to the end of day 13, for a caller outside the tests (the memory benchmark).</summary>
public static class ThirteenDays
{
    /// <summary>
    /// Plays the run in this process, the game's lines to <paramref name="log"/>; <paramref name="dayDone"/>
    /// hears each day's number as its next-day button shows. Returns the save the run leaves.
    /// </summary>
    public static IKeyValueStore Play(int seed, ILog log, Action<int> dayDone) => Play(new MemoryStore(), PlaythroughTests.LastDay, seed, log, dayDone);

    /// <summary>The run on <paramref name="store"/> from where it stands to the end of <paramref name="lastDay"/>, its next-day button showing.</summary>
    public static IKeyValueStore Play(IKeyValueStore store, int lastDay, int seed, ILog log, Action<int> dayDone)
    {
        using var game = new YardGame(store, BotGoal.WholeDays, seed: seed, log: log);
        new Playthrough(game, dayDone).PlayThrough(lastDay);
        return game.Store;
    }

    /// <summary>A new game on <paramref name="store"/>, played until the next-day button shows again; <paramref name="shown"/> is called then.</summary>
    public static void Restart(IKeyValueStore store, int seed, ILog log, Action shown)
    {
        using var game = new YardGame(store, BotGoal.WholeDays, seed: seed, log: log);
        game.PlayUntil(BotStep.NextDay, Playthrough.DayLimitSeconds);
        shown();
    }
}
