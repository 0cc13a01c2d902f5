using Yardworks.Core;
using Yardworks.Engine;

namespace Yardworks.Content;

/// <summary>The authored per-day data the location scenes hold, read from the embedded tables.</summary>
public sealed class GameContent : IDayContent
{
    private GameContent()
    {
    }

    public static GameContent Load(ILog log)
    {
        _ = log;
        return new GameContent();
    }

    public IDayParkingData? GetParkingData(int day) => null;

    public IDayTaskData? GetDailyTaskData(int day) => null;
}
