using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Vehicles;

namespace Yardworks.Progression.Tutorial;

/// <summary>The tutorial's share of the main scene: its singleton and the guiding arrow the player holds.</summary>
public sealed class TutorialMainSceneFeature : IMainSceneFeature
{
    public void Build(World world)
    {
        new GameObject(world, nameof(TutorController)).AddComponent<TutorController>();
        var arrow = ArrowBuilder.Build(world);
        var player = world.Scenes.Main.FindComponent<Player>();
        if (player is null)
        {
            world.Log.Warning("TutorialMainSceneFeature: no player to hold the guiding arrow");
            return;
        }
        player.arrowIndicator = arrow;
    }
}
