using System.Globalization;
using System.Numerics;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.Progression.Tasks;
using Yardworks.Progression.Upgrades;
using Yardworks.Services;
using Yardworks.UI.Manager;
using Yardworks.UI.Widgets.Icons;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Progression.UpgradeUI;

/// <summary>
/// One track's row: its icon and description, seven level tiles and the price button. The button
/// pays and upgrades when the player holds the price, and offers the upgrade for a video otherwise.
/// </summary>
public sealed class UpgradeElementUI : Behaviour
{
    /// <summary>Money paid back for each money upgrade while the remote switch is on.</summary>
    public const int CheckStateRefund = 10_000;

    /// <summary>The tutorial step of the first upgrade.</summary>
    private const int TutorialUpgradeStep = 4;

    public RectTransform? tileContainer;
    public Template? tileTemplate;
    public Button? btnUpgrade;
    public Label? txtMoney;
    public Image? imgIcon;
    public Image? imgMoney;
    public Label? _description;

    /// <summary>The button's look when the player can pay, and when a video is offered instead.</summary>
    public GameObject? DefaultLook;

    public GameObject? RVLook;

    /// <summary>The track shown.</summary>
    public DriverInfo? upgradeInfo;

    /// <summary>The player can pay the price.</summary>
    public bool isMoney;

    /// <summary>One tile per level of a group, made once.</summary>
    public void BuildTiles()
    {
        if (tileContainer is null || tileContainer.Transform.ChildCount > 0 || tileTemplate is null)
        {
            return;
        }
        for (var k = 0; k < DriverInfo.GroupSize; k++)
        {
            var tile = World.Instantiate(tileTemplate, tileContainer.Transform);
            tile.Transform.LocalRotation = Quaternion.Identity;
            tile.Transform.LocalScale = Vector3.One;
            tile.SetActive(true);
        }
    }

    /// <summary>Shows <paramref name="data"/>; <paramref name="key"/> ("Power", "Range" or "Capactity") picks the description.</summary>
    public void SetElementInfo(DriverInfo data, string key)
    {
        BuildTiles();
        upgradeInfo = data;
        if (imgIcon is not null)
        {
            imgIcon.Sprite = GameIcons.Get(data.icon);
            imgIcon.Transform.LocalScale = Vector3.One;
            imgIcon.SetNativeSize();
        }
        if (_description is not null && DescriptionOf(key) is { } description)
        {
            _description.Text = description;
        }
        ShowTiles(data);

        isMoney = GameData.Instance is { } state && UpgradeTrackRules.CanPay(state, data);
        if (imgMoney is not null)
        {
            imgMoney.Sprite = GameIcons.Get(data.unlockIcon);
        }
        if (txtMoney is not null)
        {
            txtMoney.Text = data.price.ToString(CultureInfo.InvariantCulture);
        }
        ShowLook();
    }

    /// <summary>The row's button: pay and upgrade, or upgrade for a watched video.</summary>
    public void OnBtnUpgrade()
    {
        var data = GameData.Instance;
        var track = upgradeInfo;
        if (data is null || track is null || UpgradeTrackRules.IsCranePowerAtEnd(data, track.id))
        {
            return;
        }
        // Decided again at the press: the player's purse may have changed since the row was drawn,
        // and paying what is not there would leave a negative balance.
        isMoney = UpgradeTrackRules.CanPay(data, track);
        if (!isMoney)
        {
            ShowLook();
            ADManager.inst?.ShowVideo(UpgradeDriver);
            return;
        }
        // The price and the new level are one change: a kill between them must not take one without the other.
        using (World.Store.Batch())
        {
            Pay(data, track);
            UpgradeDriver();
        }
        UIManager.Instance?.UpgradePanel(true)?.UpdateDriverLv();
    }

    private void ShowLook()
    {
        DefaultLook?.SetActive(isMoney);
        RVLook?.SetActive(!isMoney);
    }

    private static string? DescriptionOf(string key) => key switch
    {
        UpgradePanel.PowerKey => "Increase Power",
        UpgradePanel.RangeKey => "Increase Range",
        UpgradePanel.CapacityKey => "Increase Capacity",
        _ => null,
    };

    /// <summary>Tile k is filled up to the level's place in its group of seven and starred on the group's evolutions.</summary>
    private void ShowTiles(DriverInfo data)
    {
        if (tileContainer is null)
        {
            return;
        }
        var reached = data.lv % DriverInfo.GroupSize;
        var tiles = tileContainer.Transform;
        for (var k = 0; k < tiles.ChildCount && k < DriverInfo.GroupSize; k++)
        {
            var isStar = k < data.lvList.Count && data.lvList[k];
            tiles.GetChild(k).GameObject.GetComponent<UpgradeElementTile>()?.showItemInfo(isStar, k <= reached);
        }
    }

