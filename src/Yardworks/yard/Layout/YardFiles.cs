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
}
