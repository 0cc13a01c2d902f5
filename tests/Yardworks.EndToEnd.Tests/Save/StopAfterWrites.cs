using Yardworks.Engine.Storage;

namespace Yardworks.EndToEnd.Tests.Save;

/// <summary>
/// Passes every call to the real store and, once armed, counts each write and each batch end; after
/// the one asked for it says "stopped" and waits there, mid-operation, for its parent to kill it.
/// With <paramref name="nextAlone"/> it stops instead, from the write asked for on, at the first of
/// two writes in a row that land on their own, outside any batch (or, should none come, at twice the
/// write asked for): writes that must agree and miss their batch look like that, and a kill between
/// them is the one the missing batch cannot survive.
/// </summary>
internal sealed class StopAfterWrites(IKeyValueStore inner, int stopAfter, bool nextAlone = false) : IKeyValueStore
{
    public const string StoppedLine = "stopped";

    /// <summary>The argument that asks for <c>nextAlone</c>.</summary>
    public const string AloneArgument = "alone";

    private int _depth;
    private bool _lastAlone;

    public bool Armed { get; set; }

    public int Counted { get; private set; }

    public bool HasKey(string key) => inner.HasKey(key);
    public StoredKind KindOf(string key) => inner.KindOf(key);
    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0f) => inner.GetFloat(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);

    public void SetInt(string key, int value)
    {
        inner.SetInt(key, value);
        Tick();
    }

    public void SetFloat(string key, float value)
    {
        inner.SetFloat(key, value);
        Tick();
    }

    public void SetString(string key, string value)
    {
        inner.SetString(key, value);
        Tick();
    }

    public void DeleteKey(string key)
    {
        inner.DeleteKey(key);
        Tick();
    }

    public void DeleteAll()
    {
        inner.DeleteAll();
        Tick();
    }

    public StoreBatch Batch()
    {
        inner.Batch();
        _depth++;
        return new StoreBatch(this);
    }

    public void EndBatch()
    {
        inner.EndBatch();
        _depth--;
        Tick(landsAlone: false);
    }

    private void Tick(bool landsAlone = true)
    {
        if (!Armed)
        {
            return;
        }
        Counted++;
        var alone = landsAlone && _depth == 0;
        var stop = nextAlone
            ? Counted >= stopAfter && ((alone && _lastAlone) || Counted == 2 * stopAfter)
            : Counted == stopAfter;
        _lastAlone = alone;
        if (!stop)
        {
            return;
        }
        Console.Out.WriteLine(StoppedLine);
        Console.Out.Flush();
        // Returns only if the parent goes away without killing us.
        Console.In.ReadLine();
        Environment.Exit(1);
    }
}
