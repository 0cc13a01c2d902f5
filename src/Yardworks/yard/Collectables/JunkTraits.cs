using Yardworks.Core.State;
using Yardworks.Engine.Rendering;
using Yardworks.Progression.Tasks;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Yard.Collectables;

/// <summary>
/// What tells the junk twins apart: the vehicle whose power decides the look (and its driver of the
/// player), the name of its collect volume, the task event of a shredded item, the look of an item
/// it can take, and the in-memory counters a placed item raises.
/// </summary>
public sealed record JunkTraits(
    DriverType Vehicle,
    Func<Player, Driver?> DriverOf,
    string TriggerName,
    TaskEvent Processed,
    Func<Material?> ActiveMaterial,
    Action<GameData> CountPlaced);
