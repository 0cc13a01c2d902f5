using Yardworks.Core;
using Yardworks.Engine;
using Yardworks.Processing.MetalShredders;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Cranes;
using Yardworks.Vehicles.Load;

namespace Yardworks.Processing.Wagons;

/// <summary>
/// The metal wagon's volume. Once the station is free the crane's magnet unloads into it (the items
/// become its children and ride along); passing the metal shredder's "ShredderZone" it lets them
/// fall over the press drop point. Nothing is saved here: a riding item has no collected mark, so
/// after a kill it lies in the yard again, and it is recorded only by the shredder's collector.
/// </summary>
public sealed class MetalWagonCollector : MetalCollector
{
    public const int WagonLayer = 15;

    public WagonController? _wagon;

    /// <summary>Lets every carried item fall over <paramref name="target"/>, last child first.</summary>
    public void HandleJunk(Transform target) => MagnetVehicleTool.HandOverLoad(Transform, target, fall: true);

    protected override void Start() => GameObject.Layer = WagonLayer;

    protected override void Update()
    {
        if (_collider is { Enabled: false } && WagonUnlocks.IsLive(_wagon))
        {
            _collider.Enabled = true;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var name = other.GameObject.Name;
        if (name == GameNames.MagnetTrigger)
        {
            Load(other);
        }
        else if (name == GameNames.ShredderZone && other.GameObject.GetComponent<MetalShredderZone>()?.PressDropPoint is { } dropPoint)
        {
            HandleJunk(dropPoint.DropPointTransform);
        }
    }

    private void Load(Collider magnetTrigger)
    {
        if (_wagon is null || _wagon.IsStop || Player.Instance?.CurDriver is not { handleMetaNum: > 0 })
        {
            return;
        }
        if (MagnetTrigger.ToolOf(magnetTrigger) is not { } tool)
        {
            return;
        }
        tool.HandleMetaJunkToWagon(Transform);
        _wagon.SetWorking(false);
    }
}
