using System.Numerics;
using Yardworks.Core.Looks;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Presentation.Cameras;

/// <summary>
/// The end-of-day confetti: one burst in front of the camera, upright in the end-of-day view. Its
/// pieces draw from the decorative source, so the next day's play is the same with or without them.
/// </summary>
internal static class ConfettiBuilder
{
    public static ParticleEffect Build(World world, Transform camera)
    {
        var confetti = new GameObject(world, "Confetti", camera);
        confetti.Transform.LocalPosition = new Vector3(0f, 2f, 12f);
        confetti.Transform.LocalEulerAngles = new Vector3(-CameraViews.DayCompleteRotation.X, 0f, 0f);
        return confetti.AddComponent(new ParticleEffect
        {
            Capacity = 90,
            BurstCount = 90,
            EmissionRate = 0f,
            Duration = 0.1f,
            Lifetime = 2.4f,
            Speed = 9f,
            SpreadAngle = 65f,
            Gravity = 8f,
            StartSize = 0.35f,
            EndSize = 0.2f,
            StartColor = Color.FromHex(0xFFD23F),
            EndColor = Color.FromHex(0xEE4266, 0.6f),
            Randomness = DecorRandom.Of(world),
        });
    }
}
