using System.Numerics;
using Yardworks.Core.Looks;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Processing.Shredders;
using Yardworks.Processing.TubeRig;
using Yardworks.Vehicles.Looks;

namespace Yardworks.Processing.FoodShredders;

/// <summary>
/// One food shredder, its origin at the juice vat under the drop region: the region with the tube
/// rig that rises out of the vat to the docked blender, the food line running along −X (barrels to
/// the filling point under the flow pipe, products on under the press to the release point) and the
/// selling volume beside the release point, on the +Z side the products are pushed to.
/// </summary>
public static class FoodShredderBuilder
{
    /// <summary>The food line: 0 where barrels appear, 2 the filling point, 3 under the press, 4 the release point.</summary>
    public static readonly Vector3[] WayPoints =
    [
        new(-3.5f, 0.6f, 0f),
        new(-6f, 0.6f, 0f),
        new(-8.5f, 0.6f, 0f),
        new(-11.5f, 0.6f, 0f),
        new(-14f, 0.6f, 0f),
    ];

    /// <summary>
    /// Besides the vat's shape, this shortens the stretch the bulge rings cover in Rig, so a taller
    /// vat packs the rings closer together.
    /// </summary>
    public const float VatHeight = 3f;
    public const float VatDiameter = 4.4f;

    /// <summary>The drop region, around the blender's hover height.</summary>
    public static readonly Vector3 RegionCentre = new(0f, 7.24f, 0f);
    /// <summary>
    /// Centred at 7.24 and 3 high, the region spans heights 5.74 to 8.74, well clear of the vat's
    /// top at 3.
    /// </summary>
    public static readonly Vector3 RegionSize = new(5f, 3f, 5f);

    /// <summary>The tube's top above the rig's origin; raised to 9.5 it meets the docked blender's underside.</summary>
    public const float TubeTop = 2.3f;

    /// <summary>The tube's length: lowered, it sinks into the vat; raised, it reaches down into the vat still.</summary>
    public const float TubeLength = 9f;

    /// <summary>Where the press's rod leaves its beam.</summary>
    private const float PressBeamBottom = 4.75f;

    /// <summary>
    /// Heights of the press head's centre above the root. The head is 0.6 thick, so at 1.9 its
    /// underside stops at 1.6, which leaves 1 unit above the line at 0.6 for a product.
    /// </summary>
    public const float PressUp = 3.6f;
    public const float PressDown = 1.9f;

    /// <summary>
    /// With the size below this covers X −16 to −9 and Z 4 to 11: the release point's X of −14 lies
    /// within it, but a product must travel 4 units along +Z to enter.
    /// </summary>
    public static readonly Vector3 SellCentre = new(-12.5f, 0.6f, 7.5f);
    public static readonly Vector3 SellSize = new(7f, 2f, 7f);

    /// <summary>
    /// The vat's radius is 2.2, so an inlet at X −1.8 starts the pipe 0.4 inside the wall and
    /// leaves no gap. Its Y also sets the outlet's height, which keeps the pipe level.
    /// </summary>
    public static readonly Vector3 FlowInlet = new(-1.8f, 2.6f, 0f);

