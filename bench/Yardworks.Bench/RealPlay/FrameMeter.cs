using System.Diagnostics;

namespace Yardworks.Bench.RealPlay;

/// <summary>
/// What each frame of a window loop costs, over every thread of the process: the time from one
/// frame's start to the next and the bytes allocated in between (all threads, and the frame thread's share), less what the player's hands (the
/// bot, run between <see cref="HandsStart"/> and <see cref="HandsEnd"/>) took. Frames before
/// <see cref="Count"/> starts are the warm-up and are not kept; the arrays are made once, so the
/// meter itself allocates nothing while it counts.
/// </summary>
internal sealed class FrameMeter(int frames)
{
    public const double SlowFrameMs = 20.0;

    private readonly double[] _milliseconds = new double[frames];
    private readonly long[] _bytes = new long[frames];
    private long _frameStart;
    private long _handsTicks;
    private long _allocatedAfterHands;
    private long _threadAllocatedAfterHands;
    private long _threadBytes;
    private bool _counting;
    private bool _started;
    private int _gen0AtStart;

    public int Counted { get; private set; }
    public int Gen0Collections { get; private set; }
    public bool Full => Counted == _milliseconds.Length;

    /// <summary>From the next frame on, frames are kept.</summary>
    public void Count()
    {
        _counting = true;
        _gen0AtStart = GC.CollectionCount(0);
    }

    /// <summary>The frame starts, and the player's hands begin their part of it.</summary>
    public void HandsStart()
    {
        var now = Stopwatch.GetTimestamp();
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var threadAllocated = GC.GetAllocatedBytesForCurrentThread();
        if (_started && _counting && !Full)
        {
            _threadBytes += threadAllocated - _threadAllocatedAfterHands;
            _milliseconds[Counted] = Stopwatch.GetElapsedTime(_frameStart, now).TotalMilliseconds - Stopwatch.GetElapsedTime(0, _handsTicks).TotalMilliseconds;
            _bytes[Counted] = allocated - _allocatedAfterHands;
            Counted++;
            Gen0Collections = GC.CollectionCount(0) - _gen0AtStart;
        }
        _started = true;
        _frameStart = now;
        _handsTicks = Stopwatch.GetTimestamp();
    }

    /// <summary>The hands are done; the rest of the frame is the game's.</summary>
    public void HandsEnd()
    {
        _handsTicks = Stopwatch.GetTimestamp() - _handsTicks;
        _allocatedAfterHands = GC.GetTotalAllocatedBytes(precise: true);
        _threadAllocatedAfterHands = GC.GetAllocatedBytesForCurrentThread();
    }

    public FrameFigures Figures() => FrameFigures.Of(_milliseconds.AsSpan(0, Counted), _bytes.AsSpan(0, Counted), _threadBytes, Gen0Collections);
}
