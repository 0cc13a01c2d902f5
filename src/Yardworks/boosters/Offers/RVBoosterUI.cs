using System.Globalization;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets.Icons;
using Yardworks.Vehicles;

namespace Yardworks.Boosters.Offers;

/// <summary>
/// One running booster with its countdown. It puts the booster in force when it starts and takes
/// it off when its timer task ends it; the ticks and the end are tasks of the shared timer, so a
/// new day (which clears the timer) leaves the booster in force until it is claimed and run again.
/// </summary>
public sealed partial class RVBoosterUI : Behaviour
{
    public Image? imgIcon;
    public Label? txtInfo;
    public Label? txtTimer;

    /// <summary>The booster this widget counts down.</summary>
    public RVBoosterInfo? _rVBoosterInfo;

    /// <summary>Seconds left.</summary>
    public int timerNum;

    /// <summary>The panel that built this widget and schedules the next offer of its kind.</summary>
    public RVBoosterPanel? panel;

    // Made once, so a tick adds its next task without a new delegate, and removing finds it.
    private readonly Timer.OnTimeStart _tick;
    private readonly Timer.OnTimeStart _end;

    // Ticks are due whole seconds after the start, so the display does not drift from the end by a frame per tick.
    private float _startedAt;
    private int _ticks;

    public RVBoosterUI()
    {
        _tick = ShowTimeInfo;
        _end = BuffUseEnd;
    }

    public void SetBoosterBuffInfo(RVBoosterInfo rVBoosterInfo, int _timer)
    {
        _rVBoosterInfo = rVBoosterInfo;
        timerNum = _timer;
        imgIcon?.Sprite = GameIcons.Get(rVBoosterInfo.icon);
        txtInfo?.Text = rVBoosterInfo.info;
        txtTimer?.Text = OnNumBeMimSecTime(timerNum);
    }

    public void StartCountDown()
    {
        if (_rVBoosterInfo is not { } info)
        {
            return;
        }
        GameObject.SetActive(true);
        var manager = RVBoosterManager.instance;
        switch (info.type)
        {
            case BoosterTargetType.money_50:
                manager?.moneyHalf = BoosterTargetType.money_50;
                break;
            case BoosterTargetType.money_100:
                manager?.moneyAll = BoosterTargetType.money_100;
                break;
            case BoosterTargetType.junkErase_all:
                manager?.junkEraseAll = BoosterTargetType.junkErase_all;
                IAP_Listener.SendMsg(IAP_Listener.MaxPowerBuff, new Msg(true));
                break;
            case BoosterTargetType.capacity_double:
                manager?.capacityDouble = BoosterTargetType.capacity_double;
                Player.Instance?.CurDriver?.UpgradeDriverTrunk(false);
                break;
        }
        // A claim while this widget still counts (a day's timer left it running) restarts it rather than counting twice.
        var timer = Timer.Instance;
        while (timer.RemoveTimerTask(_tick) || timer.RemoveTimerTask(_end))
        {
        }
        timer.AddTimerTask(timerNum, _end);
        _startedAt = World.Time.RealTimeSinceStartup;
        _ticks = 0;
        ShowTimeInfo(null);
    }

    /// <summary>"mm:ss" of <paramref name="time"/> seconds; hours are dropped and a negative time is "00:00".</summary>
    internal static string OnNumBeMimSecTime(int time)
    {
        if (time < 0)
        {
            return "00:00";
        }
        var minutes = time % 3600 / 60;
        var seconds = time % 60;
        return TwoDigits(minutes) + ":" + TwoDigits(seconds);
    }

    private static string TwoDigits(int value) => value < 10 ? "0" + value.ToString(CultureInfo.InvariantCulture) : value.ToString(CultureInfo.InvariantCulture);

    private void ShowTimeInfo(object? _)
    {
        if (!IsAlive)
        {
            return;
        }
        timerNum--;
        txtTimer?.Text = OnNumBeMimSecTime(timerNum);
        if (timerNum > 0)
        {
            _ticks++;
            Timer.Instance.AddTimerTask(Math.Max(0f, _startedAt + _ticks - World.Time.RealTimeSinceStartup), _tick);
        }
    }

    private void BuffUseEnd(object? _)
    {
        if (!IsAlive || _rVBoosterInfo is not { } info)
        {
            return;
        }
        var manager = RVBoosterManager.instance;
        switch (info.type)
        {
            case BoosterTargetType.money_50:
            case BoosterTargetType.money_100:
                // Both go: the one widget counts either money booster, and one whose end a new day
                // cancelled must not stay in force for the rest of the run behind the other.
                manager?.moneyHalf = BoosterTargetType.none;
                manager?.moneyAll = BoosterTargetType.none;
                panel?.SetTimeShowMoney();
                break;
            case BoosterTargetType.junkErase_all:
                manager?.junkEraseAll = BoosterTargetType.none;
                panel?.SetTimeShowMaxPower();
                IAP_Listener.SendMsg(IAP_Listener.MaxPowerBuff, new Msg(false));
                break;
            case BoosterTargetType.capacity_double:
                // The doubled capacity goes at the next unload.
                manager?.capacityDouble = BoosterTargetType.none;
                panel?.SetTimeShowCapacity();
                break;
        }
        GameObject.SetActive(false);
    }
}
