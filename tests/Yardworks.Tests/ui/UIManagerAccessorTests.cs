/*
 * Checks the UIManager methods that take a show flag and return their element. The tests name a
 * method as a string and Call finds it by reflection, so one theory covers many accessors. Most of
 * them set the element's active state from the flag, while three ignore it, and the wagon offer
 * also closes the power-up popup.
 */
using Yardworks.Engine;
using Yardworks.UI.Manager;

namespace Yardworks.Tests.UI;

public sealed class UIManagerAccessorTests : IDisposable
{
    private readonly UiFixture _ui = new();

    /// <summary>
    /// These must match public method names of UIManager; a rename is not caught by the compiler
    /// but fails when the test runs.
    /// </summary>
    public static TheoryData<string> ShowingAccessors =>
    [
        "StartPanel", "GameplayPanel", "UpgradePanel", "GameOverPanel", "SceneLoadingPanel", "DayCompletePanel",
        "VehicleSelectPanel", "SecondCurrencyPanel", "EndDayPanel", "RVWagonPanel", "RVBoosterPanel", "RVPowerUpPanel",
        "FullIndicatorUI", "TopLeftButtons", "Money",
    ];

    public void Dispose() => _ui.Dispose();

    [Theory]
    [MemberData(nameof(ShowingAccessors))]
    public void AnAccessorShowsOrHidesItsElementAndReturnsItEitherWay(string accessor)
    {
        var hidden = Call(accessor, false);
        Assert.NotNull(hidden);
        Assert.False(hidden.GameObject.ActiveSelf);

        var shown = Call(accessor, true);
        Assert.Same(hidden, shown);
        Assert.True(shown!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData("OverloadIndicatorUI")]
    [InlineData("EnoughIndicatorUI")]
    [InlineData("Fade")]
    public void TheNeverShownElementsIgnoreTheFlag(string accessor)
    {
        var element = Call(accessor, true);
        Assert.NotNull(element);
        Assert.False(element.GameObject.ActiveSelf);

        // Shown by hand, so that a call with false would be seen if it hid the element.
        element.GameObject.SetActive(true);
        Assert.Same(element, Call(accessor, false));
        Assert.True(element.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheWagonOfferClosesAnOpenPowerUpPopupFirst()
    {
        var powerUps = _ui.Ui.RVPowerUpPanel(true)!;
        powerUps.InitPowerUpInfo(false, static () => { });

        _ui.Ui.RVWagonPanel(true);

        Assert.False(powerUps.CgPopup);
        Assert.True(_ui.Ui.rvWagonPanel!.GameObject.ActiveSelf);
    }

    private Component? Call(string accessor, bool isShow)
    {
        // The parameter type picks the overload with a single bool. A missing method throws here
        // with its name, which is clearer than a null later on.
        var method = typeof(UIManager).GetMethod(accessor, [typeof(bool)]) ?? throw new MissingMethodException(nameof(UIManager), accessor);
        return (Component?)method.Invoke(_ui.Ui, [isShow]);
    }
}
