using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.Looks;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Rendering;
using Yardworks.Processing.Shredders;
using Yardworks.Vehicles.Looks;

namespace Yardworks.Processing.MetalShredders;

/// <summary>
/// One metal shredder, its origin at the hopper on the ground: the hopper with its two blades, the
/// "ShredderZone" around it, the drop point above the hopper and the collector below it; a belt that rises along +Z to the press; the release point beyond the press and the
/// selling volume down the line. Products are pushed along world +Z with a drift to +X, so the
/// line must not be turned.
/// </summary>
public static class MetalShredderBuilder
{
    /// <summary>
    /// The way points of the scrap's ride; 0 at the hopper's mouth, 9 under the press, 10 the release
    /// point. The line is short, so the hopper, the press and the sale fit in the middle of the view.
    /// </summary>
    public static readonly Vector3[] WayPoints =
    [
        new(0f, 0.4f, 2.2f),
        new(0f, 0.73f, 2.8f),
        new(0f, 1.07f, 3.4f),
        new(0f, 1.4f, 4.0f),
        new(0f, 1.73f, 4.6f),
        new(0f, 2.07f, 5.2f),
        new(0f, 2.4f, 5.8f),
        new(0f, 2.4f, 6.2f),
        new(0f, 2.4f, 6.6f),
        new(0f, 2.4f, 7f),
        new(0f, 0.9f, 8.8f),
    ];

    /// <summary>Height of the belt's top below the way points (pieces ride on it).</summary>
    public const float BeltBelowPath = 0.25f;

    public const float PressZ = 7f;

    /// <summary>Heights of the press head above the shredder's origin, at rest and at the bottom of a stroke.</summary>
    public const float PressUp = 5f;
    public const float PressDown = 2.9f;

    /// <summary>
    /// The selling volume: centre and size relative to the shredder's origin. It begins a few units past
    /// the release point, where a product thrown down has grown to its size, in sight of the hopper,
    /// and off to the side the products drift to, so the press's gantry does not hide it.
    /// </summary>
    public static readonly Vector3 SellCentre = new(3f, 0.6f, 14f);
    public static readonly Vector3 SellSize = new(6f, 2f, 4f);

    /// <summary>
    /// A wide column over the hopper, reaching north over the belt to the press: from wherever the
    /// body stands in the zone, the magnet at the end of the swung boom (about 4 units ahead of the
    /// body) hangs inside it, so entering the zone with a load is enough, even for a body stopped
    /// against the press on the yard's side. The point itself stays over the hopper: the released
    /// junk is moved over it as it falls.
    /// </summary>
    public static readonly Vector3 DropPointCentre = new(0f, 5f, 0f);
    public static readonly Vector3 DropPointSize = new(8f, 8f, 11.5f);

    /// <summary>The column's centre from the drop point: its reach runs north over the belt.</summary>
    public static readonly Vector3 DropReachOffset = new(0f, 0f, 1.75f);

    /// <summary>Below the drop point: falling junk leaves it at 2 units under the ground.</summary>
    public static readonly Vector3 CollectorCentre = new(0f, -0.5f, 0f);
    public static readonly Vector3 CollectorSize = new(3.6f, 3f, 3.6f);

    /// <summary>
    /// Around the hopper and north past the press, where a body driven straight from the yard comes
    /// to rest against it; small enough that a body just inside it (its centre about 1.7 units past
    /// the edge, more at a corner) reaches the drop point with the swung magnet, from every side.
    /// </summary>
    public static readonly Vector3 ZoneCentre = new(0f, 2f, 3f);
    public static readonly Vector3 ZoneSize = new(10f, 4f, 16f);

    /// <summary>Where the piston's rod leaves the cylinder on the press's beam.</summary>
    private const float PistonTop = 6.9f;

    private const float HopperSize = 4f;
    private const float HopperHeight = 2.4f;

