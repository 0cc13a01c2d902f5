using Yardworks.Content.Scenes;
using Yardworks.Engine;
using Yardworks.Progression.Tutorial;
using Yardworks.Vehicles;

namespace Yardworks.Content.Tutorial;

/// <summary>The tutorial's share of the main scene: its singleton and the guiding arrow the player holds.</summary>
public sealed class TutorialSceneFeature : IMainSceneFeature
{
    public void Build(World world)
    {
        new GameObject(world, nameof(TutorController)).AddComponent<TutorController>();
        var arrow = ArrowBuilder.Build(world);
        var player = world.Scenes.Main.FindComponent<Player>();
        if (player is null)
        {
            world.Log.Warning("TutorialSceneFeature: no player to hold the guiding arrow");
            return;
        }
        player.arrowIndicator = arrow;
    }
}
