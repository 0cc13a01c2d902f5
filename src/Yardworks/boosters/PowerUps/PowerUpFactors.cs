using Yardworks.Core.State;
using Yardworks.Engine;
using static Yardworks.Core.GameNames;

namespace Yardworks.Boosters.PowerUps;

/// <summary>
/// The three power-ups as multipliers in the saved state: 1 when none is in force, the power-up's
/// value while it is. A saved factor outside 1 to that value is repaired to 1.
/// </summary>
public static class PowerUpFactors
{
    public const int CollectRadius = 0;
    public const int MoveSpeed = 1;
    public const int TrunkCapacity = 2;

    public const float RadiusValue = 1.25f;
    public const float SpeedValue = 1.35f;
    public const float CapacityValue = 1.3f;

    /// <summary>The value of power-up <paramref name="type"/>; 1 for any other number.</summary>
    public static float ValueOf(int type) => type switch
    {
        CollectRadius => RadiusValue,
        MoveSpeed => SpeedValue,
        TrunkCapacity => CapacityValue,
        _ => 1f,
    };

    /// <summary>Puts power-up <paramref name="type"/> in force for the day and saves it.</summary>
    public static void Apply(GameData data, int type)
    {
        switch (type)
        {
            case CollectRadius:
                data.PowerUpRadiusNum = RadiusValue;
                data.SetGameValue(data.PowerUpRadius, RadiusValue);
                break;
            case MoveSpeed:
                data.PowerUpSpeedNum = SpeedValue;
                data.SetGameValue(data.PowerUpSpeed, SpeedValue);
                break;
            case TrunkCapacity:
                data.PowerUpCapacityNum = CapacityValue;
                data.SetGameValue(data.PowerUpCapacity, CapacityValue);
                break;
        }
    }

    /// <summary>Sets each factor outside its range (or not a number) back to 1, saved, with one log line each.</summary>
    public static void Repair(GameData data, ILog log)
    {
        data.PowerUpRadiusNum = Repaired(data, Keys.PowerUpRadius, data.PowerUpRadiusNum, RadiusValue, log);
        data.PowerUpSpeedNum = Repaired(data, Keys.PowerUpSpeed, data.PowerUpSpeedNum, SpeedValue, log);
        data.PowerUpCapacityNum = Repaired(data, Keys.PowerUpCapacity, data.PowerUpCapacityNum, CapacityValue, log);
    }

    private static float Repaired(GameData data, string key, float factor, float max, ILog log)
    {
        if (factor >= 1f && factor <= max)
        {
            return factor;
        }
        log.Warning($"GameData: saved \"{key}\" is {factor}, outside 1 to {max}; the power-up is off");
        data.SetGameValue(key, 1f);
        return 1f;
    }
}