    public static FoodShredder Build(World world, Transform parent, Vector3 position)
    {
        var look = new FoodShredderLook();
        var root = new GameObject(world, "FoodShredder", parent);
        root.Transform.LocalPosition = position;
        var t = root.Transform;
        var shredder = root.AddComponent<FoodShredder>();
        root.AddComponent<FoodWagonLoading>();
        shredder.conveyorMaterial = look.Belt;
        shredder.secondConveyorMaterial = look.SecondBelt;
        shredder.costTime = 0.3f;
        var container = root.AddComponent<BarrelContainer>();
        container._emptyBarrels.AddRange(BarrelTemplates.Create());
        shredder.barrelContainer = container;

        Vat(t, look);
        VatContents(world, t, look, shredder);
        var region = ShredderVolumes.Volume(world, t, "FlyHandleRegion", RegionCentre, RegionSize).AddComponent<FlyHandleRegion>();
        // The region holds a part of the machine: a clear keeps it and takes the barrels.
        shredder.regionMarker = new GameObject(world, "RegionMarker", region.Transform);
        region.tube_rig_setup = Rig(world, t, look);
        shredder.flyHandleRegion = region;
        ShredderVolumes.Volume(world, t, "FoodShredderZone", new(0f, VatHeight / 2f, 0f), new(VatDiameter, VatHeight, VatDiameter)).AddComponent<FoodShredderZone>()._foodShredder = shredder;

        var path = new GameObject(world, "FoodLine", t);
        for (var i = 0; i < WayPoints.Length; i++)
        {
            var point = new GameObject(world, "WayPoint" + i, path.Transform);
            point.Transform.LocalPosition = WayPoints[i];
            shredder._linePath.Add(point.Transform);
        }
        Belts(t, look);
        shredder.tubeFluidFlowController = FlowPipe(world, t, look);
        shredder._pressTransform = Press(t, look);
        shredder._pressUpPos = t.Position.Y + PressUp;
        shredder._pressDownPos = t.Position.Y + PressDown;
        shredder._smokeParticle = Smoke(world, t, look);
        ShredderVolumes.SellingVolume(world, t, SellCentre, SellSize);
        return shredder;
    }

    /// <summary>A feeding tube like the shredder's, for a food wagon the blender empties its bag into.</summary>
    public static TubeRigController TubeRig(World world, Transform parent) => Rig(world, parent, new FoodShredderLook());

    /// <summary>
    /// Stacks the vat from the ground up: the body fills 0 to 3, the rim 3 to 3.16, and the mouth's
    /// top at 3.19 stands just above the rim so that the two faces do not coincide. The hoops, at
    /// 1.05 and 2.1, are 0.12 wider than the body, or they would be hidden inside it.
    /// </summary>
    private static void Vat(Transform t, FoodShredderLook look)
    {
        Shapes.Part(t, "Vat", PrimitiveMesh.Cylinder, look.Vat, new(0f, VatHeight / 2f, 0f), new(VatDiameter, VatHeight, VatDiameter));
        Shapes.Part(t, "VatRim", PrimitiveMesh.Cylinder, look.VatRim, new(0f, VatHeight + 0.08f, 0f), new(VatDiameter + 0.3f, 0.16f, VatDiameter + 0.3f));
        Shapes.Part(t, "VatMouth", PrimitiveMesh.Cylinder, look.Frame, new(0f, VatHeight + 0.17f, 0f), new(1.4f, 0.04f, 1.4f));
        foreach (var height in (ReadOnlySpan<float>)[0.35f, 0.7f])
        {
            Shapes.Part(t, "VatHoop", PrimitiveMesh.Cylinder, look.Frame, new(0f, VatHeight * height, 0f), new(VatDiameter + 0.12f, 0.18f, VatDiameter + 0.12f));
        }
    }

