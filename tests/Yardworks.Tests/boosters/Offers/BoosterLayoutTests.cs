using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.Tests.TestSupport;

namespace Yardworks.Tests.Boosters.Offers;

public sealed class BoosterLayoutTests
{
    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(1280f, 720f)]
    [InlineData(360f, 640f)]
    public void Every_offer_and_countdown_stands_clear_of_the_next_day_button_above_the_bottom_banner(float width, float height)
    {
        using var f = new BoosterFixture();
        var screen = RenderRegistry.Of(f.Ui.World);
        screen.ScreenSize = new Vector2(width, height);
        // The desktop banner takes a strip of 150 canvas units from the bottom: the button rises with it.
        screen.ScreenInsetBottom = 150f * f.Ui.Ui.GetComponent<Canvas>()!.Scale;
        f.Start();
        f.RunSeconds(50f + 2f);
        var panel = f.Panel;
        var button = f.Ui.Ui.NextDayButton()!.GetComponent<RectTransform>()!;
        Assert.True(button.GameObject.ActiveInHierarchy);

        var rows = new Component?[] { panel.moneyBuff, panel.capacityBuff, panel.maxPowerBuff, panel.useMoneyBuff, panel.useCapacityBuff, panel.useMaxPowerBuff };
        // A claimed countdown stands in its offer's row: show them all at once to lay them out.
        foreach (var row in rows)
        {
            row!.GameObject.SetActive(true);
        }
        f.Ui.Game.Host.RunFrames(1);
        foreach (var row in rows)
        {
            var rect = row!.GetComponent<RectTransform>()!;
            Assert.False(CanvasBoxes.Overlap(rect, button), $"{rect.GameObject.Name} covers NEXT DAY at {width}×{height}");
        }
    }
}