    private static void Pay(GameData data, DriverInfo track)
    {
        var price = (int)track.price;
        switch (track.id)
        {
            case UpgradeTrackIds.CranePower:
                data.BoltNum -= price;
                data.SetGameValue(data.Bolt, data.BoltNum);
                return;
            case UpgradeTrackIds.BlenderPower:
                data.BlueBoltNum -= price;
                data.SetGameValue(data.BlueBolt, data.BlueBoltNum);
                return;
        }
        data.MoneyNum -= price;
        data.SetGameValue(data.Money, data.MoneyNum);
        GameManager.Instance?.SetMoneyAni(false);
        CountSpending(data, price);
        if (ADManager.inst?.RemoteGameConfig.checkState == 1)
        {
            data.MoneyNum = MoneyMath.Add(data.MoneyNum, CheckStateRefund);
            data.SetGameValue(data.Money, data.MoneyNum);
            GameManager.Instance?.SetMoneyAni(false);
        }
    }

    /// <summary>Money spent counts for the day's spending task; the record is stored either way.</summary>
    private static void CountSpending(GameData data, int price)
    {
        if (TaskManager.Instance is { } tasks)
        {
            tasks.Count(TaskEvent.MoneySpent, price);
            return;
        }
        data.SetGameValue(data.DailyTask, data.DailyTaskInfo);
    }

    /// <summary>Raises the track's saved level, has the vehicle apply it and shows the driver's refreshed record.</summary>
    private void UpgradeDriver()
    {
        var data = GameData.Instance;
        if (!IsAlive || data is null || upgradeInfo is null)
        {
            return;
        }
        World.Services.Get<Core.Seams.ISoundCues>()?.Play(Core.Seams.SoundCue.UpgradeBought);
        World.Services.Get<Core.Seams.IActionEffects>()?.Upgrade();
        switch (upgradeInfo.id)
        {
            case UpgradeTrackIds.CranePower:
                UpgradePower(Raise(data, ref data.MagnetMaxItemWeightIndex, data.MagnetMaxItemWeight), isCrane: true);
                break;
            case UpgradeTrackIds.BlenderPower:
                UpgradePower(Raise(data, ref data.FlyMaxItemWeightIndex, data.FlyMaxItemWeight), isCrane: false);
                break;
            case UpgradeTrackIds.CraneRange:
                Raise(data, ref data.MagnetRadiusIndex, data.MagnetRadius);
                UpgradeRange();
                break;
            case UpgradeTrackIds.BlenderRange:
                Raise(data, ref data.FlyRadiusIndex, data.FlyRadius);
                UpgradeRange();
                break;
            case UpgradeTrackIds.CraneCapacity:
                Raise(data, ref data.MagnetTrunkIndex, data.MagnetTrunk);
                UpgradeCapacity();
                break;
            case UpgradeTrackIds.BlenderCapacity:
                Raise(data, ref data.FlyTrunkIndex, data.FlyTrunk);
                UpgradeCapacity();
                break;
        }
    }

    private static int Raise(GameData data, ref int level, string key)
    {
        level++;
        data.SetGameValue(key, level);
        return level;
    }

    private void UpgradePower(int level, bool isCrane)
    {
        var player = Player.Instance;
        player?.UpgradeMaxItemWeight();
        ShowDriverRecord(player?.CurDriver?.maxWeight, UpgradePanel.PowerKey);
        if (isCrane)
        {
            // The first power upgrade is the tutorial's upgrade step; the task card shows what comes next.
            if (level == 1)
            {
                TaskManager.Instance?.TaskPanel(true)?.OpenTaskPanel(true);
            }
            if (GameData.Instance is { } data && data.GuideList.Contains(TutorialUpgradeStep))
            {
                data.DeleteGuideValue(TutorialUpgradeStep);
            }
        }
        UIManager.Instance?.SecondCurrencyPanel(true)?.HiddleBolt();
    }

    private void UpgradeRange()
    {
        var player = Player.Instance;
        player?.UpgradeMagnetRaduis(true);
        ShowDriverRecord(player?.CurDriver?.magnetRadius, UpgradePanel.RangeKey);
    }

    private void UpgradeCapacity()
    {
        var player = Player.Instance;
        player?.UpgradeDriverTrunk(true);
        ShowDriverRecord(player?.CurDriver?.trunkKg, UpgradePanel.CapacityKey);
    }

    private void ShowDriverRecord(DriverInfo? record, string key)
    {
        if (record is not null)
        {
            SetElementInfo(record, key);
        }
    }
}
