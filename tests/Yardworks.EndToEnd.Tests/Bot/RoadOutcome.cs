using Yardworks.Engine.Storage;
using Yardworks.Progression.Upgrades;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.EndToEnd.Tests.Bot;

/// <summary>What the saved game must hold after the bot's road: its sales less its upgrade, and the upgraded level.</summary>
internal static class RoadOutcome
{
    /// <summary>The saved key of a track the bot pays for in money.</summary>
    public static string SavedLevelKey(int track) => track switch
    {
        UpgradeTrackIds.CraneRange => Keys.MagnetRadius,
        UpgradeTrackIds.CraneCapacity => Keys.MagnetTrunk,
        _ => throw new ArgumentOutOfRangeException(nameof(track), track, "the bot pays for crane tracks in money only"),
    };

    /// <summary>What is wrong with <paramref name="store"/> once the bot is done; empty when all holds.</summary>
    public static List<string> Problems(PlayerBot bot, IKeyValueStore store)
    {
        var problems = new List<string>();
        if (bot.Step != BotStep.Done || bot.Upgrade is not { } upgrade)
        {
            problems.Add($"the bot stopped at {bot.Step}: {bot.Problem}");
            return problems;
        }
        if (store.GetInt(Keys.Money) != bot.ExpectedMoney)
        {
            problems.Add($"saved money {store.GetInt(Keys.Money)}, expected {bot.ExpectedMoney} ({bot.DeliveredKilograms} kg sold, upgrade {upgrade.Price})");
        }
        var level = store.GetInt(SavedLevelKey(upgrade.TrackId));
        if (level != upgrade.LevelBefore + 1)
        {
            problems.Add($"saved level of track {upgrade.TrackId} is {level}, expected {upgrade.LevelBefore + 1}");
        }
        return problems;
    }
}
