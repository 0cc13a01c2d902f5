using System.Numerics;
using Yardworks.App;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine;
using Yardworks.Engine.Input;
using Yardworks.Processing.Products;
using Yardworks.Raylib;
using Yardworks.Core.Days;

namespace Yardworks.EndToEnd.Tests.Window;

/// <summary>
/// `drop-window FOLDER WIDTH HEIGHT`: day one from a new game in a real window of the given size,
/// the bot playing until its first load is full; then the crane is set north of the shredder and
/// driven straight at the hopper, as a player coming from the yard does, and the bot takes over
/// again once the load fell. Pictured: the approach, the load's weight rising over the hopper as it
/// falls, the product on its way to the selling pad, and the sale's coin. Exits 0 when all are taken.
/// </summary>
public static class DropWindowEntry
{
    public const string Command = "drop-window";

    public static readonly string[] Pictures = ["north-approach.png", "north-drop.png", "product.png", "sale-coin.png"];

    /// <summary>How far north of the hopper the loaded crane starts, as in the approach tests.</summary>
    private const float NorthDistance = 20f;

    private const int MaxFrames = 60 * 180;

    // Frames after each moment comes before it is pictured: the crane under way, the weight risen a little, the product out of the press.
    private const int ApproachFrames = 20;
    private const int DropFrames = 12;
    private const int ProductFrames = 30;

    private enum Phase
    {
        Bot,
        Approaching,
        Dropped,
    }

    public static int Run(string[] args)
    {
        if (args is not [Command, var folder, var w, var h] || !ScriptedWindow.TryParseSize(w, h, out var size))
        {
            Console.Error.WriteLine($"usage: {Command} <screenshot folder> <width> <height>");
            return Program.ExitBadUsage;
        }
        Directory.CreateDirectory(folder);
        var save = Directory.CreateTempSubdirectory("yardworks-drop-").FullName;
        var taken = new bool[Pictures.Length];
        var phase = Phase.Bot;
        var framesInPhase = 0;
        var productFrames = 0;
        string? problem = null;
        Program.WindowRunner = (_, world, built) =>
        {
            built.GetAwaiter().GetResult();
            var bot = new PlayerBot(world, BotGoal.WholeDays);
            var drop = Vector3.Zero;
            return WindowHost.Run(world, ScriptedWindow.Settings(
                maxFrames: MaxFrames,
                beforeFrame: (wd, _) =>
                {
                    framesInPhase++;
                    switch (phase)
                    {
                        case Phase.Bot when bot.Step == BotStep.Delivering && !taken[0]:
                            drop = YardView.DropPoint!.Transform.Position;
                            var body = YardView.Body!;
                            body.Position = new Vector3(drop.X, body.Position.Y, drop.Z + NorthDistance);
                            (phase, framesInPhase) = (Phase.Approaching, 0);
                            break;
                        case Phase.Bot:
                            bot.Tick();
                            break;
                        case Phase.Approaching when YardView.Magnet!.Transform.ChildCount == 0:
                            InputState.Of(wd).GamepadLeftStick = Vector2.Zero;
                            (phase, framesInPhase) = (Phase.Dropped, 0);
                            break;
                        case Phase.Approaching:
                            InputState.Of(wd).GamepadLeftStick = Stick.Toward(YardView.Body!.Position, drop);
                            break;
                        case Phase.Dropped when framesInPhase > DropFrames:
                            bot.Begin(BotStep.Dropping);
                            phase = Phase.Bot;
                            break;
                    }
                },
                frameScreenshot: (wd, _) =>
                {
                    productFrames = LocationSettings.Instance?.GetComponentInChildren<FinalProductAura>() is not null ? productFrames + 1 : 0;
                    var due = phase switch
                    {
                        Phase.Approaching when framesInPhase == ApproachFrames => 0,
                        Phase.Dropped when framesInPhase == DropFrames => 1,
                        _ when productFrames == ProductFrames => 2,
                        _ when wd.Scenes.Main.FindComponent<Coin>() is { GameObject.ActiveInHierarchy: true } => 3,
                        _ => -1,
                    };
                    if (due < 0 || taken[due])
                    {
                        return null;
                    }
                    taken[due] = true;
                    return Path.Combine(folder, Pictures[due]);
                },
                closeWhen: _ =>
                {
                    if (bot.Step == BotStep.Stuck)
                    {
                        problem = bot.Problem;
                    }
                    else if (phase == Phase.Approaching && framesInPhase > 60 * 10)
                    {
                        problem = $"the load never fell from the north: the crane stands at {YardView.Body!.Position}";
                    }
                    return problem is not null || Array.TrueForAll(taken, static t => t);
                },
                width: size.Width,
                height: size.Height));
        };
        var code = Program.Run(["--save-dir", save, "--seed", "1"], Console.Out, Console.Error, new ConsoleLog());
        Directory.Delete(save, recursive: true);
        if (code != Program.ExitOk)
        {
            return code;
        }
        if (!Array.TrueForAll(taken, static t => t))
        {
            Console.Error.WriteLine(problem ?? "the window closed before every moment was pictured");
            return BotWindowEntry.ExitRoadFailed;
        }
        return Program.ExitOk;
    }
}
