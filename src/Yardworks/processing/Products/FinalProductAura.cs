using Yardworks.Engine;
using Yardworks.Engine.Tweens;

namespace Yardworks.Processing.Products;

/// <summary>The glow around a released product; it pulses in height for as long as it lives.</summary>
public sealed class FinalProductAura : Behaviour, IReusable
{
    public Sequence pulse;

    public void SetScaleAni()
    {
        pulse = World.Tweens.Sequence(GameObject)
            .Append(Transform.ScaleYTo(0.6f, 0.5f))
            .Append(Transform.ScaleYTo(1f, 0.5f))
            .SetLoops(-1);
    }

    public void ResetForReuse() => pulse = default;
}
