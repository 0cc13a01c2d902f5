using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.UI.Indicators;
using static Yardworks.Core.Looks.Shapes;

namespace Yardworks.Progression.Tutorial;

/// <summary>The guiding arrow: a bright green chevron on a shaft, floating over the vehicle a little ahead of it.</summary>
public static class ArrowBuilder
{
    public static readonly Vector3 ArrowOffset = new(0f, 4.5f, 3f);

    private static readonly Material Face = new("ArrowFace", Color.FromHex(0x5BE36B));

    public static ArrowIndicator Build(World world, Transform? parent = null)
    {
        var root = new GameObject(world, nameof(ArrowIndicator), parent);
        var arrow = Empty(root.Transform, "Arrow", ArrowOffset);
        var shaft = Part(arrow.Transform, "Shaft", PrimitiveMesh.Box, Face, new(0f, 0f, -0.7f), new(0.6f, 0.3f, 2.2f));
        Part(arrow.Transform, "HeadLeft", PrimitiveMesh.Box, Face, new(-0.64f, 0f, 0.23f), new(0.55f, 0.3f, 2f), new(0f, 40f, 0f));
        Part(arrow.Transform, "HeadRight", PrimitiveMesh.Box, Face, new(0.64f, 0f, 0.23f), new(0.55f, 0.3f, 2f), new(0f, -40f, 0f));
        arrow.SetActive(false);
        var indicator = root.AddComponent<ArrowIndicator>();
        indicator._arrowTransform = arrow.Transform;
        indicator._meshRenderer = shaft.GetComponent<MeshRenderer>();
        return indicator;
    }
}
