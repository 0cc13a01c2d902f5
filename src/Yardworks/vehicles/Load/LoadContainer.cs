using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Vehicles.Load;

/// <summary>
/// A vehicle's load container (the crane's magnet, the blender's bag). The carried items are exactly
/// its children; the load is counted in whole kilograms, an item is taken while there is any room
/// left and the load is then capped at the capacity. After every change the current driver's counter
/// of this container's kind follows the load and its gauge is redrawn.
/// </summary>
public abstract class LoadContainer : VehicleTool
{
    public int trunkKg;
    public int nowKg;

    /// <summary>The capacity is doubled by the capacity booster.</summary>
    public bool isBuff;

    /// <summary>Heaviest item weight accepted (the power track).</summary>
    public float weightLv { get; set; }

    public int NowKg => nowKg;

    public int TrunkKg => trunkKg;

    protected static Driver? CurDriver => Player.Instance?.CurDriver;

    protected IVehicleHud? Hud => World.Services.Get<IVehicleHud>();

    private bool CapacityDoubled => World.Services.Get<ICapacityBooster>()?.IsCapacityDouble ?? false;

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
    /// Takes <paramref name="waste"/> into the load while there is any room left (the load is then
    /// capped at the capacity); a full container leaves it where it lies and shows the full indicator.
    /// </summary>
    public void SetNewWaste(GameObject waste)
    {
        if (nowKg >= trunkKg)
        {
            Refuse(waste);
            Hud?.SetShowFull(true);
            return;
        }
        waste.Transform.SetParent(Transform, true);
        Swallow(waste);
        nowKg = (int)Math.Min(trunkKg, (long)nowKg + WholeWeight(waste));
        ShowCarried(nowKg);
        Took();
    }

    /// <summary>
    /// Offers every item of the replaced container <paramref name="old"/> to this one, from the last
    /// to the first, so the load is counted again here. With <paramref name="keepRefused"/> each item
    /// is first put under this container at its local place, so what is refused stays here uncounted;
    /// otherwise it stays in <paramref name="old"/>.
    /// </summary>
    public void TakeLoadOf(Transform old, bool keepRefused)
    {
        for (var i = old.ChildCount - 1; i >= 0; i--)
        {
            var item = old.GetChild(i);
            if (keepRefused)
            {
                item.SetParent(Transform, false);
            }
            SetNewWaste(item.GameObject);
        }
    }

    protected override void OnDestroy()
    {
        nowKg = 0;
        if (CurDriver is { } driver)
        {
            SetCarried(driver, 0);
        }
    }

    /// <summary>Clears the item's lifted flag, so it can be offered again.</summary>
    protected abstract void Refuse(GameObject waste);

    /// <summary>Moves an item just put under the container into its place in the load.</summary>
    protected abstract void Swallow(GameObject waste);

    protected abstract int WholeWeight(GameObject waste);

    /// <summary>Writes the driver's counter of this container's kind.</summary>
    protected abstract void SetCarried(Driver driver, int kg);

    /// <summary>Runs after an item was counted in.</summary>
    protected virtual void Took()
    {
    }

    /// <summary>The current driver's counter becomes <paramref name="kg"/> and its gauge is redrawn.</summary>
    protected void ShowCarried(int kg)
    {
        var driver = CurDriver;
        if (driver is null)
        {
            return;
        }
        SetCarried(driver, kg);
        driver.SetDriverCarFull();
    }

    /// <summary>After an unloading: a capacity doubled by a booster that has ended goes back to the track's value.</summary>
    protected void EndBoosterDoubling()
    {
        if (isBuff && !CapacityDoubled)
        {
            CurDriver?.UpgradeDriverTrunk(false);
        }
    }
}
