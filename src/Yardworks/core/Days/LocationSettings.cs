using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine;

namespace Yardworks.Core.Days;

/// <summary>
/// The settings of one location scene. On its first frame it sets up the current day: shows that
/// day's object and hands the day's parking and task data on. <see cref="days"/>, <see cref="dayNumbers"/>,
/// <see cref="_parkingDatas"/> and <see cref="_dailyTaskDataList"/> are parallel.
/// </summary>
public sealed partial class LocationSettings : Behaviour
{
    /// <summary>One object per day played here, named "day{n}".</summary>
    public readonly List<GameObject> days = new();

    /// <summary>The day number of each object of <see cref="days"/>.</summary>
    public readonly List<int> dayNumbers = new();

    public readonly List<IDayParkingData?> _parkingDatas = new();
    public readonly List<IDayTaskData?> _dailyTaskDataList = new();
    public readonly List<ITutorPointGroup> _tutorPointGroups = new();
    public LocationEnvironmentData? _environmentData;

    /// <summary>The task data of the current day, chosen at set-up.</summary>
    public IDayTaskData? dailyTaskData;

    /// <summary>The settings of the location scene loaded last.</summary>
    public static LocationSettings? Instance { get; private set; }

    static LocationSettings() => GameStatics.Track(ResetForTests);

    public IReadOnlyList<GameObject> Days => days;

    public IReadOnlyList<int> DayNumbers => dayNumbers;

    /// <summary>The object of <paramref name="day"/>, under which that day's pick-ups lie; none when the day is not played here.</summary>
    public GameObject? DayObject(int day)
    {
        var index = dayNumbers.IndexOf(day);
        return index >= 0 && index < days.Count ? days[index] : null;
    }

    /// <summary>Shows the object of the current day, hides the others, and sets that day up.</summary>
    public void InitializedScene()
    {
        var today = CurrentDay;
        for (var i = 0; i < days.Count; i++)
        {
            var isToday = i < dayNumbers.Count && dayNumbers[i] == today;
            days[i].SetActive(isToday);
            if (isToday)
            {
                SetUpDay(i);
            }
        }
    }

    /// <summary>Fills an empty task record with the day's tasks and hands the task data to the task panel.</summary>
    public void InitializedDailyTask()
    {
        var data = GameData.Instance;
        if (data is null)
        {
            return;
        }
        // A record that is not empty is a restart during the day: keep its progress.
        if (data.DailyTaskInfo.Count == 0 && dailyTaskData is not null)
        {
            var replayed = data.OnlyDayList.Contains(data.LevelDayNum);
            for (var i = 0; i < dailyTaskData.TaskCount; i++)
            {
                if (replayed && !DayTaskKinds.ComesBackOnReplay(dailyTaskData.GetTaskKind(i)))
                {
                    continue;
                }
                var id = dailyTaskData.GetTaskUniqueID(i);
                data.DailyTaskInfo.TryAdd(id, 0);
                data.DailyTaskInfo.TryAdd(id + GameNames.TaskRewardSuffix, 0);
            }
        }
        World.Services.Get<ITaskPanelHooks>()?.HandDayTasksToPanel(dailyTaskData);
    }

    /// <summary>True when this location has no object for the current day number.</summary>
    public bool CheckChaneLevel() => DayObject(CurrentDay) is null;

    /// <summary>The unique id of the current day's first task of kind <paramref name="taskName"/> (a <c>Task.TaskName</c> value), or none.</summary>
    public string? GetTaskName(int taskName)
    {
        if (dailyTaskData is null)
        {
            return null;
        }
        for (var i = 0; i < dailyTaskData.TaskCount; i++)
        {
            if (dailyTaskData.GetTaskKind(i) == taskName)
            {
                return dailyTaskData.GetTaskUniqueID(i);
            }
        }
        return null;
    }

    public void SetTutorPointGroup()
    {
        for (var i = 0; i < _tutorPointGroups.Count; i++)
        {
            _tutorPointGroups[i].SetTutorTask();
        }
    }

    internal static void ResetForTests() => Instance = null;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        InitializedScene();
        SetTutorPointGroup();
        World.Services.Get<ICameraHooks>()?.CreateWeather(_environmentData?.WeatherParticle);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    private static int CurrentDay => GameData.Instance?.LevelDayNum ?? 0;

    private void SetUpDay(int index)
    {
        var parkingData = index < _parkingDatas.Count ? _parkingDatas[index] : null;
        if (parkingData is null)
        {
            World.Log.Warning($"LocationSettings: {days[index].Name} of {Name} has no parking data; no vehicles are set up");
        }
        else
        {
            var main = World.Scenes.Main;
            World.Services.Get<IPlayerHooks>()?.InitParkDataDriver(parkingData);
            // The parking lots belong to the location.
            World.Services.Get<IParkingHooks>()?.InitParkInfo(parkingData);
        }
        dailyTaskData = index < _dailyTaskDataList.Count ? _dailyTaskDataList[index] : null;
        if (dailyTaskData is null)
        {
            World.Log.Warning($"LocationSettings: {days[index].Name} of {Name} has no task data");
        }
        InitializedDailyTask();
    }
}
