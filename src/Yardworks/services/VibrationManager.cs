namespace Yardworks.Services;

/// <summary>Stand-in until the saved vibration setting exists.</summary>
public sealed class VibrationManager
{
    public static void Vibrate()
    {
    }
}
