namespace Yardworks.UI.Manager.Shells;

/// <summary>The vehicle switcher of the play screen. Shown and hidden through the manager; its buttons come with vehicle selection.</summary>
public sealed class VehicleSelectPanel : UIPanel
{
    /// <summary>Called once per day when play starts, on the hidden panel.</summary>
    public void InitVehicleSelect()
    {
    }
}
