using System.Numerics;
using Yardworks.Content.Scenes;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Storage;
using Yardworks.Processing.FoodShredders;
using Yardworks.Progression.Tasks;
using Yardworks.Tests.TestSupport;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Blender;
using Yardworks.Vehicles.Load;
using Yardworks.Yard.Food;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.Tests.Processing.FoodShredders;

/// <summary>
/// The whole game from its shipped content on day 5 (location 3), which starts in the blender:
/// the blender built over the spawn point, the food shredder and its region, the yard's food.
/// </summary>
internal sealed class FoodGame : IDisposable
{
    public FoodGame(GameTestWorld? game = null)
    {
        Game = game ?? new GameTestWorld(DayFive());
        Game.Add<TaskManager>(nameof(TaskManager));
        GameBootstrap.Start(World, GameContent.Load(Game.Log));
        Game.Host.RunFrames(GameTestWorld.StartFrames);
    }

    public GameTestWorld Game { get; }
    public World World => Game.World;
    public GameData Data => GameData.Instance!;
    public BlenderDriver Driver => (BlenderDriver)Player.Instance!.blenderDriver!;
    public Transform Body => Driver.BlenderModel!.GetBlendTopBodyTransform()!;
    public BagController Bag => Driver.bagController!;
    public FoodShredder Shredder => LocationSettings.Instance!.GetComponentInChildren<FoodShredder>()!;
    public FlyHandleRegion Region => Shredder.flyHandleRegion!;

    /// <summary>Barrels on the food line now.</summary>
    public List<BarrelEmpty> Barrels()
    {
        var barrels = new List<BarrelEmpty>();
        Region.GameObject.GetComponentsInChildren(barrels);
        return barrels;
    }

    public static MemoryStore DayFive(MemoryStore? store = null)
    {
        store ??= new MemoryStore();
        store.SetInt(Keys.Level, 3);
        store.SetInt(Keys.LevelDay, 5);
        store.SetInt(Keys.LoopDay, 5);
        return store;
    }

    public void AddEntries(params int[] weights)
    {
        Data.LiquidRecoveryList.AddRange(weights);
        Data.SetGameValue(Data.LiquidRecovery, Data.LiquidRecoveryList);
    }

    /// <summary>A food item of <paramref name="weight"/> kg swallowed by the bag, the swallow finished.</summary>
    public FoodJunk Swallow(float weight, int identifier)
    {
        var food = FoodJunkTemplates.Build(World, LocationSettings.Instance!.Transform, FoodJunkKinds.All[0], FoodJunkKinds.All[0].MinWeight, identifier);
        food.CollactableData._weight = weight;
        food.Transform.Position = new Vector3(40f, 0f, 60f);
        Game.Host.RunFrames(1);
        food.isAdsorbent = true;
        Bag.SetNewWaste(food.GameObject);
        Game.Host.RunSeconds(BagController.SwallowSeconds + 0.05f);
        return food;
    }

    public void Dispose() => Game.Dispose();
}
