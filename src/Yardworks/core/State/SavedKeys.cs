using Yardworks.Core.Currencies;
using Yardworks.Core.Days;
using static Yardworks.Core.GameNames;

namespace Yardworks.Core.State;

/// <summary>
/// Every saved key, one line each: the field it fills, its default and the range a sound save keeps.
/// Loading, writing and repairing all follow from these lines.
/// </summary>
internal static class SavedKeys
{
    /// <summary>More entries than any yard holds items; a longer list can only be damage.</summary>
    public const int MaxListLength = 1000;

    /// <summary>The heaviest batch a shredder list holds, in kilograms; a thousand of them still sell inside the money range.</summary>
    public const int MostKilograms = 100_000;

    /// <summary>In load order: several defaults are derived from values read before them.</summary>
    public static readonly SavedKey[] InLoadOrder =
    [
        Int(Keys.Level, static d => ref d.LevelIndex, 1, min: 1, max: DayCalendar.LocationCount),
        Count(Keys.Money, static d => ref d.MoneyNum),
        Int(Keys.LevelDay, static d => ref d.LevelDayNum, 1, min: 1, max: DayCalendar.LastDay),
        Int(Keys.LoopDay, static d => ref d.LoopDayNum, static d => d.LevelDayNum, min: 1, max: DayCalendar.MostDaysBegun),
        List(Keys.OnlyDay, static d => d.OnlyDayList, min: 1, max: DayCalendar.LastDay, maxLength: DayCalendar.LastDay, whenAbsent: DaysBeforeToday),
        new SavedDerivedInt(Keys.Day, static d => ref d.DayIndex, static d => DayCalendar.DayKindOf(d.LevelDayNum)),
        List(Keys.Guide, static d => d.GuideList, min: 1, max: LastGuideStep, maxLength: LastGuideStep, whenAbsent: FirstDaySteps),
        Count(Keys.Wagon, static d => ref d.WagonNum),
        List(Keys.WagonFree, static d => d.WagonFreeList, min: 1, then: JoinSingleWagon),
        Count(Keys.Bolt, static d => ref d.BoltNum),
        Count(Keys.BlueBolt, static d => ref d.BlueBoltNum),
        Level(Keys.Crane, static d => ref d.CraneIndex, UpgradeLevelEnds.Template),
        Level(Keys.Blender, static d => ref d.BlenderIndex, UpgradeLevelEnds.Template),
        Count(Keys.Shreder, static d => ref d.ShrederIndex),
        Count(Keys.SawCar, static d => ref d.SawCarIndex),
        Count(Keys.Helicopter, static d => ref d.HelicopterIndex),
        new SavedInMemory(Keys.UnlockPart, static d => d.UnlockPartIdList),
        Level(Keys.MagnetMaxItemWeight, static d => ref d.MagnetMaxItemWeightIndex, UpgradeLevelEnds.CranePower),
        Level(Keys.FlyMaxItemWeight, static d => ref d.FlyMaxItemWeightIndex, UpgradeLevelEnds.BlenderPower),
        Level(Keys.MagnetRadius, static d => ref d.MagnetRadiusIndex, UpgradeLevelEnds.Template),
        Level(Keys.FlyRadius, static d => ref d.FlyRadiusIndex, UpgradeLevelEnds.Template),
        Level(Keys.MagnetTrunk, static d => ref d.MagnetTrunkIndex, UpgradeLevelEnds.Template),
        Level(Keys.FlyTrunk, static d => ref d.FlyTrunkIndex, UpgradeLevelEnds.Template),
        List(Keys.Recovery, static d => d.RecoveryList, min: 0, max: MostKilograms),
        List(Keys.RecoveryInFlight, static d => d.RecoveryInFlightList, min: 0, max: MostKilograms),
        List(Keys.LiquidRecovery, static d => d.LiquidRecoveryList, min: 0, max: MostKilograms),
        List(Keys.LiquidRecoveryInFlight, static d => d.LiquidRecoveryInFlightList, min: 0, max: MostKilograms),
        new SavedRecord(Keys.DailyTask, static d => d.DailyTaskInfo, MaxTaskEntries, then: UnlockedParts.Rebuild),
        new SavedFactor(Keys.PowerUpRadius, static d => ref d.PowerUpRadiusNum, MaxPowerUpFactor),
        new SavedFactor(Keys.PowerUpSpeed, static d => ref d.PowerUpSpeedNum, MaxPowerUpFactor),
        new SavedFactor(Keys.PowerUpCapacity, static d => ref d.PowerUpCapacityNum, MaxPowerUpFactor),
        Int(Keys.NextState, static d => ref d.NextStateType, 0, min: 0, max: 1),
        new SavedFlag(Keys.GameVibrate, static d => ref d.GameVibrateType, 1),
        new SavedFlag(Keys.GameSound, static d => ref d.GameSoundNum, 1),
        new SavedFlag(Keys.ReduceMotion, static d => ref d.ReduceMotionType, 0),
        Int(Keys.GameGraphics, static d => ref d.GameGraphicsType, (int)Engine.Hosting.GraphicsQuality.Auto, min: 0, max: (int)Engine.Hosting.GraphicsQuality.Low),
    ];

