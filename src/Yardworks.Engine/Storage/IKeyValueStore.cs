namespace Yardworks.Engine.Storage;

/// <summary>
/// Persistent int, float and text values by key. A key holds one value of one type; asking for
/// another type gives the default. Reads come from memory, which is the truth; a set is durable when
/// it returns unless writing fails, and then it is kept and retried until it lands.
/// </summary>
public interface IKeyValueStore
{
    bool HasKey(string key);
    StoredKind KindOf(string key);
    /// <summary>
    /// True when the file holds a row under the key whose value could not be read (logged at open) and
    /// nothing has been written under it since; it reads as absent.
    /// </summary>
    bool IsUnreadable(string key) => false;
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);

    /// <summary>Sets a text from a span, for texts written into a reused buffer; stores that can, keep it without a string.</summary>
    void SetText(string key, ReadOnlySpan<char> value) => SetString(key, value.ToString());
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>
    /// Opens a batch for values that must agree: <c>using (store.Batch()) { ... }</c>. Its writes land
    /// together or not at all; reads see them at once.
    /// </summary>
    StoreBatch Batch();

    /// <summary>Closes the batch opened last; called by <see cref="StoreBatch.Dispose"/>.</summary>
    void EndBatch();

    /// <summary>True while writes do not reach the disk; they are kept, and the next write or <see cref="Flush"/> retries them.</summary>
    bool WritesFailing => false;

    /// <summary>Retries the writes kept after a failure; nothing to do when none are kept.</summary>
    void Flush()
    {
    }

    /// <summary>
    /// Lets a file-backed store fold its recent writes into the main file, waiting for it. Costs a few
    /// milliseconds, so it belongs to shutdown; during play use <see cref="CheckpointInBackground"/>.
    /// </summary>
    void Checkpoint()
    {
    }

    /// <summary>Starts folding recent writes into the main file off the calling thread, for a quiet moment of play.</summary>
    void CheckpointInBackground()
    {
    }

    /// <summary>
    /// Starts the store afresh for a new game: every value is gone at once. A file-backed store moves its
    /// file aside off the calling thread; the task gives where it went, null when nothing was kept.
    /// </summary>
    Task<string?> ResetInBackground()
    {
        DeleteAll();
        return Task.FromResult<string?>(null);
    }
}
