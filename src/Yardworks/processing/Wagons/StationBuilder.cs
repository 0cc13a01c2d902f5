using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.Looks;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Splines;
using Yardworks.Processing.FoodShredders;
using Yardworks.Processing.TubeRig;

namespace Yardworks.Processing.Wagons;

/// <summary>
/// A location's railway from its plan: the rails to the shredders, the station with its platform,
/// the volume that offers the unlock, and its wagons standing at the start of the station's rails
/// (the metal wagon and the food wagons share the spot; only those of the vehicle driven show).
/// Built under the location's root, which stands at the world's origin, so plan points are world points.
/// </summary>
public static class StationBuilder
{
    /// <summary>The station's rails run this far south (−Z) from the wagons' spot.</summary>
    public const float StationRailLength = 10f;

    public const float SleeperSpacing = 2f;
    public const float RailSpacing = 4f;
    public const float Gauge = 1.2f;

    /// <summary>The solid body of a wagon at the station (relative to the wagon).</summary>
    public static readonly Vector3 BodyCentre = new(0f, 1.3f, 0f);
    public static readonly Vector3 BodySize = new(2.8f, 2.6f, 5.4f);

    /// <summary>A wagon's loading volume: wide and high enough for the crane's magnet on its boom beside the wagon.</summary>
    public static readonly Vector3 LoadVolumeCentre = new(0f, 2.5f, 0f);
    public static readonly Vector3 LoadVolumeSize = new(6f, 5f, 8f);

    /// <summary>
    /// The station's offer volume: the wagons' spot and a strip beside it on the yard's side (−X),
    /// where a crane stands to load; small, so driving past the station to junk does not offer it.
    /// High enough to hold the blender's body at its hover height too.
    /// </summary>
    public static readonly Vector3 StationVolumeCentre = new(-2.5f, 4.5f, 0f);
    public static readonly Vector3 StationVolumeSize = new(9f, 9f, 9f);

    /// <summary>
    /// A food wagon's zone: from the ground up past the blender's hover height, so the blender flies
    /// into it at the station and it sweeps through the food shredder's drop region on the way.
    /// </summary>
    public static readonly Vector3 FoodZoneCentre = new(0f, 4.5f, 0f);
    public static readonly Vector3 FoodZoneSize = new(6f, 9f, 8f);

    public static RailWayController Build(World world, Transform parent, StationPlan plan)
    {
        var look = new WagonLook();
        var railway = new GameObject(world, "Railway", parent).AddComponent<RailWayController>();
        var root = railway.Transform;
        railway._metalShredderSpline = Rails(root, "MetalShredderRails", look, plan.MetalRails);
        railway._foodShredderSpline = plan.FoodRails.Count > 0 ? Rails(root, "FoodShredderRails", look, plan.FoodRails) : null;
        railway._railwayStations.Add(Station(world, root, look, plan));
        return railway;
    }

    private static RailwayStation Station(World world, Transform railway, WagonLook look, StationPlan plan)
    {
        var station = new GameObject(world, "RailwayStation", railway);
        station.Transform.LocalPosition = plan.Position;
        station.AddComponent(new BoxCollider { IsTrigger = true, Center = StationVolumeCentre, Size = StationVolumeSize });
        var component = station.AddComponent<RailwayStation>();
        component._id = plan.Id;
        component._startSpline = SplineThrough(station.Transform, "StationRails", [Vector3.Zero, new Vector3(0f, 0f, -StationRailLength)]);
        Track(railway, look, component._startSpline, "StationTrack");
        Platform(station.Transform, look);
        component._wagonControllers.Add(MetalWagon(world, component, look));
        for (var i = 0; i < plan.FoodWagons; i++)
        {
            component._wagonControllers.Add(FoodWagon(world, component, look, i + 1));
        }
        return component;
    }

