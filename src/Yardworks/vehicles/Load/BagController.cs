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
/// The blender's bag and what it carries. The carried items are exactly its children; the load is
/// counted in whole kilograms and capped at the capacity. Unloading is pulled by the receiving
/// place: the items are processed (or handed to a wagon) at once, then the bag is squeezed flat
/// over <see cref="SqueezeSeconds"/> and the place's continuation runs.
/// </summary>
public sealed partial class BagController : Behaviour
{
    /// <summary>The receiving place's continuation, called when the squeeze ends.</summary>
    public delegate void HandleFood();

    public const float SwallowSeconds = 0.5f;
    public const float SqueezeSeconds = 3f;

    /// <summary>The bag's visible body, squeezed flat at unloading; the gauge grows it again with the load.</summary>
    public Transform? bag;

    public int trunkKg;
    public int nowKg;

    /// <summary>The capacity is doubled by the capacity booster.</summary>
    public bool isBuff;

    /// <summary>Heaviest item weight accepted (the power track).</summary>
    public float weightLv { get; set; }

    public int NowKg => nowKg;

    private static Driver? CurDriver => Player.Instance?.CurDriver;

    private bool CapacityDoubled => World.Services.Get<ICapacityBooster>()?.IsCapacityDouble ?? false;

    private IVehicleHud? Hud => World.Services.Get<IVehicleHud>();

    private ITankGauge? Tank => World.Services.Get<ITankGauge>();

    /// <summary>Sets the capacity; doubled while the capacity booster runs. The load itself is left as it is.</summary>
    public void SetMagnetKids(int pointCount)
    {
        isBuff = false;
        if (CapacityDoubled)
        {
            isBuff = true;
            pointCount *= 2;
        }
        trunkKg = pointCount;
        CurDriver?.SetDriverCarFull();
    }

    /// <summary>
    /// Swallows <paramref name="waste"/> while there is any room left (the load is then capped at the
    /// capacity); a full bag leaves it where it lies and shows the full indicator.
    /// </summary>
    public void SetNewWaste(GameObject waste)
    {
        if (nowKg >= trunkKg)
        {
            waste.GetComponent<FoodJunk>()?.isAdsorbent = false;
            Hud?.SetShowFull(true);
            return;
        }
        var item = waste.Transform;
        item.SetParent(Transform, true);
        item.LocalMoveTo(Vector3.Zero, SwallowSeconds).SetEase(Ease.InQuad);
        item.LocalRotateTo(item.LocalEulerAngles + new Vector3(0f, 180f, 0f), SwallowSeconds, RotateMode.Beyond360);
        item.ScaleTo(Vector3.Zero, SwallowSeconds);
        ADManager.Vibrate();
        waste.GetComponent<BoxCollider>()?.Enabled = false;
        var weight = ShredderWeights.Whole(waste.GetComponent<Collectable>()?.Weight ?? 0f);
        nowKg = (int)Math.Min(trunkKg, (long)nowKg + weight);
        var driver = CurDriver;
        if (driver is not null)
        {
            driver.handleFoodNum = nowKg;
            driver.SetDriverCarFull();
        }
        Tank?.ShowTankLoad();
    }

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
            var weight = ShredderWeights.Whole(item.GameObject.GetComponent<Collectable>()?.Weight ?? 0f);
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

    protected override void OnDestroy()
    {
        nowKg = 0;
        CurDriver?.handleFoodNum = 0;
    }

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
        if (isBuff && !CapacityDoubled)
        {
            Player.Instance?.UpgradeDriverTrunk(false);
        }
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
        var driver = CurDriver;
        if (driver is not null)
        {
            driver.handleFoodNum = 0;
            driver.SetDriverCarFull();
        }
        handleFood?.Invoke();
        nowKg = 0;
    }
}
