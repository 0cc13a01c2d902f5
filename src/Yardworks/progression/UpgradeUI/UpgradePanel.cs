using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;
using Yardworks.UI.Manager;
using Yardworks.UI.Widgets;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Progression.UpgradeUI;

/// <summary>
/// The panel that slides up while the vehicle stands in an upgrade zone: one row per track of the
/// current vehicle (power, range, capacity). It also announces, one after the other, the kinds of
/// junk a power upgrade has made liftable.
/// </summary>
public sealed class UpgradePanel : UIPanel, IUpgradePanelHooks
{
    public const string PowerKey = "Power";
    public const string RangeKey = "Range";

    /// <summary>The capacity track's key, spelt as the rows and saved layouts know it.</summary>
    public const string CapacityKey = "Capactity";

    public const float FirstNoticeDelay = 0.5f;
    public const float NoticeInterval = 1.5f;

    private const float SlideSeconds = 0.25f;

    /// <summary>Shown while the panel is open.</summary>
    public GameObject? deselect;

    /// <summary>Where the extra notices of a series go.</summary>
    public RectTransform? rectTopPanel;

    /// <summary>The part holding the rows; shown while open.</summary>
    public RectTransform? rectBottomPanel;

    /// <summary>The panel's own notice, used for the first of a series.</summary>
    public UpgradeInfoUI? upgradeInfoUI;

    /// <summary>Makes the notices of a series after the first.</summary>
    public Template? upgradeInfoTemplate;

    public Template? elementTemplate;
    public RectTransform? contents;
    public RectTransform? tabs;
    public RectTransform? tabLayout;
    public RectTransform? contentTemplate;
    public RectTransform? tabTemplate;

    /// <summary>The tab's vehicle icon.</summary>
    public Image? tabIcon;
    public Sprite? _craneIcon;
    public Sprite? _blenderIcon;

    // The rows made on first opening, in track order: power, range, capacity.
    private readonly List<UpgradeElementUI?> _rows = new();

    /// <summary>The current vehicle's three tracks, by row key.</summary>
    public readonly Dictionary<string, DriverInfo> driverInfo = new(StringComparer.Ordinal);

    // The queue of liftable-junk notices, as three parallel lists.
    public readonly List<int> unlockIdList = new();
    public readonly List<string> unlockIconList = new();
    public readonly List<int> unlockWeightList = new();

    public int showIndex;
    public bool isShowUnlock;

    // The notice shown last: the next one waits until it has left, so two never cover each other.
    private UpgradeInfoUI? _showing;
    private readonly Action _showNextSoon;

    private Vector2 _bottomRest;
    private bool _bottomRestKnown;
    private Tween _slide;

    public UpgradePanel() => _showNextSoon = () => Invoke(nameof(ShowUnlockInfo), 0f);

    /// <summary>The panel is open; nothing needs to know.</summary>
    public bool DeselectState => deselect is not null && deselect.ActiveSelf;

    /// <summary>Opens on the current vehicle's tracks.</summary>
    public void OpenUpgradePanel()
    {
        var player = Player.Instance;
        if (tabIcon is { } tab)
        {
            tab.Sprite = player is not null && player.DriverType != DriverType.Crane ? _blenderIcon : _craneIcon;
        }
        GameObject.SetActive(true);
        deselect?.SetActive(true);
        if (rectBottomPanel is not null)
        {
            rectBottomPanel.GameObject.SetActive(true);
            SlideUp(rectBottomPanel);
        }
        BuildRows();
        if (player?.CurDriver is { } driver)
        {
            driverInfo[PowerKey] = driver.maxWeight;
            driverInfo[RangeKey] = driver.magnetRadius;
            driverInfo[CapacityKey] = driver.trunkKg;
        }
        UpdateDriverLv();
    }