    public static MetalShredder Build(World world, Transform parent, Vector3 position)
    {
        var look = new MetalShredderLook();
        var root = new GameObject(world, "MetalShredder", parent);
        root.Transform.LocalPosition = position;
        var t = root.Transform;
        var shredder = root.AddComponent<MetalShredder>();
        shredder.conveyorMaterial = look.Belt;
        shredder.costTime = 0.25f;

        Hopper(world, t, look);
        var blades = new GameObject(world, "Blades", t);
        blades.Transform.LocalPosition = new(0f, 2f, 0f);
        shredder.bladeLeft = Blade(world, blades.Transform, look, "BladeLeft", -0.7f);
        shredder.bladeRight = Blade(world, blades.Transform, look, "BladeRight", 0.7f);
        shredder.particles = Dust(world, t, look);
        shredder.sparks = Bits(world, t, "Sparks", new ParticleLook(36, 0.6f, 7f, 30f, 10f, 0.45f, 0.12f, look.Spark, look.Spark.WithAlpha(0f)));
        shredder.debris = Bits(world, t, "Debris", new ParticleLook(12, 0.8f, 5.5f, 25f, 12f, 0.4f, 0.3f, look.Debris, look.Debris.WithAlpha(0.4f)));

        // The generation point holds a part of the machine: a clear keeps it and takes the pieces.
        var gen = new GameObject(world, "ScrapGenPoint", t);
        gen.Transform.LocalPosition = new(0f, 2f, 0f);
        shredder.genMarker = new GameObject(world, "GenMarker", gen.Transform);
        shredder.scrapGenPoint = gen.Transform;

        var path = new GameObject(world, "ScrapPath", t);
        for (var i = 0; i < WayPoints.Length; i++)
        {
            var point = new GameObject(world, "WayPoint" + i, path.Transform);
            point.Transform.LocalPosition = WayPoints[i];
            shredder.scrapPath.Add(point.Transform);
        }

        Belts(world, t, look);
        shredder.pressTransform = Press(world, t, look);
        shredder.pressUpPos = t.Position.Y + PressUp;
        shredder.pressDownPos = t.Position.Y + PressDown;

        var collector = ShredderVolumes.Volume(world, t, "MetalCollector", CollectorCentre, CollectorSize).AddComponent<MetalShredderCollector>();
        collector.MetalShredder = shredder;
        collector._collider = collector.GetComponent<BoxCollider>();

        var dropPoint = ShredderVolumes.Volume(world, t, "PressDropPoint", DropPointCentre, DropPointSize).AddComponent<PressDropPoint>();
        dropPoint.metalShredder = shredder;
        dropPoint.metalCollector = collector;
        var reach = dropPoint.GetComponent<BoxCollider>()!;
        reach.Center = DropReachOffset;
        dropPoint._collider = reach;

        var zone = ShredderVolumes.Volume(world, t, GameNames.ShredderZone, ZoneCentre, ZoneSize).AddComponent<MetalShredderZone>();
        zone.pressDropPoint = dropPoint;
        zone.cameraFocus = new GameObject(world, "CameraFocus", t).AddComponent<ShredderCameraFocus>();
        zone.cameraFocus.sellPoint = ShredderVolumes.SellingVolume(world, t, SellCentre, SellSize);
        return shredder;
    }

    /// <summary>Makes <paramref name="part"/> a solid box of <paramref name="size"/> that vehicles cannot pass.</summary>
    private static void Solid(GameObject part, Vector3 size) => part.AddComponent(new BoxCollider { Size = size });

    private static void Hopper(World world, Transform t, MetalShredderLook look)
    {
        var half = HopperSize / 2f;
        var wall = new Vector3(HopperSize + 0.3f, HopperHeight, 0.3f);
        var side = new Vector3(0.3f, HopperHeight, HopperSize);
        Solid(Shapes.Part(t, "HopperBack", PrimitiveMesh.Box, look.Hopper, new(0f, HopperHeight / 2f, -half), wall), wall);
        Solid(Shapes.Part(t, "HopperFront", PrimitiveMesh.Box, look.Hopper, new(0f, HopperHeight / 2f, half), wall), wall);
        Solid(Shapes.Part(t, "HopperLeft", PrimitiveMesh.Box, look.Hopper, new(-half, HopperHeight / 2f, 0f), side), side);
        Solid(Shapes.Part(t, "HopperRight", PrimitiveMesh.Box, look.Hopper, new(half, HopperHeight / 2f, 0f), side), side);
        // Rims lie with their length along local Z, so the stripes run across them.
        var rim = new Vector3(0.4f, 0.16f, HopperSize + 0.4f);
        Shapes.Part(t, "HopperRimFront", PrimitiveMesh.Box, look.HopperRim, new(0f, HopperHeight + 0.08f, half), rim, new(0f, 90f, 0f));
        Shapes.Part(t, "HopperRimBack", PrimitiveMesh.Box, look.HopperRim, new(0f, HopperHeight + 0.08f, -half), rim, new(0f, 90f, 0f));
        Shapes.Part(t, "HopperRimLeft", PrimitiveMesh.Box, look.HopperRim, new(-half, HopperHeight + 0.07f, 0f), rim);
        Shapes.Part(t, "HopperRimRight", PrimitiveMesh.Box, look.HopperRim, new(half, HopperHeight + 0.07f, 0f), rim);
        Shapes.Part(t, "Throat", PrimitiveMesh.Plane, look.Throat, new(0f, 0.02f, 0f), new(HopperSize - 0.3f, 1f, HopperSize - 0.3f));
        for (var corner = 0; corner < 4; corner++)
        {
            var x = corner % 2 == 0 ? -half : half;
            var z = corner < 2 ? -half : half;
            Shapes.Part(t, "Post", PrimitiveMesh.Box, look.Frame, new(x, HopperHeight / 2f + 0.15f, z), new(0.55f, HopperHeight + 0.3f, 0.55f));
        }
        // A warning sign on the face the camera sees.
        Shapes.Part(t, "Warning", PrimitiveMesh.Cone, look.Warning, new(0f, HopperHeight * 0.55f, -half - 0.17f), new(1.1f, 0.95f, 0.03f));
        Shapes.Part(t, "WarningMark", PrimitiveMesh.Box, look.Throat, new(0f, HopperHeight * 0.53f, -half - 0.19f), new(0.1f, 0.4f, 0.02f));
    }

