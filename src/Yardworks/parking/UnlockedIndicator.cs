using Yardworks.Core.State;
using Yardworks.Engine;

namespace Yardworks.Parking;

/// <summary>Shown only on its own day.</summary>
public sealed class UnlockedIndicator : Behaviour
{
    public int _day;

    protected override void Start() => GameObject.SetActive(_day == (GameData.Instance?.LevelDayNum ?? 0));
}
