namespace Yardworks.App;

/// <summary>Where the drawn pictures are kept between runs: the user's cache folder ($XDG_CACHE_HOME, else ~/.cache).</summary>
public static class SpriteCacheFolder
{
    public const string SubFolder = "sprites";

    /// <summary>
    /// --cache-dir when given; none for a memory-store run, which keeps nothing on disk; else
    /// "yardworks/sprites" in the cache home. A relative $XDG_CACHE_HOME is ignored, as the XDG
    /// rules ask; null when there is no home either.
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
        return cacheHome is null ? null : Path.Combine(cacheHome, SaveStore.FolderName, SubFolder);
    }
}
