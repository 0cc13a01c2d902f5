/*
 * Runs a particle effect in a headless world at 0.1 s per frame and checks emission, ageing and
 * motion against times worked out by hand. Make applies the settings first; each test then calls
 * Play and advances frames, so elapsed time is the frame count times 0.1 s. A finished burst still
 * counts as playing while its particles live, whereas Stop ends that state at once even though
 * particles remain.
 */
using System.Numerics;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Rendering;

namespace Yardworks.Engine.Tests.Rendering;

public class ParticleEffectTests
{
    private static (HeadlessHost host, ParticleEffect fx) Make(Action<ParticleEffect> setup)
    {
        var world = new World(new WorldOptions { RethrowErrors = true });
        var fx = new GameObject(world, "Fx").AddComponent<ParticleEffect>();
        setup(fx);
        return (new HeadlessHost(world, 0.1f), fx);
    }

    [Fact]
    public void A_one_shot_burst_plays_until_its_last_particle_dies()
    {
        var (host, fx) = Make(f =>
        {
            f.BurstCount = 12;
            f.EmissionRate = 0f;
            f.Lifetime = 1f;
            f.Duration = 0.2f;
        });
        fx.Play();
        Assert.Equal(12, fx.AliveCount);

        // At 0.5 s the 0.2 s emission window is over but the 1 s lifetime is not; six more frames
        // reach 1.1 s and outlive it.
        host.RunFrames(5);
        Assert.True(fx.IsPlaying);
        Assert.False(fx.IsEmitting);

        host.RunFrames(6);
        Assert.Equal(0, fx.AliveCount);
        Assert.False(fx.IsPlaying);
    }

    [Fact]
    public void Emission_never_exceeds_the_fixed_capacity_and_stop_lets_particles_fade()
    {
        var (host, fx) = Make(f =>
        {
            f.Capacity = 20;
            f.EmissionRate = 100f;
            f.Lifetime = 5f;
            f.Looping = true;
        });
        fx.Play();
        // One second at 100 per second asks for 100 particles, so the capacity of 20 is what
        // limits the count.
        host.RunFrames(10);
        Assert.Equal(20, fx.AliveCount);

        fx.Stop();
        Assert.False(fx.IsPlaying);
        host.RunFrames(10);
        Assert.Equal(20, fx.AliveCount);
        // This makes five seconds since the stop, so even the youngest particle has used up its 5
        // s lifetime.
        host.RunFrames(40);
        Assert.Equal(0, fx.AliveCount);
    }

    [Fact]
    public void Particles_move_along_the_object_up_axis_and_fall_with_gravity()
    {
        var (host, fx) = Make(f =>
        {
            f.BurstCount = 1;
            f.EmissionRate = 0f;
            f.SpreadAngle = 0f;
            f.Speed = 10f;
            f.Gravity = 10f;
            f.Lifetime = 10f;
        });
        // Turning -90 degrees about z swings local up onto +X, so one frame at speed 10 carries
        // the particle about 1 unit sideways.
        fx.Transform.LocalEulerAngles = new Vector3(0f, 0f, -90f);
        fx.Play();
        host.RunFrames(1);
        var p = fx.Alive[0];
        Assert.True(p.Position.X > 0.9f, $"tilted emitter should throw sideways, got {p.Position}");
        Assert.True(p.Velocity.Y < 0f, "gravity pulls down");
        // An age of 0.1 s in a 10 s lifetime is 0.01 of the way from start size to end size.
        Assert.Equal(fx.StartSize + (fx.EndSize - fx.StartSize) * 0.01f, fx.SizeOf(p), 4);
    }
}
