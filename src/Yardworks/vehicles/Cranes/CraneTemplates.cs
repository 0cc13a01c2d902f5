/*
 * Builds the crane object for each blueprint out of primitive parts and wires the parts into the
 * components that move them. Instantiating a template runs BuildCrane, which makes the root, then
 * the driven body with chassis, operator and gauge, and last the chain from boom parent to boom,
 * head, magnet parent and trigger. Each link is a child of the one before, so turning or bobbing
 * the boom carries everything below it. The references set on CraneModel, CraneController and
 * Crane along the way are what the animation, steering and driver code later work through.
 */
using System.Numerics;
using Yardworks.Core;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;
using Yardworks.Vehicles.Load;
using Yardworks.Vehicles.Looks;
using Yardworks.Vehicles.Steering;
using static Yardworks.Core.Looks.Shapes;

namespace Yardworks.Vehicles.Cranes;

/// <summary>
/// The crane templates, entry n for crane level n. A crane faces +Z; its root stays where it was
/// placed and the driven body ("Controller") moves. The boom's length runs along its local −X and
/// the magnet trigger hangs from the boom's head; the driver hangs the magnet under the trigger.
/// </summary>
public static class CraneTemplates
{
    /// <summary>The boom's rest height under its parent; early cranes bob down to −0.68, so the dip matches the later ones'.</summary>
    public const float ArmRestHeight = -0.52f;

    /// <summary>The magnet trigger under the boom's head; the magnet hangs 1 above it.</summary>
    public const float TriggerBelowHead = 2.05f;

    /// <summary>
    /// Height given to the trigger's capsule, which is far taller than the magnet's offset above
    /// the trigger.
    /// </summary>
    public const float TriggerHeight = 5f;
    /// <summary>
    /// Puts the capsule's centre 0.2 under the trigger object, so 2.05 + 0.2 = 2.25 below the
    /// boom's head.
    /// </summary>
    public const float TriggerCenter = -0.2f;
    /// <summary>
    /// Both the length of the gauge's fill and the distance it travels; plate, cap, empty mark and
    /// label are placed from it, so they stay aligned when it changes.
    /// </summary>
    public const float GaugeHeight = 1.2f;

    /// <summary>
    /// Keeps the blueprints' order, which the crane level indexes. No world is passed here, so this
    /// only wraps the builder; parts are made when a template is instantiated.
    /// </summary>
    public static readonly IReadOnlyList<Template> All = VehicleTemplates.Build(CraneBlueprints.All, BuildCrane);

    /// <summary>
    /// Order matters: the model must exist before the controller, gauge and trigger that refer to
    /// it, and the boom must return its head before the magnet parent can hang there.
    /// </summary>
    private static GameObject BuildCrane(World world, Transform? parent, CraneBlueprint b)
    {
        var look = new CraneLook(b);
        var (root, crane, model) = VehicleTemplates.Root<Crane, CraneModel>(world, parent, b);
        crane._icon = b.Icon;
        crane.craneModel = model;

        // Reaches from the ground to the deck, since its centre is at half its height, and stands
        // 0.2 wider than the chassis on either side to take in wheels or tracks.
        var box = new BoxCollider { Center = new(0f, b.DeckHeight * 0.5f, 0f), Size = new(b.Chassis.X + 0.4f, b.DeckHeight, b.Chassis.Z) };
        var controller = new CraneController { wheelBase = b.Gear, moveSpeed = b.MoveSpeed, maxRotationStep = b.TurnRate, craneModel = model };
        var top = VehicleTemplates.DrivenBody(root.Transform, Vector3.Zero, box, controller);
        top.AddComponent(new BlobShadow { Radius = MathF.Max(b.Chassis.X, b.Chassis.Z) * 0.62f });
        crane.craneController = controller;
        model.craneTopBody = top.Transform;

        // The chassis gets an object of its own under the driven body, so operator, gauge and boom
        // are its siblings and not its children.
        var chassis = Empty(top.Transform, "Body", Vector3.Zero).Transform;
        model.craneBody = chassis;
        controller.craneBody = chassis;
        BuildChassis(chassis, b, look);
        model.driver = BuildDriver(top.Transform, b);
        BuildGauge(top.Transform, b, model);

        // Raised by the 0.52 that the boom rests below it, so the boom's pivot lands exactly on
        // PivotHeight. The extra level lets the capacity upgrade work on this object while the bob
        // and the turning act on the boom.
        var armParent = Empty(top.Transform, "ArmParent", new(0f, b.PivotHeight - ArmRestHeight, MastZ)).Transform;
        model.armParent = armParent;
        // The quarter turn matches CraneModel.ArmSideways: it points the boom's local −X along the
        // body's +Z, so a new crane already has the pose that following the body would give it.
        var arm = Empty(armParent, "MainArm", new(0f, ArmRestHeight, 0f), new(0f, 90f, 0f)).Transform;
        model.mainArm = arm;
        var head = BuildBoom(arm, b, look);
        model.headArm = head;
        var magnetParent = Empty(head, "MagnetParent", Vector3.Zero).Transform;
        model.magnetParent = magnetParent;
        magnetParent.GameObject.AddComponent(new BlobShadow { Radius = 0.9f });
        controller.magnetTransform = magnetParent;
        crane.magnetTrigger = BuildTrigger(magnetParent, model);
        model.groundMagnetismParticles = GroundMagnetism(magnetParent, b);
        return root;
    }

