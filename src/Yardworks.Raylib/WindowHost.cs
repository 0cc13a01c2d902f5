using System.Diagnostics;
using Raylib_cs;
using Yardworks.Engine;
using Yardworks.Engine.Audio;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Input;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Rl = Raylib_cs.Raylib;

namespace Yardworks.Raylib;

/// <summary>
/// The desktop window around a world. Each frame: read input, step the world by the real frame
/// time (clamped), draw the world through its main camera, then the canvases. Losing focus or
/// being minimised pauses the application (a minimised window does not step at all). F11
/// toggles borderless full screen, F12 saves a screenshot. Only one window exists at a time.
/// The window itself has no samples: each frame is drawn through <see cref="FramePicture"/>,
/// antialiased as <see cref="Graphics"/> chooses.
/// </summary>
public sealed class WindowHost : IDisposable, IAppWindow
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;

    private readonly WindowSettings _settings;
    private readonly ILog _log;
    private readonly TextureCache _textures;
    private readonly FontSet _fonts;
    private readonly CanvasDrawer _canvasDrawer;
    private readonly RaylibAudio? _audio;
    private readonly X11ButtonEvents? _buttons;
    private readonly WindowPlacementKeeper _placement;
    private readonly FramePicture _picture;
    private readonly AntialiasChoice _antialias;
    private readonly Stopwatch _clock = new();
    private bool _everFocused;
    private bool _paused;
    private bool _quitRequested;
    private bool _quickFrames;

    private WindowHost(WindowSettings settings, ILog log)
    {
        _settings = settings;
        _log = log;
        var flags = ConfigFlags.ResizableWindow;
        if (settings.VSync)
        {
            flags |= ConfigFlags.VSyncHint;
        }
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        var font = FontSet.Prepare();
        Rl.SetConfigFlags(flags);
        Rl.InitWindow(settings.Width, settings.Height, settings.Title);
        WindowIcon.Apply();
        Rl.SetWindowMinSize(WindowMinimum.Width, WindowMinimum.Height);
        Rl.SetExitKey(KeyboardKey.Null);
        Rl.SetTargetFPS(settings.TargetFps);
        _textures = new TextureCache(log);
        _fonts = FontSet.Load(font, log);
        _canvasDrawer = new CanvasDrawer(_textures, _fonts);
        _buttons = X11ButtonEvents.TryOpen();
        _placement = new WindowPlacementKeeper(settings.PlacementChanged);
        _placement.Restore(settings.Placement, this, log);
        _picture = new FramePicture(settings.Antialias ? MultisampleGl.TryLoad() : null, log);
        _antialias = new AntialiasChoice(
            new HeadroomMeter(static () => Environment.CpuUsage.TotalTime.TotalSeconds), settings.TargetFps, settings.MeasuresHeadroom, log);

        // Without anywhere to play, opening the device only fills the output with the sound libraries' errors.
        if (AudioDeviceCheck.HasOutput())
        {
            Rl.InitAudioDevice();
        }
        if (Rl.IsAudioDeviceReady())
        {
            _audio = new RaylibAudio();
        }
        else
        {
            log.Info("no sound device found; the game runs silent");
        }
    }

    /// <summary>Opens the window and runs <paramref name="world"/> until it is closed; returns the process exit code.</summary>
    /// <remarks><paramref name="worldBuilt"/>, when given, is waited for once the window is open and before the world is touched.</remarks>
    public static int Run(World world, WindowSettings settings, Task? worldBuilt = null)
    {
        if (!DisplayCheck.HasDisplay())
        {
            Console.Error.WriteLine(DisplayCheck.NoDisplayMessage);
            return ExitFailed;
        }
        using var host = Open(settings, world.Log);
        worldBuilt?.GetAwaiter().GetResult();
        host.Attach(world);
        return host.Loop(world);
    }

    /// <summary>Opens the window; refuses (instead of crashing the process) when there is no display.</summary>
    public static WindowHost Open(WindowSettings settings, ILog log)
    {
        if (!DisplayCheck.HasDisplay())
        {
            throw new InvalidOperationException(DisplayCheck.NoDisplayMessage);
        }
        return new WindowHost(settings, log);
    }

    /// <summary>Gives the world this window's audio and screen size.</summary>
    public void Attach(World world)
    {
        world.Services.Set<IAudio>(_audio is null ? new SilentAudio() : _audio);
        world.Services.Set<IAppWindow>(this);
        RenderRegistry.Of(world).ScreenSize = new System.Numerics.Vector2(Rl.GetScreenWidth(), Rl.GetScreenHeight());
    }

    /// <summary>Draws the world as it stands, without stepping it (benchmarks).</summary>
    public void DrawFrame(World world)
    {
        var registry = RenderRegistry.Of(world);
        registry.ScreenSize = new System.Numerics.Vector2(Rl.GetScreenWidth(), Rl.GetScreenHeight());
        Rl.BeginDrawing();
        Draw(world);
        Rl.EndDrawing();
    }

    public bool IsFullscreen => Rl.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public void SetFullscreen(bool fullscreen)
    {
        if (fullscreen != IsFullscreen)
        {
            Rl.ToggleBorderlessWindowed();
        }
    }

    public bool QuickFrames
    {
        get => _quickFrames;
        set
        {
            if (value == _quickFrames)
            {
                return;
            }
            _quickFrames = value;
            // An unthrottled window (benchmarks) stays so.
            Rl.SetTargetFPS(value && _settings.TargetFps > 0 ? _settings.QuickFps : _settings.TargetFps);
            // Vsync would hold each swap to the display's rate whatever the frame cap says.
            if (_settings.VSync)
            {
                if (value)
                {
                    Rl.ClearWindowState(ConfigFlags.VSyncHint);
                }
                else
                {
                    Rl.SetWindowState(ConfigFlags.VSyncHint);
                }
            }
        }
    }

    public GraphicsQuality Graphics
    {
        get => _antialias.Quality;
        set => _antialias.Quality = value;
    }

    public void Quit() => _quitRequested = true;

    public void Dispose()
    {
        _audio?.Dispose();
        if (Rl.IsAudioDeviceReady())
        {
            Rl.CloseAudioDevice();
        }
        _buttons?.Dispose();
        _fonts.Dispose();
        _textures.Dispose();
        _picture.Dispose();
        SceneDrawer.Unload();
        Rl.CloseWindow();
    }

    private int Loop(World world)
    {
        var registry = RenderRegistry.Of(world);
        var input = InputState.Of(world);
        var screenshotMode = _settings.ScreenshotAfterFrames is not null && _settings.ScreenshotPath is not null;
        var frames = 0;
        var shotsSaved = true;
        _clock.Start();
        var last = _clock.Elapsed.TotalSeconds;
        while (!_quitRequested && !Rl.WindowShouldClose())
        {
            var now = _clock.Elapsed.TotalSeconds;
            var real = (float)(now - last);
            last = now;
            // A screenshot run steps exactly one 60th per frame, so it shows the same thing every time.
            var step = _settings.FixedStep ?? (screenshotMode ? 1f / 60f : Math.Clamp(real, 0f, _settings.MaxFrameSeconds));

            HandleWindowKeys();
            KeepMinimumSize();
            _placement.Track(IsFullscreen);
            UpdatePause(world);
            registry.ScreenSize = new System.Numerics.Vector2(Rl.GetScreenWidth(), Rl.GetScreenHeight());
            RaylibInput.Read(input, _buttons);
            _settings.BeforeFrame?.Invoke(world, frames);
            if (!Rl.IsWindowMinimized())
            {
                world.Step(step, real);
            }
            _audio?.Update();

            Rl.BeginDrawing();
            var worldDrawn = Draw(world);
            _antialias.Frame(now, worldDrawn && _picture.Antialiased && !_quickFrames && !_paused);
            frames++;
            if (screenshotMode && frames >= _settings.ScreenshotAfterFrames)
            {
                var saved = Screenshot.Save(_settings.ScreenshotPath!, _log);
                Rl.EndDrawing();
                return saved ? ExitOk : ExitFailed;
            }
            if (Rl.IsKeyPressed(KeyboardKey.F12))
            {
                Screenshot.Save(Screenshot.NextPath(_settings.ScreenshotFolder), _log);
            }
            if (_settings.FrameScreenshot?.Invoke(world, frames) is { } requested)
            {
                shotsSaved &= Screenshot.Save(requested, _log);
            }
            Rl.EndDrawing();
            if (frames >= _settings.MaxFrames || _settings.CloseWhen?.Invoke(world) == true)
            {
                break;
            }
        }
        return shotsSaved ? ExitOk : ExitFailed;
    }

    /// <summary>Draws the frame; false when the interface hid the world whole.</summary>
    private bool Draw(World world)
    {
        var registry = RenderRegistry.Of(world);
        // Laid out first, so a screen the interface hides whole (loading) spares drawing the world under it.
        var hidden = _canvasDrawer.LayOut(registry);
        if (hidden)
        {
            Rl.ClearBackground(Raylib_cs.Color.Black);
        }
        else
        {
            _picture.Begin((int)registry.ScreenSize.X, (int)registry.ScreenSize.Y, _antialias.Antialias);
            SceneDrawer.Draw(registry);
        }
        _canvasDrawer.Draw(registry);
        FocusRingDrawer.Draw(FocusNavigator.Of(world), registry.ScreenSize.X);
        if (!hidden)
        {
            _picture.End();
        }
        return !hidden;
    }

    private void HandleWindowKeys()
    {
        if (Rl.IsKeyPressed(KeyboardKey.F11))
        {
            SetFullscreen(!IsFullscreen);
        }
    }

    private static void KeepMinimumSize()
    {
        if (!Rl.IsWindowMinimized() && !Rl.IsWindowFullscreen()
            && WindowMinimum.Restore(Rl.GetScreenWidth(), Rl.GetScreenHeight()) is var (width, height))
        {
            Rl.SetWindowSize(width, height);
        }
    }

    /// <summary>Under a bare X server the window may never get focus; only a loss after having had it counts.</summary>
    private void UpdatePause(World world)
    {
        var focused = Rl.IsWindowFocused();
        _everFocused |= focused;
        var paused = Rl.IsWindowMinimized() || (_everFocused && !focused);
        if (paused != _paused)
        {
            _paused = paused;
            world.SetApplicationPaused(paused);
        }
    }
}
