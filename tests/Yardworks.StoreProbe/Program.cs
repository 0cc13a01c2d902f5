using System.Globalization;
using Yardworks.Engine;
using Yardworks.Engine.Storage;

namespace Yardworks.StoreProbe;

/// <summary>
/// Child process for the store's kill test: opens the store, applies each "int:key=1", "float:key=1.5" or
/// "text:key=abc", prints "written" and then waits, without closing the store, until its parent kills it.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var store = new SqliteStore(args[0], new ConsoleLog());
        foreach (var write in args.AsSpan(1))
        {
            var colon = write.IndexOf(':', StringComparison.Ordinal);
            var equals = write.IndexOf('=', StringComparison.Ordinal);
            var key = write[(colon + 1)..equals];
            var value = write[(equals + 1)..];
            switch (write[..colon])
            {
                case "int":
                    store.SetInt(key, int.Parse(value, CultureInfo.InvariantCulture));
                    break;
                case "float":
                    store.SetFloat(key, float.Parse(value, CultureInfo.InvariantCulture));
                    break;
                default:
                    store.SetString(key, value);
                    break;
            }
        }
        Console.Out.WriteLine("written");
        Console.Out.Flush();
        // Returns only if the parent goes away without killing us (its end of the pipe closes).
        Console.In.ReadLine();
        return 0;
    }
}
