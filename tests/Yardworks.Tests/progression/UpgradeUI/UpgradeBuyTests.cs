/*
 * Checks what pressing a row's upgrade button does to currency, saved levels, the vehicle, tasks
 * and the tutorial. A test sets the player's holdings and the current vehicle's prices, fetches a
 * row with Track, which reopens the panel so the row shows them, and calls OnBtnUpgrade. A row
 * pays when the player can afford the price and otherwise turns to a video. Results are read from
 * GameData, from the store and from the upgrades noted by the fixture's PanelDriver.
 */
using System.Text.Json;
using Yardworks.Progression.Upgrades;
using Yardworks.Tests.TestSupport;
using Yardworks.Vehicles.Drivers;
using static Yardworks.Core.GameNames;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Tests.Progression.UpgradeUI;

public sealed class UpgradeBuyTests
{
    private const string SpendTask = "taskUniqueID_1_2";

    [Theory]
    [InlineData(DriverType.Crane, UpgradeTrackIds.CranePower, Keys.Bolt, Keys.MagnetMaxItemWeight, nameof(Driver.UpgradeMaxItemWeight))]
    [InlineData(DriverType.Crane, UpgradeTrackIds.CraneRange, Keys.Money, Keys.MagnetRadius, nameof(Driver.UpgradeMagnetRaduis))]
    [InlineData(DriverType.Crane, UpgradeTrackIds.CraneCapacity, Keys.Money, Keys.MagnetTrunk, nameof(Driver.UpgradeDriverTrunk))]
    [InlineData(DriverType.Blender, UpgradeTrackIds.BlenderPower, Keys.BlueBolt, Keys.FlyMaxItemWeight, nameof(Driver.UpgradeMaxItemWeight))]
    [InlineData(DriverType.Blender, UpgradeTrackIds.BlenderRange, Keys.Money, Keys.FlyRadius, nameof(Driver.UpgradeMagnetRaduis))]
    [InlineData(DriverType.Blender, UpgradeTrackIds.BlenderCapacity, Keys.Money, Keys.FlyTrunk, nameof(Driver.UpgradeDriverTrunk))]
    public void BuyingPaysInTheTracksCurrencyRaisesItsSavedLevelAndHasTheVehicleApplyIt(DriverType vehicle, int trackId, string currencyKey, string levelKey, string applied)
    {
        // Outside the editor an unpaid upgrade grants nothing without an ad service, so a raised
        // level here can only come from paying.
        using var panel = new UpgradePanelFixture(isEditor: false);
        // The switch comes before Prices, which writes to the records of the current driver.
        panel.SwitchTo(vehicle);
        (panel.Data.MoneyNum, panel.Data.BoltNum, panel.Data.BlueBoltNum) = (500, 50, 50);
        panel.Prices(power: 7f, range: 120f, capacity: 120f);
        var row = panel.Track(trackId);

        row.OnBtnUpgrade();

        var store = panel.Ui.Game.Store;
        // A money track costs 120, leaving 500 - 120 = 380. A power track costs 7 of its own
        // bolts, leaving 50 - 7 = 43 for either kind.
        var left = currencyKey == Keys.Money ? 380 : 43;
        Assert.Equal(left, store.GetInt(currencyKey));
        Assert.Equal(1, store.GetInt(levelKey));
        // Comparing the whole list proves that one upgrade was applied, once, and that it was the
        // right one.
        Assert.Equal([applied], ((UpgradePanelFixture.PanelDriver)panel.Player.CurDriver!).Applied);
        Assert.Equal(1, row.upgradeInfo!.lv);
    }

    [Fact]
    public void AnUnaffordableUpgradeIsGrantedForAWatchedVideoWithoutPayment()
    {
        using var panel = new UpgradePanelFixture();
        // One short of the price of 100, so the row must offer the video.
        panel.Data.MoneyNum = 99;
        panel.Prices(power: 1f, range: 100f, capacity: 100f);
        var range = panel.Track(UpgradeTrackIds.CraneRange);
        Assert.False(range.isMoney);

        range.OnBtnUpgrade();

        // No frames run between the press and these checks: in the editor world the video's reward
        // arrives within the press itself.
        Assert.Equal(99, panel.Data.MoneyNum);
        Assert.Equal(1, panel.Data.MagnetRadiusIndex);
        Assert.Equal(1, range.upgradeInfo!.lv);
    }

    [Fact]
    public void AVideoThatIsNotWatchedGrantsNothing()
    {
        // Outside the editor, with no ad service, the video never plays.
        using var panel = new UpgradePanelFixture(isEditor: false);
        panel.Data.MoneyNum = 99;
        panel.Prices(power: 1f, range: 100f, capacity: 100f);

        panel.Track(UpgradeTrackIds.CraneRange).OnBtnUpgrade();
        // A few frames give a delayed reward the chance to arrive before the test decides that
        // none came.
        panel.Ui.Game.Host.RunFrames(5);

        Assert.Equal((99, 0), (panel.Data.MoneyNum, panel.Data.MagnetRadiusIndex));
        Assert.True(panel.Ui.Game.Log.Contains("ShowVideo"));
    }

    [Fact]
    public void APayLookLeftFromEarlierNeverSpendsMoneyThePlayerNoLongerHas()
    {
        using var panel = new UpgradePanelFixture();
        panel.Data.MoneyNum = 100;
        panel.Prices(power: 1f, range: 100f, capacity: 100f);
        var range = panel.Track(UpgradeTrackIds.CraneRange);
        Assert.True(range.isMoney);
        // The money drops without a refresh, so the row still has its pay look when pressed. The
        // press must compare the price with the current 40, keep the money and switch the row to
        // its video look.
        panel.Data.MoneyNum = 40;

        range.OnBtnUpgrade();

        Assert.Equal(40, panel.Data.MoneyNum);
        Assert.True(range.RVLook!.ActiveSelf);
    }

