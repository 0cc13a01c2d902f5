using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Processing.Shredders;
using Yardworks.Yard.Metal;

namespace Yardworks.Processing.MetalShredders;

/// <summary>
/// The volume below the drop point. Metal junk ("SM_Junk_" objects) that falls out of it goes
/// into the shredders' intake, which records it in the saved waiting list "Recovery".
/// </summary>
public sealed class MetalShredderCollector : MetalCollector
{
    /// <summary>Where what falls in lands, seen from outside: just above the hopper's floor.</summary>
    public static readonly Vector3 HopperFloor = new(0f, 0.4f, 0f);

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
        World.Services.Get<IActionEffects>()?.Landing((MetalShredder?.Transform ?? Transform).Position + HopperFloor, weight);
        ShredderIntake.Take(junk);
    }
}
