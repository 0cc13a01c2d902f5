/*
 * Follows the metal wagon from being freed, through loading and the ride along its splines, to its
 * return to the station. Most tests free station 201, hold a loaded magnet over the collector and
 * use IsStop, which is true while the wagon is away, to tell when the ride is over. Conditions
 * that must hold for the whole ride are gathered in a flag inside the RunUntil callback, as a
 * check at the end would miss a brief lapse.
 */
using System.Numerics;
using Yardworks.Core.Days;
using Yardworks.Core.Wiring;
using Yardworks.Engine.Physics;
using Yardworks.Processing.MetalShredders;
using Yardworks.Processing.Wagons;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Drivers;
using Yardworks.Yard.Collectables;

namespace Yardworks.Tests.Processing.Wagons;

/// <summary>The metal wagon of location 2's station: freeing it, loading it, its ride to the shredder and back.</summary>
public sealed class WagonRideTests : IDisposable
{
    private const int StationId = 201;

    private WagonGame _game = new();

    private WagonController Wagon => _game.MetalWagon;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The rows are the matching id, another station's id, and 0 sent to a station numbered 0. In
    /// the last the ids are equal and the wagon must still stay locked, so 0 cannot serve as a
    /// station id.
    /// </summary>
    [Theory]
    [InlineData(StationId, StationId, true)]
    [InlineData(StationId, 202, false)]
    [InlineData(0, 0, false)]
    public void Only_the_station_own_id_frees_it_so_a_station_numbered_0_never_is(int stationId, int sent, bool freed)
    {
        _game.Station._id = stationId;

        _game.Free(sent);

        Assert.Equal(freed, Wagon.Covers());
        Assert.Equal(freed, _game.Data.WagonFreeList.Contains(stationId));
        // The freed ids are stored as a list in text, "[201]" in the first row. A missing key
        // reads as "[]", so it counts as nothing freed.
        Assert.Equal(freed ? $"[{stationId}]" : "[]", _game.Game.Store.GetString("WagonFree", "[]"));
        Assert.Equal(freed, _game.Collector._collider!.Enabled);
    }

    [Fact]
    public void A_wagon_away_takes_no_load_keeps_its_body_open_and_still_unloads_at_the_shredder()
    {
        // With the shredder running, entries could leave RecoveryList before both pieces have been
        // counted.
        _game.HoldShredder();
        _game.Free(StationId);
        var first = _game.LoadedMagnet(_game.NewJunk(6.5f, 4f));
        _game.Over(first, _game.Collector);
        Assert.True(Wagon.IsStop);
        // The magnet is empty and both pieces are now children of the collector, which carries
        // them along.
        Assert.Equal((0, 2), (first.nowKg, _game.Collector.Transform.ChildCount));

        var second = _game.LoadedMagnet(_game.NewJunk(5f));
        var body = BodyColliders();
        var dropPoint = LocationSettings.Instance!.GameObject.GetComponentInChildren<PressDropPoint>()!.Transform.Position;
        var frames = 0;
        var solidWhileAway = false;
        Assert.True(_game.RunUntil(() =>
        {
            solidWhileAway |= Wagon.IsStop && body.Any(static c => c.Enabled);
            // A fresh contact every few frames, wherever the wagon is short of the shredder (whose drop point would take the load).
            if (++frames % 10 == 0 && Vector3.Distance(_game.Collector.Transform.Position, dropPoint) > 12f)
            {
                // The magnet is over the wagon at frames 10, 20, 30 and back far away at 11, 21,
                // 31. Left in place it would touch once; this way the wagon meets a new contact
                // each time and must refuse it.
                second.Transform.Parent!.Position = _game.Collector.Transform.Position + new Vector3(0f, 3f, 0f);
            }
            else if (frames % 10 == 1)
            {
                second.Transform.Parent!.Position = new Vector3(-60f, 3f, -25f);
            }
            return !Wagon.IsStop;
        }, 10f));

        Assert.False(solidWhileAway);
        // The second magnet still holds its one piece of 5 kg.
        Assert.Equal((5, 1), (second.nowKg, second.Transform.ChildCount));
        Assert.True(_game.RunUntil(() => _game.Data.RecoveryList.Count == 2, 3f));
        // 6.5 arrives as 6, since the fraction is cut, and the refused 5 is absent.
        Assert.Equal([4, 6], _game.Data.RecoveryList.Order());
    }

    /// <summary>
    /// Distances of 3 and 8 lie on either side of the limit of 5, with room for small shifts in
    /// position.
    /// </summary>
    [Theory]
    [InlineData(3f, false)]
    [InlineData(8f, true)]
    public void Back_at_the_station_the_wagon_turns_solid_only_once_the_crane_is_5_away(float craneDistance, bool solid)
    {
        _game.Free(StationId);
        _game.Over(_game.LoadedMagnet(_game.NewJunk(3f)), _game.Collector);
        Assert.True(Wagon.IsStop);
        var home = Wagon.Transform.Position;
        _game.CraneBody.Position = home + new Vector3(craneDistance, 0f, 0f);

        Assert.True(_game.RunUntil(() => !Wagon.IsStop, 10f));
        // Placed again after the ride, so that the distance is the row's own when the colliders
        // are checked.
        _game.CraneBody.Position = home + new Vector3(craneDistance, 0f, 0f);
        _game.Game.Host.RunFrames(2);

        Assert.All(BodyColliders(), c => Assert.Equal(solid, c.Enabled));
    }

