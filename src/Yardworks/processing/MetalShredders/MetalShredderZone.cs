using Yardworks.Core;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Vehicles;

namespace Yardworks.Processing.MetalShredders;

/// <summary>
/// The zone around the metal shredder (object "ShredderZone"): while the player's vehicle body is
/// inside, the crane steers its magnet over the press drop point.
/// </summary>
public sealed class MetalShredderZone : Behaviour
{
    /// <summary>The tutorial step that asks the player to bring a load to the shredder.</summary>
    public const int BringLoadGuideStep = 2;

    public PressDropPoint? pressDropPoint;

    /// <summary>Frames the drop and the sale while the vehicle is in the zone.</summary>
    public ShredderCameraFocus? cameraFocus;

    public PressDropPoint? PressDropPoint => pressDropPoint;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Name != GameNames.Controller || Player.Instance?.CurDriver is not { } driver)
        {
            return;
        }
        if (pressDropPoint is null)
        {
            World.Log.Warning("MetalShredderZone: no drop point to steer the magnet to");
            return;
        }
        driver.ChangeDriverFollow(true, pressDropPoint.DropPointTransform);
        cameraFocus?.Frame(other.Transform);
        EndBringLoadStep(driver.handleMetaNum);
    }

    /// <summary>
    /// The load has reached the shredder: on entering the zone, or at the drop point when the swung
    /// magnet got there first (the drop point reaches a little beyond the zone's edge).
    /// </summary>
    public static void EndBringLoadStep(int loadKilograms)
    {
        var data = GameData.Instance;
        if (data is not null && data.GuideList.Contains(BringLoadGuideStep) && loadKilograms > 0)
        {
            data.DeleteGuideValue(BringLoadGuideStep);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.Name == GameNames.Controller)
        {
            Player.Instance?.CurDriver?.ChangeDriverFollow(false, null);
            cameraFocus?.Release();
        }
    }
}
