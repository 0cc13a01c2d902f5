/*
 * Checks how loud the music is as the saved sound setting, the in-game toggle and direct volume
 * requests change it. Each test hands a CameraFixture a recording audio, drives the fixture's rig
 * and reads back the volume that reached the recorder. The recorder and the store have to be
 * passed in at construction, because the first test reads the volume before it has called anything
 * on the rig.
 */
using Yardworks.Core;
using Yardworks.Core.State;
using Yardworks.Engine.Audio;
using Yardworks.Engine.Storage;

namespace Yardworks.Tests.Presentation;

public class MusicTests
{
    /// <summary>
    /// A missing key counts as sound on; of the stored numbers tried here only 1 gives full volume,
    /// so 7 is as silent as 0.
    /// </summary>
    [Theory]
    [InlineData(null, 1f)]
    [InlineData(1, 1f)]
    [InlineData(0, 0f)]
    [InlineData(7, 0f)]
    public async Task TheMusicStartsAtTheSavedSoundSetting(int? savedSound, float volume)
    {
        var store = new MemoryStore();
        if (savedSound is { } saved)
        {
            store.SetInt(GameNames.Keys.GameSound, saved);
        }
        var audio = new RecordingAudio();
        using var f = new CameraFixture(store, audio);
        Assert.Equal(volume, audio.MusicVolume);

        // A tune plays once its location asks for it and it is made.
        f.Rig.bgm!.PlayTuneOf(1);
        await f.Rig.bgm.tunes.TuneOf(1);
        f.Game.Host.RunFrames(1);
        Assert.Same(f.Rig.bgm.Playing, audio.Music);
        Assert.Equal(volume, audio.MusicVolume);
    }

    [Fact]
    public void TheSoundToggleSwitchesTheMusicOffAndOnAgain()
    {
        var audio = new RecordingAudio();
        using var f = new CameraFixture(audio: audio);
        var data = GameData.Instance!;

        data.GameSoundNum = 0;
        f.Rig.SetBgmSound();
        Assert.Equal(0f, audio.MusicVolume);

        data.GameSoundNum = 1;
        f.Rig.SetBgmSound();
        Assert.Equal(1f, audio.MusicVolume);
    }

    [Theory]
    [InlineData(0.4f, 0.4f)]
    [InlineData(1.7f, 1f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(float.NaN, 1f)]
    public void AnyVolumeIsKeptWithinSilenceAndFull(float requested, float volume)
    {
        var audio = new RecordingAudio();
        using var f = new CameraFixture(audio: audio);

        f.Rig.SetBgmSoundState(requested);

        Assert.Equal(volume, audio.MusicVolume);
        // Only NaN is reported: 1.7 and -0.5 are clamped without this line in the log.
        Assert.Equal(float.IsNaN(requested), f.Game.Log.Contains("music volume is not a number"));
    }

    private sealed class RecordingAudio : IAudio
    {
        public SoundClip? Music { get; private set; }
        public bool IsAvailable => true;
        /// <summary>
        /// Starts outside the 0 to 1 range, so a volume set to 0 can be told from one that was
        /// never set.
        /// </summary>
        public float MusicVolume { get; set; } = -1f;

        public void Play(SoundClip clip, float volume = 1f)
        {
        }

        public void PlayMusic(SoundClip clip) => Music = clip;

        public void StopMusic() => Music = null;
    }
}
