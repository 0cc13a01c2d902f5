/*
 * Brings loaded save values back within bounds, in two phases: CheckDay runs while keys are still
 * being read, and Run covers the rest after the load. The checks share the GameData instance and
 * edit its fields, lists and task record in place. Once a check has changed something it passes
 * the key to Report, which logs it and calls WriteBack. WriteBack takes only the key and reads the
 * value from GameData again, so a field must hold its repaired value before its key is reported. A
 * key stored as the wrong kind goes from CheckKinds straight to WriteBack.
 */
using System.Globalization;
using Yardworks.Core.Days;
using Yardworks.Engine;
using Yardworks.Engine.Storage;
using static Yardworks.Core.GameNames;

namespace Yardworks.Core.State;

/// <summary>
/// Checks every value the save loaded against its kind and range. A bad one is replaced by the
/// nearest sound value (or the default), written back in one batch, and named in one log line, so a
/// hand-edited or damaged save still plays.
/// </summary>
internal sealed class SavedValueRepair(GameData data, IKeyValueStore store, ILog log)
{
    /// <summary>
    /// Serves as the highest day number, the highest entry in the OnlyDay list and the longest
    /// length of that list.
    /// </summary>
    public const int LastDay = 13;
    public const int LocationCount = 5;
    public const int LastGuideStep = 4;
    /// <summary>
    /// Power-up factors run from 1, meaning no power-up, up to this value.
    /// </summary>
    public const float MaxPowerUpFactor = 2f;
    /// <summary>More entries than any yard holds items; a longer list can only be damage.</summary>
    public const int MaxListLength = 1000;
    /// <summary>
    /// Compared with an entry's position, so the 64 oldest entries are the candidates to stay and
    /// later ones are surplus.
    /// </summary>
    public const int MaxTaskEntries = 64;

    /// <summary>The day number, checked as soon as it is read: several defaults are derived from it.</summary>
    public void CheckDay() => Range(Keys.LevelDay, ref data.LevelDayNum, 1, LastDay);

    /// <summary>Everything else, once every key is read; the caller holds a store batch around the load.</summary>
    public void Run()
    {
        // Goes first, so a mismatched key is rewritten from whatever the load left in its field.
        // If that value is also out of range, the checks below write it again and theirs is the
        // write that lasts.
        CheckKinds();
        Range(Keys.Level, ref data.LevelIndex, 1, LocationCount);
        Range(Keys.LoopDay, ref data.LoopDayNum, 1, int.MaxValue);
        // With int.MaxValue as the upper bound only negatives change: -3 becomes 0, while a very
        // large amount stays as it is.
        Range(Keys.Money, ref data.MoneyNum, 0, int.MaxValue);
        Range(Keys.Bolt, ref data.BoltNum, 0, int.MaxValue);
        Range(Keys.BlueBolt, ref data.BlueBoltNum, 0, int.MaxValue);
        Range(Keys.Wagon, ref data.WagonNum, 0, int.MaxValue);
        Range(Keys.Crane, ref data.CraneIndex, 0, int.MaxValue);
        Range(Keys.Blender, ref data.BlenderIndex, 0, int.MaxValue);
        Range(Keys.Shreder, ref data.ShrederIndex, 0, int.MaxValue);
        Range(Keys.SawCar, ref data.SawCarIndex, 0, int.MaxValue);
        Range(Keys.Helicopter, ref data.HelicopterIndex, 0, int.MaxValue);
        Range(Keys.MagnetMaxItemWeight, ref data.MagnetMaxItemWeightIndex, 0, int.MaxValue);
        Range(Keys.FlyMaxItemWeight, ref data.FlyMaxItemWeightIndex, 0, int.MaxValue);
        Range(Keys.MagnetRadius, ref data.MagnetRadiusIndex, 0, int.MaxValue);
        Range(Keys.FlyRadius, ref data.FlyRadiusIndex, 0, int.MaxValue);
        Range(Keys.MagnetTrunk, ref data.MagnetTrunkIndex, 0, int.MaxValue);
        Range(Keys.FlyTrunk, ref data.FlyTrunkIndex, 0, int.MaxValue);
        Range(Keys.NextState, ref data.NextStateType, 0, 1);
        // Flag rather than Range, because clamping would turn a stored 5 into 1, which is on,
        // where Flag makes it 0.
        Flag(Keys.GameVibrate, ref data.GameVibrateType);
        Flag(Keys.GameSound, ref data.GameSoundNum);
        Factor(Keys.PowerUpRadius, ref data.PowerUpRadiusNum);
        Factor(Keys.PowerUpSpeed, ref data.PowerUpSpeedNum);
        Factor(Keys.PowerUpCapacity, ref data.PowerUpCapacityNum);
        // Duplicates are not removed; they only count towards the length limit.
        List(Keys.OnlyDay, data.OnlyDayList, 1, LastDay, LastDay);
        List(Keys.Guide, data.GuideList, 1, LastGuideStep, LastGuideStep);
        List(Keys.WagonFree, data.WagonFreeList, 1, int.MaxValue, MaxListLength);
        List(Keys.Recovery, data.RecoveryList, 0, int.MaxValue, MaxListLength);
        List(Keys.RecoveryInFlight, data.RecoveryInFlightList, 0, int.MaxValue, MaxListLength);
        List(Keys.LiquidRecovery, data.LiquidRecoveryList, 0, int.MaxValue, MaxListLength);
        List(Keys.LiquidRecoveryInFlight, data.LiquidRecoveryInFlightList, 0, int.MaxValue, MaxListLength);
        TaskRecord();
        // The kind of day follows the day number, which may just have been repaired.
        data.DayIndex = DayCalendar.DayKindOf(data.LevelDayNum);
    }

