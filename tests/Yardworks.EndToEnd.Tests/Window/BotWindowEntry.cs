using Yardworks.App;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine;
using Yardworks.Raylib;

namespace Yardworks.EndToEnd.Tests.Window;

/// <summary>
/// Entry of the child process the window run starts: the game as the executable starts it, in a
/// real window over a save folder, with the bot playing through the window's input each frame and
/// pictures saved at the moments of <see cref="ScreenshotMoments"/>. The day-one run plays a new
/// game until the next day is offered; the restart run starts again on that save, finds the next
/// day offered, takes it and plays into day 2. Exits 0 only when every picture of the run was taken.
/// </summary>
public static class BotWindowEntry
{
    public const string Command = "bot-window";

    public const int ExitRoadFailed = 3;

    /// <summary>A stuck game cannot hold the window for long: about six minutes of game time.</summary>
    private const int MaxFrames = 22_000;

    public static int Run(string[] args)
    {
        if (args is not [Command, var folder, var runName] || !Enum.TryParse<ScreenshotMoments.Run>(runName, out var run))
        {
            Console.Error.WriteLine($"usage: {Command} <screenshot folder> DayOne|Restart");
            return Program.ExitBadUsage;
        }
        string? problem = null;
        var done = false;
        Program.WindowRunner = (_, world, built) =>
        {
            built.GetAwaiter().GetResult();
            var bot = new PlayerBot(world, BotGoal.WholeDays);
            var moments = new ScreenshotMoments(folder, run);
            return WindowHost.Run(world, ScriptedWindow.Settings(
                maxFrames: MaxFrames,
                beforeFrame: (_, _) => bot.Tick(),
                frameScreenshot: (w, _) => moments.Due(bot, w),
                closeWhen: _ =>
                {
                    if (bot.Step == BotStep.Stuck)
                    {
                        problem = bot.Problem;
                        return true;
                    }
                    // Day one ends with the next-day button pictured, not pressed, so the save holds a finished day.
                    done = moments.AllTaken() && (run == ScreenshotMoments.Run.Restart || bot.Step == BotStep.NextDay);
                    return done || (run == ScreenshotMoments.Run.DayOne && bot.Step == BotStep.NextDay && bot.SecondsInStep > 0.9f);
                }));
        };
        var code = Program.Run(["--save-dir", Path.Combine(folder, "save"), "--seed", "1"], Console.Out, Console.Error, new ConsoleLog());
        if (code != Program.ExitOk)
        {
            return code;
        }
        if (!done)
        {
            Console.Error.WriteLine(problem ?? "the window closed before the next day was offered with every picture taken");
            return ExitRoadFailed;
        }
        return Program.ExitOk;
    }
}
