namespace Yardworks.Engine.Services.Ads;

/// <summary>
/// Raises SDK events one after another on a worker thread, in the order they were posted, the way
/// a real SDK calls back from its own thread.
/// </summary>
internal sealed class AdEventThread
{
    private readonly Lock _lock = new();
    private Task _tail = Task.CompletedTask;

    public void Post(Action raise)
    {
        lock (_lock)
        {
            _tail = _tail.ContinueWith(static (_, state) => ((Action)state!)(), raise, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        }
    }
}
