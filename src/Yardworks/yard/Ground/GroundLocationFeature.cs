using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Yard.Ground;

/// <summary>Each location's fenced lots: a ground tile with its decorations and the enclosure that stands on its days.</summary>
public sealed class GroundLocationFeature : ILocationFeature
{
    public void Build(World world, int location, GameObject root, LocationSettings settings)
    {
        foreach (var lot in EnclosurePlan.All)
        {
            if (lot.Location != location)
            {
                continue;
            }
            GroundTileBuilder.Build(root.Transform, lot);
            EnclosureBuilder.Build(root.Transform, lot);
        }
    }
}
