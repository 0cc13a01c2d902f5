using Yardworks.Vehicles.Drivers;
using Yardworks.Vehicles.Load;

namespace Yardworks.Tests.Vehicles.Load;

/// <summary>A driver whose capacity track is a fixed number; it counts the gauge redraws it is asked for.</summary>
internal sealed class LoadDriver : Driver
{
    public MagnetVehicleTool? tool;
    public int capacity;
    public int redraws;

    public override void UpgradeDriverTrunk(bool isPlayAni)
    {
        recyclableMetaNum = capacity;
        tool?.SetMagnetKids(capacity);
    }

    public override void SetDriverCarFull() => redraws++;
}