    private const int LastGuideStep = 4;
    private const float MaxPowerUpFactor = 2f;
    private const int MaxTaskEntries = 64;

    private static readonly Dictionary<string, SavedKey> ByKey = IndexByKey();

    /// <summary>The declaration of <paramref name="key"/>; null for no key or a text the save does not know.</summary>
    public static SavedKey? Find(string? key) => key is not null && ByKey.TryGetValue(key, out var saved) ? saved : null;

    /// <summary>How <paramref name="key"/> is written; no key at all is not stored, a text the save does not know is unknown.</summary>
    public static SavedKind KindOf(string? key) => key is null ? SavedKind.NotStored : Find(key)?.Kind ?? SavedKind.Unknown;

    // Counts: none to begin with, never negative, never more than the game holds of a currency.
    private static SavedInt Count(string key, FieldOf<int> field) => Int(key, field, 0, min: 0, max: CurrencySum.MostHeld);

    // Levels: none to begin with, never negative, never past the last.
    private static SavedInt Level(string key, FieldOf<int> field, int last) => Int(key, field, 0, min: 0, max: last);

    private static SavedInt Int(string key, FieldOf<int> field, int defaultValue, int min, int max) =>
        new(key, field, _ => defaultValue, min, max);

    private static SavedInt Int(string key, FieldOf<int> field, Func<GameData, int> defaultOf, int min, int max) =>
        new(key, field, defaultOf, min, max);

    private static SavedIntList List(
        string key, Func<GameData, List<int>> list, int min, int max = CurrencySum.MostHeld, int maxLength = MaxListLength,
        Action<GameData, List<int>>? whenAbsent = null, Action<GameData>? then = null) =>
        new(key, list, min, max, maxLength, whenAbsent, then);

    // A save without the finished days has finished every day before the current one.
    private static void DaysBeforeToday(GameData data, List<int> days)
    {
        for (var day = 1; day < data.LevelDayNum; day++)
        {
            days.Add(day);
        }
    }

    // A save without the tutorial shows all of it on the first day and none of it later.
    private static void FirstDaySteps(GameData data, List<int> steps)
    {
        if (data.LoopDayNum <= 1)
        {
            steps.AddRange([1, 2, 3, 4]);
        }
    }

    // A single freed station joins the list in memory only; the game never writes that key, it only deletes it.
    private static void JoinSingleWagon(GameData data)
    {
        if (data.WagonNum != 0 && !data.WagonFreeList.Contains(data.WagonNum))
        {
            data.WagonFreeList.Add(data.WagonNum);
        }
    }

    private static Dictionary<string, SavedKey> IndexByKey()
    {
        var byKey = new Dictionary<string, SavedKey>(InLoadOrder.Length, StringComparer.Ordinal);
        foreach (var saved in InLoadOrder)
        {
            byKey.Add(saved.Key, saved);
        }
        return byKey;
    }
}
