using Yardworks.Core.Content;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Progression.Tasks;
using Yardworks.Yard.Bolts;
using Yardworks.Yard.Layout;

namespace Yardworks.Yard.VehicleParts;

/// <summary>
/// Reads the blender's nine parts and checks them against the yards and the day tasks: every part id
/// 0 to 8 once, each day holding as many parts as its part task asks for, every part on the ground of
/// its day's location, and no identifier used twice, by a part, a bolt or junk. A fault names the file
/// and the entry.
/// </summary>
public static class VehiclePartLayoutLoader
{
    public const string File = "content/data/yard/vehicle_parts.json";

    /// <summary>The parts of every yard, or none, with the fault logged, when a file is faulty.</summary>
    public static IReadOnlyList<VehiclePartPlacement>? Load(ILog log, Func<string, string>? readFile = null) =>
        YardFiles.LoadAgainstYards(log, readFile, "Vehicle parts rejected",
            (read, yards) => BoltLayoutLoader.Load(log, read) is { } bolts ? Read(read(File), yards, bolts) : null);

    /// <summary>Throws <see cref="ContentException"/> on the first fault.</summary>
    public static IReadOnlyList<VehiclePartPlacement> Read(string json, IReadOnlyList<YardLayout> yards, IReadOnlyList<IReadOnlyList<BoltPlacement>> bolts)
    {
        var owners = Owners(yards, bolts);
        return YardFiles.ReadList<VehiclePartPlacement>(File, json, "parts", (node, before) => Part(node, yards, owners, before), CheckDays);
    }

    /// <summary>Every part placed, and each day holding as many as its part task asks for.</summary>
    private static void CheckDays(ContentNode root, List<VehiclePartPlacement> parts)
    {
        if (parts.Count != GameData.VehiclePartCount)
        {
            throw root.Error($"must place {GameData.VehiclePartCount} parts, not {parts.Count}");
        }
        var perDay = new Dictionary<int, int>();
        foreach (var part in parts)
        {
            perDay[part.Day] = perDay.GetValueOrDefault(part.Day) + 1;
        }
        foreach (var (day, count) in DailyTaskContent.VehiclePartsByDay)
        {
            if (perDay.GetValueOrDefault(day) != count)
            {
                throw root.Error($"day {day} must hold {count} parts, as its part task asks, not {perDay.GetValueOrDefault(day)}");
            }
        }
    }

    private static VehiclePartPlacement Part(ContentNode node, IReadOnlyList<YardLayout> yards, Dictionary<int, string> owners, List<VehiclePartPlacement> before)
    {
        node.AllowOnly("id", "identifier", "day", "x", "z");
        var id = node.Int("id");
        if (id < 0 || id >= GameData.VehiclePartCount || before.Exists(p => p.Id == id))
        {
            throw node.Error($"'id' {id} must be one of 0 to {GameData.VehiclePartCount - 1}, each used once");
        }
        var identifier = node.Claim("identifier", owners);
        var day = node.Int("day");
        if (!DailyTaskContent.VehiclePartsByDay.ContainsKey(day))
        {
            throw node.Error($"day {day} has no part task");
        }
        var location = DayCalendar.LocationOfDay(day);
        var yard = location >= 1 && location <= yards.Count ? yards[location - 1] : null;
        var spot = new YardSpot(node.Float("x"), node.Float("z"), 0f);
        if (yard is null || !yard.Ground.Contains(spot.X, spot.Z))
        {
            throw node.Error($"({spot.X}, {spot.Z}) is off the ground of location {location}");
        }
        return new VehiclePartPlacement(id, identifier, day, spot);
    }

    private static Dictionary<int, string> Owners(IReadOnlyList<YardLayout> yards, IReadOnlyList<IReadOnlyList<BoltPlacement>> bolts)
    {
        var owners = YardFiles.ItemOwners(yards, withFood: false);
        for (var i = 0; i < bolts.Count; i++)
        {
            foreach (var bolt in bolts[i])
            {
                owners.TryAdd(bolt.Identifier, $"{BoltLayoutLoader.FileOf(i + 1)} (bolt)");
            }
        }
        return owners;
    }
}
