using System.Numerics;
using Yardworks.Content.Scenes;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Storage;
using Yardworks.Services;

namespace Yardworks.EndToEnd.Tests.Days;

/// <summary>The whole game with its authored content, as the App starts it, stepped headless on a 540 × 960 screen.</summary>
internal sealed class GameRun : IDisposable
{
    /// <param name="store">The saved game to start from; a new game when none.</param>
    /// <param name="save">Sets up the saved game before the game reads it.</param>
    public GameRun(MemoryStore? store = null, Action<MemoryStore>? save = null)
    {
        Store = store ?? new MemoryStore();
        GameStatics.ResetForTests();
        save?.Invoke(Store);
        Log = new MemoryLog();
        World = new World(new WorldOptions { Log = Log, Store = Store, RandomSeed = 7 });
        RenderRegistry.Of(World).ScreenSize = new Vector2(540f, 960f);
        GameServices.Install(World, saveFolder: null, configUrlOption: null);
        GameBootstrap.Start(World, GameContent.Load(Log));
        Host = new HeadlessHost(World);
    }

    public MemoryStore Store { get; }
    public MemoryLog Log { get; }
    public World World { get; }
    public HeadlessHost Host { get; }

    public void Dispose() => GameStatics.ResetForTests();
}
