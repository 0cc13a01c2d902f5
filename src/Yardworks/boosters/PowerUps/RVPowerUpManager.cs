using Yardworks.Core.State;
using Yardworks.Core.Wiring;

namespace Yardworks.Boosters.PowerUps;

/// <summary>The power-ups' singleton. As it wakes, after the saved state, it repairs saved factors out of range.</summary>
public sealed class RVPowerUpManager : Singleton<RVPowerUpManager>
{
    protected override void GameSetup()
    {
        if (GameData.Instance is { } data)
        {
            PowerUpFactors.Repair(data, World.Log);
        }
    }
}
