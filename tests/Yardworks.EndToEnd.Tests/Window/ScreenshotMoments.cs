using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine;
using Yardworks.Processing.Products;
using Yardworks.UI.Indicators;

namespace Yardworks.EndToEnd.Tests.Window;

/// <summary>
/// The moments of the bot's road that the window run pictures, each once, by file name: day 1 from
/// a new game; then, after a restart on the finished day, its title and play with the next-day
/// button, and day 2's title and play.
/// </summary>
internal sealed class ScreenshotMoments(string folder, ScreenshotMoments.Run run)
{
    public enum Run
    {
        DayOne,
        Restart,
    }

    public static readonly (string File, Run Run, Func<PlayerBot, World, bool> Due)[] All =
    [
        ("title.png", Run.DayOne, static (bot, _) => bot.Step == BotStep.Title && bot.IsPressing),
        // Each tutorial step a moment after it comes into force, when the arrow has turned to its point.
        ("tutorial-1.png", Run.DayOne, static (bot, _) => Guide(1) && bot.Step == BotStep.Collecting && bot.SecondsInStep >= 1f),
        ("tutorial-2.png", Run.DayOne, static (bot, _) => Guide(2) && bot.SecondsInStep >= 1f),
        ("tutorial-3.png", Run.DayOne, static (bot, _) => Guide(3) && bot.SecondsInStep >= 1f),
        ("tutorial-4.png", Run.DayOne, static (bot, _) => Guide(4) && bot.SecondsInStep >= 1f),
        // Half a second after the magnet is full, when the last item has swung up and the gauge reads it.
        ("gauge.png", Run.DayOne, static (bot, _) => bot.Step == BotStep.Delivering && bot.SecondsInStep >= 0.5f),
        ("drop.png", Run.DayOne, static (bot, _) => bot.Step == BotStep.Dropping && bot.SecondsInStep >= 0.2f),
        // The first sale's coin, in the air over the selling pad.
        ("sale.png", Run.DayOne, static (_, world) => world.Scenes.Main.FindComponent<Coin>() is { GameObject.ActiveInHierarchy: true }),
        ("heavy.png", Run.DayOne, static (_, world) => world.Services.Get<IHeavyJunkHint>() is HeavyJunkHint { label.GameObject.ActiveSelf: true }),
        ("upgrade.png", Run.DayOne, static (bot, _) => bot.Step == BotStep.Upgrading && bot.IsPressing),
        ("restart-title.png", Run.Restart, static (bot, _) => bot.Step == BotStep.Title && bot.IsPressing),
        ("restart-next-day.png", Run.Restart, static (bot, _) => bot.Step == BotStep.NextDay && bot.SecondsInStep >= 0.8f),
        // Day 2's title with the day's list over it, as the first tap lands on the start button.
        ("day2-title.png", Run.Restart, static (bot, _) => bot.Step == BotStep.Title && bot.IsPressing && Day(2)),
        ("day2-play.png", Run.Restart, static (bot, _) => bot.Step == BotStep.Collecting && bot.SecondsInStep >= 1f && Day(2)),
    ];

    private readonly bool[] _taken = new bool[All.Length];

    /// <summary>The pictures of <paramref name="of"/>.</summary>
    public static IEnumerable<string> Files(Run of)
    {
        foreach (var (file, moment, _) in All)
        {
            if (moment == of)
            {
                yield return file;
            }
        }
    }

    /// <summary>The path to save this frame to, when a moment has come that was not pictured yet.</summary>
    public string? Due(PlayerBot bot, World world)
    {
        for (var i = 0; i < All.Length; i++)
        {
            if (!_taken[i] && All[i].Run == run && All[i].Due(bot, world))
            {
                _taken[i] = true;
                return Path.Combine(folder, All[i].File);
            }
        }
        return null;
    }

    /// <summary>Every picture of this run is saved.</summary>
    public bool AllTaken()
    {
        for (var i = 0; i < All.Length; i++)
        {
            if (All[i].Run == run && !_taken[i])
            {
                return false;
            }
        }
        return true;
    }

    private static bool Day(int day) => GameData.Instance is { LoopDayNum: var now } && now == day;

    private static bool Guide(int step) => GameData.Instance is { GuideNum: var now } && now == step;
}
