/*
 * Assembles the guiding arrow from three boxes under a child object, wires that child into an
 * ArrowIndicator on the root, and returns it for TutorialSceneFeature to hand to the player.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.UI.Indicators;
using static Yardworks.Content.Templates.Shapes;

namespace Yardworks.Content.Tutorial;

/// <summary>The guiding arrow: a bright chevron on a shaft, a few units ahead of the vehicle and a little above the ground.</summary>
public static class ArrowBuilder
{
    public static readonly Vector3 ArrowOffset = new(0f, 1.2f, 4.5f);

    private static readonly Material Face = new("ArrowFace", Color.FromHex(0xFFC629));

    public static ArrowIndicator Build(World world, Transform? parent = null)
    {
        var root = new GameObject(world, nameof(ArrowIndicator), parent);
        var arrow = Empty(root.Transform, "Arrow", ArrowOffset);
        var shaft = Part(arrow.Transform, "Shaft", PrimitiveMesh.Box, Face, new(0f, 0f, -0.7f), new(0.6f, 0.3f, 2.2f));
        // Each head box is 2 long and turned 40° about its centre, which puts its front end 0.64
        // sideways and 0.77 forward: x = -0.64 + 0.64 = 0, z = 0.23 + 0.77 = 1, where both halves
        // meet.
        Part(arrow.Transform, "HeadLeft", PrimitiveMesh.Box, Face, new(-0.64f, 0f, 0.23f), new(0.55f, 0.3f, 2f), new(0f, 40f, 0f));
        Part(arrow.Transform, "HeadRight", PrimitiveMesh.Box, Face, new(0.64f, 0f, 0.23f), new(0.55f, 0.3f, 2f), new(0f, -40f, 0f));
        // Hides only the child; the root that carries the indicator stays active.
        arrow.SetActive(false);
        var indicator = root.AddComponent<ArrowIndicator>();
        indicator._arrowTransform = arrow.Transform;
        indicator._meshRenderer = shaft.GetComponent<MeshRenderer>();
        return indicator;
    }
}
