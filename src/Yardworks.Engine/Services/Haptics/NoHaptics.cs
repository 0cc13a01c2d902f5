namespace Yardworks.Engine.Services.Haptics;

/// <summary>For the desktop: no device to shake (gamepad rumble does nothing on the Linux desktop).</summary>
public sealed class NoHaptics : IHaptics
{
    public bool IsSupported => false;

    public void SetActive(bool active)
    {
    }

    public void Vibrate()
    {
    }

    public void Play(HapticPattern pattern)
    {
    }
}
