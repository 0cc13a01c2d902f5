using Yardworks.Core;
using Yardworks.Engine;
using Yardworks.Services;
using Yardworks.Vehicles.Load;

namespace Yardworks.Processing.MetalShredders;

/// <summary>Where the magnet lets go of its load: the magnet tool entering this volume unloads over it.</summary>
public sealed class PressDropPoint : Behaviour
{
    public MetalShredder? metalShredder;
    public Collider? _collider;
    public MetalCollector? metalCollector;

    /// <summary>The point the load is released over and the crane steers its magnet to.</summary>
    public Transform DropPointTransform => Transform;

    protected override void OnTriggerEnter(Collider other)
    {
        if (metalShredder is null)
        {
            return;
        }
        // The magnet's own box: its object is the tool, hung under the "MagnetTrigger" volume.
        if (other.Transform.Parent?.GameObject.Name == GameNames.MagnetTrigger)
        {
            if (other.GameObject.GetComponent<MagnetVehicleTool>() is { } tool)
            {
                MetalShredderZone.EndBringLoadStep(tool.nowKg);
                tool.HandleMetaJunk(Transform);
            }
        }
        ADManager.Vibrate();
    }
}
