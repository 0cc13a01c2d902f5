using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.Engine.Tweens;

namespace Yardworks.Processing.Products;

/// <summary>What the player sees of a sale: the product pops and sinks into the pad, and its sum rises over it.</summary>
public static class SaleMoment
{
    public const float PopScale = 1.4f;
    public const float PopSeconds = 0.1f;
    public const float SinkScale = 0.4f;

    public static void Play(FinalProduct product, Vector3 collectorPosition, int credited, float slideSeconds)
    {
        var t = product.Transform;
        var size = t.LocalScale;
        // Together the pop and the sink last as long as the slide into the pad.
        product.World.Tweens.Sequence(product.GameObject)
            .Append(t.ScaleTo(size * PopScale, PopSeconds))
            .Append(t.ScaleTo(size * SinkScale, MathF.Max(slideSeconds - PopSeconds, 0f)));
        product.World.Services.Get<SaleSums>()?.Show(collectorPosition, credited);
        product.World.Services.Get<IActionEffects>()?.Sale(collectorPosition);
    }
}