    /// <summary>
    /// Shared by turntable, mast and boom parent, so the boom turns about the mast's axis.
    /// </summary>
    private const float MastZ = -0.3f;

    private static void BuildChassis(Transform t, CraneBlueprint b, CraneLook look)
    {
        var w = b.Chassis.X;
        var l = b.Chassis.Z;
        var deck = b.DeckHeight;
        Part(t, "Chassis", PrimitiveMesh.Box, look.Paint, new(0f, CraneBlueprint.Clearance + b.Chassis.Y * 0.5f, 0f), b.Chassis);
        if (b.Gear == WheelBase.caterpillar)
        {
            BuildTracks(t, b);
        }
        else
        {
            BuildWheels(t, b);
        }
        // The cab is 1.1 high, so 0.55 sets its floor on the deck, while 1.15 lifts the floor to
        // 0.6 above it, just on top of the 0.6 high post.
        var cabY = deck + (b.RaisedCab ? 1.15f : 0.55f);
        // A low cab fills the left half of the deck and leaves the right half to the operator; a
        // raised one sits in the middle.
        var cabX = b.RaisedCab ? 0f : -w * 0.25f;
        var cabZ = l * 0.5f - 0.75f;
        if (b.RaisedCab)
        {
            Part(t, "CabPost", PrimitiveMesh.Box, look.Trim, new(0f, deck + 0.3f, cabZ), new(0.6f, 0.6f, 0.6f));
        }
        var cab = new Vector3(cabX, cabY, cabZ);
        var cabSize = new Vector3(w * 0.5f - 0.05f, 1.1f, 1.3f);
        Part(t, "Cab", PrimitiveMesh.Box, look.Paint, cab, cabSize);
        // The cab's front face is 0.65 ahead of its centre, so at 0.66 the pane stands slightly
        // proud of it instead of being buried in the paint.
        Part(t, "Windscreen", PrimitiveMesh.Box, CraneLook.Glass, new(cabX, cabY + 0.15f, cabZ + 0.66f), new(w * 0.5f - 0.2f, 0.5f, 0.05f));
        Part(t, "Turntable", PrimitiveMesh.Cylinder, look.Trim, new(0f, deck + 0.1f, MastZ), new(1.5f, 0.2f, 1.5f));
        Part(t, "Mast", PrimitiveMesh.Cylinder, look.Trim, new(0f, deck + b.MastHeight * 0.5f, MastZ), new(0.7f, b.MastHeight, 0.7f));
        Part(t, "Exhaust", PrimitiveMesh.Cylinder, CraneLook.Rubber, new(w * 0.5f - 0.3f, deck + 0.5f, l * 0.5f - 1.6f), new(0.18f, 1f, 0.18f));
        CraneDetails.AddToChassis(t, b, look, cab, cabSize);
        if (b.Counterweight)
        {
            Part(t, "Counterweight", PrimitiveMesh.Box, look.Hazard, new(0f, deck + 0.35f, -l * 0.5f + 0.45f), new(w * 0.9f, 0.7f, 0.8f));
        }
        if (b.Outriggers)
        {
            for (var corner = 0; corner < 4; corner++)
            {
                // Corners 0 to 3 come out as rear left, rear right, front left and front right.
                // The side's sign also flips the 25° tilt, which keeps left and right mirrored.
                var sx = corner % 2 == 0 ? -1f : 1f;
                var sz = corner < 2 ? -1f : 1f;
                Part(t, "Outrigger", PrimitiveMesh.Box, look.Trim, new(sx * (w * 0.5f + 0.35f), 0.35f, sz * (l * 0.5f - 0.5f)), new(0.9f, 0.25f, 0.35f), new(0f, 0f, sx * 25f));
            }
        }
    }

