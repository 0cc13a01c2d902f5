using Yardworks.Engine;
using Yardworks.Engine.UI;

namespace Yardworks.UI.Settings;

/// <summary>
/// Holds play still while a popup is open: game time stands (physics, countdowns, delayed calls and
/// tweens on game time), the timer service waits, and the steering stick lets go and reads nothing.
/// </summary>
internal sealed class GamePause
{
    private float _timeScale = 1f;
    private VirtualJoystick? _stick;

    public bool IsPaused { get; private set; }

    public void Pause(World world, VirtualJoystick? stick)
    {
        if (IsPaused)
        {
            return;
        }
        IsPaused = true;
        _timeScale = world.Time.TimeScale;
        world.Time.TimeScale = 0f;
        Timer.Instance.SetPaused(true);
        // Switching the stick off releases it, which also stops the vehicle.
        _stick = stick is { Enabled: true } ? stick : null;
        _stick?.Enabled = false;
    }

    public void Resume(World world)
    {
        if (!IsPaused)
        {
            return;
        }
        IsPaused = false;
        world.Time.TimeScale = _timeScale;
        Timer.Instance.SetPaused(false);
        if (_stick is { IsAlive: true })
        {
            _stick.Enabled = true;
        }
        _stick = null;
    }
}
