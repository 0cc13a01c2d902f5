using System.Globalization;
using Yardworks.Core.Content;
using Yardworks.Engine;
using Yardworks.Yard.Layout;

namespace Yardworks.Yard.Bolts;

/// <summary>
/// Reads the gold bolts of the yards that have them and checks them against the yards: every day is
/// played in the bolt's location, every weight is above zero, every bolt lies on the ground, and no
/// identifier is used twice, by a bolt or by junk. A fault names the file and the entry.
/// </summary>
public static class BoltLayoutLoader
{
    public const string FileFormat = "content/data/yard/bolts_location{0}.json";

    /// <summary>Locations 1 to this one have bolts: gold in every one, blue from the blender's first location.</summary>
    public const int LastLocationWithBolts = 5;

    public const string Gold = "gold";
    public const string Blue = "blue";

    public static string FileOf(int location) => string.Format(CultureInfo.InvariantCulture, FileFormat, location);

    /// <summary>The bolts of every location (entry i is location i + 1), or none, with the fault logged, when a file is faulty.</summary>
    public static IReadOnlyList<IReadOnlyList<BoltPlacement>>? Load(ILog log, Func<string, string>? readFile = null) =>
        YardFiles.LoadAgainstYards(log, readFile, "Bolt layout rejected", ReadAll);

    /// <summary>Throws <see cref="ContentException"/> on the first fault.</summary>
    public static IReadOnlyList<IReadOnlyList<BoltPlacement>> ReadAll(Func<string, string> readFile, IReadOnlyList<YardLayout> yards)
    {
        var owners = YardFiles.ItemOwners(yards, withFood: true);
        return YardFiles.EachLocation(readFile, yards, FileOf, static location => location <= LastLocationWithBolts, "bolts", (node, yard) => Bolt(node, yard, owners));
    }

    private static BoltPlacement Bolt(ContentNode node, YardLayout yard, Dictionary<int, string> owners)
    {
        node.AllowOnly("id", "day", "kind", "weight", "x", "z");
        var kind = node.Text("kind");
        if (kind is not (Gold or Blue))
        {
            throw node.Error($"'kind' must be '{Gold}' or '{Blue}', not '{kind}'");
        }
        var id = node.Claim("id", owners);
        var day = node.DayIn(yard.Location);
        var weight = node.Float("weight");
        if (!(weight > 0f))
        {
            throw node.Error($"'weight' must be above 0, not {weight}");
        }
        var spot = node.SpotOn(yard.Ground);
        return new BoltPlacement(id, day, weight, spot) { IsBlue = kind == Blue };
    }
}
