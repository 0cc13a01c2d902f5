using Yardworks.Engine.Audio;

namespace Yardworks.Presentation.Music;

/// <summary>
/// The background music: a light, looping pentatonic tune over a walking bass, made once in code.
/// Every note fades out within its own length, so the loop joins without a click.
/// </summary>
internal static class YardTune
{
    private const float Beat = 0.3f;

    // Semitones above middle C, one per half beat.
    private static readonly int[] Melody = [4, 7, 9, 7, 4, 2, 0, 2, 4, 7, 9, 12, 9, 7, 4, 7, 9, 12, 14, 12, 9, 7, 9, 7, 4, 2, 4, 7, 4, 2, 0, 0];

    // Semitones above middle C, one per two beats.
    private static readonly int[] Bass = [-12, -15, -19, -17, -12, -15, -17, -12];

    private static readonly Lazy<SoundClip> Tune = new(Compose);

    public static SoundClip Clip => Tune.Value;

    private static SoundClip Compose()
    {
        var length = (int)(Melody.Length * Beat / 2f * SoundClip.DefaultSampleRate);
        var samples = new float[length];
        Lay(samples, Melody, Beat / 2f, 0.22f, Waveform.Triangle);
        Lay(samples, Bass, Beat * 2f, 0.18f, Waveform.Sine);
        return new SoundClip("yard_tune", samples);
    }

    private static void Lay(float[] samples, int[] notes, float noteSeconds, float volume, Waveform wave)
    {
        var step = (int)(noteSeconds * SoundClip.DefaultSampleRate);
        for (var n = 0; n < notes.Length; n++)
        {
            var hz = 261.63f * MathF.Pow(2f, notes[n] / 12f);
            var note = SoundClip.Tone("note", hz, hz, noteSeconds, volume, wave).Samples;
            var start = n * step;
            for (var i = 0; i < note.Length && start + i < samples.Length; i++)
            {
                samples[start + i] += note[i];
            }
        }
    }
}
