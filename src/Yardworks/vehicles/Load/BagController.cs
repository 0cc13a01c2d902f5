using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Tweens;
using Yardworks.Processing.Shredders;
using Yardworks.Services;
using Yardworks.Vehicles.Drivers;
using Yardworks.Yard.Collectables;
using Yardworks.Yard.Food;

namespace Yardworks.Vehicles.Load;

/// <summary>
/// The blender's bag and what it carries: the swallowed food. Unloading is pulled by the receiving
/// place: the items are processed (or handed to a wagon) at once, then the bag is squeezed flat
/// over <see cref="SqueezeSeconds"/> and the place's continuation runs.
/// </summary>
public sealed class BagController : LoadContainer
{
    /// <summary>The receiving place's continuation, called when the squeeze ends.</summary>
    public delegate void HandleFood();

    public const float SwallowSeconds = 0.5f;
    public const float SqueezeSeconds = 3f;

    /// <summary>The bag's visible body, squeezed flat at unloading; the gauge grows it again with the load.</summary>
    public Transform? bag;

    private ITankGauge? Tank => World.Services.Get<ITankGauge>();

    /// <summary>Empties the bag into the food shredder: every item is processed at once; <paramref name="handleFood"/> runs after the squeeze.</summary>
    public void HandleFoodJunk(HandleFood? handleFood)
    {
        var first = true;
        for (var i = Transform.ChildCount - 1; i >= 0; i--)
        {
            var food = Transform.GetChild(i).GameObject.GetComponent<FoodJunk>();
            if (food is null || !food.IsAlive)
            {
                continue;
            }
            var weight = ShredderWeights.Whole(food.Weight);
            ShredderIntake.Take(food);
            Hud?.SetShowFull(false);
            if (first)
            {
                LetFirstGo(weight);
                first = false;
            }
        }
        if (GameData.Instance is { } data)
        {
            data.isNeedStorage = true;
        }
        Squeeze(handleFood);
    }

    /// <summary>Empties the bag into a food wagon: the items become children of <paramref name="_transform"/> and ride with it.</summary>
    public void HandleFoodJunkToWagon(HandleFood? handleFood, Transform _transform)
    {
        var first = true;
        for (var i = Transform.ChildCount - 1; i >= 0; i--)
        {
            var item = Transform.GetChild(i);
            var weight = WholeWeight(item.GameObject);
            item.SetParent(_transform, true);
            Hud?.SetShowFull(false);
            if (first)
            {
                LetFirstGo(weight);
                first = false;
            }
        }
        Squeeze(handleFood);
    }

    protected override void Refuse(GameObject waste) => waste.GetComponent<FoodJunk>()?.isAdsorbent = false;

    /// <summary>The food turns over and shrinks into the bag, and no longer meets anything.</summary>
    protected override void Swallow(GameObject waste)
    {
        var item = waste.Transform;
        item.LocalMoveTo(Vector3.Zero, SwallowSeconds).SetEase(Ease.InQuad);
        item.LocalRotateTo(item.LocalEulerAngles + new Vector3(0f, 180f, 0f), SwallowSeconds, RotateMode.Beyond360);
        item.ScaleTo(Vector3.Zero, SwallowSeconds);
        ADManager.Vibrate();
        if (World.Services.Get<IActionEffects>() is { } effects)
        {
            effects.PickUp(item.Position, metal: false);
            effects.Pull(item, SwallowSeconds);
        }
        waste.GetComponent<BoxCollider>()?.Enabled = false;
    }

    protected override int WholeWeight(GameObject waste) => ShredderWeights.Whole(waste.GetComponent<Collectable>()?.Weight ?? 0f);

    protected override void SetCarried(Driver driver, int kg) => driver.handleFoodNum = kg;

    protected override void Took() => Tank?.ShowTankLoad();

    // Only the first item leaves the counter at once; the squeeze's end clears the rest.
    private static void LetFirstGo(int weight)
    {
        var driver = CurDriver;
        if (driver is null)
        {
            return;
        }
        driver.handleFoodNum -= weight;
        driver.SetDriverCarFull();
    }

    private void Squeeze(HandleFood? handleFood)
    {
        EndBoosterDoubling();
        Tank?.ClearTank();
        var squeeze = World.Tweens.Sequence(GameObject);
        if (bag is not null)
        {
            squeeze.Append(bag.ScaleYTo(0f, SqueezeSeconds).SetEase(Ease.Linear));
        }
        else
        {
            squeeze.AppendInterval(SqueezeSeconds);
        }
        squeeze.AppendCallback(() => EndSqueeze(handleFood));
    }

    private void EndSqueeze(HandleFood? handleFood)
    {
        ShowCarried(0);
        handleFood?.Invoke();
        nowKg = 0;
    }
}
