namespace Yardworks.Engine.Storage;

/// <summary>
/// An OS lock on a file in a folder, held while the object lives: the first process to take it owns
/// the folder, and a second one learns so instead of writing over the first one's changes.
/// </summary>
public sealed class FolderLock : IDisposable
{
    private readonly FileStream _file;

    private FolderLock(FileStream file) => _file = file;

    /// <summary>The lock on <paramref name="lockFile"/>, or null when another process holds it.</summary>
    public static FolderLock? TryTake(string lockFile)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(lockFile))!);
        try
        {
            // FileShare.None takes an exclusive flock on Unix and a share lock on Windows; both end with the process.
            return new FolderLock(new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
