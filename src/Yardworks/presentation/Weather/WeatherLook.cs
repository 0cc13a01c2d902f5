using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Presentation.Cameras;

namespace Yardworks.Presentation.Weather;

/// <summary>
/// One kind of weather as a template: a marked root with a few looping emitters, since one emitter
/// throws its particles from a single point. The camera hangs the root above its view axis, so the
/// emitters reach back down into the view, at depths in front of the camera of a portrait window.
/// </summary>
internal sealed record WeatherLook(string Name, Color Tint, float Size, float Speed, float Rise, float Lifetime, float RatePerEmitter)
{
    // In the camera's space: right, up, forward.
    private static readonly Vector3[] EmitterSpots = [new(0f, -2f, 18f), new(-4f, 3f, 14f), new(4f, 3f, 14f), new(-6f, -6f, 22f), new(6f, -6f, 22f)];

    public Template ToTemplate() => new(Name, Build);

    private GameObject Build(World world, Transform? parent)
    {
        var root = new GameObject(world, Name, parent);
        root.AddComponent<WeatherParticle>();
        foreach (var spot in EmitterSpots)
        {
            var emitter = new GameObject(world, Name + "Emitter", root.Transform);
            emitter.Transform.LocalPosition = spot - GameCamera.WeatherLocalPosition;
            emitter.AddComponent(new ParticleEffect
            {
                Capacity = (int)MathF.Ceiling(RatePerEmitter * Lifetime) + 2,
                EmissionRate = RatePerEmitter,
                Lifetime = Lifetime,
                Speed = Speed,
                SpreadAngle = 180f,
                // Negative gravity lets light motes drift upward.
                Gravity = -Rise,
                StartSize = Size,
                EndSize = Size * 0.6f,
                StartColor = Tint,
                EndColor = Tint.WithAlpha(0f),
                Looping = true,
                PlayOnAwake = true,
            });
        }
        return root;
    }
}
