using Yardworks.Core.Content;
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
}
