namespace Yardworks.Core.Seams;

/// <summary>
/// One day's vehicle availability (the parking data asset). The location only hands it on, to the
/// player and to the parking lots, so it needs nothing of it.
/// </summary>
public interface IDayParkingData
{
}