    /// <summary>A toothed roller lying along the blade's X axis, which it spins about.</summary>
    private static Transform Blade(World world, Transform parent, MetalShredderLook look, string name, float x)
    {
        var blade = new GameObject(world, name, parent);
        blade.Transform.LocalPosition = new(x, -1.95f, 0f);
        Shapes.Part(blade.Transform, "Roller", PrimitiveMesh.Cylinder, look.Blade, Vector3.Zero, new(1f, 3.4f, 1f), new(0f, 0f, 90f));
        for (var i = 0; i < 4; i++)
        {
            Shapes.Part(blade.Transform, "Tooth" + i, PrimitiveMesh.Box, look.Tooth, new(-1.2f + i * 0.8f, 0f, 0f), new(0.2f, 1.35f, 0.3f), new(i * 45f, 0f, 0f));
        }
        return blade.Transform;
    }

    private static ParticleEffect Dust(World world, Transform t, MetalShredderLook look)
    {
        var dust = new GameObject(world, "Dust", t).AddComponent<ParticleEffect>();
        dust.Transform.LocalPosition = new(0f, 1.6f, 0f);
        dust.Looping = true;
        dust.EmissionRate = 18f;
        dust.Lifetime = 1.2f;
        dust.Speed = 2.5f;
        dust.SpreadAngle = 35f;
        dust.Gravity = 1.5f;
        dust.StartColor = look.Dust.WithAlpha(0.9f);
        dust.EndColor = look.Dust.WithAlpha(0f);
        dust.StartSize = 0.35f;
        dust.EndSize = 0.1f;
        return dust;
    }

    /// <summary>Bits thrown up out of the hopper when the rollers bite.</summary>
    private static ParticleEffect Bits(World world, Transform t, string name, ParticleLook look) =>
        ShredderBits.Emitter(world, t, name, new(0f, HopperHeight - 0.3f, 0f), look);

