namespace Yardworks.Engine.Storage;

/// <summary>
/// The store file could not be opened for a reason that is not damage (a full disk, an I/O error, no
/// right to write); it was left exactly as it was, to be opened again next time.
/// </summary>
public sealed class StoreUnavailableException(string path, string reason, Exception? inner = null)
    : IOException($"the save store {path} could not be opened ({reason})", inner)
{
    public string Reason { get; } = reason;
}
