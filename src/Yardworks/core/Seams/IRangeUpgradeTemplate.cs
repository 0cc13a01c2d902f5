using Yardworks.Engine;

namespace Yardworks.Core.Seams;

/// <summary>The range track of either vehicle beyond its list.</summary>
public interface IRangeUpgradeTemplate
{
    IReadOnlyList<ToolEvolveProperty> ToolEvolveProperties { get; }

    /// <summary>What level <paramref name="magnetRadiusIndex"/> adds to the last list entry's value.</summary>
    float CollectRadius(int magnetRadiusIndex);

    /// <summary>What buying level <paramref name="magnetIndex"/> adds to the price entry's price.</summary>
    int UpgradePrice(int magnetIndex);

    /// <summary>The tool template in use at range level <paramref name="rangeLevel"/>.</summary>
    Template? MagnetObj(int rangeLevel);
}