    /// <summary>The rising belt from the hopper's mouth, the flat belt to the press and the chute down to the release point.</summary>
    private static void Belts(World world, Transform t, MetalShredderLook look)
    {
        var low = WayPoints[0] - new Vector3(0f, BeltBelowPath, 0f);
        var high = WayPoints[6] - new Vector3(0f, BeltBelowPath, 0f);
        var rise = high - low;
        var slope = MathF.Atan2(rise.Y, rise.Z) * 180f / MathF.PI;
        Shapes.Part(t, "BeltRising", PrimitiveMesh.Box, look.Belt, (low + high) / 2f - new Vector3(0f, 0.1f, 0f), new(1.6f, 0.2f, rise.Length()), new(-slope, 0f, 0f));
        var flatEnd = PressZ + 0.8f;
        Shapes.Part(t, "BeltFlat", PrimitiveMesh.Box, look.Belt, new(0f, high.Y - 0.1f, (high.Z + flatEnd) / 2f), new(1.6f, 0.2f, flatEnd - high.Z));
        foreach (var side in (ReadOnlySpan<float>)[-0.88f, 0.88f])
        {
            Shapes.Part(t, "RailRising", PrimitiveMesh.Box, look.Frame, (low + high) / 2f + new Vector3(side, 0f, 0f), new(0.16f, 0.3f, rise.Length()), new(-slope, 0f, 0f));
            Shapes.Part(t, "RailFlat", PrimitiveMesh.Box, look.Frame, new(side, high.Y, (high.Z + flatEnd) / 2f), new(0.16f, 0.3f, flatEnd - high.Z));
        }
        Shapes.Part(t, "Roller", PrimitiveMesh.Cylinder, look.Blade, low - new Vector3(0f, 0.15f, 0f), new(0.36f, 1.7f, 0.36f), new(0f, 0f, 90f));
        for (var z = 4f; z < flatEnd; z += 3f)
        {
            var height = MathF.Min(high.Y, low.Y + (z - low.Z) * rise.Y / rise.Z) - 0.2f;
            Shapes.Part(t, "BeltLeg", PrimitiveMesh.Box, look.Frame, new(0f, height / 2f, z), new(1.2f, height, 0.25f));
        }
        // One upright block from the ground to the belt's top over its whole run: a vehicle meets a wall, never a ramp to climb.
        var guardLength = flatEnd - low.Z;
        Solid(Shapes.Empty(t, "BeltGuard", new(0f, high.Y / 2f, low.Z + guardLength / 2f)), new(1.6f, high.Y, guardLength));
        var chuteTop = new Vector3(0f, high.Y - 0.1f, flatEnd);
        var chuteBottom = WayPoints[10] - new Vector3(0f, 0.6f, 0.6f);
        var drop = chuteTop - chuteBottom;
        var tilt = MathF.Atan2(drop.Y, -drop.Z) * 180f / MathF.PI;
        Shapes.Part(t, "Chute", PrimitiveMesh.Box, look.Frame, (chuteTop + chuteBottom) / 2f, new(1.8f, 0.15f, drop.Length()), new(tilt, 0f, 0f));
    }

    /// <summary>Two pillars with a beam and the head that strokes down onto the belt; the housing is solid.</summary>
    private static Transform Press(World world, Transform t, MetalShredderLook look)
    {
        var housing = new GameObject(world, "PressHousing", t);
        housing.Transform.LocalPosition = new(0f, 0f, PressZ);
        Shapes.Part(housing.Transform, "PillarLeft", PrimitiveMesh.Box, look.Frame, new(-1.4f, 3.3f, 0f), new(0.5f, 6.6f, 1.4f));
        Shapes.Part(housing.Transform, "PillarRight", PrimitiveMesh.Box, look.Frame, new(1.4f, 3.3f, 0f), new(0.5f, 6.6f, 1.4f));
        Shapes.Part(housing.Transform, "Beam", PrimitiveMesh.Box, look.Frame, new(0f, 6.6f, 0f), new(3.3f, 0.6f, 1.6f));
        Shapes.Part(housing.Transform, "FootLeft", PrimitiveMesh.Box, look.Warning, new(-1.4f, 0.4f, 0f), new(0.6f, 0.8f, 1.5f));
        Shapes.Part(housing.Transform, "FootRight", PrimitiveMesh.Box, look.Warning, new(1.4f, 0.4f, 0f), new(0.6f, 0.8f, 1.5f));
        Shapes.Part(housing.Transform, "Cylinder", PrimitiveMesh.Cylinder, look.Blade, new(0f, 7.3f, 0f), new(0.9f, 0.8f, 0.9f));
        Shapes.Part(housing.Transform, "Beacon", PrimitiveMesh.Cylinder, look.Beacon, new(1.3f, 7.05f, 0f), new(0.35f, 0.3f, 0.35f));
        housing.AddComponent(new BoxCollider { Center = new(0f, 3.3f, 0f), Size = new(3.3f, 6.6f, 1.4f) });
        var head = Shapes.Part(t, "PressHead", PrimitiveMesh.Box, look.PressHead, new(0f, PressUp, PressZ), new(2.2f, 0.8f, 1.4f));
        var rod = Shapes.Part(t, "Piston", PrimitiveMesh.Cylinder, look.Blade, new(0f, PressUp + 1.5f, PressZ), new(0.4f, 1f, 0.4f)).AddComponent<PistonRod>();
        rod.head = head.Transform;
        rod.top = PistonTop;
        rod.headTop = 0.4f;
        return head.Transform;
    }
}
