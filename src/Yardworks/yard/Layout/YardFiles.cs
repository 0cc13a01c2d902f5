using System.Text.Json;
using Yardworks.Core.Content;
using Yardworks.Core.Days;
using Yardworks.Engine;

namespace Yardworks.Yard.Layout;

/// <summary>Tables of things placed in the yards, read and checked against the yards they stand in.</summary>
public static class YardFiles
{
    /// <summary>
    /// What <paramref name="read"/> makes of the tables, or none, with one error line starting
    /// <paramref name="rejected"/>, when the yards or the tables are faulty (or <paramref name="read"/>
    /// makes none, having logged why).
    /// </summary>
    public static T? LoadAgainstYards<T>(ILog log, Func<string, string>? readFile, string rejected, Func<Func<string, string>, IReadOnlyList<YardLayout>, T?> read)
        where T : class
    {
        var reader = readFile ?? ContentFile.ReadEmbedded;
        var yards = YardLayoutLoader.Load(log, reader);
        if (yards is null)
        {
            return null;
        }
        try
        {
            return read(reader, yards);
        }
        catch (ContentException ex)
        {
            log.Error(rejected + ": " + ex.Message);
            return null;
        }
    }

    /// <summary>
    /// The entries of a table whose top level holds only the list <paramref name="field"/>, each made by
    /// <paramref name="entry"/> from its node and the entries before it; then <paramref name="whole"/>
    /// checks the table as a whole. Throws <see cref="ContentException"/> on the first fault.
    /// </summary>
    public static List<T> ReadList<T>(string file, string json, string field, Func<ContentNode, List<T>, T> entry, Action<ContentNode, List<T>>? whole = null)
    {
        using var document = ContentFile.Parse(file, json);
        var root = ContentNode.Root(file, document);
        root.AllowOnly(field);
        var entries = new List<T>();
        foreach (var node in root.Items(field))
        {
            entries.Add(entry(node, entries));
        }
        whole?.Invoke(root, entries);
        return entries;
    }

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

    /// <summary>
    /// The list <paramref name="field"/> of the file of each location (entry i is location i + 1) that
    /// <paramref name="holds"/> and has a yard, each entry made by <paramref name="entry"/> against that
    /// yard; nothing for the other locations. Throws <see cref="ContentException"/> on the first fault.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<T>> EachLocation<T>(
        Func<string, string> readFile, IReadOnlyList<YardLayout> yards, Func<int, string> fileOf, Func<int, bool> holds, string field, Func<ContentNode, YardLayout, T> entry)
    {
        var all = new List<IReadOnlyList<T>>(DayCalendar.LocationCount);
        for (var location = 1; location <= DayCalendar.LocationCount; location++)
        {
            all.Add(holds(location) && location <= yards.Count ? LocationList(readFile, fileOf(location), yards[location - 1], field, entry) : Array.Empty<T>());
        }
        return all;
    }

    // A location's file holds its number and the list, nothing else.
    private static List<T> LocationList<T>(Func<string, string> readFile, string file, YardLayout yard, string field, Func<ContentNode, YardLayout, T> entry)
    {
        using var document = ContentFile.Parse(file, readFile(file));
        var root = LocationRoot(file, document, yard.Location, "location", field);
        var entries = new List<T>();
        foreach (var node in root.Items(field))
        {
            entries.Add(entry(node, yard));
        }
        return entries;
    }
}
