using Yardworks.Progression.Tasks;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Tests.Progression.Tasks;

public class TaskProgressTests
{
    [Theory]
    // 50 % of 80 metal items is reached at 40, not a float hair later or earlier.
    [InlineData(TaskName.MetalCollect, 39, 50, 60, 80, 0, 0.975f)]
    [InlineData(TaskName.MetalCollect, 40, 50, 60, 80, 0, 1f)]
    // Both junk kinds measure against all junk: 50 % of 40 metal + 20 food.
    [InlineData(TaskName.JunkCollect, 30, 50, 60, 40, 20, 1f)]
    [InlineData(TaskName.JunkCollectAll, 15, 50, 60, 40, 20, 0.5f)]
    [InlineData(TaskName.FoodCollect, 5, 50, 60, 40, 20, 0.5f)]
    // A share that is not a whole number of items needs the next whole item.
    [InlineData(TaskName.MetalCollect, 22, 50, 45, 45, 0, 0.9777778f)]
    [InlineData(TaskName.MetalCollect, 23, 50, 45, 45, 0, 1f)]
    // Absolute targets.
    [InlineData(TaskName.MoneySpend, 350, 1000, 0, 0, 0, 0.35f)]
    [InlineData(TaskName.GoldBoltCollect, 2, 3, 0, 0, 0, 0.6666667f)]
    [InlineData(TaskName.BlueBoltCollect, 4, 3, 0, 0, 0, 1f)]
    [InlineData(TaskName.CarPartCollect, 0, 2, 0, 0, 0, 0f)]
    // Never counted, never complete.
    [InlineData(TaskName.Junk_, 100, 1, 60, 40, 20, 0f)]
    [InlineData((TaskName)99, 5, 1, 60, 40, 20, 0f)]
    // Nothing to count: no food in the location, or a zero target. Complete rather than NaN or a blocked day.
    [InlineData(TaskName.FoodCollect, 0, 30, 40, 40, 0, 1f)]
    [InlineData(TaskName.JunkCollect, 0, 30, 0, 0, 0, 1f)]
    [InlineData(TaskName.MoneySpend, 0, 0, 0, 0, 0, 1f)]
    public void Measures_each_kind_against_its_target(TaskName kind, int done, float target, int junk, int metal, int food, float expected)
    {
        var measure = TaskProgress.GetTaskCompleteProcess(kind, done, target, new LocationItemCounts(junk, metal, food));

        Assert.Equal(expected, measure, 6);
        Assert.Equal(expected == 1f, TaskProgress.IsComplete(measure));
    }

    [Fact]
    public void A_count_one_short_of_a_huge_target_is_not_rounded_up_to_complete()
    {
        var measure = TaskProgress.GetTaskCompleteProcess(TaskName.MoneySpend, 99_999_999, 100_000_000, default);

        Assert.False(TaskProgress.IsComplete(measure));
    }
}
