using System.Globalization;
using Yardworks.Core.Days;

namespace Yardworks.Core;

/// <summary>Every name and key that components compare or the store keeps, fixed in one place.</summary>
public static class GameNames
{
    public const string LocationSceneFormat = "Location{0}";
    public const string DayObjectFormat = "day{0}";

    // Objects that volumes and components recognise by name.
    public const string MagnetTrigger = "MagnetTrigger";
    public const string BlenderTrigger = "BlenderTrigger";
    public const string Controller = "Controller";
    public const string BlenderControllerParent = "height";
    public const string ShredderZone = "ShredderZone";
    public const string FinalProductCollector = "FinalProductCollector";
    public const string ParkingZone = "ParkingZone";
    public const string MetalJunkNamePart = "SM_Junk_";
    public const string MetalWagon = "SM_Wagon_01";

    /// <summary>"PowerUps_Day{n}": the parent of a location's power-up pickups for day number n.</summary>
    public const string PowerUpsDayFormat = "PowerUps_Day{0}";

    /// <summary>Suffix of a task's reward entry in the daily-task record.</summary>
    public const string TaskRewardSuffix = "_Reward";

    // The vehicle-part tasks of days 2, 3 and 4, read when the collected parts are rebuilt at load.
    public const string Day2PartTask = "taskUniqueID_2_3";
    public const string Day3PartTask = "taskUniqueID_3_3";
    public const string Day4PartTask = "taskUniqueID_4_3";

    private static readonly string[] LocationScenes = BuildNames(LocationSceneFormat, DayCalendar.LocationCount);
    private static readonly string[] DayObjects = BuildNames(DayObjectFormat, DayCalendar.LastDay);
    private static readonly string[] PowerUpsDays = BuildNames(PowerUpsDayFormat, DayCalendar.LastDay);

    /// <summary>"Location{n}": the scene of location number <paramref name="location"/>.</summary>
    public static string LocationScene(int location) => NameOf(LocationScenes, LocationSceneFormat, location);

    /// <summary>"day{n}": a location's object for day number <paramref name="day"/>.</summary>
    public static string DayObject(int day) => NameOf(DayObjects, DayObjectFormat, day);

    /// <summary>"PowerUps_Day{n}" for day number <paramref name="day"/>.</summary>
    public static string PowerUpsDay(int day) => NameOf(PowerUpsDays, PowerUpsDayFormat, day);

    /// <summary>The saved keys; each is also the name of its field in the saved state, and is declared with its kind, default and range in <c>State/SavedKeys</c>.</summary>
    public static class Keys
    {
        public const string Level = "Level";
        public const string Money = "Money";
        public const string LevelDay = "LevelDay";
        public const string LoopDay = "LoopDay";
        public const string OnlyDay = "OnlyDay";
        public const string Day = "Day";
        public const string Wagon = "Wagon";
        public const string WagonFree = "WagonFree";
        public const string Bolt = "Bolt";
        public const string BlueBolt = "BlueBolt";
        public const string Guide = "Guide";
        public const string Crane = "Crane";
        public const string Blender = "Blender";
        public const string Shreder = "Shreder";
        public const string SawCar = "SawCar";
        public const string Helicopter = "Helicopter";

        /// <summary>Never written: the collected parts are rebuilt at every load.</summary>
        public const string UnlockPart = "UnlockPart";

        public const string MagnetMaxItemWeight = "MagnetMaxItemWeight";
        public const string FlyMaxItemWeight = "FlyMaxItemWeight";
        public const string MagnetRadius = "MagnetRadius";
        public const string FlyRadius = "FlyRadius";
        public const string MagnetTrunk = "MagnetTrunk";
        public const string FlyTrunk = "FlyTrunk";
        public const string Recovery = "Recovery";
        public const string RecoveryInFlight = "RecoveryInFlight";
        public const string LiquidRecovery = "LiquidRecovery";
        public const string LiquidRecoveryInFlight = "LiquidRecoveryInFlight";
        public const string DailyTask = "DailyTask";
        public const string PowerUpRadius = "PowerUpRadius";
        public const string PowerUpSpeed = "PowerUpSpeed";
        public const string PowerUpCapacity = "PowerUpCapacity";
        public const string NextState = "NextState";
        public const string GameVibrate = "GameVibrate";
        public const string GameSound = "GameSound";
        public const string ReduceMotion = "ReduceMotion";
        public const string GameGraphics = "GameGraphics";
    }

    private static string[] BuildNames(string format, int count)
    {
        var names = new string[count + 1];
        for (var i = 1; i <= count; i++)
        {
            names[i] = string.Format(CultureInfo.InvariantCulture, format, i);
        }
        return names;
    }

    private static string NameOf(string[] cache, string format, int number) =>
        number >= 1 && number < cache.Length ? cache[number] : string.Format(CultureInfo.InvariantCulture, format, number);
}
