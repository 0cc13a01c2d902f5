using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Progression.Tasks;
using Yardworks.Vehicles.Cranes;
using Yardworks.Vehicles.Drivers;
using Yardworks.Yard.Collectables;

namespace Yardworks.Yard.Bolts;

/// <summary>A gold bolt: the crane's magnet takes it; it pays for the crane's power upgrades.</summary>
public sealed class GoldBolt : Bolt
{
    /// <summary>The tutorial step that ends with the first gold bolt.</summary>
    public const int CollectGuideStep = 3;

    public static readonly Vector4 ReachableColor = new(0.9245283f, 0.7737601f, 0.2136882f, 1f);

    private static readonly BoltKind Gold = new(0, ReachableColor, DriverType.Crane, TaskEvent.GoldBoltCollected, CollectGuideStep);

    protected override BoltKind Kind => Gold;

    /// <summary>The magnet tool is the one the volume named "MagnetTrigger" holds.</summary>
    protected override bool TryGetToolLevel(Collider other, out float weightLv)
    {
        weightLv = 0f;
        if (other.GameObject.Name != GameNames.MagnetTrigger)
        {
            return false;
        }
        var tool = MagnetTrigger.ToolOf(other);
        if (tool is null)
        {
            World.Log.Warning("MetalJunk  未获取到磁铁");
            return false;
        }
        weightLv = tool.weightLv;
        return true;
    }

    protected override void AddToCount(GameData data)
    {
        data.BoltNum++;
        data.SetGameValue(data.Bolt, data.BoltNum);
    }
}
