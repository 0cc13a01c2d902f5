namespace Yardworks.Vehicles.Drivers;

/// <summary>A vehicle's collect volume, sized by the range track.</summary>
public interface ICollectVolume
{
    void SetMagnetRadius(float radius);
}
