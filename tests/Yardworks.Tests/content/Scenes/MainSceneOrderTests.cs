/*
 * Builds the main scene from feature lists in a wrong order and expects the build to stop with an
 * error naming the missing seat. Each case picks a list from Orders by its label and builds it
 * into the main scene of a fresh test world, without starting the game.
 */
using Yardworks.Content.Scenes;
using Yardworks.Core.Seams;
using Yardworks.Presentation.Cameras;
using Yardworks.Progression.DayCycle;
using Yardworks.Progression.Tasks;
using Yardworks.Progression.Tutorial;
using Yardworks.Tests.TestSupport;
using Yardworks.UI.Manager;
using Yardworks.Vehicles;
using Yardworks.Yard.Bolts;

namespace Yardworks.Tests.Content.Scenes;

public sealed class MainSceneOrderTests
{
    /// <summary>
    /// Keyed by label because InlineData takes only constants. The short lists isolate one
    /// dependency: with the canvas listed first, the day's panels get past it and fail on the task
    /// manager's seat instead.
    /// </summary>
    private static readonly Dictionary<string, IMainSceneFeature[]> Orders = new()
    {
        ["the real list reversed"] = [.. MainSceneFeatures.All.Reverse()],
        ["the day's panels before the canvas"] = [new TasksMainSceneFeature(), new DayUiMainSceneFeature(), new UiMainSceneFeature()],
        ["the day's panels before the task manager"] = [new UiMainSceneFeature(), new DayUiMainSceneFeature(), new TasksMainSceneFeature()],
        ["the bolts before the camera"] = [new BoltsMainSceneFeature(), new CameraMainSceneFeature()],
        ["the tutorial before the player"] = [new TutorialMainSceneFeature(), new PlayerMainSceneFeature()],
    };

    [Theory]
    [InlineData("the real list reversed", nameof(IGameCanvas))]
    [InlineData("the day's panels before the canvas", nameof(IGameCanvas))]
    [InlineData("the day's panels before the task manager", nameof(ITaskPanelHolder))]
    [InlineData("the bolts before the camera", nameof(IMainCamera))]
    [InlineData("the tutorial before the player", nameof(IArrowHolder))]
    public void AFeatureListedBeforeTheSeatItNeedsFailsNamingTheSeat(string order, string seat)
    {
        using var game = new GameTestWorld();
        var world = game.World;

        var error = Assert.Throws<InvalidOperationException>(() =>
            world.Scenes.BuildInto(world.Scenes.Main, _ => MainScene.Build(world, Orders[order])));

        // Compares the whole message, so a reversed list, which breaks several dependencies, must
        // still report the canvas as the first one missing.
        Assert.Equal($"service {seat} is not registered: a feature that seats it must come earlier in the list", error.Message);
    }
}
