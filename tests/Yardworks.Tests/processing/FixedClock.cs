namespace Yardworks.Tests.Processing;

/// <summary>A wall clock that never moves, so only the first vibration of a test ticks.</summary>
internal sealed class FixedClock : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);
}
