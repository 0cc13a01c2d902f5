/*
 * Checks which tool a range template picks for a level, for the crane and the blender. MagnetObj
 * takes the last evolution whose index the level has reached, and without an argument it uses the
 * vehicle's range level in GameData. The tools are bare templates that are told apart by name or
 * by instance.
 */
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Progression.Upgrades;
using Yardworks.Tests.TestSupport;

namespace Yardworks.Tests.Progression.Upgrades;

public class MagnetObjTests
{
    /// <summary>
    /// Shared instances, so Assert.Same can tell which entry was picked.
    /// </summary>
    private static readonly Template Small = Tool("Small");
    private static readonly Template Medium = Tool("Medium");
    private static readonly Template Large = Tool("Large");

    /// <summary>
    /// The boundaries are tested from both sides: 6 is still Small and 7 is Medium, 12 is still
    /// Medium and 13 is Large. Levels past the last index keep the last tool.
    /// </summary>
    [Theory]
    [InlineData(0, "Small")]
    [InlineData(6, "Small")]
    [InlineData(7, "Medium")]
    [InlineData(12, "Medium")]
    [InlineData(13, "Large")]
    [InlineData(40, "Large")]
    public void PicksTheToolOfTheLastEvolutionReached(int level, string expected)
    {
        var crane = new UpgradeCollectRadiusTemplate { toolEvolveProperties = [new(0, Small), new(7, Medium), new(13, Large)] };
        var blender = new UpgradeBlenderCollectRadiusTemplate { toolEvolveProperties = [new(0, Small), new(7, Medium), new(13, Large)] };

        Assert.Equal(expected, crane.MagnetObj(level)?.Name);
        Assert.Equal(expected, blender.MagnetObj(level)?.Name);
    }

    [Fact]
    public void FallsBackToTheFirstToolBelowEveryIndexAndToNoneWithoutTools()
    {
        var late = new UpgradeCollectRadiusTemplate { toolEvolveProperties = [new(5, Medium), new(9, Large)] };
        var empty = new UpgradeCollectRadiusTemplate();

        // Level 2 is below the lowest index of 5, so the first entry is used.
        Assert.Same(Medium, late.MagnetObj(2));
        Assert.Null(empty.MagnetObj(3));
    }

    [Fact]
    public void WithoutALevelEachTemplateFollowsItsVehiclesSavedRange()
    {
        using var game = new GameTestWorld();
        // GameData has to exist in the world before MagnetObj is called without a level.
        var data = game.Add<GameData>();
        // The two levels differ, so a template that read the other vehicle's level would return
        // the wrong tool.
        data.MagnetRadiusIndex = 13;
        data.FlyRadiusIndex = 7;
        var crane = new UpgradeCollectRadiusTemplate { toolEvolveProperties = [new(0, Small), new(7, Medium), new(13, Large)] };
        var blender = new UpgradeBlenderCollectRadiusTemplate { toolEvolveProperties = [new(0, Small), new(7, Medium), new(13, Large)] };

        Assert.Same(Large, crane.MagnetObj());
        Assert.Same(Medium, blender.MagnetObj());
    }

    private static Template Tool(string name) => new(name, (world, parent) => new GameObject(world, name, parent));
}
