using Yardworks.Engine;

namespace Yardworks.UI.Manager.Shells;

/// <summary>The vehicle-part counter of the play screen; its pop-up comes with the vehicle parts.</summary>
public sealed class VehiclePartCollectUI : Behaviour
{
    /// <summary>Called at the end of a part's flight.</summary>
    public void ShowVehiclePartCollectInfo()
    {
    }
}
