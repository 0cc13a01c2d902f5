using System.Numerics;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine;

namespace Yardworks.EndToEnd.Tests.Window;

/// <summary>
/// `guide-window FOLDER WIDTH HEIGHT`: day 2 in a real window of the given size, the bot driving into
/// play, then the moments that help a new player pictured one after another: the heavy-junk hint and
/// the parts pop-up over the crane's gauge, two liftable-junk notices in turn, the grey bolt's hint
/// with the bolt count, and the guide arrow to the shredder and to the upgrade pad.
/// </summary>
public static class GuideWindowEntry
{
    public const string Command = "guide-window";

    private const int MaxFrames = 60 * 120;

    // Frames after the bot is in play at which each moment is set up, and at which it is pictured.
    private static readonly (string File, int SetUp, int Picture)[] Moments =
    [
        ("labels", 150, 175),
        ("notice-1", 240, 285),
        ("notice-2", 240, 435),
        ("bolt-hint", 520, 540),
        ("guide-shredder", 600, 690),
        ("guide-pad", 720, 810),
    ];

    public static int Run(string[] args)
    {
        if (args is not [Command, var folder, var w, var h] || !ScriptedWindow.TryParseSize(w, h, out var size))
        {
            Console.Error.WriteLine($"usage: {Command} <screenshot folder> <width> <height>");
            return Yardworks.App.Program.ExitBadUsage;
        }
        Directory.CreateDirectory(folder);
        var save = Directory.CreateTempSubdirectory("yardworks-guide-").FullName;
        using (var store = new Yardworks.Engine.Storage.SqliteStore(Path.Combine(save, "save.db"), new MemoryLog()))
        {
            store.SetInt(Yardworks.Core.GameNames.Keys.LevelDay, 2);
            store.SetInt(Yardworks.Core.GameNames.Keys.LoopDay, 2);
            store.SetInt(Yardworks.Core.GameNames.Keys.Bolt, 3);
        }
        // Frames since the bot came into play; -1 before.
        var since = -1;
        var last = Moments[^1].Picture;
        Yardworks.App.Program.WindowRunner = (_, world, built) =>
        {
            built.GetAwaiter().GetResult();
            var bot = new PlayerBot(world, BotGoal.WholeDays);
            return Yardworks.Raylib.WindowHost.Run(world, new Yardworks.Raylib.WindowSettings
            {
                Width = size.Width,
                Height = size.Height,
                VSync = false,
                TargetFps = 0,
                FixedStep = 1f / 60f,
                MaxFrames = MaxFrames,
                BeforeFrame = (wd, _) =>
                {
                    if (since >= 0)
                    {
                        SetUp(wd, ++since);
                        return;
                    }
                    bot.Tick();
                    if (bot.Step == BotStep.Collecting && bot.SecondsInStep >= 1f)
                    {
                        since = 0;
                        Yardworks.Engine.Input.InputState.Of(wd).GamepadLeftStick = Vector2.Zero;
                    }
                },
                FrameScreenshot = (_, _) => since >= 0 ? PictureDue(folder, since) : null,
                CloseWhen = _ => bot.Step == BotStep.Stuck || since > last,
            });
        };
        var code = Yardworks.App.Program.Run(["--save-dir", save, "--seed", "2"], Console.Out, Console.Error, new ConsoleLog());
        Directory.Delete(save, recursive: true);
        return code;
    }

    private static string? PictureDue(string folder, int frame)
    {
        foreach (var (file, _, picture) in Moments)
        {
            if (picture == frame)
            {
                return Path.Combine(folder, file + ".png");
            }
        }
        return null;
    }

    private static void SetUp(World world, int frame)
    {
        var hint = world.Services.Require<Yardworks.Core.Seams.IHeavyJunkHint>();
        var body = YardView.Body!;
        switch (frame)
        {
            case 1:
                // Off the upgrade pad, so its sheet closes, into the open yard.
                body.Position = new Vector3(0f, body.Position.Y, 10f);
                break;
            case 150:
                hint.ShowHeavy(body, 6f);
                Yardworks.UI.Manager.UIManager.Instance!.gameplayPanel!.ShowVehiclePartCollectUI();
                break;
            case 240:
                var panel = Yardworks.UI.Manager.UIManager.Instance!.UpgradePanel(true)!;
                panel.AddUnlockInfo(901, 4, "junk");
                panel.AddUnlockInfo(902, 5, "junk");
                break;
            case 520:
                hint.ShowTooHeavyBolt(body);
                break;
            case 600:
                var load = YardView.Crane!.Container!;
                load.nowKg = load.trunkKg;
                break;
            case 720:
                var container = YardView.Crane!.Container!;
                container.nowKg = 0;
                Yardworks.Core.State.GameData.Instance!.MoneyNum = 1_000_000;
                break;
        }
    }
}