    /// <summary>
    /// The juice seen in the vat: a gauge in a slot on the face the camera sees, a surface in the vat's
    /// mouth with bits of food riding on it, and the splashes and pulp thrown up out of the mouth.
    /// </summary>
    private static void VatContents(World world, Transform t, FoodShredderLook look, FoodShredder shredder)
    {
        var contents = new GameObject(world, "VatContents", t).AddComponent(new FoodVatContents { shredder = shredder });
        var c = contents.Transform;
        var front = -VatDiameter / 2f - 0.03f;
        var gaugeHeight = VatHeight * 0.7f;
        var gaugeFoot = VatHeight * 0.15f;
        Shapes.Part(c, "GaugeSlot", PrimitiveMesh.Box, look.Frame, new(0f, gaugeFoot + gaugeHeight / 2f, front + 0.02f), new(0.7f, gaugeHeight + 0.16f, 0.1f));
        var gauge = Shapes.Empty(c, "Gauge", new(0f, gaugeFoot, front - 0.04f)).Transform;
        Shapes.Part(gauge, "Juice", PrimitiveMesh.Box, look.Juice, new(0f, gaugeHeight / 2f, 0f), new(0.42f, gaugeHeight, 0.04f));
        gauge.LocalScale = new Vector3(1f, 0f, 1f);
        contents.gauge = gauge;

        // Just over the rim's top at the first drop, a mound inside the rim when full.
        contents.surfaceLow = VatHeight + 0.17f;
        contents.surfaceHigh = VatHeight + 0.3f;
        var surface = Shapes.Part(c, "Surface", PrimitiveMesh.Cylinder, look.Juice, new(0f, contents.surfaceLow - FoodVatContents.HiddenDepth, 0f), new(VatDiameter - 0.1f, 0.04f, VatDiameter - 0.1f)).Transform;
        for (var i = 0; i < 5; i++)
        {
            var angle = i * MathF.Tau / 5f;
            var radius = 1.05f + 0.25f * (i % 2);
            Shapes.Part(surface, "Bit" + i, i % 2 == 0 ? PrimitiveMesh.Sphere : PrimitiveMesh.Box, i % 3 == 0 ? look.PulpRed : look.PulpGreen,
                new(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius), new(0.32f, 0.16f, 0.28f), new(0f, i * 37f, 0f));
        }
        contents.surface = surface;

        var mouth = new Vector3(0f, VatHeight + 0.2f, 0f);
        contents.splashes = ShredderBits.Emitter(world, c, "Splashes", mouth, new ParticleLook(36, 0.6f, 4.5f, 35f, 12f, 0.3f, 0.12f, look.Splash, look.Splash.WithAlpha(0f)));
        contents.pulp = ShredderBits.Emitter(world, c, "Pulp", mouth, new ParticleLook(24, 0.8f, 5f, 30f, 12f, 0.35f, 0.25f, look.Pulp, look.Pulp.WithAlpha(0.4f)));
    }

    /// <summary>The feeding tube: an outer sleeve, the inner tube whose values show the food, and the rings the bulge runs along.</summary>
    private static TubeRigController Rig(World world, Transform t, FoodShredderLook look)
    {
        var rigObject = new GameObject(world, "TubeRig", t);
        var rig = rigObject.Transform;
        // With the top at 2.3 and a length of 9 the bottom lies at −6.7. Raised by 9.5 it comes to
        // 2.8, still 0.2 below the vat's top, so a shorter tube would show its end.
        var bottom = TubeTop - TubeLength;
        var middle = new Vector3(0f, TubeTop - TubeLength / 2f, 0f);
        Shapes.Part(rig, "Sleeve", PrimitiveMesh.Cylinder, look.Tube, middle, new(0.95f, TubeLength, 0.95f));
        Shapes.Part(rig, "Mouth", PrimitiveMesh.Cylinder, look.Ring, new(0f, TubeTop, 0f), new(1.5f, 0.2f, 1.5f));
        // The widths nest: fluid 0.75, inner tube 0.8, sleeve 0.95. The same renderer goes to the
        // controller and to the fluid column, so both work with one tube.
        var inner = Shapes.Part(rig, "InnerTube", PrimitiveMesh.Cylinder, look.InnerTube, middle, new(0.8f, TubeLength, 0.8f)).GetComponent<MeshRenderer>()!;
        var controller = rigObject.AddComponent(new TubeRigController { skinMeshInnerTube = inner });
        rigObject.AddComponent<CollectedJunkVolumeLimiter>();
        // The bulge runs down the part of the tube above the vat.
        var span = TubeLength - VatHeight;
        var bones = new Transform[TubeRigController.BulgeBones];
        for (var i = 0; i < bones.Length; i++)
        {
            // Divides the span of 6 into equal steps and puts a bone in the middle of each, from
            // the top down. All rings thus stay between 2.3 and −3.7, half a step from either end.
            var y = TubeTop - (i + 0.5f) * span / bones.Length;
            var bone = Shapes.Empty(rig, "Bone" + i, new(0f, y, 0f)).Transform;
            Shapes.Part(bone, "Ring", PrimitiveMesh.Cylinder, look.Ring, Vector3.Zero, new(1.05f, 0.12f, 1.05f));
            bones[i] = bone;
        }
        controller.bones = bones;
        // Index 0 is the highest bone, so the base is the last one; turning the loop round would
        // swap the two ends.
        controller.boneBase = bones[^1];
        controller.boneTop = bones[0];
        Column(world, rig, inner, look, Quaternion.Identity, new(0f, bottom, 0f), TubeLength, FluidColumn.Reading.CountDown);
        return controller;
    }

