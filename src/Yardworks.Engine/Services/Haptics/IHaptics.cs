namespace Yardworks.Engine.Services.Haptics;

/// <summary>The device's haptics: support check, activation, a plain vibration and preset patterns.</summary>
public interface IHaptics
{
    bool IsSupported { get; }

    void SetActive(bool active);

    void Vibrate();

    void Play(HapticPattern pattern);
}

public enum HapticPattern
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}
