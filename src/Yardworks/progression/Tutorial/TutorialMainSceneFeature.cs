using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Progression.Tutorial;

/// <summary>The tutorial's share of the main scene: its singleton and the guiding arrow the player holds.</summary>
public sealed class TutorialMainSceneFeature : IMainSceneFeature
{
    public void Build(World world)
    {
        var player = world.Services.Require<IArrowHolder>();
        new GameObject(world, nameof(TutorController)).AddComponent<TutorController>();
        player.HoldArrow(ArrowBuilder.Build(world));
    }
}
