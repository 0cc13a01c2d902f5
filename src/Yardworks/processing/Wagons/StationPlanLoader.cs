using System.Numerics;
using Yardworks.Core.Content;
using Yardworks.Engine;
using Yardworks.Yard.Layout;

namespace Yardworks.Processing.Wagons;

/// <summary>
/// Reads the railway stations and checks each against its yard: one station per location, an id
/// that is unique and not 0 (0 could never be freed), the station and every rail point on the
/// ground, rails to the food shredder whenever food wagons stand there. A fault names the file and
/// the entry.
/// </summary>
public static class StationPlanLoader
{
    public const string File = "content/data/yard/stations.json";
    public const int MaxFoodWagons = 3;

    /// <summary>The stations, or none, with the fault logged, when a file is faulty.</summary>
    public static IReadOnlyList<StationPlan>? Load(ILog log, Func<string, string>? readFile = null) =>
        YardFiles.LoadAgainstYards(log, readFile, "Railway stations rejected", static (read, yards) => Read(read(File), yards));

    /// <summary>Throws <see cref="ContentException"/> on the first fault.</summary>
    public static IReadOnlyList<StationPlan> Read(string json, IReadOnlyList<YardLayout> yards) =>
        YardFiles.ReadList<StationPlan>(File, json, "stations", (node, before) => Station(node, yards, before));

    private static StationPlan Station(ContentNode node, IReadOnlyList<YardLayout> yards, List<StationPlan> before)
    {
        node.AllowOnly("location", "id", "x", "z", "foodWagons", "metalRails", "foodRails");
        var yard = node.Yard(yards);
        var location = yard.Location;
        var id = node.Int("id");
        foreach (var other in before)
        {
            if (other.Id == id || other.Location == location)
            {
                throw node.Error(other.Id == id ? $"station id {id} is used twice" : $"location {location} has a station already");
            }
        }
        if (id == 0)
        {
            throw node.Error("'id' must not be 0: that station could never be freed");
        }
        var foodWagons = node.Int("foodWagons");
        if (foodWagons < 0 || foodWagons > MaxFoodWagons)
        {
            throw node.Error($"'foodWagons' must be 0 to {MaxFoodWagons}, not {foodWagons}");
        }
        var position = node.SpotOn(yard.Ground).Position;
        var metalRails = Rails(node, yard, "metalRails");
        var foodRails = Rails(node, yard, "foodRails");
        if (metalRails.Count == 0 || (foodWagons > 0 && foodRails.Count == 0))
        {
            throw node.Error(metalRails.Count == 0 ? "'metalRails' must lead to the metal shredder" : "'foodRails' must lead to the food shredder when food wagons stand here");
        }
        return new StationPlan(location, id, position, foodWagons, metalRails, foodRails);
    }

    private static List<Vector3> Rails(ContentNode node, YardLayout yard, string field)
    {
        var points = new List<Vector3>();
        foreach (var point in node.Items(field))
        {
            point.AllowOnly("x", "z");
            points.Add(point.SpotOn(yard.Ground).Position);
        }
        return points;
    }
}
