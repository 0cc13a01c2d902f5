using System.Numerics;
using Yardworks.Core;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Services.Haptics;
using Yardworks.Processing.MetalShredders;
using Yardworks.Services;
using Yardworks.Tests.TestSupport;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Tests.Processing;

public sealed class ShredderVolumesTests : IDisposable
{
    private readonly CountingHaptics _haptics = new();
    private readonly ShredderGame _game;

    public ShredderVolumesTests()
    {
        // The game's vibration manager takes the device's haptics when it is created.
        var world = new GameTestWorld();
        world.World.Platform.Name = PlatformInfo.Android;
        world.World.Services.Set<IHaptics>(_haptics);
        _game = new ShredderGame(world);
        // This can be set just after ShredderGame is built, since the line relies on the manager's
        // Instance being there.
        VibrationManager.Instance!.WallClock = new FixedClock();
    }

    private PressDropPoint DropPoint => _game.Shredder.GetComponentInChildren<PressDropPoint>()!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_magnet_tool_entering_the_drop_point_unloads_over_it_only_when_it_has_a_shredder(bool withShredder)
    {
        if (!withShredder)
        {
            DropPoint.metalShredder = null;
        }
        var magnet = _game.Magnet(DropPoint.Transform.Position + new Vector3(8f, 0f, 0f));
        var car = _game.Junk(9.5f, 11, magnet.Transform.Position);
        var pipe = _game.Junk(2f, 12, magnet.Transform.Position);
        _game.Hang(magnet, car);
        _game.Hang(magnet, pipe);
        (_haptics.Vibrations, VibrationManager.playTime) = (0, 0);

        // The magnet hangs under a parent, so moving the parent carries the tool and both pieces
        // in together. The counters are zeroed just before, which keeps vibrations from the
        // hanging out of the count.
        magnet.Transform.Parent!.Position = DropPoint.Transform.Position + new Vector3(0.5f, 0f, -0.3f);

        // Without a shredder the wait must use up its 3 s and return false, which shows that the
        // pieces stay alive that long.
        Assert.Equal(withShredder, _game.RunUntil(() => !car.IsAlive && !pipe.IsAlive, 3f));
        Assert.Equal(withShredder ? 1 : 0, _haptics.Vibrations);
        // The 9.5 piece is recorded as 9: the fraction is cut, not rounded. Sorting makes the
        // order of arrival irrelevant.
        Assert.Equal(withShredder ? [9, 2] : [], _game.Data.RecoveryList.Order().Reverse());
        Assert.Equal(withShredder ? 0 : 2, magnet.Transform.ChildCount);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(6, true)]
    public void The_vehicle_in_the_zone_steers_its_magnet_to_the_drop_point_and_a_load_completes_the_tutorial_step(int load, bool stepDone)
    {
        var driver = CurrentCrane();
        driver.handleMetaNum = load;
        _game.Data.GuideList.Clear();
        _game.Data.GuideList.AddRange([2, 3]);
        var zone = _game.Shredder.GetComponentInChildren<MetalShredderZone>()!;
        // Two bodies enter the zone but a single follow may be recorded, so one of them has to be
        // ignored. Moving the Controller body out later ends the follow while the wheel is still
        // inside.
        var wheel = Body("Wheel", zone.Transform.Position + new Vector3(20f, 0f, 0f));
        var body = Body(GameNames.Controller, zone.Transform.Position + new Vector3(20f, 0f, 0f));

        wheel.Position = zone.Transform.Position;
        body.Position = zone.Transform.Position;
        _game.RunSeconds(0.1f);
        Assert.Equal([(true, DropPoint.Transform)], driver.follows);
        Assert.Equal(stepDone ? [3] : [2, 3], _game.Data.GuideList);

        body.Position += new Vector3(20f, 0f, 0f);
        _game.RunSeconds(0.1f);
        Assert.Equal([(true, DropPoint.Transform), (false, (Transform?)null)], driver.follows);
    }

    private static FollowRecordingDriver CurrentCrane()
    {
        var player = Player.Instance!;
        var driver = player.GameObject.AddComponent<FollowRecordingDriver>();
        // The type leaves Crane before the swap and returns after it, so the change to Crane
        // happens with the recording driver already in _craneDriver.
        player.DriverType = DriverType.Unkown;
        player._craneDriver = driver;
        player.DriverType = DriverType.Crane;
        return driver;
    }

    private Transform Body(string name, Vector3 position)
    {
        var body = new GameObject(_game.World, name);
        // Placed before the collider is added, so the body has no contact at its starting point
        // first.
        body.Transform.Position = position;
        body.AddComponent(new BoxCollider { Size = new(2f, 1.5f, 3f), Center = new(0f, 1f, 0f) });
        return body.Transform;
    }

    public void Dispose() => _game.Dispose();
}
