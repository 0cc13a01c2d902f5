using System.Globalization;

namespace Yardworks.Bench.RealPlay;

/// <summary>What a run of frames comes to: its median, p99 and worst frame, the frames slower than
/// <see cref="FrameMeter.SlowFrameMs"/>, and the bytes allocated per frame.</summary>
internal readonly record struct FrameFigures(int Frames, double MedianMs, double P99Ms, double WorstMs, int SlowFrames, double BytesPerFrame, long Bytes, long FrameThreadBytes, int Gen0)
{
    public static FrameFigures Of(ReadOnlySpan<double> milliseconds, ReadOnlySpan<long> bytes, long frameThreadBytes, int gen0)
    {
        if (milliseconds.IsEmpty)
        {
            return default;
        }
        var sorted = milliseconds.ToArray();
        Array.Sort(sorted);
        var slow = 0;
        foreach (var ms in sorted)
        {
            slow += ms > FrameMeter.SlowFrameMs ? 1 : 0;
        }
        long total = 0;
        foreach (var b in bytes)
        {
            total += b;
        }
        return new FrameFigures(sorted.Length, Rank(sorted, 0.5), Rank(sorted, 0.99), sorted[^1], slow, (double)total / sorted.Length, total, frameThreadBytes, gen0);
    }

    /// <summary>The nearest-rank percentile: the smallest value at least <paramref name="share"/> of the frames do not exceed.</summary>
    public static double Rank(double[] sorted, double share) => sorted[Math.Max(0, (int)Math.Ceiling(share * sorted.Length) - 1)];

    /// <summary>One line a parent process reads back with <see cref="Parse"/>.</summary>
    public string ToLine() => string.Create(CultureInfo.InvariantCulture, $"{Frames} {MedianMs:R} {P99Ms:R} {WorstMs:R} {SlowFrames} {BytesPerFrame:R} {Bytes} {FrameThreadBytes} {Gen0}");

    public static FrameFigures Parse(string line)
    {
        var p = line.Split(' ');
        var c = CultureInfo.InvariantCulture;
        return new FrameFigures(int.Parse(p[0], c), double.Parse(p[1], c), double.Parse(p[2], c), double.Parse(p[3], c), int.Parse(p[4], c), double.Parse(p[5], c), long.Parse(p[6], c), long.Parse(p[7], c), int.Parse(p[8], c));
    }
}
