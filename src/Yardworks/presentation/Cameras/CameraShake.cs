using System.Numerics;

namespace Yardworks.Presentation.Cameras;

/// <summary>
/// A short, fading wobble of the camera rig. It is worked out from the time since it began, not
/// drawn at random, so it never takes from the game's random source.
/// </summary>
public struct CameraShake
{
    public const float Seconds = 0.3f;

    /// <summary>The widest a shake goes, in world units; a light one, so the view stays readable.</summary>
    public const float MostAmplitude = 0.25f;

    private float _amplitude;
    private float _elapsed;

    public readonly bool IsShaking => _amplitude > 0f && _elapsed < Seconds;

    /// <summary>Starts a shake of <paramref name="strength"/> (0 to 1); a stronger one under way is kept.</summary>
    public void Start(float strength)
    {
        var amplitude = Math.Clamp(strength, 0f, 1f) * MostAmplitude;
        if (IsShaking && CurrentAmplitude >= amplitude)
        {
            return;
        }
        _amplitude = amplitude;
        _elapsed = 0f;
    }

    /// <summary>Moves the shake on by <paramref name="dt"/> and gives the rig's offset for this frame.</summary>
    public Vector3 Step(float dt)
    {
        if (!IsShaking)
        {
            return Vector3.Zero;
        }
        _elapsed += dt;
        var amplitude = CurrentAmplitude;
        return new Vector3(MathF.Sin(_elapsed * 53f), 0.6f * MathF.Sin(_elapsed * 41f + 1f), MathF.Sin(_elapsed * 47f + 2f)) * amplitude;
    }

    private readonly float CurrentAmplitude
    {
        get
        {
            var left = Math.Clamp(1f - _elapsed / Seconds, 0f, 1f);
            return _amplitude * left * left;
        }
    }
}
