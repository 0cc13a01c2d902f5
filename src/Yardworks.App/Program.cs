using System.Runtime;
using Yardworks.Content.Scenes;
using Yardworks.Engine;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.Raylib;
using Yardworks.Services;

namespace Yardworks.App;

public static class Program
{
    public const int ExitOk = 0;
    public const int ExitNoWindow = 1;
    public const int ExitBadUsage = 2;
    public const int ExitSaveInUse = 1;
    public const int DefaultScreenshotFrames = 120;
    public const string UnsavedText = "The save cannot be opened; this session's progress will not be kept";

    /// <summary>
    /// Runs the world in a window and returns the exit code; a window test puts its own in. The
    /// world is still being built on a worker while the window opens: the task says when it is done.
    /// </summary>
    public static Func<AppOptions, World, Task, int> WindowRunner { get; set; } = RunWindow;

    public static int Main(string[] args) => Run(args, Console.Out, Console.Error, new ConsoleLog());

    private static int RunWindow(AppOptions options, World world, Task built)
    {
        // F12 pictures go next to the save, where a player finds the game's other files.
        var folder = options.MemoryStore ? Environment.CurrentDirectory : SaveStore.ResolveFolder(options.SaveDir, world.Log);
        var screenshots = Path.Combine(folder, "screenshots");
        if (options.Screenshot is { } path)
        {
            // A picture taken from the command line comes out the same whatever window the player keeps.
            return WindowHost.Run(world, new WindowSettings { ScreenshotFolder = screenshots, ScreenshotPath = Path.GetFullPath(path), ScreenshotAfterFrames = options.Frames ?? DefaultScreenshotFrames }, built);
        }
        using var memory = options.MemoryStore ? null : new WindowMemory(folder, world.Log);
        var saved = memory?.Saved;
        var (width, height) = saved is { } placement ? WindowPlacementFit.OpeningSize(placement) : (WindowSettings.DefaultWidth, WindowSettings.DefaultHeight);
        var settings = new WindowSettings
        {
            ScreenshotFolder = screenshots, MaxFrames = options.Frames, Width = width, Height = height,
            Placement = saved, PlacementChanged = memory is null ? null : memory.Changed,
            CloseWhen = options.UntilTitle ? new TitleReadyWatch().Ready : null,
        };
        return WindowHost.Run(world, settings, built);
    }

    /// <summary>The whole run, with its streams and log passed in so that tests can read them.</summary>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error, ILog log)
    {
        if (!AppOptions.TryParse(args, out var options, out var problem))
        {
            error.WriteLine(problem);
            error.WriteLine("Run with --help to see the options.");
            return ExitBadUsage;
        }
        if (options.Help)
        {
            output.Write(AppOptions.Usage);
            return ExitOk;
        }
        if (options.Version)
        {
            output.WriteLine($"Yardworks {AppVersion.Text}");
            return ExitOk;
        }
        var windowRunner = WindowRunner;
        if (!options.Headless && DisplayCheck.Problem() is { } noWindow)
        {
            error.WriteLine(noWindow);
            return ExitNoWindow;
        }

        if (!SaveStore.TryOwn(options, log, out var owner, out var saveFolderInUse))
        {
            error.WriteLine($"another Yardworks is already using the save in {saveFolderInUse}");
            return ExitSaveInUse;
        }
        using var ownership = owner;
        var store = SaveStore.Open(options, log, out var unsaved);
        try
        {
            var seed = options.Seed ?? Random.Shared.Next();
            log.Info($"Random seed {seed} (repeat a run with --seed {seed}).");
            // Only a window start is worth quickening; a headless run leaves the cache as it is.
            Sprite.DiskCache = options.Headless ? null : OpenCache(options, log);
            var world = new World(new WorldOptions { Log = log, Store = store, RandomSeed = seed, Platform = new PlatformInfo { Version = AppVersion.Text } });
            if (unsaved)
            {
                TellUnsaved(world);
            }
            var saveFolder = options.MemoryStore ? null : SaveStore.ResolveFolder(options.SaveDir, log);
            if (options.Headless)
            {
                GameServices.Install(world, saveFolder, options.ConfigUrl);
                GameBootstrap.Start(world, GameContent.Load(log));
                return RunHeadless(world, options.Frames ?? AppOptions.DefaultHeadlessFrames, log);
            }
            // Setting up the services, building the scenes and opening the window touch nothing in common, so they overlap.
            var built = Task.Run(() =>
            {
                GameServices.Install(world, saveFolder, options.ConfigUrl);
                GameBootstrap.Start(world, GameContent.Load(log));
            });
            try
            {
                return windowRunner(options, world, built);
            }
            finally
            {
                // A window that failed to open leaves the build to end before the store closes.
                ((IAsyncResult)built).AsyncWaitHandle.WaitOne();
            }
        }
        finally
        {
            (store as IDisposable)?.Dispose();
        }
    }

    /// <summary>
    /// The sprite cache in the cache folder, and the runtime's record of the code a start compiles,
    /// which the next start compiles ahead on spare cores; none when there is no folder to keep them.
    /// </summary>
    private static SpriteDiskCache? OpenCache(AppOptions options, ILog log)
    {
        if (CacheFolder.Resolve(options, Environment.GetEnvironmentVariable) is not { } folder)
        {
            return null;
        }
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warning($"No cache folder at {folder} ({ex.Message}); every start draws and compiles afresh.");
            return null;
        }
        log.Info($"Cache: {folder}");
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(CacheFolder.StartupProfile);
        return new SpriteDiskCache(Path.Combine(folder, CacheFolder.SpritesFolder), log);
    }

    // The log has said why; the player hears it once the first frame runs.
    private static void TellUnsaved(World world) => world.MainThread.Post(() =>
        (world.Services.Get<IToast>() ?? ToastOverlay.Create(world)).Show(UnsavedText, Color.FromHex(0xF4A09A), ToastPosition.Top, 4f));

    private static int RunHeadless(World world, int frames, ILog log)
    {
        new HeadlessHost(world).RunFrames(frames);
        log.Info($"Headless run done: {frames} frame(s), {world.Time.GameTime:0.##} s of game time.");
        return ExitOk;
    }
}
