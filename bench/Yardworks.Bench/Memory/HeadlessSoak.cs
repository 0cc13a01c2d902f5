using System.Diagnostics;
using System.Globalization;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Bench.Memory;

/// <summary>
/// Busy play stepped headless for a long stretch (the crane circling loaded, the shredder working
/// off a refilled list, products selling: the scripted play of <see cref="GameFrames"/>, since the bot
/// cannot play on past day 13), printing at each mark what the process holds: the managed heap as it
/// stands, what the collector kept committed at its last collection, the resident set and the part
/// of it outside that, with the counts of what the world keeps (objects in its scenes,
/// renderers, tweens and delayed calls), so a growth shows on which side it lies.
/// </summary>
internal static class HeadlessSoak
{
    public const string Command = "soak";

    private const int DefaultFrames = 400_000;
    private const int Mark = 25_000;

    public static int Run(int frames = DefaultFrames)
    {
        var game = GameFrames.InPlay(shredderWorking: true);
        Console.WriteLine($"frames: {frames}, a line every {Mark}");
        Console.WriteLine("| frame | managed heap (MB) | committed (MB) | resident (MB) | resident outside the heap (MB) | allocated (MB) | collections 0/1/2 | objects | renderers | tweens | delayed calls |");
        Console.WriteLine("|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|");
        for (var frame = 0; frame <= frames; frame += Mark)
        {
            if (frame > 0)
            {
                game.Run(Mark);
            }
            Print(frame, game.World);
        }
        return 0;
    }

    private static void Print(int frame, World world)
    {
        // Nothing is collected here: the figures are those of a player's process left to its own collector.
        var info = GC.GetGCMemoryInfo();
        var heap = GC.GetTotalMemory(forceFullCollection: false);
        var committed = info.TotalCommittedBytes;
        // Before the first collection there is no committed figure to read.
        var collected = GC.CollectionCount(0) > 0;
        using var process = Process.GetCurrentProcess();
        var resident = process.WorkingSet64;
        var objects = 0;
        foreach (var scene in world.Scenes.Open)
        {
            for (var i = 0; i < scene.Roots.Count; i++)
            {
                objects += CountTree(scene.Roots[i].Transform);
            }
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"| {frame} | {Mb(heap):0.0} | {(collected ? Mb(committed).ToString("0.0", CultureInfo.InvariantCulture) : "–")} | {Mb(resident):0.0} | {(collected ? Mb(resident - committed).ToString("0.0", CultureInfo.InvariantCulture) : "–")} | {Mb(GC.GetTotalAllocatedBytes(precise: true)):0.0} | {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)} | {objects} | {RenderRegistry.Of(world).Meshes.Count} | {world.Tweens.ActiveCount} | {world.DelayedCalls.PendingCount} |"));
    }

    private static int CountTree(Transform transform)
    {
        var count = 1;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            count += CountTree(transform.GetChild(i));
        }
        return count;
    }

    private static double Mb(long bytes) => bytes / (1024.0 * 1024.0);
}
