using Yardworks.Engine.Audio;

namespace Yardworks.Engine.Hosting;

/// <summary>Runs frames with a fixed step and no window: tests, benchmarks and --headless. Its audio is silent and keeps a journal.</summary>
public sealed class HeadlessHost
{
    public HeadlessHost(World world, float step = 1f / 60f)
    {
        World = world;
        StepSeconds = step;
        if (world.Services.Get<IAudio>() is null)
        {
            world.Services.Set<IAudio>(new SilentAudio());
        }
    }

    public World World { get; }
    public float StepSeconds { get; }

    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(StepSeconds, StepSeconds);
        }
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> of game time have passed.</summary>
    public void RunSeconds(float seconds)
    {
        var end = World.Time.GameTime + seconds - StepSeconds * 0.001f;
        while (World.Time.GameTime < end)
        {
            StepGameTime();
        }
    }

    /// <summary>Runs until <paramref name="condition"/> holds; false if it did not within <paramref name="maxSeconds"/>.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds)
    {
        var end = World.Time.GameTime + maxSeconds;
        while (!condition())
        {
            if (World.Time.GameTime >= end)
            {
                return false;
            }
            StepGameTime();
        }
        return true;
    }

    // Waiting on game time while it stands still would never end.
    private void StepGameTime()
    {
        if (World.Time.TimeScale <= 0f)
        {
            throw new InvalidOperationException("game time is stopped (time scale 0); step frames instead");
        }
        World.Step(StepSeconds, StepSeconds);
    }
}