    /// <summary>The pipe from the vat to above the filling point, and the spout down into the barrel.</summary>
    private static TubeFluidFlowController FlowPipe(World world, Transform t, FoodShredderLook look)
    {
        // The outlet lies straight above the filling point, at (−8.5, 2.6, 0). The length is then
        // −1.8 + 8.5 = 6.7, positive only while the line runs along −X from the inlet.
        var outlet = new Vector3(WayPoints[2].X, FlowInlet.Y, 0f);
        var length = FlowInlet.X - outlet.X;
        var pipe = Shapes.Part(t, "FlowPipe", PrimitiveMesh.Cylinder, look.FlowTube, (FlowInlet + outlet) / 2f, new(0.6f, length, 0.6f), new(0f, 0f, 90f));
        Shapes.Part(t, "Spout", PrimitiveMesh.Cylinder, look.Frame, outlet - new Vector3(0f, 0.35f, 0f), new(0.5f, 0.7f, 0.5f));
        Shapes.Part(t, "PipePost", PrimitiveMesh.Box, look.Frame, new(outlet.X - 0.5f, outlet.Y / 2f, -0.9f), new(0.25f, outlet.Y, 0.25f));
        var renderer = pipe.GetComponent<MeshRenderer>()!;
        var driver = new GameObject(world, "FlowDriver", t);
        // The driver has no shape of its own; it is a bare transform, starting at scale zero, that
        // the controller holds as dgAni.
        driver.Transform.LocalScale = Vector3.Zero;
        var flow = pipe.AddComponent(new TubeFluidFlowController { tubeFlowMesh = renderer, dgAni = driver.Transform });
        // Turning by −90° about Z points the column's own Y axis along +X, so from the outlet it
        // runs back to the inlet and stays inside the pipe. Another origin or sign would lay it
        // outside.
        Column(world, t, renderer, look, EulerAngles.AxisAngle(Vector3.UnitZ, -90f), outlet, length, FluidColumn.Reading.FillUp);
        return flow;
    }

    /// <summary>
    /// Places a pivot at one end of a tube with its Y axis along the tube, and hands FluidColumn
    /// the renderer, the fluid shape and the full length. The reading tells it which way to take
    /// the tube's values.
    /// </summary>
    private static void Column(World world, Transform parent, MeshRenderer tube, FoodShredderLook look, Quaternion rotation, Vector3 origin, float length, FluidColumn.Reading reading)
    {
        var pivot = new GameObject(world, "FluidPivot", parent);
        pivot.Transform.LocalPosition = origin;
        pivot.Transform.LocalRotation = rotation;
        var column = Shapes.Part(pivot.Transform, "Fluid", PrimitiveMesh.Cylinder, look.Fluid, Vector3.Zero, new(0.75f, 1f, 0.75f)).Transform;
        // A height of zero leaves the fluid flat, so the tube looks empty to begin with.
        column.LocalScale = new Vector3(1f, 0f, 1f);
        pivot.AddComponent(new FluidColumn { tube = tube, column = column, length = length, reading = reading });
    }

