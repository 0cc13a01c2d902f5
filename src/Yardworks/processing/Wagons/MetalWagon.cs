using Yardworks.Vehicles.Drivers;

namespace Yardworks.Processing.Wagons;

/// <summary>The crane's wagon (object "SM_Wagon_01"): it carries metal from the station to the metal shredder.</summary>
public sealed class MetalWagon : WagonController
{
    public MetalWagonCollector? _wagonCollector;

    public override DriverType ServedDriver => DriverType.Crane;

    protected override bool GrowsBack => true;

    protected override void Start()
    {
        isStop = false;
        InitWagon();
    }
}
