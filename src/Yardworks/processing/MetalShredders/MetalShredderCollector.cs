using Yardworks.Core;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Processing.Shredders;
using Yardworks.Yard.Metal;

namespace Yardworks.Processing.MetalShredders;

/// <summary>
/// The volume below the drop point. Metal junk ("SM_Junk_" objects) that falls out of it is
/// counted for the daily tasks, destroyed, marked collected, and its whole kilograms appended
/// to the saved waiting list "Recovery".
/// </summary>
public sealed class MetalShredderCollector : MetalCollector
{
    protected override void OnTriggerExit(Collider other)
    {
        var item = other.GameObject;
        if (!item.IsAlive || !item.Name.Contains(GameNames.MetalJunkNamePart, StringComparison.Ordinal))
        {
            return;
        }
        var junk = item.GetComponent<MetalJunk>();
        var data = GameData.Instance;
        if (junk is null || data is null)
        {
            World.Log.Warning($"MetalShredderCollector: '{item.Name}' left the collector but {(junk is null ? "carries no junk record" : "there is no saved state")}; ignored");
            return;
        }
        var weight = junk.Weight;
        if (!ShredderWeights.IsValid(weight))
        {
            World.Log.Warning($"MetalShredderCollector: '{item.Name}' weighs {weight} kg; it counts 0");
        }
        junk.Enabled = false;
        junk.HandleMetaJunk();
        World.Destroy(item);
        // The mark and the waiting entry together: the item is never both gone and unpaid, nor back and paid.
        using (World.Store.Batch())
        {
            CollectedMarks.MarkCollected(World.Store, junk.Identifier);
            data.RecoveryList.Add(ShredderWeights.Whole(weight));
            data.SetGameValue(data.Recovery, data.RecoveryList);
        }
    }
}