    // A value of another kind reads as the default; the default is written back so the key stops lying.
    private void CheckKinds()
    {
        foreach (var (key, kind) in ExpectedKinds)
        {
            var stored = store.KindOf(key);
            // A key that reports None is skipped, so nothing is written for it here. The
            // comparison is exact: a whole number stored as an Int under a power-up key counts as
            // a mismatch, since Float is expected there.
            if (stored != StoredKind.None && stored != kind)
            {
                log.Warning($"GameData: saved \"{key}\" holds a {stored.ToString().ToLowerInvariant()}, not a {kind.ToString().ToLowerInvariant()}; using the default");
                WriteBack(key);
            }
        }
    }

    /// <summary>
    /// Takes the field by reference so the clamp lands in GameData itself. The key and the field
    /// must belong together, because WriteBack finds the value by key. For the day number, 20
    /// becomes 13 and 0 becomes 1.
    /// </summary>
    private void Range(string key, ref int field, int min, int max)
    {
        if (field >= min && field <= max)
        {
            return;
        }
        // Kept before the clamp overwrites it, for the log line.
        var was = field;
        field = Math.Clamp(field, min, max);
        Report(key, was.ToString(CultureInfo.InvariantCulture), field.ToString(CultureInfo.InvariantCulture));
    }

    // A setting other than 1 already plays as off; it is written back as the 0 it means.
    private void Flag(string key, ref int field)
    {
        if (field is 0 or 1)
        {
            return;
        }
        var was = field;
        field = 0;
        Report(key, was.ToString(CultureInfo.InvariantCulture), "0 (off)");
    }

    /// <summary>
    /// For example 3.5 becomes 2 and 0.5 becomes 1, but positive infinity becomes 1, not 2.
    /// Finiteness needs its own test because Math.Clamp would hand NaN back unchanged.
    /// </summary>
    private void Factor(string key, ref float field)
    {
        if (float.IsFinite(field) && field >= 1f && field <= MaxPowerUpFactor)
        {
            return;
        }
        var was = field;
        // No number at all is no power-up; a number out of range goes to the nearest end.
        field = float.IsFinite(field) ? Math.Clamp(field, 1f, MaxPowerUpFactor) : 1f;
        Report(key, was.ToString(CultureInfo.InvariantCulture), field.ToString(CultureInfo.InvariantCulture));
    }

    private void List(string key, List<int> list, int min, int max, int maxLength)
    {
        var count = list.Count;
        // Bad values go before the length is measured, so they don't use up room that sound
        // entries could take.
        var dropped = list.RemoveAll(v => v < min || v > max);
        if (list.Count > maxLength)
        {
            // Cuts from the end, keeping the earliest entries in their order.
            list.RemoveRange(maxLength, list.Count - maxLength);
        }
        if (list.Count != count)
        {
            // Entries cut for length are not in the dropped count: 16 valid days are reported as a
            // list of 16 with 0 entries outside 1..13, and 13 kept.
            Report(key, $"a list of {count} with {dropped} entr{(dropped == 1 ? "y" : "ies")} outside {min}..{max}", $"the {list.Count} sound one(s)");
        }
    }

    private void TaskRecord()
    {
        var record = data.DailyTaskInfo;
        var bad = 0;
        // Walks backwards so that a removal shifts only entries already visited, and the index
        // still equals the original position. With 66 entries and a negative one at index 3, it
        // removes 65, 64 and 3, leaving 63.
        for (var i = record.Count - 1; i >= 0; i--)
        {
            if (record.GetAt(i).Value < 0 || i >= MaxTaskEntries)
            {
                record.RemoveAt(i);
                bad++;
            }
        }
        if (bad > 0)
        {
            Report(Keys.DailyTask, $"a record with {bad} negative or surplus entr{(bad == 1 ? "y" : "ies")}", "the rest");
        }
    }

    private void Report(string key, string was, string now)
    {
        log.Warning($"GameData: saved \"{key}\" was {was}; using {now}");
        WriteBack(key);
    }