    private static void BuildWheels(Transform t, CraneBlueprint b)
    {
        // At least two axles, because the spacing below divides by the axle count less one.
        var axles = Math.Max(2, b.Axles);
        var span = b.Chassis.Z - 1.4f;
        for (var i = 0; i < axles; i++)
        {
            // Spreads the axles evenly from back to front: a chassis 5.4 long with three axles has
            // a span of 4 and gets wheels at −2, 0 and 2.
            var z = -span * 0.5f + span * i / (axles - 1);
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var wheel = new Vector3(side * (b.Chassis.X * 0.5f + 0.05f), CraneBlueprint.Clearance, z);
                Roll(t, "Wheel", CraneLook.Rubber, wheel, 0.9f, 0.4f);
                CraneDetails.AddHubcap(t, wheel, side);
            }
        }
    }

    private static void BuildTracks(Transform t, CraneBlueprint b)
    {
        // The straight box is 0.6 shorter than this, and the two rolls are centred on its end
        // faces to round it off: a chassis 5 long gives 5.3, a box of 4.7 and rolls at ±2.35.
        var l = b.Chassis.Z + 0.3f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var x = side * (b.Chassis.X * 0.5f + 0.1f);
            Part(t, "Track", PrimitiveMesh.Box, CraneLook.Tread, new(x, 0.43f, 0f), new(0.65f, 0.86f, l - 0.6f));
            Roll(t, "Sprocket", CraneLook.Rubber, new(x, 0.43f, l * 0.5f - 0.3f), 0.86f, 0.66f);
            Roll(t, "Idler", CraneLook.Rubber, new(x, 0.43f, -l * 0.5f + 0.3f), 0.86f, 0.66f);
        }
    }

    /// <summary>The operator on the deck beside the mast; shown only while the crane is in use.</summary>
    private static GameObject BuildDriver(Transform top, CraneBlueprint b)
    {
        var driver = Empty(top, "Driver", new(b.Chassis.X * 0.25f, b.DeckHeight, 0.6f));
        Part(driver.Transform, "Overalls", PrimitiveMesh.Capsule, CraneLook.Overalls, new(0f, 0.45f, 0f), new(0.4f, 0.9f, 0.4f));
        Part(driver.Transform, "Helmet", PrimitiveMesh.Box, CraneLook.Helmet, new(0f, 1f, 0f), new(0.34f, 0.26f, 0.34f));
        return driver;
    }

    /// <summary>A level at the back: the fill slides up out of the deck against a dark scale plate as the load grows.</summary>
    private static void BuildGauge(Transform top, CraneBlueprint b, CraneModel model)
    {
        var gauge = Empty(top, "LoadGauge", new(b.Chassis.X * 0.5f - 0.4f, b.DeckHeight, -b.Chassis.Z * 0.5f + 0.45f)).Transform;
        Part(gauge, "GaugePlate", PrimitiveMesh.Box, CraneLook.GaugePlate, new(0f, GaugeHeight * 0.5f, 0.3f), new(0.62f, GaugeHeight + 0.05f, 0.14f));
        Part(gauge, "GaugeCap", PrimitiveMesh.Box, CraneLook.GaugePlate, new(0f, GaugeHeight + 0.05f, 0.1f), new(0.62f, 0.1f, 0.5f));
        // Lowest place of the fill, one full gauge height below the deck; the fill starts here, so
        // a new crane shows an empty gauge.
        var empty = Empty(gauge, "GaugeEmpty", new(0f, -GaugeHeight, 0f)).Transform;
        var fill = Empty(gauge, "GaugeFill", empty.LocalPosition);
        // The offset puts the fill's origin at its bottom edge. At the empty mark it spans −1.2 to
        // 0 and stays under the deck line; raised by 0.6 it spans −0.6 to 0.6 and shows half.
        var renderer = fill.AddComponent(new MeshRenderer(PrimitiveMesh.Box, CraneLook.LoadGreen()) { Offset = new(0f, GaugeHeight * 0.5f, 0f), Size = new(0.42f, GaugeHeight, 0.42f) });
        var updater = fill.AddComponent(new SkinMeshBoneUpdater { skinMesh = renderer });
        // Entry 0 is the fill itself and entry 1 the empty mark; only their order tells them
        // apart.
        updater.bones.Add(fill.Transform);
        updater.bones.Add(empty);
        model.barRenderer = renderer;
        model.barBone = fill.Transform;
        model.boneMinPoint = empty;
        // The gauge's own origin is the full mark: with its bottom edge there, the fill stands
        // wholly above the deck.
        model.boneMaxPoint = gauge;
        model.skinMeshBoneUpdater = updater;
        updater.text = BuildGaugeText(gauge);
        model.loadText = updater.text;
    }

    /// <summary>The load in numbers over the gauge, on a canvas of its own so it parks with the crane.</summary>
    private static LoadGaugeText BuildGaugeText(Transform gauge)
    {
        var canvas = UiBuilder.CreateCanvas(gauge.GameObject.World, "LoadText", sortOrder: -4, parent: gauge);
        var label = GameUi.BoldText(canvas.Transform, "Text", "", UiFonts.Body, UiPalette.Star);
        label.RectTransform.SizeDelta = new Vector2(320f, UiFonts.Body * 1.6f);
        GameUi.PinToWorld(label.GameObject, gauge, new Vector3(0f, GaugeHeight + 1.1f, 0f));
        // The component sits on the canvas object, so when CraneModel switches that object off for
        // parking, the label under it goes too.
        return canvas.GameObject.AddComponent(new LoadGaugeText { label = label });
    }

    /// <summary>The boom from the mast's top to its head; returns the head.</summary>
    private static Transform BuildBoom(Transform arm, CraneBlueprint b, CraneLook look)
    {
        // Reach and rise are the legs of a right triangle with the boom as its long side. With
        // reach 4 and rise 3 the boom is 5 long, its middle lies at (−2, 1.5) and its head at (−4,
        // 3).
        var rise = b.HeadHeight - b.PivotHeight;
        var length = MathF.Sqrt(b.BoomReach * b.BoomReach + rise * rise);
        // Negative because the boom runs toward −X: turning about Z by a negative angle lifts that
        // end. In the example above the tilt is about −36.9°.
        var tilt = -MathF.Atan2(rise, b.BoomReach) * EulerAngles.Rad2Deg;
        var middle = new Vector3(-b.BoomReach * 0.5f, rise * 0.5f, 0f);
        if (b.TwinBoom)
        {
            Part(arm, "BoomLeft", PrimitiveMesh.Box, look.Paint, middle + new Vector3(0f, 0f, -0.28f), new(length, 0.3f, 0.22f), new(0f, 0f, tilt));
            Part(arm, "BoomRight", PrimitiveMesh.Box, look.Paint, middle + new Vector3(0f, 0f, 0.28f), new(length, 0.3f, 0.22f), new(0f, 0f, tilt));
        }
        else
        {
            Part(arm, "Boom", PrimitiveMesh.Box, look.Paint, middle, new(length, 0.4f, 0.42f), new(0f, 0f, tilt));
        }
        CraneDetails.AddBraces(arm, middle, length, tilt, b.TwinBoom);
        // Left untilted, so the cable and the magnet under it hang straight down whatever the
        // boom's slope.
        var head = Empty(arm, "HeadArm", new(-b.BoomReach, rise, 0f)).Transform;
        Part(head, "Tip", PrimitiveMesh.Box, look.Trim, Vector3.Zero, new(0.55f, 0.45f, 0.75f));
        Part(head, "Cable", PrimitiveMesh.Cylinder, CraneLook.Steel, new(0f, -0.42f, 0f), new(0.08f, 0.85f, 0.08f));
        return head;
    }

    /// <summary>
    /// The driver hangs the magnet 1 above this object, which is 1.05 below the head and so a
    /// little under the cable's lower end.
    /// </summary>
    private static MagnetTrigger BuildTrigger(Transform magnetParent, CraneModel model)
    {
        var go = Empty(magnetParent, GameNames.MagnetTrigger, new(0f, -TriggerBelowHead, 0f));
        var capsule = go.AddComponent(new CapsuleCollider { IsTrigger = true, Direction = CapsuleDirection.Y, Height = TriggerHeight, Center = new(0f, TriggerCenter, 0f) });
        return go.AddComponent(new MagnetTrigger { craneModel = model, triggerCollider = capsule });
    }

    /// <summary>
    /// One description serves all cranes. Its initialiser runs after that of All, which works
    /// because cranes are built only later, when a world is given.
    /// </summary>
    private static readonly ParticleLook Sparks = new(Capacity: 24, Lifetime: 1.1f, Speed: 2.2f, SpreadAngle: 35f, Gravity: 0f,
        StartSize: 0.16f, EndSize: 0.04f, StartColor: Color.FromHex(0x9BE7FF), EndColor: Color.FromHex(0x3D7CFF, 0f));

    /// <summary>Sparks rising from the ground to the magnet while the crane is in use.</summary>
    private static ParticleEffect GroundMagnetism(Transform magnetParent, CraneBlueprint b)
    {
        // The magnet parent is at HeadHeight while the boom rests, so this offset places the
        // source 0.3 above the ground for any boom height.
        var go = Empty(magnetParent, "GroundMagnetism", new(0f, 0.3f - b.HeadHeight, 0f));
        return Sparks.Stream(go, rate: 14f);
    }
}
