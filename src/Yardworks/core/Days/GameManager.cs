using Yardworks.Core.Currencies;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine;

namespace Yardworks.Core.Days;

/// <summary>
/// The main singleton: advances the timer service once per frame (nothing else does), shows the
/// money, holds the running flag and begins each new day.
/// </summary>
public sealed class GameManager : Singleton<GameManager>
{
    /// <summary>The money counter on screen; none until the interface provides one.</summary>
    public IMoneyCounter? moneyCountText;

    /// <summary>The money currency; the drivers tag range and capacity prices with its icon.</summary>
    public Dollar? _dollar;

    public GoldMoney? goldMoney;
    public BlueMoney? blueMoney;

    public Dollar? Dollar => _dollar;

    /// <summary>The next-day button; none until the interface provides one.</summary>
    public INextDayButton? _nextDayButton;

    public INextDayButton? NextDayButton => _nextDayButton;

    /// <summary>The game is running: false from the first frame, and from the end of a day, until the start button.</summary>
    public bool gameing;

    public bool Gameing
    {
        get => gameing;
        set => gameing = value;
    }

    /// <summary>Shows <see cref="GameData.MoneyNum"/> on the counter, bouncing it when <paramref name="isAni"/>.</summary>
    public void SetMoneyAni(bool isAni)
    {
        if (moneyCountText is null)
        {
            return;
        }
        var money = GameData.Instance?.MoneyNum ?? 0;
        moneyCountText.SetNumber(money);
        if (isAni)
        {
            moneyCountText.Bounce();
        }
    }

    /// <summary>Begins the next day: advances the day counters, chooses the location and swaps its scene, and clears the one-day state.</summary>
    public void ResetGameLevelDay()
    {
        var data = GameData.Instance;
        if (data is null)
        {
            World.Log.Warning("GameManager: no saved state, the next day cannot begin");
            return;
        }
        Timer.Instance.RemoveAllTimerTask();
        // Every key the day change writes lands in one batch: a kill leaves the old day or the new one, never a mix.
        using (World.Store.Batch())
        {
            BeginNextDay(data);
        }
        // A quiet moment: the log is folded off the frame thread.
        World.Store.CheckpointInBackground();
    }

    private void BeginNextDay(GameData data)
    {
        var finished = data.LevelDayNum;
        if (!data.OnlyDayList.Contains(finished))
        {
            data.OnlyDayList.Add(finished);
            data.SetGameValue(data.OnlyDay, data.OnlyDayList);
        }
        data.LevelDayNum = NextDay(data);
        data.SetGameValue(data.LevelDay, data.LevelDayNum);
        data.LoopDayNum = DayCalendar.DaysBegunAfter(data.LoopDayNum);
        data.SetGameValue(data.LoopDay, data.LoopDayNum);

        IAP_Listener.SendMsg(IAP_Listener.LevelClear, null);

        // Asked of the location still loaded, with the new day number.
        var isChange = LocationSettings.Instance?.CheckChaneLevel() ?? true;
        var lastLevelIndex = data.LevelIndex;
        var location = DayCalendar.LocationOfDay(data.LevelDayNum);
        if (location != 0)
        {
            data.LevelIndex = location;
        }
        data.SetGameValue(data.Level, data.LevelIndex);
        data.DayIndex = DayCalendar.DayKindOf(data.LevelDayNum);
        data.SetGameValue(data.Day, data.DayIndex);

        // From day 5 on the blender is unlocked whatever parts were found.
        if (data.OnlyDayList.Contains(5) && data.UnlockPartIdList.Count < GameData.VehiclePartCount)
        {
            data.UnlockPartIdList.Clear();
            for (var id = 0; id < GameData.VehiclePartCount; id++)
            {
                data.UnlockPartIdList.Add(id);
            }
        }
        data.NextStateType = 1;
        data.SetGameValue(data.NextState, data.NextStateType);

        var loader = World.Services.Get<ILocationLoader>();
        if (loader is null)
        {
            World.Log.Warning("GameManager: no location loader is registered; the old location stays");
        }
        loader?.LoadNewLevel(isChange, lastLevelIndex);
        World.Services.Get<IPlayerHooks>()?.ResetDriver();
        World.Services.Get<IPanelHooks>()?.ResetAllPanel();
        data.ResetPartDate(isChange);
        World.Services.Get<ICameraHooks>()?.ResetCamera();
    }

    protected override void Awake()
    {
        base.Awake();
        if (IsRegistered)
        {
            Timer.Instance.Bind(World);
        }
    }

    protected override void Start()
    {
        gameing = false;
        SetMoneyAni(false);
    }

    protected override void Update()
    {
        // A copy from a reloaded scene lives one more frame before it is removed.
        if (IsRegistered)
        {
            Timer.Instance.UpdateTimer();
        }
    }

    // The cycle starts again at day 1 once ten day numbers are finished; day 5 leads on to day 6.
    private static int NextDay(GameData data)
    {
        if (data.OnlyDayList.Count > 9 && data.LevelDayNum == 10)
        {
            return 1;
        }
        var next = data.LevelDayNum + 1;
        return data.OnlyDayList.Contains(5) && !data.OnlyDayList.Contains(6) ? 6 : next;
    }
}
