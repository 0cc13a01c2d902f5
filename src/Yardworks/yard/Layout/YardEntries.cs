using System.Text.Json;
using Yardworks.Core.Content;
using Yardworks.Core.Days;

namespace Yardworks.Yard.Layout;

/// <summary>The checks the entries of the yard files share; each fault names the file and the entry.</summary>
public static class YardEntries
{
    /// <summary>The top level of a location's file, holding only <paramref name="fields"/>, once its "location" is <paramref name="location"/>.</summary>
    public static ContentNode LocationRoot(string file, JsonDocument document, int location, params string[] fields)
    {
        var root = ContentNode.Root(file, document);
        root.AllowOnly(fields);
        if (root.Int("location") != location)
        {
            throw root.Error($"'location' must be {location}, the number in the file's name");
        }
        return root;
    }

    /// <summary>Every identifier the yards' junk holds (and their food's, <paramref name="withFood"/>), owned by its yard file.</summary>
    public static Dictionary<int, string> ItemOwners(IReadOnlyList<YardLayout> yards, bool withFood)
    {
        var owners = new Dictionary<int, string>();
        foreach (var yard in yards)
        {
            foreach (var junk in yard.Junk)
            {
                owners.TryAdd(junk.Identifier, $"{YardLayoutLoader.FileOf(yard.Location)} (junk)");
            }
            if (!withFood)
            {
                continue;
            }
            foreach (var food in yard.Food)
            {
                owners.TryAdd(food.Identifier, $"{YardLayoutLoader.FileOf(yard.Location)} (food)");
            }
        }
        return owners;
    }

    /// <summary>The yard named by the entry's "location", one of 1 to the number of yards.</summary>
    public static YardLayout Yard(this ContentNode node, IReadOnlyList<YardLayout> yards)
    {
        var location = node.Int("location");
        if (location < 1 || location > yards.Count)
        {
            throw node.Error($"'location' must be 1 to {yards.Count}, not {location}");
        }
        return yards[location - 1];
    }

    /// <summary>The entry's "day", once it is played in <paramref name="location"/>.</summary>
    public static int DayIn(this ContentNode node, int location)
    {
        var day = node.Int("day");
        if (DayCalendar.LocationOfDay(day) != location)
        {
            throw node.Error($"day {day} is not played in location {location}");
        }
        return day;
    }

    /// <summary>The identifier in <paramref name="field"/>, claimed for this entry in <paramref name="owners"/> unless another holds it.</summary>
    public static int Claim(this ContentNode node, string field, Dictionary<int, string> owners)
    {
        var id = node.Int(field);
        if (!owners.TryAdd(id, $"{node.File} ({node.Entry})"))
        {
            throw node.Error($"'{field}' {id} is already used by {owners[id]}");
        }
        return id;
    }

    /// <summary>The entry's "x" and "z", facing nowhere in particular, once they lie on <paramref name="ground"/>.</summary>
    public static YardSpot SpotOn(this ContentNode node, YardGroundArea ground) =>
        node.OnGround(ground, new YardSpot(node.Float("x"), node.Float("z"), 0f));

    /// <summary><paramref name="spot"/>, once it lies on <paramref name="ground"/>.</summary>
    public static YardSpot OnGround(this ContentNode node, YardGroundArea ground, YardSpot spot) =>
        ground.Contains(spot.X, spot.Z) ? spot : throw node.Error($"({spot.X}, {spot.Z}) is off the ground");

    /// <summary>
    /// What <paramref name="read"/> makes of the file of each location (entry i is location i + 1) that
    /// <paramref name="holds"/> and has a yard; nothing for the others.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<T>> EachLocation<T>(IReadOnlyList<YardLayout> yards, Func<int, bool> holds, Func<YardLayout, IReadOnlyList<T>> read)
    {
        var all = new List<IReadOnlyList<T>>(DayCalendar.LocationCount);
        for (var location = 1; location <= DayCalendar.LocationCount; location++)
        {
            all.Add(holds(location) && location <= yards.Count ? read(yards[location - 1]) : Array.Empty<T>());
        }
        return all;
    }
}
