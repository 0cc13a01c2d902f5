using System.Diagnostics;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Storage;

namespace Yardworks.Bench.Startup;

/// <summary>
/// What ten minutes of busy play allocate (the crane circling loaded, the shredder working off a
/// list refilled whenever it runs dry, its products selling) over a real save file, beside the same
/// play over the in-memory store: bytes per frame and gen-0 collections. Counting starts after a
/// warm-up of busy play in which the pools and lists grow to the most pieces, products and tweens
/// ever under way at once; what the warm-up allocated is shown apart. Each store plays in a process
/// of its own, as the game keeps static state that a second game in one process would inherit.
/// </summary>
internal static class BusyPlayAllocations
{
    public const string Command = "busy-play-allocations";
    public const string FileStore = "file";
    public const string MemoryStore = "memory";

    private const int Frames = 10 * 60 * 60;
    private const int WarmUpFrames = 15 * 60 * 60;

    /// <summary>Both stores, one after the other, each in a child process.</summary>
    public static int Run()
    {
        Console.WriteLine($"frames: {Frames} (ten minutes at 60 a second) after {WarmUpFrames} of warm-up, the shredder working");
        var failed = 0;
        foreach (var store in (string[])[FileStore, MemoryStore])
        {
            using var child = Process.Start(ChildStart(store))!;
            Console.Write(child.StandardOutput.ReadToEnd());
            child.WaitForExit();
            failed += child.ExitCode == 0 ? 0 : 1;
        }
        return failed;
    }

    /// <summary>One store, in this process.</summary>
    public static int Run(string store)
    {
        switch (store)
        {
            case FileStore:
                var folder = Directory.CreateTempSubdirectory("yardworks-busy-play-").FullName;
                try
                {
                    using var file = new SqliteStore(Path.Combine(folder, "save.db"), new MemoryLog());
                    Report("save file", Play(GameFrames.InPlay(shredderWorking: true, file)));
                }
                finally
                {
                    Directory.Delete(folder, recursive: true);
                }
                return 0;
            case MemoryStore:
                Report("in memory", Play(GameFrames.InPlay(shredderWorking: true)));
                return 0;
            default:
                Console.Error.WriteLine($"{Command}: the store is '{FileStore}' or '{MemoryStore}', not '{store}'");
                return 2;
        }
    }

    private static ProcessStartInfo ChildStart(string store)
    {
        var host = Environment.ProcessPath!;
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true };
        // Run as "dotnet Yardworks.Bench.dll" the host needs the assembly first; the app host does not.
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
        {
            start.ArgumentList.Add(typeof(BusyPlayAllocations).Assembly.Location);
        }
        start.ArgumentList.Add(Command);
        start.ArgumentList.Add(store);
        return start;
    }

    private static void Report(string what, Counts counts) =>
        Console.WriteLine($"{what}: {(double)counts.Bytes / Frames:0.00} B per frame ({counts.Bytes} B in all), {counts.Gen0} gen-0 collections, {counts.Sales} sales; the warm-up allocated {counts.WarmUpBytes} B with {counts.WarmUpGen0} gen-0 collections");

    private static Counts Play(GameFrames game)
    {
        var warmUpStart = GC.GetAllocatedBytesForCurrentThread();
        var warmUpGen0 = GC.CollectionCount(0);
        game.Run(WarmUpFrames);
        var warmUp = GC.GetAllocatedBytesForCurrentThread() - warmUpStart;
        warmUpGen0 = GC.CollectionCount(0) - warmUpGen0;
        var data = GameData.Instance!;
        var money = data.MoneyNum;
        var sales = 0;
        var gen0 = GC.CollectionCount(0);
        var start = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            game.Run(1);
            if (data.MoneyNum != money)
            {
                money = data.MoneyNum;
                sales++;
            }
        }
        return new Counts(GC.GetAllocatedBytesForCurrentThread() - start, GC.CollectionCount(0) - gen0, sales, warmUp, warmUpGen0);
    }

    private readonly record struct Counts(long Bytes, int Gen0, int Sales, long WarmUpBytes, int WarmUpGen0);
}
