using Yardworks.Boosters.Offers;
using Yardworks.Boosters.PowerUps;
using Yardworks.Core.Seams;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.Processing.Wagons;
using Yardworks.Progression.DayCycle;
using Yardworks.Progression.Tasks;
using Yardworks.Progression.UpgradeUI;
using Yardworks.UI.Indicators;
using Yardworks.UI.MoneyRewards;
using Yardworks.UI.SecondCurrency;
using Yardworks.UI.VehicleSelect;
using Yardworks.Vehicles;

namespace Yardworks.UI.Manager;

/// <summary>
/// The one door from gameplay to the screen. Each accessor shows or hides its element and returns it
/// either way, so a caller can go on to call the element in the same expression. The manager keeps
/// no stack of panels and does no layout; each panel animates itself.
/// </summary>
public sealed partial class UIManager : Behaviour, IPanelHooks, ILocationLoader
{
    private static UIManager? _instance;

    static UIManager() => GameStatics.Track(ResetForTests);

    public StartPanel? startPanel;
    public GameplayPanel? gameplayPanel;
    public UpgradePanel? upgradePanel;
    public GameOverPanel? gameOverPanel;
    public SceneLoadingPanel? sceneLoadingPanel;
    public DayCompletePanel? dayCompletePanel;
    public VehicleSelectPanel? vehicleSelectPanel;
    public SecondCurrencyPanel? secondCurrencyPanel;
    public EndDayPanel? endDayPanel;
    public MoneyRewardPanel? moneyRewardPanel;
    public RVWagonPanel? rvWagonPanel;
    public RVBoosterPanel? rVBoosterPanel;
    public RVPowerUpPanel? rVPowerUpPanel;

    /// <summary>
    /// The stick the new-day clean-up hides for good. The scene leaves it empty: the steering's own
    /// stick (<see cref="steeringJoystick"/>) must survive every new day.
    /// </summary>
    public VirtualJoystick? joystick;

    /// <summary>The on-screen stick the scene gives the player for steering.</summary>
    public VirtualJoystick? steeringJoystick;

    public FullIndicatorUI? fullIndicatorUI;
    public OverloadIndicatorUI? overloadIndicatorUI;
    public EnoughIndicatorUI? enoughIndicatorUI;
    public RectTransform? topLeftButtons;

    /// <summary>The group the money counter lives in.</summary>
    public RectTransform? money;

    public Image? _fade;

    /// <summary>The live manager, set when it is created.</summary>
    public static UIManager? Instance => _instance is not null && _instance.IsAlive ? _instance : null;

    public StartPanel? StartPanel(bool isShow) => Shown(startPanel, isShow);

    public GameplayPanel? GameplayPanel(bool isShow) => Shown(gameplayPanel, isShow);

    public UpgradePanel? UpgradePanel(bool isShow) => Shown(upgradePanel, isShow);

    public GameOverPanel? GameOverPanel(bool isShow) => Shown(gameOverPanel, isShow);

    public SceneLoadingPanel? SceneLoadingPanel(bool isShow) => Shown(sceneLoadingPanel, isShow);

    public DayCompletePanel? DayCompletePanel(bool isShow) => Shown(dayCompletePanel, isShow);

    public VehicleSelectPanel? VehicleSelectPanel(bool isShow) => Shown(vehicleSelectPanel, isShow);

    public SecondCurrencyPanel? SecondCurrencyPanel(bool isShow) => Shown(secondCurrencyPanel, isShow);

    public EndDayPanel? EndDayPanel(bool isShow) => Shown(endDayPanel, isShow);

    /// <summary>The popup as it is; it shows and hides itself.</summary>
    public MoneyRewardPanel? MoneyRewardPanel() => moneyRewardPanel;

    /// <summary>An open power-up popup is closed first, so the two offers do not stack.</summary>
    public RVWagonPanel? RVWagonPanel(bool isShow)
    {
        if (rVPowerUpPanel is not null && rVPowerUpPanel.CgPopup)
        {
            rVPowerUpPanel.OnBtnClose();
        }
        return Shown(rvWagonPanel, isShow);
    }

    public RVBoosterPanel? RVBoosterPanel(bool isShow) => Shown(rVBoosterPanel, isShow);

    public RVPowerUpPanel? RVPowerUpPanel(bool isShow) => Shown(rVPowerUpPanel, isShow);

    public VirtualJoystick? Joystick(bool isShow) => Shown(joystick, isShow);

    public FullIndicatorUI? FullIndicatorUI(bool isShow) => Shown(fullIndicatorUI, isShow);

    /// <summary>Never shown: the flag is ignored.</summary>
    public OverloadIndicatorUI? OverloadIndicatorUI(bool isShow) => overloadIndicatorUI;

    /// <summary>Never shown: the flag is ignored.</summary>
    public EnoughIndicatorUI? EnoughIndicatorUI(bool isShow) => enoughIndicatorUI;

    public RectTransform? TopLeftButtons(bool isShow) => Shown(topLeftButtons, isShow);

    public RectTransform? Money(bool isShow) => Shown(money, isShow);

    /// <summary>Never shown: the flag is ignored.</summary>
    public Image? Fade(bool isShow) => _fade;

    /// <summary>Hides the day's panels while a new day is set up; the loading panel and the booster offers stay as they are.</summary>
    public void ResetAllPanel()
    {
        StartPanel(false);
        GameplayPanel(false);
        TopLeftButtons(false);
        UpgradePanel(false);
        GameOverPanel(false);
        DayCompletePanel(false);
        VehicleSelectPanel(false);
        SecondCurrencyPanel(false);
        EndDayPanel(false);
        moneyRewardPanel?.HideMoneyReward();
        RVWagonPanel(false);
        RVPowerUpPanel(false);
        Joystick(false);
        FullIndicatorUI(false);
        TopLeftButtons(false);
        Money(false);
        TaskManager.Instance?.TaskPanel(false);
        NextDayButton()?.HiddleNextDay();
    }

    /// <summary>Shows the loading panel and swaps the location for the new day.</summary>
    public void LoadNewLevel(bool isChange, int lastLevelIndex) => SceneLoadingPanel(true)?.LoadNewLevel(isChange, lastLevelIndex);

    /// <summary>The next-day button of the play screen.</summary>
    public NextDayButton? NextDayButton() => gameplayPanel?._nextDayButton;

    internal static void ResetForTests() => _instance = null;

    protected override void Awake()
    {
        _instance = this;
        World.Services.Set<IPanelHooks>(this);
        World.Services.Set<ILocationLoader>(this);
        World.Services.Set<IVehicleHud>(this);
        World.Services.Set<IUpgradeNotice>(this);
        World.Services.Set<ITankGauge>(this);
        SceneLoadingPanel(true);
    }

    protected override void Start()
    {
        // The steering reads the player's stick; the scene's stick is the one on this canvas.
        if (Player.Instance is { variableJoystick: null } player)
        {
            player.variableJoystick = steeringJoystick;
        }
    }

    protected override void OnDestroy()
    {
        World.Services.Remove<IPanelHooks>(this);
        World.Services.Remove<ILocationLoader>(this);
        World.Services.Remove<IVehicleHud>(this);
        World.Services.Remove<IUpgradeNotice>(this);
        World.Services.Remove<ITankGauge>(this);
        if (ReferenceEquals(_instance, this))
        {
            _instance = null;
        }
    }

    private static T? Shown<T>(T? element, bool isShow) where T : Component
    {
        element?.GameObject.SetActive(isShow);
        return element;
    }
}
