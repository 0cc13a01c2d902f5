/*
 * Checks when a vibration request becomes a real tick, using a counting haptics fake and a clock
 * the test moves by hand. The constructor sets up the case where ticks are allowed: Android,
 * haptics registered, game data present and the manual clock in place. Tests call the static
 * ADManager.Vibrate, though no ADManager is added here, and read the count and
 * VibrationManager.playTime.
 */
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Services.Haptics;
using Yardworks.Services;
using Yardworks.Tests.TestSupport;

namespace Yardworks.Tests.services;

public sealed class VibrationManagerTests : IDisposable
{
    private const long Start = 1_750_000_000_000; // some moment in 2025, in ms since 1970

    private readonly GameTestWorld _game = new();
    private readonly CountingHaptics _haptics = new();
    private readonly ManualClock _clock = new(Start);
    private readonly GameData _data;

    public VibrationManagerTests()
    {
        _game.World.Platform.Name = PlatformInfo.Android;
        _game.World.Services.Set<IHaptics>(_haptics);
        _data = _game.Add<GameData>("GameData");
        _game.Add<VibrationManager>("VibrationManager").WallClock = _clock;
    }

    /// <summary>
    /// The limit is inclusive: a gap of 99 ms swallows the second tick, 100 ms lets it through.
    /// </summary>
    [Theory]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(1000, 2)]
    public void Ticks_are_at_least_100_ms_apart(long gapMs, int expectedTicks)
    {
        ADManager.Vibrate();
        _clock.Now += gapMs;
        ADManager.Vibrate();

        Assert.Equal(expectedTicks, _haptics.Vibrations);
    }

    /// <summary>
    /// Each row breaks one condition only, so the platform and the setting are each shown to be
    /// enough to stop ticks.
    /// </summary>
    [Theory]
    [InlineData(PlatformInfo.Android, 0)] // the player switched vibration off
    [InlineData(PlatformInfo.Desktop, 1)]
    public void No_tick_with_the_setting_off_or_off_Android_and_the_last_tick_time_stays(string platform, int setting)
    {
        _game.World.Platform.Name = platform;
        _data.GameVibrateType = setting;

        for (var i = 0; i < 3; i++)
        {
            ADManager.Vibrate();
            // 500 ms is well over the 100 ms spacing, so spacing cannot explain the silence.
            _clock.Now += 500;
        }

        Assert.Equal(0, _haptics.Vibrations);
        // A refused request must not store its time. The field is static, so 0 also depends on it
        // being reset after earlier tests.
        Assert.Equal(0, VibrationManager.playTime);
    }

    [Fact]
    public void A_clock_set_back_suppresses_ticks_until_it_passes_the_last_tick_by_100_ms()
    {
        ADManager.Vibrate();
        var ticks = new List<int>();
        // The first tick is at Start. At -5000 and +99 the gap is under 100 ms, so the count stays
        // 1; at +100 it becomes 2 and playTime moves there.
        foreach (var back in new long[] { -5000, 99, 100 })
        {
            _clock.Now = Start + back;
            ADManager.Vibrate();
            ticks.Add(_haptics.Vibrations);
        }

        Assert.Equal([1, 1, 2], ticks);
        Assert.Equal(Start + 100, VibrationManager.playTime);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_frame_switches_haptics_on_exactly_when_the_device_supports_them(bool supported)
    {
        // Must precede the first frame, when support is read.
        _haptics.IsSupported = supported;

        _game.Host.RunFrames(1);

        // Comparing the whole list also rules out a second SetActive call.
        Assert.Equal([supported], _haptics.Activations);
    }

    public void Dispose() => _game.Dispose();

    private sealed class CountingHaptics : IHaptics
    {
        public bool IsSupported { get; set; } = true;
        public int Vibrations { get; private set; }
        public List<bool> Activations { get; } = new();

        public void SetActive(bool active) => Activations.Add(active);
        public void Vibrate() => Vibrations++;
        /// <summary>
        /// Counted together with Vibrate, so the tests do not depend on which call makes the tick.
        /// </summary>
        public void Play(HapticPattern pattern) => Vibrations++;
    }

    private sealed class ManualClock(long unixMs) : TimeProvider
    {
        public long Now { get; set; } = unixMs;

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeMilliseconds(Now);
    }
}
