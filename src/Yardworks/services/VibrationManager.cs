using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine.Services.Haptics;

namespace Yardworks.Services;

/// <summary>
/// Turns game events into short haptic ticks: only on Android, only while the player's vibration
/// setting is on, and never within 100 ms of the previous tick. Game code calls
/// <see cref="ADManager.Vibrate"/>, which lands here.
/// </summary>
public sealed partial class VibrationManager : Singleton<VibrationManager>
{
    private const long MinimumSpacingMs = 100;

    /// <summary>When the last tick was given, in milliseconds since 1970-01-01 UTC; 0 before the first.</summary>
    public static long playTime;

    static VibrationManager() => GameStatics.Track(static () => playTime = 0);

    private IHaptics _haptics = new NoHaptics();

    /// <summary>The system clock in UTC, which the spacing is measured on.</summary>
    public TimeProvider WallClock { get; set; } = TimeProvider.System;

    public static void Vibrate()
    {
        var manager = Instance;
        // Without saved state the setting has its default, on.
        if (manager is null || !manager.World.Platform.IsAndroid || GameData.Instance?.GameVibrateType == 0)
        {
            return;
        }
        var now = manager.WallClock.GetUtcNow().ToUnixTimeMilliseconds();
        // A clock set back keeps ticks away until it passes the stored time again.
        if (playTime == 0 || now - MinimumSpacingMs >= playTime)
        {
            playTime = now;
            manager._haptics.Vibrate();
        }
    }

    public static bool IsSupported() => Instance?._haptics.IsSupported ?? false;

    public static void SetVirbrateActive(bool isActive) => Instance?._haptics.SetActive(isActive);

    protected override void Awake()
    {
        base.Awake();
        _haptics = World.Services.Get<IHaptics>() ?? _haptics;
    }

    protected override void Start() => SetVirbrateActive(IsSupported());
}
