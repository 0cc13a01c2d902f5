namespace Yardworks.Engine.Storage;

/// <summary>
/// An open batch of a <see cref="IKeyValueStore"/>: the writes made until it is disposed land together,
/// or none of them does. Batches nest; the outermost one commits.
/// </summary>
public readonly struct StoreBatch : IDisposable
{
    private readonly IKeyValueStore? _store;

    public StoreBatch(IKeyValueStore store) => _store = store;

    public void Dispose() => _store?.EndBatch();
}
