/*
 * Checks the bar that shows the days of the current location: which dots it draws, how today's dot
 * bounces, and what happens once the bar hides. The tests call InitProgressionUIState themselves
 * and then read the built items through Dots, which collects the dot images, and DayStates, which
 * turns each image into a word. The bounce is measured by the dot's upper anchor, so the figures
 * depend on the exact seconds run.
 */
using Yardworks.Engine.UI;
using Yardworks.Progression.DayCycle;
using static Yardworks.Tests.Progression.DayCycle.DayUiFixture;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Tests.Progression.DayCycle;

public class ProgressionBarTests
{
    [Theory]
    // Location 2 holds days 3 and 4; the next location is 3.
    [InlineData(4, "done,today", "location_3")]
    // Location 5 holds days 11 to 13; after it comes location 1 again.
    [InlineData(11, "today,ahead,ahead", "location_1")]
    public void The_bar_shows_each_day_of_the_location_and_the_icon_of_the_next_one(int day, string expectedDays, string nextLocationIcon)
    {
        using var f = new DayUiFixture(new Setup { Day = day }, Task(1, TaskName.MetalCollect, 30));
        var bar = f.ProgressBar;

        bar.InitProgressionUIState();
        // A second start of play (another day in the same location) does not pile up items.
        bar.InitProgressionUIState();

        Assert.Equal(expectedDays, string.Join(",", DayStates(bar)));
        Assert.Equal("day_ui:icon:" + nextLocationIcon, bar.imgNextStage!.Sprite!.Id);
        Assert.Equal($"DAY {day}", bar.txtDays!.Text);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_current_day_bounces_four_times_then_the_bar_hides_and_opens_the_task_list_once_the_crane_has_evolved(int craneIndex, bool listOpened)
    {
        // The player's first day, so the title screen leaves the task list closed.
        using var f = new DayUiFixture(new Setup { Day = 4, LoopDay = 1, CraneIndex = craneIndex }, Task(1, TaskName.MetalCollect, 30));
        var bar = f.ProgressBar;
        bar.InitProgressionUIState();

        f.RunSeconds(0.4f);
        // Day 4 is the second day of location 2, so there are two dots: the first rests at 0.5
        // while today's has risen to 0.7 at 0.4 seconds.
        Assert.Equal([0.5f, 0.7f], Dots(bar).ConvertAll(d => MathF.Round(d.RectTransform.AnchorMax.Y, 2)));
        // The bar is still up after 3.1 seconds in all and gone after 3.3, which pins the end of
        // the fourth bounce between the two.
        f.RunSeconds(2.7f);
        Assert.True(bar.GameObject.ActiveSelf);
        f.RunSeconds(0.2f);

        Assert.False(bar.GameObject.ActiveSelf);
        Assert.Equal([0.5f, 0.5f], Dots(bar).ConvertAll(d => MathF.Round(d.RectTransform.AnchorMax.Y, 2)));
        Assert.Equal(listOpened, f.Panel.isOpenTask);
    }

    private static List<Image> Dots(ProgressionUI bar)
    {
        var items = bar.content!.Transform;
        var dots = new List<Image>();
        // The children before ItemsStart and the last child are not day items, so the loop leaves
        // them out; the dot image is child 0 of each item.
        for (var i = ProgressionUI.ItemsStart; i < items.ChildCount - 1; i++)
        {
            dots.Add(items.GetChild(i).GetChild(0).GameObject.GetComponent<Image>()!);
        }
        return dots;
    }

    /// <summary>
    /// A state is named just when colour and both marks agree. Any other combination becomes a
    /// "mixed" text with the details, so the string comparison fails and shows what was wrong.
    /// </summary>
    private static List<string> DayStates(ProgressionUI bar) => Dots(bar).ConvertAll(dot =>
    {
        var today = dot.Transform.GetChild(0).GameObject.ActiveSelf;
        var done = dot.Transform.GetChild(1).GameObject.ActiveSelf;
        return (dot.Color == bar.colorComplete, dot.Color == bar.colorCurrent, today, done) switch
        {
            (true, false, false, true) => "done",
            (false, true, true, false) => "today",
            (false, false, false, false) when dot.Color == bar.colorDefault => "ahead",
            _ => $"mixed({dot.Color}, today {today}, done {done})",
        };
    });
}
