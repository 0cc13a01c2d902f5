namespace Yardworks.Engine.Audio;

/// <summary>
/// Keeps the sum of everything playing below full scale: quiet parts pass untouched, and above
/// <see cref="Knee"/> the level bends smoothly toward 1, so loud overlaps squash instead of clipping.
/// </summary>
public static class MixLimiter
{
    public const float Knee = 0.8f;

    public static float Limit(float sample)
    {
        var level = MathF.Abs(sample);
        if (level <= Knee)
        {
            return sample;
        }
        var bent = Knee + (1f - Knee) * MathF.Tanh((level - Knee) / (1f - Knee));
        return MathF.CopySign(bent, sample);
    }

    public static void Apply(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Limit(samples[i]);
        }
    }
}
