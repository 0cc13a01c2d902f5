using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine;

namespace Yardworks.Progression.Upgrades;

/// <summary>The crane's range beyond its list, and the magnet tool of each range level.</summary>
public sealed class UpgradeCollectRadiusTemplate : UpgradeCollectRadius, IRangeUpgradeTemplate
{
    public List<ToolEvolveProperty> toolEvolveProperties = new();
    public int priceChangeDelta;
    public float radiusChangeDelta;

    public IReadOnlyList<ToolEvolveProperty> ToolEvolveProperties => toolEvolveProperties;

    public float CollectRadius(int magnetRadiusIndex) => radiusChangeDelta * (magnetRadiusIndex - 6);

    public int UpgradePrice(int magnetIndex) => TemplatePricing.SteppedPrice(magnetIndex, priceChangeDelta);

    /// <summary>The tool template for the crane's saved range level.</summary>
    public Template? MagnetObj() => MagnetObj(GameData.Instance?.MagnetRadiusIndex ?? 0);

    public Template? MagnetObj(int rangeLevel) => ToolEvolveProperty.ForLevel(toolEvolveProperties, rangeLevel);
}
