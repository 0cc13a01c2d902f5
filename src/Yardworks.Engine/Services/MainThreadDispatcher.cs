using System.Collections.Concurrent;

namespace Yardworks.Engine;

/// <summary>
/// Hands work from any thread to the engine's main thread. The frame drains it once, right after the
/// clocks advance; work posted while a drain runs waits for the next frame.
/// </summary>
public sealed class MainThreadDispatcher
{
    private readonly ConcurrentQueue<Action> _queue = new();
    private readonly World _world;

    internal MainThreadDispatcher(World world) => _world = world;

    /// <summary>Safe from any thread.</summary>
    public void Post(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        _queue.Enqueue(work);
    }

    internal void Drain()
    {
        if (_queue.IsEmpty)
        {
            return;
        }
        for (var pending = _queue.Count; pending > 0 && _queue.TryDequeue(out var work); pending--)
        {
            _world.Guard(work, static w => w());
        }
    }
}