    private static MetalWagon MetalWagon(World world, RailwayStation station, WagonLook look)
    {
        var wagon = Wagon<MetalWagon>(world, station, GameNames.MetalWagon, look, out var body);
        var t = wagon.Transform;
        Shapes.Part(body, "Floor", PrimitiveMesh.Box, look.MetalWagon, new(0f, 1.05f, 0f), new(2.6f, 0.2f, 5f));
        Shapes.Part(body, "SideLeft", PrimitiveMesh.Box, look.MetalWagon, new(-1.2f, 1.75f, 0f), new(0.2f, 1.3f, 5f));
        Shapes.Part(body, "SideRight", PrimitiveMesh.Box, look.MetalWagon, new(1.2f, 1.75f, 0f), new(0.2f, 1.3f, 5f));
        Shapes.Part(body, "EndFront", PrimitiveMesh.Box, look.MetalWagon, new(0f, 1.75f, 2.4f), new(2.6f, 1.3f, 0.2f));
        Shapes.Part(body, "EndBack", PrimitiveMesh.Box, look.MetalWagon, new(0f, 1.75f, -2.4f), new(2.6f, 1.3f, 0.2f));
        Covers(wagon, look, 2.55f);
        var collector = Shapes.Empty(t, "Collector", LoadVolumeCentre).AddComponent<MetalWagonCollector>();
        collector._collider = collector.GameObject.AddComponent(new BoxCollider { IsTrigger = true, Size = LoadVolumeSize, Enabled = false });
        collector._wagon = wagon;
        wagon._wagonCollector = collector;
        return wagon;
    }

    private static FoodWagon FoodWagon(World world, RailwayStation station, WagonLook look, int number)
    {
        var wagon = Wagon<FoodWagon>(world, station, "FoodWagon" + number, look, out var body);
        var t = wagon.Transform;
        Shapes.Part(body, "Tank", PrimitiveMesh.Cylinder, look.FoodWagon, new(0f, 2f, 0f), new(2.3f, 4.8f, 2.3f), new(90f, 0f, 0f));
        Shapes.Part(body, "Hatch", PrimitiveMesh.Cylinder, look.Chassis, new(0f, 3.2f, 0f), new(0.9f, 0.3f, 0.9f));
        wagon.bag = Shapes.Part(t, "Bag", PrimitiveMesh.Sphere, look.FoodWagon, new(0f, 3.6f, 0f), new(1.2f));
        wagon.tuoban = Shapes.Part(t, "Tuoban", PrimitiveMesh.Box, look.Chassis, new(0f, 3.4f, 0f), new(1.6f, 0.15f, 1.6f));
        Covers(wagon, look, 3.3f);
        wagon._tubeRigController = FoodShredderBuilder.TubeRig(world, t);
        wagon._tubeRigController.Transform.LocalPosition = new Vector3(0f, FoodWagonLoading.RigRestHeight, 0f);
        var zone = Shapes.Empty(t, GameNames.ShredderZone, FoodZoneCentre).AddComponent<FoodWagonZone>();
        zone.boxCollider = zone.GameObject.AddComponent(new BoxCollider { IsTrigger = true, Size = FoodZoneSize, Enabled = false });
        zone._foodWagon = wagon;
        return wagon;
    }

    /// <summary>A wagon with its follower and its body, solid at the station, facing down the station's rails.</summary>
    private static T Wagon<T>(World world, RailwayStation station, string name, WagonLook look, out Transform body) where T : WagonController, new()
    {
        var root = new GameObject(world, name, station.Transform);
        root.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var bodyObject = new GameObject(world, "Body", root.Transform);
        bodyObject.AddComponent(new BoxCollider { Center = BodyCentre, Size = BodySize });
        body = bodyObject.Transform;
        Shapes.Part(body, "Chassis", PrimitiveMesh.Box, look.Chassis, new(0f, 0.75f, 0f), new(2.6f, 0.4f, 5.2f));
        for (var i = 0; i < 4; i++)
        {
            Shapes.Roll(body, "Wheel", look.Wheel, new((i % 2 == 0 ? -1f : 1f) * 1.15f, 0.45f, (i < 2 ? -1f : 1f) * 1.6f), 0.9f, 0.3f);
        }
        var wagon = root.AddComponent<T>();
        wagon.Controller = root.AddComponent<SplineFollower>();
        wagon._homeStation = station;
        wagon._body = bodyObject;
        return wagon;
    }

