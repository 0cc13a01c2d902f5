using Yardworks.EndToEnd.Tests.Days;
using Yardworks.Engine.Input;
using Yardworks.Engine.UI;
using Yardworks.Raylib;
using Yardworks.UI.Manager;
using Yardworks.UI.Settings;

namespace Yardworks.EndToEnd.Tests.Window;

/// <summary>
/// The keyboard's focus ring drawn in a real window on two panels, the wagon offer and the
/// settings, after a key moved it there; saved to $YARDWORKS_SCREENSHOTS when set (to look at),
/// else to a temporary folder.
/// </summary>
public sealed class FocusRingScreensTests : IDisposable
{
    private const int SetUpFrame = 60;
    private const int LookFrames = 30;

    private readonly string _folder = Environment.GetEnvironmentVariable("YARDWORKS_SCREENSHOTS")
        ?? Path.Combine(Path.GetTempPath(), "yardworks-focus-screens", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Environment.GetEnvironmentVariable("YARDWORKS_SCREENSHOTS") is null && Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [DisplayFact]
    public void The_ring_is_drawn_round_the_focused_button_of_two_panels()
    {
        if (!OwnProcess.Here(GetType()))
        {
            return;
        }
        Shoot("focus-wagon-offer.png", "BtnLose", static ui => ui.RVWagonPanel(true), Key.Down, Key.Down);
        Shoot("focus-settings.png", null, static ui => ui.World.Scenes.Main.FindComponent<SettingsUI>()!.ShowSetting(), Key.Down, Key.Down);
    }

    /// <summary>Starts play, opens a panel, taps <paramref name="keys"/> a few frames apart and pictures the ring.</summary>
    private void Shoot(string name, string? ringOn, Action<UIManager> open, params Key[] keys)
    {
        var path = Path.Combine(_folder, name);
        string? focused = null;
        var lastKey = SetUpFrame + 10 * keys.Length;
        using (var run = new GameRun())
        {
            var code = WindowHost.Run(run.World, new WindowSettings
            {
                ScreenshotPath = path,
                ScreenshotAfterFrames = lastKey + LookFrames,
                BeforeFrame = (world, frame) =>
                {
                    if (frame == SetUpFrame)
                    {
                        UIManager.Instance!.startPanel!.OnBtnStart();
                        open(UIManager.Instance);
                    }
                    else if (frame > SetUpFrame && frame <= lastKey && (frame - SetUpFrame) % 10 == 0)
                    {
                        InputState.Of(world).SetKey(keys[(frame - SetUpFrame) / 10 - 1], true);
                    }
                    focused = FocusNavigator.Of(world).RingShown ? FocusNavigator.Of(world).Focused?.Name : null;
                },
            });
            Assert.Equal(WindowHost.ExitOk, code);
        }
        Assert.NotNull(focused);
        if (ringOn is not null)
        {
            Assert.Equal(ringOn, focused);
        }
        Assert.True(new FileInfo(path).Length > 10_000, $"{name} is (nearly) empty");
    }
}
