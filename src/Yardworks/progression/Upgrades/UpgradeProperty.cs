namespace Yardworks.Progression.Upgrades;

/// <summary>One level of an upgrade track: what buying it costs, its icon, and whether it rebuilds a model.</summary>
public class UpgradeProperty
{
    /// <summary>Price of buying this level, in the track's currency.</summary>
    public int price;

    /// <summary>Sprite id of the track's icon at this level; the interface resolves it.</summary>
    public string icon = "";

    /// <summary>Reaching this level is an evolution: a new vehicle model (power) or a new magnet (crane range).</summary>
    public bool _evolve;

    public int Price() => price;

    public bool Evolve() => _evolve;

    public string Icon() => icon;
}
