namespace Yardworks.Tests.Presentation.Music;

/// <summary>Numbers to judge a sound by without hearing it: loudness over a window and how alike it is to itself shifted.</summary>
internal static class SoundMeasure
{
    /// <summary>The loudest root-mean-square level over any window of <paramref name="window"/> samples (windows step by half their length).</summary>
    public static float LoudestRms(ReadOnlySpan<float> samples, int window)
    {
        window = Math.Clamp(window, 1, samples.Length);
        var loudest = 0.0;
        for (var start = 0; start + window <= samples.Length; start += Math.Max(1, window / 2))
        {
            var sum = 0.0;
            foreach (var sample in samples.Slice(start, window))
            {
                sum += sample * (double)sample;
            }
            loudest = Math.Max(loudest, sum / window);
        }
        return (float)Math.Sqrt(loudest);
    }

    /// <summary>
    /// How alike a loop is to itself moved on by <paramref name="lag"/> samples, −1..1 (1: it repeats
    /// there). The loop wraps, as it does when it plays.
    /// </summary>
    public static double SelfLikeness(float[] loop, int lag)
    {
        double both = 0, energy = 0;
        var n = loop.Length;
        for (var i = 0; i < n; i++)
        {
            var shifted = loop[(i + lag) % n];
            both += loop[i] * (double)shifted;
            energy += loop[i] * (double)loop[i];
        }
        return energy > 0 ? both / energy : 0;
    }
}
