using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.UI.Indicators;
using static Yardworks.Core.Looks.Shapes;

namespace Yardworks.Progression.Tutorial;

/// <summary>
/// The guiding arrow: a broad green arrow lying just above the ground beside the vehicle, pointing
/// the way to the target, with a dark rim so it reads on sand and on grass. It stands off the line
/// to the target, so neither the body nor the boom swung toward the target covers it.
/// </summary>
public static class ArrowBuilder
{
    /// <summary>Where the arrow's middle stands from the vehicle, in the frame that looks at the target: to the right, a little ahead.</summary>
    public static readonly Vector3 ArrowOffset = new(2.6f, 0.3f, 1.2f);

    private const float HeadAngle = 38f;
    private const float HeadLength = 1.5f;
    private const float HeadWidth = 0.75f;
    private const float ShaftLength = 1.6f;
    private const float ShaftWidth = 0.7f;
    private const float Thickness = 0.14f;
    private const float Rim = 0.16f;

    // The tip, in the arrow's own frame: the arrow's middle is its origin.
    private const float TipZ = 1.3f;

    private static readonly Material Face = new("ArrowFace", Color.FromHex(0x5BE36B));
    private static readonly Material Edge = new("ArrowRim", Color.FromHex(0x1F6B2A));

    public static ArrowIndicator Build(World world, Transform? parent = null)
    {
        var root = new GameObject(world, nameof(ArrowIndicator), parent);
        var arrow = Empty(root.Transform, "Arrow", ArrowOffset);
        // The rim is the same arrow a little larger, just below the face.
        Shape(arrow.Transform, "Rim", Edge, -0.05f, Rim);
        var shaft = Shape(arrow.Transform, "Face", Face, 0f, 0f);
        arrow.SetActive(false);
        var indicator = root.AddComponent<ArrowIndicator>();
        indicator._arrowTransform = arrow.Transform;
        indicator._meshRenderer = shaft.GetComponent<MeshRenderer>();
        return indicator;
    }

    /// <summary>A shaft and a two-sided head meeting at the tip; returns the shaft.</summary>
    private static GameObject Shape(Transform arrow, string name, Material material, float y, float grow)
    {
        var headBack = TipZ - HeadLength * MathF.Cos(HeadAngle * MathF.PI / 180f);
        var shaftFront = headBack + 0.3f;
        var shaft = Part(arrow, name + "Shaft", PrimitiveMesh.Box, material, new(0f, y, shaftFront - ShaftLength / 2f),
            new(ShaftWidth + grow, Thickness, ShaftLength + grow));
        var sin = MathF.Sin(HeadAngle * MathF.PI / 180f);
        var cos = MathF.Cos(HeadAngle * MathF.PI / 180f);
        var half = HeadLength / 2f;
        var size = new Vector3(HeadWidth + grow, Thickness, HeadLength + grow);
        Part(arrow, name + "HeadLeft", PrimitiveMesh.Box, material, new(-half * sin, y, TipZ - half * cos), size, new(0f, HeadAngle, 0f));
        Part(arrow, name + "HeadRight", PrimitiveMesh.Box, material, new(half * sin, y, TipZ - half * cos), size, new(0f, -HeadAngle, 0f));
        return shaft;
    }
}
