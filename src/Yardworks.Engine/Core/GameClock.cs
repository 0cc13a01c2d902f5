namespace Yardworks.Engine;

/// <summary>The frame's clocks. Game code reads time here, never from the window library or the OS.</summary>
public sealed class GameClock
{
    /// <summary>Seconds of game time in this frame.</summary>
    public float DeltaTime { get; private set; }

    // Summed in double: a float sum drifts by a percent within hours and stops advancing within days.
    private double _gameTime;
    private double _realTime;

    /// <summary>Game time since start (scaled by <see cref="TimeScale"/>).</summary>
    public float GameTime => (float)_gameTime;

    /// <summary>Game time since start at full precision, for long runs.</summary>
    public double GameTimeExact => _gameTime;

    /// <summary>Real seconds since start, unaffected by the time scale.</summary>
    public float RealTimeSinceStartup => (float)_realTime;

    public float UnscaledDeltaTime { get; private set; }
    public long FrameCount { get; private set; }
    public float TimeScale { get; set; } = 1f;

    internal void Advance(float deltaTime, float realDeltaTime)
    {
        UnscaledDeltaTime = realDeltaTime;
        DeltaTime = deltaTime * TimeScale;
        _gameTime += DeltaTime;
        _realTime += realDeltaTime;
        FrameCount++;
    }
}
