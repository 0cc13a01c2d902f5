/*
 * Runs a SaveWatch in a headless world over a store that can be told to report failing writes, and
 * collects the toasts it shows. The store goes from working to failing and back, and the player
 * must get one message per change rather than one per frame. Flush calls are counted to show that
 * retries happen during the failure.
 */
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Storage;
using Yardworks.Engine.UI;

namespace Yardworks.Tests.Core;

public sealed class SaveWatchTests
{
    [Fact]
    public void The_player_hears_once_when_saving_fails_and_once_when_it_works_again_and_the_kept_writes_are_retried()
    {
        var store = new RefusingStore();
        var world = new World(new WorldOptions { Log = new MemoryLog(), Store = store, RethrowErrors = true });
        var toasts = new List<string>();
        // The toast service is registered before SaveWatch is added, so it is there whenever the
        // component wants to show something.
        world.Services.Set<IToast>(new ToastLog(toasts));
        new GameObject(world, "Save").AddComponent<SaveWatch>();
        var host = new HeadlessHost(world);
        host.RunFrames(2);
        // A healthy store must cause no message at all, not even a recovery text at the start.
        Assert.Empty(toasts);

        store.Refusing = true;
        // 60 frames a second for 12 seconds makes 720 frames; a message repeated per frame or per
        // retry would break the exact list below.
        host.RunFrames(60 * 12);
        Assert.Equal([SaveWatch.FailingText], toasts);
        // Only a lower bound is checked, so the retry interval can change as long as two attempts
        // fit into 12 seconds.
        Assert.True(store.Flushes >= 2, $"retried {store.Flushes} time(s) in 12 s");

        store.Refusing = false;
        // Two frames are enough for the recovery to be noticed; it does not wait for another long
        // retry period.
        host.RunFrames(2);
        Assert.Equal([SaveWatch.FailingText, SaveWatch.RecoveredText], toasts);
    }

    private sealed class ToastLog(List<string> shown) : IToast
    {
        public void Show(string text, Color color, ToastPosition position, float duration) => shown.Add(text);
    }

    /// <summary>A memory store that reports its writes failing while told to.</summary>
    private sealed class RefusingStore : IKeyValueStore
    {
        private readonly MemoryStore _inner = new();

        public bool Refusing { get; set; }
        public int Flushes { get; private set; }
        public bool WritesFailing => Refusing;

        /// <summary>
        /// Counts the attempt and does nothing else. Reads and writes go to the inner store even
        /// while Refusing is set, so failure is only reported through WritesFailing.
        /// </summary>
        public void Flush() => Flushes++;
        public bool HasKey(string key) => _inner.HasKey(key);
        public StoredKind KindOf(string key) => _inner.KindOf(key);
        public int GetInt(string key, int defaultValue = 0) => _inner.GetInt(key, defaultValue);
        public float GetFloat(string key, float defaultValue = 0f) => _inner.GetFloat(key, defaultValue);
        public string GetString(string key, string defaultValue = "") => _inner.GetString(key, defaultValue);
        public void SetInt(string key, int value) => _inner.SetInt(key, value);
        public void SetFloat(string key, float value) => _inner.SetFloat(key, value);
        public void SetString(string key, string value) => _inner.SetString(key, value);
        public void DeleteKey(string key) => _inner.DeleteKey(key);
        public void DeleteAll() => _inner.DeleteAll();
        public StoreBatch Batch() => _inner.Batch();
        public void EndBatch() => _inner.EndBatch();
    }
}
