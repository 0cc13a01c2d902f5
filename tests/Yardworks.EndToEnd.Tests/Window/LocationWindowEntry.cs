using System.Globalization;
using Yardworks.App;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine;
using Yardworks.Engine.Storage;
using Yardworks.Raylib;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.EndToEnd.Tests.Window;

/// <summary>
/// `location-window FOLDER N`: the first day of location N in a real window, on a save with the
/// power the bot's run arrives there with, the bot playing; a picture is saved as
/// FOLDER/locationN.png half a second after the first load is full. One location per process: the
/// game owns its statics for the whole run.
/// </summary>
public static class LocationWindowEntry
{
    public const string Command = "location-window";

    /// <summary>First day, crane power and blender power on arriving at each location in the bot's run.</summary>
    private static readonly (int Day, int CranePower, int BlenderPower)[] Arrivals = [(1, 0, 0), (3, 4, 0), (5, 8, 0), (8, 11, 5), (11, 14, 8)];

    private const int MaxFrames = 60 * 120;

    public static int Run(string[] args)
    {
        if (args is not [Command, var folder, var number]
            || !int.TryParse(number, CultureInfo.InvariantCulture, out var location) || location < 1 || location > Arrivals.Length)
        {
            Console.Error.WriteLine($"usage: {Command} <screenshot folder> <location 1-{Arrivals.Length}>");
            return Program.ExitBadUsage;
        }
        Directory.CreateDirectory(folder);
        return Picture(folder, location);
    }

    private static int Picture(string folder, int location)
    {
        var save = Directory.CreateTempSubdirectory("yardworks-location-").FullName;
        var (day, crane, blender) = Arrivals[location - 1];
        using (var store = new SqliteStore(Path.Combine(save, "save.db"), new MemoryLog()))
        {
            store.SetInt(Keys.Level, location);
            store.SetInt(Keys.LevelDay, day);
            store.SetInt(Keys.LoopDay, day);
            store.SetInt(Keys.MagnetMaxItemWeight, crane);
            store.SetInt(Keys.FlyMaxItemWeight, blender);
        }
        var file = Path.Combine(folder, $"location{location}.png");
        var taken = false;
        Program.WindowRunner = (_, world, built) =>
        {
            built.GetAwaiter().GetResult();
            var bot = new PlayerBot(world, BotGoal.WholeDays);
            return WindowHost.Run(world, ScriptedWindow.Settings(
                maxFrames: MaxFrames,
                beforeFrame: (_, _) => bot.Tick(),
                frameScreenshot: (_, _) => !taken && bot.Step == BotStep.Delivering && bot.SecondsInStep >= 0.5f ? file : null,
                closeWhen: _ => (taken |= File.Exists(file)) || bot.Step == BotStep.Stuck));
        };
        var code = Program.Run(["--save-dir", save, "--seed", location.ToString(CultureInfo.InvariantCulture)], Console.Out, Console.Error, new ConsoleLog());
        Directory.Delete(save, recursive: true);
        if (code == Program.ExitOk && !File.Exists(file))
        {
            Console.Error.WriteLine($"location {location}: the bot never carried a load");
            return BotWindowEntry.ExitRoadFailed;
        }
        return code;
    }
}
