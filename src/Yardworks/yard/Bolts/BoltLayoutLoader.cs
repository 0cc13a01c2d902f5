using System.Globalization;
using Yardworks.Core.Content;
using Yardworks.Core.Days;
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
        var owners = new Dictionary<int, string>();
        foreach (var yard in yards)
        {
            foreach (var junk in yard.Junk)
            {
                owners.TryAdd(junk.Identifier, $"{YardLayoutLoader.FileOf(yard.Location)} (junk)");
            }
            foreach (var food in yard.Food)
            {
                owners.TryAdd(food.Identifier, $"{YardLayoutLoader.FileOf(yard.Location)} (food)");
            }
        }
        var all = new List<IReadOnlyList<BoltPlacement>>(DayCalendar.LocationCount);
        for (var location = 1; location <= DayCalendar.LocationCount; location++)
        {
            var file = FileOf(location);
            all.Add(location <= LastLocationWithBolts && location <= yards.Count
                ? Read(file, readFile(file), yards[location - 1], owners)
                : Array.Empty<BoltPlacement>());
        }
        return all;
    }

    private static List<BoltPlacement> Read(string file, string json, YardLayout yard, Dictionary<int, string> owners)
    {
        using var document = ContentFile.Parse(file, json);
        var root = ContentNode.Root(file, document);
        root.AllowOnly("location", "bolts");
        if (root.Int("location") != yard.Location)
        {
            throw root.Error($"'location' must be {yard.Location}, the number in the file's name");
        }
        var bolts = new List<BoltPlacement>();
        foreach (var node in root.Items("bolts"))
        {
            bolts.Add(Bolt(node, yard, owners));
        }
        return bolts;
    }

    private static BoltPlacement Bolt(ContentNode node, YardLayout yard, Dictionary<int, string> owners)
    {
        node.AllowOnly("id", "day", "kind", "weight", "x", "z");
        var kind = node.Text("kind");
        if (kind is not (Gold or Blue))
        {
            throw node.Error($"'kind' must be '{Gold}' or '{Blue}', not '{kind}'");
        }
        var id = node.Int("id");
        if (!owners.TryAdd(id, $"{node.File} ({node.Entry})"))
        {
            throw node.Error($"'id' {id} is already used by {owners[id]}");
        }
        var day = node.Int("day");
        if (DayCalendar.LocationOfDay(day) != yard.Location)
        {
            throw node.Error($"day {day} is not played in location {yard.Location}");
        }
        var weight = node.Float("weight");
        if (!(weight > 0f))
        {
            throw node.Error($"'weight' must be above 0, not {weight}");
        }
        var spot = new YardSpot(node.Float("x"), node.Float("z"), 0f);
        if (!yard.Ground.Contains(spot.X, spot.Z))
        {
            throw node.Error($"({spot.X}, {spot.Z}) is off the ground");
        }
        return new BoltPlacement(id, day, weight, spot) { IsBlue = kind == Blue };
    }
}
