using System.Diagnostics;
using System.Runtime;
using Yardworks.Bench.RealPlay;
using Yardworks.EndToEnd.Tests.Playthrough;

namespace Yardworks.Bench;

/// <summary>
/// The memory the game holds as the bot plays days 1 to 13 in this process: after each day, the managed
/// heap after a full compacting collection and the working set. Later yards hold more (location 5 has
/// more junk, a station, wagons and the food shredder), so beside the ratio to day 1 the run also starts
/// the game again on its own save and measures day 13 fresh: what thirteen days of play leave behind is
/// the difference, and the played day 13 should hold no more than 1.1 times the fresh one.
/// </summary>
internal static class ThirteenDaysMemory
{
    public const string Command = "thirteen-days-memory";

    public const double Goal = 1.1;

    private const int Seed = 1;

    public static int Run()
    {
        var days = new List<(int Day, long Heap, long WorkingSet)>();
        var log = new QuietLog();
        var save = ThirteenDays.Play(Seed, log, day => days.Add((day, HeapAfterFullCollection(), WorkingSet())));
        long freshHeap = 0;
        ThirteenDays.Restart(save, Seed, log, () => freshHeap = HeapAfterFullCollection());

        Console.WriteLine("| day | managed heap (MB) | working set (MB) |");
        Console.WriteLine("|---:|---:|---:|");
        foreach (var (day, heap, workingSet) in days)
        {
            Console.WriteLine($"| {day} | {Megabytes(heap):0.0} | {Megabytes(workingSet):0.0} |");
        }
        var first = days[0];
        var last = days[^1];
        var sameYard = days.FindAll(d => d.Day >= 11);
        var played = (double)last.Heap / freshHeap;
        Console.WriteLine($"managed heap, day {last.Day} / day {first.Day}: {(double)last.Heap / first.Heap:0.00}");
        Console.WriteLine($"working set, day {last.Day} / day {first.Day}: {(double)last.WorkingSet / first.WorkingSet:0.00}");
        Console.WriteLine($"managed heap, day {sameYard[^1].Day} / day {sameYard[0].Day} (location 5, each day adds its junk): {(double)sameYard[^1].Heap / sameYard[0].Heap:0.00}");
        Console.WriteLine($"managed heap, day {last.Day} played / day {last.Day} started fresh on the same save ({Megabytes(freshHeap):0.0} MB): {played:0.00} (goal at most {Goal:0.0})");
        return played <= Goal ? 0 : 1;
    }

    private static long HeapAfterFullCollection()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: false);
    }

    private static long WorkingSet()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    private static double Megabytes(long bytes) => bytes / (1024.0 * 1024.0);
}
