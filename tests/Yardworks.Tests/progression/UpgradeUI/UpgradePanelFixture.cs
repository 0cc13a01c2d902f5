/*
 * Builds the world that the upgrade panel tests share: a loaded interface, a player with two
 * PanelDriver vehicles, and the panel open on the crane. Tests choose a vehicle with SwitchTo, set
 * its prices with Prices and then take a row from Track, in that order, because prices belong to
 * the current driver and rows pick them up when the panel opens. PanelDriver stands in for the
 * real vehicles, reading its levels from GameData and noting the upgrades it is asked for.
 */
using Yardworks.Core.Currencies;
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Progression.Upgrades;
using Yardworks.Progression.UpgradeUI;
using Yardworks.Tests.UI;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Tests.Progression.UpgradeUI;

/// <summary>The title screen passed, a player with a crane and a blender driver, and the upgrade panel open on the crane.</summary>
internal sealed class UpgradePanelFixture : IDisposable
{
    public UpgradePanelFixture(IDayContent? content = null, bool isEditor = true)
    {
        // AddDrivers is handed over as a callback because the player exists only once UiFixture
        // builds it.
        Ui = new UiFixture(content, player => AddDrivers(player), isEditor).Loaded();
        var manager = GameManager.Instance!;
        manager._dollar = manager.GameObject.AddComponent<Dollar>();
        // Fills the crane's records before the panel opens, since the rows take their ids, levels
        // and prices from them.
        SwitchTo(DriverType.Crane);
        Ui.Ui.startPanel!.OnBtnStart();
        Panel = Ui.Ui.UpgradePanel(true)!;
        Panel.OpenUpgradePanel();
    }

    public UiFixture Ui { get; }
    public UpgradePanel Panel { get; }
    public GameData Data => Ui.Data;
    public Player Player => Player.Instance!;
    /// <summary>
    /// The casts hold because AddDrivers gives the player PanelDriver instances only; they let
    /// tests read Applied.
    /// </summary>
    public PanelDriver Crane => (PanelDriver)Player.craneDriver!;
    public PanelDriver Blender => (PanelDriver)Player.blenderDriver!;

    public UpgradeElementUI Row(int index) => Panel.contentTemplate!.Transform.GetChild(index).GameObject.GetComponent<UpgradeElementUI>()!;

    /// <summary>The row of a track of the current vehicle, after the panel was opened again so it shows the prices set now.</summary>
    public UpgradeElementUI Track(int trackId)
    {
        Panel.OpenUpgradePanel();
        for (var i = 0; i < 3; i++)
        {
            if (Row(i).upgradeInfo?.id == trackId)
            {
                return Row(i);
            }
        }
        // Reached when the track belongs to the other vehicle, for instance a blender track while
        // the crane is current.
        throw new ArgumentException($"no row shows track {trackId}");
    }

    public void SwitchTo(DriverType type)
    {
        // The type goes first so that CurDriver is already the new vehicle when InitDriver runs.
        Player.DriverType = type;
        Player.CurDriver!.InitDriver();
    }

    /// <summary>Sets the next-level prices of the current vehicle's tracks.</summary>
    public void Prices(float power, float range, float capacity)
    {
        // Writes to the records only. A row on screen keeps its old price until the panel is
        // opened again, which Track does.
        var driver = Player.CurDriver!;
        (driver.maxWeight.price, driver.magnetRadius.price, driver.trunkKg.price) = (power, range, capacity);
    }

    public void Dispose() => Ui.Dispose();

    /// <summary>
    /// Gives each vehicle its own bolt currency for the power track: GoldMoney for the crane,
    /// BlueMoney for the blender.
    /// </summary>
    private static void AddDrivers(Player player)
    {
        player._craneDriver = player.GameObject.AddComponent(new PanelDriver(DriverType.Crane, UpgradeTrackIds.CranePower));
        player._craneDriver._currency = player.GameObject.AddComponent<GoldMoney>();
        player._blenderDriver = player.GameObject.AddComponent(new PanelDriver(DriverType.Blender, UpgradeTrackIds.BlenderPower));
        player._blenderDriver._currency = player.GameObject.AddComponent<BlueMoney>();
    }

    /// <summary>
    /// A driver whose records follow the saved levels the way the real ones do, and which notes each
    /// upgrade it is asked to apply.
    /// </summary>
    internal sealed class PanelDriver : Driver
    {
        /// <summary>
        /// Id of the power track. Range and capacity must have the next two ids, because InitDriver
        /// counts up from this one and Track finds rows by id.
        /// </summary>
        private readonly int _powerId;

        public PanelDriver(DriverType type, int powerId)
        {
            _type = type;
            _powerId = powerId;
        }

        /// <summary>
        /// Names of the applied upgrades in call order. Nothing clears it, so it covers the whole
        /// test.
        /// </summary>
        public List<string> Applied { get; } = new();

        public override void InitDriver()
        {
            // The base set-up runs first so that the ids and icons assigned below are the ones
            // that remain.
            base.InitDriver();
            (maxWeight.id, magnetRadius.id, trunkKg.id) = (_powerId, _powerId + 1, _powerId + 2);
            (maxWeight.icon, magnetRadius.icon, trunkKg.icon) = ("crane_power_0", "crane_range", "crane_capacity");
            Refresh();
        }

        public override void UpgradeMaxItemWeight() => Apply(nameof(UpgradeMaxItemWeight));

        public override void UpgradeMagnetRaduis(bool isPlayAni) => Apply(nameof(UpgradeMagnetRaduis));

        public override void UpgradeDriverTrunk(bool isPlayAni) => Apply(nameof(UpgradeDriverTrunk));

        /// <summary>
        /// The saved level has to be raised before the driver is called, because Refresh copies it
        /// from GameData into the record the row shows.
        /// </summary>
        private void Apply(string upgrade)
        {
            Applied.Add(upgrade);
            Refresh();
        }

        /// <summary>
        /// Copies the three saved levels of this vehicle, Magnet values for the crane and Fly
        /// values for the blender, and only then calls UpdateUpgradeInfo, so that it runs with the
        /// new levels in place.
        /// </summary>
        private void Refresh()
        {
            var data = GameData.Instance!;
            var crane = _type == DriverType.Crane;
            maxWeight.lv = crane ? data.MagnetMaxItemWeightIndex : data.FlyMaxItemWeightIndex;
            magnetRadius.lv = crane ? data.MagnetRadiusIndex : data.FlyRadiusIndex;
            trunkKg.lv = crane ? data.MagnetTrunkIndex : data.FlyTrunkIndex;
            UpdateUpgradeInfo();
        }
    }
}
