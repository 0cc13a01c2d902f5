using Yardworks.Engine.Audio;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Input;
using Yardworks.Engine.Services.Haptics;
using Yardworks.Tests.Processing;
using Yardworks.UI.Settings;

namespace Yardworks.Tests.UI.Settings;

/// <summary>The real game past its loading screen, in play, on Android with counted haptics and a stand-in window.</summary>
internal sealed class SettingsFixture : IDisposable
{
    public SettingsFixture(bool withWindow = true)
    {
        // The callback may use Haptics and Window because property initialisers run before the
        // constructor's body.
        Ui = new UiFixture(services: world =>
        {
            world.Platform.Name = Engine.PlatformInfo.Android;
            world.Services.Set<IHaptics>(Haptics);
            // Without a window the service stays unregistered, which is what the tests for hidden
            // rows rely on.
            if (withWindow)
            {
                world.Services.Set<IAppWindow>(Window);
            }
        }).Loaded();
        Ui.Ui.startPanel!.OnBtnStart();
        Ui.Game.Host.RunFrames(1);
        Settings = Ui.World.Scenes.Main.FindComponent<SettingsUI>()!;
        Input = InputState.Of(Ui.World);
    }

    public UiFixture Ui { get; }
    public SettingsUI Settings { get; }
    public InputState Input { get; }
    public CountingHaptics Haptics { get; } = new();
    public FakeWindow Window { get; } = new();
    public SilentAudio Audio => (SilentAudio)Ui.World.Services.Get<IAudio>()!;

    /// <summary>Presses and lets go of <paramref name="key"/>, one frame each.</summary>
    public void Tap(Key key)
    {
        Input.SetKey(key, true);
        Ui.Game.Host.RunFrames(1);
        Input.SetKey(key, false);
        Ui.Game.Host.RunFrames(1);
    }

    public void Dispose() => Ui.Dispose();

    /// <summary>
    /// Only remembers what it was told, so a test can read back each request.
    /// </summary>
    internal sealed class FakeWindow : IAppWindow
    {
        public bool IsFullscreen { get; private set; }
        public int Quits { get; private set; }
        public bool QuickFrames { get; set; }
        public GraphicsQuality Graphics { get; set; }

        public void SetFullscreen(bool fullscreen) => IsFullscreen = fullscreen;

        public void Quit() => Quits++;
    }
}
