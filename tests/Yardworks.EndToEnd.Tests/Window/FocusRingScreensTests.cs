using Yardworks.EndToEnd.Tests.Days;
using Yardworks.Engine.Input;
using Yardworks.Engine.UI;
using Yardworks.Raylib;
using Yardworks.UI.Manager;

namespace Yardworks.EndToEnd.Tests.Window;

/// <summary>The keyboard's focus ring in a real window on the wagon offer and the settings, after keys moved it there.</summary>
public sealed class FocusRingScreensTests : IDisposable
{
    private readonly PictureFolder _folder = new("yardworks-focus-screens");

    // Play starts at this frame, a key goes down every KeyEvery frames after, and the picture is taken LookFrames after the last.
    private const int SetUpFrame = 60;
    private const int KeyEvery = 10;
    private const int LookFrames = 30;

    public void Dispose() => _folder.Dispose();

    [DisplayFact]
    public void The_ring_is_drawn_round_the_focused_button_of_two_panels()
    {
        if (!OwnProcess.Here(GetType()))
        {
            return;
        }
        Shoot("focus-wagon-offer.png", "BtnLose", static ui => ui.RVWagonPanel(true), Key.Down, Key.Down);
        Shoot("focus-settings.png", null, static ui => ui.World.Scenes.Main.FindComponent<UI.Settings.SettingsUI>()!.ShowSetting(), Key.Down, Key.Down);
    }

    /// <summary>Starts play, opens a panel, taps <paramref name="keys"/> a few frames apart and pictures the ring.</summary>
    private void Shoot(string name, string? ringOn, Action<UIManager> open, params Key[] keys)
    {
        var path = _folder.File(name);
        string? focused = null;
        var lastKey = SetUpFrame + KeyEvery * keys.Length;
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
                    else if (frame > SetUpFrame && frame <= lastKey && (frame - SetUpFrame) % KeyEvery == 0)
                    {
                        InputState.Of(world).SetKey(keys[(frame - SetUpFrame) / KeyEvery - 1], true);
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
