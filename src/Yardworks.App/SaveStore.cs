using System.Data.Common;
using Yardworks.Engine;
using Yardworks.Engine.Storage;

namespace Yardworks.App;

/// <summary>Where the save lives, and opening it so that a bad folder or file never stops the game.</summary>
public static class SaveStore
{
    public const string FolderName = "yardworks";
    public const string FileName = "save.db";
    public const string LockFileName = "save.lock";

    /// <summary>--save-dir when given, else "yardworks" in the user's data folder ($XDG_DATA_HOME or ~/.local/share on Linux).</summary>
    public static string ResolveFolder(string? saveDir, ILog log)
    {
        if (saveDir is not null)
        {
            return Path.GetFullPath(saveDir);
        }
        // Without Create the call answers "" while the data folder does not exist yet.
        var dataHome = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        if (dataHome.Length > 0)
        {
            return Path.Combine(dataHome, FolderName);
        }
        var fallback = Path.Combine(Path.GetTempPath(), FolderName);
        log.Warning($"No user data folder could be found or made; saving in {fallback}, which the system may clear.");
        return fallback;
    }

    /// <summary>
    /// Takes the save folder for this process; null, with the folder in <paramref name="folder"/>, when
    /// another copy of the game holds it. A memory store owns nothing and always gets a lock of nothing.
    /// </summary>
    public static bool TryOwn(AppOptions options, ILog log, out FolderLock? owner, out string folder)
    {
        owner = null;
        folder = "";
        if (options.MemoryStore)
        {
            return true;
        }
        folder = ResolveFolder(options.SaveDir, log);
        try
        {
            owner = FolderLock.TryTake(Path.Combine(folder, LockFileName));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot hold a lock cannot hold the save either; opening the store says so.
            return true;
        }
        return owner is not null;
    }

    /// <summary>The SQLite store in the resolved folder, or a memory store when asked for or when the file cannot be opened.</summary>
    public static IKeyValueStore Open(AppOptions options, ILog log) => Open(options, log, out _);

    /// <summary>As <see cref="Open(AppOptions, ILog)"/>; <paramref name="unsaved"/> is true when the file could not be opened and this session will not be kept.</summary>
    public static IKeyValueStore Open(AppOptions options, ILog log, out bool unsaved)
    {
        unsaved = false;
        if (options.MemoryStore)
        {
            log.Info("Save: kept in memory only (--memory-store).");
            return new MemoryStore();
        }
        var path = Path.Combine(ResolveFolder(options.SaveDir, log), FileName);
        unsaved = true;
        try
        {
            var store = new SqliteStore(path, log);
            log.Info($"Save: {path}");
            unsaved = false;
            return store;
        }
        catch (StoreUnavailableException ex)
        {
            log.Error($"Save store {path} could not be opened ({ex.Reason}); it is left as it was and opened again at the next start, and this session's progress will not be kept.");
            return new MemoryStore();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or DbException)
        {
            log.Error($"Save store {path} could not be opened ({ex.Message}); progress will not be kept this session.");
            return new MemoryStore();
        }
    }
}
