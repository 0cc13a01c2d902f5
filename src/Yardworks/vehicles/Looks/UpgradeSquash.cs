using Yardworks.Engine;
using Yardworks.Engine.Tweens;

namespace Yardworks.Vehicles.Looks;

/// <summary>The squash-and-stretch of an upgrade: one axis of a part's scale through two values and back to its rest.</summary>
public static class UpgradeSquash
{
    public enum Axis
    {
        X,
        Y,
    }

    public const float FirstStepSeconds = 0.1f;
    public const float SecondStepSeconds = 0.2f;
    public const float LastStepSeconds = 0.1f;

    /// <summary>Down first, then up: 0.8, 1.2, 1.</summary>
    public static readonly (float First, float Second) Squash = (0.8f, 1.2f);

    /// <summary>Up first, then down: 1.2, 0.8, 1.</summary>
    public static readonly (float First, float Second) Stretch = (1.2f, 0.8f);

    /// <summary>Plays once, tied to the part's lifetime, ending at <paramref name="rest"/>; a missing part plays nothing.</summary>
    public static void Play(World world, Transform? part, Axis axis, (float First, float Second) steps, float rest = 1f)
    {
        if (part is null)
        {
            return;
        }
        world.Tweens.Sequence(part.GameObject)
            .Append(Step(part, axis, steps.First, FirstStepSeconds))
            .Append(Step(part, axis, steps.Second, SecondStepSeconds))
            .Append(Step(part, axis, rest, LastStepSeconds));
    }

    private static Tween Step(Transform part, Axis axis, float value, float seconds) =>
        axis == Axis.X ? part.ScaleXTo(value, seconds) : part.ScaleYTo(value, seconds);
}