    /// <summary>
    /// Lays the two belts so that the first one's top is level with the way points; the height
    /// comes from point 0 alone, so all points must share one Y. Each belt runs 0.7 past its end
    /// points, so they overlap from X −9.2 to −7.8, and the second lies 0.02 lower to keep the tops
    /// from flickering there.
    /// </summary>
    private static void Belts(Transform t, FoodShredderLook look)
    {
        var y = WayPoints[0].Y - 0.1f;
        var first = (WayPoints[0] + WayPoints[2]) / 2f;
        Shapes.Part(t, "BeltFirst", PrimitiveMesh.Box, look.Belt, first with { Y = y }, new(WayPoints[0].X - WayPoints[2].X + 1.4f, 0.2f, 1.6f));
        var second = (WayPoints[2] + WayPoints[4]) / 2f;
        Shapes.Part(t, "BeltSecond", PrimitiveMesh.Box, look.SecondBelt, second with { Y = y - 0.02f }, new(WayPoints[2].X - WayPoints[4].X + 1.4f, 0.2f, 1.7f));
        var railLength = WayPoints[0].X - WayPoints[4].X + 1.4f;
        var railX = (WayPoints[0].X + WayPoints[4].X) / 2f;
        foreach (var side in (ReadOnlySpan<float>)[-0.92f, 0.92f])
        {
            Shapes.Part(t, "BeltRail", PrimitiveMesh.Box, look.Frame, new(railX, y + 0.05f, side), new(railLength, 0.3f, 0.14f));
        }
        // Steps of 3.5 from −3.5 put legs at −3.5, −7, −10.5 and −14. The last one appears because
        // the line's length of 10.5 is a whole number of steps.
        for (var x = WayPoints[0].X; x >= WayPoints[4].X; x -= 3.5f)
        {
            Shapes.Part(t, "BeltLeg", PrimitiveMesh.Box, look.Frame, new(x, y / 2f, 0f), new(0.25f, y, 1.2f));
        }
    }

    private static Transform Press(Transform t, FoodShredderLook look)
    {
        var x = WayPoints[3].X;
        Shapes.Part(t, "PressPillarFront", PrimitiveMesh.Box, look.Frame, new(x, 2.5f, 1.3f), new(1.2f, 5f, 0.4f));
        Shapes.Part(t, "PressPillarBack", PrimitiveMesh.Box, look.Frame, new(x, 2.5f, -1.3f), new(1.2f, 5f, 0.4f));
        Shapes.Part(t, "PressBeam", PrimitiveMesh.Box, look.Frame, new(x, 5f, 0f), new(1.4f, 0.5f, 3f));
        Shapes.Part(t, "PressFootFront", PrimitiveMesh.Box, look.Warning, new(x, 0.35f, 1.3f), new(1.3f, 0.7f, 0.5f));
        Shapes.Part(t, "PressFootBack", PrimitiveMesh.Box, look.Warning, new(x, 0.35f, -1.3f), new(1.3f, 0.7f, 0.5f));
        var head = Shapes.Part(t, "PressHead", PrimitiveMesh.Box, look.PressHead, new(x, PressUp, 0f), new(1.2f, 0.6f, 2f));
        var rod = Shapes.Part(t, "Piston", PrimitiveMesh.Cylinder, look.Frame, new(x, PressUp + 0.7f, 0f), new(0.35f, 1f, 0.35f)).AddComponent<PistonRod>();
        rod.head = head.Transform;
        rod.top = PressBeamBottom;
        rod.headTop = 0.3f;
        return head.Transform;
    }

    /// <summary>
    /// Sets up a puff of 20 particles with no steady emission. Capacity equals the burst, so a
    /// larger burst needs a larger capacity too. It sits at height 2, just above the spout's lower
    /// end at 1.9.
    /// </summary>
    private static ParticleEffect Smoke(World world, Transform t, FoodShredderLook look)
    {
        var smoke = new GameObject(world, "FillSmoke", t).AddComponent<ParticleEffect>();
        smoke.Transform.LocalPosition = WayPoints[2] + new Vector3(0f, 1.4f, 0f);
        smoke.BurstCount = 20;
        smoke.Capacity = 20;
        smoke.EmissionRate = 0f;
        smoke.Duration = 0.2f;
        smoke.Lifetime = 0.9f;
        smoke.Speed = 2f;
        smoke.SpreadAngle = 60f;
        smoke.StartColor = look.Smoke.WithAlpha(0.9f);
        smoke.EndColor = look.Smoke.WithAlpha(0f);
        smoke.StartSize = 0.4f;
        smoke.EndSize = 0.9f;
        return smoke;
    }
}
