/*
 * Checks the arrow that sits on a followed vehicle, turns towards a target and hides when the
 * target is near or either end is missing. The constructor builds the arrow and two bare
 * transforms; tests assign them, move the target and run a frame, because the arrow updates itself
 * per frame. Visibility is read from Shown, a child object, so the indicator itself can keep
 * updating while its arrow is hidden.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Progression.Tutorial;
using Yardworks.Tests.TestSupport;
using Yardworks.UI.Indicators;

namespace Yardworks.Tests.UI.Indicators;

public sealed class ArrowIndicatorTests : IDisposable
{
    private readonly GameTestWorld _game = new();
    private readonly ArrowIndicator _arrow;
    private readonly Transform _vehicle;
    private readonly Transform _target;

    public ArrowIndicatorTests()
    {
        _arrow = ArrowBuilder.Build(_game.World);
        _vehicle = new GameObject(_game.World, "Controller").Transform;
        _target = new GameObject(_game.World, "TutorPoint").Transform;
    }

    public void Dispose() => _game.Dispose();

    private GameObject Shown => _arrow._arrowTransform!.GameObject;

    [Theory]
    [InlineData(7.9f, false)]
    [InlineData(8.05f, true)]
    [InlineData(30f, true)]
    public void TheArrowStandsOnTheVehiclePointsAtTheTargetAndHidesWithinEightUnits(float arrowToTarget, bool shown)
    {
        _vehicle.Position = new Vector3(3f, 0f, -2f);
        _arrow.FollowTarget = _vehicle;
        _arrow.SetArrowTargetPos(_target);
        // Along the vehicle's line to the target, the visible arrow stands ArrowOffset.Z ahead of the vehicle, off the line by its X and Y.
        var direction = Vector3.Normalize(new Vector3(1f, 0f, 1f));
        // Squared distance of the visible arrow from the vehicle-target line.
        var offLine = new Vector2(ArrowBuilder.ArrowOffset.X, ArrowBuilder.ArrowOffset.Y).LengthSquared();
        // Pythagoras gives the distance still ahead of the arrow: if offLine were 1, a wanted 7.9
        // would need sqrt(62.41 - 1), about 7.84, plus ArrowOffset.Z from the vehicle. The wanted
        // distance must not be smaller than the offset, or the root is NaN.
        _target.Position = _vehicle.Position + direction * (ArrowBuilder.ArrowOffset.Z + MathF.Sqrt(arrowToTarget * arrowToTarget - offLine));

        _game.Host.RunFrames(1);

        Assert.Equal(_vehicle.Position, _arrow.Transform.Position);
        // A dot product above 0.999 allows an error of about 2.5 degrees.
        Assert.True(Vector3.Dot(_arrow.Transform.Forward, direction) > 0.999f);
        // Confirms the placement above, so the visibility check really tests the stated distance.
        Assert.Equal(arrowToTarget, Vector3.Distance(Shown.Transform.Position, _target.Position), 3);
        Assert.Equal(shown, Shown.ActiveSelf);
    }

    [Fact]
    public void ATargetThatComesWithinEightUnitsHidesTheArrow()
    {
        _arrow.FollowTarget = _vehicle;
        _arrow.SetArrowTargetPos(_target);
        _target.Position = new Vector3(20f, 0f, 0f);
        _game.Host.RunFrames(1);
        Assert.True(Shown.ActiveSelf);

        _target.Position = new Vector3(4f, 0f, 0f);
        _game.Host.RunFrames(2);

        Assert.False(Shown.ActiveSelf);
    }

    public enum Missing
    {
        Vehicle,
        Target,
        DestroyedTarget,
        TargetCleared,
    }

    [Theory]
    [InlineData(Missing.Vehicle)]
    [InlineData(Missing.Target)]
    [InlineData(Missing.DestroyedTarget)]
    [InlineData(Missing.TargetCleared)]
    public void TheArrowHidesWhenEitherEndIsMissing(Missing missing)
    {
        // At 40 units distance cannot hide the arrow, so only the missing end can.
        _target.Position = new Vector3(0f, 0f, 40f);
        _arrow.FollowTarget = _vehicle;
        _arrow.SetArrowTargetPos(_target);
        _game.Host.RunFrames(1);
        Assert.True(Shown.ActiveSelf);

        switch (missing)
        {
            case Missing.Vehicle: _arrow.SetArrowFollowPos(null); break;
            case Missing.Target: _arrow.SetArrowTargetPos(null); break;
            // Unlike the null case, the arrow still holds a reference to the destroyed transform.
            case Missing.DestroyedTarget: _game.World.Destroy(_target.GameObject); break;
            // A frame follows before the check, so hiding the object alone would not do if the
            // target were kept.
            case Missing.TargetCleared: _arrow.HiddleArrow(); break;
        }
        _game.Host.RunFrames(1);

        Assert.False(Shown.ActiveSelf);
    }
}
