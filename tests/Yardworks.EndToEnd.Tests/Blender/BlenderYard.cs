using System.Numerics;
using Yardworks.Core.Days;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine;
using Yardworks.Engine.Input;
using Yardworks.Engine.Storage;
using Yardworks.Processing.FoodShredders;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Blender;
using Yardworks.Vehicles.Load;
using Yardworks.Yard.Food;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.EndToEnd.Tests.Blender;

/// <summary>
/// A game on day 5, the first day of location 3, which starts in the blender; the bot presses its
/// way into play and the test flies the blender through the stick, as a player does.
/// </summary>
internal sealed class BlenderYard : IDisposable
{
    public const int Day = 5;
    public const int Location = 3;

    public BlenderYard(MemoryStore? store = null)
    {
        store ??= new MemoryStore();
        store.SetInt(Keys.Level, Location);
        store.SetInt(Keys.LevelDay, Day);
        store.SetInt(Keys.LoopDay, Day);
        Game = new YardGame(store);
        Game.PlayUntil(BotStep.Collecting);
    }

    public YardGame Game { get; }

    public BlenderDriver Driver => (BlenderDriver)Player.Instance!.CurDriver!;

    public Transform Body => Driver.BlenderModel!.GetBlendTopBodyTransform()!;

    public BagController Bag => Driver.bagController!;

    public FlyHandleRegion Region => LocationSettings.Instance!.GameObject.GetComponentInChildren<FlyHandleRegion>()!;

    public FoodShredder Shredder => LocationSettings.Instance!.GameObject.GetComponentInChildren<FoodShredder>()!;

    private InputState Input => InputState.Of(Game.World);

    /// <summary>Food the blender can take now, nearest first.</summary>
    public List<FoodJunk> TakeableFood()
    {
        var all = new List<FoodJunk>();
        LocationSettings.Instance?.GameObject.GetComponentsInChildren(all);
        var body = Body.Position;
        all.RemoveAll(f => !f.GameObject.ActiveInHierarchy || f.isAdsorbent || f.foodWeight > Bag.weightLv || f.Transform.Parent?.GameObject.Name != "FoodJunk");
        all.Sort((a, b) => Stick.GroundDistance(body, a.Transform.Position).CompareTo(Stick.GroundDistance(body, b.Transform.Position)));
        return all;
    }

    /// <summary>Flies to the nearest takeable item until it is in the bag.</summary>
    public FoodJunk SuckUpNearest()
    {
        var food = TakeableFood()[0];
        Game.Scenario.Until($"the blender takes the {food.GameObject.Name} of {food.foodWeight} kg", () =>
        {
            Input.GamepadLeftStick = Stick.Toward(Body.Position, food.Transform.Position);
            return food.isAdsorbent;
        }, 40f);
        Input.GamepadLeftStick = Vector2.Zero;
        return food;
    }

    /// <summary>Flies toward the point over the food shredder until the drop region takes the blender over.</summary>
    public void DockUnderTheTube()
    {
        Game.Scenario.Until("the drop region takes the blender over", () =>
        {
            Input.GamepadLeftStick = Stick.Toward(Body.Position, FlyHandleRegion.FlyPoint);
            return Region.IsUnloading;
        }, 40f);
        Input.GamepadLeftStick = Vector2.Zero;
    }

    public void Dispose() => Game.Dispose();
}
