namespace Yardworks.App;

/// <summary>
/// The game's cache folder ($XDG_CACHE_HOME, else ~/.cache): what a start can make again but reads
/// back to be quicker, the drawn pictures and the record of the code a start compiles.
/// </summary>
public static class CacheFolder
{
    public const string SpritesFolder = "sprites";
    public const string StartupProfile = "startup.jitprofile";

    /// <summary>
    /// --cache-dir when given; none for a memory-store run, which keeps nothing on disk; else
    /// "yardworks" in the cache home. A relative $XDG_CACHE_HOME is ignored, as the XDG rules ask;
    /// null when there is no home either.
    /// </summary>
    public static string? Resolve(AppOptions options, Func<string, string?> environment)
    {
        if (options.CacheDir is not null)
        {
            return Path.GetFullPath(options.CacheDir);
        }
        if (options.MemoryStore)
        {
            return null;
        }
        var cacheHome = environment("XDG_CACHE_HOME") is { } xdg && Path.IsPathFullyQualified(xdg)
            ? xdg
            : environment("HOME") is { Length: > 0 } home ? Path.Combine(home, ".cache") : null;
        return cacheHome is null ? null : Path.Combine(cacheHome, SaveStore.FolderName);
    }
}
