using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.Seams;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Processing.Wagons;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Tests.Processing.Wagons;

/// <summary>
/// The food wagon of location 3's station against a stand-in of the blender's road (it moves two
/// items into the zone and reports at once) and a stand-in of the food shredder's drop region at
/// the end of the food rails.
/// </summary>
public sealed class FoodWagonTests : IDisposable
{
    private readonly WagonGame _game = new(day: 6);
    private readonly BlenderRoad _road = new();
    private readonly GameObject _blender;
    private readonly DropRegion _region;

    public FoodWagonTests()
    {
        _game.World.Services.Set<IFoodWagonLoading>(_road);
        var height = new GameObject(_game.World, GameNames.BlenderControllerParent);
        // The collider sits on a child and the parent carries the position, so flights move the
        // parent and the body follows.
        _blender = new GameObject(_game.World, GameNames.Controller, height.Transform);
        _blender.AddComponent(new BoxCollider { Size = new Vector3(2f) });
        height.Transform.Position = Far;
        _region = new GameObject(_game.World, "DropRegion").AddComponent<DropRegion>();
        _region.GameObject.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(6f) });
        var end = Railway._foodShredderSpline!;
        // EvaluatePosition(1f) is the far end of the spline; the region stands 2 above it, in the
        // path of the zone arriving there.
        _region.Transform.Position = end.EvaluatePosition(1f) + new Vector3(0f, 2f, 0f);
    }

    private static readonly Vector3 Far = new(-60f, 7f, -25f);

    private RailWayController Railway => _game.Station.Transform.Parent!.GameObject.GetComponent<RailWayController>()!;

    private FoodWagon Wagon => (FoodWagon)_game.Station._wagonControllers[1];

    private Transform Zone => Wagon.GameObject.GetComponentInChildren<FoodWagonZone>(includeInactive: true)!.Transform;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_food_wagon_freed_while_the_crane_drives_drops_its_covers_when_the_blender_comes()
    {
        // Freeing alone does not open this wagon while the crane drives; Covers() turns true after
        // the switch to the blender.
        _game.Free(301);
        Assert.False(Wagon.Covers());

        DriveBlender();

        Assert.True(Wagon.Covers());
        Assert.True(Wagon.GameObject.ActiveSelf);
        Assert.False(Wagon.bag!.ActiveSelf || Wagon.tuoban!.ActiveSelf);
    }

    [Fact]
    public void The_blender_loads_a_free_wagon_at_the_station_only_and_the_drop_region_takes_the_food()
    {
        DriveBlender();
        FlyInto(Zone);
        // The station is still locked, so this contact must not reach the loading service.
        Assert.Equal(0, _road.Calls);

        _game.Free(301);
        FlyInto(Zone);
        Assert.Equal(1, _road.Calls);
        Assert.True(Wagon.IsStop);
        // The route has two legs in order: out of the station, then on to the food shredder.
        Assert.Equal([_game.Station._startSpline!, Railway._foodShredderSpline!], Wagon.blenderSplines);

        // The wagon is away, so a second contact must leave the count at 1.
        FlyInto(Zone);
        Assert.Equal(1, _road.Calls);
        Assert.True(_game.RunUntil(() => _region.Received > 0, 5f));
        Assert.Equal(2, _region.Received);

        Assert.True(_game.RunUntil(() => !Wagon.IsStop, 2f));
        Assert.Equal(Vector3.One, Wagon.Transform.LocalScale);
        Assert.True(Wagon.GameObject.ActiveSelf);
    }

    private void DriveBlender()
    {
        Player.Instance!.DriverType = DriverType.Blender;
        // Setting DriverType is followed by the message that announces it, in that order, so
        // listeners find the new type when they run.
        IAP_Listener.SendMsg(IAP_Listener.ChangeDriverType, new Msg());
        _game.Game.Host.RunFrames(2);
    }

    private void FlyInto(Transform zone)
    {
        // Leaving for two frames makes each call a fresh entry, even when the body is already in
        // the zone.
        _blender.Transform.Parent!.Position = Far;
        _game.Game.Host.RunFrames(2);
        _blender.Transform.Parent!.Position = zone.Position;
        _game.Game.Host.RunFrames(2);
    }

    /// <summary>Empties a two-item bag into the zone and reports the unloading done at once.</summary>
    private sealed class BlenderRoad : IFoodWagonLoading
    {
        public int Calls { get; private set; }

        public bool TryLoad(GameObject body, Transform zone, Transform tubeRig, Action loaded)
        {
            Calls++;
            // Both items become children of the zone before loaded() runs, so the wagon has its
            // cargo when it is told to go. The callback comes before TryLoad returns, so the
            // caller is re-entered during its own call.
            new GameObject(body.World, "Burger", zone);
            new GameObject(body.World, "Melon", zone);
            loaded();
            return true;
        }
    }

    /// <summary>Takes every item of a food wagon's zone that passes it, as the food shredder's drop region does.</summary>
    private sealed class DropRegion : Behaviour
    {
        public int Received { get; private set; }

        protected override void OnTriggerEnter(Collider other)
        {
            if (other.GameObject.Name != GameNames.ShredderZone)
            {
                return;
            }
            // Counts down because destroying a child may shorten the list; the indices still to be
            // visited stay valid.
            for (var i = other.Transform.ChildCount - 1; i >= 0; i--)
            {
                Received++;
                World.Destroy(other.Transform.GetChild(i).GameObject);
            }
        }
    }
}