    /// <summary>
    /// Float, list and record keys need their own case here to be saved from the right field; any
    /// other key is treated as an int.
    /// </summary>
    private void WriteBack(string key)
    {
        switch (key)
        {
            case Keys.PowerUpRadius: data.SetGameValue(key, data.PowerUpRadiusNum); break;
            case Keys.PowerUpSpeed: data.SetGameValue(key, data.PowerUpSpeedNum); break;
            case Keys.PowerUpCapacity: data.SetGameValue(key, data.PowerUpCapacityNum); break;
            case Keys.OnlyDay: data.SetGameValue(key, data.OnlyDayList); break;
            case Keys.Guide: data.SetGameValue(key, data.GuideList); break;
            case Keys.WagonFree: data.SetGameValue(key, data.WagonFreeList); break;
            case Keys.Recovery: data.SetGameValue(key, data.RecoveryList); break;
            case Keys.RecoveryInFlight: data.SetGameValue(key, data.RecoveryInFlightList); break;
            case Keys.LiquidRecovery: data.SetGameValue(key, data.LiquidRecoveryList); break;
            case Keys.LiquidRecoveryInFlight: data.SetGameValue(key, data.LiquidRecoveryInFlightList); break;
            case Keys.DailyTask: data.SetGameValue(key, data.DailyTaskInfo); break;
            default: data.SetGameValue(key, IntField(key)); break;
        }
    }

    /// <summary>
    /// The last arm answers for GameSound and also for any key not listed, so a new int key needs
    /// its own arm or the sound setting would be stored under it.
    /// </summary>
    private int IntField(string key) => key switch
    {
        Keys.Level => data.LevelIndex,
        Keys.Money => data.MoneyNum,
        Keys.LevelDay => data.LevelDayNum,
        Keys.LoopDay => data.LoopDayNum,
        Keys.Day => data.DayIndex,
        Keys.Wagon => data.WagonNum,
        Keys.Bolt => data.BoltNum,
        Keys.BlueBolt => data.BlueBoltNum,
        Keys.Crane => data.CraneIndex,
        Keys.Blender => data.BlenderIndex,
        Keys.Shreder => data.ShrederIndex,
        Keys.SawCar => data.SawCarIndex,
        Keys.Helicopter => data.HelicopterIndex,
        Keys.MagnetMaxItemWeight => data.MagnetMaxItemWeightIndex,
        Keys.FlyMaxItemWeight => data.FlyMaxItemWeightIndex,
        Keys.MagnetRadius => data.MagnetRadiusIndex,
        Keys.FlyRadius => data.FlyRadiusIndex,
        Keys.MagnetTrunk => data.MagnetTrunkIndex,
        Keys.FlyTrunk => data.FlyTrunkIndex,
        Keys.NextState => data.NextStateType,
        Keys.GameVibrate => data.GameVibrateType,
        _ => data.GameSoundNum,
    };

    /// <summary>
    /// Only keys in this table have their kind checked. Lists and the task record are expected as
    /// Text. Day appears here but has no range check, since Run derives it afresh from the day
    /// number.
    /// </summary>
    private static readonly (string Key, StoredKind Kind)[] ExpectedKinds =
    [
        (Keys.Level, StoredKind.Int), (Keys.Money, StoredKind.Int), (Keys.LevelDay, StoredKind.Int),
        (Keys.LoopDay, StoredKind.Int), (Keys.Day, StoredKind.Int), (Keys.Wagon, StoredKind.Int),
        (Keys.Bolt, StoredKind.Int), (Keys.BlueBolt, StoredKind.Int), (Keys.Crane, StoredKind.Int),
        (Keys.Blender, StoredKind.Int), (Keys.Shreder, StoredKind.Int), (Keys.SawCar, StoredKind.Int),
        (Keys.Helicopter, StoredKind.Int), (Keys.MagnetMaxItemWeight, StoredKind.Int),
        (Keys.FlyMaxItemWeight, StoredKind.Int), (Keys.MagnetRadius, StoredKind.Int), (Keys.FlyRadius, StoredKind.Int),
        (Keys.MagnetTrunk, StoredKind.Int), (Keys.FlyTrunk, StoredKind.Int), (Keys.NextState, StoredKind.Int),
        (Keys.GameVibrate, StoredKind.Int), (Keys.GameSound, StoredKind.Int),
        (Keys.PowerUpRadius, StoredKind.Float), (Keys.PowerUpSpeed, StoredKind.Float), (Keys.PowerUpCapacity, StoredKind.Float),
        (Keys.OnlyDay, StoredKind.Text), (Keys.Guide, StoredKind.Text), (Keys.WagonFree, StoredKind.Text),
        (Keys.Recovery, StoredKind.Text), (Keys.RecoveryInFlight, StoredKind.Text), (Keys.LiquidRecovery, StoredKind.Text), (Keys.LiquidRecoveryInFlight, StoredKind.Text),
        (Keys.DailyTask, StoredKind.Text),
    ];
}
