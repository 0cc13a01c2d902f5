using Yardworks.Core.State;
using Yardworks.Yard.Collectables;
using Yardworks.Yard.Food;
using Yardworks.Yard.Metal;

namespace Yardworks.Processing.Shredders;

/// <summary>
/// Where an item enters a shredder's saved backlog: it is marked collected, counted for the day's
/// tasks and its whole kilograms appended to the waiting list ("Recovery" for metal,
/// "LiquidRecovery" for food), in one store batch, so a game killed now neither loses the item nor
/// brings it back; then it is destroyed.
/// </summary>
public static class ShredderIntake
{
    public static void Take(MetalJunk item) => Take(item, InFlightBatches.Road.Metal);

    public static void Take(FoodJunk item) => Take(item, InFlightBatches.Road.Food);

    private static void Take(CollectableJunk item, InFlightBatches.Road road)
    {
        var world = item.World;
        using (world.Store.Batch())
        {
            CollectedMarks.MarkCollected(world.Store, item.Identifier);
            item.HandleMetaJunk();
            if (GameData.Instance is { } data)
            {
                InFlightBatches.Waiting(data, road).Add(ShredderWeights.Whole(item.Weight));
                InFlightBatches.SaveWaiting(data, road);
            }
        }
        world.Destroy(item.GameObject);
    }
}
