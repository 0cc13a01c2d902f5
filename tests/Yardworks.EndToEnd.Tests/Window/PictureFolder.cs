namespace Yardworks.EndToEnd.Tests.Window;

/// <summary>
/// Where a window test saves its pictures: $YARDWORKS_SCREENSHOTS when set (to look at, kept),
/// else a temporary folder of its own, removed when the test is done.
/// </summary>
internal sealed class PictureFolder : IDisposable
{
    private static readonly string? Kept = Environment.GetEnvironmentVariable("YARDWORKS_SCREENSHOTS");

    public PictureFolder(string name)
    {
        Path = Kept ?? System.IO.Path.Combine(System.IO.Path.GetTempPath(), name, Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        if (Kept is null && Directory.Exists(Path))
        {
            Directory.Delete(Path, recursive: true);
        }
    }
}
