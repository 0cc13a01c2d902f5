using System.Diagnostics;
using Yardworks.Engine;
using Yardworks.Engine.Storage;

namespace Yardworks.Bench.Startup;

/// <summary>
/// The frames the save can stall: ten minutes of busy play (the crane circling loaded, the shredder
/// working off a list refilled whenever it runs dry) over a real save file, beside the same play
/// over the in-memory store, in one run. The worst frame of each and their difference is the worst
/// spike the store causes; the play and the frame counts are the same for both.
/// </summary>
internal static class StoreSpikes
{
    public const string Command = "store-spikes";

    private const int Frames = 10 * 60 * 60;

    public static int Run()
    {
        var folder = Directory.CreateTempSubdirectory("yardworks-store-spikes-").FullName;
        try
        {
            using var file = new SqliteStore(Path.Combine(folder, "save.db"), new MemoryLog());
            var withFile = Play(GameFrames.InPlay(shredderWorking: true, file));
            var inMemory = Play(GameFrames.InPlay(shredderWorking: true));
            Console.WriteLine($"frames: {Frames} (ten minutes at 60 a second), the shredder working");
            Console.WriteLine($"save file: worst frame {withFile.Worst:0.00} ms, p99 {withFile.P99:0.000} ms");
            Console.WriteLine($"in memory: worst frame {inMemory.Worst:0.00} ms, p99 {inMemory.P99:0.000} ms");
            Console.WriteLine($"worst spike from the store: {withFile.Worst - inMemory.Worst:0.00} ms");
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static (double Worst, double P99) Play(GameFrames game)
    {
        var times = new double[Frames];
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Run(1);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return (times[^1], times[(int)(Frames * 0.99)]);
    }
}
