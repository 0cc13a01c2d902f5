using Yardworks.Core.State;
using Yardworks.Vehicles;

namespace Yardworks.UI.SecondCurrency;

/// <summary>
/// The two bolt currencies as the counters weigh them: type 0 is gold bolts against the crane's next
/// power upgrade, type 1 blue bolts against the blender's.
/// </summary>
public static class BoltBalance
{
    public const int Gold = 0;
    public const int Blue = 1;

    public static int Count(int boltType)
    {
        var data = GameData.Instance;
        if (data is null)
        {
            return 0;
        }
        return boltType == Gold ? data.BoltNum : data.BlueBoltNum;
    }

    /// <summary>The price of the vehicle's next power level; out of reach when the vehicle has no driver.</summary>
    public static float NextPowerPrice(int boltType)
    {
        var player = Player.Instance;
        var driver = boltType == Gold ? player?.craneDriver : player?.blenderDriver;
        return driver?.maxWeight.price ?? float.PositiveInfinity;
    }

    /// <summary>The day number the counters' rules depend on.</summary>
    public static int Day => GameData.Instance?.LevelDayNum ?? 0;
}
