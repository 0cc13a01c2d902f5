using Yardworks.Engine;
using Yardworks.Raylib;

namespace Yardworks.App;

/// <summary>
/// The window's placement from the last run, and the writing of each change to it. A drag reports
/// a new placement every frame, so a change is written only once the window has been still for
/// <see cref="Delay"/>, on a pool thread; disposing (at quit) writes what is still waiting.
/// </summary>
public sealed class WindowMemory : IDisposable
{
    public static readonly TimeSpan Delay = TimeSpan.FromSeconds(1);

    private readonly string _folder;
    private readonly ILog _log;
    private readonly TimeSpan _delay;
    private readonly Timer _timer;
    private readonly Lock _pendingGate = new();
    private readonly Lock _writeGate = new();
    private WindowPlacement? _pending;

    public WindowMemory(string folder, ILog log, TimeSpan? delay = null)
    {
        _folder = folder;
        _log = log;
        _delay = delay ?? Delay;
        Saved = WindowPlacementFile.Load(folder, log);
        _timer = new Timer(_ => WritePending(), null, Timeout.Infinite, Timeout.Infinite);
    }

    public WindowPlacement? Saved { get; }

    /// <summary>Takes a change from the frame thread; returns at once.</summary>
    public void Changed(WindowPlacement placement)
    {
        lock (_pendingGate)
        {
            _pending = placement;
        }
        _timer.Change(_delay, Timeout.InfiniteTimeSpan);
    }

    public void Dispose()
    {
        _timer.Dispose();
        WritePending();
    }

    /// <summary>Taken under the write lock, so a later placement is never overwritten by an earlier one still being written.</summary>
    private void WritePending()
    {
        lock (_writeGate)
        {
            WindowPlacement? placement;
            lock (_pendingGate)
            {
                placement = _pending;
                _pending = null;
            }
            if (placement is { } due)
            {
                WindowPlacementFile.Save(_folder, due, _log);
            }
        }
    }
}
