using Yardworks.Engine;
using Yardworks.Engine.Hosting;
using Rl = Raylib_cs.Raylib;

namespace Yardworks.Raylib;

/// <summary>
/// Puts the open window where it was last time and tells whoever keeps it each time the player
/// moves, resizes or switches to full screen. While in full screen the windowed size and place
/// are kept as they were, so leaving it comes back to them.
/// </summary>
internal sealed class WindowPlacementKeeper
{
    private readonly Action<WindowPlacement>? _changed;
    private readonly ScreenArea[] _screens;
    private WindowPlacement _last;

    public WindowPlacementKeeper(Action<WindowPlacement>? changed)
    {
        _changed = changed;
        _screens = new ScreenArea[Rl.GetMonitorCount()];
        for (var i = 0; i < _screens.Length; i++)
        {
            var corner = Rl.GetMonitorPosition(i);
            _screens[i] = new ScreenArea((int)corner.X, (int)corner.Y, Rl.GetMonitorWidth(i), Rl.GetMonitorHeight(i));
        }
    }

    /// <summary>Fits <paramref name="saved"/> to the screens and applies it; with none, reports where the window opened.</summary>
    public void Restore(WindowPlacement? saved, IAppWindow window, ILog log)
    {
        if (saved is not { } placement)
        {
            // Reported, so a missing or unusable record is replaced by one that works.
            _last = Current(false);
            _changed?.Invoke(_last);
            return;
        }
        var fitted = WindowPlacementFit.Fit(placement, _screens);
        if (fitted.Width != Rl.GetScreenWidth() || fitted.Height != Rl.GetScreenHeight())
        {
            Rl.SetWindowSize(fitted.Width, fitted.Height);
        }
        if (fitted.Position is { } position)
        {
            Rl.SetWindowPosition(position.X, position.Y);
        }
        window.SetFullscreen(fitted.Fullscreen);
        _last = fitted;
        log.Info($"Window: {fitted.Width} × {fitted.Height}{(fitted.Position is { } at ? $" at {at.X}, {at.Y}" : "")}{(fitted.Fullscreen ? ", full screen" : "")}.");
        if (fitted != placement)
        {
            _changed?.Invoke(fitted);
        }
    }

    /// <summary>Once a frame: reports the placement when it differs from the last one reported.</summary>
    public void Track(bool fullscreen)
    {
        if (Rl.IsWindowMinimized())
        {
            return;
        }
        var now = fullscreen ? _last with { Fullscreen = true } : Current(false);
        if (now != _last)
        {
            _last = now;
            _changed?.Invoke(now);
        }
    }

    private static WindowPlacement Current(bool fullscreen)
    {
        var corner = Rl.GetWindowPosition();
        return new WindowPlacement(Rl.GetScreenWidth(), Rl.GetScreenHeight(), ((int)corner.X, (int)corner.Y), fullscreen);
    }
}