    /// <summary>
    /// The three rows and their tiles, made once. The layout makes them as it builds the panel, so
    /// their pictures are drawn at start rather than at the first visit to the pad.
    /// </summary>
    public void BuildRows()
    {
        if (contentTemplate is null || _rows.Count > 0 || elementTemplate is null)
        {
            return;
        }
        for (var i = 0; i < 3; i++)
        {
            var row = World.Instantiate(elementTemplate, contentTemplate.Transform);
            row.Transform.LocalRotation = Quaternion.Identity;
            row.Transform.LocalScale = Vector3.One;
            var element = row.GetComponent<UpgradeElementUI>();
            element?.BuildTiles();
            _rows.Add(element);
        }
    }

    /// <summary>Closes the rows; the panel itself stays shown for its notices.</summary>
    public void OnBtnCloseUpgrade()
    {
        deselect?.SetActive(false);
        rectBottomPanel?.GameObject.SetActive(false);
    }

    /// <summary>Refreshes the three rows from the records held.</summary>
    public void UpdateDriverLv()
    {
        ShowRow(0, PowerKey);
        ShowRow(1, RangeKey);
        ShowRow(2, CapacityKey);
    }

    /// <summary>Queues a notice that junk kind <paramref name="id"/> can now be lifted; a kind already queued is ignored.</summary>
    public void AddUnlockInfo(int id, int weight, string sprite)
    {
        if (unlockIdList.Contains(id))
        {
            return;
        }
        unlockIdList.Add(id);
        unlockWeightList.Add(weight);
        unlockIconList.Add(sprite);
        if (!isShowUnlock)
        {
            showIndex = 0;
            isShowUnlock = true;
            Invoke(nameof(ShowUnlockInfo), FirstNoticeDelay);
        }
    }

    /// <summary>
    /// Shows the queued notice at <see cref="showIndex"/>, then the next one 1.5 s later, or once
    /// the one before has left the screen if it is still there then.
    /// </summary>
    public void ShowUnlockInfo()
    {
        if (_showing is { IsOnScreen: true } previous)
        {
            previous.whenLeft = _showNextSoon;
            return;
        }
        if (showIndex < unlockIdList.Count)
        {
            var notice = showIndex == 0 ? upgradeInfoUI : CopyNotice();
            notice?.InitUpgradeInfo();
            notice?.ShowUnlockInfo(unlockWeightList[showIndex], unlockIconList[showIndex], isDestroy: showIndex > 0);
            _showing = notice;
        }
        showIndex++;
        if (showIndex < unlockIdList.Count)
        {
            Invoke(nameof(ShowUnlockInfo), NoticeInterval);
            return;
        }
        unlockIdList.Clear();
        unlockIconList.Clear();
        unlockWeightList.Clear();
        isShowUnlock = false;
        showIndex = 0;
    }

    /// <summary>Leaving the zone closes the rows on a shown panel, which stays for its notices.</summary>
    void IUpgradePanelHooks.OnBtnCloseUpgrade()
    {
        GameObject.SetActive(true);
        OnBtnCloseUpgrade();
    }

    private void ShowRow(int index, string key)
    {
        if (index >= _rows.Count || !driverInfo.TryGetValue(key, out var track))
        {
            return;
        }
        _rows[index]?.SetElementInfo(track, key);
    }

    private UpgradeInfoUI? CopyNotice()
    {
        if (upgradeInfoTemplate is null || rectTopPanel is null)
        {
            return null;
        }
        var copy = World.Instantiate(upgradeInfoTemplate, rectTopPanel.Transform);
        copy.Transform.Position = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.Transform.LocalScale = Vector3.One;
        return copy.GetComponent<UpgradeInfoUI>();
    }

    /// <summary>The rows rise from below the screen edge to where the layout put them.</summary>
    private void SlideUp(RectTransform bottom)
    {
        if (!_bottomRestKnown)
        {
            _bottomRest = bottom.AnchoredPosition;
            _bottomRestKnown = true;
        }
        _slide.Kill();
        bottom.AnchoredPosition = _bottomRest - new Vector2(0f, bottom.SizeDelta.Y);
        _slide = bottom.AnchorMoveTo(_bottomRest, SlideSeconds);
    }
}
