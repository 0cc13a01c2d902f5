/*
 * Running the camera's ProcessLevel with LoopDayNum at 12 must activate the day-complete panel and
 * show that number unchanged, as "Day 12".
 */
using Yardworks.Presentation.Cameras;

namespace Yardworks.Tests.UI;

public sealed class DayCompleteBannerTests
{
    [Fact]
    public void TheEndOfDayViewShowsTheBannerWithTheDayThePlayerSees()
    {
        using var ui = new UiFixture().Loaded();
        ui.Data.LoopDayNum = 12;

        GameCamera.Instance!.ProcessLevel();

        Assert.True(ui.Ui.dayCompletePanel!.GameObject.ActiveSelf);
        Assert.Equal("Day 12", ui.Ui.dayCompletePanel.dayText!.Text);
    }
}
