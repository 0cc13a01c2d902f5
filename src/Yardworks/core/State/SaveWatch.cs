using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.Core.State;

/// <summary>
/// Tells the player when progress stops reaching the disk and when it does again, retries the kept
/// writes every few seconds meanwhile, and folds the store's log when the game is paused.
/// </summary>
public sealed class SaveWatch : Behaviour
{
    public const float RetrySeconds = 5f;
    public const string FailingText = "Progress cannot be saved right now; retrying";
    public const string RecoveredText = "Progress saved again";

    private bool _failing;
    private float _nextRetry;

    protected override void Update()
    {
        var store = World.Store;
        if (store.WritesFailing && World.Time.RealTimeSinceStartup >= _nextRetry)
        {
            _nextRetry = World.Time.RealTimeSinceStartup + RetrySeconds;
            store.Flush();
        }
        if (store.WritesFailing == _failing)
        {
            return;
        }
        _failing = store.WritesFailing;
        var toast = World.Services.Get<IToast>() ?? ToastOverlay.Create(World);
        toast.Show(_failing ? FailingText : RecoveredText, _failing ? Color.FromHex(0xF4A09A) : Color.White, ToastPosition.Top, 3f);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            World.Store.CheckpointInBackground();
        }
    }
}
