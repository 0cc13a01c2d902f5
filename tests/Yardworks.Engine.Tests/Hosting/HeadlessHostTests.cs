/*
 * Checks two duties of HeadlessHost: stepping a world's clock without a window, and giving the
 * world a silent IAudio that journals what is played. The audio tests build the host only for that
 * service, then read the journal back through SilentAudio.
 */
using Yardworks.Engine.Audio;
using Yardworks.Engine.Hosting;

namespace Yardworks.Engine.Tests.Hosting;

public sealed class HeadlessHostTests
{
    [Fact]
    public void WaitingOnGameTimeWhileItIsStoppedFailsInsteadOfHanging()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        world.Time.TimeScale = 0f;

        Assert.Throws<InvalidOperationException>(() => host.RunSeconds(1f));
        Assert.Throws<InvalidOperationException>(() => host.RunUntil(() => false, 1f));

        // Counting frames still works at time scale 0: three frames add 0.05 s of real time and no
        // game time.
        host.RunFrames(3);
        Assert.Equal(0f, world.Time.GameTime);
        Assert.Equal(3f / 60f, world.Time.RealTimeSinceStartup, 5);
    }

    [Fact]
    public void ItsSilentAudioJournalsWhatIsPlayedAndKeepsOnlyTheRecentPast()
    {
        var world = new World();
        _ = new HeadlessHost(world);
        var audio = Assert.IsType<SilentAudio>(world.Services.Get<IAudio>());
        var click = new SoundClip("click", [0.5f]);

        // Ten plays over capacity force old entries out; the range below leaves open how many go
        // at once, down to half the capacity.
        for (var i = 0; i < SilentAudio.JournalCapacity + 10; i++)
        {
            audio.Play(click);
        }
        audio.Play(new SoundClip("coin", [0.5f]));

        Assert.Equal("coin", audio.Played[^1]);
        Assert.Equal(1, audio.CountOf("coin"));
        Assert.InRange(audio.Played.Count, SilentAudio.JournalCapacity / 2, SilentAudio.JournalCapacity);
    }

    [Fact]
    public void ItsJournalKeepsEachClipWithTheVolumeItWasAskedAt()
    {
        var world = new World();
        _ = new HeadlessHost(world);
        var audio = Assert.IsType<SilentAudio>(world.Services.Get<IAudio>());
        var coin = new SoundClip("coin", [0.5f]);

        audio.Play(coin, 0.4f);
        audio.Play(coin, 3f);
        audio.Play(coin);

        // The volume asked as 3 is kept as 1, which is also the volume when none is given.
        Assert.Equal([new HeardSound(coin, 0.4f), new HeardSound(coin, 1f), new HeardSound(coin, 1f)], audio.Heard);
        Assert.Equal(["coin", "coin", "coin"], audio.Played);
    }
}
