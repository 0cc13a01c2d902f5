using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Storage;

namespace Yardworks.Bench.Startup;

/// <summary>
/// What ten minutes of busy play allocate (the crane circling loaded, the shredder working off a list
/// refilled whenever it runs dry, its products selling) over a real save file, beside the same play
/// over the in-memory store: bytes per frame and gen-0 collections, counted after the warm-up.
/// </summary>
internal static class BusyPlayAllocations
{
    public const string Command = "busy-play-allocations";

    private const int Frames = 10 * 60 * 60;

    public static int Run()
    {
        var folder = Directory.CreateTempSubdirectory("yardworks-busy-play-").FullName;
        try
        {
            using var file = new SqliteStore(Path.Combine(folder, "save.db"), new MemoryLog());
            var withFile = Play(GameFrames.InPlay(shredderWorking: true, file));
            var inMemory = Play(GameFrames.InPlay(shredderWorking: true));
            Console.WriteLine($"frames: {Frames} (ten minutes at 60 a second), the shredder working");
            Report("save file", withFile);
            Report("in memory", inMemory);
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Report(string what, Counts counts) =>
        Console.WriteLine($"{what}: {(double)counts.Bytes / Frames:0.00} B per frame ({counts.Bytes} B in all), {counts.Gen0} gen-0 collections, {counts.Sales} sales");

    private static Counts Play(GameFrames game)
    {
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
        return new Counts(GC.GetAllocatedBytesForCurrentThread() - start, GC.CollectionCount(0) - gen0, sales);
    }

    private readonly record struct Counts(long Bytes, int Gen0, int Sales);
}
