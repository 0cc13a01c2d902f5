/*
 * Checks the panel that slides out with the bolt counters when a bolt lands, then stays out while
 * a bolt kind pays for its upgrade and parks otherwise. Yard sets the day, both counts and both
 * prices; a test then reports a landing with MoveComePanelComplete, or a purchase with HiddleBolt,
 * and runs the game past the slide and the wait. Gold is weighed against the crane's price and
 * blue against the blender's, and in the cases here blue has a say from day 5. A count must be set
 * before its landing is reported, because it already includes the landed bolt.
 */
using System.Numerics;
using Yardworks.Tests.Yard.Bolts;
using Yardworks.UI.SecondCurrency;

namespace Yardworks.Tests.UI.SecondCurrency;

public sealed class SecondCurrencyPanelTests
{
    private const int Gold = BoltBalance.Gold;
    private const int Blue = BoltBalance.Blue;

    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(1, "0", "1")]
    [InlineData(7, "6", "7")]
    public void TheLandingBoltIsAddedOnScreenByTheBumpAndTheCountNeverShowsMinusOne(int count, string before, string after)
    {
        // Prices of 99 are out of reach for the counts used, so the counter shows its number and
        // not the upgrade badge.
        using var yard = Yard(day: 1, gold: count, goldPrice: 99, blue: 0, bluePrice: 99);

        yard.Panel.MoveComePanelComplete(Gold);
        // Before any frame runs the text is the count less the bolt just landed, but not below
        // zero: 7 shows 6, 1 shows 0, and 0 shows 0 as well.
        Assert.Equal(before, yard.Panel.elementUI!.txt!.Text);

        yard.Game.Host.RunSeconds(SecondCurrencyPanel.SlideSeconds + SecondCurrencyElementUI.CountInSeconds + 0.05f);
        Assert.Equal(after, yard.Panel.elementUI.txt.Text);
    }

    // Columns: day, gold bolts, crane's price, blue bolts, blender's price, the landing kind → gold shown, blue shown, panel stays out.
    [Theory]
    [InlineData(5, 3, 2, 1, 2, Gold, true, false, true)]
    [InlineData(5, 1, 2, 3, 2, Blue, false, true, true)]
    [InlineData(5, 1, 2, 3, 2, Gold, false, true, true)]
    [InlineData(5, 2, 2, 0, 3, Gold, true, false, true)]
    [InlineData(5, 1, 2, 2, 2, Blue, false, true, true)]
    [InlineData(5, 1, 2, 1, 2, Gold, true, false, false)]
    [InlineData(4, 1, 2, 5, 1, Gold, true, false, false)]
    [InlineData(4, 2, 2, 0, 9, Gold, true, false, true)]
    public void AfterABoltLandsThePanelStaysOutOnlyWhileABoltKindPaysForItsUpgrade(
        int day, int gold, float goldPrice, int blue, float bluePrice, int landing, bool goldShown, bool blueShown, bool staysOut)
    {
        // In the third row gold lands, but 1 gold does not pay 2 while 3 blue do, so blue is shown
        // and the panel stays. In the sixth neither pays, so the landed kind is shown and the
        // panel parks. In the seventh, 5 blue would pay 1, but on day 4 they are not considered. A
        // count equal to the price pays.
        using var yard = Yard(day, gold, goldPrice, blue, bluePrice);

        yard.Panel.MoveComePanelComplete(landing);
        // Slide out, wait, then half a second for the slide back, so a panel that is going to park
        // has come to rest.
        yard.Game.Host.RunSeconds(SecondCurrencyPanel.SlideSeconds + SecondCurrencyPanel.BackAfterSeconds + 0.5f);

        Assert.Equal(goldShown, IsShown(yard.Panel.elementUI!));
        Assert.Equal(blueShown, IsShown(yard.Panel.elementUI1!));
        Assert.Equal(staysOut ? SecondCurrencyPanel.OutPosition : SecondCurrencyPanel.ParkedPosition, yard.Panel.rectContent!.AnchoredPosition);
    }

    [Fact]
    public void FromDayFiveTheCounterThatPaysShowsItsBadgeInsteadOfItsCount()
    {
        using var yard = Yard(day: 6, gold: 3, goldPrice: 2, blue: 0, bluePrice: 4);

        // 3 gold pay the price of 2, so the badge takes the place of the number.
        yard.Panel.MoveComePanelComplete(Gold);
        yard.Game.Host.RunSeconds(2f);

        var counter = yard.Panel.elementUI!;
        Assert.True(counter.upgrade!.Enabled);
        Assert.False(counter.txt!.Enabled);
    }

    // Columns: day, gold bolts, crane's price, blue bolts, blender's price → gold shown, blue shown, panel goes back.
    [Theory]
    [InlineData(5, 1, 2, 3, 2, false, true, false)]
    [InlineData(5, 3, 2, 1, 2, true, false, false)]
    [InlineData(5, 1, 2, 1, 2, true, false, true)]
    [InlineData(5, 2, 2, 2, 2, true, false, false)]
    [InlineData(3, 0, 1, 0, 9, true, false, true)]
    [InlineData(3, 1, 1, 0, 9, true, false, false)]
    public void AfterAPurchaseThePanelDecidesAgainAtOnce(int day, int gold, float goldPrice, int blue, float bluePrice, bool goldShown, bool blueShown, bool goesBack)
    {
        using var yard = Yard(day, gold, goldPrice, blue, bluePrice);
        yard.Panel.MoveComePanelComplete(Gold);
        // Long enough for the slide-out to end, yet short of the moment when the panel would go
        // back by itself.
        yard.Game.Host.RunSeconds(1.5f);
        // The counts and prices after spending: the slide-back of the arrival no longer matters.
        yard.Panel.CancelInvoke();

        // The decision runs again on the values given above. With 2 gold and 2 blue against prices
        // of 2 both kinds pay, and gold is the one shown; with neither paying, gold is shown while
        // the panel parks.
        yard.Panel.HiddleBolt();
        // Only one slide's time is allowed, without the waiting time, so a panel that goes back
        // must set off at once.
        yard.Game.Host.RunSeconds(SecondCurrencyPanel.SlideSeconds + 0.05f);

        Assert.Equal(goldShown, IsShown(yard.Panel.elementUI!));
        Assert.Equal(blueShown, IsShown(yard.Panel.elementUI1!));
        Assert.Equal(goesBack ? SecondCurrencyPanel.ParkedPosition : SecondCurrencyPanel.OutPosition, yard.Panel.rectContent!.AnchoredPosition);
    }

    [Fact]
    public void ASecondBoltDuringTheSlideOutCountsWithoutRestartingItAndTheFirstDecides()
    {
        using var yard = Yard(day: 2, gold: 1, goldPrice: 3, blue: 0, bluePrice: 9);
        yard.Panel.MoveComePanelComplete(Gold);
        yard.Game.Host.RunSeconds(0.2f);

        yard.Data.BoltNum = 2;
        yard.Panel.MoveComePanelComplete(Gold);
        // The total is 2, but the second bolt has not bumped the counter yet, so the text reads
        // one less.
        Assert.Equal("1", yard.Panel.elementUI!.txt!.Text);
        yard.Game.Host.RunSeconds(0.2f);
        // 0.4 s after the first landing. Had the second one restarted the slide, only 0.2 s of it
        // would have run by now.
        Assert.Equal(SecondCurrencyPanel.OutPosition, yard.Panel.rectContent!.AnchoredPosition);

        // The first bolt's decision: 2 bolts do not pay 3, so back 2 s after the slide-out ended.
        yard.Game.Host.RunSeconds(SecondCurrencyPanel.BackAfterSeconds + SecondCurrencyPanel.SlideSeconds);
        Assert.Equal(SecondCurrencyPanel.ParkedPosition, yard.Panel.rectContent.AnchoredPosition);
    }

    [Fact]
    public void ABoltThatPaysForTheUpgradeKeepsThePanelOutThoughAnEarlierOneSentItBack()
    {
        using var yard = Yard(day: 2, gold: 1, goldPrice: 2, blue: 0, bluePrice: 9);
        yard.Panel.MoveComePanelComplete(Gold);
        // 1 bolt does not pay 2, so a return is pending; this stops half a second before it falls
        // due.
        yard.Game.Host.RunSeconds(SecondCurrencyPanel.SlideSeconds + 1.5f);

        yard.Data.BoltNum = 2;
        yard.Panel.MoveComePanelComplete(Gold);
        // Runs past the time of the first bolt's return, which the second bolt must have called
        // off because 2 bolts now pay.
        yard.Game.Host.RunSeconds(SecondCurrencyPanel.BackAfterSeconds + 1f);

        Assert.Equal(SecondCurrencyPanel.OutPosition, yard.Panel.rectContent!.AnchoredPosition);
        Assert.True(yard.Panel.elementUI!.upgrade!.Enabled);
    }

    [Fact]
    public void HidingThePanelAtANewDayParksItSoTheNextDayDoesNotShowYesterdaysBadge()
    {
        // 1 bolt pays the price of 1, so the panel stays out with its badge until something else
        // parks it.
        using var yard = Yard(day: 1, gold: 1, goldPrice: 1, blue: 0, bluePrice: 9);
        yard.Panel.MoveComePanelComplete(Gold);
        yard.Game.Host.RunSeconds(1.5f);
        Assert.Equal(SecondCurrencyPanel.OutPosition, yard.Panel.rectContent!.AnchoredPosition);

        yard.Panel.GameObject.SetActive(false);
        // The count drops while the panel is hidden, so after it is shown again nothing pays and
        // there is no reason to be out.
        yard.Data.BoltNum = 0;
        yard.Game.Host.RunSeconds(1f);
        yard.Panel.GameObject.SetActive(true);
        // Time enough for a slide or a delayed return left over from the day before to show
        // itself.
        yard.Game.Host.RunSeconds(3f);

        Assert.Equal(SecondCurrencyPanel.ParkedPosition, yard.Panel.rectContent.AnchoredPosition);
    }

    [Fact]
    public void ParkedTheIconCarriesTheCountAndATapSlidesTheCountersOutForAMoment()
    {
        // 3 bolts against a price of 9: nothing pays, so the panel stays parked and will go back
        // after a tap.
        using var yard = Yard(day: 2, gold: 3, goldPrice: 9, blue: 0, bluePrice: 9);
        var counter = yard.Panel.elementUI!;
        yard.Game.Host.RunFrames(1);
        Assert.True(counter.peekTxt!.Enabled);
        Assert.Equal("3", counter.peekTxt.Text);

        yard.Press(counter.icon!.RectTransform);
        yard.Game.Host.RunSeconds(SecondCurrencyPanel.SlideSeconds + 0.1f);
        Assert.Equal(SecondCurrencyPanel.OutPosition, yard.Panel.rectContent!.AnchoredPosition);
        Assert.Equal("3", counter.txt!.Text);
        Assert.False(counter.peekTxt.Enabled, "the full count shows; the corner one gives way");

        // Changed without reporting a landing, so the corner count must be read anew when the
        // panel parks.
        yard.Data.BoltNum = 4;
        yard.Game.Host.RunSeconds(SecondCurrencyPanel.BackAfterSeconds + SecondCurrencyPanel.SlideSeconds + 0.1f);
        Assert.Equal(SecondCurrencyPanel.ParkedPosition, yard.Panel.rectContent.AnchoredPosition);
        Assert.True(counter.peekTxt.Enabled);
        Assert.Equal("4", counter.peekTxt.Text);
    }

    /// <summary>
    /// The day is set while the fixture is being built, the counts and prices after it. The panel
    /// is activated last, so it wakes with these values in place.
    /// </summary>
    private static BoltFixture Yard(int day, int gold, float goldPrice, int blue, float bluePrice)
    {
        var yard = new BoltFixture(dayState: data => data.LevelDayNum = day);
        yard.Data.BoltNum = gold;
        yard.Data.BlueBoltNum = blue;
        yard.Crane.maxWeight.price = goldPrice;
        yard.Player.blenderDriver!.maxWeight.price = bluePrice;
        yard.Panel.GameObject.SetActive(true);
        return yard;
    }

    /// <summary>
    /// A counter is hidden by a scale of exactly zero, so whether its object is active would not
    /// tell.
    /// </summary>
    private static bool IsShown(SecondCurrencyElementUI counter) => counter.Transform.LocalScale != Vector3.Zero;
}
