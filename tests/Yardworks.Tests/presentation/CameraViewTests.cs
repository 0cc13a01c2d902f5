using System.Numerics;
using Yardworks.Presentation;

namespace Yardworks.Tests.Presentation;

public class CameraViewTests
{
    public enum View
    {
        Title,
        Play,
        Upgrade,
        EndOfDay,
        CollectCar,
    }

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
        if (view == View.Title)
        {
            f.Rig.ProcessLevel();
            f.Settle();
        }
        var start = f.View.LocalPosition;
        var (position, rotation) = Request(f, view);

        f.Settle(duration / 2f);
        var progress = Vector3.Distance(start, f.View.LocalPosition) / Vector3.Distance(start, position);
        Assert.InRange(progress, 0.5f - 1f / 60f / duration - 0.01f, 0.5f + 0.01f);

        f.Settle(duration / 2f + 0.05f);
        CameraFixture.AssertPlacement(position, rotation, f.View);
    }

    [Fact]
    public void TheFoodViewMovesCloseWithTheDefaultEaseAndKeepsTheTurn()
    {
        using var f = new CameraFixture();
        f.Play();
        f.Rig.MoveCamera();
        f.Settle();
        var start = f.View.LocalPosition;
        var turn = f.View.LocalRotation;

        f.Rig.SetFoodShaderCamera();
        f.Settle(0.75f);
        var progress = Vector3.Distance(start, f.View.LocalPosition) / Vector3.Distance(start, GameCamera.FoodShaderPosition);
        Assert.InRange(progress, 0.7f, 0.8f);

        f.Settle(0.8f);
        Assert.Equal(GameCamera.FoodShaderPosition, f.View.LocalPosition);
        Assert.Equal(turn, f.View.LocalRotation);
    }

    [Fact]
    public void ANewViewTakesOverARunningMoveAndTheOlderMoveDoesNotPullTheCameraBack()
    {
        using var f = new CameraFixture();
        f.Play();
        f.Rig.MoveCamera();
        f.Settle(0.3f);

        f.Rig.SetUpgradeCamera();
        f.Settle(0.6f);
        CameraFixture.AssertPlacement(f.Rig._upgradeOffsetPos, f.Rig._upgradeOffsetRot, f.View);

        f.Settle(1f);
        CameraFixture.AssertPlacement(f.Rig._upgradeOffsetPos, f.Rig._upgradeOffsetRot, f.View);
    }

    [Theory]
    [InlineData(View.Title)]
    [InlineData(View.EndOfDay)]
    public void ThePlayViewWaitsForTheGameToRun(View from)
    {
        using var f = new CameraFixture();
        f.Play();
        var (position, rotation) = Request(f, from);
        f.Settle();
        f.EndPlay();

        // As when the vehicle leaves the upgrade zone after the day has ended.
        f.Rig.MoveCamera();
        f.Settle();

        CameraFixture.AssertPlacement(position, rotation, f.View);
    }

    [Fact]
    public void TheEndOfADayShowsTheDayCompletePanelAndPlaysTheConfetti()
    {
        using var f = new CameraFixture();
        var panel = f.Game.Add<DayCompletePanelProbe>("day complete");

        f.Rig.ProcessLevel();
        f.Game.Host.RunFrames(1);

        Assert.Equal(1, panel.Shown);
        Assert.True(f.Rig._conffetiParticle!.IsPlaying);
        Assert.True(f.Rig._conffetiParticle.AliveCount > 0);
    }

    private static (Vector3 Position, Vector3 Rotation) Request(CameraFixture f, View view)
    {
        var rig = f.Rig;
        switch (view)
        {
            case View.Title:
                rig.ResetCamera();
                return (new Vector3(0f, 39f, -14f), new Vector3(67f, 0f, 0f));
            case View.Play:
                rig.MoveCamera();
                return (rig._vehicleOffsetPos, rig._vehicleOffsetRot);
            case View.Upgrade:
                rig.SetUpgradeCamera();
                return (rig._upgradeOffsetPos, rig._upgradeOffsetRot);
            case View.EndOfDay:
                rig.ProcessLevel();
                return (rig._dayCompleteOffsetPos, rig._dayCompleteOffsetRot);
            default:
                rig.SetCollectCarCamera();
                return (rig._upgradeOffsetPos, rig._upgradeOffsetRot);
        }
    }

    private sealed class DayCompletePanelProbe : Yardworks.Engine.Component, IDayCompletePanelHooks
    {
        public int Shown { get; private set; }

        public void ShowCompleteInfo() => Shown++;
    }
}
