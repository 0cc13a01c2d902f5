using System.Globalization;
using Yardworks.Core.Content;
using Yardworks.Core.Days;
using Yardworks.Engine;
using Yardworks.Yard.Layout;

namespace Yardworks.Yard.MoneyRewards;

/// <summary>
/// Reads the money rewards of the yards that have them and checks that each stands on its yard's
/// ground. A fault names the file and the entry.
/// </summary>
public static class MoneyRewardLayoutLoader
{
    public const string FileFormat = "content/data/yard/money_rewards_location{0}.json";

    /// <summary>Locations from this one on have money rewards.</summary>
    public const int FirstLocationWithRewards = 4;

    public static string FileOf(int location) => string.Format(CultureInfo.InvariantCulture, FileFormat, location);

    /// <summary>The rewards of every location (entry i is location i + 1), or none, with the fault logged, when a file is faulty.</summary>
    public static IReadOnlyList<IReadOnlyList<MoneyRewardPlacement>>? Load(ILog log, Func<string, string>? readFile = null) =>
        YardFiles.LoadAgainstYards(log, readFile, "Money reward layout rejected", ReadAll);

    /// <summary>Throws <see cref="ContentException"/> on the first fault.</summary>
    public static IReadOnlyList<IReadOnlyList<MoneyRewardPlacement>> ReadAll(Func<string, string> readFile, IReadOnlyList<YardLayout> yards)
    {
        var all = new List<IReadOnlyList<MoneyRewardPlacement>>(DayCalendar.LocationCount);
        for (var location = 1; location <= DayCalendar.LocationCount; location++)
        {
            var file = FileOf(location);
            all.Add(location >= FirstLocationWithRewards && location <= yards.Count
                ? Read(file, readFile(file), yards[location - 1])
                : Array.Empty<MoneyRewardPlacement>());
        }
        return all;
    }

    private static List<MoneyRewardPlacement> Read(string file, string json, YardLayout yard)
    {
        using var document = ContentFile.Parse(file, json);
        var root = ContentNode.Root(file, document);
        root.AllowOnly("location", "rewards");
        if (root.Int("location") != yard.Location)
        {
            throw root.Error($"'location' must be {yard.Location}, the number in the file's name");
        }
        var rewards = new List<MoneyRewardPlacement>();
        foreach (var node in root.Items("rewards"))
        {
            node.AllowOnly("x", "z");
            var spot = new YardSpot(node.Float("x"), node.Float("z"), 0f);
            if (!yard.Ground.Contains(spot.X, spot.Z))
            {
                throw node.Error($"({spot.X}, {spot.Z}) is off the ground");
            }
            rewards.Add(new MoneyRewardPlacement(spot));
        }
        return rewards;
    }
}
