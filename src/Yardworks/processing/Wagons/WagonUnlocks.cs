using Yardworks.Core.State;

namespace Yardworks.Processing.Wagons;

/// <summary>The saved list of freed stations ("WagonFree"); readers only ask whether an id is in it.</summary>
public static class WagonUnlocks
{
    public static bool IsFree(int stationId) => GameData.Instance is { } data && data.WagonFreeList.Contains(stationId);

    /// <summary>Appends <paramref name="stationId"/> and saves the list at once; each listening wagon of the station does it, so an id may repeat.</summary>
    public static void Free(int stationId)
    {
        if (GameData.Instance is not { } data)
        {
            return;
        }
        data.WagonFreeList.Add(stationId);
        data.SetGameValue(data.WagonFree, data.WagonFreeList);
    }

    /// <summary>The volume of a wagon turns live once its station is free and its covers are gone.</summary>
    public static bool IsLive(WagonController? wagon) =>
        wagon?.RailwayStation is { } station && GameData.Instance is { WagonFreeList.Count: > 0 } && IsFree(station.Id) && wagon.Covers();
}
