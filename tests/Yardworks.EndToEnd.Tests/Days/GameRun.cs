using System.Numerics;
using Yardworks.Content;
using Yardworks.Core;
using Yardworks.Engine;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Input;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Storage;
using Yardworks.Engine.UI;
using Yardworks.Services;

namespace Yardworks.EndToEnd.Tests.Days;

/// <summary>The whole game with its authored content, as the App starts it, stepped headless on a 540 × 960 screen.</summary>
internal sealed class GameRun : IDisposable
{
    public GameRun()
    {
        GameStatics.ResetForTests();
        Log = new MemoryLog();
        World = new World(new WorldOptions { Log = Log, Store = Store, RandomSeed = 7 });
        RenderRegistry.Of(World).ScreenSize = new Vector2(540f, 960f);
        GameServices.Install(World, saveFolder: null, configUrlOption: null);
        GameBootstrap.Start(World, GameContent.Load(Log));
        Host = new HeadlessHost(World);
    }

    public MemoryStore Store { get; } = new();
    public MemoryLog Log { get; }
    public World World { get; }
    public HeadlessHost Host { get; }

    /// <summary>A press and release of the pointer over the middle of <paramref name="target"/>, as a player's tap.</summary>
    public void Tap(GameObject target)
    {
        Host.RunFrames(1);
        var rect = target.GetComponent<RectTransform>()!;
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetCanvasCorners(corners);
        var screen = rect.Canvas!.CanvasToScreen((corners[0] + corners[2]) * 0.5f);
        var input = InputState.Of(World);
        input.SetPointer(screen, true);
        Host.RunFrames(1);
        input.SetPointer(screen, false);
        Host.RunFrames(1);
    }

    public void Dispose() => GameStatics.ResetForTests();
}
