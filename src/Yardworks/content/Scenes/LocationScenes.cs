using Yardworks.Core;
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Content.Scenes;

/// <summary>
/// The five location scenes "Location1" to "Location5". Each holds its "day{n}" objects (days 1–2,
/// 3–4, 5–7, 8–10 and 11–13) and, in parallel, each day's parking and task data.
/// </summary>
public static class LocationScenes
{
    public static void Register(World world, IDayContent? content)
    {
        for (var location = 1; location <= DayCalendar.LocationCount; location++)
        {
            var number = location;
            world.Scenes.Register(GameNames.LocationScene(number), _ => Build(world, number, content));
        }
    }

    /// <summary>Builds location <paramref name="location"/> into the scene being built and returns its settings.</summary>
    public static LocationSettings Build(World world, int location, IDayContent? content)
    {
        var root = new GameObject(world, GameNames.LocationScene(location));
        var settings = root.AddComponent<LocationSettings>();
        for (var day = 1; day <= DayCalendar.LastDay; day++)
        {
            if (DayCalendar.LocationOfDay(day) != location)
            {
                continue;
            }
            // Hidden until the day set-up shows the current one.
            var dayObject = new GameObject(world, GameNames.DayObject(day), root.Transform);
            dayObject.SetActive(false);
            settings.days.Add(dayObject);
            settings.dayNumbers.Add(day);
            settings._parkingDatas.Add(content?.GetParkingData(day));
            settings._dailyTaskDataList.Add(content?.GetDailyTaskData(day));
        }
        foreach (var feature in LocationFeatures.All)
        {
            feature.Build(world, location, root, settings);
        }
        return settings;
    }
}
