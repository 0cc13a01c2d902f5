using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;

namespace Yardworks.UI.Money;

/// <summary>The money counter: the game manager shows the money on it, and sold coins fly to its icon.</summary>
public sealed class MoneyMainSceneFeature : IMainSceneFeature
{
    public void Build(World world)
    {
        var group = world.Services.Require<IGameCanvas>().MoneyGroup;
        var core = world.Services.Require<IMainSceneCore>();
        // On the interface's own money group when there is one, so it shows and hides with the screens.
        var counter = group is null ? MoneyCounterBuilder.Build(world) : MoneyCounterBuilder.Build(group.Transform);
        if (group is not null)
        {
            counter.GetComponent<RectTransform>()?.Fill();
        }
        core.GameManager.moneyCountText = counter;
        core.Resource.coinUITransform = counter.coinIcon;
    }
}
