namespace Yardworks.Vehicles.Drivers;

/// <summary>One upgrade track of one driver, as the upgrade panel shows it.</summary>
public sealed class DriverInfo
{
    /// <summary>Tiles per group of levels on the panel.</summary>
    public const int GroupSize = 7;

    /// <summary>The track, 0..5.</summary>
    public int id;

    /// <summary>Sprite id of the current level's icon.</summary>
    public string icon = "";

    /// <summary>The saved level index.</summary>
    public int lv;

    /// <summary>Evolution flags of the seven levels of the group that holds <see cref="lv"/>.</summary>
    public List<bool> lvList = new(GroupSize);

    /// <summary>Sprite id of the currency the next level is paid in.</summary>
    public string unlockIcon = "";

    /// <summary>Price of the next level.</summary>
    public float price;

    /// <summary>First level of the group of seven that holds <paramref name="level"/>.</summary>
    public static int GroupBase(int level) => level - level % GroupSize;
}
