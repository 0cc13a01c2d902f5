using Yardworks.Core.Seams;
using Yardworks.Core.Wiring;
using Yardworks.Engine.Storage;
using static Yardworks.Core.GameNames;

namespace Yardworks.Core.State;

/// <summary>
/// The player's whole progress in memory, read from the store once when created and written back
/// key by key, at once, by whoever changes a value (change the field, then <see cref="SetGameValue(string, int)"/>).
/// Each saved value comes with a field holding its key; its kind, default and sound range are declared in <see cref="SavedKeys"/>.
/// </summary>
public sealed class GameData : Singleton<GameData>
{
    /// <summary>Vehicle parts there are to collect (ids 0 to 8).</summary>
    public const int VehiclePartCount = 9;

    public readonly string Level = Keys.Level;
    /// <summary>Number of the current location (1 to 5).</summary>
    public int LevelIndex = 1;

    public readonly string Money = Keys.Money;
    public int MoneyNum;

    public readonly string LevelDay = Keys.LevelDay;
    /// <summary>Number of the current day within the day cycle.</summary>
    public int LevelDayNum = 1;

    public readonly string LoopDay = Keys.LoopDay;
    /// <summary>Days begun since the first; 1 on the first day.</summary>
    public int LoopDayNum = 1;

    public readonly string OnlyDay = Keys.OnlyDay;
    /// <summary>Day numbers finished at least once.</summary>
    public readonly List<int> OnlyDayList = new();

    public readonly string Day = Keys.Day;
    /// <summary>Kind of the current day (0, 1 or 2).</summary>
    public int DayIndex;

    public readonly string Wagon = Keys.Wagon;
    /// <summary>A single freed station id; only read into <see cref="WagonFreeList"/> at load.</summary>
    public int WagonNum;

    public readonly string WagonFree = Keys.WagonFree;
    /// <summary>Railway stations whose wagon has been freed today.</summary>
    public readonly List<int> WagonFreeList = new();

    public readonly string Bolt = Keys.Bolt;
    public int BoltNum;

    public readonly string BlueBolt = Keys.BlueBolt;
    public int BlueBoltNum;

    public readonly string Guide = Keys.Guide;
    /// <summary>Tutorial steps still to show.</summary>
    public readonly List<int> GuideList = new();

    /// <summary>The tutorial step in force: the first of <see cref="GuideList"/>, 0 when none. Not stored.</summary>
    public int GuideNum;

    public readonly string Crane = Keys.Crane;
    public int CraneIndex;

    public readonly string Blender = Keys.Blender;
    public int BlenderIndex;

    public readonly string Shreder = Keys.Shreder;
    public int ShrederIndex;

    public readonly string SawCar = Keys.SawCar;
    public int SawCarIndex;

    public readonly string Helicopter = Keys.Helicopter;
    public int HelicopterIndex;

    public readonly string UnlockPart = Keys.UnlockPart;
    /// <summary>Ids of the vehicle parts collected; rebuilt at every load, never stored.</summary>
    public readonly List<int> UnlockPartIdList = new();

    public readonly string MagnetMaxItemWeight = Keys.MagnetMaxItemWeight;
    public int MagnetMaxItemWeightIndex;

    public readonly string FlyMaxItemWeight = Keys.FlyMaxItemWeight;
    public int FlyMaxItemWeightIndex;

    public readonly string MagnetRadius = Keys.MagnetRadius;
    public int MagnetRadiusIndex;

    public readonly string FlyRadius = Keys.FlyRadius;
    public int FlyRadiusIndex;

    public readonly string MagnetTrunk = Keys.MagnetTrunk;
    public int MagnetTrunkIndex;

    public readonly string FlyTrunk = Keys.FlyTrunk;
    public int FlyTrunkIndex;

    public readonly string Recovery = Keys.Recovery;
    /// <summary>Whole-kilogram weights waiting at the metal shredder, oldest first.</summary>
    public readonly List<int> RecoveryList = new();

    /// <summary>
    /// Entries the metal shredder has taken for its open batch; not stored apart but saved at the head of
    /// "Recovery" until the batch closes, so the list is written once per batch and a kill loses no piece.
    /// </summary>
    public readonly List<int> RecoveryTakenList = new();

