namespace Yardworks.Core.State;

/// <summary>
/// Where the saved upgrade levels end. The power tables are authored to these lengths and checked
/// against them when they load; the range and capacity tracks run on past their lists by template.
/// </summary>
public static class UpgradeLevelEnds
{
    public const int CranePower = 20;
    public const int BlenderPower = 13;

    /// <summary>
    /// The highest level of a track that runs on by template, and of a vehicle: far past any play, and
    /// low enough that prices and sizes worked from it stay well inside the int range.
    /// </summary>
    public const int Template = 1000;
}
