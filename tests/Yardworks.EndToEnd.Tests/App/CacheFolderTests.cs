/*
 * Checks the order in which the cache folder is chosen: a given folder wins, then a memory store
 * means none, then the cache home, then .cache under the home folder.
 */
using Yardworks.App;

namespace Yardworks.EndToEnd.Tests.App;

public sealed class CacheFolderTests
{
    [Theory]
    [InlineData(false, null, "/x/cache", "/home/u", "/x/cache/yardworks")]
    [InlineData(false, null, null, "/home/u", "/home/u/.cache/yardworks")]
    [InlineData(false, null, "relative/cache", "/home/u", "/home/u/.cache/yardworks")]
    [InlineData(false, null, null, null, null)]
    [InlineData(false, "/given", "/x/cache", "/home/u", "/given")]
    [InlineData(true, null, "/x/cache", "/home/u", null)]
    [InlineData(true, "/given", null, "/home/u", "/given")]
    public void The_cache_goes_to_the_given_folder_else_the_cache_home_and_nowhere_for_a_memory_store(
        bool memoryStore, string? cacheDir, string? xdgCacheHome, string? home, string? expected)
    {
        // The variables come from this dictionary through a lookup function, so the test process's
        // own environment stays unchanged.
        var environment = new Dictionary<string, string?> { ["XDG_CACHE_HOME"] = xdgCacheHome, ["HOME"] = home };
        var options = new AppOptions { MemoryStore = memoryStore, CacheDir = cacheDir };

        Assert.Equal(expected, CacheFolder.Resolve(options, name => environment.GetValueOrDefault(name)));
    }
}
