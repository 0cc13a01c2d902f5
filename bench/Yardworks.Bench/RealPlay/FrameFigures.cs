using System.Globalization;

namespace Yardworks.Bench.RealPlay;

/// <summary>What a run of frames comes to: its median, p99 and worst frame, the frames slower than
/// <see cref="FrameMeter.SlowFrameMs"/>, and the bytes allocated per frame, with how they fall over
/// the run's four quarters (bytes that end early were the warm-up's).</summary>
internal readonly record struct FrameFigures(int Frames, double MedianMs, double P99Ms, double WorstMs, int SlowFrames, double BytesPerFrame, long Bytes, long FrameThreadBytes, int Gen0, string BytesByQuarter)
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
        var quarters = new long[4];
        for (var i = 0; i < bytes.Length; i++)
        {
            total += bytes[i];
            quarters[i * 4 / bytes.Length] += bytes[i];
        }
        return new FrameFigures(sorted.Length, Rank(sorted, 0.5), Rank(sorted, 0.99), sorted[^1], slow, (double)total / sorted.Length, total, frameThreadBytes, gen0, string.Join('/', quarters));
    }

    /// <summary>The nearest-rank percentile: the smallest value at least <paramref name="share"/> of the frames do not exceed.</summary>
    public static double Rank(double[] sorted, double share) => sorted[Math.Max(0, (int)Math.Ceiling(share * sorted.Length) - 1)];

    /// <summary>One line a parent process reads back with <see cref="Parse"/>.</summary>
    public string ToLine() => string.Create(CultureInfo.InvariantCulture, $"{Frames} {MedianMs:R} {P99Ms:R} {WorstMs:R} {SlowFrames} {BytesPerFrame:R} {Bytes} {FrameThreadBytes} {Gen0} {BytesByQuarter}");

    public static FrameFigures Parse(string line)
    {
        var p = line.Split(' ');
        var c = CultureInfo.InvariantCulture;
        return new FrameFigures(int.Parse(p[0], c), double.Parse(p[1], c), double.Parse(p[2], c), double.Parse(p[3], c), int.Parse(p[4], c), double.Parse(p[5], c), long.Parse(p[6], c), long.Parse(p[7], c), int.Parse(p[8], c), p[9]);
    }
}
