using Yardworks.Engine.Audio;

namespace Yardworks.Presentation.Music;

/// <summary>
/// Plays a composed tune into one looping clip: each voice its own small instrument, tails that run
/// past the end wrap to the start so the loop joins without a seam, and the whole is scaled to
/// <see cref="MusicPeak"/>, well under the effects, so they stand out over it.
/// </summary>
internal static class TuneSynth
{
    /// <summary>The music's loudest sample; the effects peak well above it.</summary>
    public const float MusicPeak = 0.25f;

    private const int Rate = SoundClip.DefaultSampleRate;
    private const double Tau = Math.PI * 2.0;

    public static SoundClip Render(ComposedTune tune, string id)
    {
        var samples = new float[(int)(tune.Seconds * Rate)];
        var noise = new TuneRandom(tune.Style.Seed);
        foreach (var note in tune.Notes)
        {
            Add(samples, note, tune.Style.Lead, ref noise);
        }
        var peak = SoundClip.PeakOf(samples);
        var scale = peak > 0f ? MusicPeak / peak : 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= scale;
        }
        return new SoundClip(id, samples);
    }

    private static void Add(float[] samples, in ScoreNote note, LeadTone lead, ref TuneRandom noise)
    {
        var sound = SoundOf(note, lead);
        var hz = 440.0 * Math.Pow(2.0, (note.Pitch - 69) / 12.0);
        var start = (int)(note.Start * Rate);
        var count = (int)((note.Seconds + sound.Release) * Rate);
        var phase = 0.0;
        var lastNoise = 0f;
        for (var i = 0; i < count; i++)
        {
            var t = i / (double)Rate;
            phase += sound.Pitch(hz, t) / Rate;
            var white = sound.Noisy ? noise.Noise() : 0f;
            var value = sound.Wave(phase * Tau, t, white - lastNoise, white);
            lastNoise = white;
            var level = Envelope(t, note.Seconds, sound) * sound.Level * note.Velocity;
            samples[(start + i) % samples.Length] += (float)(value * level);
        }
    }

    /// <summary>Up over <c>Attack</c>, then falling toward <c>Sustain</c>; after the note's length it fades out over <c>Release</c>.</summary>
    private static double Envelope(double t, double held, in Instrument sound)
    {
        var level = t < sound.Attack
            ? t / sound.Attack
            : sound.Sustain + (1.0 - sound.Sustain) * Math.Exp(-(t - sound.Attack) * sound.Decay);
        if (t > held)
        {
            level *= Math.Max(0.0, 1.0 - (t - held) / sound.Release);
        }
        return level;
    }

    private static Instrument SoundOf(in ScoreNote note, LeadTone lead) => note.Voice switch
    {
        Voice.Lead => lead switch
        {
            LeadTone.Pluck => Instrument.Pluck(0.36),
            LeadTone.Reed => Instrument.Reed,
            _ => Instrument.Flute,
        },
        Voice.Counter => Instrument.Pluck(0.13),
        Voice.Bass => Instrument.Bass,
        Voice.Chord => Instrument.Pad,
        Voice.Kick => Instrument.Kick,
        Voice.Snare => Instrument.Snare,
        _ => note.Pitch == 46 ? Instrument.OpenHat : Instrument.Hat,
    };
}
