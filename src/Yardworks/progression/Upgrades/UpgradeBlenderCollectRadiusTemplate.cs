using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine;

namespace Yardworks.Progression.Upgrades;

/// <summary>The blender's range beyond its list.</summary>
public sealed class UpgradeBlenderCollectRadiusTemplate : UpgradeBlenderCollectRadius, IRangeUpgradeTemplate
{
    public List<ToolEvolveProperty> toolEvolveProperties = new();
    public int priceChangeDelta;
    public float toolScaleChangeDelta;

    public IReadOnlyList<ToolEvolveProperty> ToolEvolveProperties => toolEvolveProperties;

    public float CollectRadius(int magnetRadiusIndex) => toolScaleChangeDelta * (magnetRadiusIndex - 6);

    /// <summary>Zero at level 48 and negative below: the blender's range prices ramp toward its price entry.</summary>
    public int UpgradePrice(int magnetIndex) => TemplatePricing.Steps(magnetIndex - 48L, priceChangeDelta);

    /// <summary>The tool template for the blender's saved range level.</summary>
    public Template? MagnetObj() => MagnetObj(GameData.Instance?.FlyRadiusIndex ?? 0);

    public Template? MagnetObj(int rangeLevel) => ToolEvolveProperty.ForLevel(toolEvolveProperties, rangeLevel);
}
