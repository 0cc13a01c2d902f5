/*
 * Checks what ResetAllPanel does to the interface at a new day: which elements it hides, in what
 * order, and which it leaves alone. A DisableProbe on an element's object writes the object's name
 * to a shared list when it is disabled, so the list shows the order of hiding. The money reward
 * callback writes to the same list, which places it between the panels.
 */
using Yardworks.Engine;
using Yardworks.Vehicles;

namespace Yardworks.Tests.UI;

public sealed class ResetAllPanelTests : IDisposable
{
    private readonly UiFixture _ui = new UiFixture().Loaded();
    private readonly List<string> _order = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void TheDaysPanelsAreHiddenInOrderWithTheMoneyRewardCallbackBetween()
    {
        var ui = _ui.Ui;
        // The scene leaves joystick empty, so the test fills it to have the reset hide a stick as
        // well.
        ui.joystick = ui.steeringJoystick;
        Component[] elements =
        [
            ui.startPanel!, ui.gameplayPanel!, ui.topLeftButtons!, ui.upgradePanel!, ui.gameOverPanel!, ui.dayCompletePanel!,
            ui.vehicleSelectPanel!, ui.secondCurrencyPanel!, ui.endDayPanel!, ui.moneyRewardPanel!, ui.rvWagonPanel!, ui.rVPowerUpPanel!,
            ui.joystick!, ui.fullIndicatorUI!, ui.money!,
        ];
        foreach (var element in elements)
        {
            // OnDisable runs on a change from active to inactive, so an element left hidden here
            // would be missing from the order.
            element.GameObject.SetActive(true);
            element.GameObject.AddComponent<DisableProbe>().Order = _order;
        }
        _ui.TaskPanel.GameObject.AddComponent<DisableProbe>().Order = _order;
        ui.rVBoosterPanel!.GameObject.SetActive(true);
        var loadingWasShown = ui.sceneLoadingPanel!.GameObject.ActiveSelf;
        ui.moneyRewardPanel!.GameObject.SetActive(false);
        ui.moneyRewardPanel.ShowMoneyRewardInfo(_ => _order.Add("money reward callback"));
        // Hiding the money panel during the set-up already wrote to the list; only what the reset
        // causes may count.
        _order.Clear();

        ui.ResetAllPanel();

        Assert.Equal(
        [
            "StartPanel", "GameplayPanel", "TopLeftButtons", "UpgradePanel", "GameOverPanel", "DayCompletePanel",
            "VehicleSelectPanel", "SecondCurrencyPanel", "EndDayPanel", "MoneyRewardPanel", "money reward callback",
            "RVWagonPanel", "RVPowerUpPanel", "SteeringStick", "FullIndicatorUI", "Money", "TaskPanel",
        ], _order);
        Assert.False(ui.NextDayButton()!.GameObject.ActiveSelf);
        // The booster panel and the loading screen are outside the reset and keep the state they
        // had.
        Assert.True(ui.rVBoosterPanel.GameObject.ActiveSelf);
        Assert.Equal(loadingWasShown, ui.sceneLoadingPanel.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheLastMoneyRewardCallbackRunsAtEveryNewDayEvenWhenThePopupWasNotShown()
    {
        var runs = 0;
        var popup = _ui.Ui.moneyRewardPanel!;
        popup.ShowMoneyRewardInfo(_ => runs++);
        popup.HideMoneyReward();

        _ui.Ui.ResetAllPanel();
        _ui.Ui.ResetAllPanel();

        // One run from HideMoneyReward and one from each reset: the callback is kept after it has
        // run.
        Assert.Equal(3, runs);
    }

    [Fact]
    public void TheSteeringStickIsThePlayersAndOutlivesTheNewDayCleanUp()
    {
        using var ui = new UiFixture(player: static _ => { }).Loaded();

        ui.Ui.ResetAllPanel();

        var stick = ui.Ui.steeringJoystick!;
        Assert.Same(stick, Player.Instance!.variableJoystick);
        Assert.True(stick.GameObject.ActiveInHierarchy);
    }

    private sealed class DisableProbe : Behaviour
    {
        public List<string>? Order { get; set; }

        protected override void OnDisable() => Order?.Add(GameObject.Name);
    }
}