    [Fact]
    public void TheCranesPowerEndsAtLevelTwenty()
    {
        using var panel = new UpgradePanelFixture();
        (panel.Data.MagnetMaxItemWeightIndex, panel.Data.BoltNum) = (20, 100);
        // Copies the saved level 20 into the crane's record, which until now held the level read
        // when the fixture was built. Prices follow because InitDriver refreshes the records.
        panel.Crane.InitDriver();
        panel.Prices(power: 5f, range: 1f, capacity: 1f);

        panel.Track(UpgradeTrackIds.CranePower).OnBtnUpgrade();

        Assert.Equal((20, 100), (panel.Data.MagnetMaxItemWeightIndex, panel.Data.BoltNum));
        Assert.Empty(panel.Crane.Applied);
    }

    [Fact]
    public void TheFirstCranePowerUpgradeOpensTheTaskCardAndEndsTheTutorialsUpgradeStep()
    {
        using var panel = new UpgradePanelFixture();
        Assert.Contains(4, panel.Data.GuideList);
        panel.Data.BoltNum = 10;
        panel.Prices(power: 1f, range: 1f, capacity: 1f);
        var power = panel.Track(UpgradeTrackIds.CranePower);

        power.OnBtnUpgrade();
        Assert.Equal([true], panel.Ui.TaskPanel.Opens);
        Assert.DoesNotContain(4, panel.Data.GuideList);
        // The finished step must be gone from the saved list too, or it would come back on the
        // next load.
        Assert.DoesNotContain(4, JsonSerializer.Deserialize<List<int>>(panel.Ui.Game.Store.GetString(Keys.Guide))!);

        // The first purchase refreshed the driver's records, so the prices are set again to keep
        // the second one affordable.
        panel.Prices(power: 1f, range: 1f, capacity: 1f);
        panel.Track(UpgradeTrackIds.CranePower).OnBtnUpgrade();
        // Still a single entry: the second power upgrade must not open the task card again.
        Assert.Equal([true], panel.Ui.TaskPanel.Opens);
    }

    [Fact]
    public void MoneySpentOnUpgradesCountsForTheDaysSpendingTaskButBoltsDoNot()
    {
        var content = new TestDayContent().WithTasks(1, ((int)TaskName.MetalCollect, "taskUniqueID_1_1"), ((int)TaskName.MoneySpend, SpendTask));
        using var panel = new UpgradePanelFixture(content, isEditor: false);
        (panel.Data.MoneyNum, panel.Data.BoltNum) = (1000, 10);
        panel.Prices(power: 2f, range: 120f, capacity: 1f);

        panel.Track(UpgradeTrackIds.CranePower).OnBtnUpgrade();
        panel.Prices(power: 2f, range: 120f, capacity: 1f);
        panel.Track(UpgradeTrackIds.CraneRange).OnBtnUpgrade();

        // Only the range upgrade's 120 counts. Had the 2 bolts counted as well, the total would be
        // 122 and there would be a second report.
        Assert.Equal(120, panel.Data.DailyTaskInfo[SpendTask]);
        Assert.Equal([(SpendTask, 120)], panel.Ui.TaskPanel.Reports);
        var stored = JsonSerializer.Deserialize<Dictionary<string, int>>(panel.Ui.Game.Store.GetString(Keys.DailyTask))!;
        Assert.Equal(120, stored[SpendTask]);
    }

    [Fact]
    public void WithTheRemoteSwitchOnAMoneyUpgradePaysTenThousandBack()
    {
        using var panel = new UpgradePanelFixture(isEditor: false);
        panel.Ui.SetCheckState(1);
        (panel.Data.MoneyNum, panel.Data.BoltNum) = (600, 10);
        panel.Prices(power: 1f, range: 500f, capacity: 1f);

        panel.Track(UpgradeTrackIds.CraneRange).OnBtnUpgrade();
        // 600 - 500 + 10,000 = 10,100, checked in memory and in the store.
        Assert.Equal(10_100, panel.Data.MoneyNum);
        Assert.Equal(10_100, panel.Ui.Game.Store.GetInt(Keys.Money));

        // Paid in bolts, so it must not bring the money bonus.
        panel.Track(UpgradeTrackIds.CranePower).OnBtnUpgrade();
        Assert.Equal(10_100, panel.Data.MoneyNum);
    }

    [Fact]
    public void APaidUpgradeRefreshesEveryRowWithWhatThePlayerHasLeft()
    {
        using var panel = new UpgradePanelFixture();
        panel.Data.MoneyNum = 300;
        panel.Prices(power: 1f, range: 200f, capacity: 150f);
        // The row is held across the purchase, so the later checks show that this same row was
        // updated without the test reopening the panel after it.
        var capacity = panel.Track(UpgradeTrackIds.CraneCapacity);
        Assert.True(capacity.isMoney);

        // Track reopens the panel while the player still has 300, so capacity at 150 stays
        // affordable until the purchase. Paying 200 leaves 100, which is too little.
        panel.Track(UpgradeTrackIds.CraneRange).OnBtnUpgrade();

        Assert.Equal(100, panel.Data.MoneyNum);
        Assert.False(capacity.isMoney);
        Assert.True(capacity.RVLook!.ActiveSelf);
    }
}
