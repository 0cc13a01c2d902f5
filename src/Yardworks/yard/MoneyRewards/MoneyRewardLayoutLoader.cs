using System.Globalization;
using Yardworks.Core.Content;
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
    public static IReadOnlyList<IReadOnlyList<MoneyRewardPlacement>> ReadAll(Func<string, string> readFile, IReadOnlyList<YardLayout> yards) =>
        YardFiles.EachLocation(readFile, yards, FileOf, static location => location >= FirstLocationWithRewards, "rewards", Reward);

    private static MoneyRewardPlacement Reward(ContentNode node, YardLayout yard)
    {
        node.AllowOnly("x", "z");
        return new MoneyRewardPlacement(node.SpotOn(yard.Ground));
    }
}