    [Fact]
    public void The_route_runs_leg_by_leg_a_hundredth_per_frame_and_the_metal_wagon_grows_back_at_the_station()
    {
        _game.Free(StationId);
        var follower = Wagon.Controller!;
        _game.Over(_game.LoadedMagnet(_game.NewJunk(3f)), _game.Collector);
        // Taken after loading, when the wagon may already have moved a little, so the check below
        // compares the distance gained and not the position itself. At a hundredth per frame, 50
        // frames add 0.5.
        var departed = follower.Position;
        // splineIndex runs one ahead of the leg being driven: 1 on the start spline, 2 on
        // craneSplines[1], and 0 once the route is done.
        Assert.Equal(1, Wagon.splineIndex);
        Assert.Same(_game.Station._startSpline, follower.Spline);

        _game.Game.Host.RunFrames(50);
        Assert.Equal(departed + 50 * WagonController.TravelPerFrame, follower.Position, 0.001f);
        Assert.True(_game.RunUntil(() => Wagon.splineIndex == 2, 2f));
        Assert.Same(Wagon.craneSplines[1], follower.Spline);

        Assert.True(_game.RunUntil(() => Wagon.splineIndex == 0, 3f));
        // At the end of the route the wagon is put back to the start of the first spline at zero
        // size. It still counts as away until it has grown to full size.
        Assert.Equal((Vector3.Zero, 0f), (Wagon.Transform.LocalScale, follower.Position));
        Assert.Same(_game.Station._startSpline, follower.Spline);
        Assert.True(_game.RunUntil(() => !Wagon.IsStop, 1f));
        Assert.Equal(Vector3.One, Wagon.Transform.LocalScale);
        Assert.True(Wagon.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_wagon_away_when_the_vehicle_switches_stays_in_sight_until_it_is_back()
    {
        _game.Free(StationId);
        _game.Over(_game.LoadedMagnet(_game.NewJunk(3f)), _game.Collector);

        // The switch comes during the ride. The blender does not use metal wagons, so this one has
        // to be hidden, but not before it is back.
        Player.Instance!.DriverType = DriverType.Blender;
        IAP_Listener.SendMsg(IAP_Listener.ChangeDriverType, new Msg());
        var hiddenWhileAway = false;
        Assert.True(_game.RunUntil(() =>
        {
            hiddenWhileAway |= Wagon.IsStop && !Wagon.GameObject.ActiveSelf;
            return !Wagon.IsStop;
        }, 10f));

        Assert.False(hiddenWhileAway);
        Assert.False(Wagon.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Junk_riding_in_a_wagon_when_the_game_is_killed_lies_in_the_yard_again_and_is_paid_only_once_shredded(bool killed)
    {
        _game.HoldShredder();
        _game.Free(StationId);
        // Uses junk of the yard itself, because pieces built by NewJunk are not part of the
        // location and would not return after a restart.
        var junk = _game.YardJunk(2);
        var ids = junk.Select(static j => j.Identifier).ToArray();
        var weights = junk.Select(static j => (int)j.Weight).Order().ToArray();
        _game.Over(_game.LoadedMagnet(junk), _game.Collector);
        _game.Game.Host.RunFrames(120);
        Assert.True(Wagon.IsStop);

        if (killed)
        {
            _game = _game.Restart();
            var back = _game.YardJunk(int.MaxValue).Select(static j => j.Identifier);
            // The larger set comes first in Assert.Subset: both riding pieces must be found among
            // the junk in the yard.
            Assert.Subset(back.ToHashSet(), ids.ToHashSet());
            Assert.Empty(_game.Data.RecoveryList);
            return;
        }
        Assert.True(_game.RunUntil(() => _game.Data.RecoveryList.Count == 2, 5f));
        // The wait above ends as soon as two entries are there; one more second would show a piece
        // recorded twice.
        _game.Game.Host.RunSeconds(1f);
        Assert.Equal(weights, _game.Data.RecoveryList.Order());
        Assert.All(ids, id => Assert.False(CollectablePresence.IsJunkPresent(_game.Game.Store, _game.Data, id)));
    }

    private List<BoxCollider> BodyColliders()
    {
        var colliders = new List<BoxCollider>();
        Wagon.Transform.GetChild(0).GameObject.GetComponents(colliders);
        // Without this check an empty list would let the tests pass unseen, since Assert.All
        // accepts it and Any returns false on it.
        Assert.NotEmpty(colliders);
        return colliders;
    }
}
