/*
 * Builds the first location's scene and checks its junk, spawn point, parking and ground. The game
 * data and the player are added before the scene loads, because the junk depends on the day and
 * the scene sets the player's spawn point.
 */
using Yardworks.Content.Scenes;
using Yardworks.Core;
using Yardworks.Core.State;
using Yardworks.Tests.TestSupport;
using Yardworks.Vehicles;
using Yardworks.Yard.Layout;
using Yardworks.Yard.Metal;

namespace Yardworks.Tests.Yard.Layout;

public sealed class YardFeatureTests
{
    /// <summary>
    /// Junk of day 1 stays on day 2: 72 pieces and 48 new ones make 120.
    /// </summary>
    [Theory]
    [InlineData(1, 72)]
    [InlineData(2, 120)]
    public void TheFirstLocationsYardHoldsTheJunkOfTheDaysUpToTodayTheSpawnPointAndTheParking(int day, int junk)
    {
        using var game = new GameTestWorld();
        game.Add<GameData>().LevelDayNum = day;
        var player = game.Add<Player>();
        game.World.Scenes.Register("Location1", _ => LocationScenes.Build(game.World, 1, content: null));

        game.World.Scenes.LoadAdditive("Location1");
        game.Host.RunFrames(2);

        var scene = game.World.Scenes.GetScene("Location1")!;
        var items = new List<MetalJunk>();
        scene.Find(YardLocationFeature.JunkHolder)!.GetComponentsInChildren(items);
        Assert.Equal(junk, items.Count);
        Assert.All(items, item => Assert.StartsWith(GameNames.MetalJunkNamePart, item.Name));
        Assert.Same(scene.Find("SpawnPoint")!.Transform, player.spawnPoint);
        Assert.NotNull(scene.FindComponent<Yardworks.Parking.Parking>());
        Assert.NotNull(scene.Find("YardGround"));
    }
}
