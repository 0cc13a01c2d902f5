using Yardworks.Engine.Audio;

namespace Yardworks.Presentation.Sounds;

/// <summary>Lays short tones over each other into one clip and brings its loudest sample to a set peak.</summary>
internal static class SoundComposer
{
    /// <summary>One tone of a clip: when it starts, how long it rings and how its pitch glides.</summary>
    public readonly record struct Note(float Start, float Seconds, float FromHz, float ToHz, float Volume, Waveform Wave = Waveform.Sine);

    /// <param name="peak">The clip's loudest sample, 0..1: how loud the effect stands in the mix.</param>
    public static SoundClip Compose(string id, float peak, params ReadOnlySpan<Note> notes)
    {
        var end = 0f;
        foreach (var note in notes)
        {
            end = MathF.Max(end, note.Start + note.Seconds);
        }
        var samples = new float[Math.Max(1, (int)(end * SoundClip.DefaultSampleRate) + 1)];
        foreach (var note in notes)
        {
            var tone = SoundClip.Tone(id, note.FromHz, note.ToHz, note.Seconds, note.Volume, note.Wave).Samples;
            var start = (int)(note.Start * SoundClip.DefaultSampleRate);
            for (var i = 0; i < tone.Length && start + i < samples.Length; i++)
            {
                samples[start + i] += tone[i];
            }
        }
        var loudest = SoundClip.PeakOf(samples);
        var scale = loudest > 0f ? Math.Clamp(peak, 0f, 1f) / loudest : 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= scale;
        }
        return new SoundClip(id, samples);
    }
}
