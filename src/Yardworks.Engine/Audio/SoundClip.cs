namespace Yardworks.Engine.Audio;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Noise,
}

/// <summary>
/// A short mono sound made in code (samples −1..1). The window's audio uploads each clip once,
/// keyed by <see cref="Id"/>.
/// </summary>
public sealed class SoundClip
{
    public const int DefaultSampleRate = 22050;

    public SoundClip(string id, float[] samples, int sampleRate = DefaultSampleRate)
    {
        Id = id;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public string Id { get; }
    public float[] Samples { get; }
    public int SampleRate { get; }
    public float Duration => Samples.Length / (float)SampleRate;

    /// <summary>The largest level of <paramref name="samples"/>, 0..1 for a clip that does not clip.</summary>
    public static float PeakOf(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }
        return peak;
    }

    /// <summary>A tone gliding from <paramref name="startHz"/> to <paramref name="endHz"/>, with a quick attack and a fading tail so it does not click.</summary>
    public static SoundClip Tone(string id, float startHz, float endHz, float seconds, float volume = 0.5f, Waveform wave = Waveform.Sine, int seed = 1)
    {
        var count = Math.Max(1, (int)(seconds * DefaultSampleRate));
        var samples = new float[count];
        var random = new Random(seed);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)count;
            var hz = startHz + (endHz - startHz) * t;
            phase += hz / DefaultSampleRate;
            var cycle = (float)(phase - Math.Floor(phase));
            var value = wave switch
            {
                Waveform.Square => cycle < 0.5f ? 1f : -1f,
                Waveform.Triangle => 4f * MathF.Abs(cycle - 0.5f) - 1f,
                Waveform.Noise => (float)(random.NextDouble() * 2.0 - 1.0),
                _ => MathF.Sin(cycle * MathF.Tau),
            };
            var attack = Math.Min(1f, i / (0.005f * DefaultSampleRate));
            var release = 1f - t;
            samples[i] = value * volume * attack * release;
        }
        return new SoundClip(id, samples);
    }
}
