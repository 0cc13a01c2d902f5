using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Progression.Tasks;
using Yardworks.Vehicles.Drivers;
using Yardworks.Yard.Collectables;

namespace Yardworks.Yard.Bolts;

/// <summary>A blue bolt: the blender's suction takes it; it pays for the blender's power upgrades.</summary>
public sealed class BlueBolt : Bolt
{
    public static readonly Vector4 ReachableColor = new(0.368503f, 0.5569598f, 0.8584906f, 1f);

    private static readonly BoltKind Blue = new(1, ReachableColor, DriverType.Blender, TaskEvent.BlueBoltCollected, GuideStep: 0);

    protected override BoltKind Kind => Blue;

    /// <summary>The bag is reached through the suction on the volume named "BlenderTrigger"; a missing bag stops silently.</summary>
    protected override bool TryGetToolLevel(Collider other, out float weightLv)
    {
        weightLv = 0f;
        if (other.GameObject.Name != GameNames.BlenderTrigger)
        {
            return false;
        }
        var suction = other.GameObject.GetComponent<IBlenderSuction>();
        if (suction is null)
        {
            World.Log.Warning("FoodJunk  未获取到磁铁");
            return false;
        }
        return suction.TryGetBagWeightLevel(out weightLv);
    }

    protected override void AddToCount(GameData data)
    {
        data.BlueBoltNum++;
        data.SetGameValue(data.BlueBolt, data.BlueBoltNum);
    }
}
