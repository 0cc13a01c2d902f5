namespace Yardworks.Engine;

/// <summary>The frame's clocks. Game code reads time here, never from the window library or the OS.</summary>
public sealed class GameClock
{
    /// <summary>Seconds of game time in this frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Game time since start (scaled by <see cref="TimeScale"/>).</summary>
    public float GameTime { get; private set; }

    /// <summary>Real seconds since start, unaffected by the time scale.</summary>
    public float RealTimeSinceStartup { get; private set; }

    public float UnscaledDeltaTime { get; private set; }
    public long FrameCount { get; private set; }
    public float TimeScale { get; set; } = 1f;

    internal void Advance(float deltaTime, float realDeltaTime)
    {
        UnscaledDeltaTime = realDeltaTime;
        DeltaTime = deltaTime * TimeScale;
        GameTime += DeltaTime;
        RealTimeSinceStartup += realDeltaTime;
        FrameCount++;
    }
}
