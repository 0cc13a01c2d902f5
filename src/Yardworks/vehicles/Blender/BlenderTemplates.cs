using System.Numerics;
using Yardworks.Core;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Rendering;
using Yardworks.Presentation.Surfaces;
using Yardworks.Vehicles.Load;
using Yardworks.Vehicles.Looks;
using static Yardworks.Core.Looks.Shapes;
using BlenderRoot = Yardworks.Vehicles.Blender.Blender;

namespace Yardworks.Vehicles.Blender;

/// <summary>
/// The blender templates, entry n for blender level n. The root stays on the ground where it was
/// placed; under it "height" holds the driven body ("Controller") at hover height. A hose runs
/// from the body down to a nozzle just above the ground, where the suction volume sits; the bag
/// hangs at the back, its fill growing with the load.
/// </summary>
public static class BlenderTemplates
{
    /// <summary>The suction volume's centre: just above the ground, straight under the jar.</summary>
    public static readonly Vector3 TriggerCentre = new(0f, -6.4f, 0f);

    /// <summary>The volume lies flat: its width and height span the ground, its depth stands up.</summary>
    public static readonly Vector3 TriggerTilt = new(90f, 0f, 0f);

    /// <summary>
    /// How far the volume and its glow reach past the range's own square, so that food beside the
    /// jar is taken as well as food under it.
    /// </summary>
    public const float TriggerSpread = 2.4f;

    /// <summary>How far below the volume's centre the glow lies, along the volume's depth: a hair above the ground.</summary>
    private const float GlowDrop = 0.8f;

    /// <summary>
    /// Local to the driven object, where +Z is ahead, so the bag sits 1.5 behind the centre. Ring,
    /// strap, fill and food holder all hang from this one mount and move together.
    /// </summary>
    public static readonly Vector3 BagPlace = new(0f, -0.1f, -1.5f);

    public static readonly IReadOnlyList<Template> All = VehicleTemplates.Build(BlenderBlueprint.All, BuildBlender);

    private static readonly Material Dark = new("BlenderDark", Color.FromHex(0x2E3440)) { Texture = SurfaceTextures.ScratchedMetal.Sprite, TextureScale = 0.8f, Bevel = 0.03f };
    private static readonly Material Steel = new("BlenderSteel", Color.FromHex(0xB8C0C8)) { Texture = SurfaceTextures.ScratchedMetal.Sprite, TextureScale = 0.8f, Bevel = 0.03f };
    private static readonly Material Hose = new("BlenderHose", Color.FromHex(0x4C566A));
    private static readonly Material Sack = new("BlenderSack", Color.FromHex(0xD9C7A3));
    private static readonly Material Glow = new("BlenderSuctionGlow", Color.FromHex(0x9FF3E4, 0.35f));

    private static GameObject BuildBlender(World world, Transform? parent, BlenderBlueprint b)
    {
        var (root, blender, model) = VehicleTemplates.Root<BlenderRoot, BlenderModel>(world, parent, b);
        blender._icon = b.Icon;
        var height = Empty(root.Transform, GameNames.BlenderControllerParent, Vector3.Zero).Transform;
        var box = new BoxCollider { Center = new(0f, 0.6f, 0f), Size = new(2.6f * b.Size, 2f, 3.6f * b.Size) };
        var controller = new BlenderController { moveSpeed = b.MoveSpeed, maxRotationStep = b.TurnRate, _blenderModel = model };
        var top = VehicleTemplates.DrivenBody(height, new(0f, BlenderModel.HoverHeight, 0f), box, controller);
        model.controller = top.Transform;

        BuildBody(top.Transform, b, model);
        controller.blenderBody = model.blenderBody;
        model.toolParent = BuildHose(top.Transform);
        controller.blenderTool = model.toolParent;
        BuildBag(top.Transform, model);
        controller.blenderBag = model.bagParent;
        model.engineSmokeParticle = Smoke(top.Transform);
        blender._blenderTrigger = BuildTrigger(top.Transform, model, box);
        return root;
    }

