using Yardworks.App;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine;
using Yardworks.Raylib;

namespace Yardworks.EndToEnd.Tests.Window;

/// <summary>
/// Entry of the child process the window run starts: the game as the executable starts it, in a
/// real window, with the bot playing through the window's input each frame and pictures saved at
/// the moments of <see cref="ScreenshotMoments"/>. Exits 0 only when the bot finished its road and
/// the saved game holds its result.
/// </summary>
public static class BotWindowEntry
{
    public const string Command = "bot-window";

    public const int ExitRoadFailed = 3;

    /// <summary>A stuck game cannot hold the window for long: about five minutes of game time.</summary>
    private const int MaxFrames = 18_000;

    public static int Main(string[] args)
    {
        if (args is [BlenderWindowEntry.Command, var blenderFolder])
        {
            return BlenderWindowEntry.Run(blenderFolder);
        }
        if (args is not [Command, var folder])
        {
            Console.Error.WriteLine($"usage: {Command} <screenshot folder>");
            return Program.ExitBadUsage;
        }
        List<string>? problems = null;
        Program.WindowRunner = (_, world) =>
        {
            var bot = new PlayerBot(world);
            var moments = new ScreenshotMoments(folder);
            return WindowHost.Run(world, new WindowSettings
            {
                // Unthrottled, with the headless step: the road plays as in the headless run, only faster than real time.
                VSync = false,
                TargetFps = 0,
                FixedStep = 1f / 60f,
                MaxFrames = MaxFrames,
                BeforeFrame = (_, _) => bot.Tick(),
                FrameScreenshot = (_, _) => moments.Due(bot),
                CloseWhen = w => (problems = Finished(bot, w)) is not null,
            });
        };
        var code = Program.Run(["--memory-store", "--seed", "1"], Console.Out, Console.Error, new ConsoleLog());
        if (code != Program.ExitOk)
        {
            return code;
        }
        if (problems is not { Count: 0 })
        {
            Console.Error.WriteLine(problems is null ? "the window closed before the bot was done" : string.Join(Environment.NewLine, problems));
            return ExitRoadFailed;
        }
        return Program.ExitOk;
    }

    /// <summary>Null while the bot plays on; then what is wrong with the saved game (empty when nothing is).</summary>
    private static List<string>? Finished(PlayerBot bot, World world) =>
        bot.Step is BotStep.Done or BotStep.Stuck ? RoadOutcome.Problems(bot, world.Store) : null;
}