    public readonly string RecoveryInFlight = Keys.RecoveryInFlight;
    /// <summary>Whole kilograms of each metal batch taken from <see cref="RecoveryList"/> and not yet sold.</summary>
    public readonly List<int> RecoveryInFlightList = new();

    public readonly string LiquidRecovery = Keys.LiquidRecovery;
    /// <summary>Whole-kilogram weights waiting at the food shredder, oldest first.</summary>
    public readonly List<int> LiquidRecoveryList = new();

    public readonly string LiquidRecoveryInFlight = Keys.LiquidRecoveryInFlight;
    /// <summary>Whole kilograms of each food batch taken from <see cref="LiquidRecoveryList"/> and not yet sold.</summary>
    public readonly List<int> LiquidRecoveryInFlightList = new();

    public readonly string DailyTask = Keys.DailyTask;
    /// <summary>Per task of the day: unique id → progress, and unique id + "_Reward" → 0 or 1.</summary>
    public readonly OrderedDictionary<string, int> DailyTaskInfo = new(StringComparer.Ordinal);

    public readonly string PowerUpRadius = Keys.PowerUpRadius;
    public float PowerUpRadiusNum = 1f;

    public readonly string PowerUpSpeed = Keys.PowerUpSpeed;
    public float PowerUpSpeedNum = 1f;

    public readonly string PowerUpCapacity = Keys.PowerUpCapacity;
    public float PowerUpCapacityNum = 1f;

    public readonly string NextState = Keys.NextState;
    /// <summary>1 from the moment a new day is begun until play starts, else 0.</summary>
    public int NextStateType;

    public readonly string GameVibrate = Keys.GameVibrate;
    public int GameVibrateType = 1;

    public readonly string GameSound = Keys.GameSound;
    public int GameSoundNum = 1;

    /// <summary>1 when the player asked for less motion: no camera shake and none of the largest bursts.</summary>
    public readonly string ReduceMotion = Keys.ReduceMotion;
    public int ReduceMotionType;

    /// <summary>The player asked for less motion in the game now running.</summary>
    public static bool IsMotionReduced => Instance is { ReduceMotionType: 1 };
    public readonly string GameGraphics = Keys.GameGraphics;
    /// <summary>The window's graphics choice: 0 auto, 1 high, 2 low.</summary>
    public int GameGraphicsType;

    /// <summary>Junk, metal and food items placed in the loaded location, counted as they start. Not stored.</summary>
    public int MetaJunkNum;
    public int MetaAllNum;
    public int FoodAllNum;

    /// <summary>Set when food is unloaded; not stored.</summary>
    public bool isNeedStorage;

    private IKeyValueStore Store => World.Store;

    /// <summary>Reads one key into its field, with its default; an unreadable value is replaced and written back. Unknown keys change nothing.</summary>
    public void GetGameValue(string key)
    {
        if (SavedKeys.Find(key) is { } saved && !saved.Load(this, Store))
        {
            new SavedValueRepair(this, Store, World.Log).ReportUnreadable(saved);
        }
    }

    /// <summary>Writes an int key (or one of the float power-up keys).</summary>
    public void SetGameValue(string key, int value)
    {
        switch (SavedKeys.KindOf(key))
        {
            case SavedKind.Int: Store.SetInt(key, value); break;
            case SavedKind.Float: Store.SetFloat(key, value); break;
            case SavedKind.Unknown: WarnUnknown(key); break;
            case SavedKind.NotStored: break;
            default: WarnWrongKind(key, "an int"); break;
        }
    }

    /// <summary>Writes one of the float power-up keys.</summary>
    public void SetGameValue(string key, float value)
    {
        switch (SavedKeys.KindOf(key))
        {
            case SavedKind.Float: Store.SetFloat(key, value); break;
            case SavedKind.Unknown: WarnUnknown(key); break;
            case SavedKind.NotStored: break;
            default: WarnWrongKind(key, "a float"); break;
        }
    }

    /// <summary>Writes one of the int-list keys as <c>[1,2,3]</c>.</summary>
    public void SetGameValue(string key, IReadOnlyList<int> list)
    {
        switch (SavedKeys.KindOf(key))
        {
            case SavedKind.IntList when key == Keys.Recovery: Store.SetText(key, GameJson.IntList(RecoveryTakenList, list)); break;
            case SavedKind.IntList: Store.SetText(key, GameJson.IntList([], list)); break;
            case SavedKind.Unknown: WarnUnknown(key); break;
            case SavedKind.NotStored: break;
            default: WarnWrongKind(key, "a list"); break;
        }
    }