    /// <summary>The body at its rest scale; its parts sit under a hover pivot that bobs ("fiy").</summary>
    private static void BuildBody(Transform top, BlenderBlueprint b, BlenderModel model)
    {
        var paint = new Material(b.Name + "Paint", b.Paint) { Texture = SurfaceTextures.WornPaint.Sprite, TextureScale = 0.6f, Bevel = 0.05f };
        var glass = new Material(b.Name + "Jug", b.Jug);
        var bodyObject = Empty(top, "Body", Vector3.Zero);
        bodyObject.Transform.LocalScale = new Vector3(BlenderModel.BodyScale);
        var hover = Empty(bodyObject.Transform, "Hover", Vector3.Zero).Transform;
        hover.LocalScale = new Vector3(b.Size / BlenderModel.BodyScale);
        var bob = new AnimationClip(true,
            new AnimationKey(0f, Vector3.Zero, Vector3.One),
            new AnimationKey(0.6f, new(0f, 0.03f, 0f), Vector3.One),
            new AnimationKey(1.2f, Vector3.Zero, Vector3.One));
        model.flyAni = hover.GameObject.AddComponent<AnimationStates>().AddState("Idle").AddState(BlenderModel.FlyState, bob);

        Part(hover, "Motor", PrimitiveMesh.Cylinder, paint, new(0f, 0.3f, 0f), new(2f, 0.7f, 2f));
        Part(hover, "Collar", PrimitiveMesh.Cylinder, Steel, new(0f, 0.72f, 0f), new(1.6f, 0.16f, 1.6f));
        Part(hover, "Jug", PrimitiveMesh.Cylinder, glass, new(0f, 1.5f, 0f), new(1.4f, 1.5f, 1.4f));
        Part(hover, "Lid", PrimitiveMesh.Cylinder, Dark, new(0f, 2.3f, 0f), new(1.5f, 0.16f, 1.5f));
        Part(hover, "Knob", PrimitiveMesh.Sphere, paint, new(0f, 2.45f, 0f), new(0.35f, 0.3f, 0.35f));
        Part(hover, "Blade", PrimitiveMesh.Box, Steel, new(0f, 1f, 0f), new(1f, 0.06f, 0.16f), new(0f, 30f, 0f));
        Part(hover, "Handle", PrimitiveMesh.Box, Dark, new(0.85f, 1.5f, 0f), new(0.18f, 1.1f, 0.3f));
        for (var i = 0; i < b.Rotors; i++)
        {
            var angle = (i + 0.5f) * MathF.Tau / b.Rotors;
            var direction = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle));
            var yaw = angle * EulerAngles.Rad2Deg;
            Part(hover, "RotorArm", PrimitiveMesh.Box, Dark, direction * 1.35f + new Vector3(0f, 0.35f, 0f), new(0.2f, 0.14f, 1.3f), new(0f, yaw, 0f));
            Part(hover, "Rotor", PrimitiveMesh.Cylinder, Steel, direction * 2.05f + new Vector3(0f, 0.45f, 0f), new(1.3f, 0.06f, 1.3f));
            Part(hover, "RotorHub", PrimitiveMesh.Cylinder, paint, direction * 2.05f + new Vector3(0f, 0.4f, 0f), new(0.3f, 0.2f, 0.3f));
        }
        if (b.Fins)
        {
            Part(hover, "FinLeft", PrimitiveMesh.Box, paint, new(-1.1f, 0.3f, -0.9f), new(0.12f, 0.7f, 0.9f), new(0f, -25f, 0f));
            Part(hover, "FinRight", PrimitiveMesh.Box, paint, new(1.1f, 0.3f, -0.9f), new(0.12f, 0.7f, 0.9f), new(0f, 25f, 0f));
        }
        model.blenderBody = bodyObject.Transform;
    }

    /// <summary>The suction hose from under the body down to the nozzle; returns the tool's pivot.</summary>
    private static Transform BuildHose(Transform top)
    {
        var tool = Empty(top, "VacuumTool", new(0f, -0.1f, 0f));
        tool.AddComponent<VacummTool>();
        var nozzle = TriggerCentre - tool.Transform.LocalPosition + new Vector3(0f, 0.6f, 0f);
        var tilt = MathF.Atan2(nozzle.Z, -nozzle.Y) * EulerAngles.Rad2Deg;
        Part(tool.Transform, "Hose", PrimitiveMesh.Cylinder, Hose, nozzle * 0.5f, new(0.42f, nozzle.Length(), 0.42f), new(-tilt, 0f, 0f));
        Part(tool.Transform, "Nozzle", PrimitiveMesh.Cone, Steel, nozzle + new Vector3(0f, -0.25f, 0f), new(1.3f, 0.7f, 1.3f));
        return tool.Transform;
    }

    /// <summary>The bag: its frame, the object that holds the swallowed food, and the fill that shows the load.</summary>
    private static void BuildBag(Transform top, BlenderModel model)
    {
        var mount = Empty(top, "BagMount", BagPlace).Transform;
        Part(mount, "BagRing", PrimitiveMesh.Cylinder, Dark, new(0f, 0.05f, 0f), new(1.9f, 0.12f, 1.9f));
        Part(mount, "BagStrap", PrimitiveMesh.Box, Dark, new(0f, 0.4f, 0.75f), new(0.2f, 0.8f, 0.2f));
        var fill = Empty(mount, "BagFill", Vector3.Zero).Transform;
        // Starts empty. SetDriverCarFull later sets y to load share * 0.45, so a half load gives
        // 0.225.
        fill.LocalScale = new Vector3(1f, 0f, 1f);
        // Centre 2 and height 4 put the sack's bottom on the fill's pivot, so scaling y makes it
        // grow upward only. At full load it is 4 * 0.45 = 1.8 high, equal to its width.
        var sack = Part(fill, "Sack", PrimitiveMesh.Sphere, Sack, new(0f, 2f, 0f), new(1.8f, 4f, 1.8f));
        // A sibling of the fill, so swallowed food doesn't inherit the gauge's squashed scale.
        // Keep decoration out of it: a power evolution moves all its children into the new bag as
        // food.
        var bagObject = Empty(mount, "Bag", new(0f, 0.6f, 0f));
        var bag = bagObject.AddComponent<BagController>();
        bag.bag = fill;
        model.bagParent = bagObject.Transform;
        model.bag = fill;
        // The gauge swaps this renderer's material between green and red, replacing the sack
        // colour given above.
        model.skinMesh = sack.GetComponent<MeshRenderer>();
    }

    private static readonly ParticleLook SmokeLook = new(Capacity: 24, Lifetime: 1.2f, Speed: 1.5f, SpreadAngle: 30f, Gravity: -0.5f,
        StartSize: 0.35f, EndSize: 0.8f, StartColor: Color.FromHex(0xE5E9F0, 0.7f), EndColor: Color.FromHex(0xE5E9F0, 0f));

    private static GameObject Smoke(Transform top)
    {
        var go = Empty(top, "EngineSmoke", new(0f, -0.2f, -0.6f));
        SmokeLook.Stream(go, rate: 12f, playOnAwake: true);
        go.SetActive(false);
        return go;
    }

    private static BlenderTrigger BuildTrigger(Transform top, BlenderModel model, BoxCollider body)
    {
        var go = Empty(top, GameNames.BlenderTrigger, TriggerCentre, TriggerTilt);
        go.Transform.LocalScale = new Vector3(TriggerSpread, TriggerSpread, 1f);
        var box = go.AddComponent(new BoxCollider { IsTrigger = true, Size = new(1f, 1f, BlenderTrigger.Depth) });
        // A flat disc on the ground, turned back upright under the tilted volume, shows where it sucks.
        var glow = Part(go.Transform, "SuctionGlow", PrimitiveMesh.Cylinder, Glow, new(0f, 0f, GlowDrop), Vector3.One, -TriggerTilt).Transform;
        return go.AddComponent(new BlenderTrigger
        {
            _blenderModel = model, _blenderCollider = body, _triggerCollider = box, _vacuumToolParent = model.toolParent, suctionGlow = glow,
        });
    }
}
