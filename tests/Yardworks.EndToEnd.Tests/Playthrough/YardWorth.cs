using Quarrow;
using Yardworks.Engine;
using Yardworks.Processing.Products;
using Yardworks.Processing.Shredders;
using Yardworks.Progression.Tasks;
using Yardworks.Yard.Layout;

namespace Yardworks.EndToEnd.Tests.Playthrough;

/// <summary>What the authored content says a run may earn: each placed item's sale, each day's task rewards.</summary>
internal static class YardWorth
{
    private static readonly Lazy<Dictionary<int, int>> Sales = new(LoadSales);
    private static readonly Lazy<DailyTaskLibrary> Tasks = new(() => DailyTaskContent.LoadEmbedded(new MemoryLog()));

    /// <summary>The identifiers of every placed metal and food item.</summary>
    public static IEnumerable<int> Items => Sales.Value.Keys;

    /// <summary>The money the shredders pay for the placed item; 0 for anything else (bolts, parts).</summary>
    public static int SaleOf(int identifier) => Sales.Value.GetValueOrDefault(identifier);

    /// <summary>The money the task pays once done; 0 for a task the day does not have.</summary>
    public static int RewardOf(int day, string uniqueId) =>
        Tasks.Value.ForDay(day).FindByUniqueId(uniqueId) is TaskCounter task ? Math.Max(task.GetTaskReward(), 0) : 0;

    private static Dictionary<int, int> LoadSales()
    {
        var sales = new Dictionary<int, int>();
        foreach (var yard in YardLayoutLoader.Load(new MemoryLog()) ?? [])
        {
            foreach (var junk in yard.Junk)
            {
                sales[junk.Identifier] = SaleMoney.SaleValue(ShredderWeights.Whole(junk.Weight));
            }
            foreach (var food in yard.Food)
            {
                sales[food.Identifier] = SaleMoney.SaleValue(ShredderWeights.Whole(food.Weight));
            }
        }
        return sales;
    }
}
