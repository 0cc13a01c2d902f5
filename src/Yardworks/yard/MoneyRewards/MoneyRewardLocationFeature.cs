using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Yard.MoneyRewards;

/// <summary>The money rewards of a location, under one holder of its yard; each stays hidden until play starts and its delay has run.</summary>
public sealed class MoneyRewardLocationFeature : ILocationFeature
{
    public const string Holder = "MoneyRewards";

    public void Build(World world, int location, GameObject root, LocationSettings settings)
    {
        var all = MoneyRewardLayoutLoader.Load(world.Log);
        if (all is null || location < 1 || location > all.Count || all[location - 1].Count == 0)
        {
            return;
        }
        var holder = new GameObject(world, Holder, root.Transform).Transform;
        foreach (var placement in all[location - 1])
        {
            MoneyRewardTemplate.Build(world, holder).Transform.LocalPosition = placement.Spot.Position;
        }
    }
}
