/*
 * Measures the sound effects against the music, in loudness and in summed level. One test plays
 * each cue's action and compares its peak and its loudest short stretch with the tune of each
 * location, scaling both sides by the volume they were played at. The other sums a tune and the
 * effects into one buffer and sends it through the limiter. Both take the tune from MusicAsPlayed,
 * which runs the game to obtain it.
 */
using Yardworks.Core.Seams;
using Yardworks.Engine.Audio;
using Yardworks.Presentation.Music;
using Yardworks.Presentation.Sounds;
using Yardworks.Tests.Presentation.Music;

namespace Yardworks.Tests.Presentation.Sounds;

public sealed class MixTests
{
    // A short window, about one beat of a drum or one note of an effect.
    private const float WindowSeconds = 0.05f;

    public static TheoryData<SoundCue> Cues() => [.. Enum.GetValues<SoundCue>()];

    [Theory]
    [MemberData(nameof(Cues))]
    public async Task EachEffectStandsAtLeastTwiceAsLoudAsTheMusicOfEveryLocation(SoundCue cue)
    {
        var heard = Assert.Single(SoundScenarios.Run(cue, soundOn: true), h => h.Clip.Id == SoundClips.Of(cue).Id);
        // The window as a count of samples, 2205 at a rate of 44100; the same count measures the
        // tune below.
        var window = (int)(WindowSeconds * heard.Clip.SampleRate);
        var effectPeak = SoundClip.PeakOf(heard.Clip.Samples) * heard.Volume;
        var effectRms = SoundMeasure.LoudestRms(heard.Clip.Samples, window) * heard.Volume;

        for (var location = 1; location <= TuneLibrary.Count; location++)
        {
            var (tune, volume) = await MusicAsPlayed(location);
            var musicPeak = SoundClip.PeakOf(tune.Samples) * volume;
            var musicRms = SoundMeasure.LoudestRms(tune.Samples, window) * volume;
            Assert.True(effectPeak >= 2f * musicPeak, $"{cue} peaks at {effectPeak:0.00}, the music of location {location} at {musicPeak:0.00}");
            Assert.True(effectRms >= 2f * musicRms, $"{cue} is {effectRms:0.00} loud over {WindowSeconds} s, the music of location {location} {musicRms:0.00}");
        }
    }

    [Fact]
    public async Task TheMixStaysWithinFullScaleWhereTheEffectsPileUp()
    {
        var (tune, volume) = await MusicAsPlayed(1);
        var rate = tune.SampleRate;
        // Twelve seconds; the tune has to last at least that long, as it is read without wrapping
        // round.
        var mix = new float[12 * rate];
        for (var i = 0; i < mix.Length; i++)
        {
            mix[i] = tune.Samples[i] * volume;
        }
        // Each effect on its own, then all of them at once.
        var cues = Enum.GetValues<SoundCue>();
        for (var i = 0; i < cues.Length; i++)
        {
            // Starts are half a second apart, the third effect at 1.5 s; the shared start is at 10
            // s.
            Lay(mix, SoundClips.Of(cues[i]), (int)((0.5f + i * 0.5f) * rate));
            Lay(mix, SoundClips.Of(cues[i]), 10 * rate);
        }
        // Without this, the last check could pass on a mix the limiter had no need to touch.
        Assert.True(SoundClip.PeakOf(mix) > 1f, "the pile-up should overflow before the limiter");

        MixLimiter.Apply(mix);
        WaveFile.Write("mix", mix, rate);

        // The lower bound fails a limiter that turns the mix down further than it has to.
        Assert.InRange(SoundClip.PeakOf(mix), 0.9f, 1f);
    }

    /// <summary>
    /// Adds to what is already in the mix, and drops the part of a clip that would run past its
    /// end.
    /// </summary>
    private static void Lay(float[] mix, SoundClip clip, int at)
    {
        for (var i = 0; i < clip.Samples.Length && at + i < mix.Length; i++)
        {
            mix[at + i] += clip.Samples[i];
        }
    }

    /// <summary>A location's tune and the volume the music plays it at with the sound on.</summary>
    private static async Task<(SoundClip Tune, float Volume)> MusicAsPlayed(int location)
    {
        using var f = new CameraFixture();
        var audio = (SilentAudio)f.World.Services.Get<IAudio>()!;
        f.Rig.bgm!.PlayTuneOf(location);
        await f.Rig.bgm.tunes.TuneOf(location);
        f.Game.Host.RunFrames(1);
        return (audio.Music!, audio.MusicVolume);
    }
}