    /// <summary>
    /// The two halves of the tarp over the wagon's top; they fly apart when the station is freed,
    /// cover 0 toward world −X. The wagon faces south, so that is its local +X.
    /// </summary>
    private static void Covers(WagonController wagon, WagonLook look, float height)
    {
        for (var i = 0; i < 2; i++)
        {
            var side = i == 0 ? 1f : -1f;
            var cover = Shapes.Part(wagon.Transform, "Cover" + i, PrimitiveMesh.Box, look.Cover, new(side * 0.7f, height, 0f), new(1.5f, 0.3f, 5.4f), new(0f, 0f, -side * 12f));
            wagon._covers.Add(cover.AddComponent(new Rigidbody { IsKinematic = true }));
        }
    }

    private static void Platform(Transform station, WagonLook look)
    {
        Shapes.Part(station, "Platform", PrimitiveMesh.Box, look.Platform, new(2.9f, 0.15f, -2f), new(2.6f, 0.3f, 12f));
        Shapes.Part(station, "PostFront", PrimitiveMesh.Cylinder, look.Post, new(3.6f, 1.9f, 2.5f), new(0.3f, 3.2f, 0.3f));
        Shapes.Part(station, "PostBack", PrimitiveMesh.Cylinder, look.Post, new(3.6f, 1.9f, -6.5f), new(0.3f, 3.2f, 0.3f));
        Shapes.Part(station, "Roof", PrimitiveMesh.Box, look.Roof, new(2.9f, 3.6f, -2f), new(3.4f, 0.3f, 11f), new(0f, 0f, -8f));
    }

    private static Spline Rails(Transform railway, string name, WagonLook look, IReadOnlyList<Vector3> points)
    {
        var spline = SplineThrough(railway, name, points);
        Track(railway, look, spline, name + "Track");
        return spline;
    }

    private static Spline SplineThrough(Transform parent, string name, IReadOnlyList<Vector3> points)
    {
        var spline = new GameObject(parent.GameObject.World, name, parent).AddComponent<Spline>();
        var local = new Vector3[points.Count];
        for (var i = 0; i < local.Length; i++)
        {
            local[i] = points[i];
        }
        spline.SetControlPoints(local);
        return spline;
    }

    /// <summary>Sleepers and the two rails along <paramref name="spline"/>, laid in world space under the railway.</summary>
    private static void Track(Transform railway, WagonLook look, Spline spline, string name)
    {
        var track = Shapes.Empty(railway, name, Vector3.Zero).Transform;
        var length = PolylineLength(spline);
        var sleepers = Math.Max(1, (int)MathF.Ceiling(length / SleeperSpacing));
        for (var i = 0; i <= sleepers; i++)
        {
            var t = i / (float)sleepers;
            Shapes.Part(track, "Sleeper", PrimitiveMesh.Box, look.Sleeper, spline.EvaluatePosition(t) + new Vector3(0f, 0.05f, 0f), new(2f, 0.1f, 0.5f), new(0f, Yaw(spline.EvaluateDirection(t)), 0f));
        }
        var pieces = Math.Max(1, (int)MathF.Ceiling(length / RailSpacing));
        for (var i = 0; i < pieces; i++)
        {
            var from = spline.EvaluatePosition(i / (float)pieces);
            var to = spline.EvaluatePosition((i + 1) / (float)pieces);
            var along = to - from;
            var yaw = Yaw(along);
            var across = Vector3.Normalize(new Vector3(along.Z, 0f, -along.X)) * (Gauge / 2f);
            var size = new Vector3(0.15f, 0.15f, along.Length() + 0.1f);
            var middle = (from + to) / 2f + new Vector3(0f, 0.17f, 0f);
            Shapes.Part(track, "RailLeft", PrimitiveMesh.Box, look.Rail, middle - across, size, new(0f, yaw, 0f));
            Shapes.Part(track, "RailRight", PrimitiveMesh.Box, look.Rail, middle + across, size, new(0f, yaw, 0f));
        }
    }

    private static float PolylineLength(Spline spline)
    {
        var length = 0f;
        for (var i = 1; i < spline.ControlPointCount; i++)
        {
            length += Vector3.Distance(spline.GetControlPoint(i - 1), spline.GetControlPoint(i));
        }
        return length;
    }

    private static float Yaw(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * 180f / MathF.PI;
}
