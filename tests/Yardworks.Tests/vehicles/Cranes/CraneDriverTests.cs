/*
 * Drives the real crane driver through building, parking, switching, upgrades, the boom's movement
 * and the day's end. A test usually sets an index in the game data, calls the matching driver
 * method, and runs the host for as long as the animation needs before it looks at the result.
 * CraneFixture supplies the world and must have built the crane before its model, body or arm is
 * read. An evolution replaces objects, so tests keep the old crane or magnet in a local to compare
 * it with the new one.
 */
using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Vehicles.Cranes;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Tests.Vehicles.Cranes;

public sealed class CraneDriverTests : IDisposable
{
    private readonly CraneFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(0, "Crane_0")]
    [InlineData(3, "Crane_3")]
    public void TheCraneInUseIsTheModelOfTheSavedLevelOnTheSpawnPointWithItsMagnetAndTracks(int craneLevel, string model)
    {
        // The level has to be in the data before Build, since the model is chosen while the driver
        // is set up.
        _f.Data.CraneIndex = craneLevel;

        _f.Build();

        Assert.Equal(model, _f.Driver.craneDriver!.Name);
        Near.Equal(CraneFixture.SpawnPosition, _f.TopBody.Position);
        Near.SameRotation(_f.Spawn.Rotation, _f.TopBody.Rotation);
        var trigger = _f.Driver.magnetTrigger!;
        var magnet = _f.Driver.magnetVehicleTool!;
        Assert.Equal(GameNames.MagnetTrigger, trigger.Name);
        Assert.Same(magnet.Transform, trigger.Transform.GetChild(0));
        Assert.Equal("Magnet_0", magnet.Name);
        Assert.Equal(GameNames.MagnetTrigger, magnet._boxCollider!.Transform.Parent!.GameObject.Name);
        // These are the values at upgrade index 0 that later tests start from: power 3, capacity
        // 10 on both the magnet and the driver, and a trigger radius of 1.8.
        Assert.Equal((3f, 10, 10, 1.8f), (magnet.weightLv, magnet.trunkKg, _f.Driver.recyclableMetaNum, trigger.triggerCollider!.Radius));
        Assert.Same(_f.TopBody, _f.Arrow.FollowTarget);
        Assert.Equal(GameNames.Controller, _f.TopBody.GameObject.Name);
        Assert.Equal(1, IAP_Listener.ListenerCount(IAP_Listener.MouseUpStopCar));
        Assert.True(_f.Model.IsBobbing);
    }

    [Fact]
    public void BuiltWhileTheBlenderIsInUseTheCraneStandsParkedOnItsLot()
    {
        // The blender is made current before the driver is set up, so the crane goes straight to
        // its lot without a switch: driver figure hidden, no bobbing, and no arrow following it.
        _f.Build(DriverType.Blender);

        Near.Equal(CraneFixture.LotPosition, _f.TopBody.Position);
        Assert.False(_f.Model.driver!.ActiveSelf);
        Assert.False(_f.Model.IsBobbing);
        Assert.Null(_f.Arrow.FollowTarget);
    }

    [Fact]
    public void SwitchingToTheCraneBringsItToTheSpawnPointAndSwitchingAwayParksIt()
    {
        _f.Build(DriverType.Blender);
        var blenderBody = new GameObject(_f.Game.World, "BlenderBody").Transform;
        // The blender's body stands away from the spawn point, so the check below tells a crane
        // brought to the spawn point from one put where the blender was.
        blenderBody.Position = new Vector3(30f, 0f, 30f);

        _f.Player.DriverType = DriverType.Crane;
        _f.Player.ChangeDriverType(blenderBody);

        Near.Equal(CraneFixture.SpawnPosition, _f.TopBody.Position);
        Assert.True(_f.Model.driver!.ActiveSelf);
        Assert.True(_f.Model.IsBobbing);
        // LastFull is null until the badge has been set, and Assert.False fails on null, so this
        // also proves that the HUD was told.
        Assert.False(_f.Hud.LastFull);

        _f.Player.DriverType = DriverType.Blender;
        _f.Player.ChangeDriverType(_f.TopBody);

        Near.Equal(CraneFixture.LotPosition, _f.TopBody.Position);
        Near.SameRotation(_f.Lot.BuildPlace!.Rotation, _f.Arm.Rotation);
        Assert.False(_f.Model.IsBobbing);
    }

    [Fact]
    public void APowerEvolutionRebuildsTheCraneInPlaceAroundTheSameMagnetAndLoad()
    {
        _f.Build();
        var items = _f.Carry(2f, 3f);
        // Body and arm are turned away from their starting pose, so a crane rebuilt at the spawn
        // point or with its arm reset would fail the checks below.
        _f.TopBody.SetPositionAndRotation(new Vector3(12f, 0f, 8f), EulerAngles.AxisAngle(Vector3.UnitY, -70f));
        _f.Arm.Rotation = EulerAngles.AxisAngle(Vector3.UnitY, 45f);
        var (position, heading, arm) = (_f.TopBody.Position, _f.TopBody.Rotation, _f.Arm.Rotation);
        var oldCrane = _f.Driver.craneDriver!;
        var magnet = _f.Driver.magnetVehicleTool!;
        // Index 4 is an evolution: it raises the crane index from 0 to 1 and the magnet's power
        // from 3 to 13.
        _f.Data.MagnetMaxItemWeightIndex = 4;

        _f.Driver.UpgradeMaxItemWeight();

        Assert.False(oldCrane.IsAlive);
        Assert.Equal("Crane_1", _f.Driver.craneDriver!.Name);
        Assert.Equal((1, 1), (_f.Data.CraneIndex, _f.Game.Store.GetInt(GameNames.Keys.Crane)));
        Near.Equal(position, _f.TopBody.Position);
        Near.SameRotation(heading, _f.TopBody.Rotation);
        Near.SameRotation(arm, _f.Arm.Rotation);
        Assert.Same(magnet, _f.Driver.magnetVehicleTool);
        Assert.Same(_f.Driver.magnetTrigger!.Transform, magnet.Transform.Parent);
        Assert.Same(magnet, _f.Driver.magnetTrigger.magnetVehicleTool);
        Assert.All(items, item => Assert.Same(magnet.Transform, item.Transform.Parent));
        // The load of 2 and 3 is still counted as 5, because the same magnet moves to the new
        // crane with its items.
        Assert.Equal((5, 13f), (magnet.nowKg, magnet.weightLv));

        // Time passes before the magnet is checked again, so a delayed removal along with the old
        // crane would show. A listener count of 1 means the old crane no longer listens beside the
        // new one.
        _f.Game.Host.RunSeconds(0.15f);
        Assert.True(magnet.IsAlive);
        Assert.Equal(1, IAP_Listener.ListenerCount(IAP_Listener.MouseUpStopCar));
        Assert.Equal(CraneModel.AuraState, _f.Model.GetComponentInChildren<AnimationStates>()?.CurrentState);
        Assert.True(_f.Model.Transform.Find("CraneChangeParticle")?.GameObject.GetComponent<ParticleEffect>()?.IsPlaying);
    }

    [Fact]
    public void ReduceMotionLeavesTheEvolutionBurstOutButNotTheAuraAndEitherWayTheGamesRandomNumbersRunOnAlike()
    {
        // Each run has its own world and takes the same steps, so the motion setting is the only
        // difference between them. The last value draws the next number from the world's random
        // stream: had the burst used that stream, the full run would be further along and the two
        // numbers would differ.
        static (bool Burst, string? Aura, float NextGameNumber) Evolve(bool reduced)
        {
            using var f = new CraneFixture();
            f.Data.ReduceMotionType = reduced ? 1 : 0;
            f.Build();
            f.Data.MagnetMaxItemWeightIndex = 4;
            f.Driver.UpgradeMaxItemWeight();
            f.Game.Host.RunSeconds(0.15f);
            var burst = f.Model.Transform.Find("CraneChangeParticle")?.GameObject.GetComponent<ParticleEffect>();
            return (burst is { IsPlaying: true }, f.Model.GetComponentInChildren<AnimationStates>()?.CurrentState, f.Game.World.Random.Value);
        }

        var full = Evolve(reduced: false);
        var reduced = Evolve(reduced: true);

        Assert.True(full.Burst);
        Assert.False(reduced.Burst);
        Assert.Equal((CraneModel.AuraState, CraneModel.AuraState), (full.Aura, reduced.Aura));
        Assert.Equal(full.NextGameNumber, reduced.NextGameNumber);
    }

    [Fact]
    public void APowerUpgradeThatIsNoEvolutionKeepsTheCraneAndSquashesItsBody()
    {
        _f.Build();
        var crane = _f.Driver.craneDriver;
        _f.Data.MagnetMaxItemWeightIndex = 1;

        _f.Driver.UpgradeMaxItemWeight();
        // The first look, at 0.1 seconds, catches the body while it is squashed. The second, at
        // 0.5 seconds in total, finds it back at full height.
        _f.Game.Host.RunSeconds(0.1f);

        Assert.Same(crane, _f.Driver.craneDriver);
        Assert.Equal(5f, _f.Driver.magnetVehicleTool!.weightLv);
        Assert.True(_f.TopBody.LocalScale.Y < 1f);
        _f.Game.Host.RunSeconds(0.4f);
        Near.Equal(1f, _f.TopBody.LocalScale.Y);
    }

    [Fact]
    public void ARangeEvolutionMovesTheLoadOntoTheNewMagnetAndCountsItAgain()
    {
        _f.Build();
        // Four items of 2 make 8, which stays under the starting capacity of 10.
        var items = _f.Carry(2f, 2f, 2f, 2f);
        var old = _f.Driver.magnetVehicleTool!;
        _f.Data.MagnetRadiusIndex = 13;

        _f.Driver.UpgradeMagnetRaduis(true);

        var magnet = _f.Driver.magnetVehicleTool!;
        Assert.Equal("Magnet_1", magnet.Name);
        // The old magnet is gone while its items live on under the new one, so they have to change
        // parent before it is destroyed.
        Assert.False(old.IsAlive);
        Assert.All(items, item => Assert.Same(magnet.Transform, item.Transform.Parent));
        Assert.Equal((8, 8), (magnet.nowKg, _f.Driver.handleMetaNum));
        Near.Equal(3.75f, _f.Driver.magnetTrigger!.triggerCollider!.Radius);
    }

    [Fact]
    public void ARangeUpgradeThatIsNoEvolutionWidensTheTriggerAndKeepsTheMagnet()
    {
        _f.Build();
        var magnet = _f.Driver.magnetVehicleTool;
        _f.Data.MagnetRadiusIndex = 1;

        _f.Driver.UpgradeMagnetRaduis(true);
        _f.Game.Host.RunSeconds(0.1f);

        Assert.Same(magnet, _f.Driver.magnetVehicleTool);
        // One step of the range track widens the radius from 1.8 to 1.9. The stretched magnet
        // parent is seen only because the check falls within the animation.
        Near.Equal(1.9f, _f.Driver.magnetTrigger!.triggerCollider!.Radius);
        Assert.True(_f.Model.magnetParent!.LocalScale.Y > 1f);
    }

    [Fact]
    public void ARangeUpgradeWithoutAMagnetIsLoggedAndChangesNothingElse()
    {
        _f.Build();
        _f.Driver.magnetVehicleTool = null;
        // Index 13 is the level that brings Magnet_1 in the evolution test, so a field that stays
        // null shows the upgrade stopped before building a magnet.
        _f.Data.MagnetRadiusIndex = 13;

        _f.Driver.UpgradeMagnetRaduis(true);

        Assert.True(_f.Game.Log.Contains("不存在磁铁,请查找原因!"));
        Assert.Null(_f.Driver.magnetVehicleTool);
    }

    [Fact]
    public void ACapacityUpgradeRefreshesTheMagnetsCapacity()
    {
        _f.Build();
        _f.Data.MagnetTrunkIndex = 2;

        _f.Driver.UpgradeDriverTrunk(true);

        Assert.Equal((16, 16), (_f.Driver.magnetVehicleTool!.trunkKg, _f.Driver.recyclableMetaNum));
    }

    [Fact]
    public void UnderTheCapacityBoosterTheGaugeAndTheFullBadgeFollowTheDoubledCapacity()
    {
        _f.Build();
        _f.Hud.IsCapacityDouble = true;
        // Setting the booster flag changes no capacity by itself. This call applies it, and only
        // the magnet's capacity doubles to 20, while the driver's own number stays at 10.
        _f.Driver.UpgradeDriverTrunk(false);
        // A load of 10 fills the plain capacity but only half of the doubled one, so a gauge or
        // badge that used the driver's number would wrongly show full.
        _f.Driver.handleMetaNum = _f.Driver.recyclableMetaNum;

        _f.Model.SetDriverCarFull();
        _f.Driver.ChangeDriverType(_f.Spawn);

        Assert.Equal((10, 20), (_f.Driver.recyclableMetaNum, _f.Driver.magnetVehicleTool!.trunkKg));
        Assert.Equal("10/20 kg", _f.Model.loadText!.label!.Text);
        Assert.Equal("LoadGreen", _f.Model.barRenderer!.Material.Name);
        Assert.False(_f.Hud.LastFull);
    }

    [Theory]
    [InlineData(2, -0.68f)]
    [InlineData(3, -0.36f)]
    public void TheBoomBobsDownToAFixedHeightOnEarlyCranesAndByAFixedDipOnLaterOnes(int craneLevel, float bottom)
    {
        _f.Build();
        _f.Data.CraneIndex = craneLevel;
        // Parking stops the bob so that the arm can be put at a known height; unparking then
        // starts it from there. With a start of -0.2, level 3 dips by 0.16 to -0.36, while level 2
        // goes down to -0.68.
        _f.Model.SetParkCarState(false);
        _f.Arm.LocalPosition = _f.Arm.LocalPosition with { Y = -0.2f };

        _f.Model.SetParkCarState(true);
        var lowest = float.MaxValue;
        for (var frame = 0; frame < 30; frame++)
        {
            _f.Game.Host.RunFrames(1);
            lowest = MathF.Min(lowest, _f.Arm.LocalPosition.Y);
        }

        // The height is sampled once a frame and may miss the exact turning point, hence the wider
        // tolerance.
        Near.Equal(bottom, lowest, 0.01f);
    }

    [Fact]
    public void TheBoomSwingsToThePointItIsGivenAndASecondEntryDoesNotMoveThatPoint()
    {
        _f.Build();
        var dropPoint = new GameObject(_f.Game.World, "DropPoint").Transform;
        dropPoint.Position = CraneFixture.SpawnPosition + new Vector3(5f, 3f, 0f);
        var other = new GameObject(_f.Game.World, "Elsewhere").Transform;
        other.Position = new Vector3(-50f, 0f, 0f);

        _f.Driver.ChangeDriverFollow(true, dropPoint);
        // A second entry while the boom already follows a point must be ignored, so OtherPoint
        // keeps the first position.
        _f.Driver.ChangeDriverFollow(true, other);
        _f.Game.Host.RunSeconds(2f);

        Near.Equal(dropPoint.Position, _f.Model.OtherPoint);
        // The boom reaches along the arm's negative X axis. Heights are dropped before comparing,
        // since the drop point lies 3 units up and the boom only has to face it.
        var boom = _f.Arm.TransformDirection(-Vector3.UnitX);
        var toward = dropPoint.Position - _f.Arm.Position;
        Near.Equal(Vector3.Normalize(toward with { Y = 0f }), Vector3.Normalize(boom with { Y = 0f }), 0.01f);

        // Once released, the boom swings back until it points along the body's forward direction.
        _f.Driver.ChangeDriverFollow(false, null);
        _f.Game.Host.RunSeconds(3f);
        Near.Equal(_f.TopBody.Forward, _f.Arm.TransformDirection(-Vector3.UnitX), 0.01f);
    }

    [Fact]
    public void TheDaysEndTakesTheCraneDown()
    {
        _f.Build();
        var crane = _f.Driver.craneDriver!;

        _f.Driver.ResetDriver();
        _f.Game.Host.RunFrames(1);

        Assert.False(crane.IsAlive);
        Assert.Null(_f.Driver.craneDriver);
        // The listeners are reached statically and not through the world, so one left behind would
        // outlive this crane.
        Assert.Equal(0, IAP_Listener.ListenerCount(IAP_Listener.MouseUpStopCar));
    }
}
