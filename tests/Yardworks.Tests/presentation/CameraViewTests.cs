/*
 * Checks the camera rig's moves between views and what it sets off at the end of a day. The tests
 * work through CameraFixture: they start play, request a view on the rig, let a stretch of game
 * time pass with Settle, and compare the camera object's local placement with the one expected.
 * Timing matters throughout, since several checks look at a move while it is still under way. The
 * end-of-day tests call ProcessLevel instead and look at the panel, the confetti and the world's
 * random numbers.
 */
using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Presentation.Cameras;

namespace Yardworks.Tests.Presentation;

using View = CameraFixture.View;

public class CameraViewTests
{
    /// <summary>
    /// The second value is the length of the move in seconds; the test samples it at half time and
    /// just after its end.
    /// </summary>
    [Theory]
    [InlineData(View.Title, 0.1f)]
    [InlineData(View.Play, 1f)]
    [InlineData(View.Upgrade, 0.5f)]
    [InlineData(View.EndOfDay, 1.5f)]
    [InlineData(View.CollectCar, 1f)]
    public void EachViewMovesLinearlyToItsPlacementInItsTime(View view, float duration)
    {
        using var f = new CameraFixture();
        f.Play();
        // Progress is divided by the distance from start to target, so the title view needs the
        // camera to be somewhere else first.
        if (view == View.Title)
        {
            f.Rig.ProcessLevel();
            f.Settle();
        }
        var start = f.CameraObject.LocalPosition;
        var (position, rotation) = f.RequestView(view);

        f.Settle(duration / 2f);
        var progress = Vector3.Distance(start, f.CameraObject.LocalPosition) / Vector3.Distance(start, position);
        // The camera may lag by one frame of 1/60 s, which weighs more in a short move: for 0.1 s
        // the lower bound is about 0.32, for 1.5 s about 0.48. The upper bound stays at 0.51.
        Assert.InRange(progress, 0.5f - 1f / 60f / duration - 0.01f, 0.5f + 0.01f);

        f.Settle(duration / 2f + 0.05f);
        CameraFixture.AssertPlacement(position, rotation, f.CameraObject);
    }

    [Fact]
    public void TheFoodViewMovesCloseWithTheDefaultEaseAndKeepsTheTurn()
    {
        using var f = new CameraFixture();
        f.Play();
        f.Rig.MoveCamera();
        f.Settle();
        var start = f.CameraObject.LocalPosition;
        var turn = f.CameraObject.LocalRotation;

        f.Rig.SetFoodShaderCamera();
        f.Settle(0.75f);
        var progress = Vector3.Distance(start, f.CameraObject.LocalPosition) / Vector3.Distance(start, GameCamera.FoodShaderPosition);
        // A steady move ending near 1.5 s would be about halfway at 0.75 s; being 0.7 to 0.8 of
        // the way there shows it starts fast and slows down.
        Assert.InRange(progress, 0.7f, 0.8f);

        f.Settle(0.8f);
        Assert.Equal(GameCamera.FoodShaderPosition, f.CameraObject.LocalPosition);
        Assert.Equal(turn, f.CameraObject.LocalRotation);
    }

    /// <summary>
    /// The play move takes 1 s and is cut off after 0.3 s. The first check comes 0.9 s after it
    /// began, before it would have ended, and the second well after, so a leftover older move would
    /// be caught either during its run or at its final placement.
    /// </summary>
    [Fact]
    public void ANewViewTakesOverARunningMoveAndTheOlderMoveDoesNotPullTheCameraBack()
    {
        using var f = new CameraFixture();
        f.Play();
        f.Rig.MoveCamera();
        f.Settle(0.3f);

        f.Rig.SetUpgradeCamera();
        f.Settle(0.6f);
        CameraFixture.AssertPlacement(f.Rig._upgradeOffsetPos, f.Rig._upgradeOffsetRot, f.CameraObject);

        f.Settle(1f);
        CameraFixture.AssertPlacement(f.Rig._upgradeOffsetPos, f.Rig._upgradeOffsetRot, f.CameraObject);
    }

    [Theory]
    [InlineData(View.Title)]
    [InlineData(View.EndOfDay)]
    public void ThePlayViewWaitsForTheGameToRun(View from)
    {
        using var f = new CameraFixture();
        f.Play();
        var (position, rotation) = f.RequestView(from);
        f.Settle();
        // Play ends before the request, so MoveCamera must leave the camera at the view it already
        // has.
        f.EndPlay();

        // As when the vehicle leaves the upgrade zone after the day has ended.
        f.Rig.MoveCamera();
        f.Settle();

        CameraFixture.AssertPlacement(position, rotation, f.CameraObject);
    }

    [Fact]
    public void TheEndOfADayShowsTheDayCompletePanelAndPlaysTheConfetti()
    {
        using var f = new CameraFixture();
        // The probe has to be in place before ProcessLevel, because it registers itself as the
        // panel service when it awakes.
        var panel = f.Game.Add<DayCompletePanelProbe>("day complete");

        f.Rig.ProcessLevel();
        f.Game.Host.RunFrames(1);

        Assert.Equal(1, panel.Shown);
        Assert.True(f.Rig._conffetiParticle!.IsPlaying);
        Assert.True(f.Rig._conffetiParticle.AliveCount > 0);
    }

    /// <summary>
    /// Each call builds a fresh fixture, so the two runs differ only in the reduce-motion setting.
    /// If starting the confetti drew from the world's random source, or skipping it skipped a draw,
    /// the next number would differ between them.
    /// </summary>
    [Fact]
    public void ReduceMotionLeavesTheEndOfDayConfettiOutAndEitherWayTheGamesRandomNumbersRunOnAlike()
    {
        (bool Playing, float NextGameNumber) EndTheDay(bool reduced)
        {
            using var f = new CameraFixture();
            GameData.Instance!.ReduceMotionType = reduced ? 1 : 0;
            f.Rig.ProcessLevel();
            f.Game.Host.RunFrames(10);
            return (f.Rig._conffetiParticle!.IsPlaying, f.World.Random.Value);
        }

        var full = EndTheDay(reduced: false);
        var reduced = EndTheDay(reduced: true);

        Assert.True(full.Playing);
        Assert.False(reduced.Playing);
        Assert.Equal(full.NextGameNumber, reduced.NextGameNumber);
    }

    private sealed class DayCompletePanelProbe : Yardworks.Engine.Behaviour, IDayCompletePanelHooks
    {
        protected override void Awake()
        {
            World.Services.Set<IDayCompletePanelHooks>(this);
        }

        /// <summary>
        /// Counts calls rather than keeping a flag, so a panel shown twice in one day's end fails
        /// the test.
        /// </summary>
        public int Shown { get; private set; }

        public void ShowCompleteInfo() => Shown++;
    }
}
