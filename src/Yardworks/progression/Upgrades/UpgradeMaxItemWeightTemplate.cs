namespace Yardworks.Progression.Upgrades;

/// <summary>
/// The template kind of the power tracks. Power ends with its list (the drivers stop at the last
/// level), so the template adds no formula.
/// </summary>
public sealed class UpgradeMaxItemWeightTemplate : UpgradeMaxItemWeight
{
}
