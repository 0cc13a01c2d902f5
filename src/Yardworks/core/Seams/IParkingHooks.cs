namespace Yardworks.Core.Seams;

/// <summary>What the location's day set-up asks of the parking lots (a component of the location scene).</summary>
public interface IParkingHooks
{
    /// <summary>Opens the shredders for the day's vehicles and places the build object.</summary>
    void InitParkInfo(IDayParkingData parkingData);
}
