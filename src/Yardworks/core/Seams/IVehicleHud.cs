namespace Yardworks.Core.Seams;

/// <summary>What the vehicles ask of the interface manager (a main-scene component).</summary>
public interface IVehicleHud
{
    /// <summary>Shows the load indicator, marked full or not.</summary>
    void SetShowFull(bool isFull);

    /// <summary>Shows or hides the gameplay panel; its progress bar shows only while the blender is current.</summary>
    void GameplayPanel(bool isShow);

    /// <summary>The money reward panel is on screen; the vehicle does not drive meanwhile.</summary>
    bool IsMoneyRewardPanelShown { get; }
}
