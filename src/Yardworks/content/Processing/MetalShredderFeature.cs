using System.Numerics;
using Yardworks.Content.Scenes;
using Yardworks.Core;
using Yardworks.Engine;

namespace Yardworks.Content.Processing;

/// <summary>Each location's metal shredder, on the yard's east side (+X) with its line running north (+Z).</summary>
public sealed class MetalShredderFeature : ILocationFeature
{
    /// <summary>The hopper's place in each location, entry 0 for location 1.</summary>
    public static readonly Vector3[] Positions =
    [
        new(14f, 0f, 2f),
        new(16f, 0f, 0f),
        new(16f, 0f, 4f),
        new(18f, 0f, 2f),
        new(20f, 0f, 0f),
    ];

    public static Vector3 PositionOf(int location) => Positions[Math.Clamp(location, 1, Positions.Length) - 1];

    public void Build(World world, int location, GameObject root, LocationSettings settings) =>
        MetalShredderBuilder.Build(world, root.Transform, PositionOf(location));
}
