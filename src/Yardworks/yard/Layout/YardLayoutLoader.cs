using System.Globalization;
using Yardworks.Core.Content;
using Yardworks.Core.Days;
using Yardworks.Engine;
using Yardworks.Yard.Food;
using Yardworks.Yard.Metal;

namespace Yardworks.Yard.Layout;

/// <summary>
/// Reads the five yard files and checks them: every metal and food kind exists, every weight is within its
/// kind's range, every day belongs to the location, every item lies on the ground, and every
/// identifier is unique over all locations. A fault names the file and the entry.
/// </summary>
public static class YardLayoutLoader
{
    public const string FileFormat = "content/data/yard/location{0}.json";

    public static string FileOf(int location) => string.Format(CultureInfo.InvariantCulture, FileFormat, location);

    /// <summary>The yards of all locations (entry i is location i + 1), or none, with the fault logged, when a file is faulty.</summary>
    public static IReadOnlyList<YardLayout>? Load(ILog log, Func<string, string>? readFile = null)
    {
        try
        {
            // Only ContentException becomes a log line and null; any other exception from the
            // reader passes on to the caller.
            return ReadAll(readFile ?? ContentFile.ReadEmbedded);
        }
        catch (ContentException ex)
        {
            log.Error("Yard layout rejected: " + ex.Message);
            return null;
        }
    }

    /// <summary>Throws <see cref="ContentException"/> on the first fault.</summary>
    public static IReadOnlyList<YardLayout> ReadAll(Func<string, string> readFile)
    {
        var layouts = new List<YardLayout>(DayCalendar.LocationCount);
        // Maps each identifier to the file and entry that first used it. It is shared by all files
        // and by metal and food alike, so a food item in location 3 cannot reuse the identifier of
        // a metal item in location 1.
        var owners = new Dictionary<int, string>();
        for (var location = 1; location <= DayCalendar.LocationCount; location++)
        {
            var file = FileOf(location);
            layouts.Add(Read(file, readFile(file), location, owners));
        }
        return layouts;
    }

    private static YardLayout Read(string file, string json, int location, Dictionary<int, string> owners)
    {
        using var document = ContentFile.Parse(file, json);
        var root = YardFiles.LocationRoot(file, document, location, "location", "ground", "spawn", "junk", "food");
        var ground = Ground(root.Child("ground"));
        var spawn = Spot(root.Child("spawn"), ground);
        var junk = new List<JunkPlacement>();
        foreach (var node in root.Items("junk"))
        {
            junk.Add(Junk(node, location, ground, owners));
        }
        var food = new List<FoodPlacement>();
        foreach (var node in root.Items("food"))
        {
            food.Add(Food(node, location, ground, owners));
        }
        return new YardLayout(location, ground, spawn, junk) { Food = food };
    }

    private static YardGroundArea Ground(ContentNode node)
    {
        node.AllowOnly("minX", "maxX", "minZ", "maxZ");
        var area = new YardGroundArea(node.Float("minX"), node.Float("maxX"), node.Float("minZ"), node.Float("maxZ"));
        // Equal bounds are refused too, so an accepted ground has a width and depth above zero.
        if (area.MinX >= area.MaxX || area.MinZ >= area.MaxZ)
        {
            throw node.Error("each 'min' must be below its 'max'");
        }
        return area;
    }

    private static YardSpot Spot(ContentNode node, YardGroundArea ground, params string[] extraFields)
    {
        node.AllowOnly(["x", "z", "yaw", .. extraFields]);
        return node.OnGround(ground, new YardSpot(node.Float("x"), node.Float("z"), node.Float("yaw")));
    }

    private static JunkPlacement Junk(ContentNode node, int location, YardGroundArea ground, Dictionary<int, string> owners)
    {
        var (id, day, spot) = Common(node, location, ground, owners);
        var kindName = node.Text("kind");
        var kind = MetalJunkKinds.Find(kindName) ?? throw node.Error($"no junk kind '{kindName}'");
        var weight = node.Float("weight");
        // Zero and negative weights are refused even if the kind's own range would allow them.
        if (weight <= 0f || !kind.Allows(weight))
        {
            throw node.Error($"a {kind.Name} weighs {kind.MinWeight} to {kind.MaxWeight} kg, not {weight}");
        }
        return new JunkPlacement(id, day, kind, weight, spot);
    }

    private static FoodPlacement Food(ContentNode node, int location, YardGroundArea ground, Dictionary<int, string> owners)
    {
        // Metal entries of this file are already in the identifier table by now, so a clash
        // between the two lists is reported on the food entry.
        var (id, day, spot) = Common(node, location, ground, owners);
        var kindName = node.Text("kind");
        var kind = FoodJunkKinds.Find(kindName) ?? throw node.Error($"no food kind '{kindName}'");
        var weight = node.Float("weight");
        if (weight <= 0f || !kind.Allows(weight))
        {
            throw node.Error($"a {kind.Name} weighs {kind.MinWeight} to {kind.MaxWeight} kg, not {weight}");
        }
        return new FoodPlacement(id, day, kind, weight, spot);
    }

    // What metal and food entries share: a unique identifier, a day of this location, a spot on the ground.
    private static (int Id, int Day, YardSpot Spot) Common(ContentNode node, int location, YardGroundArea ground, Dictionary<int, string> owners)
    {
        var spot = Spot(node, ground, "id", "day", "kind", "weight");
        var id = node.Claim("id", owners);
        var day = node.DayIn(location);
        return (id, day, spot);
    }
}
