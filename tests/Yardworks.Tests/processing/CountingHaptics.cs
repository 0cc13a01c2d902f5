/*
 * Counts Vibrate calls in a public field, reports itself as supported, and ignores SetActive and
 * Play.
 */
using Yardworks.Engine.Services.Haptics;

namespace Yardworks.Tests.Processing;

internal sealed class CountingHaptics : IHaptics
{
    public int Vibrations;

    public bool IsSupported => true;

    public void SetActive(bool active)
    {
    }

    public void Vibrate() => Vibrations++;

    public void Play(HapticPattern pattern)
    {
    }
}
