using Yardworks.Engine.Services.Haptics;

namespace Yardworks.Services;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class VibrationManager
{
    /// <summary>One of the haptics layer's preset patterns.</summary>
    public static void DifferentModeVibrate(HapticPattern types) => Instance?._haptics.Play(types);
}
