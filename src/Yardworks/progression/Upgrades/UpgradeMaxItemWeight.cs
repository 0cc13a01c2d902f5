namespace Yardworks.Progression.Upgrades;

/// <summary>One power level: the heaviest item the vehicle's tool takes.</summary>
public class UpgradeMaxItemWeight : UpgradeProperty
{
    public int maxItemWeight;

    public int MaxItemWeight() => maxItemWeight;
}
