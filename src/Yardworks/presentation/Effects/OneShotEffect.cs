using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Presentation.Effects;

/// <summary>
/// A pooled copy that answers one action: it plays its particles, may swell a glow over its life,
/// and goes back to its pool when its seconds are up.
/// </summary>
public sealed class OneShotEffect : Behaviour
{
    public float seconds = 1f;
    public ParticleEffect? particles;

    /// <summary>A part that grows from <see cref="swellFrom"/> to <see cref="swellTo"/> over the effect's life.</summary>
    public Transform? swell;
    public Vector3 swellFrom;
    public Vector3 swellTo;

    private float _left;

    public bool IsRunning => _left > 0f;

    public void Fire()
    {
        _left = seconds;
        swell?.LocalScale = swellFrom;
        particles?.Play();
    }

    protected override void Update()
    {
        if (_left <= 0f)
        {
            return;
        }
        _left -= World.Time.DeltaTime;
        swell?.LocalScale = Vector3.Lerp(swellFrom, swellTo, 1f - MathF.Max(_left, 0f) / seconds);
        if (_left <= 0f)
        {
            World.Destroy(GameObject);
        }
    }
}