    /// <summary>Writes the daily-task record as <c>{"id":1}</c>, members in insertion order.</summary>
    public void SetGameValue(string key, OrderedDictionary<string, int> record)
    {
        switch (SavedKeys.KindOf(key))
        {
            case SavedKind.Record: Store.SetText(key, GameJson.Record(record)); break;
            case SavedKind.Unknown: WarnUnknown(key); break;
            case SavedKind.NotStored: break;
            default: WarnWrongKind(key, "a record"); break;
        }
    }

    /// <summary>A tutorial step is done: drop it and move on to the next one.</summary>
    public void DeleteGuideValue(int value)
    {
        for (var i = GuideList.Count - 1; i >= 0; i--)
        {
            if (GuideList[i] == value)
            {
                GuideList.RemoveAt(i);
            }
        }
        SetGameValue(Keys.Guide, GuideList);
        if (GuideList.Count == 0)
        {
            GuideNum = 0;
            World.Services.Get<IPlayerHooks>()?.HiddleArrow();
        }
        else
        {
            GuideNum = GuideList[0];
        }
    }

    /// <summary>
    /// Clears what lasts one day (bolts, shredder backlogs, task progress, freed wagons, power-ups);
    /// <paramref name="isDelteDay"/> also forgets the kind of day, for a day in another location.
    /// </summary>
    public void ResetPartDate(bool isDelteDay)
    {
        if (isDelteDay)
        {
            Store.DeleteKey(Keys.Day);
            DayIndex = 0;
        }
        Store.DeleteKey(Keys.Wagon);
        Store.DeleteKey(Keys.Bolt);
        Store.DeleteKey(Keys.BlueBolt);
        WagonNum = 0;
        BoltNum = 0;
        BlueBoltNum = 0;
        Store.DeleteKey(Keys.Recovery);
        Store.DeleteKey(Keys.LiquidRecovery);
        Store.DeleteKey(Keys.DailyTask);
        Store.DeleteKey(Keys.PowerUpRadius);
        Store.DeleteKey(Keys.PowerUpSpeed);
        Store.DeleteKey(Keys.PowerUpCapacity);
        PowerUpRadiusNum = 1f;
        PowerUpSpeedNum = 1f;
        PowerUpCapacityNum = 1f;
        RecoveryList.Clear();
        RecoveryTakenList.Clear();
        LiquidRecoveryList.Clear();
        DailyTaskInfo.Clear();
        WagonFreeList.Clear();
        SetGameValue(Keys.Recovery, RecoveryList);
        SetGameValue(Keys.LiquidRecovery, LiquidRecoveryList);
        SetGameValue(Keys.DailyTask, DailyTaskInfo);
        SetGameValue(Keys.WagonFree, WagonFreeList);
        MetaJunkNum = 0;
        MetaAllNum = 0;
        FoodAllNum = 0;
    }

    protected override void Awake()
    {
        base.Awake();
        if (IsRegistered)
        {
            InitGameDate();
        }
    }

    private void InitGameDate()
    {
        MetaJunkNum = 0;
        MetaAllNum = 0;
        FoodAllNum = 0;
        isNeedStorage = false;
        if (World.Platform.IsEditor)
        {
            // Each run inside the authoring editor starts a new game.
            Store.DeleteAll();
        }
        // A repaired value is written back with the rest of the load's repairs, as one change.
        using var batch = Store.Batch();
        var repair = new SavedValueRepair(this, Store, World.Log);
        foreach (var saved in SavedKeys.InLoadOrder)
        {
            if (!saved.Load(this, Store))
            {
                repair.ReportUnreadable(saved);
            }
            if (saved.Key == Keys.LevelDay)
            {
                // Several defaults are derived from the day number: it is made sound before they are read.
                saved.Repair(this, repair);
            }
        }
        repair.Run();
        GuideNum = GuideList.Count > 0 ? GuideList[0] : 0;
    }

    private void WarnUnknown(string key) => World.Log.Warning($"GameData: \"{key}\" is not a saved key; nothing written");

    private void WarnWrongKind(string key, string given) =>
        World.Log.Warning($"GameData: \"{key}\" does not take {given}; nothing written");
}
