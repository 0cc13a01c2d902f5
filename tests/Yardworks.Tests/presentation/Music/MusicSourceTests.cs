/*
 * Checks how background tunes are made, swapped in and turned down under certain sounds. A
 * TuneLibrary is given a small maker function in place of the real one, so the tests decide how
 * long a tune takes and can count how often it is made. The pattern is to ask for a tune, await
 * the library's task for it, then run a frame, because the music source picks up a finished tune
 * during a frame. The results are read from the world's SilentAudio.
 */
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Audio;
using Yardworks.Presentation.Music;
using Yardworks.Presentation.Sounds;

namespace Yardworks.Tests.Presentation.Music;

public sealed class MusicSourceTests
{
    [Fact]
    public async Task ATuneIsMadeOffTheFrameThreadAndSwapsInWhenReadyWhileTheOldOnePlaysOn()
    {
        // Holds back the making of the second tune until the test opens it, which makes "not ready
        // yet" a fixed state instead of a race.
        using var gate = new ManualResetEventSlim();
        var frameThread = Environment.CurrentManagedThreadId;
        var madeOn = new List<int>();
        var tunes = new TuneLibrary(location =>
        {
            // The maker runs away from the frame thread, so the shared list is guarded.
            lock (madeOn)
            {
                madeOn.Add(Environment.CurrentManagedThreadId);
            }
            if (location == 2)
            {
                gate.Wait();
            }
            return new SoundClip(TuneLibrary.IdOf(location), [0.1f]);
        });
        using var f = new CameraFixture();
        var audio = Audio(f);
        var music = f.Rig.bgm!;
        music.tunes = tunes;

        music.PlayTuneOf(1);
        // Asking again for the latest location gives the task already under way, so this waits for
        // the same tune the music source wants.
        await tunes.TuneOf(1);
        f.Game.Host.RunFrames(1);
        Assert.Equal(TuneLibrary.IdOf(1), audio.Music?.Id);

        // The second location's tune is held up: frames go on and the first tune plays on.
        music.PlayTuneOf(2);
        f.Game.Host.RunFrames(30);
        Assert.Equal(TuneLibrary.IdOf(1), audio.Music?.Id);

        gate.Set();
        await tunes.TuneOf(2);
        // The finished tune is heard only after another frame, hence the single frame following
        // each await.
        f.Game.Host.RunFrames(1);
        Assert.Equal(TuneLibrary.IdOf(2), audio.Music?.Id);
        Assert.DoesNotContain(frameThread, madeOn);
    }

    [Fact]
    public async Task OnlyTheTuneAskedForLastIsKept()
    {
        // Indexed by location, which starts at 1, so slot 0 stays unused and must remain 0.
        var made = new int[TuneLibrary.Count + 1];
        var tunes = new TuneLibrary(location =>
        {
            Interlocked.Increment(ref made[location]);
            return new SoundClip(TuneLibrary.IdOf(location), [0.1f]);
        });

        var first = tunes.TuneOf(1);
        // A repeated request while the tune is still the latest shares one task and does not make
        // it twice.
        Assert.Same(first, tunes.TuneOf(1));
        await first;
        await tunes.TuneOf(2);
        var again = tunes.TuneOf(1);
        await again;

        Assert.NotSame(first, again);
        // Location 1 is made twice, because asking for 2 in between let it go; location 2 is made
        // once.
        Assert.Equal([0, 2, 1, 0, 0, 0], made);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public async Task ALocationPlaysItsOwnTuneWhenItStarts(int location)
    {
        var tunes = new TuneLibrary(l => new SoundClip(TuneLibrary.IdOf(l), [0.1f]));
        using var f = new CameraFixture();
        f.Rig.bgm!.tunes = tunes;

        // The location is set before the component is added, so it is in place when the component
        // starts. The first frame starts it and requests the tune; the one after the await lets
        // the tune in.
        new GameObject(f.World, "Location").AddComponent(new LocationTune { location = location });
        f.Game.Host.RunFrames(1);
        await tunes.TuneOf(location);
        f.Game.Host.RunFrames(1);

        Assert.Equal(TuneLibrary.IdOf(location), Audio(f).Music?.Id);
    }

    public enum Moment
    {
        Sale,
        DayEnd,
        PickUp,
        Coin,
    }

    [Theory]
    [InlineData(Moment.Sale, true, true)]
    [InlineData(Moment.DayEnd, true, true)]
    [InlineData(Moment.PickUp, true, false)]
    [InlineData(Moment.Coin, true, false)]
    [InlineData(Moment.Sale, false, false)]
    public async Task TheMusicDipsUnderTheSaleAndTheDaysEndAndComesBack(Moment moment, bool soundOn, bool dips)
    {
        // GameSounds is added with the fixture so that cues have a service to play them.
        using var f = new CameraFixture(alongside: world => new GameObject(world, nameof(GameSounds)).AddComponent<GameSounds>());
        var audio = Audio(f);
        GameData.Instance!.GameSoundNum = soundOn ? 1 : 0;
        // Applies the changed sound setting to the music; the volume is checked below before any
        // cue is played.
        f.Rig.SetBgmSound();
        var music = f.Rig.bgm!;
        music.tunes = new TuneLibrary(l => new SoundClip(TuneLibrary.IdOf(l), [0.1f]));
        music.PlayTuneOf(1);
        await music.tunes.TuneOf(1);
        f.Game.Host.RunFrames(1);
        var full = soundOn ? 1f : 0f;
        Assert.Equal(full, audio.MusicVolume);

        var cue = moment switch
        {
            Moment.Sale => SoundCue.ProductSold,
            Moment.DayEnd => SoundCue.DayDone,
            Moment.PickUp => SoundCue.PickUp,
            _ => SoundCue.CoinLanded,
        };
        // The day's end goes through the rig as in play, so the test also covers that the rig sets
        // off the sound. The other moments play their cue directly.
        if (moment == Moment.DayEnd)
        {
            f.Rig.ProcessLevel();
        }
        else
        {
            f.World.Services.Get<ISoundCues>()!.Play(cue);
        }

        var lowest = audio.MusicVolume;
        var lowAt = 0f;
        var seconds = 0f;
        // Long enough for the clip itself, the fall, the rise and a little over, so the volume has
        // time to return.
        var end = SoundClips.Of(cue).Duration + MusicDuck.Fall + MusicDuck.Rise + 0.1f;
        while (seconds < end)
        {
            f.Game.Host.RunFrames(1);
            seconds += f.Game.Host.StepSeconds;
            // Strictly lower, so lowAt keeps the first frame at the lowest level and not a later
            // one in the same dip.
            if (audio.MusicVolume < lowest)
            {
                lowest = audio.MusicVolume;
                lowAt = seconds;
            }
        }

        // With the sound off, full is 0 and must stay 0: a dip that set the volume to Depth would
        // make silent music audible.
        Assert.Equal(dips ? MusicDuck.Depth : full, lowest, 2);
        if (dips)
        {
            Assert.True(lowAt <= 0.1f, $"the dip came only after {lowAt:0.00} s");
        }
        Assert.Equal(full, audio.MusicVolume);
    }

    private static SilentAudio Audio(CameraFixture f) => (SilentAudio)f.World.Services.Get<IAudio>()!;
}
