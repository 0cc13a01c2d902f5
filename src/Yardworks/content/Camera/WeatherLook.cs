using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Presentation;

namespace Yardworks.Content.CameraRig;

/// <summary>
/// One kind of weather as a template: a marked root with a few looping emitters spread over the
/// view, since one emitter throws its particles from a single point.
/// </summary>
internal sealed record WeatherLook(string Name, Color Tint, float Size, float Speed, float Rise, float Lifetime, float RatePerEmitter)
{
    private const float Spacing = 9f;

    private static readonly Vector2[] EmitterSpots = [new(0f, 0f), new(-1f, -1f), new(1f, -1f), new(-1f, 1f), new(1f, 1f)];

    public Template ToTemplate() => new(Name, Build);

    private GameObject Build(World world, Transform? parent)
    {
        var root = new GameObject(world, Name, parent);
        root.AddComponent<WeatherParticle>();
        foreach (var spot in EmitterSpots)
        {
            var emitter = new GameObject(world, Name + "Emitter", root.Transform);
            emitter.Transform.LocalPosition = new Vector3(spot.X * Spacing, 0f, spot.Y * Spacing);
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
