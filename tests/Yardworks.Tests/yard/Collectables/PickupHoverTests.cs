/*
 * Checks the bobbing and turning pivot of a pickup by frame count, using the bolts' hover
 * settings. Sixty frames make one second, so the expected poses can be worked out by hand.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Tests.TestSupport;
using Yardworks.Yard.Bolts;
using Yardworks.Yard.Collectables;

namespace Yardworks.Tests.Yard.Collectables;

public sealed class PickupHoverTests : IDisposable
{
    private readonly GameTestWorld _game = new();
    private readonly Transform _hover;

    public PickupHoverTests() => _hover = PickupHover.Pivot(new GameObject(_game.World, "Pickup").Transform, BoltTemplates.Hover);

    public void Dispose() => _game.Dispose();

    // A bolt rises 0.35 over 0.6 s eased out, falls back the same way, and turns once in 2.4 s.
    [Theory]
    [InlineData(0, 0.95f, 0f)]
    [InlineData(18, 1.2125f, 45f)]
    [InlineData(36, 1.30f, 90f)]
    [InlineData(54, 1.0375f, 135f)]
    [InlineData(72, 0.95f, 180f)]
    [InlineData(162, 1.2125f, 45f)]
    public void APickupBobsAndTurnsOnItsPeriodsWithoutTweens(int frames, float height, float turn)
    {
        _game.Host.RunFrames(frames);

        Assert.Equal(height, _hover.LocalPosition.Y, 1e-3);
        var expected = EulerAngles.ToQuaternion(new Vector3(0f, turn, 0f));
        // A quaternion and its negative are the same rotation, hence the absolute value.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, _hover.LocalRotation)) > 0.99999f, $"turned to {_hover.LocalEulerAngles}");
        Assert.Equal(0, _game.World.Tweens.ActiveCount);
    }

    [Fact]
    public void APickupHoldsItsPoseWhileTheGameIsPaused()
    {
        // Stops in mid-rise, where 30 running frames would turn it another 75 degrees.
        _game.Host.RunFrames(18);
        var pose = (_hover.LocalPosition, _hover.LocalRotation);
        _game.World.Time.TimeScale = 0f;

        _game.Host.RunFrames(30);

        Assert.Equal(pose, (_hover.LocalPosition, _hover.LocalRotation));
    }
}
