/*
 * Checks how one upgrade row draws a record: its tiles and stars, its price button, its icon and
 * its description. Most tests build a DriverInfo with Record and pass it straight to
 * SetElementInfo, so no purchase or vehicle change is involved. Tiles then reads one flag from
 * each tile in child order for comparison with an expected array.
 */
using Yardworks.Core.Currencies;
using Yardworks.Progression.Upgrades;
using Yardworks.Progression.UpgradeUI;
using Yardworks.UI.Widgets.Icons;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Tests.Progression.UpgradeUI;

public sealed class UpgradeRowTests : IDisposable
{
    /// <summary>
    /// Stars belong on the third and seventh tiles, the places where this array is true.
    /// </summary>
    private static readonly bool[] Evolutions = [false, false, true, false, false, false, true];
    private static readonly bool[] NoEvolution = new bool[7];

    private readonly UpgradePanelFixture _panel = new();

    public void Dispose() => _panel.Dispose();

    /// <summary>
    /// The number of filled tiles is level % 7 + 1. Level 9 has remainder 2 and fills three, level
    /// 13 fills all seven, and level 14 starts a new group with one.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { true, false, false, false, false, false, false })]
    [InlineData(9, new[] { true, true, true, false, false, false, false })]
    [InlineData(13, new[] { true, true, true, true, true, true, true })]
    [InlineData(14, new[] { true, false, false, false, false, false, false })]
    public void TilesAreFilledUpToTheLevelsPlaceInItsGroupOfSevenAndStarredOnItsEvolutions(int level, bool[] filled)
    {
        var row = _panel.Row(1);
        row.SetElementInfo(Record(UpgradeTrackIds.CraneRange, level, Evolutions), UpgradePanel.RangeKey);
        Assert.Equal(filled, Tiles(row, static t => t._imgFill!.Enabled));
        Assert.Equal(Evolutions, Tiles(row, static t => t._imgStar!.GameObject.ActiveSelf));

        // The next group has no evolution: its stars are gone.
        row.SetElementInfo(Record(UpgradeTrackIds.CraneRange, level, NoEvolution), UpgradePanel.RangeKey);
        Assert.Equal(NoEvolution, Tiles(row, static t => t._imgStar!.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Holding exactly the price is enough: 100 of 100 pays, 99 does not. The refused power cases
    /// hold plenty of another currency, such as 1000 money and 9 blue bolts beside 3 bolts for a
    /// price of 4, so a row reading the wrong balance would fail.
    /// </summary>
    [Theory]
    [InlineData(UpgradeTrackIds.CraneRange, 100, 0, 0, 100f, true)]
    [InlineData(UpgradeTrackIds.CraneRange, 99, 0, 0, 100f, false)]
    [InlineData(UpgradeTrackIds.BlenderCapacity, 150, 0, 0, 150f, true)]
    [InlineData(UpgradeTrackIds.CranePower, 1000, 3, 9, 4f, false)]
    [InlineData(UpgradeTrackIds.CranePower, 0, 4, 0, 4f, true)]
    [InlineData(UpgradeTrackIds.BlenderPower, 0, 9, 2, 3f, false)]
    [InlineData(UpgradeTrackIds.BlenderPower, 0, 0, 3, 3f, true)]
    public void ThePriceButtonOffersToPayOnlyWhenThePlayerHoldsThePriceInTheTracksCurrency(int trackId, int money, int bolts, int blueBolts, float price, bool pays)
    {
        (_panel.Data.MoneyNum, _panel.Data.BoltNum, _panel.Data.BlueBoltNum) = (money, bolts, blueBolts);
        // Row 0 and the power key serve range and capacity records too, which shows that the
        // currency follows the record's track id and not the row's place.
        var row = _panel.Row(0);
        var record = Record(trackId, 1, NoEvolution);
        record.price = price;
        record.unlockIcon = Dollar.DefaultIcon;

        row.SetElementInfo(record, UpgradePanel.PowerKey);

        Assert.Equal(pays, row.isMoney);
        Assert.Equal(pays, row.DefaultLook!.ActiveSelf);
        Assert.Equal(!pays, row.RVLook!.ActiveSelf);
        // The price appears as a whole number, so 100f reads "100".
        Assert.Equal(((int)price).ToString(System.Globalization.CultureInfo.InvariantCulture), row.txtMoney!.Text);
        Assert.Same(GameIcons.Get(Dollar.DefaultIcon), row.imgMoney!.Sprite);
    }

    [Fact]
    public void EachRowShowsItsTracksIconAndDescription()
    {
        Assert.Equal(["Increase Power", "Increase Range", "Increase Capacity"], [_panel.Row(0)._description!.Text, _panel.Row(1)._description!.Text, _panel.Row(2)._description!.Text]);
        Assert.Same(GameIcons.Get("crane_range"), _panel.Row(1).imgIcon!.Sprite);

        // A record passed with the key "Other" must not change the description in the row.
        _panel.Row(1).SetElementInfo(Record(UpgradeTrackIds.CraneRange, 2, NoEvolution), "Other");
        Assert.Equal("Increase Range", _panel.Row(1)._description!.Text);
    }

    /// <summary>
    /// Spreading the array gives each record its own list, so the shared static arrays cannot be
    /// changed through it. The price of 10 is a default that the price test overwrites.
    /// </summary>
    private static DriverInfo Record(int trackId, int level, bool[] evolutions) =>
        new() { id = trackId, lv = level, lvList = [.. evolutions], icon = "crane_range", unlockIcon = Dollar.DefaultIcon, price = 10f };

    private static bool[] Tiles(UpgradeElementUI row, Func<UpgradeElementTile, bool> read)
    {
        var tiles = row.tileContainer!.Transform;
        // Sized by the tiles present, so a row with too many or too few tiles fails the array
        // comparison.
        var result = new bool[tiles.ChildCount];
        for (var k = 0; k < result.Length; k++)
        {
            result[k] = read(tiles.GetChild(k).GameObject.GetComponent<UpgradeElementTile>()!);
        }
        return result;
    }
}
